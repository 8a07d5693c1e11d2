namespace Halvenmoor.Engine;

/// <summary>A staged sequence: a step that is given the seconds played, and signals along the way.</summary>
public sealed record Timeline(float Seconds, Action<float> Step, params IReadOnlyList<Cue> Signals);

/// <summary>Plays a timeline once, and tells an <see cref="ICueListener"/> on its object each signal.</summary>
public sealed class TimelinePlayer(Timeline? timeline = null) : Component
{
    float seconds;

    public Timeline? Timeline { get; set; } = timeline;
    public bool IsPlaying { get; private set; }

    /// <summary>Shows the first moment at once: this frame's updates may already be over.</summary>
    public void Play()
    {
        (seconds, IsPlaying) = (0, true);
        Timeline?.Step(0);
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying || Timeline is not { } playing)
            return;
        var from = seconds;
        seconds += Time.Delta;
        IsPlaying = seconds <= playing.Seconds;
        playing.Step(MathF.Min(seconds, playing.Seconds));
        for (var i = 0; i < playing.Signals.Count; i++)
            if (from <= playing.Signals[i].Seconds && playing.Signals[i].Seconds < seconds)
                Object.Get<ICueListener>()?.OnCue(playing.Signals[i].Name);
    }
}
