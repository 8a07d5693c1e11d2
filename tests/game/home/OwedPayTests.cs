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
        player.Relaunch().Until(() => player.Procedure is ProcedureHome, seconds: 60);

        Assert.Equal((coins + pay.Coins, rewardValue + pay.RewardValue), (User.Coin, User.RewardValue));
        Assert.Equal((0, 0), (OwedPay.Coins, OwedPay.RewardValue));
    }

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
