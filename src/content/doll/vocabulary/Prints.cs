/*
 * Makes patterned fabrics by writing SVG text into a copy of the ground fabric. Named patterns
 * either call Print with their own elements or give a motif to Scatter, which places it twice on
 * the diagonal and calls Print. The copy keeps the ground's other settings but loses any earlier
 * print. The square repeats, so whatever crosses an edge must be drawn again 100 units away, as
 * Knit and Wicker do.
 */
namespace Halvenmoor.Content;

/// <summary>Patterned fabrics. Each is drawn on a square of 100 units that repeats every <c>tile</c>.</summary>
public static class Prints
{
    /// <summary>Any SVG elements over a ground colour.</summary>
    public static Fabric Print(Fabric ground, string elements, float tile) =>
        ground with
        {
            Print = $"<rect width='100' height='100' fill='{ground}'/>{elements}",
            Tile = tile,
        };

    /// <summary>A motif drawn round the origin, at most 25 units in radius, set out in staggered rows.</summary>
    public static Fabric Scatter(Fabric ground, string motif, float tile, string between = "") =>
        Print(
            ground,
            $"<g transform='translate(25 25) rotate(-12)'>{motif}</g><g transform='translate(75 75) rotate(14)'>{motif}</g><g transform='translate(75 25)'>{between}</g><g transform='translate(25 75)'>{between}</g>",
            tile
        );

    /// <summary>
    /// The bands are separate paths, each half opaque, so where they cross the ink builds up to 1 -
    /// .5 × .5 = 75%. Joined into one path they would lose the darker checks.
    /// </summary>
    public static Fabric Gingham(Fabric ground, Fabric ink, float tile = .03f) =>
        Print(
            ground,
            $"<g fill='{ink}' fill-opacity='.5'><path d='M25 0h50v100H25z'/><path d='M0 25h100v50H0z'/></g>",
            tile
        );

    /// <summary>
    /// The broad bands are two paths, so their crossing deepens from 45% to about 70%. The thin
    /// line is a single path, which keeps its crossing even, and comes last to lie on top.
    /// </summary>
    public static Fabric Tartan(Fabric ground, Fabric ink, Fabric line, float tile = .055f) =>
        Print(
            ground,
            $"<g fill='none' stroke='{ink}' stroke-width='34' stroke-opacity='.45'><path d='M30 0v100'/><path d='M0 30h100'/></g><path d='M74 0v100M0 74h100' fill='none' stroke='{line}' stroke-width='5' opacity='.85'/>",
            tile
        );

    /// <summary>Stripes that run round the body.</summary>
    public static Fabric Stripes(Fabric ground, Fabric ink, float tile = .022f) =>
        Print(ground, $"<path d='M0 28h100v44H0z' fill='{ink}'/>", tile);

    /// <summary>Stripes that run down the body.</summary>
    public static Fabric Pinstripes(Fabric ground, Fabric ink, float tile = .026f) =>
        Print(ground, $"<path d='M28 0h44v100H28z' fill='{ink}'/>", tile);

    /// <summary>
    /// A dot is 22 of the 100 units wide, so .0088 across at the default tile.
    /// </summary>
    public static Fabric Dots(Fabric ground, Fabric ink, float tile = .04f) =>
        Scatter(ground, $"<circle r='11' fill='{ink}'/>", tile);

    /// <summary>
    /// Scatter's opposite tilts, -12 and 14 degrees, show here because the seeds are longer than
    /// they are wide.
    /// </summary>
    public static Fabric Seeds(Fabric ground, Fabric ink, float tile = .05f) =>
        Scatter(ground, $"<ellipse rx='5.5' ry='9' fill='{ink}'/>", tile);

    /// <summary>
    /// In SVG y points down, so the tip is at +13. The control points lie within 25 units, and so
    /// does the curve.
    /// </summary>
    public static Fabric Hearts(Fabric ground, Fabric ink, float tile = .05f) =>
        Scatter(ground, $"<path d='M0 13C-24-3-10-20 0-7 10-20 24-3 0 13z' fill='{ink}'/>", tile);

    /// <summary>
    /// The stroke in the same ink rounds the points and adds one unit all round; small dots fill
    /// the gaps between stars.
    /// </summary>
    public static Fabric Stars(Fabric ground, Fabric ink, float tile = .06f) =>
        Scatter(
            ground,
            $"<path d='M0-13l4 8 9 1-7 7 2 9-8-5-8 5 2-9-7-7 9-1z' fill='{ink}' stroke='{ink}' stroke-width='2' stroke-linejoin='round'/>",
            tile,
            $"<circle r='2.5' fill='{ink}'/>"
        );

    /// <summary>
    /// Petals sit 9 units out with radius 6.5, so neighbours overlap. The centre is drawn last to
    /// cover where they meet.
    /// </summary>
    public static Fabric Blossoms(Fabric ground, Fabric petal, Fabric centre, float tile = .06f) =>
        Scatter(
            ground,
            string.Concat(
                Enumerable
                    .Range(0, 5)
                    .Select(i => $"<circle cy='-9' r='6.5' transform='rotate({i * 72})' fill='{petal}'/>")
            ) + $"<circle r='4.5' fill='{centre}'/>",
            tile,
            $"<circle r='2.5' fill='{petal}'/>"
        );

    /// <summary>
    /// The motif's colours are fixed and only the ground varies. The one-unit strokes have round
    /// caps, which turn them into dots.
    /// </summary>
    public static Fabric Berries(Fabric ground, float tile = .075f) =>
        Scatter(
            ground,
            "<path d='M0 17C-17 6-16-10 0-9 16-10 17 6 0 17z' fill='#f4456b'/><path d='M0-5l-10-2 5-3-2-5 7 3 7-3-2 5 5 3z' fill='#56b866'/><path d='M-5 1v1M5 1v1M0 8v1' stroke='#fff0c0' stroke-width='2.4' stroke-linecap='round'/>",
            tile,
            "<circle r='3.5' fill='#ffb3c8'/>"
        );

    /// <summary>Rows of knitted stitches.</summary>
    public static Fabric Knit(Fabric yarn, float tile = .016f) =>
        Print(
            yarn,
            $"<path d='M8-25L50 25 92-25M8 25L50 75 92 25M8 75L50 125 92 75' fill='none' stroke='{yarn.Darker(.14f)}' stroke-width='10'/><path d='M0 0v100M100 0v100' stroke='{yarn.Darker(.2f)}' stroke-width='12'/>",
            tile
        );

    /// <summary>Plaited straw or wicker.</summary>
    public static Fabric Wicker(Fabric straw, float tile = .022f) =>
        Print(
            straw.Darker(.16f),
            $"<g fill='{straw}'><rect x='4' y='5' width='92' height='40' rx='18'/><rect x='-46' y='55' width='92' height='40' rx='18'/><rect x='54' y='55' width='92' height='40' rx='18'/></g>",
            tile
        );
}
