/*
 * Checks the shipped levels, the solver, the level maker and the level file's parser without
 * running a game. The solver's answers are replayed by a small model of the row, so a mistake in
 * its own bookkeeping shows up. The parser tests pin the exact messages, since these name the
 * broken level.
 */
namespace Halvenmoor.Tests;

public sealed class TileLevelTests
{
    const float SecondsPerTap = 1.5f;

    [Fact]
    public void Every_shipped_level_can_be_won_by_taps_alone_and_in_time()
    {
        Assert.Equal(30, TileMoves.ShippedLevels.Count);
        Assert.All(
            TileMoves.ShippedLevels,
            level =>
            {
                // The solver's answer is replayed under the rules as they are written here, not as it keeps them.
                var board = level.Tiles.ToList();
                List<string> row = [];
                foreach (var tile in new TileSolver(level).Solve()!.Select(index => level.Tiles[index]))
                {
                    Assert.True(board.Remove(tile));
                    // The tile has left the board by now, so it is not compared with itself.
                    Assert.DoesNotContain(board, other => TileRules.Covers(other.Cell.Place, tile.Cell.Place));
                    row.Add(tile.Picture);
                    if (row.Count(picture => picture == tile.Picture) == 3)
                        row.RemoveAll(picture => picture == tile.Picture);
                    // Counted after a triple is cleared: a seventh tile may enter only if it
                    // completes one.
                    Assert.InRange(row.Count, 0, 6);
                }
                Assert.Empty(board);
                Assert.Empty(row);
                // With the 2:30 that the timer shows, 1.5 seconds a tap allows at most 100 tiles.
                Assert.InRange(level.Tiles.Count * SecondsPerTap, 0, TileRules.Seconds);
            }
        );
    }

    [Fact]
    public void The_solver_refuses_a_heap_that_fills_the_row()
    {
        // Twelve tiles lie on one cell with pictures repeating every four layers, so just one can
        // be taken at a time. From the top come 3, 2, 1, 0, 3, 2, 1: seven tiles and no triple.
        var stack = Enumerable.Range(0, 12).Select(layer => ($"{layer % 4}", new TileCell(0, 0, layer)));

        Assert.Null(new TileSolver(new([.. stack])).Solve());
    }

    /// <summary>
    /// Tiles are compared in order, so the maker must give the same list for the same index on each
    /// run.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void Its_seed_makes_a_shipped_level_again(int index) =>
        Assert.Equal(TileMoves.ShippedLevels[index].Tiles, TileLevelMaker.Make(index).Tiles);

    /// <summary>A file cut short, or left empty, by a broken install: the scene is not loaded, and the log says why.</summary>
    [Theory]
    [InlineData("Star@0", "Level 2 of the tile puzzle has the unreadable tile 'Star@0'.")]
    [InlineData("Moon@0,0 Moon@2,0", "Level 2 of the tile puzzle has 2 of 'Moon', not threes.")]
    [InlineData("", "Level 2 of the tile puzzle has no tiles.")]
    public void A_broken_level_file_names_the_level(string level2, string message) =>
        Assert.Equal(
            message,
            Assert
                .Throws<FormatException>(() =>
                    TileLevel.ParseAll($"# Level 1\nStar@0,0 Star@2,0 Star@4,0\n# Level 2\n{level2}")
                )
                .Message
        );

    /// <summary>
    /// Bare hash lines count as no level at all, whereas a heading with a name and no tiles is
    /// reported under that name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n\t\n")]
    [InlineData("#\n#")]
    public void A_file_without_a_level_is_refused(string text) =>
        Assert.Equal(
            "The tile puzzle's level file holds no level.",
            Assert.Throws<FormatException>(() => TileLevel.ParseAll(text)).Message
        );
}
