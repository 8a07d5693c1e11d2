namespace Halvenmoor.Engine;

/// <summary>Red, green, blue and alpha from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads six hexadecimal digits, with or without a leading "#".</summary>
    public static Color Parse(string hex) => Hex(Convert.ToInt32(hex.TrimStart('#'), 16));

    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>The colour with its alpha multiplied.</summary>
    public Color Faded(float alpha) => this with { A = A * alpha };

    /// <summary>As "#rrggbb", so that a colour can be written into SVG.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}";

    internal uint Premultiplied => Byte(R * A) | (uint)Byte(G * A) << 8 | (uint)Byte(B * A) << 16 | (uint)Byte(A) << 24;
    internal SkiaSharp.SKColor ForSkia => new(Byte(R), Byte(G), Byte(B), Byte(A));

    static byte Byte(float part) => (byte)(Math.Clamp(part, 0, 1) * 255 + 0.5f);
}
