namespace Halvenmoor.Content;

/// <summary>
/// A fading sine that slides to <paramref name="bend"/> times its frequency, most of the way within
/// <paramref name="slide"/> seconds. Upwards it is a bubble or a pop, downwards a drum or a plop.
/// </summary>
sealed class Glide(float bend, float slide, float decay) : Instrument
{
    protected override void Sound(Span<float> samples, float hertz)
    {
        double sliding = Fading(slide);
        double fading = Fading(decay);
        double wayToGo = 1;
        double level = 1;
        double phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = (float)(level * Math.Sin(phase));
            phase += Math.Tau * hertz * (bend + (1 - bend) * wayToGo) / Rate;
            wayToGo *= sliding;
            level *= fading;
        }
    }
}
