using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Halvenmoor.Engine;

/// <summary>
/// Large vector pictures as they were last painted, kept as PNG files between runs: reading one back takes a fraction of
/// the time that parsing and painting it again would. A file is named by the picture's source and its size in pixels,
/// so an edited picture or a new window size is simply painted again, and so is a file that cannot be read.
/// </summary>
/// <param name="mostBytes">Beyond this, as after many sizes of window, the least used files go.</param>
public sealed class PictureStore(string folder, Disk disk, TimeProvider clock, long mostBytes = PictureStore.MostBytes)
{
    public const string Folder = "Pictures";
    public const long MostBytes = 64 << 20;

    /// <summary>
    /// What the pictures leave free of the disk, so that progress always has room. A played save is a few hundred small
    /// files, under 2 MB in the disk's blocks with the whole collection; this leaves that several times over, and room
    /// for some portraits and photographs as well.
    /// </summary>
    public const long Margin = 16 << 20;

    /// <summary>
    /// What the portraits, which show the player's dolls as she dressed them, leave free inside <see cref="Margin"/>: the
    /// room that the progress of the whole collection takes, twice over.
    /// </summary>
    public const long ProgressRoom = 4 << 20;

    // Raised when the game paints its pictures differently. The painter's own versions are part of every name as well,
    // so that a newer one paints everything afresh.
    const int Format = 1;

    static readonly string Painter = string.Join(
        '/',
        Format,
        SkiaSharpVersion.Native,
        VersionOf(typeof(SKCanvas)),
        VersionOf(typeof(SKSvg))
    );

    readonly string folder = Path.GetFullPath(folder);

    // Until a file is whole on the disk, its picture is answered from here, and nobody writes it a second time.
    readonly ConcurrentDictionary<string, (Pixels Pixels, Task Written)> writing = new();

    /// <summary>What names a picture from this source at any size.</summary>
    public static string KeyOf(string source) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes($"{Painter}\n{source}")), 0, 16);

    /// <summary>The picture kept under the key at this size, or null. Safe to call from any thread.</summary>
    public Pixels? Find(string key, int width, int height)
    {
        var path = PathOf(key, width, height);
        if (writing.TryGetValue(path, out var pending))
            return pending.Pixels;
        Pixels? pixels;
        try
        {
            if (!File.Exists(path))
                return null;
            pixels = Pixels.FromPng(File.ReadAllBytes(path));
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return null;
        }
        if (pixels is null || pixels.Width != width || pixels.Height != height)
        {
            Forget(path);
            return null;
        }
        // A file's time of writing is its time of last use, which decides what goes first.
        Touch(path);
        return pixels;
    }

    /// <summary>
    /// Writes on the thread pool, so that whoever painted the picture shows it at once. Answers when the file is written,
    /// or the write given up; a picture already being written is not written again, and is answered with that write.
    /// </summary>
    public Task Keep(string key, Pixels pixels)
    {
        var path = PathOf(key, pixels.Width, pixels.Height);
        var written = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        if (!writing.TryAdd(path, (pixels, written.Task)))
            return writing.TryGetValue(path, out var other) ? other.Written : Task.CompletedTask;
        Task.Run(() =>
        {
            try
            {
                var png = pixels.ToPng();
                if (!disk.Leaves(Margin, folder, png.Length))
                    return;
                disk.Replace(path, png);
                Touch(path);
                LetGoOfLeastUsed();
            }
            catch (Exception fault) when (Disk.Refused(fault)) { }
            finally
            {
                writing.TryRemove(path, out _);
                written.SetResult();
            }
        });
        return written.Task;
    }

    /// <summary>Deletes every kept picture, to make room for what matters more. Answers how many bytes that freed.</summary>
    public long Clear()
    {
        var freed = 0L;
        try
        {
            foreach (var file in new DirectoryInfo(folder).GetFiles())
                if (Forget(file.FullName))
                    freed += file.Length;
        }
        catch (Exception fault) when (Disk.Refused(fault)) { }
        return freed;
    }

    string PathOf(string key, int width, int height) => Path.Combine(folder, $"{key}-{width}x{height}.png");

    void Touch(string path)
    {
        try
        {
            File.SetLastWriteTimeUtc(path, clock.GetUtcNow().UtcDateTime);
        }
        catch (Exception fault) when (Disk.Refused(fault)) { }
    }

    bool Forget(string path)
    {
        try
        {
            disk.Delete(path);
            return true;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return false;
        }
    }

    // A file half written when the game was killed is no use to anyone, and goes at once.
    void LetGoOfLeastUsed()
    {
        var files = new DirectoryInfo(folder).GetFiles().OrderByDescending(file => file.LastWriteTimeUtc);
        var bytes = 0L;
        foreach (var file in files)
            if (file.Extension == ".tmp" && !writing.ContainsKey(Path.ChangeExtension(file.FullName, null)))
                Forget(file.FullName);
            else if ((bytes += file.Length) > mostBytes)
                Forget(file.FullName);
    }

    static string? VersionOf(Type type) =>
        type.Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion;
}
