namespace Halvenmoor.Content;

/// <summary>A small warm reverberation: damped echoes side by side, smeared by all-pass filters.</summary>
static class Room
{
    /// <summary>Seconds for the echoes to fall by 60 dB.</summary>
    const float RingTime = 1.5f;

    /// <summary>
    /// Adds the echoes of <paramref name="samples"/> to them. Every delay is longer by <paramref name="stretch"/>;
    /// giving the two ears different values is what makes the room wide.
    /// </summary>
    /// <param name="echoes">Silence as long as the samples, to work in.</param>
    public static void Reverberate(float[] samples, float[] echoes, float amount, float stretch)
    {
        foreach (float milliseconds in (ReadOnlySpan<float>)[29.3f, 33.7f, 38.9f, 43.1f, 47.9f, 54.1f])
            Echo(samples, echoes, milliseconds * stretch / 1000);
        foreach (float milliseconds in (ReadOnlySpan<float>)[11.3f, 7.1f, 2.9f])
            Smear(echoes, milliseconds * stretch / 1000);
        Tape.AddScaled(echoes, samples, amount / 4);
    }

    /// <remarks>
    /// Echoes of low notes only make mud, so what goes in has its bass taken out. That is done afresh for each echo, which
    /// is cheaper than a copy of a whole piece of music.
    /// </remarks>
    static void Echo(float[] source, float[] echoes, float delay)
    {
        var line = new float[(int)(delay * AudioClip.Rate)];
        float feedback = MathF.Pow(0.001f, delay / RingTime);
        float dulled = 0;
        float bass = 0;
        for (int i = 0, at = 0; i < source.Length; i++)
        {
            bass += (source[i] - bass) * 0.04f;
            dulled = dulled * 0.35f + line[at] * 0.65f;
            echoes[i] += dulled;
            line[at] = source[i] - bass + dulled * feedback;
            if (++at == line.Length)
                at = 0;
        }
    }

    static void Smear(float[] samples, float delay)
    {
        const float Feedback = 0.6f;
        var line = new float[(int)(delay * AudioClip.Rate)];
        for (int i = 0, at = 0; i < samples.Length; i++)
        {
            float fed = samples[i] + line[at] * Feedback;
            samples[i] = line[at] - fed * Feedback;
            line[at] = fed;
            if (++at == line.Length)
                at = 0;
        }
    }
}
