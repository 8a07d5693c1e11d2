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

    public static void ReturnWhatIsFreed()
    {
        if (!OperatingSystem.IsLinux() || RuntimeInformation.RuntimeIdentifier.Contains("musl"))
            return;
        mallopt(MapThreshold, 256 * 1024);
        mallopt(MostHeaps, 2);
    }

    [LibraryImport("libc")]
    private static partial void mallopt(int parameter, int value);
}
