using System.Runtime.InteropServices;

namespace Halvenmoor.Content;

/// <summary>
/// Zeroed floats outside the collected heap, given back the moment they are disposed. A piece of music is mixed in
/// several megabytes that are needed for well under a second: in the large-object heap they would stay until its next
/// full collection, which in a change of scene is just when memory is tightest.
/// </summary>
sealed unsafe class Floats(int length) : IDisposable
{
    float* start = (float*)NativeMemory.AllocZeroed((nuint)length, sizeof(float));

    public int Length => length;

    public Span<float> Span => start is null ? throw new ObjectDisposedException(nameof(Floats)) : new(start, length);

    public void Dispose()
    {
        Free();
        GC.SuppressFinalize(this);
    }

    /// <summary>Floats dropped without being disposed, as when a mix is cut short, are given back all the same.</summary>
    ~Floats() => Free();

    void Free()
    {
        NativeMemory.Free(start);
        start = null;
    }
}
