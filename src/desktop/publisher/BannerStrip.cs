/*
 * Shows and hides one strip at the top or bottom edge, built once and kept across scenes, so that
 * showing it again only docks and activates it.
 */
using static Halvenmoor.Look;

namespace Halvenmoor.Desktop;

/// <summary>The slim strip in the place of a banner advert. Screens keep its room at their foot clear.</summary>
sealed class BannerStrip
{
    const float Rim = 3;

    /// <summary>
    /// One below the advert card, so a video or an interstitial covers the strip.
    /// </summary>
    readonly Canvas canvas = new("advertBanner", AdvertCard.SortOrder - 1) { PassesPointer = true, Active = false };

    /// <summary>
    /// The pink shows only as a rim where the cream stops 3 units short. The row shifts by half of
    /// that to sit centred on the cream.
    /// </summary>
    readonly Image strip = new Image("strip", Texture.White) { Color = Palette.Pink.Light }
        .Sized(Screen.Width, BannerHeight)
        .With(
            new Image("bg", Texture.White) { Color = Palette.Cream }.Fill(new(0, Rim, 0, 0)),
            Row(10, Icon("video", 28), Text(21, Palette.SoftInk, "Advert.Banner").UpTo(660, BannerHeight - 2 * Rim))
                .At(0, -Rim / 2)
        );

    public BannerStrip() => canvas.With(strip).KeepAcrossScenes();

    public void Show(bool atTop)
    {
        strip.Dock(atTop ? Anchor.Top : Anchor.Bottom);
        canvas.Active = true;
    }

    public void Hide() => canvas.Active = false;
}
