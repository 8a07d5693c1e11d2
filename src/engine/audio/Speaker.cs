namespace Halvenmoor.Engine;

/// <summary>Plays sounds that belong to an object: they fall silent when it is switched off or destroyed.</summary>
public sealed class Speaker : Component
{
    readonly List<(Voice Voice, float Factor)> voices = [];

    public AudioClip? Clip { get; set; }
    public bool Loop { get; set; }
    public float Pitch { get; set; } = 1;
    public float Volume { get; set; } = 1;
    public bool Muted { get; set; }
    public bool IgnoresMixerVolume { get; set; }
    public bool IsPlaying => voices.Exists(static playing => playing.Voice.IsPlaying);

    float Loudness => Muted ? 0 : Volume;

    /// <summary>Plays <see cref="Clip"/> from its start, in place of whatever was playing.</summary>
    public void Play()
    {
        Stop();
        Play(Clip, 1, Loop);
    }

    /// <summary>Plays a clip over whatever is playing.</summary>
    public void PlayOnce(AudioClip? clip, float volumeFactor = 1) => Play(clip, volumeFactor, loop: false);

    public void Stop()
    {
        voices.ForEach(static playing => playing.Voice.Stop());
        voices.Clear();
    }

    protected override void OnLateUpdate()
    {
        voices.RemoveAll(static playing => !playing.Voice.IsPlaying);
        foreach (var (voice, factor) in voices)
            voice.Volume = Loudness * factor;
    }

    protected override void OnDisable() => Stop();

    void Play(AudioClip? clip, float factor, bool loop)
    {
        if (clip is null || !Object.IsLive)
            return;

        // Left to the device's thread, making the samples would hold up every other sound.
        clip.Prepare(Host.Current.Platform);
        var voice = new Voice(clip)
        {
            Volume = Loudness * factor,
            Loop = loop,
            Pitch = Pitch,
            IgnoresMixerVolume = IgnoresMixerVolume,
        };
        voices.Add((Host.Current.Mixer.Play(voice), factor));
    }
}
