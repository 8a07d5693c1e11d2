namespace Halvenmoor.Content;

/// <summary>A small warm reverberation: damped echoes side by side, smeared by all-pass filters.</summary>
/// <param name="amount">How much of the echoes is added to what is heard.</param>
/// <param name="stretch">Makes every delay longer; giving the two ears different values is what makes the room wide.</param>
sealed class Room(float amount, float stretch)
{
    /// <summary>Seconds for the echoes to fall by 60 dB.</summary>
    const float RingTime = 1.5f;

    /// <summary>
    /// The echoes are worked out a stretch at a time, since every filter only looks back: a piece of music needs no
    /// second copy of itself for them.
    /// </summary>
    const int Stretch = 1 << 14;

    readonly Echo[] echoes =
    [
        .. ((ReadOnlySpan<float>)[29.3f, 33.7f, 38.9f, 43.1f, 47.9f, 54.1f])
            .ToArray()
            .Select(milliseconds => new Echo(milliseconds * stretch / 1000)),
    ];
    readonly Smear[] smears =
    [
        .. ((ReadOnlySpan<float>)[11.3f, 7.1f, 2.9f])
            .ToArray()
            .Select(milliseconds => new Smear(milliseconds * stretch / 1000)),
    ];
    readonly float[] wet = new float[Stretch];

    /// <summary>Adds the echoes of <paramref name="samples"/> to them. A second call goes on where the first ended.</summary>
    public void Reverberate(Span<float> samples)
    {
        for (int start = 0; start < samples.Length; start += Stretch)
        {
            var dry = samples.Slice(start, Math.Min(Stretch, samples.Length - start));
            var heard = wet.AsSpan(0, dry.Length);
            heard.Clear();
            foreach (var echo in echoes)
                echo.Add(dry, heard);
            foreach (var smear in smears)
                smear.Apply(heard);
            Tape.AddScaled(heard, dry, amount / 4);
        }
    }

    /// <remarks>
    /// Echoes of low notes only make mud, so what goes in has its bass taken out. That is done afresh for each echo, which
    /// is cheaper than a copy of a whole piece of music.
    /// </remarks>
    sealed class Echo(float delay)
    {
        readonly float[] line = new float[(int)(delay * AudioClip.Rate)];
        readonly float feedback = MathF.Pow(0.001f, delay / RingTime);
        float dulled;
        float bass;
        int at;

        public void Add(ReadOnlySpan<float> source, Span<float> echoes)
        {
            for (int i = 0; i < source.Length; i++)
            {
                bass += (source[i] - bass) * 0.04f;
                dulled = dulled * 0.35f + line[at] * 0.65f;
                echoes[i] += dulled;
                line[at] = source[i] - bass + dulled * feedback;
                if (++at == line.Length)
                    at = 0;
            }
        }
    }

    sealed class Smear(float delay)
    {
        const float Feedback = 0.6f;
        readonly float[] line = new float[(int)(delay * AudioClip.Rate)];
        int at;

        public void Apply(Span<float> samples)
        {
            for (int i = 0; i < samples.Length; i++)
            {
                float fed = samples[i] + line[at] * Feedback;
                samples[i] = line[at] - fed * Feedback;
                line[at] = fed;
                if (++at == line.Length)
                    at = 0;
            }
        }
    }
}
