/*
 * Exercises the park game's proxies: pop-up queue, music playlist, offline reward, statistics, day
 * and night, object pools and items. Tests run on the booted game from ParkTest; some reach a
 * proxy through StartPark, others make one and call its Update with chosen seconds. State that
 * must last goes through the saves, so a restart is played by making a second game or proxy, often
 * after moving player.Clock. Text in a save has to be written before the proxy starts, because
 * that is when it is read.
 */
using static Halvenmoor.Constant.Setting;

namespace Halvenmoor.Tests;

public sealed class ProxyTests : ParkTest
{
    [Fact]
    public void SkipFlagsAndVideoCountsLastUntilAStartOnAnotherDate()
    {
        // The restarts fall 11 and 13 hours after this start. The first must stay on the same date
        // and the second must pass midnight, so the test relies on player.Clock starting between
        // 11:00 and 13:00.
        var park = StartPark();
        park.uiFormProxy!.SkipRollsFreeForm = true;
        park.adProxy!.AddTipAdCount();
        park.adProxy.AddTipAdCount();

        Assert.Equal((true, 2), AfterRestart(hours: 11));
        Assert.Equal((false, 0), AfterRestart(hours: 2));

        (bool, int) AfterRestart(int hours)
        {
            park.Shutdown(isShutdown: false);
            player.Clock.Now += TimeSpan.FromHours(hours);
            park = StartPark();
            return (park.uiFormProxy!.SkipRollsFreeForm, park.adProxy!.TipAdCount);
        }
    }

    [Fact]
    public void PopUpsComeOneAtATimeAndASkippedOneCostsNoSecond()
    {
        var queue = StartPark().uiFormProxy!;
        queue.SkipTipsNotiEventFailForm = true;
        GameEntry.UI.OpenUIFormQueue(UIFormId.TipsNotiEventFailForm);
        GameEntry.UI.OpenUIFormQueue(UIFormId.TipForm);
        // Queued last but shown first, because OpenUIFormQueueNow goes ahead of the forms that
        // already wait. The form to skip stands before TipForm, so its cost in time can be seen at
        // the end.
        GameEntry.UI.OpenUIFormQueueNow(UIFormId.TipsNotiForm, new object[] { "Title", "First" });
        GameEntry.UI.Toast("Ad.IsMax");

        Tick(0.9f);
        Assert.False(player.Sees("First"));
        Tick(0.1f);
        Assert.True(player.Sees("First"));
        // Two more seconds bring nothing, since the queue waits for as long as the open form stays
        // open.
        Tick(1);
        Tick(1);
        Assert.Null(player.Form<TipForm>());

        player.Form<TipsNotiForm>()!.Close(ignoreFade: true);
        Tick(1);
        // One second has passed since the close, so this hundredth is enough for TipForm. Had the
        // skipped form used up a turn, TipForm would need another whole second.
        Tick(0.01f);
        Assert.NotNull(player.Form<TipForm>());
        Assert.Null(player.Form<TipsNotiEventFailForm>());

        void Tick(float seconds)
        {
            queue.Update(seconds);
            player.Step(2);
        }
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(false, false)]
    public void AFormComesBackUnlessTheCloseSaysNo(object? closedWith, bool comesBack)
    {
        var queue = StartPark().uiFormProxy!;
        var serialId = GameEntry.UI.OpenUIForm(UIFormId.TipForm);
        Fire(UIFormSwitchEventArgs.Create(serialId, UIFormId.TipsNotiForm, new object[] { "Title", "Back again" }));
        Assert.False(queue.SwichUIFormIsEmpty);

        player.WaitFor<TipForm>().Close(ignoreFade: true, closedWith);
        // Closing with null lets the waiting form open, and closing with false drops it. The wait
        // is over in both cases, so the switch list must end empty.
        Assert.Equal(comesBack, player.Step(3).Sees("Back again"));
        Assert.True(queue.SwichUIFormIsEmpty);
    }

    [Fact]
    public void ThePlaylistWrapsAndResumesTheInterruptedPiece()
    {
        var playlist = new SoundProxy();
        foreach (var id in (int[])[1, 2, 3, 4, 1, 2])
            Hears(id, () => playlist.Update(100));
        // Piece 5 interrupts piece 2 and outlasts an Update of 100 s that would have moved the
        // playlist on. ResumeBgm then returns to 2, not to 3 or 1.
        Hears(5, () => playlist.PlayBgm(5));
        Hears(5, () => playlist.Update(100));
        Hears(2, playlist.ResumeBgm);
        Hears(2, () => playlist.Update(1));
        Hears(3, () => playlist.Update(100));

        void Hears(int id, Action after)
        {
            after();
            player.Step(3, secondsEach: 1);
            var music = GameEntry.Sound.Playing.Where(path => path.Contains("/Music/"));
            Assert.EndsWith(Tables.Require<DRMusic>(id).AssetName, Assert.Single(music));
        }
    }

    [Theory]
    [InlineData(59, false)]
    [InlineData(60, true)]
    public void AMinuteAwayLeavesARewardWaiting(int seconds, bool waiting)
    {
        // Saving must not move the record time while a reward waits, or the time away would be
        // lost; only GetReward brings it up to now. At 59 s nothing waits and the time is already
        // current.
        var left = Time.UtcNow;
        new OfflineProxy().Init();
        player.Clock.Now += TimeSpan.FromSeconds(seconds);
        var offline = new OfflineProxy();
        offline.Init();
        offline.Save();
        Assert.Equal(waiting ? left : Time.UtcNow, offline.lastRecordTime);
        offline.GetReward();
        Assert.Equal(Time.UtcNow, offline.lastRecordTime);
    }

    [Theory]
    [InlineData("nonsense")]
    [InlineData("-5")]
    [InlineData("9223372036854775807")]
    public void ADateThatMakesNoSenseReadsAsMissing(string text)
    {
        // The cases are text that is no number, a negative number and the largest long, which
        // parses but is too large for a date. With no usable date the saved count of 4 starts
        // again from 0.
        Saves.Save(Ad_CheckTime, text);
        Saves.Save(Ad_TipCount, 4);
        Assert.Equal(0, StartPark().adProxy!.TipAdCount);
        player.ExpectError("set aside");
    }

    [Fact]
    public void StatisticsSurviveBadTextAndSaveAsTheyGo()
    {
        Saves.Save(Statistics_TotalCoin, "lots");
        Saves.Save(Statistics_HaveBuildBuilding, "5,x,7");
        var statistics = new StatisticsProxy();
        statistics.Init();
        player.ExpectError("set aside");
        Assert.Equal((false, true), (statistics.HaveBuildBuilding(5), statistics.HaveBuildBuilding(7)));

        // Five billion does not fit in an int, so this also checks that the total is kept as a
        // long. The unreadable "lots" counts as 0, or the sum would differ.
        Fire(AddCoinEventArgs.Create(5_000_000_000));
        // 29 s must write nothing yet; 29 + 1.5 = 30.5 s must be found by the next proxy.
        statistics.Update(29);
        Assert.False(Saves.Has(Statistics_TotalGameTime));
        statistics.Update(1.5f);
        statistics.Dispose();

        (statistics = new()).Init();
        Assert.Equal((5_000_000_000, 30.5), (statistics.TotalCoin, statistics.TotalGameTime));
    }

    [Fact]
    public void DaysAndNightsKeepTheirLengthsAndBringTheirLight()
    {
        player.Host.Assets.Provide(
            AssetUtility.GetLightMapAsset("*"),
            name => new PixelTexture(new(name[0] == 'n' ? 2 : 1, 1))
        );
        player.Host.Assets.Provide("Assets/GameMain/Fbx/Special/*.mat", name => new Material(name));
        var (warnings, switches) = (Count<TimeReadyChangeEventArgs>(), Count<TimeUpdateEventArgs>());
        var cycle = new TimeProxy();
        cycle.Init();

        foreach (
            var (halves, key) in (
                (string[])["FirstDayTime", "FirstNightTime", "DayTime", "NightTime", "DayTime"]
            ).Index()
        )
        {
            var day = halves % 2 == 0;
            // Stops 3.5 s before the end of this half, where its warning must not have come yet.
            // The updates at the foot of the loop add 0.5 + 2 + 1 = 3.5 s, which brings one
            // warning and one switch.
            cycle.Update(GameEntry.Config.GetFloat(key) - 3.5f);
            player.Step(2);
            Assert.Equal((day, halves, halves), (cycle.DayTime, warnings(), switches()));
            Assert.Equal(
                Enumerable.Repeat(day ? 1f : 2f, 6),
                player.Host.Scenes.Active.Lightmaps.Select(map => map.Size.X)
            );
            Assert.Equal(day, cycle.cloudMat!.Color == Color.White);

            // A restart carries on from where the clock was.
            (cycle = new()).Init();
            Array.ForEach([0.5f, 2, 1], cycle.Update);
        }
    }

    [Fact]
    public void APoolHandsOutWhatWasPutInFirst()
    {
        var (pools, first, second) = (PoolProxy.Instance, new SceneObject(), new SceneObject());
        Assert.Null(pools.Get("road"));
        pools.Put("road", first);
        pools.Put("road", second);
        Assert.Same(first, pools.Get("road", () => new()));
        pools.DestroyPool("road");
        // The first object is out of the pool when the pool is destroyed, so only the second goes
        // with it.
        Assert.Equal((false, true), (first.IsDestroyed, second.IsDestroyed));
        Assert.Equal("new", pools.Get("road", () => new("new"))!.Name);
    }

    [Fact]
    public void AnObjectIsRecoveredOnceWhenItsTimeIsUp()
    {
        var recoveries = 0;
        var recover = new PoolAutoRecoverCpt { timer = 1, onRecoverCallback = () => recoveries++ };
        var spare = new SceneObject().With(recover);
        // The second argument is the one that counts: 0.5 + 0.5 reaches the timer of 1. The third
        // call must not recover the object again.
        recover.OnUpdate(1, 0.5f);
        Assert.Equal((0, true), (recoveries, spare.Active));
        recover.OnUpdate(1, 0.5f);
        recover.OnUpdate(1, 0.5f);
        Assert.Equal((1, false), (recoveries, spare.Active));
    }

    [Fact]
    public void WithoutAMainObjectThereAreNoItemsAndNoQueue()
    {
        ItemProxy.Instance.AddItem(ItemIDConst.Coin, 5);
        GameEntry.UI.OpenUIFormQueue(UIFormId.TipForm);
        Assert.Equal(0, ItemProxy.Instance.GetItemCount(ItemIDConst.Coin));
    }
}
