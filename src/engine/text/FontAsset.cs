using System.Collections.Concurrent;
using SkiaSharp;

namespace Halvenmoor.Engine;

/// <summary>How text is edged: an outline, and that outline repeated lower down as a shadow.</summary>
/// <param name="OutlineWidth">As a share of the font size; so is <paramref name="Drop"/>.</param>
public sealed record FontMaterial(string Name, Color Outline = default, float OutlineWidth = 0, float Drop = 0);

/// <summary>
/// A list of system font families, the best first. Each character takes the first family that has it. In the file, a line
/// is a family, optionally followed by ";" and the Debian package that holds it.
/// </summary>
public sealed class FontAsset : IPreparable
{
    static readonly ConcurrentDictionary<string, Typeface?> installed = new();

    readonly (string Family, string? Package)[] families;
    readonly ConcurrentDictionary<int, Typeface?> chosen = new();

    public FontAsset(string name, IEnumerable<string> lines)
    {
        Material = new(Name = name);
        families =
        [
            .. lines
                .Where(line => line.Trim() is not ("" or ['#', ..]))
                .Select(line => line.Split(';', StringSplitOptions.TrimEntries))
                .Select(cells => (cells[0], cells.ElementAtOrDefault(1))),
        ];
    }

    /// <summary>For text that is shown before any font has been loaded.</summary>
    public static FontAsset Default { get; } = new("Default", ["Quicksand", "Segoe UI", "Helvetica Neue", "Noto Sans"]);

    public string Name { get; }

    /// <summary>Plain text without an outline.</summary>
    public FontMaterial Material { get; }

    /// <summary>The packages whose families this machine lacks.</summary>
    public IEnumerable<string> MissingPackages =>
        families
            .Where(each => each.Package is not null && Installed(each.Family) is null)
            .Select(each => each.Package!)
            .Distinct();

    public void Prepare(IPlatform platform) => Array.ForEach(families, each => Installed(each.Family));

    /// <summary>Null when no font of the machine has the character.</summary>
    internal Typeface? FaceFor(int character) =>
        chosen.GetOrAdd(
            character,
            static (character, families) =>
                families.Select(each => Installed(each.Family)).FirstOrDefault(face => face?.Has(character) == true)
                ?? (SKFontManager.Default.MatchCharacter(character) is { } any ? Installed(any.FamilyName) : null),
            families
        );

    static Typeface? Installed(string family) =>
        installed.GetOrAdd(
            family,
            static family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } face ? new(face) : null
        );
}
