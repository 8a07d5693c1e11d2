/*
 * Drives the home screen through a simulated player and checks its pages, game banners, top bar,
 * coin offer and calendar. A test builds a Setup, starts it with Home or UntilHome, taps controls
 * by name, then reads labels and bounds from the screen or state from static entries such as
 * GameEntry. Short waits catch a slide halfway and longer ones let it end, so their lengths are
 * part of what is tested.
 */
using static Halvenmoor.Tests.HomePlay;

namespace Halvenmoor.Tests;

public sealed class HomeFormTests
{
    /// <summary>
    /// Filtering these names by player.Sees gives the pages in view in this order, so a result of
    /// one name also proves that the other three are hidden.
    /// </summary>
    static readonly string[] Pages = ["miniGamePart", "dressGamePart", "homePart", "shopPart"];

    [Fact]
    public void TheChatsPhotoHasABackdropBeforeAnyDollIsOwned()
    {
        using var player = new Player(new Setup().PastTutorial()).UntilHome().OpenChat();
        Assert.NotNull(((Image)player.Wait(0.5f).Find("picBg")).Sprite);
    }

    [Fact]
    public void PagesSlideInFromTheirSideAndAnInterruptedSlideStillEndsOnOnePage()
    {
        using var player = Owning().Home();
        Assert.Equal(["homePart"], Pages.Where(player.Sees));

        // After 0.1 s the slide is still under way: a left edge between 1 and 749 means the shop
        // comes from the right, and one between -749 and -1 means the game page comes from the
        // left.
        player.Tap("shopBtn").Wait(0.1f);
        Assert.InRange(player.Find("shopPart").Bounds.X, 1, 749);
        player.Tap("miniGameTab").Wait(0.1f);
        Assert.InRange(player.Find("miniGamePart").Bounds.X, -749, -1);

        // The slide has ended by now, and tapping the tab of the page already shown must not start
        // another, or X would not be 0.
        player.Wait(0.4f).Tap("miniGameTab").Wait(0.1f);
        Assert.Equal(["miniGamePart"], Pages.Where(player.Sees));
        Assert.Equal(0, player.Find("miniGamePart").Bounds.X);
        Assert.True(player.Sees("miniGameTab/face/highLight") && !player.Sees("homeTab/face/highLight"));
    }

    [Theory]
    [InlineData("0", "miniGamePart")]
    [InlineData("1", "dressGamePart")]
    public void AGameChoosesThePageOfItsReturnOnce(string info, string page)
    {
        using var player = Owning().Home();
        var (subscriptions, banners) = (GameEntry.Event.SubscriptionCount, SdkInterface.Instance.bannerAdCount);
        // Set once before two openings, so the first must use the value up: "0" gives
        // miniGamePart, then homePart.
        GameEntry.DataNode.SetData("HomePageInfo", info);
        foreach (var expected in new[] { page, "homePart" })
        {
            GameEntry.UI.CloseUIForm(player.Form<HomeForm>()!);
            GameEntry.UI.OpenUIForm(UIFormId.HomeForm, player.Procedure);
            player.WaitFor<HomeForm>();
            Assert.Equal([expected], Pages.Where(player.Sees));
        }
        Assert.Equal(
            (subscriptions, banners),
            (GameEntry.Event.SubscriptionCount, SdkInterface.Instance.bannerAdCount)
        );
    }

    [Theory]
    [InlineData("miniGameTab", "tilesBtn", "Scene.Jorra")]
    [InlineData("miniGameTab", "watersortBtn", "Scene.WaterSort")]
    [InlineData("dressGameTab", "quizBtn", "Scene.DressGame1")]
    [InlineData("dressGameTab", "photoBtn", "Scene.Photo")]
    public void EachBannerLeadsToItsGame(string tab, string banner, string scene)
    {
        using var player = Owning(Berry).Home();
        player.Tap(tab).Wait(0.5f).Tap(banner).Until(() => player.Procedure is ProcedureChangeScene);
        Assert.Equal(GameEntry.Config.GetInt(scene), player.Procedure!.Machine.Variables["NextSceneId"]);
    }

    [Fact]
    public void TheTopBarFollowsTheProfile()
    {
        using var player = Owning().Home().StayHome();
        Assert.True(player.Sees("rewardItemIcon"));
        // Eleven points fill the bar of 9 once and leave 2, and the full box replaces the item
        // icon.
        User.AddRewardValue(11);
        player.Step(2);
        Assert.Equal(
            ("2/9", true, false),
            (player.TextOf("rewardValueT"), player.Sees("rewardBoxIcon"), player.Sees("rewardItemIcon"))
        );
    }

    [Fact]
    public void TheCoinOfferPaysOnlyForAWholeVideo()
    {
        using var player = Owning().Home();
        // An abandoned video leaves the offer open and the 200 coins untouched; a whole one adds
        // 4000 and closes the offer.
        player.Tap("getCoinBtn").Tap("okBtn").AbandonVideo().Tap("close").WaitUntilClosed<GetCoinAdForm>();
        Assert.Equal("200", player.TextOf("coinT"));
        player.Tap("getCoinBtn").Tap("okBtn").AbandonVideo().Tap("okBtn").WatchVideo().WaitUntilClosed<GetCoinAdForm>();
        Assert.Equal("4200", player.TextOf("coinT"));
    }

    [Fact]
    public void TheCalendarPaysItsDayAndThenRestsUntilTomorrow()
    {
        using var player = Owning().Saving("PunchIn.DayCount", 2).Home();
        player.Tap("punchInBtn").WaitFor<PunchInForm>();
        Assert.Equal([1, 2], Enumerable.Range(1, 7).Where(day => player.Sees($"day{day}/haveGet")));
        Assert.Same(Look.Sprite("bg_4"), ((Image)player.Find("day3")).Sprite);
        player.Tap("okBtn").WaitUntilClosed<PunchInForm>();
        Assert.Equal("1200", player.TextOf("coinT"));

        player.Tap("punchInBtn").Wait(0.2f);
        Assert.Null(player.Form<PunchInForm>());
        Assert.False(player.Sees("punchInHint"));
        // Only the clock moves, without a restart, and one step must bring the hint back.
        player.Clock.Now += TimeSpan.FromDays(1);
        Assert.True(player.Step().Sees("punchInHint"));
        player.Tap("punchInBtn").WaitFor<PunchInForm>();
    }
}
