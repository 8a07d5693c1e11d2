using System.Collections;

namespace Halvenmoor.Engine;

/// <summary>What a routine can yield, besides null (the next frame), another routine or a tween (until it ends).</summary>
public sealed class Wait
{
    Wait() { }

    /// <summary>Goes on after the frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new();

    internal float Length { get; private init; }
    internal bool Real { get; private init; }
    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Length = seconds };

    /// <summary>Counts on while the time scale is zero.</summary>
    public static Wait RealSeconds(float seconds) => new() { Length = seconds, Real = true };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    /// <summary>A routine that waits for anything a routine can yield, and then acts.</summary>
    public static IEnumerator Then(object? wait, Action action)
    {
        yield return wait;
        action();
    }
}

/// <summary>Work that is spread over frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> calls = new();
    readonly Component owner;
    readonly int epoch;
    object? awaited;
    long yieldedInFrame;
    double yieldedAt;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        epoch = owner.RoutineEpoch;
        if (owner.IsDestroyed || !owner.Object.IsLive)
            return;
        calls.Push(steps);
        Host.Current.Scheduler.Routines.Add(this);
        StepIfDue();
    }

    public bool IsRunning => calls.Count > 0 && owner.RoutineEpoch == epoch;

    public void Stop() => calls.Clear();

    internal void Resume(bool endOfFrame)
    {
        if (IsRunning && endOfFrame == (awaited == Wait.EndOfFrame) && (endOfFrame || yieldedInFrame != Time.Frame))
            StepIfDue();
    }

    void StepIfDue()
    {
        try
        {
            if (IsDue)
                Step();
        }
        catch (Exception fault)
        {
            Stop();
            Log.Error(fault);
        }
    }

    double Now => awaited is Wait { Real: true } ? Time.RealNow : Time.Now;

    bool IsDue =>
        awaited switch
        {
            Wait { Condition: { } condition } => condition(),
            Wait wait => Now - yieldedAt >= wait.Length - 1e-5,
            Routine other => !other.IsRunning,
            Tween tween => !tween.IsPlaying,
            _ => true,
        };

    void Step()
    {
        while (IsRunning)
        {
            var call = calls.Peek();
            if (!call.MoveNext())
                calls.TryPop(out _);
            else if (IsRunning && call.Current is IEnumerator nested)
                calls.Push(nested);
            else
            {
                awaited = call.Current;
                yieldedInFrame = Time.Frame;
                yieldedAt = Now;
                return;
            }
        }
    }
}
