namespace Halvenmoor;

/// <summary>
/// The rules of water sort over the contents of one tube, shared by the board and the level solver.
/// </summary>
/// <param name="Bits">Four bits a portion, the top one lowest, each its colour id plus one.</param>
public readonly record struct Tube(ushort Bits)
{
    public const int Capacity = 4;
    public const int ColorCount = 9;

    public int Count => (BitOperations.Log2((uint)Bits << 4) & ~3) / 4;
    public bool IsEmpty => Bits == 0;

    /// <summary>The colour on top, or -1 in an empty tube.</summary>
    public int TopColor => (Bits & 15) - 1;

    /// <summary>How many portions the top layer has.</summary>
    public int TopRun
    {
        get
        {
            var run = 0;
            for (var rest = this; !rest.IsEmpty && rest.TopColor == TopColor; rest = rest.Without(1))
                run++;
            return run;
        }
    }

    public int Layers => IsEmpty ? 0 : 1 + Without(TopRun).Layers;

    /// <summary>Full of a single colour.</summary>
    public bool IsFinished => TopRun == Capacity;

    public static Tube Of(IEnumerable<int>? colors) =>
        (colors ?? []).Aggregate(default(Tube), (tube, color) => tube.With(color, 1));

    public Tube With(int color, int portions) =>
        portions <= 0 ? this : new Tube((ushort)(Bits << 4 | color + 1)).With(color, portions - 1);

    public Tube Without(int portions) => new((ushort)(Bits >> 4 * portions));

    /// <summary>How many portions a pour into <paramref name="target"/> moves: 0 when it is not allowed.</summary>
    public int PourInto(Tube target) =>
        target.IsEmpty || target.TopColor == TopColor ? Math.Min(TopRun, Capacity - target.Count) : 0;

    /// <summary>A board is won when every colour stands alone in one tube.</summary>
    public static bool AreSorted(IEnumerable<Tube> tubes)
    {
        HashSet<int> seen = [];
        return tubes.All(tube => tube.IsEmpty || (tube.Layers == 1 && seen.Add(tube.TopColor)));
    }
}
