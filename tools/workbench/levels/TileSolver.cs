namespace Halvenmoor.Workbench;

/// <summary>Plays a tile level with taps alone: no undo, reshuffle or auto-match.</summary>
public sealed class TileSolver
{
    const int SearchLimit = 50_000;

    readonly int[] pictures;

    /// <summary>For each tile, one bit for every tile that covers it.</summary>
    readonly UInt128[] covers;

    /// <summary>How many tiles of each picture lie in the row.</summary>
    readonly int[] row;
    UInt128 board;

    public TileSolver(TileLevel level)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level.Tiles.Count, 127);
        var names = level.Tiles.Select(tile => tile.Picture).Distinct().ToList();
        var places = level.Tiles.Select(tile => tile.Cell.Place).ToArray();
        pictures = [.. level.Tiles.Select(tile => names.IndexOf(tile.Picture))];
        row = new int[names.Count];
        covers = new UInt128[places.Length];
        for (var lower = 0; lower < places.Length; lower++)
        for (var upper = 0; upper < places.Length; upper++)
            if (TileRules.Covers(places[upper], places[lower]))
                covers[lower] |= Bit(upper);
    }

    bool RowIsFull => row.Sum() >= TileRules.Slots;

    /// <summary>The indexes of the level's tiles in an order that wins, or null when none was found.</summary>
    public int[]? Solve()
    {
        Deal();
        var taps = new Stack<int>();
        var seen = new HashSet<UInt128>();
        return Search() ? [.. taps.Reverse()] : null;

        bool Search()
        {
            if (board == 0)
                return true;
            if (RowIsFull || seen.Count > SearchLimit || !seen.Add(board))
                return false;
            var open = Open();
            foreach (var tile in open.OrderByDescending(tile => Appeal(tile, open)).ToArray())
            {
                Take(tile);
                taps.Push(tile);
                if (Search())
                    return true;
                PutBack(taps.Pop());
            }
            return false;
        }
    }

    /// <summary>The share of games won by a player who goes for what is in sight and never plans ahead.</summary>
    public float CasualWinRate(Random random, int games)
    {
        var won = 0;
        for (var game = 0; game < games; game++)
        {
            Deal();
            while (board != 0 && !RowIsFull)
            {
                var open = Open();
                Take(open.MaxBy(tile => Appeal(tile, open) + random.NextSingle()));
            }
            won += board == 0 ? 1 : 0;
        }
        return (float)won / games;
    }

    /// <summary>A triple that can be finished now comes first, then a pair; the fewer slots it takes the better.</summary>
    int Appeal(int tile, List<int> open)
    {
        var held = row[pictures[tile]];
        var inSight = held + open.Count(other => pictures[other] == pictures[tile]);
        return Math.Min(inSight, TileRules.Triple) * TileRules.Triple + held;
    }

    List<int> Open() =>
        [
            .. Enumerable
                .Range(0, pictures.Length)
                .Where(tile => (board & Bit(tile)) != 0 && (board & covers[tile]) == 0),
        ];

    void Deal()
    {
        board = Bit(pictures.Length) - 1;
        Array.Clear(row);
    }

    void Take(int tile)
    {
        board &= ~Bit(tile);
        row[pictures[tile]] = (row[pictures[tile]] + 1) % TileRules.Triple;
    }

    void PutBack(int tile)
    {
        board |= Bit(tile);
        row[pictures[tile]] = (row[pictures[tile]] + TileRules.Triple - 1) % TileRules.Triple;
    }

    static UInt128 Bit(int tile) => UInt128.One << tile;
}
