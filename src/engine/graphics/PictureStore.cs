using System.Security.Cryptography;
using System.Text;

namespace Halvenmoor.Engine;

/// <summary>
/// Large vector pictures as they were last painted, kept as PNG files between runs: reading one back takes a fraction of
/// the time that parsing and painting it again would. A file is named by the picture's source and its size in pixels,
/// so an edited picture or a new window size is simply painted again, and so is a file that cannot be read.
/// </summary>
public sealed class PictureStore(string folder, Disk disk, TimeProvider clock)
{
    public const string Folder = "Pictures";

    /// <summary>Beyond this many files, as after many sizes of window, the least used go.</summary>
    public const int MostFiles = 200;

    // The painter takes part in the name, so that a newer one paints everything afresh.
    static readonly string Painter = string.Join(
        '/',
        typeof(SkiaSharp.SKCanvas).Assembly.GetName().Version,
        typeof(Svg.Skia.SKSvg).Assembly.GetName().Version
    );

    /// <summary>What names a picture from this source at any size.</summary>
    public static string KeyOf(string source) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Painter}\n{source}")), 0, 16);

    /// <summary>The picture kept under the key at this size, or null. Safe to call from any thread.</summary>
    public Pixels? Find(string key, int width, int height)
    {
        var path = PathOf(key, width, height);
        try
        {
            if (!File.Exists(path))
                return null;
            if (
                Pixels.FromPng(File.ReadAllBytes(path)) is { } pixels
                && pixels.Width == width
                && pixels.Height == height
            )
            {
                // Its time of writing is its time of last use, which decides what goes first.
                File.SetLastWriteTimeUtc(path, clock.GetUtcNow().UtcDateTime);
                return pixels;
            }
            disk.Delete(path);
        }
        catch (Exception fault) when (Disk.Refused(fault)) { }
        return null;
    }

    /// <summary>Writes on the thread pool, so that whoever painted the picture shows it at once.</summary>
    public Task Keep(string key, Pixels pixels) =>
        Task.Run(() =>
        {
            try
            {
                disk.Replace(PathOf(key, pixels.Width, pixels.Height), pixels.ToPng());
                LetGoOfLeastUsed();
            }
            catch (Exception fault) when (Disk.Refused(fault)) { }
        });

    string PathOf(string key, int width, int height) => Path.Combine(folder, $"{key}-{width}x{height}.png");

    // A file half written when the game was killed is counted too, and as the oldest it goes first.
    void LetGoOfLeastUsed()
    {
        var files = new DirectoryInfo(folder).GetFiles();
        foreach (var file in files.OrderBy(file => file.LastWriteTimeUtc).Take(files.Length - MostFiles))
            disk.Delete(file.FullName);
    }
}
