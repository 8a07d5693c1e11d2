using System.Collections.Concurrent;

namespace Corvel.Tests;

/// <summary>A clock whose time-outs run out only when the test says so.</summary>
public sealed class AlarmClock : TimeProvider
{
    readonly ConcurrentQueue<(TimeSpan After, Action Ring)> alarms = [];

    public DateTimeOffset Now { get; set; } = new HandClock().Now;

    public override DateTimeOffset GetUtcNow() => Now;

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        alarms.Enqueue((dueTime, () => callback(state)));
        return base.CreateTimer(callback, state, Timeout.InfiniteTimeSpan, Timeout.InfiniteTimeSpan);
    }

    /// <summary>Rings the alarm that was set last, and answers how many seconds it was set for.</summary>
    public double RingLast()
    {
        var (after, ring) = alarms.Last();
        ring();
        return after.TotalSeconds;
    }
}
