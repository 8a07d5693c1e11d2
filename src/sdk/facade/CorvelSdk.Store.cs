/*
 * Covers leaving the game, reviews, customer service, payment, gift codes, cross-promotion and
 * privacy by forwarding to _sdk. Pay and Gift take no callback: the SDK object was given a
 * listener holding the pay and gift receivers when BuildSdkInstance called OnCreate. Without an
 * SDK, queries answer false or Unknown, some requests report failure or an empty result, and the
 * rest do nothing.
 */
using static Corvel.BaseSdk;

namespace Corvel;

// The store that the game came from: leaving, reviews, payment, gift codes, cross-promotion and privacy.
public sealed partial class CorvelSdk
{
    public bool IsSupportExitRetention() => _sdk?.IsSupportExitRetention() ?? false;

    public void PopUpExitRetention() => _sdk?.PopUpExitRetention();

    public bool HasExit() => _sdk?.HasExit() ?? false;

    public void Exit() => _sdk?.Exit();

    /// <summary>
    /// CommonTool.IsSeaApp compares this answer for two of the channels, so Unknown makes them
    /// count as not overseas.
    /// </summary>
    public ChannelName GetChannelName() => _sdk?.GetChannelName() ?? ChannelName.Unknown;

    public bool HasGameCounsel() => _sdk?.HasGameCounsel() ?? false;

    public void OpenReview() => _sdk?.OpenReview();

    public void OpenNativeReview() => _sdk?.OpenNativeReview();

    public void OpenStore(string pkm) => _sdk?.OpenStore(pkm);

    public void OpenCustomerService(Action? success, Action? fail)
    {
        if (_sdk is null)
            fail?.Invoke();
        else
            _sdk.OpenCustomerService(success, fail);
    }

    public bool HasCustomerService() => _sdk?.HasCustomerService() ?? false;

    /// <summary>
    /// Without an SDK the order is dropped with no sign to the caller.
    /// </summary>
    public void Pay(int price, string productId, string productName, string productDesc) =>
        _sdk?.Pay(price, productId, productName, productDesc);

    public void RestoreCompletedPayInfo(Action? success, Action<string>? fail)
    {
        // Calls fail at once so that a screen waiting on the restore is released.
        if (_sdk is null)
            fail?.Invoke(NoSupport);
        else
            _sdk.RestoreCompletedPayInfo(success, fail);
    }

    public void RequestProductInfo(RequestProductInfoResult? complete)
    {
        // Without an SDK the callback still gets true, with an empty list, so true alone does not
        // mean there are products to show.
        if (_sdk is null)
            complete?.Invoke(true, []);
        else
            _sdk.RequestProductInfo(complete);
    }

    public void RequestSubscribeStates(RequestSubscribeStatesResult? complete, bool requestNew)
    {
        // The same true and empty list as for products; requestNew has no effect here.
        if (_sdk is null)
            complete?.Invoke(true, []);
        else
            _sdk.RequestSubscribeStates(complete, requestNew);
    }

    public void Gift(string giftCode) => _sdk?.Gift(giftCode);

    public bool CanGift() => _sdk?.CanGift() ?? false;

    public void GetSubsidyInfo(Action<SubsidyInfoResult>? success, Action<string>? fail)
    {
        if (_sdk is null)
            fail?.Invoke(NotSupport);
        else
            _sdk.GetSubsidyInfo(success, fail);
    }

    public void SkipSubscribePage()
    {
        // Logged before the call and even when _sdk is null, so the line shows that the method was
        // entered, not that the SDK acted.
        Log("[SDK调用成功] SkipSubscribePage");
        _sdk?.SkipSubscribePage();
    }

    public bool HasMoreGame() => _sdk?.HasMoreGame() ?? false;

    public void OpenMoreGame() => _sdk?.OpenMoreGame();

    /// <summary>
    /// Neither callback runs without an SDK, unlike GetSubsidyInfo, which calls fail.
    /// </summary>
    public void MPush_ReqItems(string planId, int count, Action<MPushReqItemsData>? success, Action<string>? fail) =>
        _sdk?.MPush_ReqItems(planId, count, success, fail);

    public void MPush_ClickItem(MPushContent content, Action? success, Action<string>? fail) =>
        _sdk?.MPush_ClickItem(content, success, fail);

    public bool GetSpecialGameSwitch() => _sdk?.GetSpecialGameSwitch() ?? false;

    public void ShowPrivacy() => _sdk?.ShowPrivacy();

    /// <summary>
    /// False covers both a player outside the region and the lack of an SDK to ask.
    /// </summary>
    public bool IsEURegion() => _sdk?.IsEURegion() ?? false;

    public bool IsSupportPrivacyBtn() => _sdk?.IsSupportPrivacyBtn() ?? false;
}
