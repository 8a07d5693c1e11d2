namespace Halvenmoor.Engine;

/// <summary>Points of a rectangle, for anchors and pivots.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>
/// A rectangle of the canvas, anchored to its parent's. It is drawn when it lies below a <see cref="Canvas"/>, over its
/// parent and its earlier siblings.
/// </summary>
public partial class Widget(string name = "") : SceneObject(name)
{
    /// <summary>The corner points in the parent's rectangle. Where they differ, the widget stretches with it.</summary>
    public Vector2 AnchorMin
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>The point of its own rectangle that is its position, and about which it scales and turns.</summary>
    public Vector2 Pivot
    {
        get;
        set => Change(ref field, value);
    } = Anchor.Center;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The size beyond the span of the anchors: the whole size, for a widget that does not stretch.</summary>
    public Vector2 OwnSize
    {
        get;
        set => Change(ref field, value);
    }

    public Vector2 Size
    {
        get => Span + OwnSize;
        set => OwnSize = value - Span;
    }

    public float Width
    {
        get => Size.X;
        set => OwnSize = OwnSize with { X = value - Span.X };
    }

    public float Height
    {
        get => Size.Y;
        set => OwnSize = OwnSize with { Y = value - Span.Y };
    }

    /// <summary>Multiplies the alpha of the widget and of all below it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Cuts off, for drawing and for the pointer, whatever its children put outside its rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>Keeps its own anchors and offset inside a <see cref="Stack"/> or a <see cref="Grid"/>.</summary>
    public bool IgnoresLayout { get; set; }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + Offset, 0);
        set => Offset = value.AsVector2() - AnchorPoint;
    }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return Rect.Between(-Pivot * size, (Vector2.One - Pivot) * size);
        }
    }

    /// <summary>The smallest upright rectangle of the screen that holds the widget.</summary>
    public Rect Bounds
    {
        get
        {
            var (rect, world) = (Rect, World);
            var across =
                Vector2.Abs(new(world.M11, world.M12)) * rect.Width
                + Vector2.Abs(new(world.M21, world.M22)) * rect.Height;
            return Rect.Around(Vector2.Transform(rect.Center, world), across);
        }
    }

    Vector2 Span =>
        AnchorMin == AnchorMax || Parent is not Widget parent ? default : (AnchorMax - AnchorMin) * parent.Size;

    Vector2 AnchorPoint =>
        Parent is Widget parent ? (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) - parent.Pivot) * parent.Size : default;

    /// <summary>Sizes and places the widget and all below it now. The screen does so each frame anyway.</summary>
    public void LayOut()
    {
        for (var i = 0; i < Children.Count; i++)
            if (Children[i] is Widget { Active: true } child)
                child.LayOut();
        Arrange();
    }

    /// <summary>Sizes the widget and places its children, which have already been laid out.</summary>
    protected virtual void Arrange() { }

    /// <summary>Adds quads in the widget's own space.</summary>
    protected internal virtual void Draw(Batch batch) { }
}
