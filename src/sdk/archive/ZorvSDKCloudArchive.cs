/*
 * Keeps a user's archive in ArchiveData, saves it on the device at each change and sends it to the
 * server as one text. Initialize must come first: it supplies the user and the requests, loads the
 * cached archive and starts the AutoUpload loop. Reads, changes and uploads pass through
 * AfterComparison, so they see ArchiveData only once it is settled which archive counts. SetData
 * marks a change in _modifyFlag, which AutoUpload checks every 30 seconds.
 */
using System.Collections;

namespace Corvel;

/// <summary>
/// The client of the mini-game service's archive. It keeps the whole archive on the device, compares it once with
/// the server's (the newer wins) and uploads it whole.
/// </summary>
public sealed partial class ZorvSDKCloudArchive : Component
{
    public const string PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE_PREFIX = "ZORVSDK_PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE";
    public const float AUTO_UPLOAD_DELAY = 30;

    string _userId = "";
    bool _modifyFlag;
    ApiGetDelegate? _apiGetDelegate;
    ApiPostDelegate? _apiPostDelegate;
    Action? _syncBeginDelegate,
        _syncEndDelegate;

    /// <summary>The server's clock minus the time since start-up, in seconds.</summary>
    double _offsetTime;

    /// <summary>The channel's requests, which add whatever identification the service needs.</summary>
    public delegate void ApiGetDelegate(string url, Action<HttpGetSuccessResult> success, Action<string>? fail);

    /// <inheritdoc cref="ApiGetDelegate"/>
    public delegate void ApiPostDelegate(
        string url,
        string body,
        Action<HttpPostSuccessResult> success,
        Action<string>? fail
    );

    public static string HOST_URL => ServiceSettings.Instance.MiniGameHost;
    public static string API_URL_GET_GAME_ARCHIVE => ServiceSettings.Url(HOST_URL, "/api/game_user/get_game_archive");
    public static string API_URL_SYNC_GAME_ARCHIVE => ServiceSettings.Url(HOST_URL, "/api/game_user/sync_game_archive");

    /// <summary>
    /// The user id is part of the key, so users of one device do not share a cache. It has to be
    /// set before the cache is read or written.
    /// </summary>
    public string PlayerPrefKey => $"{PLAYER_PREF_CLOUD_ARCHIVE_KEY_CACHE_PREFIX}_{_userId}";
    public CloudArchiveData ArchiveData { get; private set; } = new();

    /// <summary>
    /// For a time stamp of 1,000,000 ms taken 20 s after start-up the offset is 980 s, so at 25 s
    /// this gives 1,005,000 ms.
    /// </summary>
    long ServerMilliseconds => (long)((_offsetTime + Time.RealNow) * 1000);

    public static ZorvSDKCloudArchive CreateInstance(bool neverDestroy) =>
        new ZorvSDKCloudArchive().OnObject("ZorvSDKCloudArchive", lasting: neverDestroy);

    /// <param name="timeStamp">The server's clock now, in milliseconds.</param>
    /// <param name="serviceArchiveVersion">The write time of the server's archive, as the login reported it.</param>
    public void Initialize(
        string userId,
        long timeStamp,
        long serviceArchiveVersion,
        ApiGetDelegate apiGet,
        ApiPostDelegate apiPost,
        Action? syncBegin,
        Action? syncEnd
    )
    {
        (_userId, _apiGetDelegate, _apiPostDelegate) = (userId, apiGet, apiPost);
        (_syncBeginDelegate, _syncEndDelegate) = (syncBegin, syncEnd);
        _offsetTime = timeStamp / 1000.0 - Time.RealNow;
        ArchiveData = ReadCache();
        // A cache at least as new as the server's archive spares the request: the status goes
        // straight to Success. Otherwise nothing is fetched yet; the first operation starts the
        // comparison.
        if (ArchiveData.WriteTime >= serviceArchiveVersion)
        {
            _comparisonStatus = ComparisonStatus.Success;
            Debug($"跳过存档比对 本地版本：{ArchiveData.WriteTime} > 服务器版本:{serviceArchiveVersion}...");
        }
        StartRoutine(AutoUpload());
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        Debug("GetKeys...");
        AfterComparison(
            () =>
                success?.Invoke(new([.. ArchiveData.Items.Select(item => new ArchiveKeyInfo(item.key, item.version))])),
            error =>
            {
                Debug("GetKeys 失败！比对云存档数据失败 err:" + error);
                fail?.Invoke(error);
            }
        );
    }

    /// <summary>A missing key is no failure: it has the version -1 and no content.</summary>
    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        AfterComparison(
            () =>
                success?.Invoke(
                    ArchiveData.Find(key) is { } item ? new(key, item.version, item.content) : new(key, -1, "")
                ),
            fail
        );

    /// <summary>
    /// The change has to wait for the comparison. Written earlier, it would give the device's old
    /// archive a fresh write time, and a newer archive on the server would then lose.
    /// </summary>
    public void SetData(string key, long version, string content)
    {
        Debug($"SetData key:{key} version:{version} content:{Secrets.Cut(content)}...");
        AfterComparison(() =>
        {
            ArchiveData.Set(new(key, version, content));
            WriteCache();
            _modifyFlag = true;
        });
    }

    public void UploadSync()
    {
        // Runs at once, even when the upload itself still has to wait for the comparison.
        _syncBeginDelegate?.Invoke();
        AfterComparison(() =>
        {
            // Built inside the task, so changes queued before this call are included. The archive
            // travels as JSON text within the JSON body, with its write time as the version.
            var body = new { archive = ArchiveData.ToZorvJson(), version = ArchiveData.WriteTime };
            _apiPostDelegate?.Invoke(API_URL_SYNC_GAME_ARCHIVE, body.ToZorvJson(), OnUploaded, null);
        });
    }

    void OnUploaded(HttpPostSuccessResult reply)
    {
        // The end callback depends on status 200; the body of the reply is not looked at.
        if (reply.StateCode != 200)
            return;
        Debug("触发同步成功!");
        _syncEndDelegate?.Invoke();
    }

    IEnumerator AutoUpload()
    {
        while (true)
        {
            yield return Wait.Seconds(AUTO_UPLOAD_DELAY);
            // A change made one second before this check goes up a second later, while one made
            // just after it waits nearly 30.
            if (_comparisonStatus != ComparisonStatus.Success || !_modifyFlag)
                continue;
            // Cleared before the upload, so that a change made while it is under way sets the flag
            // again and goes up in a later round.
            _modifyFlag = false;
            UploadSync();
        }
    }

    CloudArchiveData ReadCache()
    {
        var json = ArchiveStore.Read(PlayerPrefKey);
        if (json == "")
            return new();
        if (CloudArchiveData.Read(json, out var error) is { } cached)
        {
            Debug("解析存档到 CloudArchiveData 成功");
            return cached;
        }
        Debug($"解析存档到 CloudArchiveData 失败，创建新档  error：{error}");
        // Done before the new archive is handed out, because the next WriteCache writes under the
        // same key.
        ArchiveStore.KeepDamaged(PlayerPrefKey);
        return new();
    }

    void WriteCache()
    {
        // Stamped before the archive becomes JSON, so the cached text carries the time that
        // Initialize compares at the next start.
        ArchiveData.WriteTime = ServerMilliseconds;
        ArchiveStore.Write(PlayerPrefKey, ArchiveData.ToZorvJson());
    }

    static void Debug(string line) => CorvelSdk.Log("[ZorvSDKCloudArchive] " + line);
}
