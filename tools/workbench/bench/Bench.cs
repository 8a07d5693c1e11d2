/*
 * Measures process starts, then plays one tour of the game and prints each figure as a name and a
 * number. DrawFrame hangs on the player's Stepped event and adds samples to the shared lists after
 * every frame of the tour. Steady empties the lists, runs a fixed stretch and reduces it to
 * medians. The stages must keep their order, since some start from the screen that the one before
 * leaves.
 */
using System.Diagnostics;
using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

/// <summary>Times the real game at 750 by 1334, low quality and no frame cap, with loads on workers as on the desktop.</summary>
sealed class Bench(GameWindow window, Player player)
{
    const int TimedFrames = 120;

    static readonly int[] EveryDoll =
    [
        .. from scene in Enumerable.Range(1001, 6)
        from index in Enumerable.Range(1, 5)
        select DollProxy.GetDollId(scene, index),
    ];

    // Room enough for a steady run, so that none grows during one. Out of them they grow as they need, rather than hold
    // megabytes from the start that the peak would count as the game's.
    readonly List<double> frames = new(4096);
    readonly List<double> updates = new(4096);
    readonly List<double> steadyUpdates = new(4096);
    readonly List<double> allocations = new(4096);
    readonly float[] sound = new float[2 * AudioClip.Rate / 60];
    long allocatedBefore;

    public static int Run(Arguments arguments)
    {
        // StartBench launches this same command with the option, so the child must turn off here
        // or it would start a whole bench of its own.
        if (arguments.Has(StartBench.BareOption))
            return StartBench.OpenBareWindow();
        StartBench.Run();
        using var window = GameWindow.Offscreen();
        // The last doll stays locked, which leaves BlindBox one to unlock.
        var setup = new Setup { Graphics = window.Graphics, LikeTheDesktop = true }
            .PastTutorial()
            .Owning(EveryDoll[..^1])
            .Saving(Constant.Setting.Quality, (int)Quality.Low)
            .AtWaterSortLevel(GameMode.Hard, 100);
        using var player = new Player(setup);
        new Bench(window, player).Tour();
        return 0;
    }

    public static void Print(string name, double value) => Console.WriteLine($"{name} {Numbers.Text(value, "0.##")}");

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        // The index is cut to a whole number: for 120 values and a share of 0.5, 59.5 becomes 59,
        // the lower of the middle two. An empty sequence throws.
        return sorted[(int)((sorted.Count - 1) * share)];
    }

    void Tour()
    {
        player.Stepped += DrawFrame;
        // Arguments are evaluated from left to right, so Home runs first and leaves the map that
        // Dressing picks from.
        var idleBytes = Math.Max(Home(), Dressing());
        BlindBox();

        player.StartTiles();
        MainMenu.CurrentLevel = 29;
        player.Tap("restart").WaitForFreshTiles();
        Steady("tiles.ms");
        GoHome().EnterWaterSort();
        Steady("watersort.ms");

        // These visits feed no timing, only the peak memory, which is read after them.
        GoHome().GoTo("Scene.DressGame1").WaitUntilClosed<LoadingForm>().Wait(4);
        GoHome().OpenChat().StartPictureGame();
        GoHome().EnterStudio().TakePhoto().OpenAlbum();
        Print("update.p99.ms", Percentile(steadyUpdates, 0.99));
        Print("idle.bytes", idleBytes);
        Print("peak.mb", Process.GetCurrentProcess().PeakWorkingSet64 / 1048576.0);
    }

    double Home()
    {
        var map = (ScrollView)player.UntilHome().Find("map");
        var frame = 0;
        // Progress runs from 0 to 1 at frame 60 and back to 0 at frame 120, so a timed stretch
        // covers one whole trip wherever it begins.
        void Scroll() => map.Progress = 0.5f - 0.5f * MathF.Cos(++frame * MathF.Tau / TimedFrames);

        // The first trips down the map render the portraits.
        player.Stepped += Scroll;
        player.Step(TimedFrames).Until(() => !DollProxy.Instance.takingPhoto, seconds: 300).Step(TimedFrames);
        Steady("home.ms");
        player.Stepped -= Scroll;
        // With the map at rest this measures an idle frame. Its updates still count towards
        // update.p99.ms.
        return Steady();
    }

    double Dressing()
    {
        player.Pick("map", "scene1004/doll1/dollBtn").WaitFor<DollTaskForm>();
        player.Tap("okBtn").WaitFor<DollForm>();
        player.Wait(1);
        frames.Clear();
        // The bounds are exclusive and keep 210040002 to 210040005; the tutorial doll, 210040001,
        // follows last.
        foreach (
            var item in EveryDoll
                .Where(doll => doll is > 210040001 and < 210040006)
                .Append(Player.TutorialDoll)
                .SelectMany(DollData.DefaultItemsOf)
        )
            if (
                Tables.Require<DRPartConfig>(item.Part).Model
                && ((ProcedureDoll)player.Procedure!).DollData.GetDollPartItem(item.Part) != item.Id
            )
                player.PutOn(item.Id).Wait(0.3f);
        // Takes the slowest frame since the clearing above, so it must come before Steady empties
        // the list.
        Print("hitch.ms", frames.Max());
        player.Pick("partBar", "part8/btn");
        return Steady("dressing.ms");
    }

    void BlindBox()
    {
        GoHome();
        DollProxy.Instance.AddUnlockNextDollCount();
        player.WaitFor<BlindBoxForm>();
        var scene = (ProcedureBlindBox)player.Procedure!;
        var bags = DollData
            .DefaultItemsOf(EveryDoll[^1])
            .Where(item => Tables.Require<DRPartConfig>(item.Part).Manual)
            .ToList();
        bags.ForEach(_ => player.OpenBag());
        player.TapBox().Wait(3);
        bags.ForEach(item => scene.DollData!.SetDollItem(item.Id));
        Steady("blindbox.ms");
        GoHome();
    }

    Player GoHome()
    {
        if (player.Procedure is GameProcedure visit and not ProcedureHome)
            visit.BackToHome();
        return player.UntilHome();
    }

    /// <summary>Lets the screen settle, prints its median frame, and answers the bytes that its median frame allocates.</summary>
    double Steady(string? name = null)
    {
        player.Wait(2);
        // Clearing after the wait drops the settling frames, leaving exactly TimedFrames samples.
        Array.ForEach([frames, updates, allocations], list => list.Clear());
        player.Step(TimedFrames);
        steadyUpdates.AddRange(updates);
        if (name is not null)
            Print(name, Percentile(frames, 0.5));
        return Percentile(allocations, 0.5);
    }

    void DrawFrame()
    {
        updates.Add(Stopwatch.GetElapsedTime(player.FrameBegan).TotalMilliseconds);
        player.Host.Draw();
        window.Present();
        window.Graphics.Finish();
        frames.Add(Stopwatch.GetElapsedTime(player.FrameBegan).TotalMilliseconds);
        // Counts this thread's bytes since the last call ended, so game step and drawing are in.
        // Mixing falls between the two readings and stays out.
        allocations.Add(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore);
        player.Host.Mixer.Mix(sound);
        allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
    }
}
