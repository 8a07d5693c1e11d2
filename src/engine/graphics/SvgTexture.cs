using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Halvenmoor.Engine;

/// <summary>Vector art. Its viewBox gives its size, and data-border="left top right bottom" makes it a nine-slice.</summary>
public sealed partial class SvgTexture : Texture, IPreparable
{
    /// <summary>
    /// Pictures of more square units than this, and all that wrap a mesh, are rasterised by their load and not by their
    /// first frame.
    /// </summary>
    const float Large = 200 * 200;

    readonly Lazy<SKPicture> picture;

    // A large picture's name in the store of pictures already painted, and that store, once a device has prepared it.
    readonly string? key;
    PictureStore? store;
    (float Density, Pixels Pixels)? prepared;

    public SvgTexture(string svg, string name = "")
        : base(SizeOf(svg, name))
    {
        Name = name;
        picture = new(() =>
            SKSvg.CreateFromSvg(svg).Picture ?? throw new InvalidDataException($"'{name}' is not SVG.")
        );
        if (Attribute(svg, "data-border") is [var left, var top, var right, var bottom])
            Border = new(left, top, right, bottom);
        if (Size.X * Size.Y > Large)
            key = PictureStore.KeyOf(svg);
    }

    public string Name { get; }

    /// <summary>Wrapped round a mesh, which always asks for it at its natural size: so that is the size its load rasterises it at.</summary>
    public bool Wraps { get; init; }

    /// <summary>Wraps shapes in a root element of the given size.</summary>
    public static SvgTexture Of(float width, float height, string shapes, Edges border = default, bool wraps = false) =>
        new("<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 {0} {1}'>{2}</svg>".Fill(width, height, shapes))
        {
            Border = border,
            Wraps = wraps,
        };

    public static SvgTexture FromFile(string file) =>
        new(File.ReadAllText(file), Path.GetFileNameWithoutExtension(file));

    /// <summary>The first picture of a process takes a third of a second, in which the parser is compiled. Any thread can spend it early.</summary>
    public static void WarmUp() =>
        Of(
                8,
                8,
                """
                <defs><linearGradient id="a"><stop offset="0" stop-color="#fff"/></linearGradient><path id="b" d="M0 0Q4 8 8 0Z"/></defs>
                <g transform="rotate(1)" fill="url(#a)" stroke="#fff"><use href="#b"/><rect width="4" height="4" rx="1"/><circle r="1"/></g>
                """
            )
            .Rasterise(1);

    /// <summary>
    /// Parses the picture, and paints a large one, or one that wraps a mesh, as the device will want it. A large picture
    /// that the store has is read instead, and parsed only when it is wanted at a size that the store lacks, as after a
    /// resize: parsing it on the thread pool at once would cost every start more than it saves then.
    /// </summary>
    public void Prepare(IPlatform platform)
    {
        if (platform.Graphics is not { } graphics)
            return;
        store = key is null ? null : platform.Pictures;
        if (!Wraps && key is null || graphics.Holds(this))
        {
            _ = picture.Value;
            return;
        }

        // Under the lock, so that whoever wants the picture meanwhile waits for these pixels and does not paint it again;
        // and checked again under it, since a picture that many icons share can be asked for by several workers at once.
        var density = Wraps ? 1 : graphics.Density;
        lock (picture)
            if (prepared?.Density != density && !graphics.Holds(this))
                prepared = (density, Rasterise(density));
    }

    public override Pixels Rasterise(float density)
    {
        lock (picture)
        {
            (var ready, prepared) = (prepared, null);
            if (ready?.Density == density)
                return ready.Value.Pixels;
        }
        var (width, height) = PixelSize(density);
        if (key is not null && store?.Find(key, width, height) is { } kept)
            return kept;
        var pixels = Pixels.Paint(
            width,
            height,
            canvas =>
            {
                var bounds = picture.Value.CullRect;
                canvas.Scale(width / bounds.Width, height / bounds.Height);
                canvas.DrawPicture(picture.Value);
            }
        );
        if (key is not null)
            _ = store?.Keep(key, pixels);
        return pixels;
    }

    public override string ToString() => Name;

    static Vector2 SizeOf(string svg, string name) =>
        Attribute(svg, "viewBox") is [_, _, var width, var height]
            ? new(width, height)
            : throw new InvalidDataException($"'{name}' has no viewBox.");

    static float[] Attribute(string svg, string name) =>
        [
            .. NumberLists()
                .Matches(svg)
                .Where(match => match.Groups[1].Value == name)
                .Take(1)
                .SelectMany(match => match.Groups[2].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
                .Select(number => Numbers.Parse<float>(number)),
        ];

    [GeneratedRegex("""(viewBox|data-border)=["']([^"']*)""")]
    private static partial Regex NumberLists();
}
