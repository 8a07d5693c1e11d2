namespace Halvenmoor.Workbench;

// Everything here goes through the real hit testing, so a covered, hidden or unwired control fails.
partial class Player
{
    /// <summary>The foremost shown widget with this name, this text, or a path that ends so ("doll1/dollBtn").</summary>
    public Widget? TryFind(string name) =>
        Host
            .Screen.Shown()
            .LastOrDefault(widget =>
                (widget as Label)?.Text == name || $"/{widget}".EndsWith($"/{name}", StringComparison.Ordinal)
            );

    public bool Sees(string name) => TryFind(name) is not null;

    /// <summary>Waits a few seconds for it if need be.</summary>
    public Widget Find(string name) => Until(() => Sees(name), seconds: 5, $"'{name}'").TryFind(name)!;

    public Player Tap(string name) => Tap(Find(name));

    /// <summary>Taps the middle of a control, waiting a moment if something still covers it.</summary>
    public Player Tap(Widget control) =>
        Until(() => CanReach(control), seconds: 3, $"'{control}' to be uncovered").TapAt(control.Bounds.Center);

    /// <summary>Whether a press on its middle would reach the control, directly or through the tutorial's overlay.</summary>
    public bool CanReach(Widget control)
    {
        var hit = Host.Screen.WidgetAt(control.Bounds.Center);
        hit = hit?.Get<CanvasRaycastFilter>()?.target ?? hit;
        var button = control.ListenerOf(PointerAction.Click);
        return control.IsLive
            && hit is not null
            && (hit.IsWithin(control) || button is not null && hit.ListenerOf(PointerAction.Click) == button);
    }

    /// <summary>A press and a release within one frame, as a trackpad gives them. The mouse then moves away.</summary>
    public Player TapAt(Vector2 point)
    {
        Host.Pointers.Press(point);
        Host.Pointers.Release(point);
        Host.Pointers.Move(new(-1));
        return Step();
    }

    /// <summary>
    /// Taps controls within one frame, each with a finger of its own, as two hands or a slow frame deliver them. A control
    /// may be named twice.
    /// </summary>
    public Player TapTogether(params string[] names)
    {
        var controls = names.Select(Find).ToArray();
        Until(() => controls.All(CanReach), seconds: 3, $"'{string.Join("', '", names)}' to be uncovered");
        foreach (var (finger, control) in controls.Index())
        {
            Host.Pointers.Press(control.Bounds.Center, id: finger);
            Host.Pointers.Release(control.Bounds.Center, id: finger);
        }
        return Step();
    }

    public Player Drag(Vector2 from, Vector2 to, int frames = 12, bool release = true)
    {
        Host.Pointers.Press(from);
        for (var i = 1; i <= frames; i++)
        {
            Host.Pointers.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        if (release)
            Host.Pointers.Release(to);
        return Step();
    }
}
