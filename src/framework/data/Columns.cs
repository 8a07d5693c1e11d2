using System.Globalization;

namespace Halvenmoor.Framework;

/// <summary>The text form of a column. A composite value is its numbers, separated by commas.</summary>
public static class Columns
{
    public const char DataSplitSeparators = ';';
    public const char DataTrimSeparators = '"';

    public static string[] Split(string line) =>
        Array.ConvertAll(line.Split(DataSplitSeparators), cell => cell.Trim(DataTrimSeparators));

    public static object Parse(Type type, string cell) =>
        type switch
        {
            _ when type == typeof(string) => cell,
            _ when type == typeof(int) => Numbers.Parse<int>(cell),
            _ when type == typeof(bool) => bool.Parse(cell),
            _ when type == typeof(float) => Numbers.Parse<float>(cell),
            _ when type == typeof(long) => Numbers.Parse<long>(cell),
            _ when type == typeof(double) => Numbers.Parse<double>(cell),
            _ when type == typeof(DateTime) => DateTime.Parse(cell, CultureInfo.InvariantCulture),
            _ when type == typeof(int[]) => ParseInt32Array(cell),
            _ when type == typeof(Vector3) => ParseVector3(cell),
            _ when type == typeof(Color32) && List<byte>(cell) is var bytes => new Color32(
                bytes[0],
                bytes[1],
                bytes[2],
                bytes[3]
            ),
            _ => Composite(type, new Queue<float>(List<float>(cell)).Dequeue),
        };

    /// <summary>What follows the third number is ignored.</summary>
    public static Vector3 ParseVector3(string cell) =>
        cell.Split(',') is [var x, var y, var z, ..]
            ? new(Numbers.Parse<float>(x), Numbers.Parse<float>(y), Numbers.Parse<float>(z))
            : throw new FormatException($"'{cell}' is not three numbers.");

    /// <summary>A list has at least one number: an empty column is a fault.</summary>
    public static int[] ParseInt32Array(string cell) => List<int>(cell);

    /// <summary>A value that is a few floats, in either form.</summary>
    internal static object Composite(Type type, Func<float> next) =>
        type switch
        {
            _ when type == typeof(Vector2) => new Vector2(next(), next()),
            _ when type == typeof(Vector4) => new Vector4(next(), next(), next(), next()),
            _ when type == typeof(Quaternion) => new Quaternion(next(), next(), next(), next()),
            _ when type == typeof(Rect) => new Rect(next(), next(), next(), next()),
            _ when type == typeof(Color) => new Color(next(), next(), next(), next()),
            _ => throw new NotSupportedException($"A column cannot be a {type.Name}."),
        };

    static T[] List<T>(string cell)
        where T : INumber<T> => Array.ConvertAll(cell.Split(','), number => Numbers.Parse<T>(number));
}

/// <summary>A colour column of four bytes.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A);

/// <summary>The binary form of a column: whole numbers in seven-bit groups, and a text or a list after its length.</summary>
public static class BinaryReaderExtension
{
    public static object ReadColumn(this BinaryReader reader, Type type) =>
        type switch
        {
            _ when type == typeof(string) => reader.ReadString(),
            _ when type == typeof(int) => reader.Read7BitEncodedInt(),
            _ when type == typeof(bool) => reader.ReadBoolean(),
            _ when type == typeof(float) => reader.ReadSingle(),
            _ when type == typeof(long) => reader.Read7BitEncodedInt64(),
            _ when type == typeof(double) => reader.ReadDouble(),
            _ when type == typeof(DateTime) => reader.ReadDateTime(),
            _ when type == typeof(int[]) => reader.ReadInt32Array(),
            _ when type == typeof(Vector3) => reader.ReadVector3(),
            _ when type == typeof(Color32) => new Color32(
                reader.ReadByte(),
                reader.ReadByte(),
                reader.ReadByte(),
                reader.ReadByte()
            ),
            _ => Columns.Composite(type, reader.ReadSingle),
        };

    public static Vector3 ReadVector3(this BinaryReader reader) =>
        new(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());

    public static DateTime ReadDateTime(this BinaryReader reader) => new(reader.ReadInt64());

    /// <summary>The count and the numbers take four bytes each, unlike a column of one number.</summary>
    public static int[] ReadInt32Array(this BinaryReader reader)
    {
        var count = reader.ReadInt32();
        ArgumentOutOfRangeException.ThrowIfNegative(count);

        // It grows as it is read, so a count that the row cannot hold ends in a fault and not in a huge array.
        List<int> numbers = [];
        while (numbers.Count < count)
            numbers.Add(reader.ReadInt32());
        return [.. numbers];
    }
}
