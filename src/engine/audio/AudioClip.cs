namespace Halvenmoor.Engine;

/// <summary>A sound at <see cref="Rate"/>. Its samples are only made on a machine that can play them.</summary>
/// <param name="render">Answers the samples, interleaved when there are two channels.</param>
public sealed class AudioClip(float seconds, int channels, Func<float[]> render) : IPreparable
{
    public const int Rate = 44100;

    readonly Lazy<float[]> samples = new(render);

    public float Seconds => seconds;
    public int Channels => channels;
    public float[] Samples => samples.Value;

    public void Prepare(IPlatform platform)
    {
        if (platform.HasSound)
            _ = Samples;
    }
}
