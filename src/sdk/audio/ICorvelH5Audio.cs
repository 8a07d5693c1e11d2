/*
 * Separates what the game asks of its sounds from how they are played. ICorvelH5Audio has one
 * implementation that mixes sounds in the engine and another that forwards the calls through
 * IH5AudioVexaToJs. The second builds its messages from the names in H5AudioStrings, which must
 * match what the host's script expects.
 */
namespace Corvel;

/// <summary>Sounds that are named by their URL. Times and lengths are in seconds.</summary>
public interface ICorvelH5Audio
{
    void PreDownloadAudioFiles(string[] urls, Action? success, Action<string>? fail);
    void PrepareAudioInstance(H5AudioPrepareData[] options);
    /// <summary>
    /// Depending on the implementation, the callback runs before the call returns or later.
    /// </summary>
    void GetCacheSizeAsync(Action<long>? callback);
    /// <summary>
    /// Takes the URLs to keep, not those to delete; null keeps none.
    /// </summary>
    void ClearCacheAudioFiles(string[]? ignores);
    float GetVolume(string url);
    float GetCurrentTime(string url);
    /// <summary>
    /// The engine's own player gives -1 until the clip is loaded, so callers must be ready for a
    /// negative length.
    /// </summary>
    float GetClipLength(string url);
    void SetVolume(string url, float volume);
    void SetLoop(string url, bool loop);
    void Play(string url);
    void Pause(string url);
    void Stop(string url);
    void Seek(string url, float position);
    void Destroy(string url);
    void PlayBgm(string url);
    void StopBgm();
}

/// <summary>Calls into the script audio library of a mini-game host.</summary>
public interface IH5AudioVexaToJs
{
    float JS_GetVolume(string url);
    float JS_GetCurrentTime(string url);
    float JS_GetClipLength(string url);
    int JS_GetCacheSize();
    void JS_CallMethod(string method, string json);
}

public record struct H5AudioPrepareData(string url, bool isLong);

/// <summary>The host's method names and JSON keys.</summary>
public static class H5AudioStrings
{
    public const string INIT = "INIT",
        PRE_DOWNLOAD_AUDIO_FILES = "PRE_DOWNLOAD_AUDIO_FILES",
        PREPARE_AUDIO_INSTANCE = "PREPARE_AUDIO_INSTANCE",
        SET_VOLUME = "SET_VOLUME",
        SET_LOOP = "SET_LOOP",
        PLAY = "PLAY",
        STOP = "STOP",
        PAUSE = "PAUSE",
        SEEK = "SEEK",
        DESTROY = "DESTROY",
        PLAY_BGM = "PLAY_BGM",
        STOP_BGM = "STOP_BGM",
        GET_CACHE_SIZE = "GET_CACHE_SIZE",
        CLEAR_CACHE_AUDIO = "CLEAR_CACHE_AUDIO";

    /// <summary>
    /// These names equal common parameter names, so code that imports them statically needs a
    /// qualifier wherever a parameter hides one.
    /// </summary>
    public const string urls = "urls",
        call_back_id = "call_back_id",
        success = "success",
        error = "error",
        options = "options",
        url = "url",
        position = "position",
        loop = "loop",
        volume = "volume",
        ignores = "ignores",
        size = "size";
}
