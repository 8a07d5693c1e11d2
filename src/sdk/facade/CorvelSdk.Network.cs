/*
 * Makes web requests and fetches the time, the player's address and area, and remote settings.
 * With an SDK most calls go to it. Without one, the plain requests, time, address and area use
 * shared code, the whitelist fails at once, and GetGameJson and LumoApi_User do nothing.
 * LoadCdnConfig uses the facade's own client in either case, and RequestRemoteConfig sets the
 * reply against a timer.
 */
using System.Collections;

namespace Corvel;

// Requests to remote services.
public sealed partial class CorvelSdk
{
    ZorvHttpClient? _httpClient;

    /// <summary>
    /// Made at first use and kept in _httpClient, so later requests share one client.
    /// </summary>
    public ZorvHttpClient ZorvHttpClient => _httpClient ??= ZorvHttpClient.CreateLasting();

    public void HttpPost(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        Dictionary<string, string>? header = null,
        int timeOut = ZorvHttpClient.DefaultTimeOut
    )
    {
        if (_sdk is null)
            ZorvHttpClient.Post(url, data, success, fail, header, timeOut);
        else
            _sdk.HttpPost(url, data, success, fail, header, timeOut);
    }

    public void HttpGet(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        Dictionary<string, string>? header = null,
        int timeOut = ZorvHttpClient.DefaultTimeOut
    )
    {
        if (_sdk is null)
            ZorvHttpClient.Get(url, success, fail, header, timeOut);
        else
            _sdk.HttpGet(url, success, fail, header, timeOut);
    }

    /// <summary>
    /// With no SDK the answer comes from the build's channel through CommonTool.
    /// </summary>
    public bool IsSeaApp() => _sdk?.IsSeaApp() ?? CommonTool.IsSeaApp();

    public void GetNTP(Action<long>? success, Action<string>? fail)
    {
        if (_sdk is null)
            HttpApi.GetNTP(success, fail);
        else
            _sdk.GetNTP(success, fail);
    }

    public void GetIp(Action<string>? success, Action<string>? fail)
    {
        if (_sdk is null)
            Geolocation.GetIp(success, fail);
        else
            _sdk.GetIp(success, fail);
    }

    public void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        // Passing this class's GetIp and HttpGet keeps the lookup on the facade's own route.
        // HttpGet needs the lambda because a method group cannot leave out its optional
        // parameters.
        if (_sdk is null)
            Geolocation.GetArea(
                IsSeaApp(),
                GetIp,
                (url, replied, failed) => HttpGet(url, replied, failed),
                success,
                fail
            );
        else
            _sdk.GetArea(success, fail);
    }

    /// <summary>
    /// Without an SDK the callback is not called at all, not even with null.
    /// </summary>
    public void GetGameJson(string matchVersion, Action<string>? onDataReceived) =>
        _sdk?.GetGameJson(matchVersion, onDataReceived);

    public void GetFeatureWhitelist(Action<List<string>>? success, Action? fail)
    {
        if (_sdk is null)
            fail?.Invoke();
        else
            _sdk.GetFeatureWhitelist(success, fail);
    }

    public void LumoApi_User(string route, object? body, Action<LumoApiResponse>? response, Action<string>? fail) =>
        _sdk?.LumoApi_User(route, body, response, fail);

    /// <summary>Completes once: with the channel's text, or with "" after <paramref name="timeOut"/> seconds of game time.</summary>
    public void RequestRemoteConfig(Action<string>? complete, float timeOut)
    {
        if (_sdk is null)
        {
            // With nobody to ask, the answer comes at once, before this method returns, and no
            // timer starts.
            complete?.Invoke("");
            return;
        }
        // The reply and the timer must share this one handler, since completing once depends on
        // it. With a timeOut of 5, a reply at second 2 delivers its text; a reply at second 7
        // comes after "" was delivered at 5.
        var first = new ActionHandler<string>(complete);
        _sdk.RequestRemoteConfig(text => first.Invoke(text));
        // Started after the request, so a channel that replies at once comes first. A reply does
        // not stop the timer, which still runs to its end.
        WaitTo(timeOut, () => first.Invoke(""));
    }

    /// <summary>Fetches a JSON object past any cache. Whatever goes wrong, it completes, with an empty map.</summary>
    public void LoadCdnConfig(string url, Action<Dictionary<string, object?>>? complete, int timeOut)
    {
        // Goes to the client directly, not through HttpGet, which would hand the request to _sdk.
        // A failed request passes null and so takes the same path as a body that cannot be read.
        ZorvHttpClient.Get(GetUrl(url), reply => Done(reply.Data), _ => Done(null), timeOut: timeOut);

        void Done(string? body)
        {
            // The argument does the parsing and sets config, so this call matters even when
            // LOG_MODE is off and nothing is printed. After a failed parse config is null, and the
            // line below gives an empty map.
            Log(
                ZorvJson.TryFromJson(body, out ZorvJsonObject? config, out _) ? "load config done" : "load config error"
            );
            complete?.Invoke(config ?? []);
        }
    }

    /// <summary>
    /// The changing number makes a new address for caches: "a.json" at second 100 becomes
    /// "a.json?=100". Two calls within the same second get the same address.
    /// </summary>
    public string GetUrl(string url) => $"{url}?={TimeStampNow()}";

    /// <summary>Whole seconds since 1970-01-01 UTC.</summary>
    public long TimeStampNow() => (long)(Time.UtcNow - DateTime.UnixEpoch).TotalSeconds;

    /// <summary>Runs the callback after <paramref name="time"/> seconds of game time.</summary>
    public void WaitTo(float time, Action? callback) => StartRoutine(IeWaitTo(time, callback));

    /// <summary>
    /// An iterator does nothing until it is stepped, so it must go through StartRoutine, as in
    /// WaitTo.
    /// </summary>
    static IEnumerator IeWaitTo(float time, Action? callback)
    {
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }
}
