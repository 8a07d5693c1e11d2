/*
 * Returns SVG fragments, not whole pictures; the caller wraps them in a document and sets their
 * scale. Eyes picks a lid and lashes by shape and builds an open or shut eye from them, while
 * Brows and Cheeks draw one side and let BothSides flip it. Several layers can end up in one
 * document, so the ids iris, eye and glow must stay different from each other and from the
 * caller's own.
 */
namespace Halvenmoor.Content;

/// <summary>
/// Picks the lid and lashes in Eyes, where any value other than Round and Gentle gets the paths of
/// Cat.
/// </summary>
public enum EyeShape
{
    Round,
    Gentle,
    Cat,
}

/// <summary>
/// Draws the layers of a face as SVG elements, on a square of 512 units centred on the origin. Only one side is drawn
/// and then mirrored; glints are added afterwards, because the light comes from the same side for both eyes.
/// </summary>
static class FaceArt
{
    /// <summary>
    /// The glints are drawn around the origin, because Eyes moves them into place.
    /// </summary>
    public const string Dot = "<circle r='14'/>";
    public const string Sparkle = "<path d='M0-21Q3-3 19 0 3 3 0 21-3 3-19 0-3-3 0-21z'/>";
    public const string Heart = "<path d='M0 15C-27-3-12-22 0-8 12-22 27-3 0 15z'/>";

    const string Lash = "#46283a";

    /// <summary>
    /// Each lid is an open path that others continue: the lower lid is appended to it to close the
    /// eye. A new lid must therefore start near -54 -6, end near x = 65 and not close itself. A
    /// wink shuts only the eye on the positive x side.
    /// </summary>
    public static string Eyes(EyeShape shape, Fabric dark, Fabric light, string glint = Dot, bool wink = false)
    {
        // The upper lid runs from the inner corner to the outer one, where the lashes start.
        var (lid, lashes) = shape switch
        {
            EyeShape.Round => (
                "M-54-6C-48-44-22-58 4-58S56-42 63-4",
                "M50-34q14-1 24-12q-2 15-16 24zM57-17q12 2 23-4q-7 13-20 15zM34-50q11-4 16-15q2 13-6 21z"
            ),
            EyeShape.Gentle => (
                "M-55-14C-44-44-18-51 4-49S56-32 65 6",
                "M52-22q14 3 26-4q-5 14-20 16zM60-5q9 6 21 4q-8 10-20 7z"
            ),
            _ => ("M-55 4C-46-34-20-50 8-51S52-42 66-22", "M48-42q18 3 36-12q-4 24-22 36zM32-52q12-2 19-13q0 13-8 20z"),
        };
        // The lid is stroked three times, ever wider. A dash longer than the lid with a negative
        // offset leaves out the beginning, so width 10 starts 16 units along and width 14 starts
        // 48 along, and the line thickens towards the outer corner.
        var open = $"""
            <path d='{lid}C66 30 46 58 2 58S-58 30-54-6z' fill='#fff'/>
            <g clip-path='url(#eye)'>
              <ellipse cx='-2' cy='4' rx='50' ry='59' fill='url(#iris)' stroke='{dark.Darker(.35f)}' stroke-width='4'/>
              <path d='M-38 24q36 22 72 0q-9 31-36 31t-36-31z' fill='{light.Lighter(.45f)}' opacity='.75'/>
              <ellipse cx='-2' cy='0' rx='31' ry='37' fill='none' stroke='{dark}' stroke-width='2.5' opacity='.4'/>
              <ellipse cx='-2' cy='-2' rx='20' ry='26' fill='{dark.Mixed("#20102c", .6f)}'/>
              <path d='{lid}' fill='none' stroke='#4a2070' stroke-width='36' opacity='.16'/>
            </g>
            <g fill='none' stroke-linecap='round'>
              <path d='{lid}' stroke='{Lash}' stroke-width='7'/>
              <path d='{lid}' stroke='{Lash}' stroke-width='10' stroke-dasharray='400' stroke-dashoffset='-16' transform='translate(0 -1)'/>
              <path d='{lid}' stroke='{Lash}' stroke-width='14' stroke-dasharray='400' stroke-dashoffset='-48' transform='translate(-1 -2.5)'/>
              <path d='M-22 60q28 6 52-6' stroke='#8a4c58' stroke-width='3.5' opacity='.8'/>
              <path d='M-36-60q22-17 52-13' stroke='#a85c60' stroke-width='2.5' opacity='.45'/>
            </g>
            <path d='{lashes}' fill='{Lash}'/>
            """;
        var shut =
            $"<path d='M-48 22Q4-34 58 18l18-6M56 16l12 16' fill='none' stroke='{Lash}' stroke-width='11' stroke-linecap='round' stroke-linejoin='round'/>";
        // Moved but never flipped: the large glint lies 17 * 1.14, about 19, to the left of x for
        // both eyes, at -139 and 101.
        string Glints(int x) =>
            $"<g fill='#fff' transform='translate({x} 18) scale(1.14)'><g transform='translate(-17 -18)'>{glint}</g><circle cx='21' cy='24' r='7'/><circle cx='-24' cy='14' r='3.5' opacity='.85'/></g>";
        // The gradient and the clip are defined once and used by both eyes. A shut eye gets no
        // glints.
        return $"""
            <linearGradient id='iris' x2='0' y2='1'><stop offset='.2' stop-color='{dark}'/><stop offset='.85' stop-color='{light}'/></linearGradient>
            <clipPath id='eye'><path d='{lid}C66 30 46 58 2 58S-58 30-54-6z'/></clipPath>
            <g transform='translate(122 18) scale(1.14)'>{(
                wink ? shut : open
            )}</g><g transform='translate(-122 18) scale(-1.14 1.14)'>{open}</g>
            {Glints(-120)}{(wink ? "" : Glints(120))}
            <ellipse cy='80' rx='4.5' ry='3.2' fill='#b8584e' opacity='.45'/>
            """;
    }

    public static string Brows(string outline, Fabric colour) =>
        BothSides(
            $"<path d='{outline}' transform='translate(120 -86)' fill='{colour}' stroke='{colour}' stroke-width='3' stroke-linejoin='round'/>"
        );

    public static string Lips(string mouth) =>
        $"<g transform='translate(0 112) scale(1.1)' stroke-linecap='round' stroke-linejoin='round'>{mouth}</g>";

    /// <summary>
    /// The gradient stays outside BothSides, which writes its content twice and would repeat the
    /// id. Marks lie over the blush and are mirrored with it.
    /// </summary>
    public static string Cheeks(Fabric colour, string marks = "") =>
        $"<radialGradient id='glow'><stop stop-color='{colour}' stop-opacity='.62'/><stop offset='.5' stop-color='{colour}' stop-opacity='.36'/><stop offset='1' stop-color='{colour}' stop-opacity='0'/></radialGradient>"
        + BothSides($"<g transform='translate(158 108)'><ellipse rx='62' ry='40' fill='url(#glow)'/>{marks}</g>");

    static string BothSides(string left) => $"{left}<g transform='scale(-1 1)'>{left}</g>";
}
