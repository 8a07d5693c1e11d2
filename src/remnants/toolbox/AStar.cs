namespace Halvenmoor;

/// <summary>A cell of the grid. X is its row and Y its column.</summary>
public sealed class AStarPoint(int x, int y, float height)
{
    /// <summary>The height that marks a cell which can never be entered.</summary>
    public const float Chasm = -9;

    bool isObstacle;

    public int X => x;
    public int Y => y;
    public float posY => height;

    /// <summary>The cost from the start: 10 a straight step and 14 a diagonal one.</summary>
    public int G { get; private set; }

    /// <summary>The estimate of what is left, in cells.</summary>
    public int H { get; internal set; }
    public int F => G + H;
    public AStarPoint? parent { get; private set; }

    public bool IsObstacle
    {
        get => isObstacle || posY == Chasm;
        set => isObstacle = value;
    }

    public void SetParent(AStarPoint? newParent, int g) => (parent, G) = (newParent, g);
}

/// <summary>Finds paths over a grid that is centred on the origin, with rows along z and columns along x.</summary>
public sealed class AStar
{
    static readonly (int Row, int Column)[] Steps =
    [
        (-1, 0),
        (0, -1),
        (1, 0),
        (0, 1),
        (-1, -1),
        (-1, 1),
        (1, -1),
        (1, 1),
    ];

    readonly int rowCount;
    readonly int columnCount;
    readonly float accuracy;

    /// <param name="accuracy">The side of a cell.</param>
    public AStar(int rowCount, int columnCount, float accuracy, float[,] heights)
    {
        (this.rowCount, this.columnCount, this.accuracy) = (rowCount, columnCount, accuracy);
        map = new AStarPoint[rowCount, columnCount];
        for (var row = 0; row < rowCount; row++)
        for (var column = 0; column < columnCount; column++)
            map[row, column] = new(row, column, heights[row, column]);
    }

    public AStarPoint[,] map { get; }
    public float mapStartX => -0.5f * columnCount * accuracy;
    public float mapStartZ => -0.5f * rowCount * accuracy;

    // The ends of the last search.
    public AStarPoint? start { get; private set; }
    public AStarPoint? end { get; private set; }

    /// <summary>The first of the cheapest cells.</summary>
    public static AStarPoint? GetMinFOfList(List<AStarPoint> cells) => cells.MinBy(cell => cell.F);

    public Vector3 GetPosition(AStarPoint cell) =>
        new(mapStartX + accuracy * cell.Y, cell.posY, mapStartZ + accuracy * cell.X);

    /// <summary>Null outside the grid.</summary>
    public AStarPoint? GetPoint(Vector3 position)
    {
        var (row, column) = (CellsBetween(mapStartZ, position.Z), CellsBetween(mapStartX, position.X));
        return Holds(row, column) ? map[(int)row, (int)column] : null;
    }

    /// <summary>The free neighbours, the straight ones first. A diagonal may squeeze between two obstacles.</summary>
    public List<AStarPoint> GetSurroundPoint(int row, int column) =>
        [
            .. Steps
                .Where(step => Holds(row + step.Row, column + step.Column))
                .Select(step => map[row + step.Row, column + step.Column])
                .Where(cell => !cell.IsObstacle),
        ];

    /// <summary>Works out a cell's costs from its parent and from the end of the search.</summary>
    public void GetF(AStarPoint cell)
    {
        cell.H = end is null ? 0 : Math.Abs(end.X - cell.X) + Math.Abs(end.Y - cell.Y);
        cell.SetParent(cell.parent, cell.parent is { } parent ? CostThrough(parent, cell) : 0);
    }

    /// <summary>Answers whether there is a path. It is read backwards from the end, through the parents.</summary>
    public bool FindPath(AStarPoint from, AStarPoint to)
    {
        (start, end) = (from, to);
        foreach (var cell in map)
        {
            cell.SetParent(null, 0);
            cell.H = 0;
        }
        List<AStarPoint> open = [from];
        HashSet<AStarPoint> reached = [from];
        HashSet<AStarPoint> closed = [];
        while (!reached.Contains(to) && GetMinFOfList(open) is { } current)
        {
            open.Remove(current);
            closed.Add(current);
            foreach (var next in GetSurroundPoint(current.X, current.Y).Where(cell => !closed.Contains(cell)))
            {
                var cost = CostThrough(current, next);
                if (reached.Add(next))
                    open.Add(next);
                else if (cost >= next.G)
                    continue;
                next.SetParent(current, cost);
                GetF(next);
            }
        }
        return reached.Contains(to);
    }

    static int CostThrough(AStarPoint parent, AStarPoint cell) =>
        parent.G + (parent.X == cell.X || parent.Y == cell.Y ? 10 : 14);

    bool Holds(float row, float column) => row >= 0 && row < rowCount && column >= 0 && column < columnCount;

    // In whole hundredths, so that a position a hair short of a cell's edge still falls in that cell.
    float CellsBetween(float origin, float coordinate) =>
        (MathF.Round(coordinate * 100) - MathF.Round(origin * 100)) * 0.01f / accuracy;
}
