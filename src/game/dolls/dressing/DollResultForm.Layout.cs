/*
 * Builds the result screen: a card for the tally, a card for the reward gauge, one OK button for
 * both, a purse in the top corner and a layer of coins that fly to it. The widgets are fields
 * because the tally and the payment steps write to them directly. Layout creates the two buttons,
 * so it has to run before OnOpen, which hides okBtn. ShowReward plays FlyCoins before it swaps the
 * first card for the second.
 */
namespace Halvenmoor;

// The cards keep to the foot of the screen and dim nothing, so that the doll stays in the limelight above them.
partial class DollResultForm
{
    const float TagGap = 8;
    const int FlyingCoins = 10;
    const float CoinSeconds = 1;

    readonly Label coinT = Look.Amount().Named("coinT");
    readonly Image coinFxEndPosTrans = Look.Icon("coin", 56);
    readonly Widget coinFxGo = new("coinFx");
    readonly Stack resultGo = Look.Column(14),
        rewardGo = Look.Column(14);
    readonly TaskPartSlot[] partItemGoArray = TaskSlots.Of(() => new TaskPartSlot(80));
    readonly TaskTagSlot[] tagItemGoArray = TaskSlots.Of(() => new TaskTagSlot());
    readonly Widget tagRoom = new("tagRoom");
    readonly Image resultCoinItemGo = Look.Icon("coin", 54);
    readonly Label resultCoinCountT = Look.Amount().Named("resultCoinCountT"),
        resultRewardValueCountT = Look.Amount().Named("resultRewardValueCountT");
    readonly Label resultCoinCountAdT = Look.ButtonText(Palette.Gold).Named("resultCoinCountAdT"),
        resultRewardValueCountAdT = Look.ButtonText(Palette.Gold).Named("resultRewardValueCountAdT");
    readonly RewardGaugeView gauge = new();
    /// <summary>
    /// Appears beside the collect text when the tally ends. ShowReward then hides it and leaves the
    /// gauge's text alone on the button.
    /// </summary>
    readonly Image okBtnTextImg = Look.Icon("Text_yes", 46);
    readonly Label okBtnT = Look.ButtonText(Palette.Green).Named("okBtnT");
    /// <summary>
    /// Made in Layout, since a field initializer cannot refer to the instance's click handlers.
    /// </summary>
    Button okBtn = null!,
        adBtn = null!;

    protected override SceneObject Layout()
    {
        okBtn = Look.Button(Palette.Green, OnClickOkBtn, okBtnTextImg, okBtnT).Named("okBtn").With(new Look.PopIn());
        adBtn = Look.VideoButton(
            OnClickAdBtn,
            Look.Icon("coin", 42),
            resultCoinCountAdT,
            Look.Icon("reward", 42),
            resultRewardValueCountAdT
        );
        var totals = Look.Row(8, resultCoinItemGo, resultCoinCountT, Look.Icon("reward", 54), resultRewardValueCountT);
        resultGo.With(
            Look.Row(partItemGoArray),
            tagRoom.With(new Grid("tags", columns: 2, TaskTagSlot.Extent, new(14, TagGap)).With(tagItemGoArray)),
            Look.Row(Look.Well(Palette.Gold).Sized(290, 96).With(new Look.Snug(totals).Fill(12)), adBtn.Sized(320, 96))
        );
        return new Widget("result")
            .Fill()
            .Solid()
            .With(
                Look.Ribbon(Look.Outlined(46, Palette.Gold.Text, "DollResultForm.Title"), Palette.Gold, width: 500)
                    .At(Anchor.Top, 0, -72)
                    .With(new Look.PopIn()),
                Card(resultGo.Named("resultGo")),
                Card(rewardGo.Named("rewardGo").With(gauge)),
                okBtn.Sized(320, 100).At(Anchor.Bottom, 0, Look.BannerHeight + 96),
                Look.Row(8, coinFxEndPosTrans, coinT)
                    .On(Look.Pill(Palette.Gold), new(10, 6, 28, 6))
                    .Dock(Anchor.TopLeft, Look.Margin, -144),
                coinFxGo.With(Enumerable.Range(0, FlyingCoins).Select(_ => Look.Icon("coin", 96)))
            );
    }

    /// <summary>Leaves room at its foot for the one OK button, which stays put from card to card.</summary>
    static Stack Card(Stack content)
    {
        // The inset of 152 on top of the 8 above the banner ends the content 160 above it, clear
        // of the OK button.
        content.On(Look.Card(), new(40, 40, 40, 152)).Dock(Anchor.Bottom, 0, Look.BannerHeight + 8);
        (content.Fit, content.Width) = (Fit.Height, Screen.Width - 2 * Look.Margin);
        return content.With(new Look.PopIn());
    }

    /// <summary>Sends a string of coins from the tally to the purse, each swelling on its own arc.</summary>
    Tween FlyCoins()
    {
        // A flight takes 1 - 0.04 * 10 = 0.6 seconds. The last coin has index 9, so it leaves at
        // 0.36 and lands at 0.96, just before the layer is hidden at 1. With 25 coins the flight
        // would shrink to nothing, so FlyingCoins must stay below that.
        const float Stagger = 0.04f,
            Flight = CoinSeconds - Stagger * FlyingCoins;
        // Both ends are read once, while the result card is still shown; ShowReward hides it only
        // after the returned tween has ended.
        var (from, to) = (resultCoinItemGo.Position, coinFxEndPosTrans.Position);
        coinFxGo.Active = true;
        foreach (var (index, coin) in coinFxGo.Children.Index())
        {
            var bow = Vector3.UnitX * Dice.Range(40f, 380);
            // Zero keeps a coin unseen until its delayed flight begins.
            coin.Scale = 0;
            coin.Animate(
                    Flight,
                    t =>
                    {
                        // The sine is 0 at both ends and 1 halfway, so a coin starts and lands
                        // exactly on the two icons at scale 0.45, and is pushed out by its full
                        // bow at scale 1 in the middle.
                        var arc = MathF.Sin(t * MathF.PI);
                        (coin.Position, coin.Scale) = (Vector3.Lerp(from, to, t) + bow * arc, 0.45f + 0.55f * arc);
                    }
                )
                .Eased(Ease.InOut)
                .Delayed(index * Stagger)
                .Then(() =>
                {
                    coin.Scale = 0;
                    coinFxEndPosTrans.Bounce(0.15f);
                });
        }
        return coinFxGo.Pause(CoinSeconds).Then(() => coinFxGo.Active = false);
    }
}
