using System.Globalization;

namespace Halvenmoor.Content;

/// <summary>How a surface takes the light.</summary>
public enum Finish
{
    Matte,
    Satin,
    Glossy,
    Skin,
}

/// <summary>
/// What a shape is made of. A plain "#rrggbb" converts to one. Colours live in the vertices, so all the plain pieces
/// of a garment that share a finish are drawn together.
/// </summary>
public sealed record Fabric(string Colour)
{
    public Finish Finish { get; init; }

    /// <summary>The colour that a piece fades to from its top (or root) to its bottom (or tip).</summary>
    public string? Fade { get; init; }

    /// <summary>SVG elements on a square of 100 units, which repeats every <see cref="Tile"/>.</summary>
    public string? Print { get; init; }

    public float Tile { get; init; } = .04f;

    public Fabric Satin => this with { Finish = Finish.Satin };

    public Fabric Glossy => this with { Finish = Finish.Glossy };

    internal float Gloss => Finish switch { Finish.Glossy => .45f, Finish.Satin => .09f, _ => .025f };

    internal float Shade => Finish == Finish.Skin ? .36f : 1;

    public static implicit operator Fabric(string colour) => new(colour);

    public Fabric FadingTo(Fabric other) => this with { Fade = other.Colour };

    /// <summary>The plain colour, moved towards another by a share from 0 to 1.</summary>
    public Fabric Mixed(Fabric other, float share)
    {
        var mix = Vector3.Lerp(Rgb(Colour), Rgb(other.Colour), share) * 255;
        return new($"#{(int)mix.X:x2}{(int)mix.Y:x2}{(int)mix.Z:x2}") { Finish = Finish };
    }

    public Fabric Darker(float share = .2f) => Mixed("#5a2a55", share);

    public Fabric Lighter(float share = .35f) => Mixed("#ffffff", share);

    /// <summary>The colour as SVG wants it, so that a fabric can stand in a print.</summary>
    public override string ToString() => Colour;

    internal Vector3 TintAt(float along) =>
        Print is not null ? Vector3.One : Vector3.Lerp(Rgb(Colour), Rgb(Fade ?? Colour), along);

    internal static Vector3 Shadow(float depth) =>
        Vector3.Lerp(Vector3.One, new(.88f, .72f, .76f), Math.Clamp(depth, 0, 1));

    internal static Vector3 Rgb(string hex)
    {
        var value = int.Parse(hex.AsSpan(1), NumberStyles.HexNumber, CultureInfo.InvariantCulture);
        return new Vector3(value >> 16, (value >> 8) & 255, value & 255) / 255;
    }
}
