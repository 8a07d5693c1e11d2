/*
 * Presses two paying or leaving buttons within one frame and checks that payment, toast and report
 * agree. PressInOneFrame calls the click handlers directly and then steps once, as when a video
 * has not yet covered the screen; PressBeforeTheVideo also watches a video that results. Where
 * either outcome is allowed, the log tells whether a reward was reported and the expected coins
 * follow from that. The second class compares the whole tutorial after one press and after three.
 */
using static Halvenmoor.Tests.Dressing;
using static Halvenmoor.Tests.HomePlay;

namespace Halvenmoor.Tests;

/// <summary>Paying buttons pressed together with another button, or again, within one frame.</summary>
public sealed class PressTogetherTests
{
    const int VideoHat = 310041105;

    /// <summary>
    /// Counts live video nodes instead of asking whether one is seen, so two videos on top of each
    /// other are told apart from one.
    /// </summary>
    static int Videos => Scenes.Live().Count(each => each.Name == "advert");

    /// <summary>The first advertised item that the dressing screen offers, brought into view.</summary>
    static string AdvertisedItem(Player player)
    {
        var candidates = Tables
            .All<DRDressUpConfig>()
            .Where(each => each.Ad && !DollProxy.Instance.GetDollItem(each.Id));
        foreach (var item in candidates)
        {
            // The present screen may have no tab for this part, and the search goes on with the
            // next item.
            if (player.TryFind($"part{item.Part}/btn") is null)
                continue;
            player.Pick("partBar", $"part{item.Part}/btn").Wait(0.2f);
            var list = (ScrollView)player.Find("itemScrollView");
            // Tries eleven scroll positions, 0, 0.1 and so on to 1, with two frames after each.
            // The item's button must be reachable there, not merely exist.
            for (var step = 0; step <= 10; step++)
            {
                list.Progress = step / 10f;
                player.Step(2);
                if (player.TryFind($"item{item.Id}/btn") is { } found && player.CanReach(found))
                    return $"item{item.Id}/btn";
            }
        }
        // Failing here names the cause, where a missing name would only fail later in the test.
        throw new InvalidOperationException("No advertised item is in view");
    }

    /// <summary>
    /// Presses the controls within one frame as a phone delivers them, before a video that one asks for covers the
    /// screen, then watches the video if one came.
    /// </summary>
    static void PressBeforeTheVideo(Player player, params string[] names)
    {
        PressInOneFrame(player, names);
        // With no video up, WatchVideo would wait for one that does not come.
        if (Videos > 0)
            player.WatchVideo();
    }

    static void PressInOneFrame(Player player, params string[] names)
    {
        // ToList fetches all handlers before the first one runs. Looked up one by one, a later
        // button might already be gone or changed through the press before it.
        foreach (var press in names.Select(name => ((Button)player.Find(name)).OnClick!).ToList())
            press();
        player.Step();
    }

    /// <summary>
    /// Skip-the-wait and then the coin offer's OK, before skip-the-wait's video covers the screen: the video is
    /// skip-the-wait's alone, the coin offer says nothing of it, and both buttons bring a video the next time.
    /// </summary>
    [Fact]
    public void ASecondVideoAskedForBeforeTheFirstCoversFailsAloneAndTheFirstPays()
    {
        using var player = Owning().Saving("UserModel.Coin", "5000").Home().StayHome().Tap("shopBtn").Wait(0.5f);
        // Buying a pack starts the cooldown that dollPackCdBtn skips, and the coin offer is then
        // opened so that both video buttons exist at once.
        player.Tap("buyDollPackBtn").Wait(0.5f).Tap("getCoinBtn").WaitFor<GetCoinAdForm>();
        List<string> toasts = [];
        GameEntry.Event.Subscribe<OpenUIFormSuccessEventArgs>(
            (_, e) =>
            {
                if (e.Form is TipsNotiFloatForm)
                    toasts.Add((string)((object[])e.UserData!)[0]);
            }
        );
        // Read after the purchase, so its price does not enter the comparisons below.
        var coins = User.Coin;

        PressBeforeTheVideo(player, "dollPackCdBtn", "okBtn");
        player.Wait(1);
        // The cooldown is over, the coins are unchanged and exactly one toast was shown: the first
        // video paid and the refused request stayed silent.
        Assert.Equal(
            (coins, false, GameEntry.Localization.GetString("Ad.RewardSuccess")),
            (
                User.Coin,
                ShopProxy.Instance.BuyDollPackCDTimer < ShopProxy.Instance.BuyDollPackCDTime,
                string.Join(", ", toasts)
            )
        );

        // The offer is still open after its refused request, and a second try pays its 4000.
        player.Tap("okBtn").WatchVideo().WaitUntilClosed<GetCoinAdForm>();
        Assert.Equal(coins + 4000, User.Coin);
        player.Tap("buyDollPackBtn").Wait(0.5f).Tap("dollPackCdBtn");
        Assert.True(player.Step().Sees("advert"));
    }

    public static TheoryData<string> Screens => ["picture game", "studio dressing"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void AnAdvertisedItemPressedAgainBeforeTheVideoCoversAsksForOneVideo(string screen)
    {
        using var player = Player.AtHome();
        if (screen == "picture game")
            player.OpenChat().StartPictureGame();
        else
        {
            player.EnterStudio().Tap("dressBtn").WaitFor<DollPhotoForm>();
        }
        var item = AdvertisedItem(player);
        var press = ((Button)player.Find(item)).OnClick!;
        // Counted before the presses, so that one video must add exactly one item.
        var unlocked = Tables.All<DRDressUpConfig>().Count(each => DollProxy.Instance.GetDollItem(each.Id));

        press();
        press();
        player.Step();
        Assert.Equal(1, Videos);
        player.WatchVideo().Step();

        Assert.Equal(
            unlocked + 1,
            Tables.All<DRDressUpConfig>().Count(each => DollProxy.Instance.GetDollItem(each.Id))
        );
        Assert.Single(player.Lines, line => line.Contains("ReportEvent {\"eventName\":\"video_"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAdvertisedItemAndBackInOneFrameLeaveWithoutAFault(bool itemFirst)
    {
        using var player = Player.AtHome().StartDressing().Tap("part11/btn");
        var (item, back) = ($"item{VideoHat}/btn", "back");
        PressBeforeTheVideo(player, itemFirst ? [item, back] : [back, item]);
        player.Wait(2);
        Assert.IsType<ProcedureHome>(player.Procedure);
        // The hat is unlocked even when Back was pressed first, so the reward must not depend on
        // the dressing screen still being there.
        Assert.True(DollProxy.Instance.GetDollItem(VideoHat));
    }

    /// <summary>As a phone delivers them: the video covers the screen some frames after it was asked for.</summary>
    [Theory]
    [InlineData("adBtn", "okBtn")]
    [InlineData("okBtn", "adBtn")]
    public void TheResultsVideoAndOkInOneFramePayAsTheToastSays(string first, string second)
    {
        using var player = Owning().Home().StayHome();
        var coins = User.Coin;
        ResultSuccessForm.Open(25, 50, 5, null);
        player.WaitFor<ResultSuccessForm>();
        PressBeforeTheVideo(player, first, second);
        player.Wait(1);
        var rewarded = player.Lines.Any(line => line.Contains("video_AdDoubleReward_reviveReward"));
        // Either outcome is accepted as long as it matches the report: 100 with the video's
        // reward, 50 without. Both payments together, 150, would fail.
        Assert.Equal(rewarded ? 100 : 50, User.Coin - coins);
    }

    /// <summary>A phone's video, which covers the screen only after the result form would have faded out.</summary>
    sealed class SlowVideo(bool watched) : Corvel.PublisherSdk
    {
        /// <summary>
        /// Stays null until a video is asked for; the test calls it to end the video at a moment of
        /// its choosing.
        /// </summary>
        public Action? Answer;

        public override bool IsReady(Corvel.AdKind kind) => kind == Corvel.AdKind.Video;

        /// <summary>
        /// Shows nothing and calls nothing back, but only keeps the answer that fits the wanted
        /// outcome.
        /// </summary>
        public override void ShowVideo(Action? rewarded, Action? notRewarded, Corvel.AdCallbacks callbacks) =>
            Answer = watched ? rewarded : notRewarded;
    }

    [Theory]
    [InlineData("adBtn", "okBtn", true)]
    [InlineData("adBtn", "okBtn", false)]
    [InlineData("okBtn", "adBtn", true)]
    public void TheResultsVideoAndOkInOneFramePayAsTheToastSaysWhenTheVideoComesLate(
        string first,
        string second,
        bool watched
    )
    {
        using var player = Owning().Home().StayHome();
        var coins = User.Coin;
        ResultSuccessForm.Open(25, 50, 5, null);
        player.WaitFor<ResultSuccessForm>();
        // The current publisher is kept so that it can be put back once the presses have been
        // handled.
        var (desktop, video) = (Corvel.PublisherSdk.Current, new SlowVideo(watched));
        Corvel.PublisherSdk.Current = video;
        PressInOneFrame(player, first, second);
        player.Wait(1);
        Corvel.PublisherSdk.Current = desktop;
        // Null when the OK press won and no video was requested.
        video.Answer?.Invoke();

        var toasted = player.Step(3).Sees(GameEntry.Localization.GetString("Ad.RewardSuccess"));
        player.Wait(1);
        var reported = player.Lines.Any(line => line.Contains("video_AdDoubleReward_reviveReward"));
        // The tuple checks two things at once: the toast appears exactly when a reward is
        // reported, and the pay is 100 with a report and 50 without.
        Assert.Equal((toasted, reported ? 100 : 50), (reported, User.Coin - coins));
        Assert.Null(player.Form<ResultSuccessForm>());
    }

    [Theory]
    [InlineData("adBtn", "okBtn")]
    [InlineData("okBtn", "adBtn")]
    public void TheDressingResultsVideoAndOkInOneFrameShowTheGauge(string first, string second)
    {
        using var player = Player.AtHome().StartDressing().Choose(Blouse).HandIn();
        player.WaitFor<DollResultForm>();
        player.Until(() => player.Sees("okBtn") && player.CanReach(player.Find("okBtn")));
        player.TapTogether(first, second);
        if (Videos > 0)
            player.WatchVideo();
        player.Wait(1);
        // A second later the player must still be in the dressing procedure with the result form
        // open, whichever button came first.
        Assert.IsType<ProcedureDoll>(player.Procedure);
        Assert.NotNull(player.Form<DollResultForm>());
    }

    /// <summary>The video's toast says "Reward received!" whatever the form does, so the form must have paid double.</summary>
    [Theory]
    [InlineData("adBtn", "okBtn", true)]
    [InlineData("adBtn", "okBtn", false)]
    [InlineData("okBtn", "adBtn", true)]
    [InlineData("adBtn", "adBtn", true)]
    [InlineData("okBtn", "okBtn", true)]
    public void TheDressingResultsVideoAndOkInOneFramePayAsTheToastSays(string first, string second, bool watched)
    {
        using var player = Player.AtHome().StartDressing().Choose(Blouse).HandIn();
        player.Until(() => player.Sees("okBtn") && player.CanReach(player.Find("okBtn")));
        var coins = User.Coin;
        if (watched)
            PressBeforeTheVideo(player, first, second);
        else
        {
            PressInOneFrame(player, first, second);
            // Closes the video early, so this branch needs a press order that really brings one.
            player.Tap("advertClose");
        }
        var toasted = player.Step(3).Sees(GameEntry.Localization.GetString("Ad.RewardSuccess"));
        player.Wait(1);
        var reported = player.Lines.Any(line => line.Contains("video_AdDoubleReward_reviveReward"));
        // The base pay is 70 and the video doubles it to 140. Nothing may stay owed afterwards, or
        // the next start would pay it again.
        Assert.Equal((toasted, reported ? 140 : 70), (reported, User.Coin - coins));
        Assert.Equal(0, OwedPay.Coins);
    }

    [Theory]
    [InlineData("okBtn", "close")]
    [InlineData("close", "okBtn")]
    public void TheCoinOfferAndItsCloseInOneFrame(string first, string second)
    {
        using var player = Owning().Home().StayHome().Tap("getCoinBtn");
        player.WaitFor<GetCoinAdForm>();
        var coins = User.Coin;
        PressBeforeTheVideo(player, first, second);
        player.Wait(1);
        var rewarded = player.Lines.Any(line => line.Contains("video_AdGetCoin_reviveReward"));
        // A close in the same frame may or may not stop the video, so the coins follow the report:
        // 4000 or none.
        Assert.Equal(rewarded ? 4000 : 0, User.Coin - coins);
        Assert.Null(player.Form<GetCoinAdForm>());
    }
}

public sealed class TutorialPressTests
{
    /// <summary>
    /// Puts the state just after the press and the state at the tutorial's end into one text that
    /// two runs can be compared by.
    /// </summary>
    static string Play(int presses)
    {
        using var player = new Player();
        // Stops while the tutorial points at the free pack, before pressing it, so the presses
        // below are the only ones.
        player.FollowTutorial(until: () => player.TutorialTarget?.Name == "buyDollPackBtn");
        player.Wait(0.5f).TapTogether([.. Enumerable.Repeat("buyDollPackBtn", presses)]);
        player.Wait(1);
        // Taken before the tutorial goes on, so an extra pack or a skipped step is caught even if
        // the final totals agree.
        var afterPress =
            $"step {TutorialMoves.Step}, boxes {DollProxy.Instance.UnlockNextDollCount}, packs {ShopProxy.Instance.DollPackBuyCount}";
        player.FollowTutorial();
        var dolls = Tables.All<DRGirlConfig>().Count(doll => DollProxy.Instance.GetDoll(doll.Id));
        return $"{afterPress}; over {TutorialMoves.IsOver}, dolls {dolls}, coins {UserProxy.Instance.userModel.Coin}";
    }

    [Fact]
    public void TheFreePackPressedThriceInOneFrameLeavesTheTutorialAsOnce() => Assert.Equal(Play(1), Play(3));
}
