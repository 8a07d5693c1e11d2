namespace Halvenmoor.Content;

/// <summary>A band of noise around the note: shakers, brushes, paper and air.</summary>
/// <param name="width">The width of the band as a share of its centre; small values whistle.</param>
sealed class Hiss(float width) : Instrument
{
    /// <summary>The factor by which the band's centre moves over the length of the note.</summary>
    public float Bend { get; init; } = 1;

    protected override void Sound(Span<float> samples, float hertz)
    {
        var noise = new Random((int)hertz);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = noise.NextSingle() * 2 - 1;

        // One pass leaves too much fizz above the band.
        BandPass(samples, hertz);
        BandPass(samples, hertz);

        // A narrow band lets less through; this makes every band about as strong as a sine.
        float gain = MathF.Sqrt(Rate / (hertz * width));
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    /// <summary>A state-variable filter, which stays stable while its centre moves.</summary>
    void BandPass(Span<float> samples, float hertz)
    {
        float from = MathF.Tan(MathF.PI * hertz / Rate);
        float to = MathF.Tan(MathF.PI * hertz * Bend / Rate);
        float bandState = 0;
        float lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float tuning = float.Lerp(from, to, (float)i / samples.Length);
            float band = (bandState + tuning * (samples[i] - lowState)) / (1 + tuning * (tuning + width));
            bandState = 2 * band - bandState;
            lowState += 2 * tuning * band;
            samples[i] = band * width;
        }
    }
}
