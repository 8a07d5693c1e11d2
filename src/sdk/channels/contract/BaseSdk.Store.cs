/*
 * Supplies the inherited answers for leaving the game, the store, payment, subscriptions, gift
 * codes and privacy. Most members only log and then return false, do nothing or run the failure
 * callback. Exit, GetChannelName and the two product queries go further, because their callers
 * need a real effect or a complete answer even on a channel without a store.
 */
namespace Corvel;

// The store that the game came from: leaving, reviews, payment, gift codes, cross-promotion and privacy.
public abstract partial class BaseSdk
{
    public virtual bool IsSupportExitRetention() => Default(false);

    public virtual void PopUpExitRetention() => NoOp();

    public virtual bool HasExit() => Default(false);

    /// <summary>
    /// Really ends the game: after the debug line it asks the host to quit. An override that shows
    /// a dialog instead takes over the duty of quitting.
    /// </summary>
    public virtual void Exit()
    {
        NoOp();
        Host.Current.Quit();
    }

    /// <summary>
    /// Logs through CorvelSdk.Log directly, so the LOG_MODE test in Note does not apply here.
    /// </summary>
    public virtual ChannelName GetChannelName()
    {
        CorvelSdk.Log("[BaseSdk] GetChannelName 未实现！  默认返回:Unknown");
        return ChannelName.Unknown;
    }

    public virtual bool HasGameCounsel() => Default(false);

    public virtual void OpenReview() => NoOp();

    public virtual void OpenNativeReview() => NoOp();

    public virtual void OpenStore(string pkm) => NoOp(new { pkm });

    public virtual void OpenCustomerService(Action? success, Action? fail) => Refuse(fail);

    public virtual bool HasCustomerService() => Default(false);

    public virtual void Pay(int price, string productId, string productName, string productDesc) =>
        NoOp(
            new
            {
                price,
                productId,
                productName,
                productDesc,
            }
        );

    public virtual void RestoreCompletedPayInfo(Action? success, Action<string>? fail) =>
        Refuse(fail, "no support in  current app channel");

    /// <summary>
    /// There is no failure callback, so complete itself carries the refusal: it gets false and an
    /// empty collection, before this method returns.
    /// </summary>
    public virtual void RequestProductInfo(RequestProductInfoResult? complete)
    {
        NoOp();
        complete?.Invoke(false, []);
    }

    public virtual void RequestSubscribeStates(RequestSubscribeStatesResult? complete, bool requestNew)
    {
        NoOp(new { requestNew });
        complete?.Invoke(false, []);
    }

    public virtual void Gift(string giftCode) => NoOp(new { giftCode });

    public virtual bool CanGift() => Default(false);

    public virtual void GetSubsidyInfo(Action<SubsidyInfoResult>? success, Action<string>? fail) =>
        Refuse(fail, NotSupport);

    public virtual void SkipSubscribePage() => NoOp();

    public virtual bool HasMoreGame() => Default(false);

    public virtual void OpenMoreGame() => NoOp();

    public virtual void MPush_ReqItems(
        string planId,
        int count,
        Action<MPushReqItemsData>? success,
        Action<string>? fail
    ) => Refuse(fail, NoSupport, new { planId, count });

    public virtual void MPush_ClickItem(MPushContent content, Action? success, Action<string>? fail) =>
        Refuse(fail, NoSupport, new { content });

    public virtual bool GetSpecialGameSwitch() => Default(false);

    public virtual void ShowPrivacy() => NoOp();

    public virtual bool IsEURegion() => Default(false);

    public virtual bool IsSupportPrivacyBtn() => Default(false);
}
