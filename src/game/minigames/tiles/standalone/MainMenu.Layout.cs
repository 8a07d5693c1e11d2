/*
 * Builds the stand-alone menu: a title, a status row, two panels, the buttons that switch between
 * them and the video button. OnCreate attaches what Layout returns, and Layout also fills the
 * arrays that OnStart, the locks and the calendar work on, so it must run before them. Those
 * methods reach into the buttons by child position, so the order in which children are added here
 * must be kept.
 */
namespace Halvenmoor;

partial class MainMenu
{
    const int LevelCount = 40;
    const int LevelsPerPage = 20;
    /// <summary>
    /// Six weeks are needed at worst: with the first on a Saturday, offset 6, day 31 lands on index
    /// 36, in the sixth row.
    /// </summary>
    const int CalendarCells = 6 * 7;

    readonly Label WisdomText = Look.Title("Jorra.Title");
    readonly Label CurrentLevelText = Look.Heading();
    readonly Label CoinText = Look.Heading();
    Widget WisdomUI = null!;
    Widget LevelUI = null!;
    Widget[] Panels = [];
    Button[] LevelsButton = [];
    Button[] DailyMissionButtons = [];
    DaysData[] LevelPanelData = [];

    Widget Layout()
    {
        LevelsButton =
        [
            .. Enumerable
                .Range(0, LevelCount)
                .Select(i => Lockable($"level{i + 1}", $"{i + 1}", () => SelectNormalLevels(i))),
        ];
        // Chunks of 20 give two pages; Select passes the index of each to Page.
        LevelPanelData = [.. LevelsButton.Chunk(LevelsPerPage).Select(Page)];
        DailyMissionButtons = [.. Enumerable.Range(0, CalendarCells).Select(_ => Day())];
        // The order matters: OpenPanel(0) shows the levels, while OpenPanel(1) and
        // CloseDailyMissoins mean the calendar.
        Panels =
        [
            Look.Column(
                Look.Row(LevelPanelData.Select(page => page.PanelButton)),
                new Widget("pages").Sized(540, 440).With(LevelPanelData.Select(page => page.Panel)),
                Look.Button("Jorra.Continue", Continue)
            ),
            Look.Column(
                    new Grid("calendar", 7, new(76), new(4)).With(DailyMissionButtons),
                    Look.Row(
                        Look.Button("Jorra.Play", SelectDailyMission),
                        Look.RoundButton("close", CloseDailyMissoins)
                    )
                )
                .On(Look.Well(Palette.Purple), 24),
        ];
        return Look.Picture("Tiles/Wallpapers/Harbour")
            .Solid()
            .With(
                Look.Column(
                    WisdomUI = Look.Ribbon(WisdomText),
                    LevelUI = Look.Row(CurrentLevelText, Look.Icon("coin"), CoinText),
                    new Widget("panels").Sized(620, 700).With(Panels),
                    Look.Row(
                        Look.Button("Jorra.Levels", () => OpenPanel(0), Palette.Blue),
                        Look.Button("Jorra.Daily", () => OpenPanel(1), Palette.Purple)
                    ),
                    Look.VideoButton(RewardedAds, Look.Icon("coin"))
                )
            );
    }

    DaysData Page(Button[] levels, int index)
    {
        // Also the level at which the page unlocks: page index 1 starts at 20, is captioned 21-40
        // and opens when SavedLevel is 20 or more.
        var first = index * LevelsPerPage;
        return new(
            Lockable($"page{index + 1}", $"{first + 1}-{first + levels.Length}", () => OpenLevelPanel(index))
                .Sized(200, 90),
            new Grid("levels", 5, new(100), new(8)) { Active = index == 0 }.With(levels),
            first
        );
    }

    /// <summary>Its first child is its open face, and its second its lock.</summary>
    static Button Lockable(string name, string text, Action onClick) =>
        new Button(name, onClick)
            .Sized(100)
            .With(Look.Tile().Fill().With(Look.Amount().Saying(text)), Look.Icon("lock"));

    /// <summary>Its children are the blank of a cell outside the month, the number, and the mark of the chosen day.</summary>
    Button Day()
    {
        // Cannot be pressed until SetCalendar enables it, which leaves out later days and cells
        // outside the month.
        var day = new Button("day") { Interactable = false }.Sized(76);
        // Set after creation because the handler needs the button itself.
        day.OnClick = () => SetSelectedDate(day);
        // SetCalendar and SetSelectedDate find the label by this name.
        var number = Look.Heading().Named("number");
        number.Color = Palette.SoftInk;
        return day.With(Look.Tile(Palette.Purple).Fill(8), number, Look.Frame().Fill().Hidden());
    }
}
