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

    /// <summary>Pay that a run left owed is paid at the next start, and no longer owed in the same commit.</summary>
    [Fact]
    public void OwedPayIsPaidOnceWhereverItsStartIsKilled()
    {
        var owedFile = Path.Combine(Folder, $"{Constant.Setting.Owed_Coin}.json");
        for (var changes = 1; changes <= 6; changes++)
        {
            if (Directory.Exists(Folder))
                Directory.Delete(Folder, recursive: true);
            Directory.CreateDirectory(Folder);
            Seed(Constant.Setting.SavVersion, $"{Constant.Setting.CurSavVersion}");
            Seed(Constant.Setting.Guide_IdKey.Fill(GuideConfigKey.Home), "1000");
            Seed(Constant.Setting.UserModel_Coin, "\"0\"");
            Seed(Constant.Setting.UserModel_RewardValue, "0");
            Seed(Constant.Setting.Owed_Coin, "\"700\"");
            Seed(Constant.Setting.Owed_RewardValue, "3");

            KillWhileWriting(changes, atMost: TimeSpan.FromSeconds(20));
            var last = real.Start();
            real.Await(() => !File.Exists(owedFile));
            Assert.Equal(0, RealGame.End(last, "TERM").ExitCode);
            Assert.DoesNotContain("Error:", real.Log);
            var saved = Saved();
            Assert.Equal(
                ("700", 3, false),
                (
                    saved.Load(Constant.Setting.UserModel_Coin, ""),
                    saved.Load(Constant.Setting.UserModel_RewardValue, 0),
                    saved.Has(Constant.Setting.Owed_RewardValue)
                )
            );
        }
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
    /// <param name="atMost">A game that writes less than that is killed after this time.</param>
    void KillWhileWriting(int changes, TimeSpan? atMost = null)
    {
        using var watcher = new FileSystemWatcher(Folder);
        var game = real.Start();
        watcher.Created += Count;
        watcher.Renamed += Count;
        watcher.EnableRaisingEvents = true;
        if (atMost is { } time && !game.WaitForExit(time))
        {
            game.Kill();
            changes = 0;
        }
        RealGame.End(game);
        Assert.True(changes <= 0, $"The game ended by itself. Its log:\n{real.Log}");

        void Count(object? sender, FileSystemEventArgs change)
        {
            if (--changes == 0)
                game.Kill();
        }
    }
}
