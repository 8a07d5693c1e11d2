/*
 * Keeps the state of one sound and turns requests into actions on a mixer voice. Play, Stop, Pause
 * and Seek pass through WhenReady, which queues them until BindClip brings the clip. Volume and
 * loop need no clip, so they skip the queue and are stored at once; a queued Play therefore starts
 * with the latest values, not those of the time it was asked for. Both ways end in Apply, where
 * the voice is created and changed.
 */
namespace Corvel;

public enum H5AudioActionType
{
    /// <summary>
    /// Counting from 1 leaves the default value 0 without an action, and Apply does nothing for it.
    /// </summary>
    Play = 1,
    Stop,
    Pause,
    Seek,
    SetVolume,
    SetLoop,
}

/// <summary>
/// Param must hold a float for Seek and SetVolume and a bool for SetLoop. Apply matches on the
/// exact type, so an int 1 as volume would match no case and be dropped silently.
/// </summary>
public sealed record H5AudioActionData(H5AudioActionType ActionType, object? Param = null);

/// <summary>The sound of one URL. What is asked of it before its clip arrives is done then, in order.</summary>
public sealed class H5AudioInstance : Component
{
    readonly Queue<H5AudioActionData> AcQueue = [];
    AudioClip? clip;
    /// <summary>
    /// Null until the first Play, then the latest voice, which is kept after it stops.
    /// </summary>
    Voice? voice;
    float volume = 1;
    bool loop;

    /// <summary>Marks music, as opposed to an effect. The mixer plays both from memory.</summary>
    public bool IsLong { get; private init; }
    public bool Ready => clip is not null;
    public bool IsPlaying => voice is { IsPlaying: true, Paused: false };

    public static H5AudioInstance Create(string url, bool isLong, SceneObject parent) =>
        new SceneObject("H5AudioInstance-" + Path.GetFileName(url)) { Parent = parent }.Add(
            new H5AudioInstance { IsLong = isLong }
        );

    public void BindClip(AudioClip loaded)
    {
        // The clip must be set before the queue is emptied, because Play builds its voice from it.
        // A queued Play and Pause thus leave a voice that is started and paused.
        clip = loaded;
        while (AcQueue.TryDequeue(out var action))
            Apply(action);
    }

    /// <summary>Goes on from a pause, and otherwise starts from the beginning.</summary>
    public void Play() => WhenReady(new(H5AudioActionType.Play));

    public void Stop() => WhenReady(new(H5AudioActionType.Stop));

    public void Pause() => WhenReady(new(H5AudioActionType.Pause));

    /// <summary>Moves only a sound that is playing.</summary>
    public void Seek(float seconds) => WhenReady(new(H5AudioActionType.Seek, seconds));

    public void SetVolume(float value) => Apply(new(H5AudioActionType.SetVolume, value));

    public void SetLoop(bool value) => Apply(new(H5AudioActionType.SetLoop, value));

    public float GetVolume() => volume;

    public float GetClipLength() => clip?.Seconds ?? -1;

    /// <summary>
    /// Gives -1 before the clip arrives and 0 when no voice is active. A paused voice still counts
    /// as active and reports its position.
    /// </summary>
    public float GetCurrentTime() =>
        !Ready ? -1
        : voice is { IsPlaying: true } ? voice.Position
        : 0;

    public void DestroyInstance() => Object.Destroy();

    protected override void OnDisable() => voice?.Stop();

    void WhenReady(H5AudioActionData action)
    {
        if (Ready)
            Apply(action);
        else
            AcQueue.Enqueue(action);
    }

    void Apply(H5AudioActionData action)
    {
        switch (action.ActionType, action.Param)
        {
            // This case must stand before the plain Play below, which would restart a paused sound
            // from the beginning.
            case (H5AudioActionType.Play, _) when voice is { IsPlaying: true, Paused: true }:
                voice.Paused = false;
                break;
            case (H5AudioActionType.Play, _):
                // A Play during playback restarts the sound; without this stop the old voice would
                // sound along with the new one.
                voice?.Stop();
                voice = Host.Current.Mixer.Play(new Voice(clip!) { Volume = volume, Loop = loop });
                break;
            case (H5AudioActionType.Stop, _):
                voice?.Stop();
                break;
            case (H5AudioActionType.Pause, _):
                voice?.Paused = true;
                break;
            // IsPlaying is false for a paused voice too, so a seek during a pause matches no case
            // and is dropped.
            case (H5AudioActionType.Seek, float seconds) when IsPlaying:
                voice?.Position = seconds;
                break;
            case (H5AudioActionType.SetVolume, float value):
                volume = Math.Clamp(value, 0, 1);
                voice?.Volume = volume;
                break;
            case (H5AudioActionType.SetLoop, bool value):
                loop = value;
                voice?.Loop = value;
                break;
        }
    }
}
