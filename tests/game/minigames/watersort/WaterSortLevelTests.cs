/*
 * Checks the shipped water sort levels, the solver, the pouring rule, the parser's messages and
 * the order in which levels are played. Most tests work on plain tubes or JSON text without a
 * game. The last one boots a player with saved progress and compares the board it gets with the
 * level file.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

public class WaterSortLevelTests
{
    /// <summary>
    /// Reads the file straight from the asset folder and parses it anew on each call.
    /// </summary>
    static IReadOnlyList<Level> Shipped(GameMode mode) =>
        LevelGroup
            .Parse(File.ReadAllText(Path.Combine(Bootstrap.AssetRoot, $"Assets/GameMain/WaterSort/{mode}.json")), mode)
            .levels!;

    static Tube[] TubesOf(Level level) => [.. level.map!.Select(column => Tube.Of(column.values))];

    /// <summary>
    /// The ratings run on across the modes, so the first level of one mode may not be easier than
    /// the last of the mode before it.
    /// </summary>
    [Fact]
    public void ShippedLevelsAreDistinctSolvableAndRiseInDifficulty()
    {
        List<(int Scarcity, int Colors, int Pours)> ratings = [];
        HashSet<string> boards = [];
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            Assert.Equal(Enumerable.Range(1, 100), Shipped(mode).Select(level => level.no));
            foreach (var level in Shipped(mode))
            {
                var tubes = TubesOf(level);
                // Add returns false for a key already present, so a board repeated in any mode
                // fails here.
                Assert.True(boards.Add(WaterSortSolver.Key(tubes)));
                Assert.DoesNotContain(tubes, tube => tube.IsFinished);
                var pours = WaterSortSolver.Solve(tubes);
                Assert.NotNull(pours);
                // Tuples compare from left to right. The count of empty tubes is negated so that
                // fewer means harder: two give -2, which sorts before the -1 of one. Filled tubes
                // and then the length of the solver's answer break ties.
                ratings.Add((-tubes.Count(tube => tube.IsEmpty), tubes.Count(tube => !tube.IsEmpty), pours.Count));
            }
        }
        Assert.Equal(ratings.Order(), ratings);
    }

    /// <summary>
    /// Both tubes are full and their top colours differ, so there is no first pour.
    /// </summary>
    [Fact]
    public void TheSolverGivesUpOnADeadEnd() =>
        Assert.Null(WaterSortSolver.Solve([Tube.Of([0, 1, 0, 1]), Tube.Of([1, 0, 1, 0])]));

    /// <summary>
    /// The last value is the top, and a tube holds four. Three 2s lie on top in the first case, but
    /// only two fit. A different colour, a full target or an empty source moves nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 2, 2 }, new[] { 2, 2 }, 2)]
    [InlineData(new[] { 1, 0, 0 }, new int[0], 2)]
    [InlineData(new[] { 8 }, new[] { 0, 0, 8 }, 1)]
    [InlineData(new[] { 1 }, new[] { 2 }, 0)]
    [InlineData(new[] { 1 }, new[] { 0, 0, 0, 1 }, 0)]
    [InlineData(new int[0], new int[0], 0)]
    public void APourMovesTheTopLayerAsFarAsItFits(int[] from, int[] to, int portions) =>
        Assert.Equal(portions, Tube.Of(from).PourInto(Tube.Of(to)));

    [Theory]
    [InlineData("""{"values":[9]}""", "Medium level 2 uses colour 9")]
    [InlineData("""{"values":[-1]}""", "Medium level 2 uses colour -1")]
    [InlineData("""{"values":[1,1,1,1,1]}""", "Medium level 2 has a tube of more than 4")]
    [InlineData("""{"values":[1,""", "Medium level 2 is broken")]
    [InlineData("", "Medium level 2 lacks its tubes")]
    public void ABadLevelIsNamed(string tube, string message)
    {
        // Level 1 has one tube without values, which is accepted, so the complaint has to be about
        // level 2. The unfinished tube breaks the JSON itself, and even then the message names the
        // level.
        var json = $$"""{"levels":[{"no":1,"map":[{}]},{"no":2,"map":[{{tube}}]}]}""";
        Assert.Contains(
            message,
            Assert.Throws<InvalidDataException>(() => LevelGroup.Parse(json, GameMode.Medium)).Message
        );
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("""{"levels":null}""")]
    [InlineData("""{"levels":[]}""")]
    public void AFileWithoutALevelIsRefused(string json) =>
        Assert.Equal(
            "Water sort Hard level file holds no level.",
            Assert.Throws<InvalidDataException>(() => LevelGroup.Parse(json, GameMode.Hard)).Message
        );

    /// <summary>
    /// The saved numbers count completed levels, so 7 in Medium leads to level 8. A finished mode
    /// passes play on to the next, and with all three finished it returns to Easy 1.
    /// </summary>
    [Theory]
    [InlineData(99, 0, 0, GameMode.Easy, 100)]
    [InlineData(100, 7, 0, GameMode.Medium, 8)]
    [InlineData(100, 100, 99, GameMode.Hard, 100)]
    [InlineData(100, 100, 100, GameMode.Easy, 1)]
    public void PlayGoesOnThroughEachDifficultyAndStartsOver(int easy, int medium, int hard, GameMode mode, int level)
    {
        var setup = new Setup()
            .PastTutorial()
            .Saving("WS_Easy_Level_Complete", easy)
            .Saving("WS_Medium_Level_Complete", medium)
            .Saving("WS_Hard_Level_Complete", hard);
        using var player = Player.Booted(setup).EnterWaterSort();
        var board = LevelManager.Instance;
        Assert.Equal((mode, level), (board.GameMode, board.Level.no));
        Assert.Equal(TubesOf(Shipped(mode)[level - 1]), board.Holders.Select(holder => holder.Contents));
        Assert.All(
            board.Holders,
            holder => Assert.InRange(Camera.Main!.ToScreen(holder.OriginalPoint).X, 50, Screen.Width - 50)
        );

        // Completing an earlier level must not lower the count. In the last case Easy was saved as
        // 100 but reads 0 here, so starting over has cleared it.
        ResourceManager.CompleteLevel(mode, level - 5);
        Assert.Equal(level - 1, ResourceManager.GetCompletedLevel(mode));
    }
}
