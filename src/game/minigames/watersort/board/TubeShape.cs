namespace Halvenmoor;

/// <summary>
/// The inside of a tube, in the tube's own space with the origin at its bottom, and how liquid lies in it.
/// A level is a distance from the origin along <c>up</c>, the direction away from the ground as the tube sees it.
/// </summary>
public static class TubeShape
{
    public const float HalfWidth = 0.5f;
    public const float Height = 4.2f;
    public const float PortionHeight = 0.92f;
    public const float CornerRadius = 0.384f;

    /// <summary>The most corners that a slice can have.</summary>
    public const int MaxCorners = 2 * CornerSteps + 8;

    const int CornerSteps = 6;

    static readonly Vector2[] Outline =
    [
        new(-HalfWidth, Height),
        .. Corner(CornerRadius - HalfWidth, MathF.PI),
        .. Corner(HalfWidth - CornerRadius, MathF.PI * 1.5f),
        new(HalfWidth, Height),
    ];

    /// <summary>The area that a number of portions take up.</summary>
    public static float AreaOf(float portions) => AreaBelow(portions * PortionHeight, Vector2.UnitY);

    /// <summary>The area that the tube holds at this tilt with liquid standing <paramref name="spill"/> deep over its lower lip.</summary>
    public static float Room(Vector2 up, float spill) =>
        AreaBelow(Height * up.Y - HalfWidth * MathF.Abs(up.X) + spill, up);

    /// <summary>The level up to which an area of liquid fills the tube.</summary>
    public static float LevelOf(float area, Vector2 up)
    {
        var (low, high) = (-Height, Height + HalfWidth);
        for (var i = 0; i < 16; i++)
        {
            var middle = (low + high) / 2;
            (low, high) = AreaBelow(middle, up) <= area ? (middle, high) : (low, middle);
        }
        return low;
    }

    /// <summary>The convex piece of the inside between two levels, written into <paramref name="corners"/>.</summary>
    public static Span<Vector2> Slice(float low, float high, Vector2 up, Span<Vector2> corners) =>
        KeepBelow(KeepBelow(Outline, high, up, stackalloc Vector2[MaxCorners]), -low, -up, corners);

    static float AreaBelow(float level, Vector2 up)
    {
        var corners = KeepBelow(Outline, level, up, stackalloc Vector2[MaxCorners]);
        var twice = 0f;
        for (var i = 0; i < corners.Length; i++)
            twice += Vector2.Cross(corners[i], corners[(i + 1) % corners.Length]);
        return twice / 2;
    }

    static Span<Vector2> KeepBelow(scoped ReadOnlySpan<Vector2> shape, float level, Vector2 up, Span<Vector2> kept)
    {
        var count = 0;
        for (var i = 0; i < shape.Length; i++)
        {
            var (from, to) = (shape[i], shape[(i + 1) % shape.Length]);
            var (fromAbove, toAbove) = (Vector2.Dot(from, up) - level, Vector2.Dot(to, up) - level);
            if (fromAbove <= 0)
                kept[count++] = from;
            if (fromAbove <= 0 != toAbove <= 0)
                kept[count++] = Vector2.Lerp(from, to, fromAbove / (fromAbove - toAbove));
        }
        return kept[..count];
    }

    static IEnumerable<Vector2> Corner(float centerX, float startAngle) =>
        from step in Enumerable.Range(0, CornerSteps + 1)
        let angle = startAngle + step * MathF.PI / 2 / CornerSteps
        select new Vector2(centerX, CornerRadius) + CornerRadius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
}
