/*
 * Converts untyped values to JSON, numbers, bools and text, with the numeric conversions sharing
 * ToNumber and its culture-independent parsing.
 */
using static System.Globalization.CultureInfo;

namespace Corvel;

/// <summary>Conversions for loosely typed values, such as the members of a JSON map. Each throws when it cannot convert.</summary>
public static class Extension
{
    public static string ToZorvJson(this object? value) => ZorvJson.ToJson(value);

    public static long ToZorvLong(this object? value) => ToNumber<long>(value);

    public static int ToZorvInt(this object? value) => ToNumber<int>(value);

    public static float ToZorvFloat(this object? value) => ToNumber<float>(value);

    public static double ToZorvDouble(this object? value) => ToNumber<double>(value);

    /// <summary>
    /// Only a real bool passes: the text "true" and the number 1 both throw, as does null.
    /// </summary>
    public static bool ToZorvBool(this object? value) =>
        value as bool? ?? throw new InvalidCastException($"'{value}' is not a bool.");

    internal static string ToText(this object? value) => Convert.ToString(value, InvariantCulture) ?? "";

    static T ToNumber<T>(object? value)
        where T : struct, INumber<T>
    {
        ArgumentNullException.ThrowIfNull(value);
        // Other types go by way of their text: a long 5 becomes "5" and then an int 5, while 2.5
        // read as an int throws a FormatException.
        return value is T exact ? exact : T.Parse(value.ToText(), InvariantCulture);
    }
}
