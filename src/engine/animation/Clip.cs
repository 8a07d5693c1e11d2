namespace Halvenmoor.Engine;

/// <summary>A named call that a clip or a timeline makes on passing a moment.</summary>
public readonly record struct Cue(float Seconds, string Name);

/// <summary>A component that hears the cues of the animator or timeline on its object.</summary>
public interface ICueListener
{
    void OnCue(string name);
}

/// <param name="Sample">Sets the pose for a time in seconds. What it leaves alone is at rest.</param>
public sealed record Clip(string Name, float Seconds, Action<Pose, float> Sample)
{
    public bool Loops { get; init; }

    /// <summary>The clip that follows. Without one, the last pose is held.</summary>
    public string? Next { get; init; }

    /// <summary>How long the pose before takes to blend into this clip.</summary>
    public float BlendSeconds { get; init; }
    public IReadOnlyList<Cue> Cues { get; init; } = [];
}
