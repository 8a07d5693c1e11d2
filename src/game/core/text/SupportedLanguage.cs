namespace Halvenmoor;

/// <summary>A language that the game has a dictionary for.</summary>
/// <param name="OwnName">Its name in its own script.</param>
/// <param name="CountsInMyriads">
/// Whether its long numbers go by ten thousands and hundred millions (万, 億), rather than by thousands and millions.
/// </param>
public sealed record SupportedLanguage(
    Language Language,
    string Variant,
    string OwnName,
    bool HasOwnFont = true,
    bool CountsInMyriads = false
)
{
    public static readonly IReadOnlyList<SupportedLanguage> All =
    [
        new(Language.English, "en-us", "English", HasOwnFont: false),
        new(Language.French, "fe-fe", "Français"),
        new(Language.German, "gr-gr", "Deutsch"),
        new(Language.Spanish, "sa-sa", "Español"),
        new(Language.PortuguesePortugal, "pr-pr", "Português"),
        new(Language.Indonesian, "id-id", "Bahasa Indonesia", HasOwnFont: false),
        new(Language.ChineseSimplified, "zh-cn", "简体中文", HasOwnFont: false, CountsInMyriads: true),
        new(Language.ChineseTraditional, "zh-tw", "繁體中文", CountsInMyriads: true),
        new(Language.Japanese, "jp-jp", "日本語", CountsInMyriads: true),
        new(Language.Korean, "ko-kr", "한국어", CountsInMyriads: true),
        new(Language.Thai, "ta-ta", "ไทย"),
        new(Language.Hindi, "hn-hn", "हिन्दी"),
    ];

    public static SupportedLanguage? Of(Language language) => All.FirstOrDefault(each => each.Language == language);

    public static string FontNameOf(Language language) =>
        Of(language) is { HasOwnFont: true } ? $"MainFont_{language}" : "MainFont";

    public static void Save(Language language)
    {
        Saves.Save(Constant.Setting.Language, language.ToString());
        GameEntry.Setting.Save();
    }

    /// <summary>Every text and font is loaded at launch, so another language takes a restart of the framework.</summary>
    public static void RestartIn(Language language)
    {
        Save(language);
        GameEntry.Sound.StopMusic();
        Launcher.Restart();
    }
}
