using System.Diagnostics;

namespace Halvenmoor.Tests;

/// <summary>The real executable, in a real window on an X server of its own.</summary>
sealed class RealGame : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly Process server;
    readonly string display;
    readonly List<Process> games = [];

    public RealGame()
    {
        server = Run("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp", []);
        display = $":{server.StandardOutput.ReadLine()}";
    }

    public string DataHome { get; } = Directory.CreateTempSubdirectory("halvenmoor-").FullName;
    public string Folder => Path.Combine(DataHome, "Halvenmoor");
    public string Log =>
        File.Exists(Path.Combine(Folder, "log.txt")) ? File.ReadAllText(Path.Combine(Folder, "log.txt")) : "";

    /// <summary>The folder that the game is started from: the build's own, unless a test makes another.</summary>
    public string Install { get; set; } = AppContext.BaseDirectory;

    /// <param name="changes">Environment variables that differ from a healthy desktop's.</param>
    public Process Start(params (string Name, string Value)[] changes)
    {
        (string, string)[] desktop =
        [
            ("DISPLAY", display),
            ("WAYLAND_DISPLAY", "none"),
            ("XDG_DATA_HOME", DataHome),
            ("LANG", "en_GB"),
            ("SDL_AUDIO_DRIVER", "dummy"),
        ];
        games.Add(Run("dotnet", $"\"{Path.Combine(Install, "Halvenmoor.dll")}\"", [.. desktop, .. changes]));
        return games[^1];
    }

    public void Await(Func<bool> condition, Action? meanwhile = null)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(250))
        {
            Assert.True(
                clock.Elapsed < Patience && !games[^1].HasExited,
                $"The game did not get there. Its log:\n{Log}"
            );
            meanwhile?.Invoke();
        }
    }

    /// <summary>Clicks a point of the canvas with the X server's own mouse.</summary>
    public void Click(Vector2 point)
    {
        var window = Xdotool("search --name ^Halvenmoor$").Trim();
        var geometry = Xdotool($"getwindowgeometry --shell {window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => pair[1]);
        var at = new Vector2(point.X, Screen.Height - point.Y) * Numbers.Parse<int>(geometry["HEIGHT"]) / Screen.Height;
        Xdotool($"mousemove --window {window} {(int)at.X} {(int)at.Y} click 1");
    }

    /// <summary>Minimises or restores the window as a window manager does, by its state; this X server has none.</summary>
    public void Minimise(bool minimised)
    {
        var window = Xdotool("search --name ^Halvenmoor$").Trim();
        var change = minimised
            ? "-f _NET_WM_STATE 32a -set _NET_WM_STATE _NET_WM_STATE_HIDDEN"
            : "-remove _NET_WM_STATE";
        Run("xprop", $"-id {window} {change}", [("DISPLAY", display)]).WaitForExit();
    }

    /// <summary>Waits for a copy to end, after sending it a signal if one is named.</summary>
    public static (int ExitCode, string Said) End(Process game, string? signal = null)
    {
        if (signal is not null)
            Run("bash", $"-c \"kill -{signal} {game.Id}\"", []).WaitForExit();
        Assert.True(game.WaitForExit(Patience));
        return (game.ExitCode, game.StandardError.ReadToEnd());
    }

    public void Dispose()
    {
        foreach (var game in games)
        {
            game.Kill();
            game.WaitForExit();
        }

        // Asked nicely, the server tidies its socket away.
        End(server, "TERM");
        Directory.Delete(DataHome, recursive: true);
    }

    string Xdotool(string arguments) => Run("xdotool", arguments, [("DISPLAY", display)]).StandardOutput.ReadToEnd();

    static Process Run(string program, string arguments, (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment.Remove("SDL_VIDEO_DRIVER");
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }
}
