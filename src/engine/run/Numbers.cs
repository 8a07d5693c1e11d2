using System.Globalization;

namespace Halvenmoor.Engine;

/// <summary>Numbers as files hold them: the same under every culture.</summary>
public static class Numbers
{
    static CultureInfo Plain => CultureInfo.InvariantCulture;

    public static T Parse<T>(ReadOnlySpan<char> text)
        where T : INumber<T> => T.Parse(text, Style<T>(), Plain);

    public static bool TryParse<T>(ReadOnlySpan<char> text, out T value)
        where T : struct, INumber<T> => T.TryParse(text, Style<T>(), Plain, out value);

    public static string Text<T>(T value, string? format = null)
        where T : IFormattable => value.ToString(format, Plain);

    /// <summary>
    /// A count in a unit, cut towards zero to a number of decimals and written without trailing zeros, so that it never
    /// shows more than there is: 12,500 and 19,999 in units of 10,000 with one decimal are "1.2" and "1.9", 10,000 is "1".
    /// </summary>
    public static string InUnits(long count, long unit, int decimals = 0)
    {
        var scale = (decimal)Math.Pow(10, decimals);
        var format = decimals > 0 ? "0." + new string('#', decimals) : "0";
        return Text(decimal.Truncate(count * scale / unit) / scale, format);
    }

    /// <summary>The integers of a list such as "3|4|7". Pieces that are not integers are left out.</summary>
    public static List<int> Ids(string? text, char separator = '|')
    {
        List<int> ids = [];
        foreach (var piece in text.AsSpan().Split(separator))
            if (TryParse(text.AsSpan()[piece], out int id))
                ids.Add(id);
        return ids;
    }

    /// <summary>Fills "{0}" and its like.</summary>
    public static string Fill(this string format, params ReadOnlySpan<object?> values) =>
        string.Format(Plain, format, values);

    /// <summary>A size for the log, such as "1136 KB".</summary>
    public static string Kilobytes(long bytes) => $"{Text((bytes + 1023) / 1024)} KB";

    static NumberStyles Style<T>() =>
        typeof(T) == typeof(float) || typeof(T) == typeof(double) ? NumberStyles.Float : NumberStyles.Integer;
}
