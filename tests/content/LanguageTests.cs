/*
 * Checks the game's texts in two ways. DictionaryTests compares each language's dictionary with
 * the English one and with the fonts, without visiting the screens. ScreenTextTests plays the
 * tours and, at each shot, measures the labels on show for missing glyphs, overflow, shrinking and
 * position. The first takes its languages from SupportedLanguage.All, while the second gets them
 * from the small classes nested at its end.
 */
using System.Text.RegularExpressions;

namespace Halvenmoor.Tests;

public sealed class DictionaryTests
{
    public static TheoryData<Language> Languages => [.. SupportedLanguage.All.Select(each => each.Language)];

    /// <summary>
    /// The outline of "Buy {0}/{1}|No" is its key, False for not blank, and "{0}/{1}|". A
    /// translation must therefore keep the same marks in the same order, and be blank just where
    /// English is. The keys must come in the same order as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void ADictionaryHasTheEnglishKeysPlaceholdersAndAlternatives(Language language)
    {
        // Never named again, but Entries reads Host.Current, so the host has to live until the
        // lazy outlines have been compared.
        using var run = new BareHost();
        Assert.Equal(Outline(Language.English), Outline(language));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void ADictionaryWritesAnEllipsisAsOneCharacter(Language language)
    {
        using var run = new BareHost();
        Assert.DoesNotContain(Entries(language), entry => entry.Value.Contains("..."));
    }

    /// <summary>No tour shows every scene's greeting or every line of the chats.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFontsHaveEveryCharacterOfADictionary(Language language)
    {
        using var player = Player.Booted(new Setup().PastTutorial().Saving(Constant.Setting.Language, $"{language}"));

        // Makes sure that the saved setting took effect. Otherwise the texts of another language
        // would be checked under this one's name.
        Assert.Equal(language, GameEntry.Localization.Language);
        Assert.DoesNotContain(
            GameEntry.Localization.Strings.Values,
            text => Look.Body().Saying(text).Block.LacksGlyphs
        );
    }

    /// <summary>
    /// A count is cut, never rounded up, so that it never shows more than there is; and where a language spaces a suffix
    /// from its number, the space must not break.
    /// </summary>
    [Theory]
    [InlineData(Language.German, 12_345, "12\u00a0Tsd.")]
    [InlineData(Language.German, 3_400_000, "3\u00a0Mio.")]
    [InlineData(Language.PortuguesePortugal, 12_345, "12\u00a0mil")]
    [InlineData(Language.English, 12_345, "12K")]
    [InlineData(Language.English, 9_999, "9999")]
    [InlineData(Language.English, 19_999, "19K")]
    [InlineData(Language.English, 1_999_999, "1M")]
    [InlineData(Language.Japanese, 5_000, "5000")]
    [InlineData(Language.Japanese, 10_000, "1万")]
    [InlineData(Language.Japanese, 12_500, "1.2万")]
    [InlineData(Language.Japanese, 19_999, "1.9万")]
    [InlineData(Language.Japanese, 123_456, "12万")]
    [InlineData(Language.Japanese, 99_999_999, "9999万")]
    [InlineData(Language.Japanese, 150_000_000, "1.5億")]
    [InlineData(Language.Japanese, 9_000_000_000, "90億")]
    [InlineData(Language.ChineseSimplified, 12_500, "1.2万")]
    [InlineData(Language.ChineseSimplified, 300_000_000, "3亿")]
    [InlineData(Language.ChineseTraditional, 12_500, "1.2萬")]
    [InlineData(Language.Korean, 12_500, "1.2만")]
    [InlineData(Language.Korean, 250_000_000, "2.5억")]
    public void ALongCountIsWrittenInTheUnitsOfItsLanguage(Language language, long count, string shown)
    {
        // The cases sit around the points where the units change. English starts to shorten
        // between 9,999 and 12,345, Japanese at 10,000. In the East Asian units one decimal is
        // kept below ten: 19,999 is 1.9999 units and is cut to 1.9, while 123,456 is 12.3456 units
        // and is cut to 12.
        using var player = Player.Booted(new Setup().Saving(Constant.Setting.Language, $"{language}"));
        Assert.Equal(shown, new ItemModel(1, count).ItemCountString());
    }

    /// <summary>Each key, with whatever in its text the code acts on.</summary>
    static IEnumerable<string> Outline(Language language) =>
        Entries(language)
            .Select(entry =>
                $"{entry.Key} {entry.Value == ""} {string.Concat(Regex.Matches(entry.Value, @"\{[^}]*\}|[/|]|\\n"))}"
            );

    /// <summary>
    /// Reads the file itself and not the running game's Localization, so two languages can be
    /// compared in one run without a restart.
    /// </summary>
    static IEnumerable<(string Key, string Value)> Entries(Language language) =>
        XmlLocalizationHelper.Read(
            Host.Current.Assets.Load<TextAsset>(AssetUtility.GetDictionaryAsset(language, "Default")).Text,
            language
        );
}

/// <summary>Plays a tour in every language and reads each screen. A class for each group, so that they run side by side.</summary>
public abstract class ScreenTextTests(params Language[] languages)
{
    /// <summary>
    /// Compared with the size after all shrinking: a text of size 24 in a row scaled by 0.7 comes
    /// to 16.8 and is a fault.
    /// </summary>
    const float SmallestSize = 17;

    /// <summary>
    /// Only the names are handed over, and the test finds the tour again with Single, so no two
    /// tours may share a name.
    /// </summary>
    public static TheoryData<string> Tours => [.. Tour.All.Select(tour => tour.Name)];

    [Theory]
    [MemberData(nameof(Tours))]
    public void EveryTextIsTranslatedLegibleAndInItsPlace(string tour)
    {
        // The same label turns up in shot after shot, and the set keeps each fault once per
        // language. Nothing is asserted until every language has been played, so one failure lists
        // them all.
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

    /// <summary>
    /// A missing key is found through the game's log lines, so this depends on the wording of that
    /// message.
    /// </summary>
    static IEnumerable<string> FaultsOf(Player player) =>
        player
            .Host.Screen.Shown()
            .OfType<Label>()
            .Where(label => FaultOf(label) is not null)
            .Select(label => $"'{label.Text}' {FaultOf(label)} in {label}")
            .Concat(player.Lines.Where(line => line.Contains("dictionary has no")));

    /// <summary>
    /// The first arm that fits wins, so a label is reported for one fault at a time. Blank labels
    /// go first because they have nothing to measure.
    /// </summary>
    static string? FaultOf(Label label) =>
        label switch
        {
            { Text: "" } => null,
            { Block.LacksGlyphs: true } => "has a character that no font has",
            { Block.Overflows: true } => "overflows",
            _ when ShownSize(label) < SmallestSize => $"has shrunk to {ShownSize(label):0.#}",
            _ when CrossesTheEdge(label) => "crosses the edge of the screen",
            _ => null,
        };

    /// <summary>A label shrinks by itself, and again with the row of a button.</summary>
    static float ShownSize(Label label) =>
        Upwards(label)
            .Where(widget => widget.Parent is Look.Snug)
            .Aggregate(label.Block.FontSize, (size, row) => size * row.Scale);

    /// <summary>A page that is sliding may carry a text off at the sides, and a list at the top or the bottom.</summary>
    static bool CrossesTheEdge(Label label)
    {
        // Finds where the text itself begins, not its label. A text 60 wide, centred in a label of
        // 100, starts (100 - 60) * 0.5 = 20 from the label's edge. Empty space in a label may thus
        // hang over the screen's edge without being a fault.
        var corner = label.Rect.Min + (label.Size - label.Block.Extent) * label.Align;
        var (min, max) = (
            Vector2.Transform(corner, label.World),
            Vector2.Transform(corner + label.Block.Extent, label.World)
        );
        // Only something as wide as the screen and more than 1 out of place counts as a sliding
        // page. At rest, its texts are checked like any others.
        var slides = Upwards(label).Any(widget => widget is { Width: Screen.Width, Bounds.X: < -1 or > 1 });
        var scrolls = Upwards(label).Any(widget => widget is ScrollView);
        // Each excuse covers its own direction: a text in a list is still checked at the sides,
        // and one on a sliding page at the top and bottom.
        return !slides && (min.X < 0 || max.X > Screen.Width) || !scrolls && (min.Y < 0 || max.Y > Screen.Height);
    }

    /// <summary>
    /// The widget comes first, then its ancestors, up to the first that is not a widget.
    /// </summary>
    static IEnumerable<Widget> Upwards(SceneObject? from) =>
        from is Widget widget ? [widget, .. Upwards(widget.Parent)] : [];

    /// <summary>
    /// This class and its siblings inherit the test and run every tour in their two languages.
    /// DictionaryTests picks up a new language by itself, but its screens are toured only once it
    /// is added to one of these.
    /// </summary>
    public sealed class Germanic() : ScreenTextTests(Language.English, Language.German);

    public sealed class Iberian() : ScreenTextTests(Language.Spanish, Language.PortuguesePortugal);

    public sealed class OtherLatinScript() : ScreenTextTests(Language.French, Language.Indonesian);

    public sealed class Chinese() : ScreenTextTests(Language.ChineseSimplified, Language.ChineseTraditional);

    public sealed class NorthEastAsian() : ScreenTextTests(Language.Japanese, Language.Korean);

    public sealed class SouthAsian() : ScreenTextTests(Language.Thai, Language.Hindi);
}
