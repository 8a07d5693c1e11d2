namespace Halvenmoor.Workbench;

/// <summary>Makes the tile puzzle's levels from fixed seeds. Every level it returns has been solved.</summary>
public static class TileLevelMaker
{
    const int Count = 30;
    const int Deals = 80;
    const int TrialGames = 100;

    /// <summary>In the order in which the player meets them.</summary>
    static readonly string[] Pictures =
    [
        "Strawberry",
        "Pineapple",
        "Grape",
        "Bottle",
        "Cherry",
        "Cupcake",
        "Star",
        "Anchor",
        "Watermelon",
        "Clover",
        "Teddy",
        "Butterfly",
        "Carrot",
        "Moon",
        "Bow",
        "Snowflake",
        "Donut",
        "Rainbow",
    ];

    public static TileLevel[] MakeAll() => [.. Enumerable.Range(0, Count).AsParallel().AsOrdered().Select(Make)];

    public static TileLevel Make(int index)
    {
        var random = new Random(1000 + index);
        var progress = index / (Count - 1f);

        // The heaps grow quickly at first, and stop where a tap every second and a half still beats the clock.
        var triples = Grow(6, 33, MathF.Pow(progress, 0.6f));
        var layers = Grow(2, 8, MathF.Pow(progress, 0.8f));
        var kinds = Grow(3, 14, MathF.Pow(progress, 0.5f));
        var winRate = float.Lerp(1, 0.3f, progress);

        var heap = TileHeaps.Pile(Outline(index), triples * TileRules.Triple, layers, random);
        var known = Pictures[..Math.Min(kinds + index / 2, Pictures.Length)];
        random.Shuffle(known);
        return Enumerable
            .Range(0, Deals)
            .Select(_ => Deal(heap, known[..kinds], random))
            .OrderBy(level => Math.Abs(new TileSolver(level).CasualWinRate(random, TrialGames) - winRate))
            .First(level => new TileSolver(level).Solve() is not null);
    }

    static int Grow(int first, int last, float progress) => (int)MathF.Round(float.Lerp(first, last, progress));

    /// <summary>The small outlines open the game; the large ones then take turns.</summary>
    static string Outline(int index)
    {
        const int Small = 5;
        return TileHeaps.Outlines[
            index < Small ? index : Small + (index - Small) % (TileHeaps.Outlines.Length - Small)
        ];
    }

    /// <summary>Lays the triples from the top of the heap down. The further their tiles stray, the harder the level.</summary>
    static TileLevel Deal(List<TileCell> heap, string[] pictures, Random random)
    {
        string[] triples =
        [
            .. Enumerable.Range(0, heap.Count / TileRules.Triple).Select(i => pictures[i % pictures.Length]),
        ];
        random.Shuffle(triples);
        var stray = float.Lerp(10, 80, random.NextSingle());
        var deck = heap.Select((_, i) => (Picture: triples[i / TileRules.Triple], At: i + stray * random.NextSingle()))
            .OrderBy(card => card.At)
            .Select(card => card.Picture);
        var pictureAt = TileHeaps.Peel(heap, random).Zip(deck).ToDictionary();
        return new([.. heap.Select(cell => (pictureAt[cell], cell))]);
    }
}
