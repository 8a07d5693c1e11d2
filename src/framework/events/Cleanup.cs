namespace Halvenmoor.Framework;

/// <summary>What has to be undone when a form closes or a procedure is left, the last thing first.</summary>
public sealed class Cleanup
{
    readonly Stack<Action> steps = new();

    public void Add(Action undo) => steps.Push(undo);

    /// <summary>Subscribes to an event until the clean-up.</summary>
    public void Listen<T>(Action<object?, T> handler)
        where T : PooledEvent<T>, new()
    {
        var events = Launcher.Get<EventComponent>();
        events.Subscribe(handler);
        Add(() => events.Unsubscribe(handler));
    }

    public void Run()
    {
        while (steps.TryPop(out var undo))
            Log.Guard(undo);
    }
}
