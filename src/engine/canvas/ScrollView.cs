namespace Halvenmoor.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>A window onto content that is dragged, flung or wheeled along one axis.</summary>
public sealed class ScrollView : Widget
{
    const float Friction = 2.6f;
    const float SpringRate = 14;
    const float WheelSpeed = 1500;
    const float WheelFriction = 10;
    const float FlyingSpeed = 900;

    readonly int axis;
    PointerEvent? finger;
    float friction = Friction;
    float lastScroll;

    /// <param name="content">Is hung from the upper left corner. Its size decides how far the view scrolls.</param>
    public ScrollView(string name, Axis along, Widget content)
        : base(name)
    {
        (axis, Clips) = ((int)along, true);
        this.With(Content = content.Dock(Anchor.TopLeft)).EveryFrame(static view => view.Glide());

        On(PointerAction.BeginDrag, pointer => finger = pointer);
        On(PointerAction.Drag, pointer => Scroll += Forward(pointer.Delta) * (Overshoot == 0 ? 1 : 0.35f));
        On(PointerAction.EndDrag, _ => (finger, friction) = (null, Friction));
        On(
            PointerAction.Scroll,
            pointer =>
                (Velocity, friction) = (Velocity - (pointer.Delta.Y - pointer.Delta.X) * WheelSpeed, WheelFriction)
        );
    }

    /// <summary>Raised once a frame while the content moves, whoever moved it.</summary>
    public event Action? Scrolled;

    public Widget Content { get; }

    /// <summary>How far the content has moved towards its end: right, or down the list.</summary>
    public float Scroll
    {
        get => Forward(Content.Offset);
        set => Content.Offset = axis == 0 ? Content.Offset with { X = -value } : Content.Offset with { Y = value };
    }

    public float MaxScroll => MathF.Max(0, Content.Size[axis] - Size[axis]);

    /// <summary>Units of <see cref="Scroll"/> a second.</summary>
    public float Velocity { get; set; }

    /// <summary><see cref="Scroll"/> from 0 at the start to 1 at the end, as a scroll bar shows it.</summary>
    public float Progress
    {
        get => MaxScroll > 0 ? Math.Clamp(Scroll / MaxScroll, 0, 1) : 0;
        set => JumpTo(value * MaxScroll);
    }

    float Overshoot => Scroll - Math.Clamp(Scroll, 0, MaxScroll);

    /// <summary>Comes to rest at once, as near to a position as the content allows.</summary>
    public void JumpTo(float scroll) => (Scroll, Velocity) = (Math.Clamp(scroll, 0, MaxScroll), 0);

    /// <summary>Stops the content under a press, and answers whether it was too fast for anything on it to be aimed at.</summary>
    internal bool Catch()
    {
        (var speed, Velocity) = (MathF.Abs(Velocity), 0);
        return speed > FlyingSpeed;
    }

    float Forward(Vector2 movement) => axis == 0 ? -movement.X : movement.Y;

    void Glide()
    {
        var seconds = Time.RealDelta;
        if (finger is { IsDragging: true } && seconds > 0)
            Velocity = float.Lerp(Velocity, (Scroll - lastScroll) / seconds, MathF.Min(1, seconds * 14));
        else
        {
            Scroll += Velocity * seconds;
            Velocity *= MathF.Exp(-(Overshoot == 0 ? friction : SpringRate * 2) * seconds);
            Scroll -= MathF.Abs(Overshoot) < 0.5f ? Overshoot : Overshoot * (1 - MathF.Exp(-SpringRate * seconds));
            Velocity = MathF.Abs(Velocity) < 5 ? 0 : Velocity;
        }
        if (Scroll == lastScroll)
            return;
        lastScroll = Scroll;
        Scrolled?.Invoke();
    }
}
