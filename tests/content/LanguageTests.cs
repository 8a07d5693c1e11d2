using System.Text.RegularExpressions;

namespace Halvenmoor.Tests;

public sealed class DictionaryTests
{
    public static TheoryData<Language> Languages => [.. SupportedLanguage.All.Select(each => each.Language)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void ADictionaryHasTheEnglishKeysPlaceholdersAndAlternatives(Language language)
    {
        using var run = new BareHost();
        Assert.Equal(Outline(Language.English), Outline(language));
    }

    /// <summary>Each key, with whatever in its text the code acts on.</summary>
    static IEnumerable<string> Outline(Language language) =>
        XmlLocalizationHelper
            .Read(
                Host.Current.Assets.Load<TextAsset>(AssetUtility.GetDictionaryAsset(language, "Default")).Text,
                language
            )
            .Select(entry =>
                $"{entry.Key} {entry.Value == ""} {string.Concat(Regex.Matches(entry.Value, @"\{[^}]*\}|[/|]|\\n"))}"
            );
}

/// <summary>Plays a tour in every language and reads each screen. A class for each group, so that they run side by side.</summary>
public abstract class ScreenTextTests(params Language[] languages)
{
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTextIsTranslatedHasItsGlyphsAndFitsItsBox(string tour)
    {
        HashSet<string> faults = [];
        foreach (var language in languages)
            Tour.All.Single(each => each.Name == tour)
                .Play(
                    new Setup
                    {
                        OnShot = (player, _) =>
                            faults.UnionWith(FaultsOf(player).Select(fault => $"{language}: {fault}")),
                    }.Saving(Constant.Setting.Language, $"{language}")
                );
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    static IEnumerable<string> FaultsOf(Player player) =>
        player
            .Host.Screen.Shown()
            .OfType<Label>()
            .Where(label => label.Block.Overflows || label.Block.LacksGlyphs)
            .Select(label => $"'{label.Text}' {(label.Block.Overflows ? "overflows" : "lacks glyphs")} in {label}")
            .Concat(player.Lines.Where(line => line.Contains("dictionary has no")));

    public sealed class Germanic() : ScreenTextTests(Language.English, Language.German);

    public sealed class Romance() : ScreenTextTests(Language.French, Language.Spanish, Language.PortuguesePortugal);

    public sealed class Chinese() : ScreenTextTests(Language.ChineseSimplified, Language.ChineseTraditional);

    public sealed class NorthEastAsian() : ScreenTextTests(Language.Japanese, Language.Korean);

    public sealed class SouthAsian() : ScreenTextTests(Language.Indonesian, Language.Thai, Language.Hindi);
}
