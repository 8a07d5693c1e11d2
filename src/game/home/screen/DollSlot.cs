/*
 * Draws one doll of a map row and can be rebound to another: Show fills it and Hide empties it.
 * The map reads OwnedDollId to aim the hand and to offer the first button to the guide, and Sway
 * holds the picture upright while it is null.
 */
namespace Halvenmoor;

/// <summary>A stand in a display box: an owned doll as she was last dressed, or the silhouette of one still to be won.</summary>
sealed class DollSlot : Widget
{
    public const float FeetToCentre = 90;
    const float PictureSize = 204;

    readonly Image pic = Look.Slot("pic", PictureSize);
    readonly Image emojiImg = new("emojiImg");
    readonly Image emoji = new("emoji", Look.Sprite("label_10"));
    readonly Label mystery = Look.Outlined(52, Palette.Purple.Text).Saying("?");
    int shownDollId;

    public DollSlot(int index)
        : base($"doll{index}")
    {
        Button = new Button("dollBtn") { Face = pic }.Sized(122, 200);
        this.With(
                pic.Place(Anchor.Center, Anchor.Bottom, 0, -FeetToCentre - 12),
                mystery.At(0, 34),
                Button,
                emoji.Sized(96, 76).At(56, 96).With(emojiImg)
            )
            .EveryFrame(slot => slot.Sway(phase: index * 1.7));
    }

    public Button Button { get; }
    public int? OwnedDollId { get; private set; }

    public void Hide() => (Active, OwnedDollId) = (false, null);

    /// <summary>Shows the doll, with a question mark over her while she is still to be won.</summary>
    public void Show(int dollId, Action<int> onClick)
    {
        var dolls = DollProxy.Instance;
        var owned = dolls.GetDoll(dollId);
        // Only a different doll blanks the picture. Showing the same one again keeps the old
        // sprite in place while the new one is fetched.
        if (dollId != shownDollId)
            pic.Sprite = null;
        (Active, shownDollId, OwnedDollId) = (true, dollId, owned ? dollId : null);
        (Button.CatchesPointer, Button.OnClick, mystery.Active) = (owned, owned ? () => onClick(dollId) : null, !owned);
        ShowEmoji(dolls.GetEmoji(dollId));
        if (owned)
            dolls.GetPhoto(dollId, pic.Expect());
        else
            pic.Load(AssetUtility.GetDollPicAsset(dollId));
    }

    void ShowEmoji(int emojiId)
    {
        // Ends the running punch first, so that a new repeating one is not stacked on it and a
        // doll without an emoji stops bouncing.
        pic.StopTweens(complete: true);
        emoji.Active = emojiId != -1;
        if (!emoji.Active)
            return;
        pic.PunchScale(new Vector3(0.1f, 0.2f, 0), seconds: 0.5f, vibrato: 5).Delayed(1 + 2 * Dice.Value).Repeating();
        emojiImg.Sprite = Look.Sprite($"emoji_{emojiId}");
        emojiImg.Size = emojiImg.Sprite?.Size ?? default;
    }

    /// <summary>
    /// Neighbouring slots differ by 1.7 in phase, so they don't swing in step. One full swing takes
    /// 2π / 1.8, about 3.5 on Time.Now.
    /// </summary>
    void Sway(double phase) =>
        pic.LocalRotation = Euler.Rotation(
            0,
            0,
            OwnedDollId is null ? 0 : 1.6f * (float)Math.Sin(Time.Now * 1.8 + phase)
        );
}
