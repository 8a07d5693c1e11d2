using System.Runtime.InteropServices;
using SDL;

namespace Halvenmoor.Desktop;

static class Program
{
    static int Main()
    {
        try
        {
            return Play() is { } failure ? Tell(failure) : 0;
        }
        catch (StartupException advice)
        {
            return Tell(advice.Message);
        }
    }

    /// <summary>Answers why the game could not go on, if it did not simply end.</summary>
    static string? Play()
    {
        if (!Directory.Exists(Path.Combine(Bootstrap.AssetRoot, "Assets", "GameMain")))
            throw new StartupException(
                $"The Assets folder is missing from {Bootstrap.AssetRoot}: please install Halvenmoor again."
            );
        using var folder = DataFolder.Claim(DataFolder.Usual);
        var options = new HostOptions(Bootstrap.AssetRoot, folder.Path) { LoadInBackground = true, Log = folder.Log };
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => LogUncaught(options.Log, crash.ExceptionObject);
        Task.Run(SvgTexture.WarmUp);
        Task.Run(JsonHelper.WarmUp);
        Task.Run(Corvel.CorvelSdk.WarmUp);
        using var window = GameWindow.Open();
        // On the thread that opens the sound device, and through the host's log, which masks what it is given.
        SoundLibrary.NoteErrorsIn(text => options.Log(LogLevel.Info, text));
        using var sound = new SoundOutput();
        var pictures = new PictureStore(Path.Combine(folder.Path, PictureStore.Folder), options.Disk, options.Clock);
        using var host = new Host(new DesktopPlatform(window, sound, pictures), options);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);
        sound.Play(host.Mixer);
        try
        {
            Bootstrap.Start(Bootstrap.Shipped);
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            LoadFailure.Report(fault.Message);
        }
        host.Assets.LoadAsync<Texture>(
            AssetUtility.GetTextureAsset("AppIcon"),
            0,
            icon => window.SetIcon(icon.Rasterise(0.5f))
        );
        new GameLoop(window, host).Run();
        return host.Failure;

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            host.Post(host.Quit);
        }
    }

    /// <summary>
    /// Logs a fault that nothing caught, on whichever thread, as the runtime is about to end the game: the terminal that
    /// shows its own report may be gone by the time the player looks.
    /// </summary>
    static void LogUncaught(Action<LogLevel, string> log, object fault)
    {
        try
        {
            log(LogLevel.Error, $"{fault}");
        }
        catch (Exception)
        {
            // The game ends all the same, so a log that is closed or failing must not add a fault of its own.
        }
    }

    // On Linux the game is started from a terminal. Elsewhere nobody may be watching one.
    static unsafe int Tell(string sentence)
    {
        // The reason may quote a fault's message, so it is masked as the log's lines are.
        sentence = SecretNames.Hide(sentence);
        Console.Error.WriteLine(sentence);
        if (!OperatingSystem.IsLinux())
            SDL3.SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, sentence, null);
        return 1;
    }
}
