using System.Text.Json;

namespace Halvenmoor.Workbench;

/// <summary>Makes the three water-sort level files: shuffled from fixed seeds, kept only when the solver wins them.</summary>
public static class WaterSortLevels
{
    /// <summary>A run of levels of one size. Within it, the shortest solution grows from level to level.</summary>
    readonly record struct Tier(int Colors, int SpareTubes, int Levels);

    // Ten tubes are the most that the hard boards' close camera shows whole, so those take a spare tube away instead.
    static Tier[] TiersOf(GameMode mode) =>
        mode switch
        {
            GameMode.Easy => [new(2, 2, 2), new(3, 2, 4), new(4, 2, 12), new(5, 2, 32), new(6, 2, 50)],
            GameMode.Medium => [new(7, 2, 50), new(8, 2, 50)],
            _ => [new(8, 1, 50), new(9, 1, 50)],
        };

    /// <summary>Writes one file for each difficulty into <paramref name="folder"/>.</summary>
    public static void Write(string folder)
    {
        foreach (var mode in Enum.GetValues<GameMode>())
            File.WriteAllText(Path.Combine(folder, $"{mode}.json"), Json(mode));
    }

    /// <summary>The text of a difficulty's file, one level to a line.</summary>
    static string Json(GameMode mode)
    {
        Random random = new(7100 + (int)mode);
        var lines = TiersOf(mode)
            .SelectMany(tier => Boards(tier, random))
            .Select((board, i) => new Level(i + 1, [.. board.Select(colors => new LevelColumn(colors))]))
            .Select(level => JsonSerializer.Serialize(level));
        return $"{{\"levels\":[\n{string.Join(",\n", lines)}\n]}}\n";
    }

    static IEnumerable<int[][]> Boards(Tier tier, Random random)
    {
        List<(int[][] Board, int Pours)> found = [];
        HashSet<string> seen = [];
        while (found.Count < tier.Levels)
        {
            var board = Deal(tier, random);
            var tubes = Array.ConvertAll(board, Tube.Of);
            if (tubes.Any(tube => tube.IsFinished) || !seen.Add(WaterSortSolver.Key(tubes)))
                continue;
            if (WaterSortSolver.Solve(tubes) is { } pours)
                found.Add((board, pours.Count));
        }
        return found.OrderBy(level => level.Pours).Select(level => Recolored(level.Board, tier, random));
    }

    static int[][] Deal(Tier tier, Random random)
    {
        int[] portions = [.. Enumerable.Range(0, tier.Colors * Tube.Capacity).Select(i => i / Tube.Capacity)];
        random.Shuffle(portions);
        return [.. portions.Chunk(Tube.Capacity), .. Enumerable.Repeat<int[]>([], tier.SpareTubes)];
    }

    /// <summary>Varies the palette from level to level. The table lists its most distinct colours first.</summary>
    static int[][] Recolored(int[][] board, Tier tier, Random random)
    {
        int[] palette = [.. Enumerable.Range(0, Math.Min(tier.Colors + 1, Tube.ColorCount))];
        random.Shuffle(palette);
        return [.. board.Select(tube => Array.ConvertAll(tube, color => palette[color]))];
    }
}
