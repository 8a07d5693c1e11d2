using System.Collections.Immutable;

namespace Halvenmoor.Framework;

/// <summary>Queues events and delivers them once a frame, in the order they were fired.</summary>
public sealed class EventComponent : FrameworkComponent
{
    /// <summary>Subscriptions belong to the run, so a service that outlives a restart of the framework keeps hearing.</summary>
    static readonly PerRun<Dictionary<int, ImmutableArray<Subscription>>> subscriptions = new(() => []);

    readonly Queue<(object? Sender, GameEventArgs Event)> queue = new();

    public int SubscriptionCount => subscriptions.Value.Values.Sum(each => each.Length);

    public void Fire(object? sender, GameEventArgs e) =>
        queue.Enqueue((sender, e ?? throw new ArgumentException("Event is invalid.")));

    /// <summary>Delivers an event before it returns, ahead of those that are queued.</summary>
    public void FireNow(object? sender, GameEventArgs e)
    {
        foreach (var subscription in Of(e.Id))
            if (Of(e.Id).Contains(subscription))
                Log.Guard((subscription, sender, e), static call => call.subscription.Call(call.sender, call.e));
        e.Release();
    }

    /// <summary>Subscribing a handler twice is an error in the log, and it is still called only once.</summary>
    public void Subscribe<T>(Action<object?, T> handler)
        where T : PooledEvent<T>, new()
    {
        var id = PooledEvent<T>.EventId;
        if (Of(id).Any(each => each.Handler.Equals(handler)))
            Log.Error($"{handler.Method.Name} is already subscribed to {typeof(T).Name}.");
        else
            subscriptions.Value[id] = Of(id).Add(new(handler, (sender, e) => handler(sender, (T)e)));
    }

    public void Unsubscribe<T>(Action<object?, T> handler)
        where T : PooledEvent<T>, new() =>
        subscriptions.Value[PooledEvent<T>.EventId] = Of(PooledEvent<T>.EventId)
            .RemoveAll(each => each.Handler.Equals(handler));

    protected override void OnUpdate() => DeliverQueued();

    internal void DeliverQueued()
    {
        while (queue.TryDequeue(out var fired))
            FireNow(fired.Sender, fired.Event);
    }

    static ImmutableArray<Subscription> Of(int id) => subscriptions.Value.GetValueOrDefault(id, []);

    sealed record Subscription(Delegate Handler, Action<object?, GameEventArgs> Call);
}
