namespace Halvenmoor.Engine;

/// <summary>Plays one clip at a time on the objects below its own, and tells an <see cref="ICueListener"/> its cues.</summary>
public sealed class Animator(params IEnumerable<Clip> clips) : Component
{
    Pose? pose;
    Clip? clip;
    float seconds;
    float blendLeft;

    /// <summary>Counts calls of <see cref="Play"/>, so that a cue that starts another clip ends the old one's frame.</summary>
    int playings;

    public IReadOnlyDictionary<string, Clip> Clips { get; } = clips.ToDictionary(each => each.Name);

    /// <summary>The clip played whenever the animator is enabled.</summary>
    public string? DefaultClip { get; init; }

    /// <summary>0 holds the clip where <see cref="Play"/> put it.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The name of the clip playing or held.</summary>
    public string? Current => clip?.Name;

    /// <summary>0 at the clip's start and 1 at its end; it counts on past that.</summary>
    public float Progress => clip is null ? 0 : seconds / clip.Seconds;

    /// <summary>Plays a clip from a point of its <see cref="Progress"/>. An unknown name is a warning in the log.</summary>
    /// <param name="blend">False takes the clip's pose at once, as a portrait needs.</param>
    public void Play(string name, float progress = 0, bool blend = true)
    {
        if (!Clips.TryGetValue(name, out var next))
        {
            Log.Warning($"'{Object}' has no clip '{name}'.");
            return;
        }
        playings++;
        pose ??= new Pose(Object);
        pose.Freeze();
        blendLeft = blend && clip is not null ? next.BlendSeconds : 0;
        (clip, seconds) = (next, progress * next.Seconds);
        Show();
    }

    /// <summary>Ends any blend now, so that the pose is the clip's own.</summary>
    public void Settle()
    {
        blendLeft = 0;
        Show();
    }

    protected override void OnEnable()
    {
        if (DefaultClip is not null)
            Play(DefaultClip, blend: false);
    }

    protected override void OnLateUpdate()
    {
        var step = Time.Delta * Speed;
        if (clip is not { } playing || step <= 0)
            return;
        var (from, before) = (seconds, playings);
        seconds += step;
        blendLeft -= step;
        if (playing.Loops || from < playing.Seconds || blendLeft > -step)
            Show();
        for (var i = 0; i < playing.Cues.Count && playings == before; i++)
            if (Passed(playing, playing.Cues[i].Seconds, from))
                Object.Get<ICueListener>()?.OnCue(playing.Cues[i].Name);
        if (playings == before && playing is { Loops: false, Next: { } next } && seconds > playing.Seconds)
            Play(next);
    }

    bool Passed(Clip playing, float moment, float from)
    {
        if (playing.Loops)
            moment += MathF.Ceiling((from - moment) / playing.Seconds) * playing.Seconds;
        return from <= moment && moment < seconds;
    }

    void Show()
    {
        if (clip is null)
            return;
        var blend = blendLeft > 0 ? Ease.InOut(1 - blendLeft / clip.BlendSeconds) : 1;
        pose!.Apply(clip, clip.Loops ? seconds % clip.Seconds : MathF.Min(seconds, clip.Seconds), blend);
    }
}
