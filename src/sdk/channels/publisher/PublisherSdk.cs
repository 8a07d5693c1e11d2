namespace Corvel;

/// <summary>
/// The publisher's advertising, login and payment SDK, as <see cref="QuendoSdk"/> sees it. A platform derives from it
/// and sets <see cref="Current"/>. Left as it is, it is a device with no adverts and no store.
/// </summary>
public class PublisherSdk
{
    static readonly PerRun<PublisherSdk> current = new(() => new());

    /// <summary>Set it before the first use of <see cref="CorvelSdk.Instance"/>, which subscribes to its notices.</summary>
    public static PublisherSdk Current
    {
        get => current.Value;
        set => current.Value = value;
    }

    // Each notice holds one callback: a new subscription replaces the old one.
    public Action? InitSucceeded,
        InitFailed,
        LoginFailed,
        LoggedOut,
        AccountSwitched;
    public Action<string>? LoginSucceeded;
    public PayNotice? PayResult;
    public GiftNotice? GiftResult;

    public virtual ChannelName Channel => ChannelName.Unknown;
    public virtual bool SupportsExitDialog => false;
    public virtual bool CustomSwitch => false;

    public virtual void Login() { }

    public virtual void SubmitRole(RoleRecord role) { }

    public virtual bool IsReady(AdKind kind) => false;

    /// <summary>Runs exactly one of the two results, and holds the time scale at 0 while the video plays.</summary>
    public virtual void ShowVideo(Action? rewarded, Action? notRewarded, AdCallbacks callbacks)
    {
        callbacks.ShowFailed();
        SdkToast.Toast("暂时没有广告！", false, 1.5f);
        notRewarded?.Invoke();
    }

    public virtual void ShowInterstitial(AdCallbacks callbacks) => callbacks.ShowFailed();

    /// <param name="position">"0" for the bottom of the screen, "1" for the top.</param>
    public virtual void ShowBanner(string position, AdCallbacks callbacks) => callbacks.ShowFailed();

    public virtual void ShowBigNative(AdCallbacks callbacks) => callbacks.ShowFailed();

    public virtual void ShowFloatIcon(float x, float y, AdCallbacks callbacks) => callbacks.ShowFailed();

    public virtual void Hide(AdKind kind) { }

    public virtual void ShowExitDialog() { }

    public virtual void OpenMoreGames() { }

    public virtual void Pay(PayRecord order) { }

    public virtual void ConfirmDelivery(string orderId) { }

    public virtual void RedeemGift(string code) { }

    public virtual void ReportUserProperty(string json) { }
}

public enum AdKind
{
    Video,
    Interstitial,
    Banner,
    BigNative,
    FloatIcon,
}

public sealed record AdCallbacks(Action Shown, Action ShowFailed, Action Clicked, Action Closed)
{
    public static AdCallbacks Of(IADResultHandlerInvoker hub) =>
        new(hub.InvokeOnShowSuccess, hub.InvokeOnShowFail, hub.InvokeOnAdClicked, hub.InvokeOnAdClosed);
}

/// <param name="code">0 for a payment that went through, 1 for one that failed.</param>
public delegate void PayNotice(int code, string productId, string orderId);

public delegate void GiftNotice(int propNumber, string propType, string msg);

public sealed record PayRecord(string ProductId, string ProductName, string ProductDesc, int Price);

/// <summary>The character that stores expect to hear of after a login. The game has none, so all but the id is a placeholder.</summary>
public sealed record RoleRecord(string RoleId)
{
    public int DataType { get; init; } = 2;
    public string RoleName { get; init; } = "角色名称";
    public string RoleLevel { get; init; } = "1";
    public int ServerId { get; init; } = 12345;
    public string ServerName { get; init; } = "1大区";
    public int Money { get; init; } = 100;
    public long RoleCreateTime { get; init; }
    public long RoleLevelUpTime { get; init; }
    public string Vip { get; init; } = "1";
    public int Gender { get; init; } = 1;
    public string ProfessionId { get; init; } = "123";
    public string ProfessionName { get; init; } = "圣骑士";
    public string Power { get; init; } = "123456789";
    public string PartyId { get; init; } = "123";
    public string PartyName { get; init; } = "宇宙无敌超级厉害帮";
}
