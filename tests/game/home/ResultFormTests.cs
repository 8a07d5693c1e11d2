/*
 * Plays the result screen of a won mini-game through to the gauge screen that follows it.
 * ResultSuccessForm is opened with a score, coins and gauge points; its plain button pays them
 * once and a watched video pays double. RewardValueResultForm then shows the gauge, and only
 * closing that second form runs the caller's callback. Other tests leave the normal path by
 * abandoning the video, quitting halfway or opening the form with a raw argument array.
 */
using static Halvenmoor.Tests.HomePlay;

namespace Halvenmoor.Tests;

public sealed class ResultFormTests
{
    // A player without a doll has 200 coins, a gauge of 9 and a quota of two fills.
    [Theory]
    [InlineData(5, 0, 2, false, "7/9", 7, "OK")]
    [InlineData(5, 0, 0, false, "5/9", 5, "OK")]
    [InlineData(1, 0, 3, true, "7/9", 7, "OK")]
    [InlineData(7, 0, 5, false, "9/9", 3, "Open")]
    [InlineData(2, 1, 6, true, "9/9", 5, "Open")]
    public void TheGaugeShowsWhatWasPaid(
        int value,
        int fills,
        int earned,
        bool video,
        string reached,
        int left,
        string ok
    )
    {
        using var player = Owning()
            .Saving("UserModel.RewardValue", value)
            .Saving("UserModel.RewardTime", fills)
            .Home()
            .StayHome();
        var closed = 0;
        ResultSuccessForm.Open(25, 50, earned, () => closed++);
        player.WaitFor<ResultSuccessForm>();
        Assert.Equal(
            ("Score: 25", "100", $"{2 * earned}"),
            (player.TextOf("scoreT"), player.TextOf("coinAdT"), player.TextOf("rewardValueAdT"))
        );
        // Opening the form pays nothing yet; the coins must wait until the player has chosen
        // between the single and the double amount.
        Assert.Equal(200, User.Coin);

        _ = video ? player.Tap("adBtn").WatchVideo() : player.Tap("okBtn");
        var form = player.WaitFor<RewardValueResultForm>();
        var gauge = form.Canvas.Tree().OfType<RewardGaugeView>().Single();
        player.Wait(2);

        // The value kept is what remains after a fill: 7 + 5 = 12 leaves 3 of a gauge of 9, and
        // with a video 2 + 2 * 6 = 14 leaves 5.
        Assert.Equal((video ? 300 : 250, left), ((int)User.Coin, User.RewardValue));
        Assert.Equal(reached, gauge.Child<Label>("rewardValue/rewardPgSlider/rewardValueT").Text);
        // On a fill the slider and its text stay at full, although the stored value has already
        // dropped to the remainder.
        Assert.Equal(ok == "Open" ? 1 : left / 9f, gauge.Child<Slider>("rewardValue/rewardPgSlider").Value, 0.001f);
        Assert.Equal(ok, player.TextOf("okBtnT"));
        Assert.Equal(
            fills + (ok == "Open" ? 1 : 0),
            gauge.Tree().Count(part => part is { Name: "getGo", IsLive: true })
        );
        // With a quota of two, one earlier fill means that the current one earns the doll.
        Assert.Equal(fills == 1, player.Sees("rewardDoll"));

        // Closing the first form must not run the callback, or the caller would carry on while the
        // gauge is still showing.
        Assert.Equal(0, closed);
        player.Tap("okBtn").WaitUntilClosed<RewardValueResultForm>();
        Assert.Equal(1, closed);
        Assert.True(GameEntry.DataNode.GetData("NextSceneInterstitialAd", false));
    }

    [Fact]
    public void AFillIsCelebratedEvenWhenItIsTheWholeQuota()
    {
        // The replacement table has a single row with a gauge of 9 and a quota of one fill. The 10
        // points earned complete both at once, so the form cannot rely on the stored fill count,
        // which a completed quota sets back to 0.
        var setup = Owning() with
        {
            BeforeFirstFrame = host =>
                host.Assets.Provide(AssetUtility.GetDataTableAsset("GirlIndexConfig"), _ => new TextAsset(";1;1;9")),
        };
        using var player = setup.Home().StayHome();
        ResultSuccessForm.Open(25, 50, 10, null);
        player.Tap("okBtn").WaitFor<RewardValueResultForm>();
        Assert.Equal(("Open", true), (player.Wait(2).TextOf("okBtnT"), player.Sees("getGo")));
    }

    [Fact]
    public void AnAbandonedVideoPaysNothingAndCanBeTriedAgain()
    {
        using var player = Owning().Home();
        ResultSuccessForm.Open(25, 50, 1, null);
        player.WaitFor<ResultSuccessForm>();
        player.Tap("adBtn").AbandonVideo();
        // The form stays open after an abandoned video with its button still working, and the
        // second try pays the doubled 2 * 50.
        Assert.Equal(200, User.Coin);
        player.Tap("adBtn").WatchVideo().WaitFor<RewardValueResultForm>();
        Assert.Equal(300, User.Coin);
    }

    [Fact]
    public void NineValuesOpenTheFormAsAWin()
    {
        using var player = Owning().Home();
        var gauge = GaugeReading.Now;
        // The values are untyped and read by position: score, coins, points, then the coins and
        // gauge as they stood before payment, and the callback last, which may be null.
        GameEntry.UI.OpenUIForm(
            UIFormId.ResultSuccessForm,
            new object?[]
            {
                25,
                50,
                1,
                User.Coin,
                gauge.RewardValue,
                gauge.RewardValueMax,
                gauge.RewardTime,
                gauge.DollUnlockTotalCount,
                null,
            }
        );
        player.WaitFor<ResultSuccessForm>();
        Assert.Equal(GameEntry.Localization.GetString("ResultSuccessForm.Title"), player.TextOf("titleT"));
        player.Tap("okBtn").WaitFor<RewardValueResultForm>();
        Assert.Equal(250, User.Coin);
    }

    [Fact]
    public void QuittingOnTheResultPaysOnce()
    {
        using var player = Owning().Home();
        var closed = false;
        ResultSuccessForm.Open(25, 50, 2, () => closed = true);
        player.WaitFor<ResultSuccessForm>();
        player.Relaunch().WaitFor<HomeForm>();
        // Quitting without a choice still earns the single amount, 200 + 50, but the callback is
        // not run after the relaunch.
        Assert.Equal((250, 2, false), ((int)User.Coin, User.RewardValue, closed));
    }

    [Fact]
    public void AnOverfullGaugeIsCappedInTheTopBarButNotInItsDialog()
    {
        using var player = Owning().Saving("UserModel.RewardValue", 14).Home();
        Assert.Equal("9/9", player.TextOf("rewardValueT"));
        player.Tap("rewardValueBtn").WaitFor<RewardValueInfoForm>();
        // The same label name now finds the dialog's text, so the form has to be open before this
        // read.
        Assert.Equal("14/9", player.TextOf("rewardValueT"));
    }
}
