using System.Runtime.InteropServices;

namespace Halvenmoor.Desktop;

/// <summary>
/// Left alone, Linux's allocator keeps every large block that a software driver or the rasteriser has freed, in a heap for
/// each of their threads: about 100 MB in all.
/// </summary>
static partial class NativeHeap
{
    const int MapThreshold = -3;
    const int MostHeaps = -8;

    static bool HasGlibc => OperatingSystem.IsLinux() && !RuntimeInformation.RuntimeIdentifier.Contains("musl");

    public static void ReturnWhatIsFreed()
    {
        if (!HasGlibc)
            return;
        mallopt(MapThreshold, 256 * 1024);
        mallopt(MostHeaps, 2);
    }

    /// <summary>Even so, freed pages in the middle of a heap stay until they are asked for.</summary>
    public static void GiveBackFreed()
    {
        if (HasGlibc)
            malloc_trim(0);
    }

    [LibraryImport("libc")]
    private static partial void mallopt(int parameter, int value);

    [LibraryImport("libc")]
    private static partial int malloc_trim(nuint pad);
}
