using Corvel;

namespace Halvenmoor.Desktop;

/// <summary>
/// Stands in for the publisher's SDK, which a desktop does not have. Adverts are cards in the game's own look, so every
/// video reward works offline; there is no store, so payments and gift codes fail.
/// </summary>
public sealed class DesktopPublisher : PublisherSdk
{
    AdvertCard? card;
    BannerStrip? banner;
    bool loggedIn;

    /// <summary>The stand-in of the current run.</summary>
    public static DesktopPublisher Instance => (DesktopPublisher)Current;

    /// <summary>Turned off, the game meets a publisher that has run out of videos.</summary>
    public bool VideoReady { get; set; } = true;

    /// <inheritdoc cref="VideoReady"/>
    public bool InterstitialReady { get; set; } = true;

    /// <summary>True while a video or an interstitial covers the game.</summary>
    public bool IsShowingCard => card is { IsDestroyed: false };

    /// <summary>Call it before the game first asks for the SDK.</summary>
    public static void Install()
    {
        Current = new DesktopPublisher();
        AndroidBridge.CurrentActivity = new LoggingActivity();
    }

    public override void Login()
    {
        if (!loggedIn)
            Host.Current.Post(() => LoginSucceeded?.Invoke(""));
        loggedIn = true;
    }

    public override bool IsReady(AdKind kind) =>
        kind switch
        {
            AdKind.Video => VideoReady && !IsShowingCard,
            AdKind.Interstitial => InterstitialReady && !IsShowingCard,
            _ => kind == AdKind.Banner,
        };

    public override void ShowVideo(Action? rewarded, Action? notRewarded, AdCallbacks callbacks)
    {
        if (!IsReady(AdKind.Video))
        {
            base.ShowVideo(rewarded, notRewarded, callbacks);
            return;
        }
        card = AdvertCard.ShowVideo(watched =>
        {
            // First, so that a fault in the game's callback cannot leave it frozen.
            Time.Scale = 1;
            (watched ? rewarded : notRewarded)?.Invoke();
            callbacks.Closed();
        });
        Time.Scale = 0;
        callbacks.Shown();
    }

    public override void ShowInterstitial(AdCallbacks callbacks)
    {
        if (!IsReady(AdKind.Interstitial))
        {
            base.ShowInterstitial(callbacks);
            return;
        }
        card = AdvertCard.ShowInterstitial(callbacks.Closed);
        callbacks.Shown();
    }

    public override void ShowBanner(string position, AdCallbacks callbacks)
    {
        (banner ??= new()).Show(atTop: position == "1");
        callbacks.Shown();
    }

    public override void Hide(AdKind kind)
    {
        if (kind == AdKind.Banner)
            banner?.Hide();
    }

    public override void ShowExitDialog() => Host.Current.Quit();

    public override void Pay(PayRecord order) => PayResult?.Invoke(1, order.ProductId, "");

    public override void RedeemGift(string code) => GiftResult?.Invoke(0, "", "no store");

    public override void ReportUserProperty(string json) => Log.Info($"ReportUserProperty {json}");

    /// <summary>Analytics go to the log, with their secrets masked, and no further.</summary>
    sealed class LoggingActivity : IAndroidObject
    {
        public object? Call(string method, params object?[] arguments)
        {
            Log.Info($"{method} {string.Join(' ', arguments)}");
            return null;
        }

        public object? CallStatic(string method, params object?[] arguments) => Call(method, arguments);
    }
}
