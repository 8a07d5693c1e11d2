namespace Halvenmoor.Content;

/// <summary>Makes single notes. A subclass gives the raw tone; the way in and the way out are shaped here.</summary>
public abstract class Instrument
{
    protected const int Rate = AudioClip.Rate;

    /// <summary>Seconds from silence to full strength. Never zero, or the note would start with a click.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that a note takes to die once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>How many samples a note held for <paramref name="seconds"/> lasts, with its release.</summary>
    public int Length(float seconds) => (int)((seconds + Release) * Rate);

    /// <summary>
    /// One note in mono, held for <paramref name="seconds"/> and then released, written over the start of
    /// <paramref name="into"/>: a piece of music plays hundreds of notes, and each is a large array of its own otherwise.
    /// </summary>
    public ReadOnlySpan<float> Play(float hertz, float seconds, Span<float> into)
    {
        var samples = into[..Length(seconds)];
        samples.Clear();
        Sound(samples, hertz);

        int rise = Math.Min((int)(Attack * Rate), samples.Length);
        for (int i = 0; i < rise; i++)
        {
            float t = (float)i / rise;
            samples[i] *= t * t * (3 - 2 * t);
        }
        int fall = (int)(Release * Rate);
        for (int i = 0; i < fall; i++)
        {
            float t = (float)i / fall;
            samples[samples.Length - 1 - i] *= t * t * t;
        }
        return samples;
    }

    /// <summary>Adds the raw tone to <paramref name="samples"/>, which are silent.</summary>
    protected abstract void Sound(Span<float> samples, float hertz);

    /// <summary>The factor per sample by which a sound falls to about a third in <paramref name="seconds"/>.</summary>
    protected static double Fading(double seconds) => Math.Exp(-1 / (seconds * Rate));
}
