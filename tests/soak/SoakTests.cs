/*
 * Tests the soak itself as well as the game. Random play from fixed seeds must get through without
 * a fault, and play that is sabotaged on purpose must end in the matching complaint, which shows
 * that the soak would notice. The remaining tests follow owed pay through the ways it can be paid
 * out, and compare counts taken before and after many scene changes.
 */
using static Halvenmoor.Tests.Dressing;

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
        // A monkey stuck on one screen would break nothing either, so the run must also pass more
        // than ten scenes and make a payment.
        Assert.True(tally["scenes"] > 10 && tally["payments"] > 0, $"It did not get far:\n{tally}");
    }

    [Theory]
    [InlineData("negative coins", "coins are negative")]
    [InlineData("paid twice", "twice")]
    [InlineData("paid and owed, then relaunched", "the second time as owed")]
    [InlineData("paid and owed, then restarted in place", "the second time as owed")]
    [InlineData("a doll lost", "No longer owned")]
    [InlineData("a wall", "no way home")]
    public void TheSoakNoticesWhatIsWrong(string sabotage, string complaint)
    {
        using var player = Player.AtHome();
        // Sabotage strikes three frames on, once play is under way, from the handler that runs
        // with each step.
        var sabotageAt = Time.Frame + 3;
        player.Stepped += () =>
        {
            if (Time.Frame == sabotageAt)
                Sabotage();
        };
        // The message must name the seed as well as the complaint, since the seed is what lets a
        // run be repeated.
        var fault = Assert.Throws<InvalidOperationException>(() => Soak.Play(player, seed: 7, seconds: 1, new()));
        Assert.Contains("Seed 7", fault.Message);
        Assert.Contains(complaint, fault.Message);

        void Sabotage()
        {
            // Cleared before the act, so that a step raised from within a relaunch, or a frame
            // number that comes round again, cannot set it off twice.
            sabotageAt = -1;
            switch (sabotage)
            {
                case "negative coins":
                    HomePlay.User.ReduceCoin(1_000_000);
                    break;
                case "paid twice":
                    HomePlay.User.AddCoin(1);
                    HomePlay.User.AddCoin(1);
                    break;
                case "paid and owed, then relaunched":
                case "paid and owed, then restarted in place":
                    // Paid, and left owed too: the next start pays it again.
                    OwedPay.Add(5, 0);
                    HomePlay.User.AddCoin(5);
                    // The restart comes two frames after the pay, so the payment is seen by itself
                    // before the debt is paid out. With play begun at frame 100, that is sabotage
                    // at 103 and restart at 105.
                    var restartAt = Time.Frame + 2;
                    player.Stepped += () =>
                    {
                        if (Time.Frame != restartAt)
                            return;
                        restartAt = -1;
                        if (sabotage.EndsWith("relaunched"))
                            player.Relaunch();
                        else
                            Launcher.Restart();
                    };
                    break;
                case "a doll lost":
                    Saves.Store.Delete(Constant.Setting.Doll_Unlock.Fill(Player.TutorialDoll));
                    player.Relaunch();
                    break;
                default:
                    // Handlers run in the order they were added: each step first removes the old
                    // wall, then puts up a new one above the other canvases. Swapped, the wall
                    // just built could be the one removed.
                    player.Stepped += () => player.Host.Scenes.Kept.Find("wall")?.Destroy();
                    player.Stepped += () => new Canvas("wall", int.MaxValue).Solid().KeepAcrossScenes();
                    break;
            }
        }
    }

    /// <summary>
    /// Pay owed from before a visit that has been paid is paid out after it: the books charge it to the occasion that owed
    /// it, not to the visit, wherever it is paid out.
    /// </summary>
    [Theory]
    [InlineData("on the way home")]
    [InlineData("at a start in place")]
    [InlineData("at a relaunch")]
    public void TheSoakBooksOwedPayToTheOccasionThatOwedIt(string paidOut)
    {
        using var player = Player.AtHome().Wait(0.5f);
        // The ledger gets the player, and one step, before the pay is owed, so that the debt
        // arises after its start.
        _ = new Ledger(player, new Tally());
        player.Step();
        OwedPay.Add(5, 1);
        player.StartDressing().Choose(Blouse).HandIn().Tap("okBtn").Until(() => player.Sees("rewardGo"));
        // The reward is showing and the five coins are still owed, so each case below starts with
        // the debt open.
        Assert.Equal(5, OwedPay.Coins);

        switch (paidOut)
        {
            case "on the way home":
                player.Until(() => player.CanReach(player.Find("okBtn"))).Tap("okBtn");
                break;
            case "at a start in place":
                Launcher.Restart();
                break;
            default:
                player.Relaunch();
                break;
        }
        player.UntilHome().Wait(1);

        Assert.Equal(0, OwedPay.Coins);
    }

    [Fact]
    public void SceneChangesLeaveNoObjectsOrSubscriptionsBehind()
    {
        var (before, after) = Leaks.Measure(sceneChanges: 20, graphics: null);
        Assert.Equal(before, after);
    }
}
