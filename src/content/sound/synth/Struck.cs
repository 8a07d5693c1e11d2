namespace Halvenmoor.Content;

/// <summary>
/// A bar, bell or string that is hit once and rings out. Each mode is a sine at a multiple of the note's frequency,
/// with its own level and its own decay in seconds at middle C.
/// </summary>
sealed class Struck(params (float Ratio, float Level, float Decay)[] modes) : Instrument
{
    const float MiddleC = 261.63f;

    /// <summary>Modes fade towards this frequency and stop there, which keeps high notes from piercing.</summary>
    const float Ceiling = 12000;

    /// <summary>After this many decay times a mode is 80 dB down and not worth computing.</summary>
    const float AudibleDecays = 9.2f;

    protected override void Sound(Span<float> samples, float hertz)
    {
        foreach (var (ratio, level, decay) in modes)
        {
            float frequency = hertz * ratio;
            if (frequency >= Ceiling)
                continue;

            // Small things ring for less time than large ones.
            double seconds = decay * Math.Pow(MiddleC / hertz, 0.4);
            int length = Math.Min(samples.Length, (int)(seconds * AudibleDecays * Rate));

            // A two-pole resonator is a decaying sine for two multiplications a sample.
            double step = Math.Tau * frequency / Rate;
            double fading = Fading(seconds);
            double push = 2 * fading * Math.Cos(step);
            double drag = fading * fading;
            double before = 0;
            double now = level * (1 - frequency / Ceiling) * Math.Sin(step);
            for (int i = 1; i < length; i++)
            {
                samples[i] += (float)now;
                (before, now) = (now, push * now - drag * before);
            }
        }
    }
}
