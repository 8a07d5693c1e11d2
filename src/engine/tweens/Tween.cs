namespace Halvenmoor.Engine;

/// <summary>
/// A change over time. It plays from the moment it is made, takes its starting value when its delay is over, and dies
/// with its object.
/// </summary>
public sealed class Tween
{
    readonly SceneObject owner;
    readonly float seconds;
    readonly Func<Action<float>> begin;
    Action<float>? apply;
    Action? completed;
    Easing easing = Ease.Out;
    Tween? previous;
    float delay;
    float elapsed;
    bool real;
    bool repeats;
    bool ended;

    /// <param name="begin">Reads the starting value and answers the step, which is given progress from 0 to 1.</param>
    public Tween(SceneObject owner, float seconds, Func<Action<float>> begin)
    {
        (this.owner, this.seconds, this.begin) = (owner, seconds, begin);
        Host.Current.Scheduler.Tweens.Add(this);
    }

    public bool IsPlaying => !ended && !owner.IsDestroyed;

    /// <summary>Plays tweens one after another and answers the last. Stopping one stops those after it.</summary>
    public static Tween Sequence(params ReadOnlySpan<Tween> tweens)
    {
        for (var i = 1; i < tweens.Length; i++)
            tweens[i].previous = tweens[i - 1];
        return tweens[^1];
    }

    public Tween Eased(Easing ease)
    {
        easing = ease;
        return this;
    }

    public Tween Delayed(float delaySeconds)
    {
        delay = delaySeconds;
        return this;
    }

    /// <summary>Plays on while the time scale is zero.</summary>
    public Tween InRealTime()
    {
        real = true;
        return this;
    }

    /// <summary>Starts again, with its delay, each time it ends.</summary>
    public Tween Repeating()
    {
        repeats = true;
        return this;
    }

    public Tween Then(Action action)
    {
        completed += action;
        return this;
    }

    /// <param name="complete">Jump to the end and run what was to follow.</param>
    public void Stop(bool complete = false)
    {
        if (!IsPlaying)
            return;
        previous?.Stop(complete);
        ended = true;
        if (!complete)
            return;
        elapsed = float.PositiveInfinity;
        (apply ??= begin())(easing(1));
        completed?.Invoke();
    }

    internal bool BelongsTo(SceneObject target) => owner == target;

    internal void Advance()
    {
        if (!IsPlaying || previous is { IsPlaying: true })
            return;
        try
        {
            if (previous is null || float.IsInfinity(previous.elapsed))
                Step(real ? Time.RealDelta : Time.Delta);
            else
                ended = true;
        }
        catch (Exception fault)
        {
            ended = true;
            Log.Error(fault);
        }
    }

    void Step(float delta)
    {
        elapsed += delta;
        var played = elapsed - delay;
        if (played < 0)
            return;
        if (played < seconds - 1e-5f)
            (apply ??= begin())(easing(played / seconds));
        else if (!repeats)
            Stop(complete: true);
        else
        {
            elapsed = played - seconds;
            (apply ??= begin())(easing(1));
            completed?.Invoke();
        }
    }
}
