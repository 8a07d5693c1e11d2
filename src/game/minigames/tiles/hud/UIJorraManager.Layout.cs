/*
 * Holds the widgets around the tile board and arranges them at the screen's edges. OnCreate
 * attaches what Layout returns; afterwards OnStart writes the caption, ShowTime drives the gauge,
 * its reading and the clock, and OnUpdate switches the glow and the hint of undo-all. The buttons
 * run through Clicking, so a press sounds before its action.
 */
using static Halvenmoor.JorraSoundManager;

namespace Halvenmoor;

partial class UIJorraManager
{
    const float HelperSize = 112;

    readonly Texture blueSprite = TileArt.Sprite("TimerBlue");
    /// <summary>
    /// ShowTime swaps to this one while less than 0.3 of the time is left.
    /// </summary>
    readonly Texture redSprite = TileArt.Sprite("TimerRed");
    readonly Label Level_text = Look.Title();
    readonly Label timeT = Look.Reading(36);
    readonly Slider timerSlider = Look.Gauge(Palette.Blue, "timer");
    readonly Image clock = Look.Icon("clock", 76);
    /// <summary>
    /// Starts hidden, and OnUpdate then sets it every frame: lit while Game.shouldShowAd is false
    /// and the level is not over.
    /// </summary>
    readonly Image armedGlow = Look.Rays(HelperSize * 2.1f).Named("armed").Hidden();

    // Small enough to sit in the narrow gap between the row and the buttons.
    readonly Widget againBubble = Look.Row(Look.Text(25, Palette.Ink, "Jorra.Again"))
        .Named("again")
        .On(Look.Pill(Palette.Gold), new(22, 5))
        .Hidden()
        .With(new Look.PopIn());

    Widget[] Layout() =>
        [
            Look.RoundButton("home", Clicking(BackToHome)).Dock(Anchor.TopLeft, Look.Margin, -Look.Margin),
            Look.Ribbon(Level_text, width: 440).Dock(Anchor.Top, 0, -14),
            Look.RoundButton("restart", Clicking(Reply)).Dock(Anchor.TopRight, -Look.Margin, -Look.Margin),
            timerSlider
                .Sized(460, 50)
                .At(Anchor.Top, -72, -176)
                .With(timeT.Boxed(140, 50), clock.At(Anchor.Left, -6, 2)),
            ScorePill.Layout().Dock(Anchor.TopRight, -Look.Margin, -149),
            Look.Row(
                    8,
                    Helper("undo", "Jorra.Undo", Palette.Blue, () => Game.Undo()),
                    Helper("undo_all", "Jorra.UndoAll", Palette.Purple, OnClickUndoAll, armedGlow)
                        .With(againBubble.At(Anchor.Top, 0, 16)),
                    Helper("shuffle", "Jorra.Shuffle", Palette.Green, () => Game.Reshuffle()),
                    Helper("wand", "Jorra.AutoMatch", Palette.Gold, () => Game.AutoMatch())
                )
                .Dock(Anchor.Bottom, 0, Look.BannerHeight),
        ];

    /// <summary>
    /// The glows go in first so that they lie behind the button. Their y of 20 is the button's
    /// centre: the helper is 152 high and the button takes the top 112, so 76 - 56 = 20.
    /// </summary>
    static Widget Helper(string glyph, string key, Tone tone, Action onClick, params IEnumerable<Widget> behind) =>
        new Widget("helper")
            .Sized(164, HelperSize + 40)
            .With(behind.Select(glow => glow.At(0, 20)))
            .With(
                Look.RoundButton(glyph, Clicking(onClick), tone, HelperSize).Dock(Anchor.Top),
                Look.Pill(tone)
                    .Sized(160, 46)
                    .Dock(Anchor.Bottom)
                    .With(Look.Text(25, Palette.Ink, key).Boxed(144, 38).At(0, 1))
            );
}
