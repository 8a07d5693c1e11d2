/*
 * Maps leaving, payment, gift codes and channel queries onto the publisher. Requests go out
 * through Announce, and results come back later through OnPayCallback and OnGiftCallBack, which
 * OnCreate subscribes and which pass them to SdkListener.
 */
namespace Corvel;

public sealed partial class QuendoSdk
{
    const int PayPassed = 0,
        PayFailed = 1;

    public override bool IsSupportExitRetention() => Logged("isSupportExit flag:{0}", Publisher.SupportsExitDialog);

    public override void PopUpExitRetention() => Announce("PopUpExitRetention").ShowExitDialog();

    public override bool HasExit() => Logged("HasExit 返回true", true);

    public override void Exit() => Announce("Exit").ShowExitDialog();

    public override ChannelName GetChannelName() => Logged("GetChannelName result:{0}", Publisher.Channel);

    public override bool HasGameCounsel() => GetChannelName() is not (ChannelName.HuaWei_Sea or ChannelName.Honor_Sea);

    public override bool HasMoreGame() => Logged("HasMoreGame flag:{0} ", GetChannelName() == ChannelName.Oppo);

    public override void OpenMoreGame() => Announce("OpenMoreGame").OpenMoreGames();

    public override bool GetSpecialGameSwitch() => Logged("GetSpecialGameSwitch result：{0}", Publisher.CustomSwitch);

    /// <summary>
    /// PayRecord takes the price last, and its first three values are all strings, so the compiler
    /// would not notice if two of them were swapped.
    /// </summary>
    public override void Pay(int price, string productId, string productName, string productDesc) =>
        Announce($"Pay price:{price} productId:{productId} productName:{productName} productDesc:{productDesc}")
            .Pay(new(productId, productName, productDesc, price));

    public override void Gift(string giftCode) => Announce($"Gift giftCode:{giftCode} ").RedeemGift(giftCode);

    public override bool CanGift() => Logged("CanGift result:true ", true);

    /// <summary>
    /// Code 0 reports success and then confirms delivery of the order; code 1 only reports failure.
    /// Another code, such as 2, does neither. The listener hears of the payment before the
    /// confirmation goes out.
    /// </summary>
    void OnPayCallback(int code, string productId, string orderId)
    {
        if (code is PayPassed or PayFailed)
            SdkListener?.InvokeOnPayResult(code == PayPassed, productId, orderId);
        if (code == PayPassed)
            Publisher.ConfirmDelivery(orderId);
    }

    /// <summary>
    /// Success needs msg to be exactly "success", in lower case. The listener receives propType as
    /// its product name.
    /// </summary>
    void OnGiftCallBack(int propNumber, string propType, string msg)
    {
        Announce($"OnGiftCallBack propNumber:{propNumber} propType:{propType}  msg:{msg}");
        SdkListener?.InvokeOnGiftResult(msg == "success", propNumber, propType);
    }
}
