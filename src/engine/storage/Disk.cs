using System.Text;

namespace Halvenmoor.Engine;

/// <summary>The operations that change files. Tests override them to pull the plug or fill the disk.</summary>
public class Disk
{
    /// <summary>Joins a folder and a name from outside, refusing a name that leads out of the folder.</summary>
    public static string Inside(string folder, string name)
    {
        var top = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)) + Path.DirectorySeparatorChar;
        var path = Path.GetFullPath(name, top);
        return path.StartsWith(top, StringComparison.Ordinal)
            ? path
            : throw new IOException($"'{name}' leads out of its folder.");
    }

    /// <summary>Writes aside and renames, so that the file is always the old one or the new one, whole.</summary>
    public void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        try
        {
            Write(path + ".tmp", bytes);
        }
        catch (Exception fault) when (Refused(fault))
        {
            // What a full disk let through of it would only take the room that the next try needs.
            try
            {
                File.Delete(path + ".tmp");
            }
            catch (Exception again) when (Refused(again)) { }
            throw;
        }
        Rename(path + ".tmp", path);
    }

    /// <inheritdoc cref="Replace(string, ReadOnlySpan{byte})"/>
    public void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Keeps a file that cannot be read under another name.</summary>
    public void SetAside(string path)
    {
        var kept = path + ".damaged";
        for (var n = 2; File.Exists(kept); n++)
            kept = $"{path}.{n}.damaged";
        Rename(path, kept);
    }

    public virtual void Delete(string path) => File.Delete(path);

    /// <summary>How many bytes may still be written on the disk that holds the path, or null when it cannot be told.</summary>
    public virtual long? FreeBytes(string path)
    {
        try
        {
            var folder = Path.GetFullPath(path);
            while (!Directory.Exists(folder) && Path.GetDirectoryName(folder) is { } above)
                folder = above;
            return new DriveInfo(folder).AvailableFreeSpace;
        }
        catch (Exception fault) when (Refused(fault) || fault is ArgumentException)
        {
            return null;
        }
    }

    /// <summary>Whether a file of so many bytes there would still leave that many free. When it cannot be told, it would.</summary>
    public bool Leaves(long free, string path, long bytes) => !(FreeBytes(path) - bytes < free);

    protected virtual void Rename(string from, string to) => File.Move(from, to, overwrite: true);

    protected virtual void Write(string path, ReadOnlySpan<byte> bytes)
    {
        using var file = new FileStream(path, FileMode.Create, FileAccess.Write);
        file.Write(bytes);
        file.Flush(flushToDisk: true);
    }

    /// <summary>Whether an exception is the disk's refusal and not a bug.</summary>
    public static bool Refused(Exception fault) => fault is IOException or UnauthorizedAccessException;

    /// <summary>The code of an <see cref="IOException"/> that says the disk is full, on this system.</summary>
    public static int NoSpace => OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28;

    /// <summary>Whether the disk refused for want of room, as against a file that is locked or forbidden.</summary>
    public static bool IsFull(Exception fault) =>
        fault is IOException { HResult: var code }
        && (
            code == NoSpace
            // The quota of the user is spent, or on Windows the disk filled while a file was open.
            || code
                == (
                    OperatingSystem.IsWindows() ? unchecked((int)0x80070027)
                    : OperatingSystem.IsLinux() ? 122
                    : 69
                )
        );
}
