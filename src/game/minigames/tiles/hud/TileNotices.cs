namespace Halvenmoor;

/// <summary>
/// Tells the player how a level ended. The scene is replaced or left at that very moment, so each notice has a canvas of
/// its own that outlives it and then removes itself.
/// </summary>
public static class TileNotices
{
    public const float CheerSeconds = 1;

    const string CheerName = "cheer";
    const float LossSeconds = 2.2f;
    const float FadeSeconds = 0.25f;

    public static bool IsCheering => Scenes.Find(CheerName) is not null;

    public static void Cheer() =>
        Show(
            new Canvas(CheerName, sortOrder: 1),
            CheerSeconds,
            Look.Rays(720).At(0, 90),
            Look.Confetti(),
            Look.Icon("trophy", 240).At(0, 130).With(new Look.PopIn()),
            Look.Ribbon(Look.Title("Jorra.Cleared")).At(0, -30).With(new Look.PopIn())
        );

    /// <summary>Stands in front of the result form's dimming, and clear of its card.</summary>
    public static void Loss(string reasonKey) =>
        Show(
            new Canvas("loss", sortOrder: int.MaxValue),
            LossSeconds,
            Look.Ribbon(Look.Outlined(46, Palette.Purple.Text, reasonKey), Palette.Purple)
                .Dock(Anchor.Top, 0, -14)
                .With(new Look.PopIn())
        );

    static void Show(Canvas canvas, float seconds, params IEnumerable<Widget> content)
    {
        var notice = new Widget("notice").Fill().With(content);
        canvas.With(notice).KeepAcrossScenes();
        notice.Fade(0, FadeSeconds).Delayed(seconds).InRealTime().Then(canvas.Destroy);
    }
}
