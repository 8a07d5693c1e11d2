using static Halvenmoor.Tests.Dressing;

namespace Halvenmoor.Tests;

/// <summary>What saved progress has earned is paid once, however the game is left before its result has been paid.</summary>
public sealed class OwedPayTests
{
    static UserModel User => UserProxy.Instance.userModel;

    static (int Coins, int RewardValue) PuzzlePay(int score) => (2 * score, Math.Max(1, score / 5));

    /// <summary>Plays until the earning is saved, and answers what it pays without a video.</summary>
    static (int Coins, int RewardValue) Earn(Player player, string game)
    {
        switch (game)
        {
            case "tile":
                player.StartTiles().TapTiles(player.WinningTaps());
                player.Until(() => MainMenu.SavedLevel == 1);
                return PuzzlePay(PuzzleProcedure.Current!.TotalScore);
            case "water":
                player.EnterWaterSort().WinWaterSort();
                return PuzzlePay(PuzzleProcedure.Current!.TotalScore);
            default:
                player.StartDressing().Choose(Blouse).Tap("submitBtn");
                player.Until(() => player.Dresser.DollData.Anima == "cicle");
                return (70, 4);
        }
    }

    /// <summary>Goes on to a moment after the earning, and leaves there.</summary>
    static void GoOn(Player player, string game, string moment)
    {
        if (moment == "win animation")
            return;
        if (game == "dressing")
        {
            player.WaitFor<DollResultForm>();
            player.Until(() => player.Sees("okBtn") && player.CanReach(player.Find("okBtn")));
            if (moment == "after OK")
                player.Tap("okBtn").Until(() => player.Sees("rewardGo"));
            return;
        }
        player.Wait(0.3f).Tap("home").WaitFor<ResultSuccessForm>();
        if (moment == "after OK")
            player.Tap("okBtn").WaitFor<RewardValueResultForm>();
    }

    public static TheoryData<string, string, bool> Moments()
    {
        var data = new TheoryData<string, string, bool>();
        foreach (var game in new[] { "tile", "water", "dressing" })
        foreach (var moment in new[] { "win animation", "result open", "after OK" })
        foreach (var crash in new[] { false, true })
            data.Add(game, moment, crash);
        return data;
    }

    [Theory]
    [MemberData(nameof(Moments))]
    public void WhatWasEarnedIsPaidOnceAfterAQuitOrACrash(string game, string moment, bool crash)
    {
        using var player = Player.AtHome();
        var (coins, rewardValue) = (User.Coin, User.RewardValue);
        var pay = Earn(player, game);
        GoOn(player, game, moment);
        if (crash)
            player.Crash();
        else
            player.Relaunch();
        player.Until(() => player.Procedure is ProcedureHome, seconds: 60);
        // A puzzle's result form pays as a quit closes it; the dressing's pays only when it is pressed.
        var leftOwed = moment == "win animation" || moment == "result open" && (crash || game == "dressing");
        var told = StartNotice(pay);
        if (leftOwed)
            player.UntilHome().Until(() => player.Sees(told), seconds: 1, $"the toast '{told}'");
        else
            Assert.False(player.UntilHome().Wait(1).Sees(told));
        player.Relaunch().UntilHome().Wait(1);

        Assert.Equal((coins + pay.Coins, rewardValue + pay.RewardValue), (User.Coin, User.RewardValue));
        Assert.Equal((0, 0), (OwedPay.Coins, OwedPay.RewardValue));
        Assert.False(player.Sees(told));
    }

    /// <summary>
    /// Done, then Back before the result, in the same frame or in one of the frames in which Back still answers: the base
    /// pay lands in the purse once the player can see it, in the frame that owes it no longer, and never again.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void ADressingLeftBeforeItsResultPaysAsThePlayerGetsHome(int framesBetween)
    {
        using var player = Player.AtHome().StartDressing().Choose(Blouse);
        var (coins, rewardValue) = (User.Coin, User.RewardValue);
        if (framesBetween == 0)
            player.TapTogether("submitBtn", "back");
        else
        {
            var back = player.Find("back");
            player.Tap("submitBtn").Step(framesBetween - 1).TapAt(back.Bounds.Center);
        }
        List<string> purse = [];
        player.Stepped += () =>
        {
            Assert.Equal(
                (coins + 70, rewardValue + 4),
                (User.Coin + OwedPay.Coins, User.RewardValue + OwedPay.RewardValue)
            );
            if (player.Form<HomeForm>() is not null && player.TryFind("coinT") is Label { Text: var shown })
                if (purse is [] || purse[^1] != shown)
                    purse.Add(shown);
        };
        player.UntilHome().Wait(1);

        Assert.Equal((coins + 70, rewardValue + 4), (User.Coin, User.RewardValue));
        Assert.Equal([Numbers.Text(coins), Numbers.Text(coins + 70)], purse);
        Assert.False(player.Sees(StartNotice((70, 4))));
        player.Relaunch().UntilHome();
        Assert.Equal((coins + 70, rewardValue + 4), (User.Coin, User.RewardValue));
    }

    /// <summary>A visit that ends without its result form, as a scene given up does, still pays what it owes at home.</summary>
    [Theory]
    [InlineData("tile")]
    [InlineData("water")]
    public void APuzzleGivenUpAfterAWinPaysAsThePlayerGetsHome(string game)
    {
        using var player = Player.AtHome();
        var (coins, rewardValue) = (User.Coin, User.RewardValue);
        var pay = Earn(player, game);
        PuzzleProcedure.Current!.CannotBegin("torn");
        player.UntilHome().Wait(1);
        player.ExpectError("could not begin: torn");

        Assert.Equal((coins + pay.Coins, rewardValue + pay.RewardValue), (User.Coin, User.RewardValue));
        Assert.Equal((0, 0), (OwedPay.Coins, OwedPay.RewardValue));
        player.Relaunch().UntilHome();
        Assert.Equal(coins + pay.Coins, User.Coin);
    }

    /// <summary>
    /// A restart pressed just before home reloads the board behind the result, where a level can still be won: the visit
    /// has been paid by then, and that win must not be owed as well.
    /// </summary>
    [Theory]
    [InlineData("tile")]
    [InlineData("water")]
    public void ALevelWonAfterTheResultOwesNothing(string game)
    {
        using var player = Player.AtHome();
        var coins = User.Coin;
        var pay = Earn(player, game);
        GoOn(player, game, "after OK");
        PuzzleProcedure.Current!.LevelWon();
        Assert.Equal(0, OwedPay.Coins);

        player.Relaunch().UntilHome();
        Assert.Equal(coins + pay.Coins, User.Coin);
    }

    static string StartNotice((int Coins, int RewardValue) pay) =>
        GameEntry
            .Localization.GetString("OwedPay.PaidAtStart")
            .Fill(Numbers.Text(pay.Coins), Numbers.Text(pay.RewardValue));

    [Fact]
    public void WinsOwedInTwoVisitsAddUpAndAreEachPaidOnce()
    {
        using var player = Player.AtHome();
        var coins = User.Coin;
        var first = Earn(player, "tile");
        player.Crash().Until(() => player.Procedure is ProcedureHome, seconds: 60);
        Assert.Equal(coins + first.Coins, User.Coin);

        // Owed from a run that crashed before the start could pay it stays owed beside what is earned now.
        OwedPay.Add(7, 1);
        var second = Earn(player, "water");
        Assert.Equal((7 + second.Coins, 1 + second.RewardValue), (OwedPay.Coins, OwedPay.RewardValue));
        player.Wait(0.3f).Tap("home").WaitFor<ResultSuccessForm>();
        player.Tap("okBtn").WaitFor<RewardValueResultForm>();
        Assert.Equal((7, 1), (OwedPay.Coins, OwedPay.RewardValue));
        player.Crash().Until(() => player.Procedure is ProcedureHome, seconds: 60);
        Assert.Equal(coins + first.Coins + second.Coins + 7, User.Coin);
    }

    [Theory]
    [InlineData("-40", 0)]
    [InlineData("many", 0)]
    [InlineData("25", 25)]
    public void AnOwedValueIsPaidOnlyWhenItIsAPositiveNumber(string saved, int paid)
    {
        using var player = Player.AtHome();
        var coins = User.Coin;
        Saves.Save(Constant.Setting.Owed_Coin, saved);
        player.Step().Relaunch().Until(() => player.Procedure is ProcedureHome, seconds: 60);
        Assert.Equal(coins + paid, User.Coin);
        Assert.False(Saves.Has(Constant.Setting.Owed_Coin));
        if (saved == "many")
            player.ExpectError("cannot be read");
    }
}
