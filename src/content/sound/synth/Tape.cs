using System.Runtime.InteropServices;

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
        using var take = Mix(notes, Frames(seconds), Frames(seconds + TailSeconds), room);
        var left = take.Left;
        var right = take.Right.Span;
        var tail = take.Tail.Span;
        // A clip shorter than its tail takes back only as much of the tail as fits in it once.
        for (int frame = 0; frame < Math.Min(tail.Length, left.Length); frame++)
        {
            left[frame] += tail[frame];
            right[frame] += right[frame + left.Length];
        }
        return take.AtLevel(decibels, window: take.Clip.Length);
    }

    /// <summary>A clip that plays once and ends in silence.</summary>
    /// <param name="decibels">The level of its loudest twentieth of a second.</param>
    public static short[] Once(IEnumerable<Note> notes, float seconds, float room, float decibels)
    {
        using var take = Mix(notes, Frames(seconds), Frames(seconds), room);
        int length = take.Clip.Length;
        int fade = length / 4;
        for (int i = 0; i < fade; i++)
            take.Ear(length - 1 - i)[(length - 1 - i) / Channels] *= (float)i / fade;
        return take.AtLevel(decibels, window: Samples(0.05f));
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

    /// <summary>Each ear with its room, for a clip of <paramref name="frames"/> and what rings on up to <paramref name="mixed"/>.</summary>
    static Take Mix(IEnumerable<Note> notes, int frames, int mixed, float room)
    {
        var take = new Take(frames, mixed);

        // Music repeats itself, so each distinct note is synthesised only once, and all of them in the same place.
        var groups = notes.GroupBy(note => (note.Instrument, note.Key, Held: MathF.Round(note.Seconds, 3))).ToList();
        using var scratch = new Floats(
            groups.Select(alike => alike.Key.Instrument.Length(alike.Key.Held)).DefaultIfEmpty().Max()
        );
        foreach (var alike in groups)
        {
            var tone = alike.Key.Instrument.Play(Pitch.Hertz(alike.Key.Key), alike.Key.Held, scratch.Span);
            foreach (var note in alike)
            {
                var (toRight, toLeft) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
                take.Add(tone, Frames(note.Start), note.Level * toLeft, note.Level * toRight);
            }
        }
        var left = new Room(room, stretch: 1);
        left.Reverberate(take.Left);
        left.Reverberate(take.Tail.Span);
        new Room(room, stretch: 1.063f).Reverberate(take.Right.Span);
        return take;
    }

    /// <summary>
    /// A clip while it is mixed. Its left ear lies in floats in the clip's own memory, which holds as many floats as the
    /// clip has frames, and what rings on past its end lies beside it: so a piece of music is never held in floats a
    /// second time, and is only interleaved as it is quantised. The rest is given back as soon as the clip is made.
    /// </summary>
    sealed class Take(int frames, int mixed) : IDisposable
    {
        public short[] Clip { get; } = new short[frames * Channels];

        /// <summary>The left ear past the end of the clip.</summary>
        public Floats Tail { get; } = new(mixed - frames);

        public Floats Right { get; } = new(mixed);

        public Span<float> Left => MemoryMarshal.Cast<short, float>(Clip.AsSpan());

        /// <summary>The ear of a sample of the interleaved clip, in which it is at <c>index / Channels</c>.</summary>
        public Span<float> Ear(int index) => index % Channels == 0 ? Left : Right.Span;

        public void Add(ReadOnlySpan<float> tone, int frame, float toLeft, float toRight)
        {
            var left = Left;
            AddScaled(tone, Right.Span[frame..], toRight);
            if (frame < left.Length)
                AddScaled(tone, left[frame..], toLeft);
            int past = Math.Max(0, left.Length - frame);
            if (past < tone.Length)
                AddScaled(tone[past..], Tail.Span[(frame + past - left.Length)..], toLeft);
        }

        /// <summary>
        /// Interleaves the clip, bringing its loudest window to the given level, or as near as the peak allows. Each frame
        /// of the left ear is read before the two samples that take its place are written.
        /// </summary>
        public short[] AtLevel(float decibels, int window)
        {
            float Sample(int index) => Ear(index)[index / Channels];

            int length = Clip.Length;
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
            for (int i = 0; i < length; i++)
                Clip[i] = AudioClip.Quantised(Sample(i) * gain);
            return Clip;
        }

        public void Dispose()
        {
            Tail.Dispose();
            Right.Dispose();
        }
    }
}
