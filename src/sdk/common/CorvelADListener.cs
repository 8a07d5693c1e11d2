/*
 * Gives listeners an event hub for each kind of advert, and channels the means to raise its
 * events. The hubs live together in one Hubs object held by PerRun. A call to an Invoke method
 * goes through Raise, which logs the event and then runs its listeners.
 */
namespace Corvel;

/// <summary>What happens to the adverts of each kind, for whoever wants to listen.</summary>
public static class CorvelADListener
{
    static readonly PerRun<Hubs> hubs = new(() => new());

    public static IADResultHandler BannerHandler => hubs.Value.Banner;
    public static IADResultHandler VideoHandler => hubs.Value.Video;
    public static IADResultHandler InterHandler => hubs.Value.Inter;
    public static IADResultHandler BigNativeHandler => hubs.Value.BigNative;
    public static IADResultHandler FloatIconHandler => hubs.Value.FloatIcon;

    sealed class Hubs
    {
        /// <summary>
        /// Each hub takes the name of the property that exposes it, so a log line leads back to
        /// that property: a shown video is logged as "VideoHandler OnShowSuccess".
        /// </summary>
        public readonly ADResultHandler Banner = new(nameof(BannerHandler)),
            Video = new(nameof(VideoHandler)),
            Inter = new(nameof(InterHandler)),
            BigNative = new(nameof(BigNativeHandler)),
            FloatIcon = new(nameof(FloatIconHandler));
    }
}

/// <summary>The channel's side of a hub.</summary>
public interface IADResultHandlerInvoker
{
    void InvokeOnShowSuccess();
    void InvokeOnShowFail();
    void InvokeOnAdClicked();
    void InvokeOnAdClosed();
}

/// <summary>The event hub of one kind of advert.</summary>
public interface IADResultHandler : IADResultHandlerInvoker
{
    event Action? OnShowSuccess,
        OnShowFail,
        OnAdClicked,
        OnAdClosed;
}

public sealed class ADResultHandler(string handlerName = "unknown") : IADResultHandler
{
    readonly string _handlerName = handlerName;

    public event Action? OnShowSuccess,
        OnShowFail,
        OnAdClicked,
        OnAdClosed;

    public void InvokeOnShowSuccess() => Raise(OnShowSuccess, " OnShowSuccess");

    public void InvokeOnShowFail() => Raise(OnShowFail, " OnShowFail");

    public void InvokeOnAdClicked() => Raise(OnAdClicked, " OnAdClicked");

    public void InvokeOnAdClosed() => Raise(OnAdClosed, " OnAdClosed");

    /// <summary>
    /// The log line comes first, so the event is on record even when it has no listeners or one of
    /// them throws. Listeners run synchronously in the order they subscribed, and an exception from
    /// one skips those after it and reaches the caller.
    /// </summary>
    void Raise(Action? listeners, string what)
    {
        CorvelSdk.Log(_handlerName + what);
        listeners?.Invoke();
    }
}
