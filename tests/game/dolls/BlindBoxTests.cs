/*
 * Plays the opening of blind boxes, from the first tap to the way home, along with failed loads,
 * refunds and early departures. Most tests boot a profile with a box pending through Enter, which
 * returns the player and the running ProcedureBlindBox, and then tap, drag and wait. DollBox leads
 * to a doll whose clothes come out of bags before she does, while ItemBox leads to one bag with
 * one item. Replacing swaps an asset before the first frame, to make a load fail or to change a
 * table.
 */
using static Halvenmoor.Constant.Setting;

namespace Halvenmoor.Tests;

public sealed class BlindBoxTests
{
    const int Berry = 210040001;
    const string Collect = "BlindBoxForm.Collect";

    /// <summary>
    /// In the order in which her bags give them up, which is also their order in the GirlConfig
    /// table. Two tests rely on it.
    /// </summary>
    static readonly int[] BerrysThings = [310040504, 310040604, 310040804, 310041103];

    static Setup DollBox => new Setup().PastTutorial().Saving(DollProxy_UnlockNextDollCount, 1);

    /// <summary>
    /// Berry has to be owned here. An item box for a player without dolls has nothing to give and
    /// is refunded, as AnEmptyBoxIsRefundedWithoutAShow checks.
    /// </summary>
    static Setup ItemBox =>
        new Setup().PastTutorial().Saving(Doll_Unlock.Fill(Berry), true).Saving(DollProxy_UnlockRandomDollItemCount, 1);

    [Fact]
    public void ADollsBoxGivesUpItsBagsInTurnAndThenTheDollWhoIsDressedFromTheTray()
    {
        using var player = Enter(DollBox, out var box);
        Assert.True(DollProxy.Instance.GetDoll(Berry), "She is owned before the show begins.");

        foreach (var (index, anchor) in ((string[])["Left", "Right", "Left", "Center"]).Index())
        {
            var hand = player.Find("backdrop/hand").Position.AsVector2();
            var bag = Scenes.Require($"dollBag{anchor}").Position;
            // The hand lies on the screen and the bag in the world, so the bag is projected
            // through the box's camera before the two are compared.
            Assert.Equal(0, Vector2.Distance(hand, box.mainCamera.ToScreen(bag)), tolerance: 1);
            // A smaller Z is nearer to the player. The bag must stand more than 0.4 in front of
            // the box's own position, so the box has to have turned to this side.
            Assert.True(bag.Z < Scenes.Require("asset").Position.Z - 0.4f, "That side faces the player.");

            player.TapAt(new(20, 400)).Wait(2);
            Assert.False(player.Sees("zipper"), "A tap beside the box opens nothing.");
            player.TapAt(hand).TapAt(hand).Unzip().Wait(0.5f);
            Assert.Equal(
                $"{BerrysThings[index]}",
                Assert.Single(Scenes.Require("dressSlot").Children).Children[0].Name
            );
            player.Tap(Collect);
            // The tray counts from 1 and the loop from 0, hence index + 1.
            Assert.True(player.Sees($"dollItem{index + 1}/face/icon"));
            Assert.False(player.Sees("dollItem1/btn"), "Nothing can be put on before she is out.");
        }

        player.TapBox().Wait(1.5f);
        // With the fourth bag empty, the next tap brings out the doll herself. She wears nothing
        // yet, as her clothes lie in the tray.
        Assert.True(box.DollData!.IsEmptyDress);
        Assert.Equal(1.5f, GameEntry.Entity.GetEntity(box.DollData.Id)!.Object.Scale, tolerance: 0.001f);
        // One piece goes on from the tray and each tap on the box adds another. After two such
        // taps three of the four are on, so the congratulation must wait for the third.
        player.Tap("dollItem3/btn").TapBox().TapBox();
        Assert.False(player.Sees("BlindBoxForm.Congratulation"));
        player.TapBox().Wait(0.5f);
        Assert.True(player.Sees("BlindBoxForm.Congratulation") && !player.Sees("back"));
        Assert.Empty(BerrysThings.Except(box.DollData.GetDollPartItemArray()));

        player.Tap("BlindBoxForm.Done").WaitFor<HomeForm>();
        Assert.False(DollProxy.Instance.HaveBlindBox);
    }

    [Fact]
    public void OnlyADownwardPullOpensTheBagAndItGoesOnFromWhereItStopped()
    {
        using var player = Enter(ItemBox, out _);
        var pull = player.Find("zipper").Bounds.Center;
        var bag = Scenes.Require("bag").Get<Animator>()!;

        // One drag goes sideways and one upwards, and neither may move the zipper.
        player.Drag(pull, pull + new Vector2(200, 0)).Drag(pull, pull + new Vector2(0, 300)).Wait(1);
        Assert.Equal(0, bag.Progress);
        player.Drag(pull, pull - new Vector2(0, 295)).Wait(1);
        // A pull of 295 gives 295 × 0.0015 = 0.4425, which is not yet enough to open the bag.
        Assert.Equal(0.4425f, bag.Progress, tolerance: 0.001f);
        Assert.False(player.Sees(Collect));

        // On its own a pull of 20 would give only 0.03. Added to the first it makes 0.4725, and
        // the bag opens, so progress is kept between pulls.
        player.Drag(pull, pull - new Vector2(0, 20), frames: 1).Wait(1);
        Assert.False(player.Sees("dollItemGrid"));
        // The item is not known beforehand, so its id is read from the name of the model on show.
        var itemId = int.Parse(Scenes.Require("item").Children[0].Name);
        player.Tap(Collect).WaitFor<HomeForm>();
        Assert.True(DollProxy.Instance.GetDollItem(itemId));
    }

    [Fact]
    public void ADollWithoutClothesHasNoBagsAndOpensAtOnce()
    {
        // Cuts her four ids out of the real table, matching them as one run joined by bars. Should
        // their order in the table change, nothing is cut and she keeps her clothes and her bags.
        var table = AssetUtility.GetDataTableAsset("GirlConfig");
        var girls = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, table))
            .Replace($"|{string.Join('|', BerrysThings)}", "");
        using var player = Enter(Replacing(DollBox, table, new TextAsset(girls)), out var box);

        // A single tap, with nothing to unzip, has to be enough to bring her out.
        player.TapBox().Wait(2);

        Assert.NotNull(box.DollData);
        player.Tap("back").WaitFor<HomeForm>();
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.45f)]
    public void LeavingWhileABagComesOutLeavesNothingRunningInTheNextVisit(float seconds)
    {
        using var player = Enter(DollBox, out _);
        player.TapBox().Wait(seconds);
        // Added before leaving, so that home leads straight on to a second box while the first
        // visit's bag is still on its way.
        DollProxy.Instance.AddRandomUnlockDollItemCount();

        // The wait for home has to come first, or the zipper of the visit being left could pass
        // for that of the next one.
        player.Tap("back").Until(() => player.Procedure is ProcedureHome).Until(() => player.Sees("zipper"));
        player.WaitFor<BlindBoxForm>();
        player.Unzip().Wait(2);

        // One of Berry's things here would mean that the bag of the abandoned visit had gone on
        // into this one.
        Assert.DoesNotContain(int.Parse(Scenes.Require("item").Children[0].Name), BerrysThings);
        player.Tap(Collect).WaitFor<HomeForm>();
    }

    [Fact]
    public void AModelThatFailsToLoadEndsTheVisitAndTheNextItemBoxIsNotTakenForHerBox()
    {
        // Only the model in the first bag is broken, so the box starts as usual and fails at the
        // tap.
        var broken = Replacing(DollBox, AssetUtility.GetDressClothingAsset(BerrysThings[0]), new TextAsset(""));
        using var player = Enter(broken, out _);
        player.TapBox().WaitFor<HomeForm>();
        // She is granted before the show begins, so the failure does not cost the player the doll.
        Assert.True(DollProxy.Instance.GetDoll(Berry));

        DollProxy.Instance.AddRandomUnlockDollItemCount();
        player.WaitFor<BlindBoxForm>();
        // One bag and then home is the course of an item box. Taken for Berry's box, it would go
        // on to her other bags.
        player.Unzip().Wait(0.5f).Tap(Collect).WaitFor<HomeForm>();
    }

    [Fact]
    public void AnEmptyBoxIsRefundedWithoutAShow()
    {
        // This is ItemBox without an owned doll: no item can be drawn, and the player gets 500
        // coins in its place.
        using var player = Player.Booted(new Setup().PastTutorial().Saving(DollProxy_UnlockRandomDollItemCount, 1));
        var coins = UserProxy.Instance.userModel.Coin;

        player.Until(() => player.Procedure is ProcedureBlindBox).WaitFor<HomeForm>();

        Assert.Equal(coins + 500, UserProxy.Instance.userModel.Coin);
    }

    [Fact]
    public void AFullGaugePaysOneMoreBoxBeforeLeavingHoweverOftenBackIsTapped()
    {
        using var player = Enter(DollBox.Saving(UserModel_RewardValue, 12), out var box);
        var max = UserProxy.Instance.userModel.RewardValueMax;
        var back = player.Find("back").Bounds.Center;
        // Both taps go straight to the pointers with no step between them, so the second arrives
        // before the first has had a frame to take effect.
        for (var tap = 0; tap < 2; tap++)
        {
            player.Host.Pointers.Press(back);
            player.Host.Pointers.Release(back);
        }

        player.WaitFor<RewardValueResultForm>();
        Assert.Same(box, player.Wait(2).Procedure);
        // One payment takes the maximum off the gauge once and adds one box. If the second tap
        // paid too, the gauge would stand at 12 - 2 × max and the count at 2.
        Assert.Equal(12 - max, UserProxy.Instance.userModel.RewardValue);
        Assert.Equal(1, DollProxy.Instance.UnlockRandomDollItemCount);

        // Until the reward is confirmed the visit stays open; only then does the first tap on back
        // take effect.
        player.Tap("okBtn").Until(() => player.Procedure != box);
    }

    /// <summary>How each way to a box is reached and pressed, and how many more boxes wait after it.</summary>
    static readonly Dictionary<string, (Func<Setup, Setup> Before, Action<Player> Press, int More)> WaysToABox = new()
    {
        ["free doll pack"] = (setup => setup, player => player.Tap("shopBtn").Wait(0.5f).Tap("buyDollPackBtn"), 0),
        ["doll pack"] = (
            setup => setup.Saving(Shop_DollPackBuyCount, 1),
            player => player.Tap("shopBtn").Wait(0.5f).Tap("buyDollPackBtn"),
            0
        ),
        ["bag"] = (setup => setup, player => player.Tap("shopBtn").Wait(0.5f).Tap("buyDollItemPackBtn"), 0),
        ["doll offer"] = (setup => setup, player => player.Drag(new(375, 400), new(375, 800)).Wait(2).Tap("adBtn"), 0),
        ["calendar"] = (
            setup => setup.Saving(PunchIn_DayCount, 1),
            player =>
            {
                player.Tap("punchInBtn").WaitFor<PunchInForm>();
                player.Tap("okBtn");
            },
            1
        ),
        ["gauge"] = (
            setup => setup,
            _ => UserProxy.Instance.userModel.AddRewardValue(UserProxy.Instance.userModel.RewardValueMax),
            1
        ),
    };

    /// <summary>
    /// Only the names go to xUnit, and the test looks up the delegates by name.
    /// </summary>
    public static TheoryData<string> Ways => [.. WaysToABox.Keys];

    /// <summary>
    /// After the box could not open in this run, what would sell one takes nothing, and what gives one keeps it for the
    /// next start. Either way the player hears that a box waits.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ways))]
    public void WhileNoBoxCanOpenNoneIsSoldAndThePlayerHearsThatHersWaits(string way)
    {
        const string Waits = "Your surprise is waiting! It opens the next time you start the game.";
        var (before, press, more) = WaysToABox[way];
        // The scene loads but holds only a stage, so the saved box fails to begin and stays
        // pending. The way's own saves are added on top of this setup.
        var setup = Replacing(ItemBox, AssetUtility.GetSceneAsset("BlindBox"), new Template(() => new("stage")))
            .Saving(UserModel_Coin, "5000");
        using var player = new Player(before(setup)).UntilHome();
        player.ExpectError("ProcedureBlindBox could not begin");
        // Home says so once, as it comes: what a press says must be told anew.
        player.Until(() => player.Sees(Waits), seconds: 5).Until(() => !player.Sees(Waits), seconds: 5);
        var (dolls, shop, user) = (DollProxy.Instance, ShopProxy.Instance, UserProxy.Instance.userModel);
        var packs = shop.DollPackBuyCount;

        press(player);
        player.Wait(0.5f);

        Assert.True(player.Sees(Waits));
        // The 1 is the box that could not open. The calendar and the gauge give another, so their
        // sum is 2; the shop and the offer must leave the coins, the boxes, the target doll and
        // the pack count as they were.
        Assert.Equal(
            (5000L, 1 + more, 0, packs),
            (
                user.Coin,
                dolls.UnlockRandomDollItemCount + dolls.UnlockNextDollCount,
                dolls.UnlockTargetDollId,
                shop.DollPackBuyCount
            )
        );
        Assert.Null(player.Form<DollUnlockForm>());
        Assert.IsType<ProcedureHome>(player.Wait(1).Procedure);
    }

    /// <summary>
    /// Returns a copy of the setup and leaves the given one alone. The hook is set outright, so a
    /// second call on the result would drop the first replacement.
    /// </summary>
    static Setup Replacing(Setup setup, string path, object asset) =>
        setup with
        {
            BeforeFirstFrame = host => host.Assets.Provide(path, _ => asset),
        };

    /// <summary>Starts the game, which goes straight to the pending box, and waits until that has been drawn.</summary>
    static Player Enter(Setup setup, out ProcedureBlindBox box)
    {
        var player = Player.Booted(setup);
        player.WaitFor<BlindBoxForm>();
        // The cast throws if the game has left the box within this half second, so a box that
        // fails on entry stops the test here.
        box = (ProcedureBlindBox)player.Wait(0.5f).Procedure!;
        return player;
    }
}
