/*
 * Checks the text and time helpers against tables of inputs and results, and the reading of a
 * dictionary. The helpers are static and run without a game; only the dictionary test sets up a
 * BareHost.
 */
namespace Halvenmoor.Tests;

public sealed class TextTests
{
    /// <summary>
    /// These strings are verbatim, so each backslash counts: two before an n become one, and a
    /// single one stays. An empty size is still turned into a tag, and {0} is left for later
    /// formatting.
    /// </summary>
    [Theory]
    [InlineData("{color=#FF0000}Red{/color} and {b}bold{/b}", "<color=#FF0000>Red</color> and <b>bold</b>")]
    [InlineData("{size=40}big{/size}{size=} {0}", "<size=40>big</size><size=> {0}")]
    [InlineData(@"a\\nb\nc", @"a\nb\nc")]
    public void MarkupBecomesTags(string text, string tags) =>
        Assert.Equal(tags, text.LocalizationStrToHtml5Str().LocalizationStrWithLineParam());

    /// <summary>
    /// 3725.5 seconds are 1 h 2 min 5 s with the half dropped, or 62 min 5 s. Hours run on past 24,
    /// and a negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(3725.5f, "01:02:05", "62:05")]
    [InlineData(90000, "25:00:00", "1500:00")]
    [InlineData(-5, "00:00:00", "00:00")]
    public void TimesHaveTwoDigitsAField(float seconds, string withHours, string without) =>
        Assert.Equal(
            (withHours, without),
            (TimeUtility.ConvertToHourMinSecStrBySec(seconds), TimeUtility.ConvertToMinSecStrBySec(seconds))
        );

    /// <summary>
    /// 3 March 2030 is a Sunday and the 9th a Saturday, so the 10th starts a new week. The 4th and
    /// 11th are both Mondays.
    /// </summary>
    [Theory]
    [InlineData(3, 9, true)]
    [InlineData(9, 10, false)]
    [InlineData(10, 9, false)]
    [InlineData(4, 11, false)]
    public void AWeekRunsFromSundayToSaturday(int dayOfMarch, int otherDay, bool same) =>
        Assert.Equal(same, TimeUtility.IsSameWeek(new(2030, 3, dayOfMarch), new(2030, 3, otherDay)));

    /// <summary>
    /// A repeated key or a missing value makes ParseData return false, yet the entry read before it
    /// stays. The English entry lacks a value too, but does no harm, as that dictionary is skipped.
    /// </summary>
    [Theory]
    [InlineData("<String Key='b' Value='2'/><Other/>", true, 2)]
    [InlineData("<String Key='a' Value='2'/>", false, 1)]
    [InlineData("<String Key='b'/>", false, 1)]
    public void ADictionaryGivesOnlyItsOwnLanguageAndStopsAtAFault(string more, bool parsed, int strings)
    {
        using var run = new BareHost();
        var localization = new LocalizationComponent(new XmlLocalizationHelper()) { Language = Language.Thai };
        var xml =
            $"<Dictionaries><Dictionary Language='English'><String Key='x'/></Dictionary><Dictionary Language='Thai'><String Key='a' Value='1'/>{more}</Dictionary></Dictionaries>";
        Assert.Equal((parsed, strings), (localization.ParseData(xml), localization.Strings.Count));
    }
}
