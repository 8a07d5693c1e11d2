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
                    Assert.DoesNotContain(board, other => TileRules.Covers(other.Cell.Place, tile.Cell.Place));
                    row.Add(tile.Picture);
                    if (row.Count(picture => picture == tile.Picture) == 3)
                        row.RemoveAll(picture => picture == tile.Picture);
                    Assert.InRange(row.Count, 0, 6);
                }
                Assert.Empty(board);
                Assert.Empty(row);
                Assert.InRange(level.Tiles.Count * SecondsPerTap, 0, TileRules.Seconds);
            }
        );
    }

    [Fact]
    public void The_solver_refuses_a_heap_that_fills_the_row()
    {
        var stack = Enumerable.Range(0, 12).Select(layer => ($"{layer % 4}", new TileCell(0, 0, layer)));

        Assert.Null(new TileSolver(new([.. stack])).Solve());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(6)]
    public void Its_seed_makes_a_shipped_level_again(int index) =>
        Assert.Equal(TileMoves.ShippedLevels[index].Tiles, TileLevelMaker.Make(index).Tiles);

    [Fact]
    public void A_broken_level_file_names_the_level() =>
        Assert.Contains(
            "Level 2",
            Assert.Throws<FormatException>(() => TileLevel.ParseAll("# Level 1\nStar@0,0\n# Level 2\nStar@0")).Message
        );
}
