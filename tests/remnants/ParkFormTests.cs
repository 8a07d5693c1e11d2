/*
 * Opens the park's forms over the home screen, uses them by tapping named controls, and checks
 * what they show, pay, report and leave behind. The constructor starts the park first, because the
 * forms read its user model and proxies. Tests that need a table row add it as a text line before
 * opening the form that looks it up. Money, counters and events are then read from the park, not
 * from the form, which may already be closed.
 */
namespace Halvenmoor.Tests;

public sealed class ParkFormTests : ParkTest
{
    readonly GameMain park;

    public ParkFormTests() => park = StartPark();

    /// <summary>
    /// Each entry gives how to open a form, what must be visible, and the taps to make in order,
    /// the last of which has to close it.
    /// </summary>
    [Fact]
    public void EveryFormOpensIsUsedAndClosesTwiceOver()
    {
        // These rows have the id 1 that the tourist and area cards are opened with below; without
        // them both cards would close at once.
        Table<DRTouristSpecialConfig>(";1;0;0;2;;Tag.Sweet;Tag.Cosy;0;0;0;0;;0;;0;;");
        Table<DRUnlockAreaConfig>(";1;3;;Tag.Sweet,Logo,AppIcon|Tag.Cosy;1;0;");
        // The same amount appears as 12K on the success form and in full, 12345, in the order
        // details.
        List<ItemModel> two = [new(ItemIDConst.Coin, 12345), new(ItemIDConst.Diamond, 1)];
        List<ItemModel> three = [new(10003, 31), new(10004, 32), new(10003, 33)];
        var before = GaugeReading.Now;
        (Action Open, string[] Sees, string Taps)[] forms =
        [
            (() => ConfirmForm.Open("T", "C", "Do", "Don't", null), ["T", "C", "Don't"], "Do"),
            (() => ConditionTipsForm.Open(ConditionType.Star, 12), ["More stars", "Stars needed: 12"], "close"),
            (() => ConditionTipsForm.Open(ConditionType.GameModel, 3), ["Still locked"], "close"),
            (SdkInterface.Instance.OpenPrivacyForm, [], "privacyBtn serviceBtn okBtn"),
            (ById(UIFormId.SleepForm), [], "wakeBtn"),
            (() => TipsNotiForm.Open("T", "C"), ["T", "C"], "close"),
            (() => TipsNotiEventFailForm.Open("C"), ["C"], "skipBtn Common.Ok"),
            (() => TipsNotiEventSuccessForm.Open(two, three), ["12K", "32", "item2/face/extra"], "Common.Ok"),
            (() => OrderItemDetailsForm.Open(two), ["12345"], "item1 Common.Ok close"),
            (() => OfflineForm.Open(7300), ["Time away: 120 min", "Up to 120 min are counted."], "Common.Ok"),
            (ById(UIFormId.TipForm), [], "adBtn Common.Ok close"),
            (() => TouristWelcomeForm.Open(1), ["Sweet", "Cosy"], "close"),
            (() => UnlockAreaTipForm.Open(1), ["Area 3", "Sweet", "Cosy", "iconGrid/bg/icon"], "close"),
            (() => ParkourAdItemForm.Open(_ => { }), ["item0/face/selected"], "item2 adBtn TipsNormalForm.Cancel"),
            (() => ParkourResultFailForm.Open(71, 72, 0, before), ["71", "72"], "Common.Ok close"),
            (() => ParkourResultEndlessSuccessForm.Open(70, 71, 72, 0, before), ["70", "71", "72"], "Common.Ok close"),
            (ById(UIFormId.ParkourReviveForm), [], "TipsNormalForm.Cancel"),
            (ById(UIFormId.GuideForm), ["1/2"], "nextBtn tag5 lastBtn close"),
        ];
        // Taken before the first form opens, so that a subscription or a banner left behind by any
        // of them shows at the end.
        var (subscriptions, banners) = (GameEntry.Event.SubscriptionCount, SdkInterface.Instance.bannerAdCount);
        // The list is run twice to show that a form also works when it is opened again after
        // closing.
        foreach (var (open, sees, taps) in forms.Concat(forms))
        {
            open();
            player.Wait(0.5f);
            Assert.All(sees, text => Assert.True(player.Sees(text), text));
            Array.ForEach(taps.Split(' '), name => player.Tap(name).Wait(0.5f));
            // Home alone may be left, which catches a form that did not close as well as one that
            // opened another.
            Assert.IsType<HomeForm>(Assert.Single(GameEntry.UI.OpenForms));
        }
        Assert.Equal(
            (subscriptions, banners),
            (GameEntry.Event.SubscriptionCount, SdkInterface.Instance.bannerAdCount)
        );

        // Returns the action without running it, so the form opens only when the loop reaches its
        // entry.
        static Action ById(UIFormId id) => () => GameEntry.UI.OpenUIForm(id);
    }

    /// <summary>
    /// No row 1 is added here, so neither card has anything to show and both must be gone within
    /// five frames.
    /// </summary>
    [Fact]
    public void ACardWithoutItsRowClosesAtOnce()
    {
        TouristWelcomeForm.Open(1);
        UnlockAreaTipForm.Open(1);
        player.Step(5);
        Assert.IsType<HomeForm>(Assert.Single(GameEntry.UI.OpenForms));
    }

    [Fact]
    public void OnlyOkConfirms()
    {
        List<string> heard = [];
        // Three ways to end the form: OK, closing it without a button, and Cancel. Closing it
        // directly has to count as a cancel.
        foreach (
            var end in (Action<ConfirmForm>[])
                [_ => player.Tap("okBtn"), form => form.Close(), _ => player.Tap("cancelBtn")]
        )
        {
            ConfirmForm.Open("T", "C", "Yes", "No", () => heard.Add("ok"), () => heard.Add("cancel"));
            end(player.WaitFor<ConfirmForm>());
            player.WaitUntilClosed<ConfirmForm>();
        }
        Assert.Equal(["ok", "cancel", "cancel"], heard);
    }

    /// <summary>
    /// At 100 coins apiece, 950 coins buy 9 unless a limit above 0 is lower. With 50,000 coins the
    /// purse would allow 500, but the count stops at 99.
    /// </summary>
    [Theory]
    [InlineData(950, 0, 0, 9)]
    [InlineData(950, 1, 3, 3)]
    [InlineData(950, 0, 1, 1)]
    [InlineData(50_000, 0, 0, 99)]
    public void ThePurchaseScreenKeepsToItsLimitsAndTakesThePrice(int coins, int limitType, int limit, int most)
    {
        var purchases = Count<BuyShopItemEventArgs>();
        OpenShop(coins, $";1;0;{limitType};{limit};0;10002,5;10001,100");
        // The count starts at 1 and must not drop below it; likewise, raising after the maximum
        // must change nothing.
        player.Tap("reduceBtn");
        Assert.Equal("1", TextOf("buyNumT"));
        player.Tap("maxBtn").Tap("raiseBtn");
        Assert.Equal(($"{most}", $"{most * 100}"), (TextOf("buyNumT"), TextOf("costT")));

        // The position is looked up once, because the second tap lands when the first may already
        // be closing the form. The two taps must make a single purchase.
        var buy = player.Find("buyBtn").Bounds.Center;
        player.TapAt(buy).TapAt(buy).WaitUntilClosed<ShopBuyForm>();
        // For 9 pieces, 950 - 900 leaves 50 coins and 9 * 5 gives 45 diamonds.
        Assert.Equal((coins - most * 100, most * 5, 1), (park.userModel!.Coin, park.userModel.Diamond, purchases()));
    }

    [Theory]
    [InlineData(ItemIDConst.Coin, "Not enough coins")]
    [InlineData(ItemIDConst.TouristLetterItem, "Not enough letters")]
    public void AShortPurseBuysNothing(int costItem, string toast)
    {
        // 50 coins do not cover one piece at 100, so the count cannot rise above 1. The toast
        // depends on which item the price is in.
        OpenShop(50, $";1;0;0;0;0;10002,5;{costItem},100");
        player.Tap("raiseBtn").Tap("buyBtn").Find(toast);
        Assert.Equal(("1", 50, 0), (TextOf("buyNumT"), park.userModel!.Coin, park.userModel.Diamond));
    }

    [Fact]
    public void AVideoDoublesTheOfflineIncomeUntilTheDaysLimit()
    {
        park.userModel!.Coin = 0;
        park.offlineProxy = new();
        // One video is left for the day, so the first offer can be doubled and the second is
        // turned down.
        Saves.Save(Constant.Setting.Ad_TipCount, park.adProxy!.TipAdLimitCount - 1);
        OfflineForm.Open(630);
        player.WaitFor<OfflineForm>();
        player.Tap("adBtn").WaitUntilClosed<OfflineForm>();
        // 630 seconds away are worth 10 coins, which the video makes 20. The second time, taken
        // without a video, adds 10 and gives 30.
        Assert.Equal((20, true), (park.userModel.Coin, park.offlineProxy.autoSave));

        OfflineForm.Open(630);
        player.WaitFor<OfflineForm>();
        player.Tap("adBtn").Find("No more videos today");
        player.Tap("Common.Ok").WaitUntilClosed<OfflineForm>();
        Assert.Equal(30, park.userModel.Coin);
    }

    [Fact]
    public void TheRunnersFormsReportToTheRun()
    {
        int[] won = [];
        ParkourAdItemForm.Open(counts => won = counts);
        var offer = player.WaitFor<ParkourAdItemForm>();
        // The first video wins item 0, which is selected at the start, and moves the selection on
        // to item 1. Tapping item 2 skips item 1, so the result reported on closing is [1, 0, 1].
        offer.OnPlayAdSuccess();
        player.Find("item1/face/selected");
        player.Tap("item2");
        offer.OnPlayAdSuccess();
        player.Tap("TipsNormalForm.Cancel").WaitUntilClosed<ParkourAdItemForm>();
        Assert.Equal([1, 0, 1], won);

        var (revivals, finishes) = (Count<MiniGameParkourReviveEventArgs>(), Count<MiniGameParkourFinishEventArgs>());
        GameEntry.UI.OpenUIForm(UIFormId.ParkourReviveForm);
        player.WaitFor<ParkourReviveForm>();
        player.Tap("adBtn").WaitUntilClosed<ParkourReviveForm>();
        // Closing after the video must report a revival and not the end of the run as well.
        Assert.Equal((1, 0), (revivals(), finishes()));

        GameEntry.UI.OpenUIForm(UIFormId.MiniGameLoadingForm);
        var loading = player.WaitFor<MiniGameLoadingForm>();
        loading.SetPg(0.25f);
        // The slider shows the reverse of what it is given, 1 - 0.25 = 0.75, and a value of 0
        // closes the form.
        Assert.Equal(0.75f, ((Slider)player.Find("pgSlider")).Value);
        loading.SetPg(0);
        player.WaitUntilClosed<MiniGameLoadingForm>();
    }

    [Fact]
    public void HelpPagesStayInBoundsAndATagWithoutAnyIsEmpty()
    {
        park.userModel!.UnlockModel((int)GameModelId.Rolls);
        GameEntry.UI.OpenUIForm(UIFormId.GuideForm);
        player.WaitFor<GuideForm>();
        Assert.False(player.Sees("tag3"));
        // Going back from the first page and on from the last change nothing. Tag 2 has no pages,
        // so it shows 0/0 with its text hidden, and pressing next there must not break it.
        foreach (
            var (tap, page) in new[]
            {
                ("lastBtn", "1/2"),
                ("nextBtn", "2/2"),
                ("nextBtn", "2/2"),
                ("tag2", "0/0"),
                ("nextBtn", "0/0"),
            }
        )
        {
            player.Tap(tap);
            Assert.Equal((page, page == "0/0"), (TextOf("pageT"), !player.Sees("page/column/contentT")));
        }
        player.Tap("close").WaitUntilClosed<GuideForm>();
        // The help table is there only while the form needs it and has to be gone after closing.
        Assert.Null(GameEntry.DataTable.GetDataTable<DRHelpConfig>());
    }

    /// <summary>
    /// A touch on the button clicks it and removes the arrow; a touch 300 to the side removes the
    /// arrow without a click.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(300, 0)]
    public void TheArrowFollowsItsButtonAndGoesAtTheFirstTouch(float tapBeside, int clicks)
    {
        var clicked = 0;
        var button = new Button("goal", () => clicked++) { Parent = player.Form<HomeForm>()!.Canvas }.Sized(100);
        // The button is registered under the name that the row below refers to, which is how the
        // guide finds its target.
        Fire(GuideBtnRegisterEventArgs.Create("Goal", button));
        Table<DRTaskGotoConfig>(";1;highLightBtn;,true,Goal,true");
        GuideProxy.Instance.SetGotoGuide(1);
        player.WaitFor<GuideHighLightBtnOnlyArrwoForm>();
        // Moved after the arrow has appeared, to show that the arrow follows. It stands 50 to the
        // right of the centre, at the edge of a button 100 wide.
        button.At(-100, 40);
        Assert.Equal(button.Bounds.Center + new Vector2(50, 0), player.Step().Find("arrowCenter").Bounds.Center);

        var at = button.Bounds.Center + new Vector2(tapBeside, 0);
        player.Drag(at, at, frames: 5).WaitUntilClosed<GuideHighLightBtnOnlyArrwoForm>();
        Assert.Equal(clicks, clicked);
    }

    void OpenShop(int coins, string line)
    {
        // The purse and the row must be set before the form opens, since Require looks up row 1
        // and every line passed in therefore has to carry that id.
        park.userModel!.Coin = coins;
        Table<DRStoreConfig>(line);
        ShopBuyForm.Open(Tables.Require<DRStoreConfig>(1));
        player.WaitFor<ShopBuyForm>();
    }
}
