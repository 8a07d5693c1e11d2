namespace Halvenmoor.Workbench;

/// <summary>Shapes the heaps of the tile puzzle: a drawn outline with mirrored layers piled on it.</summary>
static class TileHeaps
{
    /// <summary>With fewer open tiles the first taps would be guesses.</summary>
    const int LeastOpen = 10;

    /// <summary>Bottom layers, as rows from the top. Every row is centred.</summary>
    public static readonly string[] Outlines =
    [
        ". . . ##.## ##### .###. ..#..", // small heart, below the hand demonstration
        ".##. #### #### #### .##.", // egg
        "#.#.# ##### ##### #####", // crown
        "..#.. .###. ##### ##### .###. ..#..", // diamond
        "##..## ###### .####. ###### ##..##", // bow
        ".##.##. ####### ####### .#####. ..###.. ...#...", // heart
        "...#... ..###.. ####### .#####. .##.##. ##...##", // star
        ".####. ###### ##..## ##..## ###### .####.", // ring
        "..##.. .####. ###### ###### ..##.. .####.", // toadstool
        "##...## ###.### .#####. ..###.. .#####. .##.##.", // butterfly
        ".#..#. .####. ..##.. .####. ###### ######", // dress
        "##...## ####### .#####. .#####. ..###..", // bear
        "..##.. .####. ###### .####. .####. .#..#.", // house
        "###.### ###.### ..###.. ..###.. ###.### ###.###", // clover
        "..###.. .#####. ####### ####### .#####. ..###.. ...#...", // lantern
    ];

    static readonly (int X, int Y)[] Shifts = [(1, 1), (1, 1), (1, 1), (0, 1), (1, 0)];

    /// <summary>A heap of exactly so many tiles and layers.</summary>
    public static List<TileCell> Pile(string outline, int tiles, int layers, Random random)
    {
        for (var attempt = 0; attempt < 100_000; attempt++)
        {
            var heap = Bottom(outline);
            var top = heap.ToList();
            while (top.Count > 0 && top[0].Layer < layers - 1)
                heap.AddRange(top = Above(top, random));
            if (top.Count > 0 && heap.Count == tiles && Open(heap).Count >= LeastOpen)
                return heap;
        }
        throw new InvalidOperationException($"'{outline}' does not carry {tiles} tiles in {layers} layers.");
    }

    /// <summary>The cells in one of the orders in which they can be taken.</summary>
    public static IEnumerable<TileCell> Peel(List<TileCell> heap, Random random)
    {
        for (var rest = heap.ToList(); rest.Count > 0; )
        {
            var open = Open(rest);
            var cell = open[random.Next(open.Count)];
            rest.Remove(cell);
            yield return cell;
        }
    }

    static List<TileCell> Open(List<TileCell> heap) =>
        heap.FindAll(cell => !heap.Exists(other => TileRules.Covers(other.Place, cell.Place)));

    static List<TileCell> Bottom(string outline)
    {
        var rows = outline.Split(' ');
        return
        [
            .. from y in Enumerable.Range(0, rows.Length)
            from x in Enumerable.Range(0, rows[y].Length)
            where rows[y][x] == '#'
            select new TileCell(2 * x - rows[y].Length + 1, rows.Length - 1 - 2 * y, 0),
        ];
    }

    /// <summary>The next layer: half a tile aside, wherever enough lies beneath, with a few mirrored gaps.</summary>
    static List<TileCell> Above(List<TileCell> below, Random random)
    {
        var shift = Shifts[random.Next(Shifts.Length)];
        var (fullness, leastSupport) = (0.6f + random.NextSingle() * 0.5f, random.Next(2, 4));
        var layer = new List<TileCell>();
        for (var y = TileCell.Reach - ((below[0].Y + shift.Y) & 1); y >= -TileCell.Reach; y -= 2)
        for (var x = (below[0].X + shift.X) & 1; x <= TileCell.Reach; x += 2)
        {
            var quartersSupported = below.Sum(cell => Overlap(cell.X, x) * Overlap(cell.Y, y));
            if (quartersSupported < leastSupport || random.NextSingle() > fullness)
                continue;
            layer.Add(new(x, y, below[0].Layer + 1));
            if (x > 0)
                layer.Add(new(-x, y, below[0].Layer + 1));
        }
        return layer;
    }

    static int Overlap(int a, int b) => Math.Max(0, 2 - Math.Abs(a - b));
}
