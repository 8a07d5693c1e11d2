namespace Halvenmoor;

public enum BannerAdPosition
{
    Top,
    Bottom,
    TopLeft,
    TopRight,
    BottomLeft,
    BottomRight,
    Center,
}

/// <summary>The game's one way to adverts, login and analytics. The menu creates it, and it lives to the end of the run.</summary>
public abstract partial class SdkInterface : Component
{
    /// <summary>The least seconds between two interstitials.</summary>
    public const float INTERSTITIAL_Max_CD = 120;

    /// <summary>The seconds between two reports of a procedure's presence.</summary>
    public const float ProcedureTimeInterval = 30;

    static readonly PerRun<SdkInterface?> instance = new();

    // The rewarded video that has been asked for and has not ended yet, and what its end runs.
    object? pendingVideo;
    Action? onPlayAdSuccessCallBack;
    Action? onPlayAdFailCallBack;
    Action? onInterstitialColseCallBack;
    int orderId;
    Action<int>? onPaySuccessCallBack;
    Action<int>? onPayFailCallBack;
    bool haveShowSplash;
    float interstitialAdTimer;

    public static SdkInterface Instance =>
        instance.Value ?? throw new InvalidOperationException("The menu has not run yet.");

    public string channel { get; protected set; } = "";
    public string userName { get; private set; } = "";
    public long userId { get; private set; }
    public bool LoginSuccess { get; private set; }
    public int bannerAdCount { get; private set; }
    public bool showBanner => bannerAdCount > 0;

    public static void Create() => Create<SdkInterface_Corvel>();

    /// <summary>Does nothing when there is a facade already.</summary>
    public static void Create<TVariant>()
        where TVariant : SdkInterface, new()
    {
        if (instance.Value is null)
            (
                instance.Value = new SceneObject("SdkInterface") { Parent = Host.Current.Scenes.Kept }.Add(
                    new TVariant()
                )
            ).Init();
    }

    /// <summary>The version gate: a store that no version of the game has stamped is emptied.</summary>
    public virtual void Init()
    {
        haveShowSplash = false;
        if (Saves.Has(Constant.Setting.SavVersion))
            return;
        if (!Saves.Store.WasDamaged(Constant.Setting.SavVersion))
            Saves.Store.DeleteAll();
        Saves.Save(Constant.Setting.SavVersion, Constant.Setting.CurSavVersion);
    }

    public virtual void OnInitSuccess() { }

    public virtual void OnInitFail(string message) { }

    public virtual void Login() { }

    public virtual void OnLoginSuccess(string message) =>
        (userName, userId, LoginSuccess) = ("LocalUser", 123456789, true);

    public virtual void OnLoginFail(string message) { }

    /// <summary>
    /// Plays a rewarded video. One of the callbacks runs, once, and then a toast says which. While a video is asked for,
    /// another request fails at once and leaves the first alone: on a phone a press can land before the video covers
    /// the screen.
    /// </summary>
    public void PlayAd(Action? onSuccess, Action? onFail = null)
    {
        if (pendingVideo is not null)
        {
            // Without a toast: the video's own end will be told, and two toasts for it would contradict each other.
            Log.Info("PlayAd: a video has been asked for already");
            onFail?.Invoke();
            return;
        }
        var video = pendingVideo = new();
        (onPlayAdSuccessCallBack, onPlayAdFailCallBack) = (onSuccess, onFail);
        try
        {
            PlayAdBegin(() => OnPlayAdSuccess(video), () => OnPlayAdFail(video));
        }
        catch (Exception fault)
        {
            // A channel that breaks while asked must not leave its video asked for, or no video button works again.
            Log.Error($"PlayAd: the channel failed to show a video: {fault}");
            if (video == pendingVideo)
                OnPlayAdFail(video);
        }
    }

    /// <summary>Asks the platform for the video. Exactly one of the two must run, at once or later.</summary>
    protected abstract void PlayAdBegin(Action watched, Action notWatched);

    void OnPlayAdSuccess(object video)
    {
        if (Ends(video) is not (var onSuccess, _))
            return;
        GameEntry.Event.Fire(this, PlayAdEventArgs.Create());
        onSuccess?.Invoke();
        GameEntry.UI.Toast("Ad.RewardSuccess");
    }

    void OnPlayAdFail(object video)
    {
        if (Ends(video) is not (_, var onFail))
            return;
        onFail?.Invoke();
        GameEntry.UI.Toast("Ad.LoadFail");
    }

    // Before the callbacks run, so that one that throws cannot leave the video asked for. A channel that tells again how
    // a video ended is heard no further.
    (Action? OnSuccess, Action? OnFail)? Ends(object video)
    {
        if (video != pendingVideo)
        {
            Log.Warning("PlayAd: a video that has ended was answered again");
            return null;
        }
        var callbacks = (onPlayAdSuccessCallBack, onPlayAdFailCallBack);
        (pendingVideo, onPlayAdSuccessCallBack, onPlayAdFailCallBack) = (null, null, null);
        return callbacks;
    }

    public virtual void ShowBanner(BannerAdPosition position) => bannerAdCount++;

    public virtual void HideBanner() => bannerAdCount--;

    public void PlaySplashAd()
    {
        if (!haveShowSplash)
            PlaySplashAdBegin();
    }

    public virtual void PlaySplashAdBegin() => haveShowSplash = true;

    /// <summary>Shows an interstitial unless one is too recent. A new player's first only starts the cool-down.</summary>
    public void PlayInterstitialAd(Action? onClose, Action? onShow = null)
    {
        onInterstitialColseCallBack = onClose;
        if (Saves.Load(Constant.Setting.Game_FirstInterstitialAd, true))
        {
            interstitialAdTimer = INTERSTITIAL_Max_CD;
            Saves.Save(Constant.Setting.Game_FirstInterstitialAd, false);
        }
        if (interstitialAdTimer > 0)
        {
            PlayInterstitialAdClose();
            return;
        }
        interstitialAdTimer = INTERSTITIAL_Max_CD;
        PlayInterstitialAdBegin();
        onShow?.Invoke();
    }

    public virtual void PlayInterstitialAdBegin() { }

    public virtual void PlayInterstitialAdClose() => onInterstitialColseCallBack?.Invoke();

    public virtual void Pay(int order, Action<int>? onSuccess, Action<int>? onFail) =>
        (orderId, onPaySuccessCallBack, onPayFailCallBack) = (order, onSuccess, onFail);

    public virtual void OnPaySuccess()
    {
        onPaySuccessCallBack?.Invoke(orderId);
        GameEntry.UI.Toast("Ad.RewardSuccess");
    }

    public virtual void OnPayFail()
    {
        GameEntry.UI.Toast("Pay.Fail");
        onPayFailCallBack?.Invoke(orderId);
    }

    public virtual void OpenPrivacyForm() { }

    public virtual void OnPrivacyAgree() { }

    public virtual void OnPrivacyDisagree() { }

    public virtual void ShowPrivacy() { }

    public virtual void ShowService() { }

    protected override void OnUpdate() => interstitialAdTimer -= Time.Delta;
}
