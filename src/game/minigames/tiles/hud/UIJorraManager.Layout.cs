using static Halvenmoor.JorraSoundManager;

namespace Halvenmoor;

partial class UIJorraManager
{
    const float HelperSize = 112;

    readonly Texture blueSprite = TileArt.Sprite("TimerBlue");
    readonly Texture redSprite = TileArt.Sprite("TimerRed");
    readonly Label Level_text = Look.Title();
    readonly Label timeT = Look.Outlined(26, MatType.oBlack);
    readonly Label scoreT = Look.Amount();
    readonly Slider timerSlider = Look.Gauge(Palette.Blue, "timer");
    readonly Image clock = Look.Icon("clock", 68);
    readonly Image scoreStar = Look.Icon("star", 68);
    readonly Image armedGlow = Look.Rays(HelperSize * 2.1f).Named("armed").Hidden();
    readonly Widget againBubble = Look.Row(Look.Body("Jorra.Again"))
        .Named("again")
        .On(Look.Pill(Palette.Gold), new(26, 8))
        .Hidden()
        .With(new Look.PopIn());
    readonly Widget cheer = new Widget("cheer").Fill().Hidden();

    Widget[] Layout() =>
        [
            Look.RoundButton("home", Clicking(BackToHome)).Dock(Anchor.TopLeft, Look.Margin, -Look.Margin),
            Look.Ribbon(Level_text, width: 440).Dock(Anchor.Top, 0, -14),
            Look.RoundButton("restart", Clicking(Reply)).Dock(Anchor.TopRight, -Look.Margin, -Look.Margin),
            timerSlider
                .Sized(450, 40)
                .At(Anchor.Top, -80, -176)
                .With(timeT.Boxed(120, 40), clock.At(Anchor.Left, -6, 2)),
            Look.Pill(Palette.Gold)
                .Sized(140, 54)
                .At(Anchor.Top, 272, -176)
                .With(scoreT.Boxed(90, 46).At(14, 0), scoreStar.At(Anchor.Left, 0, 2)),
            Look.Row(
                    8,
                    Helper("undo", "Jorra.Undo", Palette.Blue, () => Game.Undo()),
                    Helper("undo_all", "Jorra.UndoAll", Palette.Purple, OnClickUndoAll, armedGlow)
                        .With(againBubble.At(Anchor.Top, 0, 22)),
                    Helper("shuffle", "Jorra.Shuffle", Palette.Green, () => Game.Reshuffle()),
                    Helper("wand", "Jorra.AutoMatch", Palette.Gold, () => Game.AutoMatch())
                )
                .Dock(Anchor.Bottom, 0, Look.BannerHeight),
            cheer.With(
                Look.Rays(720).At(0, 90),
                Look.Confetti().At(0, 0),
                Look.Icon("trophy", 240).At(0, 130).With(new Look.PopIn()),
                Look.Ribbon(Look.Title("Jorra.Cleared")).At(0, -30).With(new Look.PopIn())
            ),
        ];

    static Widget Helper(string glyph, string key, Tone tone, Action onClick, params IEnumerable<Widget> behind) =>
        new Widget("helper")
            .Sized(164, HelperSize + 40)
            .With(behind.Select(glow => glow.At(0, 20)))
            .With(
                Look.RoundButton(glyph, Clicking(onClick), tone, HelperSize).Dock(Anchor.Top),
                Look.Outlined(26, MatType.oBlack, key).Boxed(164, 38).Dock(Anchor.Bottom)
            );
}
