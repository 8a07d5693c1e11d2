/*
 * Tests two tools that need no booted game: the AStar grid search and DragUtils, which drags items
 * between slots. The grid tests read the cells directly, following parent links back from the
 * goal. The drag test shows real widgets in a BareHost and moves a pointer over them, with a Step
 * after input so that the host handles it.
 */
namespace Halvenmoor.Tests;

public sealed class ToolboxTests
{
    [Fact]
    public void ASearchGoesRoundWallsAndForgetsTheOneBefore()
    {
        var grid = new AStar(
            3,
            4,
            1,
            new float[,]
            {
                { 0, -9, 0, 0 },
                { 0, -9, 0, 0 },
                { 0, 0, 0, 0 },
            }
        );
        var (west, east) = (grid.map[0, 0], grid.map[0, 2]);
        Assert.True(grid.FindPath(west, east));
        // Parents lead from the goal back to the start. The path may step diagonally past the
        // corner of a wall.
        Assert.Equal([(0, 2), (1, 2), (2, 1), (1, 0), (0, 0)], PathTo(east));

        Assert.True(grid.FindPath(east, west));
        // Two straight steps of 10 and two diagonal ones of 14 make 48. A search that kept costs
        // or parents from the one before would give another sum, or a chain that never ends.
        Assert.Equal((48, 5), (west.G, PathTo(west).Count));

        grid.map[2, 1].IsObstacle = true;
        Assert.False(grid.FindPath(east, west));
        Assert.Null(west.parent);

        static List<(int, int)> PathTo(AStarPoint? cell) =>
            cell is null ? [] : [(cell.X, cell.Y), .. PathTo(cell.parent)];
    }

    [Fact]
    public void PositionsAndCellsAgreeAndOutsideThereIsNoCell()
    {
        var grid = new AStar(120, 80, 0.5f, new float[120, 80]);
        Assert.Equal(new Vector3(-20, 0, -30), grid.GetPosition(grid.map[0, 0]));
        Assert.All(grid.map.Cast<AStarPoint>(), cell => Assert.Same(cell, grid.GetPoint(grid.GetPosition(cell))));
        // Valid x runs from -20 up to but not including 20, and z from -30 up to 30. At -20.2 the
        // index is -0.4, which a plain cast to int would turn into 0, the first column.
        Vector3[] outside = [new(-20.2f, 0, 0), new(20, 0, 0), new(0, 0, 30), new(float.NaN)];
        Assert.All(outside, position => Assert.Null(grid.GetPoint(position)));
    }

    // The slots stand at x = 100, 300 and 500; the first two hold "a" and "b".
    [Theory]
    [InlineData(130, "a b -", null)]
    [InlineData(700, "a b -", null)]
    [InlineData(300, "b a -", 1)]
    [InlineData(500, "- b a", DragUtils.RowB)]
    public void ADraggedItemSwapsMovesOrGoesBack(float dropX, string after, int? targetId)
    {
        using var bare = new BareHost();
        Widget[] slots =
        [
            .. new[] { 100, 300, 500 }.Select(x => new Widget().Sized(100).At(Anchor.BottomLeft, x, 100)),
        ];
        var dragged = new Widget("a") { Parent = slots[0] }
            .Sized(90)
            .Solid();
        slots[1].With(new Widget("b").Sized(90).Solid());
        var drag = new DragUtils(slots[..2], slots[2..]);
        bare.Show(new Widget().Fill().With(slots).With(drag));
        drag.Init();
        int? swappedWith = null;
        drag.onItemSwap += (_, target) => swappedWith = target.soltId;
        bare.Step();

        bare.Host.Pointers.Press(new(100, 100));
        bare.Host.Pointers.Move(new(dropX, 110));
        bare.Step();
        // The item was taken at the slot's centre, so its own centre must follow the pointer, off
        // the slots' line as well.
        Assert.Equal(new Vector2(dropX, 110), dragged.Bounds.Center);
        bare.Host.Pointers.Move(new(dropX, 100));
        bare.Host.Pointers.Release(new(dropX, 100));
        bare.Step();

        // SingleOrDefault throws if two items end up in one slot, so a swap that moves only one of
        // them fails here too.
        Assert.Equal(after, string.Join(' ', slots.Select(slot => slot.Children.SingleOrDefault()?.Name ?? "-")));
        Assert.Equal((targetId, Vector2.Zero), (swappedWith, dragged.Offset));
    }
}
