namespace Halvenmoor.Engine;

/// <summary>Which of its sides a widget takes from its content.</summary>
[Flags]
public enum Fit
{
    None = 0,
    Width = 1,
    Height = 2,
    Both = 3,
}

/// <summary>Lines up its active children, left to right or top to bottom.</summary>
public class Stack(string name, Axis along, float spacing = 0) : Widget(name)
{
    public float Spacing { get; set; } = spacing;
    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Align { get; set; } = Anchor.Center;
    public Fit Fit { get; set; } = Fit.Both;

    protected override void Arrange()
    {
        var (main, cross) = ((int)along, 1 - (int)along);
        var content = Vector2.Zero;
        content[main] = -Spacing;
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Active: true, IgnoresLayout: false } child)
                (content[main], content[cross]) = (
                    content[main] + child.Size[main] + Spacing,
                    MathF.Max(content[cross], child.Size[cross])
                );
        content = Vector2.Max(content, Vector2.Zero);
        if ((Fit & Fit.Width) != 0)
            Width = content.X + Padding.Total.X;
        if ((Fit & Fit.Height) != 0)
            Height = content.Y + Padding.Total.Y;

        // Positions are measured right and down from the upper left corner.
        var room = Size - Padding.Total;
        var lean = new Vector2(Align.X, 1 - Align.Y);
        var next = (room[main] - content[main]) * lean[main];
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Active: true, IgnoresLayout: false } child)
            {
                var corner = (room - child.Size) * lean;
                corner[main] = next;
                next += child.Size[main] + Spacing;
                Hang(child, corner + new Vector2(Padding.Left, Padding.Top));
            }
    }

    internal static void Hang(Widget child, Vector2 corner) =>
        child.Place(
            Anchor.TopLeft,
            child.Pivot,
            corner.X + child.Width * child.Pivot.X,
            -corner.Y - child.Height * (1 - child.Pivot.Y)
        );
}

/// <summary>Sets its active children in rows of equal cells, centring a short last row, and takes their size.</summary>
public sealed class Grid(string name, int columns, Vector2 cell, Vector2 spacing = default) : Widget(name)
{
    protected override void Arrange()
    {
        var count = 0;
        for (var i = 0; i < Children.Count; i++)
            count += Children[i] is Widget { Active: true, IgnoresLayout: false } ? 1 : 0;
        var step = cell + spacing;
        Size = Vector2.Max(Vector2.Zero, new Vector2(columns, (count + columns - 1) / columns) * step - spacing);
        for (int i = 0, placed = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Active: true, IgnoresLayout: false } child)
            {
                var (row, column) = Math.DivRem(placed++, columns);
                var indent = Math.Max(0, (row + 1) * columns - count) / 2f;
                Stack.Hang(child, new Vector2(column + indent, row) * step + (cell - child.Size) / 2);
            }
    }
}
