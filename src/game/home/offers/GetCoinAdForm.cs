namespace Halvenmoor;

/// <summary>Offers a heap of coins for a video, as often as the player likes.</summary>
public sealed class GetCoinAdForm() : VideoOfferForm("video_AdGetCoin_reviveReward")
{
    const int Coins = 4000;

    /// <summary>From the back of the heap to its front.</summary>
    static readonly (float X, float Y)[] Heap = [(0, 84), (-58, 30), (58, 34), (-116, -28), (116, -26), (0, -20)];

    protected override SceneObject Layout() =>
        Offer(
            "GetCoinAdForm.Title",
            new Widget("coins")
                .Sized(320)
                .With(Heap.Select(at => Look.Icon("coin", 136).At(at.X, at.Y).Turned(0, 0, -at.X / 6)))
                .With(Look.Outlined(76, Palette.Gold.Text).Saying($"+{Coins}").At(0, -112)),
            Look.Body("GetCoinAdForm.Content")
        );

    protected override void Grant() => UserProxy.Instance.userModel.AddCoin(Coins);
}
