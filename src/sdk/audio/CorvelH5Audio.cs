/*
 * Gives the game a single entry to web audio and picks the player behind it by channel. OnMade
 * runs Init, which builds a host bridge for the Vivo, Oppo and WeChat channels listed there,
 * refuses WeChat_ZorvSDK with an exception and uses CorvelH5AudioVexa for the rest. The playback
 * methods pass straight to that player. The JS_ methods go to the script library in HostLibrary
 * instead; each bridge is given this service when it is created.
 */
using static Corvel.AppChannel;

namespace Corvel;

/// <summary>Plays sounds by URL: through the mini-game host on channels that have one, otherwise through the engine.</summary>
public sealed class CorvelH5Audio : Service<CorvelH5Audio>, ICorvelH5Audio, IH5AudioVexaToJs
{
    static readonly PerRun<bool> logMode = new();
    static readonly PerRun<IH5AudioVexaToJs?> hostLibrary = new();

    /// <summary>
    /// Null until Init has chosen a player. Until then Player, and with it each playback method,
    /// throws the same exception as an unhandled channel.
    /// </summary>
    ICorvelH5Audio? _h5Audio;

    public static bool LOG_MODE
    {
        get => logMode.Value;
        set => logMode.Value = value;
    }

    /// <summary>The host's script library. A platform that runs inside a host sets it.</summary>
    public static IH5AudioVexaToJs? HostLibrary
    {
        get => hostLibrary.Value;
        set => hostLibrary.Value = value;
    }

    /// <summary>What plays the sounds, and so where a host's replies go.</summary>
    public ICorvelH5Audio Player => _h5Audio ?? throw Unhandled();

    /// <summary>
    /// The switch is tested only here, so callers build their text even while logging is off. The
    /// engine's logger needs its full name, since Log alone means this method.
    /// </summary>
    public static void Log(string text)
    {
        if (LOG_MODE)
            Halvenmoor.Engine.Log.Info("##CorvelH5Audio:" + text);
    }

    /// <summary>Does nothing: asking for the instance is what builds the service.</summary>
    public void Build() { }

    /// <summary>
    /// This and the playback calls after it keep no state here; a sound is known by its URL alone.
    /// </summary>
    public void PreDownloadAudioFiles(string[] urls, Action? success, Action<string>? fail) =>
        Player.PreDownloadAudioFiles(urls, success, fail);

    public void PrepareAudioInstance(H5AudioPrepareData[] options) => Player.PrepareAudioInstance(options);

    public void GetCacheSizeAsync(Action<long>? callback) => Player.GetCacheSizeAsync(callback);

    public void ClearCacheAudioFiles(string[]? ignores) => Player.ClearCacheAudioFiles(ignores);

    public float GetVolume(string url) => Player.GetVolume(url);

    public float GetCurrentTime(string url) => Player.GetCurrentTime(url);

    public float GetClipLength(string url) => Player.GetClipLength(url);

    public void SetVolume(string url, float volume) => Player.SetVolume(url, volume);

    public void SetLoop(string url, bool loop) => Player.SetLoop(url, loop);

    public void Play(string url) => Player.Play(url);

    public void Pause(string url) => Player.Pause(url);

    public void Stop(string url) => Player.Stop(url);

    public void Seek(string url, float position) => Player.Seek(url, position);

    public void Destroy(string url) => Player.Destroy(url);

    public void PlayBgm(string url) => Player.PlayBgm(url);

    public void StopBgm() => Player.StopBgm();

    /// <summary>
    /// The library is looked up at each call, not when the player is built, so HostLibrary has to
    /// be set only before the first JS_ call.
    /// </summary>
    public float JS_GetVolume(string url) => Library("CorvelH5Audio_GetVolume").JS_GetVolume(url);

    public float JS_GetCurrentTime(string url) => Library("CorvelH5Audio_GetCurrentTime").JS_GetCurrentTime(url);

    public float JS_GetClipLength(string url) => Library("CorvelH5Audio_GetClipLength").JS_GetClipLength(url);

    public int JS_GetCacheSize() => Library("CorvelH5Audio_GetCacheSize").JS_GetCacheSize();

    public void JS_CallMethod(string method, string json) =>
        Library("CorvelH5Audio_CallMethod").JS_CallMethod(method, json);

    protected override void OnMade() => Init();

    /// <summary>Sets the service up, once, when it is first asked for.</summary>
    void Init() =>
        _h5Audio = AppConfigAsset.Instance.CHANNEL switch
        {
            VivoMini or Vivo_KIVO or Vivo_ZorvSDK => H5AudioBridge.Create<VivoH5Audio>(this),
            OppoMini or Oppo_KIVO or Oppo_ZorvSDK => H5AudioBridge.Create<OppoH5Audio>(this),
            WeChat or WeChat_KIVO => H5AudioBridge.Create<WechatH5Audio>(this),
            WeChat_ZorvSDK => throw Unhandled(),
            _ => new CorvelH5AudioVexa().OnObject("CorvelH5AudioVexa", lasting: true),
        };

    /// <summary>
    /// The name serves only the error text: without a library, the exception tells which function
    /// was wanted.
    /// </summary>
    static IH5AudioVexaToJs Library(string function) =>
        HostLibrary ?? throw new EntryPointNotFoundException("找不到：" + function);

    /// <summary>
    /// Returns the exception instead of throwing it, so that it fits the throw expressions in
    /// Player and Init.
    /// </summary>
    static NotSupportedException Unhandled() => new("未处理的渠道，无法创建H5Audio");
}
