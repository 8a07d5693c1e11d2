namespace Halvenmoor.Workbench;

// What the hands do without thinking.
partial class Monkey
{
    /// <summary>How often each kind of control has been chosen. The monkey is drawn to those that it knows least.</summary>
    readonly Dictionary<string, int> familiarity = [];

    Pointers Pointers => player.Host.Pointers;

    void Fidget()
    {
        var (at, name) = Chance(0.75) ? SomeControl() : (Anywhere(), "");
        switch (random.Next(20))
        {
            case < 10:
                Note("taps", $"{at} {name}");
                player.TapAt(at);
                break;
            case < 13:
                var gap = random.Next(4);
                Note("double-taps", $"{at} {name}, {gap} frames apart");
                Touch(at);
                player.Step(gap).TapAt(at);
                break;
            case < 15:
                TwoFingers(at, name);
                break;
            case < 19:
                var to = Anywhere();
                Note("drags", $"{at} {name} to {to}");
                player.Drag(at, to, frames: random.Next(1, 8));
                break;
            default:
                Note("wheels", $"{at}");
                Pointers.Scroll(at, new(0, random.Next(-9, 10)));
                player.Step();
                break;
        }
    }

    /// <summary>One finger rests on a control while another taps a second, and is lifted with it or a little later.</summary>
    void TwoFingers(Vector2 held, string name)
    {
        var (other, otherName) = SomeControl();
        var frames = Pick([0, 0, 1, 2, 10]);
        Note("two-fingers", $"{name} held for {frames} frames after {otherName}");
        Pointers.Press(held, id: 1);
        Touch(other);
        player.Step(frames);
        Pointers.Release(held, id: 1);
        player.Step();
    }

    void Touch(Vector2 at)
    {
        Pointers.Press(at, id: 0);
        Pointers.Release(at, id: 0);
    }

    /// <summary>A little beyond the canvas too, as in a wide window.</summary>
    Vector2 Anywhere() =>
        Screen.Size * (new Vector2(random.NextSingle(), random.NextSingle()) * 1.1f - new Vector2(0.05f));

    /// <param name="leaving">The chance that a way out of the scene is among the choices.</param>
    (Vector2 At, string Name) SomeControl(double leaving = 0.15)
    {
        var control = Controls()
            .Where(each => each.Name is not ("back" or "home") || Chance(leaving))
            .Where(each => each.Name != "skip" || Chance(leaving / 20))
            .OrderBy(each => random.NextDouble() * Math.Sqrt(1 + familiarity.GetValueOrDefault(KindOf(each))))
            .FirstOrDefault(player.CanReach);
        if (control is null)
            return (Anywhere(), "");
        familiarity[KindOf(control)] = familiarity.GetValueOrDefault(KindOf(control)) + 1;
        return (control.Bounds.Center, NameOf(control));
    }

    IEnumerable<Widget> Controls() =>
        player.Host.Screen.Shown().Where(widget => widget.ListenerOf(PointerAction.Click) == widget);

    static string NameOf(Widget control) => string.Join('/', $"{control}".Split('/').TakeLast(3));

    /// <summary>The cells of a list are all of one kind.</summary>
    string KindOf(Widget control) => $"{player.Procedure?.GetType().Name}/{control.Name}";
}
