namespace Halvenmoor.Desktop;

/// <summary>The player's folder, held by one copy of the game at a time, with this run's log and the last run's in it.</summary>
sealed class DataFolder : IDisposable
{
    public const string LogFile = "log.txt",
        PreviousLogFile = "log.previous.txt";

    readonly FileStream claim;
    readonly StreamWriter log;

    DataFolder(string path, FileStream claim, StreamWriter log) => (Path, this.claim, this.log) = (path, claim, log);

    /// <summary>On Linux, $XDG_DATA_HOME/Halvenmoor.</summary>
    public static string Usual =>
        System.IO.Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Halvenmoor"
        );

    public string Path { get; }

    public static DataFolder Claim(string path)
    {
        var lockFile = System.IO.Path.Combine(path, "lock");
        try
        {
            Directory.CreateDirectory(path);
            var claim = Lock(lockFile);
            TryWritingIn(System.IO.Path.Combine(path, Host.SavesFolder));
            KeepPreviousLog(path);
            return new(path, claim, new(System.IO.Path.Combine(path, LogFile)) { AutoFlush = true });
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            throw new StartupException(
                $"Halvenmoor cannot write to {path}, where it keeps your progress: make that folder writable, or free some space."
            );
        }
    }

    /// <summary>Everything goes to the file, and what is wrong to the terminal too. Safe to call from any thread.</summary>
    public void Log(LogLevel level, string text)
    {
        if (level != LogLevel.Info)
            Console.Error.WriteLine($"{level}: {text}");
        lock (log)
            try
            {
                log.WriteLine($"{level}: {text}");
            }
            catch (IOException)
            {
                // A full disk must not stop the game, and there is nowhere left to say so.
            }
    }

    public void Dispose()
    {
        claim.Dispose();
        lock (log)
            try
            {
                log.Dispose();
            }
            catch (IOException)
            {
                // As in Log.
            }
    }

    // The reason why the last run went wrong is often only found after the next has started. Renaming takes no room, and
    // where even that is refused the old log is simply written over, as the game must start all the same.
    static void KeepPreviousLog(string folder)
    {
        try
        {
            File.Move(
                System.IO.Path.Combine(folder, LogFile),
                System.IO.Path.Combine(folder, PreviousLogFile),
                overwrite: true
            );
        }
        catch (Exception fault) when (Disk.Refused(fault)) { }
    }

    // A run under another user can leave the saves out of reach in a folder that is otherwise writable. A full disk is
    // no reason not to play: the saves make room or tell the player, and keep trying.
    static void TryWritingIn(string folder)
    {
        var probe = System.IO.Path.Combine(folder, "probe.tmp");
        try
        {
            Directory.CreateDirectory(folder);
            File.WriteAllText(probe, "probe");
        }
        catch (Exception fault) when (Disk.IsFull(fault)) { }
        finally
        {
            if (File.Exists(probe))
                File.Delete(probe);
        }
    }

    static FileStream Lock(string file)
    {
        try
        {
            return new(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException fault) when (fault.HResult is 11 or 35 or unchecked((int)0x80070020))
        {
            // Those are "locked by another process" on Linux, macOS and Windows.
            throw new StartupException("Halvenmoor is already running: switch to its window, or close it first.");
        }
    }
}
