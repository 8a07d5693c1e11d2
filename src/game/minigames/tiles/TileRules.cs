namespace Halvenmoor;

/// <summary>The fixed rules of the tile puzzle, shared by the board and by the tools that make its levels.</summary>
public static class TileRules
{
    public const int Slots = 7;
    public const int Triple = 3;
    public const float Seconds = 150;

    /// <summary>Tiles this close are neighbours, the only ones that a cover test needs to look at.</summary>
    public const float NeighbourDistance = 1;

    const float CoverDistance = 0.67f;

    /// <summary>Whether a tile at <paramref name="upper"/> lies on the one at <paramref name="lower"/>.</summary>
    public static bool Covers(TilePlace upper, TilePlace lower) =>
        upper.Order > lower.Order && Vector2.Distance(upper.Position, lower.Position) < CoverDistance;
}

/// <summary>A place in the heap: where a tile lies, and its sorting order (a greater one lies on top).</summary>
public readonly record struct TilePlace(Vector2 Position, int Order);
