namespace Halvenmoor.Content;

/// <summary>One note to be played.</summary>
/// <param name="Key">The pitch in semitones; see <see cref="Pitch"/>.</param>
/// <param name="Start">Seconds from the start of the clip.</param>
/// <param name="Seconds">How long it is held before the instrument's release.</param>
/// <param name="Pan">From −1 (left) to 1 (right).</param>
public readonly record struct Note(Instrument Instrument, int Key, float Start, float Seconds, float Level, float Pan);

/// <summary>Mixes notes down to interleaved stereo samples.</summary>
static class Tape
{
    public const int Channels = 2;

    /// <summary>No clip goes above this, which leaves room for an effect or two on top of the music.</summary>
    const float PeakLimit = 0.5f;

    /// <summary>Long enough for the last note of a loop and its echoes to die.</summary>
    const float TailSeconds = 3.5f;

    /// <summary>A clip that repeats without a seam: what rings on past its end is heard at its beginning.</summary>
    /// <param name="decibels">The average level of the whole clip.</param>
    public static float[] Loop(IEnumerable<Note> notes, float seconds, float room, float decibels)
    {
        int length = Samples(seconds);
        var (left, right) = Mix(notes, seconds + TailSeconds, room);
        var mix = new float[length];
        for (int frame = 0, wrapped = length / Channels; frame < wrapped; frame++)
        {
            var tail = frame + wrapped < left.Length;
            mix[2 * frame] = tail ? left[frame] + left[frame + wrapped] : left[frame];
            mix[2 * frame + 1] = tail ? right[frame] + right[frame + wrapped] : right[frame];
        }
        return AtLevel(mix, decibels, window: length);
    }

    /// <summary>A clip that plays once and ends in silence.</summary>
    /// <param name="decibels">The level of its loudest twentieth of a second.</param>
    public static float[] Once(IEnumerable<Note> notes, float seconds, float room, float decibels)
    {
        var mix = Interleaved(Mix(notes, seconds, room));
        int fade = mix.Length / 4;
        for (int i = 0; i < fade; i++)
            mix[mix.Length - 1 - i] *= (float)i / fade;
        return AtLevel(mix, decibels, window: Samples(0.05f));
    }

    /// <summary>Adds <paramref name="source"/> times <paramref name="gain"/> to the start of the target.</summary>
    public static void AddScaled(ReadOnlySpan<float> source, Span<float> target, float gain)
    {
        int length = Math.Min(source.Length, target.Length);
        int i = 0;
        for (; i <= length - Vector<float>.Count; i += Vector<float>.Count)
            (new Vector<float>(target[i..]) + new Vector<float>(source[i..]) * gain).CopyTo(target[i..]);
        for (; i < length; i++)
            target[i] += source[i] * gain;
    }

    static int Frames(float seconds) => (int)Math.Round((double)seconds * AudioClip.Rate);

    static int Samples(float seconds) => Frames(seconds) * Channels;

    /// <summary>The two ears apart, each with its room, so that a loop can fold its tail in as it interleaves them.</summary>
    static (float[] Left, float[] Right) Mix(IEnumerable<Note> notes, float seconds, float room)
    {
        var left = new float[Frames(seconds)];
        var right = new float[left.Length];

        // Music repeats itself, so each distinct note is synthesised only once.
        foreach (var alike in notes.GroupBy(note => (note.Instrument, note.Key, Held: MathF.Round(note.Seconds, 3))))
        {
            var tone = alike.Key.Instrument.Play(Pitch.Hertz(alike.Key.Key), alike.Key.Held);
            foreach (var note in alike)
            {
                var (toRight, toLeft) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
                AddScaled(tone, left.AsSpan(Frames(note.Start)), note.Level * toLeft);
                AddScaled(tone, right.AsSpan(Frames(note.Start)), note.Level * toRight);
            }
        }
        Room.Reverberate(left, room, stretch: 1);
        Room.Reverberate(right, room, stretch: 1.063f);
        return (left, right);
    }

    static float[] Interleaved((float[] Left, float[] Right) ears)
    {
        var mix = new float[ears.Left.Length * Channels];
        for (int i = 0; i < ears.Left.Length; i++)
            (mix[2 * i], mix[2 * i + 1]) = (ears.Left[i], ears.Right[i]);
        return mix;
    }

    /// <summary>Brings the loudest window of the samples to the given level, or as near as the peak allows.</summary>
    static float[] AtLevel(float[] samples, float decibels, int window)
    {
        double energy = 0;
        double loudest = 0;
        float peak = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i];
            if (i >= window)
                energy -= samples[i - window] * samples[i - window];
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(samples[i]));
        }
        float gain = Math.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / window), PeakLimit / peak);
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }
}
