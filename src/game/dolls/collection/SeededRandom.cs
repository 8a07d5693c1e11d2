namespace Halvenmoor;

/// <summary>For draws that are repeated instead of saved: one seed always gives one sequence, whatever <see cref="Dice"/> does.</summary>
public sealed class SeededRandom(int seed) : Random(seed)
{
    public T Pick<T>(IReadOnlyList<T> choices) => choices[(int)(NextDouble() * choices.Count)];

    /// <summary>Moves candidates into a list until it is that long or they run out.</summary>
    public void Deal(List<int> candidates, List<int> into, int length)
    {
        while (into.Count < length && candidates.Count > 0)
        {
            var index = Next(0, candidates.Count);
            into.Add(candidates[index]);
            candidates.RemoveAt(index);
        }
    }
}
