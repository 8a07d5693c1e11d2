/*
 * Shows home to two players in turn: a newcomer with an empty map, and a collector with dolls,
 * coins and a gauge already filling. The collector's part visits the map, the pages behind the
 * tabs, and the forms that open over them. Forms opened on the way are closed, and waited for
 * until gone, before the next button is tapped.
 */
namespace Halvenmoor.Workbench;

sealed class HomeTour : Tour
{
    public override void Play(Setup setup)
    {
        // The block disposes of the newcomer before the second player boots with other saves.
        using (var newcomer = Player.Booted(setup.PastTutorial()))
        {
            newcomer.WaitFor<HomeForm>();
            newcomer.Wait(0.5f).Shot("map-empty").Tap("scene1004/adBtn").WaitFor<DollUnlockForm>();
            newcomer.Wait(0.5f).Shot("doll-offer").Tap("close").WaitUntilClosed<DollUnlockForm>();
            newcomer.Tap("shopBtn").Wait(1).Shot("shop-free");
        }

        using var player = Player.Booted(Collector(setup));
        player.WaitFor<HomeForm>();
        player.Wait(2).Shot("map").Drag(new(375, 300), new(375, 1000)).Wait(2).Shot("map-scrolled");
        // The shot falls 0.15 into the move from shop to home, and the wait after it lets the
        // pages settle before the unlock.
        player.Tap("shopBtn").Wait(0.5f).Tap("homeTab").Wait(0.15f).Shot("slide").Wait(0.5f);
        // Collector owns dolls 1 to 3, so number 4 is new to her and its unlocking can be shown.
        DollProxy.Instance.UnlockDoll(DollProxy.GetDollId(1004, 4), anima: true);
        player.Wait(0.4f).Shot("doll-effect").Wait(1.05f).Shot("item-effect");
        player.Tap("miniGameTab").Wait(1).Shot("puzzles");
        player.Tap("dressGameTab").Wait(1).Shot("games");
        player.Tap("shopBtn").Wait(1).Tap("buyVipBtn").Wait(0.5f).Shot("shop-waiting");
        player.Tap("getCoinBtn").Wait(1).Shot("coin-offer").Tap("close").WaitUntilClosed<GetCoinAdForm>();
        player.Tap("rewardValueBtn").Wait(1).Shot("gauge").Tap("okBtn").WaitUntilClosed<RewardValueInfoForm>();
        player.Tap("punchInBtn").Wait(1).Shot("sign-in").Tap("okBtn").WaitUntilClosed<PunchInForm>();
    }

    /// <summary>A player on the third day, with three dolls and a box bought a moment ago.</summary>
    static Setup Collector(Setup setup) =>
        setup
            .PastTutorial()
            .Owning([.. Enumerable.Range(1, 3).Select(index => DollProxy.GetDollId(1004, index))])
            .Saving(Constant.Setting.UserModel_Coin, "12850")
            .Saving(Constant.Setting.UserModel_RewardValue, 6)
            .Saving(Constant.Setting.UserModel_RewardTime, 1)
            .Saving(Constant.Setting.PunchIn_DayCount, 2)
            .Saving(Constant.Setting.Shop_DollPackBuyCount, 2)
            .Saving(Constant.Setting.Shop_DollPackBuyTimeLast, Numbers.Text(new HandClock().Now.UtcTicks));
}
