using System.Text.RegularExpressions;

namespace Halvenmoor;

public static partial class TextExtension
{
    /// <summary>Turns a dictionary's {color=#rrggbb}, {size=n} and {b} into the tags that a label reads.</summary>
    public static string LocalizationStrToHtml5Str(this string text) => Markup().Replace(text, "<$1>");

    /// <summary>Turns a doubly escaped line break into the one that a label reads.</summary>
    public static string LocalizationStrWithLineParam(this string text) => text.Replace(@"\\n", @"\n");

    /// <summary>Six hexadecimal digits. An empty text is transparent.</summary>
    public static Color ConvertToColor(string? hex) => string.IsNullOrEmpty(hex) ? Color.Clear : Color.Parse(hex);

    public static Color IntToColor(int rgb) => Color.Hex(rgb);

    [GeneratedRegex(@"\{(color=#.{6}|/color|size=\d*|/size|/?b)\}")]
    private static partial Regex Markup();
}
