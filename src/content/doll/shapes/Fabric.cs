namespace Halvenmoor.Content;

/// <summary>How a surface takes the light.</summary>
public enum Finish
{
    Matte,
    Satin,
    Glossy,
    Hair,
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

    public static implicit operator Fabric(string colour) => new(colour);

    public Fabric FadingTo(Fabric other) => this with { Fade = other.Colour };

    /// <summary>The plain colour, moved towards another by a share from 0 to 1.</summary>
    public Fabric Mixed(Fabric other, float share) =>
        new(Color.Lerp(Color.Parse(Colour), Color.Parse(other.Colour), share).ToString()) { Finish = Finish };

    public Fabric Darker(float share = .2f) => Mixed("#5a2a55", share);

    /// <summary>The colour in shadow: darker and richer, never greyer.</summary>
    public Fabric Deeper() =>
        new((Color.Parse(Colour) * Color.Parse(Lighter(.2f).Colour) * Color.Hex(0xe8d2e0)).ToString());

    public Fabric Lighter(float share = .35f) => Mixed("#ffffff", share);

    /// <summary>The colour as SVG wants it, so that a fabric can stand in a print.</summary>
    public override string ToString() => Colour;

    internal Vector3 TintAt(float along) =>
        Print is not null ? Vector3.One : Vector3.Lerp(Rgb(Colour), Rgb(Fade ?? Colour), along);

    internal static Vector3 Shadow(float depth) =>
        Vector3.Lerp(Vector3.One, new(.88f, .72f, .76f), Math.Clamp(depth, 0, 1));

    internal static Vector3 Rgb(string hex)
    {
        var colour = Color.Parse(hex);
        return new(colour.R, colour.G, colour.B);
    }
}
