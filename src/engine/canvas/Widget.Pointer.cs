namespace Halvenmoor.Engine;

public enum PointerAction
{
    Enter,
    Exit,
    Down,
    Up,
    Click,
    BeginDrag,
    Drag,
    EndDrag,
    Scroll,
}

partial class Widget
{
    Action<PointerEvent>?[]? handlers;

    /// <summary>Whether the pointer stops here. What it does then goes to the nearest widget, upwards, that listens.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Lets the pointer through the widget and all below it.</summary>
    public bool PassesPointer { get; set; }

    /// <summary>Listens to the pointer, which makes the widget catch it.</summary>
    public void On(PointerAction action, Action<PointerEvent> handler)
    {
        CatchesPointer = true;
        (handlers ??= new Action<PointerEvent>?[(int)PointerAction.Scroll + 1])[(int)action] += handler;
    }

    /// <summary>This widget or the nearest above it that listens to an action.</summary>
    public Widget? ListenerOf(PointerAction action) =>
        handlers?[(int)action] is not null ? this : (Parent as Widget)?.ListenerOf(action);

    /// <summary>Tells this widget's own listeners.</summary>
    public void Raise(PointerAction action, PointerEvent pointer)
    {
        if (!IsDestroyed && handlers?[(int)action] is { } handler)
            Log.Guard(pointer, handler);
    }

    internal bool Covers(Vector2 point) =>
        Matrix4x4.Invert(World, out var toLocal) && Rect.Contains(Vector2.Transform(point, toLocal));
}
