namespace Halvenmoor.Content;

/// <summary>Makes single notes. A subclass gives the raw tone; the way in and the way out are shaped here.</summary>
public abstract class Instrument
{
    protected const int Rate = AudioClip.Rate;

    /// <summary>Seconds from silence to full strength. Never zero, or the note would start with a click.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>Seconds that a note takes to die once it is let go.</summary>
    public float Release { get; init; } = 0.1f;

    /// <summary>One note in mono, held for <paramref name="seconds"/> and then released.</summary>
    public float[] Play(float hertz, float seconds)
    {
        var samples = new float[(int)((seconds + Release) * Rate)];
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

    protected abstract void Sound(float[] samples, float hertz);

    /// <summary>The factor per sample by which a sound falls to about a third in <paramref name="seconds"/>.</summary>
    protected static double Fading(double seconds) => Math.Exp(-1 / (seconds * Rate));
}
