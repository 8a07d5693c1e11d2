/*
 * Plays the tutorial from an empty save and checks that every way through it ends in free play.
 * FollowTutorial makes the moves and can stop at a given step, where a test then quits, skips or
 * taps something else. TutorialMoves tells which step is current and whether the tutorial is over.
 * AssertFreePlay is the shared final check, and the restarts show that progress and payments were
 * saved.
 */
namespace Halvenmoor.Tests;

/// <summary>The shipped tutorial, played by pointer from an empty save.</summary>
public sealed class TutorialTests
{
    const int Berry = Player.TutorialDoll;
    const int Present = 300;
    /// <summary>
    /// Number of coin payments expected over the whole tutorial, one for dressing the doll and one
    /// for the present, however often it is interrupted.
    /// </summary>
    const int DressingAndPresent = 2;

    static DollProxy Dolls => DollProxy.Instance;
    static UserModel Profile => UserProxy.Instance.userModel;
    static int StartingCoins => GameEntry.Config.GetInt("Initial.Coin");

    [Fact]
    public void ItLeadsToADressedFirstDollAndAllOfItSurvivesARestart()
    {
        using var player = new Player();
        // The callback runs before each move, so the speech position is checked throughout the
        // tutorial and not just at its end.
        player.FollowTutorial(beforeMove: () => AssertSpeechLeavesTargetClear(player));
        player.Relaunch().UntilHome();

        // Her task asks for the top and the skirt, and the shoes are in its one style.
        Assert.Equal((StartingCoins + 10 + 20 * 3 + Present, 1 + 3), (Profile.Coin, Profile.RewardValue));
        Assert.Equal((1, 1), (Dolls.DollUnlockTotalCount, Dolls.GetDollDressTimeByDollId(Berry)));
        Assert.Subset(
            Dolls.LoadDollItem(Berry).ToHashSet(),
            new HashSet<int> { 310040504, 310040604, 310040804, 310041103 }
        );
        Assert.All(DollData.DefaultItemsOf(Berry), item => Assert.True(Dolls.GetDollItem(item.Id)));
        Assert.Equal(512, Pixels.FromPng(File.ReadAllBytes(DollProxy.PortraitPath(Berry)))?.Width);
        AssertFreePlay(player);
    }

    [Fact]
    public void QuittingAtAnyStepStillEndsInFreePlayWithNothingPaidTwice()
    {
        // A step begins in the very frame of the tap that ended the one before, so this also quits straight after each tap.
        for (var step = 1; step <= LastStep(); step++)
        {
            using var player = new Player();
            var payments = 0;
            // Called once per launch, because a subscription does not outlive the relaunch. Both
            // add to the same counter, so a payment repeated after quitting would push the total
            // above two.
            void CountPayments() => GameEntry.Event.Subscribe<AddCoinEventArgs>((_, _) => payments++);

            player.Until(() => TutorialMoves.Step > 0);
            CountPayments();
            player
                .FollowTutorial(until: () => TutorialMoves.Step >= step)
                .Relaunch()
                .Until(() => TutorialMoves.Step > 0);
            CountPayments();
            player.FollowTutorial().UntilHome();

            // The step is compared with itself only so that a failure message names the step at
            // which the player quit.
            Assert.Equal(
                (step, 1, 1, DressingAndPresent),
                (step, Dolls.DollUnlockTotalCount, ShopProxy.Instance.DollPackBuyCount, payments)
            );
            AssertFreePlay(player);
        }

        static int LastStep()
        {
            // The tables can be read only in a booted game, so a short-lived player is started
            // just to find the last row's id.
            using var player = Player.Booted();
            return Tables.All<DRGuideMainConfig>()[^1].Id;
        }
    }

    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(16)]
    public void ASkipEndsItForGood(int step)
    {
        using var player = new Player();
        player.FollowTutorial(until: () => TutorialMoves.Step == step).Wait(1).Tap("skip").Wait(1);
        Assert.True(TutorialMoves.IsOver);
        AssertFreePlay(player.Relaunch().UntilHome());
    }

    [Theory]
    [InlineData(9, "back")]
    [InlineData(13, "DollTaskForm (copy)/dim/card/close")]
    [InlineData(18, "part8/btn")]
    public void ATapBetweenTwoStepsGoesNowhere(int step, string stray)
    {
        using var player = new Player();
        player.FollowTutorial(until: () => TutorialMoves.Step == step).Until(() => player.Sees(stray));
        // Holding back every asset keeps the next step's form from appearing, which stretches the
        // gap between two steps long enough to test it.
        player.Host.Assets.IsLate = _ => true;
        // The stray control is visible but must not be reachable, as a tap on it here could lead
        // the player off the tutorial's path.
        Assert.False(player.Step().CanReach(player.Find(stray)));
        player.Host.Assets.IsLate = null;
        AssertFreePlay(player.FollowTutorial().UntilHome());
    }

    [Fact]
    public void NoBannerShowsBeforeItIsComplete()
    {
        using var player = new Player().UntilHome();
        Assert.False(player.Sees("advertBanner/strip"));
        // The banner is looked for after a relaunch, so the skip must have been saved for it to
        // show.
        Assert.True(player.Tap("skip").Relaunch().UntilHome().Sees("advertBanner/strip"));
    }

    static void AssertFreePlay(Player player)
    {
        Assert.True(TutorialMoves.IsOver && GuideProxy.Instance.MainComplete);
        Assert.Empty(GameEntry.UI.GetGroup("Guide")!.Forms);
        // Reaching the settings by a real tap shows that no leftover guide layer is swallowing
        // input.
        player.Tap("settings").WaitFor<SettingForm>();
    }

    static void AssertSpeechLeavesTargetClear(Player player)
    {
        // Steps without both a highlighted target and a speech bubble have nothing that could
        // overlap and pass unchecked.
        if (player.Form<GuideHighLightBtnForm>()?.Target is { } target && player.TryFind("speech") is { } speech)
            Assert.True(speech.Bounds.Intersect(target.Bounds).IsEmpty, $"Step {TutorialMoves.Step} hides its target.");
    }
}
