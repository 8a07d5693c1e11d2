/*
 * Forwards audio calls to a script library in the host, so no sound is decoded or mixed here.
 * Commands leave through Send as a method name and a JSON text, while volume, time and length are
 * read by direct calls that return their value. An answer that comes later is matched by number:
 * the id of a result handler travels under call_back_id, and an On...CallBack method hands the
 * reply to CallBackHandler.Run with that id. Bridges must be made by Create, which sets Js and
 * sends INIT before the caller gets the object.
 */
using static Corvel.H5AudioStrings;
using Key = Corvel.H5AudioStrings;

namespace Corvel;

/// <summary>Hands every audio operation to a mini-game host as a method name and a JSON text.</summary>
public abstract class H5AudioBridge : Component, ICorvelH5Audio
{
    // Set by Create, before anything can call the bridge.
    protected IH5AudioVexaToJs Js { get; private set; } = null!;

    /// <summary>
    /// Js is set in the initializer, so the link is there before OnObject attaches the component.
    /// INIT goes out last, when the component is already in place. The private setter is reachable
    /// only inside this class, so a subclass can use the link but not replace it.
    /// </summary>
    public static T Create<T>(IH5AudioVexaToJs link)
        where T : H5AudioBridge, new()
    {
        var bridge = new T { Js = link }.OnObject("_CORVEL_H5_AUDIO", lasting: true);
        link.JS_CallMethod(INIT, "");
        return bridge;
    }

    /// <summary>
    /// The parameter urls hides the imported constant of the same name, which is why the key is
    /// written Key.urls; call_back_id has no such clash.
    /// </summary>
    public void PreDownloadAudioFiles(string[] urls, Action? success, Action<string>? fail) =>
        Send(
            PRE_DOWNLOAD_AUDIO_FILES,
            new()
            {
                [Key.urls] = urls,
                [call_back_id] = new PreDownloadAudioFilesResultHandler(success, fail).GetCallBackID(),
            }
        );

    public void PrepareAudioInstance(H5AudioPrepareData[] options) =>
        Send(PREPARE_AUDIO_INSTANCE, new() { [Key.options] = options });

    /// <summary>
    /// The callback runs before this method returns. With a null callback the host is not asked at
    /// all, because the argument is then not evaluated.
    /// </summary>
    public virtual void GetCacheSizeAsync(Action<long>? callback) => callback?.Invoke(Js.JS_GetCacheSize());

    /// <summary>
    /// Null becomes an empty array, so the host finds a list under this key in either case.
    /// </summary>
    public void ClearCacheAudioFiles(string[]? ignores) =>
        Send(CLEAR_CACHE_AUDIO, new() { [Key.ignores] = ignores ?? [] });

    public float GetVolume(string url) => Js.JS_GetVolume(url);

    public float GetCurrentTime(string url) => Js.JS_GetCurrentTime(url);

    public float GetClipLength(string url) => Js.JS_GetClipLength(url);

    /// <summary>
    /// The value is widened but not clamped: 0.1f is handed over as about 0.10000000149, and 1.5
    /// goes out as 1.5.
    /// </summary>
    public void SetVolume(string url, float volume) =>
        Send(SET_VOLUME, new() { [Key.url] = url, [Key.volume] = (double)volume });

    public void SetLoop(string url, bool loop) => Send(SET_LOOP, new() { [Key.url] = url, [Key.loop] = loop });

    public void Play(string url) => SendUrl(PLAY, url);

    public void Pause(string url) => SendUrl(PAUSE, url);

    public void Stop(string url) => SendUrl(STOP, url);

    public void Seek(string url, float position) =>
        Send(SEEK, new() { [Key.url] = url, [Key.position] = (double)position });

    public void Destroy(string url) => SendUrl(DESTROY, url);

    public void PlayBgm(string url) => SendUrl(PLAY_BGM, url);

    /// <summary>
    /// There are no arguments to wrap, so this calls the host directly instead of through Send.
    /// </summary>
    public void StopBgm() => Js.JS_CallMethod(STOP_BGM, "");

    /// <summary>The host's reply to <see cref="PreDownloadAudioFiles"/>.</summary>
    public void OnPreDownloadAudioFilesCallBack(string json)
    {
        var reply = ZorvJsonObject.FromJson(json);
        // Here success is the JSON key from H5AudioStrings, not a callback. The message goes into
        // the result whatever the flag says.
        var result = new PreDownloadAudioFilesResultHandler.ResultData(
            reply[success].ToZorvBool(),
            "js 端发生错误，请留意console 信息"
        );
        CallBackHandler.Run(reply[call_back_id].ToZorvLong(), result);
    }

    protected void Send(string method, ZorvJsonObject arguments) => Js.JS_CallMethod(method, arguments.ToJson());

    void SendUrl(string method, string url) => Send(method, new() { [Key.url] = url });
}

public sealed class OppoH5Audio : H5AudioBridge;

public sealed class WechatH5Audio : H5AudioBridge;

/// <summary>This host measures its cache in the background and answers with a message.</summary>
public sealed class VivoH5Audio : H5AudioBridge
{
    /// <summary>
    /// The size comes back through OnGetCacheSizeCallBack, so the callback has not run when this
    /// returns unless the host replies within the call. The request is sent even for a null
    /// callback.
    /// </summary>
    public override void GetCacheSizeAsync(Action<long>? callback) =>
        Send(GET_CACHE_SIZE, new() { [call_back_id] = new GetCacheSizeResultHandler(callback).GetCallBackID() });

    public void OnGetCacheSizeCallBack(string json)
    {
        var reply = ZorvJsonObject.FromJson(json);
        CallBackHandler.Run(
            reply[call_back_id].ToZorvLong(),
            new GetCacheSizeResultHandler.ResultData(reply[size].ToZorvLong())
        );
    }
}
