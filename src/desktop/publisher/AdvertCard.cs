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
        var (count, gauge) = (Amount().Named("advertCount").Boxed(44, 56), Gauge(Palette.Gold).Sized(380, 38));
        card.Show("gift", Body("Advert.Video"), Row(count, gauge, Icon("gift", 68)), Caption("Advert.Wait"));
        card.Object.Animate(VideoSeconds, ShowProgress)
            .Eased(Ease.Linear)
            .InRealTime()
            .Then(() => card.End(watched: true));
        ShowProgress(0);
        return card;

        void ShowProgress(float share)
        {
            gauge.Value = share;
            count.Text = Numbers.Text(Math.Max(1, (int)MathF.Ceiling((1 - share) * VideoSeconds)));
        }
    }

    public static AdvertCard ShowInterstitial(Action closed)
    {
        var card = new AdvertCard(_ => closed());
        card.Show("doll", Body("Advert.Interstitial"), Button("Advert.Continue", card.Close));
        return card;
    }

    /// <summary>A television with an icon bobbing on its screen.</summary>
    static Image Television(string showing) =>
        Picture("Adverts/Television")
            .With(
                Icon(showing, 170)
                    .EveryFrame(static icon =>
                    {
                        var beat = (float)(Time.RealNow * 4 % Math.Tau);
                        icon.At(-43, -52 + 22 * MathF.Abs(MathF.Sin(beat))).Turned(0, 0, 7 * MathF.Cos(beat));
                    })
            );

    void Show(string icon, params IEnumerable<Widget> notes)
    {
        var note = Column(18, notes).Named("card").On(Card(), new(50, 92, 50, 54));
        (note.Fit, note.Width) = (Fit.Height, ContentWidth + 100);
        note.With(Ribbon(Title("Advert.Title"), width: 500).At(Anchor.Top, 0, -6).Floating());

        var canvas = new Canvas("advert", SortOrder).With(
            Backdrop("home"),
            Rays(860).At(0, 230),
            Television(icon).At(0, 240).With(new PopIn()),
            note.Place(Anchor.Center, Anchor.Top, 0, -100),
            RoundButton("close", Close).Named("advertClose").Dock(Anchor.TopRight, -Margin, -Margin)
        );
        canvas.With(this).KeepAcrossScenes();
    }

    void Close() => End(watched: false);

    void End(bool watched)
    {
        Object.Destroy();
        ended(watched);
    }
}
