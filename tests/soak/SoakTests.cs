namespace Halvenmoor.Tests;

public sealed class SoakTests
{
    /// <summary>A newcomer and a collector.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void AMonkeyBreaksNothing(int seed)
    {
        using var player = new Player(Soak.SetupOf(seed));
        var tally = new Tally();
        Soak.Play(player, seed, seconds: 600, tally);
        Assert.True(tally["scenes"] > 10 && tally["payments"] > 0, $"It did not get far:\n{tally}");
    }

    [Theory]
    [InlineData("coins are negative")]
    [InlineData("twice")]
    [InlineData("the second time as owed")]
    [InlineData("No longer owned")]
    [InlineData("no way home")]
    public void TheSoakNoticesWhatIsWrong(string complaint)
    {
        using var player = Player.AtHome();
        var sabotageAt = Time.Frame + 3;
        player.Stepped += () =>
        {
            if (Time.Frame == sabotageAt)
                Sabotage();
        };
        var fault = Assert.Throws<InvalidOperationException>(() => Soak.Play(player, seed: 7, seconds: 1, new()));
        Assert.Contains("Seed 7", fault.Message);
        Assert.Contains(complaint, fault.Message);

        void Sabotage()
        {
            sabotageAt = -1;
            switch (complaint)
            {
                case "coins are negative":
                    HomePlay.User.ReduceCoin(1_000_000);
                    break;
                case "twice":
                    HomePlay.User.AddCoin(1);
                    HomePlay.User.AddCoin(1);
                    break;
                case "the second time as owed":
                    // Paid, and left owed too: the next start pays it again.
                    OwedPay.Add(5, 0);
                    HomePlay.User.AddCoin(5);
                    var restartAt = Time.Frame + 2;
                    player.Stepped += () =>
                    {
                        if (Time.Frame == restartAt)
                            (restartAt, _) = (-1, player.Relaunch());
                    };
                    break;
                case "No longer owned":
                    Saves.Store.Delete(Constant.Setting.Doll_Unlock.Fill(Player.TutorialDoll));
                    player.Relaunch();
                    break;
                default:
                    player.Stepped += () => player.Host.Scenes.Kept.Find("wall")?.Destroy();
                    player.Stepped += () => new Canvas("wall", int.MaxValue).Solid().KeepAcrossScenes();
                    break;
            }
        }
    }

    [Fact]
    public void SceneChangesLeaveNoObjectsOrSubscriptionsBehind()
    {
        var (before, after) = Leaks.Measure(sceneChanges: 20, graphics: null);
        Assert.Equal(before, after);
    }
}
