namespace Halvenmoor.Engine;

/// <summary>Adds up the playing voices. The sound device calls <see cref="Mix"/> from its own thread.</summary>
public sealed class Mixer
{
    readonly List<Voice> voices = [];
    bool resting;

    public float Volume { get; set; } = 1;

    /// <summary>While the game rests, the device hears silence and no voice moves on; see <see cref="Host.Step"/>.</summary>
    internal bool IsResting
    {
        get => Volatile.Read(ref resting);
        set => Volatile.Write(ref resting, value);
    }

    public IReadOnlyList<Voice> Playing
    {
        get
        {
            lock (voices)
                return voices.FindAll(voice => voice.IsPlaying);
        }
    }

    /// <summary>True while a voice that was stopped is still being faded out, and so still holds its clip.</summary>
    public bool IsFadingOut
    {
        get
        {
            lock (voices)
                return voices.Exists(voice => !voice.IsPlaying);
        }
    }

    public Voice Play(Voice voice)
    {
        lock (voices)
            voices.Add(voice);
        return voice;
    }

    public Voice Play(AudioClip clip, float volume = 1) => Play(new Voice(clip) { Volume = volume });

    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (voices)
        {
            foreach (var voice in voices)
                voice.MixInto(stereo, Volume, IsResting);
            voices.RemoveAll(static voice => !voice.IsPlaying);
        }
        foreach (ref var sample in stereo)
            sample = Limit(sample);
    }

    internal void Advance(float seconds, bool silently)
    {
        lock (voices)
        {
            foreach (var voice in voices)
                voice.Advance(seconds, silently);
            if (silently)
                voices.RemoveAll(static voice => !voice.IsPlaying);
        }
    }

    /// <summary>Leaves ordinary levels alone and rounds off the peaks where many sounds meet.</summary>
    static float Limit(float sample)
    {
        const float knee = 0.8f;
        var over = MathF.Abs(sample) - knee;
        return over <= 0 ? sample : MathF.CopySign(knee + (1 - knee) * MathF.Tanh(over / (1 - knee)), sample);
    }
}
