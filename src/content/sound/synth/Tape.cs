namespace Halvenmoor.Content;

/// <summary>One note to be played.</summary>
/// <param name="Key">The pitch in semitones; see <see cref="Pitch"/>.</param>
/// <param name="Start">Seconds from the start of the clip.</param>
/// <param name="Seconds">How long it is held before the instrument's release.</param>
/// <param name="Pan">From −1 (left) to 1 (right).</param>
public readonly record struct Note(Instrument Instrument, int Key, float Start, float Seconds, float Level, float Pan);

/// <summary>Mixes notes down to interleaved stereo samples, in steps of <see cref="AudioClip.Step"/>.</summary>
static class Tape
{
    public const int Channels = 2;

    /// <summary>No clip goes above this, which leaves room for an effect or two on top of the music.</summary>
    const float PeakLimit = 0.5f;

    /// <summary>Long enough for the last note of a loop and its echoes to die.</summary>
    const float TailSeconds = 3.5f;

    /// <summary>A clip that repeats without a seam: what rings on past its end is heard at its beginning.</summary>
    /// <param name="decibels">The average level of the whole clip.</param>
    public static short[] Loop(IEnumerable<Note> notes, float seconds, float room, float decibels)
    {
        int length = Samples(seconds);
        var (left, right) = Mix(notes, seconds + TailSeconds, room);
        for (int frame = 0, wrapped = length / Channels; frame < wrapped && frame + wrapped < left.Length; frame++)
        {
            left[frame] += left[frame + wrapped];
            right[frame] += right[frame + wrapped];
        }
        return AtLevel(left, right, length, decibels, window: length);
    }

    /// <summary>A clip that plays once and ends in silence.</summary>
    /// <param name="decibels">The level of its loudest twentieth of a second.</param>
    public static short[] Once(IEnumerable<Note> notes, float seconds, float room, float decibels)
    {
        var (left, right) = Mix(notes, seconds, room);
        int length = left.Length * Channels;
        int fade = length / 4;
        for (int i = 0; i < fade; i++)
            Ear(left, right, length - 1 - i)[(length - 1 - i) / Channels] *= (float)i / fade;
        return AtLevel(left, right, length, decibels, window: Samples(0.05f));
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

    /// <summary>
    /// The two ears apart, each with its room. They are only interleaved as they are quantised, so that a piece of music
    /// is never held in floats a second time.
    /// </summary>
    static (float[] Left, float[] Right) Mix(IEnumerable<Note> notes, float seconds, float room)
    {
        var left = new float[Frames(seconds)];
        var right = new float[left.Length];

        // Music repeats itself, so each distinct note is synthesised only once, and all of them in the same place.
        var groups = notes.GroupBy(note => (note.Instrument, note.Key, Held: MathF.Round(note.Seconds, 3))).ToList();
        var scratch = new float[groups.Select(alike => alike.Key.Instrument.Length(alike.Key.Held)).DefaultIfEmpty().Max()];
        foreach (var alike in groups)
        {
            var tone = alike.Key.Instrument.Play(Pitch.Hertz(alike.Key.Key), alike.Key.Held, scratch);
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

    /// <summary>The ear of a sample of the interleaved clip, in which it is at <c>index / Channels</c>.</summary>
    static float[] Ear(float[] left, float[] right, int index) => index % Channels == 0 ? left : right;

    /// <summary>
    /// Interleaves the first <paramref name="length"/> samples, bringing their loudest window to the given level, or as
    /// near as the peak allows.
    /// </summary>
    static short[] AtLevel(float[] left, float[] right, int length, float decibels, int window)
    {
        float Sample(int index) => Ear(left, right, index)[index / Channels];

        double energy = 0;
        double loudest = 0;
        float peak = 0;
        for (int i = 0; i < length; i++)
        {
            float sample = Sample(i);
            energy += sample * sample;
            if (i >= window)
                energy -= Sample(i - window) * Sample(i - window);
            loudest = Math.Max(loudest, energy);
            peak = Math.Max(peak, Math.Abs(sample));
        }
        float gain = Math.Min(MathF.Pow(10, decibels / 20) / (float)Math.Sqrt(loudest / window), PeakLimit / peak);
        var samples = new short[length];
        for (int i = 0; i < length; i++)
            samples[i] = AudioClip.Quantised(Sample(i) * gain);
        return samples;
    }
}
