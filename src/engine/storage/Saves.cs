namespace Halvenmoor.Engine;

/// <summary>The <see cref="SaveStore"/> of the current run.</summary>
public static class Saves
{
    public static SaveStore Store => Host.Current.Saves;

    public static bool Has(string key) => Store.Has(key);

    public static T Load<T>(string key, T missing) => Store.Load(key, missing);

    public static void Save<T>(string key, T value) => Store.Save(key, value);

    /// <summary>A number that is saved as text. Text that is not a number is set aside and reads as missing.</summary>
    public static T LoadNumberText<T>(string key, T missing)
        where T : struct, INumber<T>
    {
        if (Load<string?>(key, null) is not { } text)
            return missing;
        if (Numbers.TryParse(text, out T number))
            return number;
        Store.SetAside(key);
        return missing;
    }

    /// <summary>Saves a UTC time as the text of its ticks.</summary>
    public static void SaveTime(string key, DateTime time) => Save(key, Numbers.Text(time.Ticks));

    /// <summary>The start of the calendar when the time is missing. What is not a time is set aside.</summary>
    public static DateTime LoadTime(string key)
    {
        var ticks = LoadNumberText(key, 0L);
        if (ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
            return new(ticks, DateTimeKind.Utc);
        Store.SetAside(key);
        return default;
    }
}
