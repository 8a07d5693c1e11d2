namespace Halvenmoor.Tests;

public sealed class RealWindowTests : IDisposable
{
    readonly RealGame real = new();

    public void Dispose() => real.Dispose();

    [Fact]
    public void TheGameReachesHomeRefusesASecondCopyAndQuitsInOrder()
    {
        var game = real.Start(("SDL_AUDIO_DRIVER", "none-such"));
        real.Await(() => File.Exists(Path.Combine(real.Folder, "Sav", "Game.First.json")));
        var second = RealGame.End(real.Start());
        Assert.Equal(1, second.ExitCode);
        Assert.Contains("already running", second.Said);

        Assert.Equal(0, RealGame.End(game, "TERM").ExitCode);
        Assert.Contains("no sound device", real.Log);
        Assert.DoesNotContain("Error:", real.Log);
    }

    /// <summary>The sound library is given a configuration without a single device, so that it fails on any machine.</summary>
    [Theory]
    [InlineData("none-such")]
    [InlineData("alsa")]
    public void WithoutASoundDeviceThePlayerReadsOnlyTheGamesOwnSentence(string driver)
    {
        var noDevices = Path.Combine(real.DataHome, "no-devices.conf");
        File.WriteAllText(noDevices, "");
        var game = real.Start(("SDL_AUDIO_DRIVER", driver), ("ALSA_CONFIG_PATH", noDevices));
        real.Await(() => File.Exists(Path.Combine(real.Folder, "Sav", "Game.First.json")));

        var (exitCode, said) = RealGame.End(game, "TERM");
        Assert.Equal(0, exitCode);
        Assert.Equal("Warning: There is no sound device, so the game is silent.", said.Trim());
        Assert.Contains("There is no sound device", real.Log);
    }

    [Fact]
    public void RealClicksGetThroughTheTutorialsFirstPurchase()
    {
        // A windowless rehearsal finds out where to click.
        List<Vector2> clicks = [];
        using (var player = new Player())
            player.FollowTutorial(
                until: () => clicks.Count > 0 && ShopProxy.Instance.DollPackBuyCount > 0,
                beforeMove: () => clicks.Add(player.TutorialTarget!.Bounds.Center)
            );

        // The tutorial swallows a click that comes too early or too late, so they are simply made over and over.
        var game = real.Start();
        real.Await(() => IsSaved("Game.First"));
        real.Await(() => IsSaved($"Doll.Unlock{Player.TutorialDoll}"), meanwhile: () => clicks.ForEach(real.Click));

        Assert.True(IsSaved(Constant.Setting.Shop_DollPackBuyCount));
        Assert.Equal(0, RealGame.End(game, "TERM").ExitCode);
        Assert.DoesNotContain("Error:", real.Log);

        bool IsSaved(string key) => File.Exists(Path.Combine(real.Folder, "Sav", $"{key}.json"));
    }

    [Fact]
    public void AMinimisedGameCountsNoTimeOfPlayAndQuitsInOrder()
    {
        var game = real.Start();
        real.Await(() => real.Log.Contains("ProcedureHome is on screen."));
        real.Minimise(true);
        Thread.Sleep(TimeSpan.FromSeconds(SdkInterface.ProcedureTimeInterval + 5));
        Assert.DoesNotContain("ProcedureTime", real.Log);

        real.Minimise(false);
        Assert.Equal(0, RealGame.End(game, "TERM").ExitCode);
        Assert.DoesNotContain("Error:", real.Log);
    }

    [Fact]
    public void SavesThatCannotBeWrittenStopTheStart()
    {
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(real.Folder).FullName, "Sav"), "in the way");
        var (exitCode, said) = RealGame.End(real.Start());
        Assert.Equal(1, exitCode);
        Assert.Contains("make that folder writable", said);
    }

    [Theory]
    [InlineData("DISPLAY", ":9999", "start Halvenmoor from a desktop session")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "update your graphics driver")]
    [InlineData("XDG_DATA_HOME", "/proc/nowhere", "make that folder writable")]
    public void AMachineThatCannotRunItIsToldWhatToDo(string variable, string value, string advice)
    {
        var (exitCode, said) = RealGame.End(real.Start((variable, value)));
        Assert.Equal(1, exitCode);
        Assert.Contains(advice, said);
        Assert.DoesNotContain("Exception", said);
    }
}
