/*
 * Lays out styled text within a room and paints it as a texture. On a cache miss, RichText shapes
 * the words once, then LineBreaks arranges them at smaller and smaller sizes until they fit.
 * Widths and positions stay in units of the font size, so trying another size needs no new
 * shaping. Painting is separate: Rasterise draws the kept lines at the density it is given, and
 * must advance from line to line just as the layout measured them.
 */
using SkiaSharp;

namespace Halvenmoor.Engine;

/// <summary>All that decides how a text looks, and so the key under which its block is cached.</summary>
readonly record struct TextRequest(
    string Text,
    FontAsset Font,
    FontMaterial? Material,
    float FontSize,
    Color Color,
    Vector2 Room,
    float Align,
    bool Wraps,
    float Density
);

/// <summary>A text set in lines that fit its room, as a picture.</summary>
public sealed class TextBlock : Texture
{
    const float LineHeight = 1.26f;
    const float TallLeading = 0.12f;
    const float Baseline = 0.98f;
    const float SmallestShare = 0.5f;
    const int CacheSize = 600;

    /// <summary>
    /// Requests compare by value, except that a font matches only the same FontAsset object.
    /// </summary>
    static readonly PerRun<Dictionary<TextRequest, TextBlock>> cache = new(() => []);

    readonly TextRequest request;
    readonly List<Line> lines;
    readonly float leading;

    /// <summary>
    /// The picture's size is rounded to whole pixels at the request's density.
    /// </summary>
    TextBlock(TextRequest request, List<Line> lines, float leading, float fontSize, Vector2 extent, float margin)
        : base(Vector2.Round((extent + new Vector2(2 * margin)) * request.Density) / request.Density) =>
        (this.request, this.lines, this.leading, FontSize, Extent, Margin) = (
            request,
            lines,
            leading,
            fontSize,
            extent,
            margin
        );

    /// <summary>The size of the lines. The picture is larger by <see cref="Margin"/> all round, for outlines and accents.</summary>
    public Vector2 Extent { get; }
    public float Margin { get; }

    /// <summary>The size that the text has shrunk to.</summary>
    public float FontSize { get; }
    public int LineCount => lines.Count;

    /// <summary>True when the text is too large for its room even at half its size.</summary>
    public bool Overflows => !Fits(Extent, request.Room);

    /// <summary>True when no font of the machine has one of the characters.</summary>
    public bool LacksGlyphs { get; private init; }

    internal static TextBlock For(TextRequest request)
    {
        if (cache.Value.TryGetValue(request, out var known))
            return known;
        // A full cache is emptied at once. A block that a label still holds stays usable.
        if (cache.Value.Count >= CacheSize)
            cache.Value.Clear();
        return cache.Value[request] = Set(request);
    }

    public override Pixels Rasterise(float density)
    {
        var (width, height) = PixelSize(density);
        return Pixels.Paint(width, height, canvas => Paint(canvas, density));
    }

    /// <summary>
    /// Half a unit of tolerance keeps rounding from shrinking text that just fits.
    /// </summary>
    static bool Fits(Vector2 extent, Vector2 room) => extent.X <= room.X + 0.5f && extent.Y <= room.Y + 0.5f;

    static TextBlock Set(TextRequest request)
    {
        var text = new RichText(request.Text, request.Font, request.Color, request.FontSize);
        var leading = text.IsTall ? TallLeading : 0;
        // Each try is 5% smaller. From 30 the sizes run 30, 28.5, 27.1 and so on; the fifteenth,
        // about 14.6, is the first at or below half and is accepted even if it overflows.
        for (var size = request.FontSize; ; size *= 0.95f)
        {
            // Words are measured in font sizes, so a room 300 wide at size 30 is 10. Without
            // wrapping, only forced breaks end a line.
            var room = request.Wraps ? request.Room.X / size : float.MaxValue;
            var lines = LineBreaks.Choose(text.Words, room).ConvertAll(words => new Line(words));
            // Leading lies only between lines: two tall lines take 2 * 1.26 + 0.12 = 2.64 font
            // sizes. RichText ends with a word even for empty text, so there is at least one line
            // for Max.
            var height = lines.Sum(line => line.Size * LineHeight + leading) - leading;
            var extent = new Vector2(lines.Max(line => line.Width), height) * size;
            if (Fits(extent, request.Room) || size <= request.FontSize * SmallestShare)
                return new(request, lines, leading, size, extent, MathF.Ceiling(size * 0.3f))
                {
                    LacksGlyphs = text.LacksGlyphs,
                };
        }
    }

    void Paint(SKCanvas canvas, float density)
    {
        canvas.Scale(density);
        canvas.Translate(Margin, Margin);
        // Shadow, outline and fill are separate passes over all lines, so that no outline covers a
        // neighbour's fill.
        if (request.Material is { OutlineWidth: > 0 } edge)
        {
            if (edge.Drop > 0)
                PaintLines(canvas, edge.Outline, edge.OutlineWidth, edge.Drop);
            PaintLines(canvas, edge.Outline, edge.OutlineWidth, 0);
        }
        PaintLines(canvas, null, 0, 0);
    }

    void PaintLines(SKCanvas canvas, Color? color, float outline, float drop)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var top = drop * FontSize;
        foreach (var line in lines)
        {
            var left = (Extent.X - line.Width * FontSize) * request.Align;
            foreach (var (run, x) in line.Runs)
            {
                var size = FontSize * run.Style.Size;
                paint.Color = (color ?? run.Style.Color).ForSkia;
                // A stroke is centred on the glyph's edge, so only half shows outside; hence the
                // doubling. At size 40 an outline of 0.1 is stroked 8 wide and shows 4. Bold is a
                // thin stroke in the same way.
                paint.StrokeWidth = size * (2 * outline + (run.Style.Bold ? 0.035f : 0));
                paint.Style = paint.StrokeWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
                using var glyphs = Blob(run, size);
                canvas.DrawText(glyphs, left + x * FontSize, top + line.Size * Baseline * FontSize, paint);
            }
            top += (line.Size * LineHeight + leading) * FontSize;
        }
    }

    /// <summary>
    /// Scales the positions shaped at ShapingSize to the wanted size, by 0.3 for size 30. The
    /// caller disposes of the blob.
    /// </summary>
    static SKTextBlob Blob(GlyphRun run, float size)
    {
        var scale = size / Typeface.ShapingSize;
        using var font = run.Face.At(size);
        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun(
            Array.ConvertAll(run.Glyphs.Codepoints, glyph => (ushort)glyph),
            font,
            Array.ConvertAll(run.Glyphs.Points, point => new SKPoint(point.X * scale, point.Y * scale))
        );
        return builder.Build()!;
    }

    /// <summary>Measured in units of the font size.</summary>
    sealed class Line
    {
        public readonly List<(GlyphRun Run, float X)> Runs = [];
        public readonly float Width;
        /// <summary>
        /// Starts at 1, so smaller runs never lower the line, while the largest run raises it.
        /// </summary>
        public readonly float Size = 1;

        public Line(List<Word> words)
        {
            var start = 0f;
            foreach (var word in words)
            {
                var x = start;
                foreach (var run in word.Runs)
                {
                    Runs.Add((run, x));
                    (x, Size) = (x + run.Width, MathF.Max(Size, run.Style.Size));
                }
                // Leaves out the last word's gap, so alignment ignores trailing space. Words of 2
                // and 3 with a gap of 0.3 give 5.3.
                Width = start + word.Width;
                start = Width + word.Gap;
            }
        }
    }
}
