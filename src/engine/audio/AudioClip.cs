namespace Halvenmoor.Engine;

/// <summary>A sound at <see cref="Rate"/>. Its samples are only made on a machine that can play them.</summary>
/// <param name="render">Answers the samples, interleaved when there are two channels.</param>
public sealed class AudioClip(float seconds, int channels, Func<float[]> render) : IPreparable
{
    public const int Rate = 44100;

    /// <summary>What one step of a sample is worth: they are kept as 16 bits, which halves a piece of music.</summary>
    public const float Step = 1f / 32768;

    readonly Lazy<short[]> samples = new(() => Quantised(render()));

    public float Seconds => seconds;
    public int Channels => channels;

    /// <summary>In steps of <see cref="Step"/>.</summary>
    public short[] Samples => samples.Value;

    public void Prepare(IPlatform platform)
    {
        if (platform.HasSound)
            _ = Samples;
    }

    static short[] Quantised(float[] rendered)
    {
        var quantised = new short[rendered.Length];
        for (var i = 0; i < rendered.Length; i++)
            quantised[i] = (short)Math.Clamp(MathF.Round(rendered[i] / Step), short.MinValue, short.MaxValue);
        return quantised;
    }
}
