/*
 * Carries requests to remote services and gives defaults for remote configuration and the cloud
 * archive. HttpPost and HttpGet log the request and hand it to one shared ZorvHttpClient; GetNTP,
 * GetIp and GetArea rely on helpers that report through the same kind of callbacks. Services that
 * need a real channel either refuse or finish at once without data. Since the methods are virtual,
 * a channel that replaces HttpGet, GetIp or IsSeaApp also changes how GetArea works.
 */
namespace Corvel;

// Requests to remote services, and the cloud archive.
public abstract partial class BaseSdk
{
    ZorvHttpClient? _httpClient;

    /// <summary>
    /// Created on first use and then kept, so all requests of this object share one client. Type
    /// and property have the same name; CreateLasting is still found on the type.
    /// </summary>
    public ZorvHttpClient ZorvHttpClient => _httpClient ??= ZorvHttpClient.CreateLasting();

    public virtual void HttpPost(
        string url,
        string data,
        Action<HttpPostSuccessResult>? success,
        Action<string>? fail,
        Dictionary<string, string>? header = null,
        int timeOut = ZorvHttpClient.DefaultTimeOut
    )
    {
        // Only the logged copy of the data goes through Secrets.Cut; the request below sends it
        // whole.
        CorvelSdk.Log($"[BaseSdk] HttpPost url:{url} data:{Secrets.Cut(data)}  header:{header.ToZorvJson()}");
        ZorvHttpClient.Post(url, data, success, fail, header, timeOut);
    }

    public virtual void HttpGet(
        string url,
        Action<HttpGetSuccessResult>? success,
        Action<string>? fail,
        Dictionary<string, string>? header = null,
        int timeOut = ZorvHttpClient.DefaultTimeOut
    )
    {
        CorvelSdk.Log($"[BaseSdk] HttpGet url:{url} header:{header.ToZorvJson()}");
        ZorvHttpClient.Get(url, success, fail, header, timeOut);
    }

    public virtual bool IsSeaApp()
    {
        var flag = CommonTool.IsSeaApp();
        CorvelSdk.Log($"[BaseSdk] IsSeaApp flag = {flag}");
        return flag;
    }

    public virtual void GetNTP(Action<long>? success, Action<string>? fail)
    {
        CorvelSdk.Log("[BaseSdk] GetNTP");
        HttpApi.GetNTP(success, fail);
    }

    public virtual void GetIp(Action<string>? success, Action<string>? fail)
    {
        CorvelSdk.Log("[BaseSdk] GetIp");
        Geolocation.GetIp(success, fail);
    }

    public virtual void GetArea(Action<AreaData>? success, Action<string>? fail)
    {
        CorvelSdk.Log("[BaseSdk] GetArea");
        // HttpGet needs the lambda because a method with optional parameters does not convert to a
        // delegate with fewer; header and time limit take their defaults. GetIp already fits and
        // is passed directly.
        Geolocation.GetArea(IsSeaApp(), GetIp, (url, replied, failed) => HttpGet(url, replied, failed), success, fail);
    }

    /// <summary>
    /// Completes at once, so a start-up that waits for the configuration is not held up.
    /// </summary>
    public virtual void RequestRemoteConfig(Action<string>? complete)
    {
        NoOp();
        complete?.Invoke("");
    }

    /// <summary>
    /// The default does not run onDataReceived, so callers must not make progress depend on it.
    /// </summary>
    public virtual void GetGameJson(string matchVersion, Action<string>? onDataReceived) => NoOp(new { matchVersion });

    public virtual void GetFeatureWhitelist(Action<List<string>>? success, Action? fail) => Refuse(fail);

    public virtual void LumoApi_User(
        string route,
        object? body,
        Action<LumoApiResponse>? response,
        Action<string>? fail
    ) => Refuse(fail, NoSupport, new { route, body });

    /// <summary>
    /// Success here means only that start-up may continue: the default GetKeys and GetData still
    /// refuse.
    /// </summary>
    public virtual void CloudArchive_Initialize(Action? success, Action<string>? fail)
    {
        NoOp();
        success?.Invoke();
    }

    public virtual void CloudArchive_GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport);

    public virtual void CloudArchive_GetData(
        string key,
        Action<CloudArchiveGetDateResult>? success,
        Action<string>? fail
    ) => Refuse(fail, NoSupport, new { key });

    /// <summary>
    /// There is no callback, so a caller cannot learn from this call whether the content was
    /// stored.
    /// </summary>
    public virtual void CloudArchive_SetData(string key, long version, string content) =>
        NoOp(
            new
            {
                key,
                version,
                content,
            }
        );

    public virtual void CloudArchive_UploadSync() => NoOp();
}
