namespace Halvenmoor;

/// <summary>The fields of a step's Args. Asking for one that is missing or malformed throws a <see cref="FormatException"/>.</summary>
public readonly struct GuideArgs(string text, char separator = ',')
{
    readonly string[] fields = text.Split(separator);

    public int Count => fields.Length;

    public string this[int index] =>
        index < Count ? fields[index] : throw new FormatException($"'{text}' has no field {index + 1}.");

    public T Number<T>(int index)
        where T : struct, INumber<T> =>
        Numbers.TryParse(this[index], out T number) && T.IsFinite(number)
            ? number
            : throw new FormatException($"'{this[index]}' is not a number.");

    /// <summary>True only for the very word "true".</summary>
    public bool Flag(int index, bool absent = false) => index < Count ? fields[index] == "true" : absent;
}
