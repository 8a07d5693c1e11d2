namespace Halvenmoor.Workbench;

/// <summary>Finds a shortest way to win a water-sort level, by A* under the game's own pour rule.</summary>
public static class WaterSortSolver
{
    /// <summary>A pour between two tubes, given by their places in the level.</summary>
    public readonly record struct Pour(int From, int To);

    sealed record Step(Tube[] Tubes, Step? Before, Pour Pour, int Depth);

    /// <returns>The pours in order, or null when the level cannot be won.</returns>
    public static List<Pour>? Solve(Level level) => Solve([.. (level.map ?? []).Select(c => Tube.Of(c.values))]);

    public static List<Pour>? Solve(Tube[] start)
    {
        // A pour joins at most two layers, so the layer count never overstates the pours still to come.
        PriorityQueue<Step, (int Bound, int Layers)> open = new([(new Step(start, null, default, 0), (0, 0))]);
        HashSet<string> closed = [];
        while (open.TryDequeue(out var step, out _))
        {
            if (!closed.Add(Key(step.Tubes)))
                continue;
            if (Tube.AreSorted(step.Tubes))
                return PathTo(step);
            foreach (var next in Successors(step))
            {
                var layers = next.Tubes.Sum(tube => tube.Layers);
                open.Enqueue(next, (next.Depth + layers, layers));
            }
        }
        return null;
    }

    /// <summary>The same for all boards that differ only in the order of their tubes.</summary>
    public static string Key(IEnumerable<Tube> tubes) => new([.. tubes.Select(tube => (char)tube.Bits).Order()]);

    static IEnumerable<Step> Successors(Step step)
    {
        var tubes = step.Tubes;
        for (var from = 0; from < tubes.Length; from++)
        for (var to = 0; to < tubes.Length; to++)
        {
            var portions = from == to ? 0 : tubes[from].PourInto(tubes[to]);
            if (portions == 0)
                continue;
            Tube[] after = [.. tubes];
            after[from] = tubes[from].Without(portions);
            after[to] = tubes[to].With(tubes[from].TopColor, portions);
            yield return new(after, step, new(from, to), step.Depth + 1);
        }
    }

    static List<Pour> PathTo(Step step) => step.Before is { } before ? [.. PathTo(before), step.Pour] : [];
}
