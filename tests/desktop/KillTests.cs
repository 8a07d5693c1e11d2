using Xunit.Abstractions;

namespace Halvenmoor.Tests;

/// <summary>
/// A player without dolls can win no item, so the game opens her boxes unaided, one after the other, and refunds each.
/// Every refund writes two files, which must agree whenever the process dies. HALVENMOOR_KILLS asks for a longer run.
/// </summary>
public sealed class KillTests(ITestOutputHelper output) : IDisposable
{
    const int Boxes = 100_000;
    const int Refund = 500;
    const string BoxesKey = Constant.Setting.DollProxy_UnlockRandomDollItemCount;

    readonly RealGame real = new();

    string Folder => Path.Combine(real.Folder, "Sav");

    public void Dispose() => real.Dispose();

    [Fact]
    public void AKilledGameAlwaysStartsAgainWithItsProgress()
    {
        Directory.CreateDirectory(Folder);
        Seed(Constant.Setting.SavVersion, $"{Constant.Setting.CurSavVersion}");
        Seed(Constant.Setting.Guide_IdKey.Fill(GuideConfigKey.Home), "1000");
        Seed(Constant.Setting.UserModel_Coin, "\"0\"");
        Seed(BoxesKey, $"{Boxes}");

        var kills = Numbers.Parse<int>(Environment.GetEnvironmentVariable("HALVENMOOR_KILLS") ?? "3");
        var (random, opened, cutOff) = (new Random(1), 0, 0);
        for (var kill = 0; kill < kills; kill++)
        {
            if (kill % 3 == 1)
                KillAfter(TimeSpan.FromSeconds(3 * random.NextDouble()));
            else
                KillWhileWriting(changes: random.Next(1, 20));
            Assert.DoesNotContain("Error:", real.Log);
            cutOff += Directory.GetFiles(Folder).Any(file => Path.GetExtension(file) != ".json") ? 1 : 0;
            Assert.InRange(OpenedBoxes(), opened, Boxes);
            opened = OpenedBoxes();
        }

        var last = real.Start();
        real.Await(() => Saved().Load(BoxesKey, Boxes) < Boxes - opened);
        Assert.Equal(0, RealGame.End(last, "TERM").ExitCode);
        Assert.DoesNotContain("Error:", real.Log);
        output.WriteLine($"{kills} kills, {cutOff} of them in mid-commit, {OpenedBoxes()} boxes opened");
    }

    void Seed(string key, string json) =>
        File.WriteAllText(Path.Combine(Folder, $"{key}.json"), $"{{\"value\":{json}}}");

    SaveStore Saved() => new(Folder, new());

    int OpenedBoxes()
    {
        var saved = Saved();
        var opened = Boxes - saved.Load(BoxesKey, 0);
        Assert.Equal($"{opened * Refund}", saved.Load(Constant.Setting.UserModel_Coin, ""));
        return opened;
    }

    void KillAfter(TimeSpan delay)
    {
        var game = real.Start();
        Assert.False(game.WaitForExit(delay), real.Log);
        game.Kill();
        game.WaitForExit();
    }

    /// <summary>Kills the game the moment that it has made or renamed so many files of its save.</summary>
    void KillWhileWriting(int changes)
    {
        using var watcher = new FileSystemWatcher(Folder);
        var game = real.Start();
        watcher.Created += Count;
        watcher.Renamed += Count;
        watcher.EnableRaisingEvents = true;
        RealGame.End(game);
        Assert.True(changes <= 0, $"The game ended by itself. Its log:\n{real.Log}");

        void Count(object? sender, FileSystemEventArgs change)
        {
            if (--changes == 0)
                game.Kill();
        }
    }
}
