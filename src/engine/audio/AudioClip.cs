namespace Halvenmoor.Engine;

/// <summary>A sound at <see cref="Rate"/>. Its samples are only made on a machine that can play them.</summary>
/// <param name="render">Answers the samples in steps of <see cref="Step"/>, interleaved when there are two channels.</param>
public sealed class AudioClip(float seconds, int channels, Func<short[]> render) : IPreparable
{
    public const int Rate = 44100;

    /// <summary>What one step of a sample is worth: they are kept as 16 bits, which halves a piece of music.</summary>
    public const float Step = 1f / 32768;

    readonly Lazy<short[]> samples = new(render);

    public float Seconds => seconds;
    public int Channels => channels;

    /// <summary>In steps of <see cref="Step"/>.</summary>
    public short[] Samples => samples.Value;

    /// <summary>A sample from −1 to 1, in steps; louder ones are clipped.</summary>
    public static short Quantised(float sample) =>
        (short)Math.Clamp(MathF.Round(sample / Step), short.MinValue, short.MaxValue);

    public void Prepare(IPlatform platform)
    {
        if (platform.HasSound)
            _ = Samples;
    }
}
