using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Halvenmoor.Engine;

/// <summary>An installed font with its shaper. It is shared by every run in the process, hence the lock.</summary>
sealed class Typeface(SKTypeface face)
{
    /// <summary>Text is shaped once at this size and scaled to whatever size fits.</summary>
    public const float ShapingSize = 100;

    readonly SKFont font = new(face, ShapingSize);
    SKShaper? shaper;

    public SKFont At(float size) => new(face, size) { Subpixel = true, Hinting = SKFontHinting.None };

    public bool Has(int character)
    {
        lock (font)
            return font.ContainsGlyph(character);
    }

    /// <summary>The room between a character's ink and the next character, as a share of the font size.</summary>
    public float BlankAfter(string character)
    {
        lock (font)
            return (font.MeasureText(character, out var ink) - ink.Right) / ShapingSize;
    }

    public SKShaper.Result Shape(string text)
    {
        lock (font)
            return (shaper ??= new SKShaper(face)).Shape(text, font);
    }
}
