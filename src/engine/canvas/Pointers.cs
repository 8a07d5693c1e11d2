namespace Halvenmoor.Engine;

/// <summary>One finger or the mouse, from press to release. The same object serves the whole gesture.</summary>
public sealed class PointerEvent(int id)
{
    public int Id => id;

    /// <summary>In canvas units.</summary>
    public Vector2 Position { get; set; }

    /// <summary>The movement since the last event; for a scroll, the wheel's notches.</summary>
    public Vector2 Delta { get; set; }
    public Vector2 PressPosition { get; internal set; }
    public bool IsDragging { get; internal set; }

    /// <summary>The widget under the pointer.</summary>
    public Widget? Over { get; internal set; }

    internal bool IsDown;
    internal Widget? Hovered;
    internal Widget? Pressed;
    internal Widget? Clickable;
    internal Widget? Draggable;
}

/// <summary>
/// Turns what the platform reports into pointer actions on widgets. Reports are queued and all are played, in order, so a
/// press and release within one frame is still a click.
/// </summary>
public sealed class Pointers
{
    public const int Mouse = -1;

    const float DragThreshold = 12;

    readonly Queue<(PointerAction Action, int Id, Vector2 Position, Vector2 Wheel)> reports = new();
    readonly Dictionary<int, PointerEvent> pointers = [];
    readonly List<Vector2> worldPresses = [];
    int downCount;
    bool pressedThisFrame;

    /// <summary>Where the pointer went down this frame without meeting a widget.</summary>
    public IReadOnlyList<Vector2> WorldPresses => worldPresses;

    /// <summary>Where the pointer was last seen.</summary>
    public Vector2 Position { get; private set; }

    /// <summary>Whether a pointer is down anywhere. A press that is released within its frame counts for that frame.</summary>
    public bool IsHeld => pressedThisFrame || downCount > 0;

    public void Press(Vector2 at, int id = Mouse) => reports.Enqueue((PointerAction.Down, id, at, default));

    public void Move(Vector2 to, int id = Mouse) => reports.Enqueue((PointerAction.Drag, id, to, default));

    public void Release(Vector2 at, int id = Mouse) => reports.Enqueue((PointerAction.Up, id, at, default));

    /// <summary>The mouse has left the window, or the system has taken a finger away: the gesture ends without a click.</summary>
    public void Cancel(int id = Mouse) => reports.Enqueue((PointerAction.Exit, id, default, default));

    public void Scroll(Vector2 at, Vector2 notches) => reports.Enqueue((PointerAction.Scroll, Mouse, at, notches));

    internal void Dispatch()
    {
        worldPresses.Clear();
        pressedThisFrame = false;
        while (reports.TryDequeue(out var report))
        {
            if (!pointers.TryGetValue(report.Id, out var pointer))
                pointers[report.Id] = pointer = new(report.Id) { Position = report.Position };
            if (report.Action == PointerAction.Exit)
            {
                Hover(pointer, pointer.Over = null);
                Up(pointer);
                continue;
            }
            MoveTo(pointer, Position = report.Position);
            if (report.Action == PointerAction.Down)
                Down(pointer);
            else if (report.Action == PointerAction.Up)
                Up(pointer);
            else if (report.Action == PointerAction.Scroll)
            {
                pointer.Delta = report.Wheel;
                pointer.Over?.ListenerOf(PointerAction.Scroll)?.Raise(PointerAction.Scroll, pointer);
            }
        }
    }

    static void MoveTo(PointerEvent pointer, Vector2 position)
    {
        (pointer.Delta, pointer.Position) = (position - pointer.Position, position);
        pointer.Over = Host.Current.Screen.WidgetAt(position);
        Hover(pointer, pointer.Over?.ListenerOf(PointerAction.Enter));
        if (pointer.Draggable is not { IsLive: true } dragged || pointer.Delta == default)
            return;
        if (!pointer.IsDragging)
        {
            if (Vector2.Distance(position, pointer.PressPosition) < DragThreshold)
                return;
            pointer.IsDragging = true;

            // A list that starts to scroll takes the press away from the cell under the finger.
            if (pointer.Pressed != dragged)
            {
                pointer.Pressed?.Raise(PointerAction.Up, pointer);
                pointer.Pressed = pointer.Clickable = null;
            }
            dragged.Raise(PointerAction.BeginDrag, pointer);
        }
        dragged.Raise(PointerAction.Drag, pointer);
    }

    static void Hover(PointerEvent pointer, Widget? now)
    {
        if (pointer.Hovered == now)
            return;
        pointer.Hovered?.Raise(PointerAction.Exit, pointer);
        (pointer.Hovered = now)?.Raise(PointerAction.Enter, pointer);
    }

    void Down(PointerEvent pointer)
    {
        if (pointer.IsDown)
            return;
        (pointer.IsDown, pointer.PressPosition) = (true, pointer.Position);
        (pressedThisFrame, downCount) = (true, downCount + 1);
        if (pointer.Over is not { } over)
        {
            if (Screen.Bounds.Contains(pointer.Position))
                worldPresses.Add(pointer.Position);
            return;
        }
        pointer.Clickable = over.ListenerOf(PointerAction.Click);
        pointer.Draggable = over.ListenerOf(PointerAction.Drag);

        // A press that catches a flying list is meant for the list, not for whichever cell happens to be passing.
        if (pointer.Draggable is ScrollView list && list.Catch())
            pointer.Clickable = null;
        else
            (pointer.Pressed = over.ListenerOf(PointerAction.Down))?.Raise(PointerAction.Down, pointer);
    }

    void Up(PointerEvent pointer)
    {
        pointer.Pressed?.Raise(PointerAction.Up, pointer);
        if (pointer.Clickable is { IsLive: true } clicked && clicked == pointer.Over?.ListenerOf(PointerAction.Click))
            clicked.Raise(PointerAction.Click, pointer);
        if (pointer.IsDragging)
            pointer.Draggable?.Raise(PointerAction.EndDrag, pointer);
        pointer.Pressed = pointer.Clickable = pointer.Draggable = null;
        downCount -= pointer.IsDown ? 1 : 0;
        pointer.IsDown = pointer.IsDragging = false;
        if (pointer.Id == Mouse)
            return;
        Hover(pointer, null);
        pointers.Remove(pointer.Id);
    }
}
