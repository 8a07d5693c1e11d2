using System.Diagnostics;
using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

/// <summary>Times new processes: a bare window to its first frame, and the real executable to its home screen.</summary>
static class StartBench
{
    public const string BareOption = "--bare-window";

    const int Runs = 5;

    public static void Run()
    {
        // A returning player's folder, played until her portrait is there.
        using var player = Player.AtHome().Wait(2);
        var dataHome = Directory.CreateTempSubdirectory("halvenmoor-").FullName;
        var folder = Path.Combine(dataHome, "Halvenmoor");
        player.Relaunch(() =>
        {
            Directory.Move(player.DataFolder, folder);
            Directory.CreateDirectory(player.DataFolder);
        });

        // Her first start with a window keeps the pictures that only a window paints, as a player's first start does.
        Bench.Print(
            "first.start.ms",
            Time("Halvenmoor.dll", dataHome, process => AwaitHome(process, Path.Combine(folder, "log.txt")), settle: 3)
        );

        Bench.Print(
            "empty.start.ms",
            Median(() =>
                Time(
                    $"Halvenmoor.Workbench.dll bench {BareOption}",
                    dataHome,
                    process => process.StandardOutput.ReadLine()
                )
            )
        );
        Bench.Print(
            "start.ms",
            Median(() =>
                Time("Halvenmoor.dll", dataHome, process => AwaitHome(process, Path.Combine(folder, "log.txt")))
            )
        );
        Directory.Delete(dataHome, recursive: true);
    }

    public static int OpenBareWindow()
    {
        using var window = GameWindow.Offscreen();
        window.Graphics.BeginFrame();
        window.Present();
        window.Graphics.Finish();
        Console.WriteLine("shown");
        return 0;
    }

    static double Median(Func<double> measure) =>
        Bench.Percentile(Enumerable.Range(0, Runs).Select(_ => measure()), 0.5);

    static void AwaitHome(Process game, string log)
    {
        while (!File.Exists(log) || !File.ReadAllText(log).Contains($"{nameof(ProcedureHome)} is on screen"))
            if (game.WaitForExit(5))
                throw new InvalidOperationException("The game ended before it reached the home screen.");
        File.Delete(log);
    }

    /// <param name="settle">Seconds to leave the process running once it is ready, not counted.</param>
    static double Time(string command, string dataHome, Action<Process> untilReady, int settle = 0)
    {
        var start = new ProcessStartInfo("dotnet", command)
        {
            WorkingDirectory = AppContext.BaseDirectory,
            RedirectStandardOutput = true,
            Environment =
            {
                ["SDL_VIDEO_DRIVER"] = "offscreen",
                ["SDL_AUDIO_DRIVER"] = "dummy",
                ["XDG_DATA_HOME"] = dataHome,
            },
        };
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(start)!;
        untilReady(process);
        var elapsed = clock.Elapsed.TotalMilliseconds;
        process.WaitForExit(TimeSpan.FromSeconds(settle));
        process.Kill();
        process.WaitForExit();
        return elapsed;
    }
}
