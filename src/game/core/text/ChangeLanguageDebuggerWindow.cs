/*
 * Offers a button for each of three languages. A click sets the localization's language and notes
 * it in chosen, and the next OnUpdate saves it and restarts the game in it.
 */
namespace Halvenmoor;

/// <summary>A window for the debugger that switches language. The shipped game does not register it.</summary>
public sealed class ChangeLanguageDebuggerWindow : IDebuggerWindow
{
    Language? chosen;

    public Widget Build() =>
        Look.Column(
            Choice("Chinese Simplified", Language.ChineseSimplified),
            Choice("Chinese Traditional", Language.ChineseTraditional),
            Choice("English", Language.English)
        );

    public void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Null means no click is waiting. Clearing it afterwards makes one click restart once.
        if (chosen is { } language)
            SupportedLanguage.RestartIn(language);
        chosen = null;
    }

    Button Choice(string text, Language language) =>
        Look.Button(
            Palette.Blue,
            () => chosen = GameEntry.Localization.Language = language,
            Look.ButtonText(Palette.Blue).Saying(text)
        );
}
