/*
 * Exercises the saved player state behind the home screen: the reward gauge, doll pack prices and
 * cool-downs, the daily sign-in, damaged saves and short counts. The tests call the models and
 * proxies directly and use the player mainly to boot, move the clock and restart. Restarting
 * between steps makes the later asserts read what was really saved. Boxes pairs the pending item
 * and doll counts, which the tests compare to see what was granted.
 */
namespace Halvenmoor.Tests;

public sealed class ProfileTests
{
    static UserModel Profile => UserProxy.Instance.userModel;
    static ShopProxy Shop => ShopProxy.Instance;
    static PunchInProxy SignIn => PunchInProxy.Instance;
    static (int Items, int Dolls) Boxes =>
        (DollProxy.Instance.UnlockRandomDollItemCount, DollProxy.Instance.UnlockNextDollCount);

    [Fact]
    public void EachFillGrantsAnItemAndTheLastOfAQuotaADoll()
    {
        using var player = Start(new Setup().Owning(210040001, 210040002, 210040003, 210040004));
        var (max, quota) = (Profile.RewardValueMax, Profile.GetDollRewardTime());
        // With four dolls owned the gauge takes its size from row 5, and three fills complete the
        // quota.
        Assert.Equal((Tables.Require<DRGirlIndexConfig>(5).RewardValue, 3), (max, quota));

        Profile.AddRewardValue(max - 1);
        Assert.Equal((0, 0), Boxes);
        Profile.AddRewardValue(1);
        Assert.Equal((0, 1, (1, 0)), (Profile.RewardValue, Profile.RewardTime, Boxes));

        // One write fills once; what is over waits for the next.
        Profile.AddRewardValue(2 * max + 2);
        Assert.Equal((true, 2, (2, 0)), (Profile.CheckRewardValue(), Profile.RewardTime, Boxes));
        Restart(player);
        Profile.UpdateRewardValue();
        // The large write left max + 2 in the gauge. The next fill takes one max off, which leaves
        // 2, and as third of a quota of 3 it grants a doll and sets the fill count back to 0.
        Assert.Equal((2, 0, (2, 1)), (Profile.RewardValue, Profile.RewardTime, Boxes));
    }

    [Fact]
    public void DollPacksGetDearerAndCoolDownOnTheWallClock()
    {
        using var player = Start();
        Assert.False(Cooling());
        List<(int Price, float CoolDown)> bought = [];
        for (var pack = 0; pack < 15; pack++)
        {
            // The price has to be read before buying, because the purchase itself raises it.
            var price = Shop.DollPackPrice;
            Assert.True(Shop.BuyDollPack());
            bought.Add((price, Shop.BuyDollPackCDTime));
            Assert.False(Shop.BuyDollPack());
            // The clock stays put after the fifteenth pack, so that its cool-down is still running
            // for the restart below.
            if (pack < 14)
                player.Clock.Now += TimeSpan.FromSeconds(Shop.BuyDollPackCDTime);
        }
        Assert.Equal([0, 1000, 1500, 2000, 2500, 3000, 3500, 4000, 4000], bought.Take(9).Select(each => each.Price));
        Assert.Equal((180, 240, 900), (bought[0].CoolDown, bought[1].CoolDown, bought[^1].CoolDown));
        Assert.Equal((0, 15), Boxes);

        // The 890 seconds pass while the game is closed, 10 short of the 900 second cool-down, so
        // time away must count towards it.
        Restart(player, TimeSpan.FromSeconds(890));
        Assert.True(Cooling());
        player.Clock.Now += TimeSpan.FromSeconds(10);
        Assert.False(Cooling());

        Shop.BuyDollPack();
        Shop.ClearDollPackCD();
        Restart(player);
        Assert.Equal((false, 16), (Cooling(), Shop.DollPackBuyCount));

        // The timer counts up from the last purchase, so a pack is on offer once it reaches the
        // cool-down length.
        static bool Cooling() => Shop.BuyDollPackCDTimer < Shop.BuyDollPackCDTime;
    }

    [Fact]
    public void NoDollPackIsBookedOnceEveryDollIsOwned()
    {
        using var player = Start();
        foreach (var doll in Tables.All<DRGirlConfig>())
            DollProxy.Instance.UnlockDoll(doll.Id, anima: false);
        Shop.BuyDollPack();
        Assert.Equal((0, (0, 0)), (Shop.DollPackBuyCount, Boxes));
    }

    [Fact]
    public void TheSignInPaysOnceAUtcDayThroughSevenDaysWhateverTheGaps()
    {
        using var player = Start();
        var coins = Profile.Coin;
        // One minute before midnight UTC, the first gap of 0.02 hours (72 seconds) is already
        // enough to reach a new day, while the gaps of 72 and 240 hours must not reset the streak.
        player.Clock.Now = new(2030, 3, 5, 23, 59, 0, TimeSpan.Zero);
        foreach (var (day, hoursAway) in new[] { 0.02, 24, 72, 24, 24, 240, 24 }.Index())
        {
            // Tuple elements are evaluated left to right, so the day is read before the first
            // sign-in pays and the second one is refused.
            Assert.Equal((day, true, false), (SignIn.DayCount, SignIn.PunchIn(), SignIn.PunchIn()));
            Restart(player);
            Assert.True(SignIn.IsPunchIn);
            player.Clock.Now += TimeSpan.FromHours(hoursAway);
        }
        Assert.Equal((0, coins + 3500, (3, 1)), (SignIn.DayCount, Profile.Coin, Boxes));
        // After seven days the count is back at 0, and this sign-in pays the first day's 500
        // again.
        SignIn.PunchIn();
        Assert.Equal(coins + 4000, Profile.Coin);
    }

    [Fact]
    public void ASavedValueThatDoesNotParseIsSetAsideAndReadsAsItsDefault()
    {
        // Whether a value is damaged depends on its key: the text "7" is refused for the gauge,
        // while the diamonds below are accepted as text, even beyond the int range.
        var damaged = new Dictionary<string, object>
        {
            ["UserModel.Coin"] = "lots",
            ["UserModel.RewardValue"] = "7",
            ["UserModel.DollPackBuyTimeLast"] = "-5",
            ["PunchIn.LastDateTime"] = "yesterday",
        };
        using var player = Start(new Setup { Saved = damaged }.Saving("UserModel.Diamond", "9000000000"));
        Assert.Equal(
            (GameEntry.Config.GetInt("Initial.Coin"), 9_000_000_000, 0),
            (Profile.Coin, Profile.Diamond, Profile.RewardValue)
        );
        // An unreadable purchase time must not lock the shop: the elapsed time comes out longer
        // than the cool-down.
        Assert.True(Shop.BuyDollPackCDTimer > Shop.BuyDollPackCDTime && !SignIn.IsPunchIn);
        Assert.All(damaged.Keys, key => Assert.True(Saves.Store.WasDamaged(key)));
        player.Errors.RemoveAll(error => damaged.Keys.Any(error.Contains));
    }

    [Theory]
    [InlineData(9999, "9999")]
    [InlineData(10000, "10K")]
    [InlineData(999999, "999K")]
    [InlineData(1000000, "1M")]
    public void ALongCountIsShortened(long count, string text)
    {
        using var player = Start();
        // Digits are cut off, not rounded, so 999999 gives 999K and not 1000K or 1M.
        Assert.Equal(text, new ItemModel(ItemIDConst.Coin, count).ItemCountString());
    }

    static Player Start(Setup? setup = null) => Player.Booted((setup ?? new()).PastTutorial());

    /// <summary>Stops short of the home scene, which would open the pending boxes.</summary>
    static void Restart(Player player, TimeSpan away = default) =>
        player.Relaunch(() => player.Clock.Now += away).Until(() => player.Procedure is ProcedureMenu);
}
