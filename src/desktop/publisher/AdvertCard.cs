/*
 * Covers the game with a card that acts as a video or an interstitial and reports once it is
 * closed. The two static methods build the card and its notes, and Show lays them out on a canvas
 * of their own. The close button, the Continue button and the end of the countdown all lead to
 * End, which removes the card and then calls back.
 */
using static Halvenmoor.Look;

namespace Halvenmoor.Desktop;

/// <summary>A full-screen card in the place of an advert. It moves in real time, since the game stands still under a video.</summary>
sealed class AdvertCard : Component
{
    /// <summary>Over every form.</summary>
    public const int SortOrder = 2_000_000;

    const int VideoSeconds = 3;

    readonly Action<bool> ended;

    AdvertCard(Action<bool> ended) => this.ended = ended;

    /// <param name="ended">Hears whether the video was watched to its end.</param>
    public static AdvertCard ShowVideo(Action<bool> ended)
    {
        var card = new AdvertCard(ended);
        var count = Outlined(52, Palette.Gold.Text).Named("advertCount").At(0, 5);
        var gauge = Gauge(Palette.Gold).Sized(340, 38);
        card.Show(
            "gift",
            Row(Candy(Palette.Gold).Sized(88).With(count), gauge, Icon("gift", 80)),
            Caption("Advert.Wait")
        );
        // Comes after Show, which puts the card on its canvas. Real time matters because the
        // publisher sets the time scale to 0 during a video.
        card.Object.Animate(VideoSeconds, ShowProgress)
            .Eased(Ease.Linear)
            .InRealTime()
            .Then(() => card.End(watched: true));
        ShowProgress(0);
        return card;

        void ShowProgress(float share)
        {
            gauge.Value = share;
            // Counts whole seconds left, rounded up: a share of 0 shows 3 and 0.5 shows 2. At 1
            // nothing is left, and the lower bound keeps it from showing 0.
            count.Text = Numbers.Text(Math.Max(1, (int)MathF.Ceiling((1 - share) * VideoSeconds)));
        }
    }

    public static AdvertCard ShowInterstitial(Action closed)
    {
        // An interstitial has no reward, so the watched flag is dropped and both buttons do the
        // same.
        var card = new AdvertCard(_ => closed());
        card.Show("dress", Button("Advert.Continue", card.Close));
        return card;
    }

    /// <summary>A television with an icon bobbing on its screen.</summary>
    static Image Television(string showing) =>
        Picture("Adverts/Television")
            .With(
                Icon(showing, 170)
                    .EveryFrame(static icon =>
                    {
                        // Wrapped to one turn before the cast, so the float stays precise however
                        // long the game has run.
                        var beat = (float)(Time.RealNow * 4 % Math.Tau);
                        icon.At(-43, -52 + 22 * MathF.Abs(MathF.Sin(beat))).Turned(0, 0, 7 * MathF.Cos(beat));
                    })
            );

    void Show(string icon, params IEnumerable<Widget> notes)
    {
        var note = TitledCard(Title("Advert.Title"), [Body("Advert.Card"), .. notes]);
        var canvas = new Canvas("advert", SortOrder).With(
            Backdrop("home"),
            Rays(860).At(0, 170),
            Television(icon).At(0, 166).With(new PopIn()),
            note.Place(Anchor.Center, Anchor.Top, 0, -112),
            RoundButton("close", Close).Named("advertClose").Dock(Anchor.TopRight, -Margin, -Margin)
        );
        canvas.With(this).KeepAcrossScenes();
    }

    void Close() => End(watched: false);

    /// <summary>
    /// The card goes first, so a fault in the callback cannot leave it covering the game.
    /// </summary>
    void End(bool watched)
    {
        Object.Destroy();
        ended(watched);
    }
}
