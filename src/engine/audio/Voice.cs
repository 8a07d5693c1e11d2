namespace Halvenmoor.Engine;

/// <summary>One playing of a clip.</summary>
public sealed class Voice(AudioClip clip)
{
    double frame;
    float fade = 1;
    float fadeRate;
    float lastGain = float.NaN;

    public AudioClip Clip => clip;
    public float Volume { get; set; } = 1;
    public float Pitch { get; set; } = 1;
    public bool Loop { get; set; }
    public bool Paused { get; set; }

    /// <summary>Plays at its own volume whatever <see cref="Mixer.Volume"/> is.</summary>
    public bool IgnoresMixerVolume { get; set; }
    public bool IsPlaying { get; private set; } = true;

    /// <summary>Seconds into the clip.</summary>
    public float Position
    {
        get => (float)(frame / AudioClip.Rate);
        set => frame = Math.Max(0, value) * AudioClip.Rate;
    }

    public Voice FadingIn(float seconds)
    {
        if (seconds > 0)
            (fade, fadeRate) = (0, 1 / seconds);
        return this;
    }

    public void Stop(float fadeSeconds = 0)
    {
        if (fadeSeconds > 0 && !Paused)
            fadeRate = -1 / fadeSeconds;
        else
            IsPlaying = false;
    }

    /// <summary>Moves the fade on, and the play position too when no device does.</summary>
    internal void Advance(float seconds, bool silently)
    {
        if (Paused)
            return;
        fade = Math.Clamp(fade + fadeRate * seconds, 0, 1);
        if (fade == 0 && fadeRate < 0)
            IsPlaying = false;
        if (silently)
            Seek(seconds * AudioClip.Rate * Pitch, clip.Seconds * AudioClip.Rate);
    }

    /// <summary>Adds the voice to a stereo buffer. The gain slides across the buffer, since a step would click.</summary>
    /// <param name="held">Holds the voice where it is, as <see cref="Paused"/> does, without changing that.</param>
    internal void MixInto(Span<float> stereo, float mixerVolume, bool held = false)
    {
        var samples = clip.Samples;
        var length = samples.Length / clip.Channels;
        var silent = Paused || held;
        var target = IsPlaying && !silent ? Volume * fade * (IgnoresMixerVolume ? 1 : mixerVolume) : 0;
        var gain = float.IsNaN(lastGain) ? target : lastGain;
        var slope = (target - gain) / (stereo.Length / 2);
        lastGain = target;
        if (silent && gain == 0)
            return;
        (gain, slope) = (gain * AudioClip.Step, slope * AudioClip.Step);
        for (var i = 0; i < stereo.Length && frame < length; i += 2, gain += slope)
        {
            var at = (int)frame * clip.Channels;
            stereo[i] += samples[at] * gain;
            stereo[i + 1] += samples[at + clip.Channels - 1] * gain;
            Seek(Pitch, length);
        }
        Seek(0, length);
    }

    void Seek(double frames, double length)
    {
        frame += frames;
        if (frame < length)
            return;
        if (Loop && length > 0)
            frame %= length;
        else
            IsPlaying = false;
    }
}
