/*
 * Computes with immutable rectangles: most operations derive two corners and hand them to Between,
 * which never reorders them, so crossed corners give a negative size that IsEmpty reports.
 */
namespace Halvenmoor.Engine;

/// <summary>A rectangle by its lower left corner, with y up.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public static readonly Rect Unit = new(0, 0, 1, 1);

    public Vector2 Min => new(X, Y);
    public Vector2 Max => new(X + Width, Y + Height);
    public Vector2 Size => new(Width, Height);
    public Vector2 Center => Min + Size / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Rect Between(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    public static Rect Around(Vector2 center, Vector2 size) => Between(center - size / 2, center + size / 2);

    /// <summary>
    /// The right and top edges are outside, so adjoining rectangles never both hold a point on
    /// their shared edge.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    /// <summary>
    /// Horizontal spans 0 to 2 and 5 to 6 give width 2 - 5 = -3, thus empty.
    /// </summary>
    public Rect Intersect(Rect other) => Between(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>
    /// As y points up, Bottom raises Min and Top lowers Max.
    /// </summary>
    public Rect Inset(Edges edges) =>
        Between(Min + new Vector2(edges.Left, edges.Bottom), Max - new Vector2(edges.Right, edges.Top));
}

/// <summary>A distance from each side of a rectangle.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    /// <summary>
    /// A 4 becomes 4 on each side, so Total is 8 by 8.
    /// </summary>
    public static implicit operator Edges(float all) => new(all, all);
}
