/*
 * Builds the widgets of the blind-box screen and stacks them over a picture that fills it. Two
 * pointer handlers are attached here, one to the picture for taps on the scene and one to the zip
 * for the pull; they do nothing until OnOpen subscribes to them. The fields are kept because the
 * rest of the form shows, hides and moves these widgets as the show goes on. The looping guide on
 * the zip reads the form's zipperValue each frame, so it follows the pull without being told.
 */
namespace Halvenmoor;

partial class BlindBoxForm
{
    const int SlotCount = 4;

    /// <summary>Where the zip's pull rests, above the middle of the bag.</summary>
    const float PullY = 250;

    readonly PointerEventUtils pointerEventUtils = new(),
        zipperPointerEventUtils = new();
    readonly Image rollRawImg = new Image("rollRawImg").Fill();
    readonly Widget zipperRT = new Widget("zipper").Sized(560, 720).At(0, -30),
        zipGuide = new("zipGuide"),
        collectBtnGo = new Widget("collect").At(Anchor.Bottom, 0, 410),
        handRT = Hand().Sized(140).Place(Anchor.BottomLeft, Fingertip, 0, 0);
    readonly Stack dollItemGridGo = Look.Row(12).Named("dollItemGrid"),
        hint = Look.Row().Named("hint");
    readonly Label hintT = Look.Text(32, Palette.Ink).UpTo(420, 80);
    readonly BagItemSlot[] slots = [.. Enumerable.Range(1, SlotCount).Select(number => new BagItemSlot(number))];
    readonly CheerBanner surpriseGo = new("BlindBoxForm.Surprise", Palette.Gold),
        congratulationGo = new("BlindBoxForm.Congratulation", Palette.Pink);
    readonly Button backBtn,
        doneBtn;

    /// <summary>
    /// These two buttons are made here because a field initializer cannot refer to the form's own
    /// click methods.
    /// </summary>
    public BlindBoxForm()
    {
        backBtn = Look.BackButton(OnClickBackBtn);
        doneBtn = Look.Button("BlindBoxForm.Done", OnClickBack).Sized(420, 112).With(new Look.PopIn());
    }

    /// <summary>
    /// The spot on the hand icon, as shares of its width and height, that lands on the offset it is
    /// given. Both hands use it, so callers pass the place to point at and need not correct for the
    /// icon's size.
    /// </summary>
    static Vector2 Fingertip => new(0.32f, 0.88f);

    protected override SceneObject Layout() =>
        Look.Backdrop("blindbox")
            .With(
                Sunburst().At(0, 50),
                rollRawImg.With(pointerEventUtils),
                zipperRT.With(zipperPointerEventUtils).With(ZipGuide()),
                hint.With(hintT)
                    .On(Look.Pill(Palette.Purple), new(34, 16, 34, 18))
                    .At(Anchor.Top, 0, -68)
                    .With(new Look.PopIn()),
                dollItemGridGo
                    .With(slots)
                    .On(Look.Card(), new(30, 26, 30, 34))
                    .At(Anchor.Bottom, 0, Look.BannerHeight + 84),
                collectBtnGo.With(Look.Button("BlindBoxForm.Collect", OnClickCollection).Scaled(1.55f)),
                doneBtn.At(Anchor.Bottom, 0, Look.BannerHeight + 100),
                // Below the back button, which it would overlap at its full swell. The later banner has the top to itself.
                surpriseGo.At(Anchor.Top, 0, -196),
                congratulationGo.At(Anchor.Top, 0, -170),
                handRT,
                backBtn
            );

    static Image Sunburst()
    {
        var rays = Look.Rays(860);
        rays.Color = Palette.Cream.Faded(0.7f);
        return rays;
    }

    static Image Hand() => Look.Icon("hand", 180);

    /// <summary>A hand that takes the pull, wherever it has got to, and shows the way down.</summary>
    Widget ZipGuide()
    {
        var hand = Hand().Place(Anchor.Center, Fingertip, 0, 0).Scaled(0.8f);
        // On the zip's line, below the fingertip: anywhere beside it, it would slide over the bag's pictures.
        hand.With(Look.Icon("arrow", 80).At(-32, -140));
        return zipGuide
            .With(hand)
            .EveryFrame(guide =>
            {
                // Runs from 0 to 1 every 1.4 seconds and times both the slide and the fade.
                var beat = (float)(Time.Now / 1.4 % 1);
                // Moves with the pull: 210 above the middle for a closed zip, and -40 at half way.
                guide.Offset = new(0, PullY - 40 - zipperValue * ZipLength);
                // The slide shortens as the zip opens, so it ends at the same height: 210 - 340
                // and -40 - 90 both give -130. It stays downward because the guide is hidden once
                // the bag bursts at 0.6, before the distance would reach zero at 0.68. The clamp
                // holds the hand still for the first and last sixth of the beat.
                hand.Offset = new(
                    0,
                    (zipperValue * ZipLength - 340) * Ease.InOut(Math.Clamp(beat * 1.5f - 0.25f, 0, 1))
                );
                // Full between 1/8 and 7/8 of the beat, so the hand has faded in before it slides
                // and fades out after it stops.
                hand.Alpha = MathF.Min(1, 8 * MathF.Min(beat, 1 - beat));
            });
    }
}
