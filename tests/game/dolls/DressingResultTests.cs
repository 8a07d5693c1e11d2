/*
 * Plays a dressing from home to its result and checks what is tallied, paid and shown. The steps
 * come from Dressing: `StartDressing` puts in a fixed task, `Choose` dresses her and `HandIn`
 * stops at the finished tally, before anything is paid. `Collect` then takes the pay, plain or
 * doubled by a video.
 */
using static Halvenmoor.Tests.Dressing;

namespace Halvenmoor.Tests;

public sealed class DressingResultTests : IDisposable
{
    readonly Player player = Player.AtHome();
    readonly long coinsBefore;

    /// <summary>
    /// Field initialisers run before this body, so the player is already at home when the coins are
    /// read.
    /// </summary>
    public DressingResultTests() => coinsBefore = User.Coin;

    static UserModel User => UserProxy.Instance.userModel;

    public void Dispose() => player.Dispose();

    // The gauge holds 9. Her own hair is Sweet, so it earns something even when she wears nothing.
    [Theory]
    [InlineData(new int[0], "okBtn", 30, 2, "2/9")]
    [InlineData(new[] { Blouse, Skirt }, "okBtn", 130, 7, "7/9")]
    [InlineData(new[] { Blouse }, "adBtn", 70, 4, "8/9")]
    public void WhatIsTalliedIsPaidAndShown(int[] worn, string button, int coins, int rewardValue, string gauge)
    {
        // With the blouse alone and a video, the form shows 70 and 4 beside 140 and 8; the purse
        // then gains 140 and the gauge reads 8/9.
        player.StartDressing().Choose(worn).HandIn();
        Assert.Equal(
            [$"{coins}", $"{rewardValue}", $"{2 * coins}", $"{2 * rewardValue}"],
            (
                (string[])
                    ["resultCoinCountT", "resultRewardValueCountT", "resultCoinCountAdT", "resultRewardValueCountAdT"]
            ).Select(label => player.Reading(label))
        );
        Assert.Equal(coinsBefore, User.Coin);

        Collect(button);
        var times = button == "adBtn" ? 2 : 1;
        // The reward has been collected by now, so asking for it again must add nothing.
        player.Dresser.GetResultValue(ad: true);
        Assert.Equal((coinsBefore + times * coins, times * rewardValue), (User.Coin, User.RewardValue));
        Assert.Equal((gauge, $"{User.Coin}"), (player.Reading("rewardValueT"), player.Reading("coinT")));
        Assert.Equal(GameEntry.Localization.GetString("好的"), player.Reading("okBtnT"));
        player.Tap("okBtn");
        Assert.True(GameEntry.DataNode.GetData(Constant.DataNode.NextSceneInterstitialAd, false));
        player.UntilHome();
    }

    [Fact]
    public void ThePurseTakesTheCoinsWhenTheyLand()
    {
        player.StartDressing().Choose([Blouse]).HandIn();
        player.Tap("okBtn").Wait(0.2f);
        // The model has its 70 coins at once, while the label keeps the old sum until the reward
        // appears.
        Assert.Equal(($"{coinsBefore}", coinsBefore + 70), (player.Reading("coinT"), User.Coin));
        player.Until(() => player.Sees("rewardGo"));
        Assert.Equal($"{coinsBefore + 70}", player.Reading("coinT"));
    }

    [Fact]
    public void AFailedVideoPaysNothingAndASecondCanFillTheGauge()
    {
        player.StartDressing().Choose(Blouse, Skirt).HandIn().Tap("adBtn").Tap("advertClose").Wait(1);
        Assert.Equal(coinsBefore, User.Coin);

        Collect("adBtn");
        // Blouse and skirt earn 7, doubled to 14. The gauge takes 9 for one filling and keeps 5.
        Assert.Equal((14 - 9, 1), (User.RewardValue, User.RewardTime));
        Assert.True(player.Sees("getGo"));
        Assert.Equal(GameEntry.Localization.GetString("打开"), player.Reading("okBtnT"));
        Assert.True(DollProxy.Instance.HaveBlindBox);
    }

    [Fact]
    public void ASecondDressingStartsAfreshAndIsPaidToo()
    {
        player.StartDressing().Choose(Blouse).HandIn();
        Collect("okBtn");
        player.Tap("okBtn").UntilHome().StartDressing();
        Assert.True(player.Dresser.DollData.IsEmptyDress);
        player.Choose(Shoes).HandIn();
        Collect("okBtn");
        // Blouse and shoes bring 70 coins and 4 points each: 140 coins and 8 of 9.
        Assert.Equal((coinsBefore + 140, "8/9"), (User.Coin, player.Reading("rewardValueT")));
    }

    /// <summary>
    /// Waits for `okBtn` as well, because after the payout the same button is tapped again to
    /// leave.
    /// </summary>
    void Collect(string button) => player.Tap(button).Until(() => player.Sees("rewardGo") && player.Sees("okBtn"));
}
