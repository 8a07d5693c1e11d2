namespace Halvenmoor.Framework;

/// <summary>The languages that a system can report. The save store holds the member's name.</summary>
public enum Language
{
    Unspecified = 0,
    ChineseSimplified = 8,
    ChineseTraditional = 9,
    English = 14,
    French = 18,
    German = 20,
    Indonesian = 25,
    Japanese = 27,
    Korean = 28,
    PortuguesePortugal = 37,
    Spanish = 45,
    Thai = 47,
    Hindi = 51,
    Italian = 100,
    Russian,
    Vietnamese,
}

/// <summary>The file format of the dictionaries.</summary>
public interface IDictionaryParser
{
    /// <summary>Adds the strings of the component's language, and answers whether all of them could be.</summary>
    bool ParseData(LocalizationComponent localization, string text, object? userData);
}

/// <summary>The current language and its dictionary.</summary>
public sealed class LocalizationComponent(IDictionaryParser parser) : FrameworkComponent
{
    readonly Dictionary<string, string> strings = [];

    public Language Language { get; set; } = OfLocale(Host.Current.Platform.Device.Locale);

    /// <summary>Is asked for a key that the dictionary lacks.</summary>
    public Func<string, string?>? Fallback { get; init; }
    public IReadOnlyDictionary<string, string> Strings => strings;

    public static Language OfLocale(string tag) =>
        tag.ToLowerInvariant().Split('-', '_', '.') switch
        {
            ["zh", "tw" or "hk" or "mo" or "hant", ..] => Language.ChineseTraditional,
            ["zh", ..] => Language.ChineseSimplified,
            ["en", ..] => Language.English,
            ["fr", ..] => Language.French,
            ["de", ..] => Language.German,
            ["id", ..] => Language.Indonesian,
            ["ja", ..] => Language.Japanese,
            ["ko", ..] => Language.Korean,
            ["pt", ..] => Language.PortuguesePortugal,
            ["es", ..] => Language.Spanish,
            ["th", ..] => Language.Thai,
            ["hi", ..] => Language.Hindi,
            ["it", ..] => Language.Italian,
            ["ru", ..] => Language.Russian,
            ["vi", ..] => Language.Vietnamese,
            _ => Language.Unspecified,
        };

    public void ReadData(string path, int priority, object? userData) =>
        Launcher
            .Get<ResourceComponent>()
            .Read<LoadDictionarySuccessEventArgs, LoadDictionaryFailureEventArgs>(
                this,
                path,
                priority,
                userData,
                asset =>
                {
                    if (!ParseData(asset.Text, userData))
                        throw new FormatException("it is not a dictionary, or it repeats a key.");
                }
            );

    public bool ParseData(string text, object? userData = null) => parser.ParseData(this, text, userData);

    /// <summary>Refuses a key that is empty or already there.</summary>
    public bool AddRawString(string key, string value) => key != "" && strings.TryAdd(key, value);

    /// <summary>A key that even the fallback lacks is an error in the log, and shows as itself.</summary>
    public string GetString(string key)
    {
        if (strings.TryGetValue(key, out var text))
            return text;
        text = Fallback?.Invoke(key);
        Action<string> report = text is null ? Log.Error : Log.Warning;
        report($"The {Language} dictionary has no '{key}'.");
        return text ?? key;
    }

    public string GetString(string key, params ReadOnlySpan<object?> values) => GetString(key).Fill(values);
}
