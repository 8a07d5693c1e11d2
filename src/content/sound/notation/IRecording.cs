namespace Halvenmoor.Content;

/// <summary>Something written down that can be turned into sound.</summary>
public interface IRecording
{
    float Seconds { get; }

    /// <summary>Interleaved stereo samples in steps of <see cref="AudioClip.Step"/>, the same every time.</summary>
    short[] Render();
}
