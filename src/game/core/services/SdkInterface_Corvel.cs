/*
 * Connects the game's adverts, login, privacy question and analytics to the SDK. Init starts a
 * chain of callbacks: a successful start leads to Login, and a failed login asks again through a
 * routine until one succeeds. Advert requests arrive from the base class, which keeps the pending
 * callbacks and the cool-down, so each path here has to report an end back to it. The privacy form
 * is tracked by its serial id, which is null while no answer is awaited.
 */
using Corvel;

namespace Halvenmoor;

/// <summary>The variant that the game runs: it hands everything to <see cref="CorvelSdk"/>.</summary>
public sealed class SdkInterface_Corvel : SdkInterface
{
    const string Placement = "默认";
    const string PrivacyKey = "IsAgreenPrivacy";

    int? privacyFormId;

    public BannerAdPosition bannerPosition { get; private set; }
    public static bool IsAgreenPrivacy => Saves.Load(PrivacyKey, false);

    static CorvelSdk Sdk => CorvelSdk.Instance;
    static bool Online => Host.Current.Platform.Device.NetworkReachable;

    public override void Init()
    {
        // Goes first because the version gate may empty the store, and a login could otherwise
        // start before that.
        base.Init();
        channel = "corVel";
        Log.Info("Corvel Init");
        Sdk.InitSdk(OnInitSuccess, () => OnInitFail("Corvel Init Fail"));
    }

    public override void OnInitSuccess()
    {
        Log.Info("Corvel OnInitSuccess");
        Login();
    }

    public override void OnInitFail(string message) => Log.Error($"Corvel OnInitFail msg = {message}");

    public override void Login()
    {
        Log.Info("SDKLog: Login");
        Sdk.Login(
            () =>
            {
                Log.Info("登录成功");
                OnLoginSuccess("1");
            },
            () =>
            {
                Log.Info("登录失败");
                OnLoginFail("-1");
            }
        );
    }

    public override void OnLoginSuccess(string message)
    {
        Log.Info("SDKLog: OnLoginSuccess");
        base.OnLoginSuccess(message);
    }

    // In the next frame: a channel that fails inside the call would otherwise nest requests without end.
    public override void OnLoginFail(string message) => StartRoutine(Wait.Then(null, Login));

    /// <summary>
    /// Offline, or with the flag down, the request is answered at once. Without that answer the
    /// base would keep the video pending and refuse every later one.
    /// </summary>
    protected override void PlayAdBegin(Action watched, Action notWatched)
    {
        if (Online && Sdk.GetVideoFlag())
            Sdk.ShowVideo(Placement, watched, notWatched);
        else
            notWatched();
    }

    /// <summary>
    /// The base has already restarted the 120 second cool-down, so it runs even when nothing is
    /// shown. Both branches end in PlayInterstitialAdClose, which lets the caller's onClose
    /// continue the game.
    /// </summary>
    public override void PlayInterstitialAdBegin()
    {
        if (Online && Sdk.GetIntersFlag())
            Sdk.ShowInters(Placement, PlayInterstitialAdClose);
        else
            PlayInterstitialAdClose();
    }

    /// <summary>
    /// The base counts the request even when no banner is shown, so each call needs its own
    /// HideBanner. Only Top and Bottom reach the SDK, and only once MainComplete is true.
    /// </summary>
    public override void ShowBanner(BannerAdPosition position)
    {
        base.ShowBanner(bannerPosition = position);
        if (GuideProxy.Instance.MainComplete && position is BannerAdPosition.Top or BannerAdPosition.Bottom)
            Sdk.ShowBanner(position == BannerAdPosition.Top ? BannerType.Top : BannerType.Bottom);
    }

    public override void HideBanner()
    {
        base.HideBanner();
        // After two shows and one hide the count is 1 and the banner stays; the second hide brings
        // it to 0 and removes it.
        if (!showBanner)
            Sdk.HideBanner();
    }

    /// <summary>
    /// A second call while the form awaits its answer keeps the first id and opens nothing.
    /// </summary>
    public override void OpenPrivacyForm() => privacyFormId ??= GameEntry.UI.OpenUIForm(UIFormId.PrivacyForm);

    /// <summary>Only an answer to the open privacy form counts.</summary>
    public override void OnPrivacyAgree()
    {
        if (privacyFormId is null)
            return;
        ClosePrivacyForm();
        Saves.Save(PrivacyKey, true);
        Login();
    }

    public override void OnPrivacyDisagree()
    {
        if (privacyFormId is null)
            return;
        // Clears the id before quitting, so a repeated answer is ignored. No refusal is saved.
        ClosePrivacyForm();
        Host.Current.Quit();
    }

    public override void ShowPrivacy() => OpenPage("privacy");

    public override void ShowService() => OpenPage("agreement");

    protected override void Track(string eventName, string field = "") =>
        Sdk.Track(eventName, field, null, EventLevel.Level_0);

    /// <summary>
    /// The Uri turns the located path into an absolute address with special characters escaped, as
    /// OpenUrl is given an address and not a bare path.
    /// </summary>
    static void OpenPage(string name) =>
        Host.Current.Platform.OpenUrl(
            new Uri(Host.Current.Assets.Files.Locate($"Assets/GameMain/Pages/{name}.html")).AbsoluteUri
        );

    void ClosePrivacyForm()
    {
        if (privacyFormId is { } serialId)
            GameEntry.UI.CloseUIForm(serialId);
        privacyFormId = null;
    }
}
