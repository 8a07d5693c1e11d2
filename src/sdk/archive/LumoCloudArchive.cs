/*
 * Holds changed archive entries in memory by key until the service confirms them, and reads keys
 * and contents on request. Initialize must come first; until then operations are refused with a
 * toast. SetArchiveData only records a change in Modifies; OnUpdate or UploadSyncArchive then
 * leads to TrySync, which hands a snapshot to a LumoArchiveSyncWork. That work sends its entries
 * back through Save64KWork and Api, and ends in OnSyncWorkSuccess, which empties Modifies if
 * nothing newer came in, or in OnSyncWorkFail, which brings the next attempt forward.
 */
namespace Corvel;

public interface ICloudArchive
{
    void GetArchiveKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail);
    void GetArchiveData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail);
    void SetArchiveData(string key, long version, string content);
    void UploadSyncArchive();
}

/// <summary>The client of the platform's archive service. It collects changed keys and uploads them on a timer.</summary>
public sealed class LumoCloudArchive : Component, ICloudArchive, ISave64KWork, ILumoArchiveSyncWorkListener
{
    const float FirstSyncSeconds = 5,
        SyncSeconds = 20,
        RetrySeconds = 3;

    /// <summary>
    /// The wait between uploads: 5 seconds until the first TrySync, which sets it to 20 even when
    /// there is nothing to send.
    /// </summary>
    static readonly PerRun<float> autoSyncTime = new(() => FirstSyncSeconds);

    readonly Dictionary<string, LumoArchiveKeyData> Modifies = [];
    long _userid;
    string _userToken = "";
    Action? _onSyncBegin,
        _onSyncEnd;
    LumoArchiveSyncWork? _syncWork;

    /// <summary>The work whose success would confirm all of <see cref="Modifies"/>; "" once a newer change came in.</summary>
    string _cacheWorkId = "";

    public static string SERVER_URL => ServiceSettings.Instance.ArchiveHost;
    public static float AUTO_SYNC_TIME => autoSyncTime.Value;

    /// <summary>Whether it has been started; not whether the component is enabled.</summary>
    public bool IsRunning { get; private set; }
    public float CurrentSyncTime { get; private set; }

    public static LumoCloudArchive CreateInstance() =>
        new LumoCloudArchive().OnObject("LumoCloudArchive", lasting: false);

    public void Initialize(long userid, string userToken, Action? onSyncBegin, Action? onSyncEnd)
    {
        (_userid, _userToken, _onSyncBegin, _onSyncEnd) = (userid, userToken, onSyncBegin, onSyncEnd);
        IsRunning = true;
    }

    /// <summary>Posts one operation. The callback receives whether the service said "ok", and the body or the error.</summary>
    public void Api(string url, object data, Action<bool, string>? cb)
    {
        // Without a login no request is sent, and the callback runs before Api returns.
        if (!IsRunning)
        {
            cb?.Invoke(false, "userUnLogin");
            AskToLogIn();
            return;
        }
        // An operation starts with a slash of its own, so two meet in the address.
        CorvelSdk.Instance.HttpPost(
            ServiceSettings.Url(SERVER_URL, "/lumo_archive/" + url),
            new
            {
                user_id = _userid,
                user_token = _userToken,
                data,
            }.ToZorvJson(),
            OnReply,
            error => cb?.Invoke(false, "ajaxError " + error)
        );

        void OnReply(HttpPostSuccessResult reply)
        {
            // A status other than 200 gives false and the status. With 200 the callback gets the
            // body either way, and the flag depends on its "ret"; a body that cannot be parsed
            // counts as false.
            if (reply.StateCode != 200)
                cb?.Invoke(false, $"httpStatusError:{reply.StateCode}");
            else
                cb?.Invoke(
                    ZorvJson.TryFromJson(reply.Data, out LumoArchiveModel<object>? body, out _) && body.ret == "ok",
                    reply.Data
                );
        }
    }

    public void GetArchiveKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail) =>
        Request<LumoArchiveReqAllKeyData>(
            "/user/archive/req_allkey",
            new { },
            data => success?.Invoke(new(data.keys ?? [])),
            fail
        );

    /// <summary>
    /// A version of 0 or less in the reply is still a success: the caller gets version 0 and no
    /// content.
    /// </summary>
    public void GetArchiveData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail) =>
        Request<LumoArchiveReq64KData>(
            "/user/archive/req_64k",
            new { key },
            data =>
                success?.Invoke(
                    data.version > 0 ? new(data.key ?? key, data.version, data.content ?? "") : new(key, 0, "")
                ),
            fail
        );

    public void SetArchiveData(string key, long version, string content)
    {
        if (!RequireLogin())
            return;
        // An upload under way carries the older content, so its id is forgotten here. Its success
        // then leaves Modifies alone and the next upload sends this change, which would otherwise
        // be cleared unsent.
        _cacheWorkId = "";
        // A later change to the same key replaces the pending one without comparing versions, so
        // the last call wins.
        if (Modifies.TryGetValue(key, out var pending))
            pending.Set(version, content);
        else
            Modifies.Add(key, new(key, version, content));
    }

    public void UploadSyncArchive() => TrySync();

    public void Save64KWork(
        string key,
        long version,
        string content,
        bool isEnd,
        string workId,
        Action success,
        Action fail
    ) =>
        Api(
            "/user/archive/save_64k_work",
            new
            {
                key,
                version,
                content,
                work = isEnd ? "end" : "do",
                work_id = workId,
            },
            (ok, _) => (ok ? success : fail)()
        );

    public void OnSyncWorkSuccess(LumoArchiveSyncWork work)
    {
        // When a newer change has overtaken this work, all entries stay, even those just saved,
        // and go up again with the next one.
        if (work.GetWorkId() != _cacheWorkId)
            return;
        Modifies.Clear();
        _syncWork = null;
        _onSyncEnd?.Invoke();
    }

    public void OnSyncWorkFail(LumoArchiveSyncWork work)
    {
        // With an interval of 20 and a retry of 3, the clock is moved to at least 17: from 4 it
        // jumps to 17, while 18 stays 18. The next attempt thus comes within about 3 seconds.
        if (work.GetWorkId() == _cacheWorkId)
            CurrentSyncTime = Math.Max(CurrentSyncTime, AUTO_SYNC_TIME - RetrySeconds);
    }

    protected override void OnUpdate()
    {
        // The clock stands still before Initialize, because the addition is not evaluated while
        // IsRunning is false.
        if (IsRunning && (CurrentSyncTime += Time.RealDelta) > AUTO_SYNC_TIME)
            TrySync();
    }

    void TrySync()
    {
        if (!RequireLogin())
            return;
        // Before the work starts, so that a failure reported at once still brings the next attempt forward.
        CurrentSyncTime = 0;
        autoSyncTime.Value = SyncSeconds;
        if (Modifies.Count == 0)
            return;
        // A work still running is cut off here. Modifies keeps its entries until a success, so the
        // new work sends them again from the start.
        _syncWork?.StopWork();
        var work = _syncWork = new(Modifies.Values, this, this);
        // Must be set before StartWork, because a reply that comes at once is matched against this
        // id.
        _cacheWorkId = work.GetWorkId();
        _onSyncBegin?.Invoke();
        work.StartWork();
    }

    bool RequireLogin()
    {
        if (!IsRunning)
            AskToLogIn();
        return IsRunning;
    }

    static void AskToLogIn() => SdkToast.Toast("unlogin,retry after login", false, 1.5f);

    /// <summary>
    /// The replacement below works on the raw body. Quotes inside a JSON string are escaped, so
    /// archive content that holds the same characters is not altered by it.
    /// </summary>
    void Request<T>(string url, object data, Action<T> success, Action<string>? fail)
        where T : class =>
        Api(
            url,
            data,
            (ok, text) =>
            {
                // The service writes an empty list as an empty object.
                var json = text.Replace("\"keys\":{}", "\"keys\":[]");
                // An "ok" reply that does not fit T, or has no data, also ends in fail, with the
                // body as its text.
                if (ok && ZorvJson.TryFromJson(json, out LumoArchiveModel<T>? reply, out _) && reply.data is not null)
                    success(reply.data);
                else
                    fail?.Invoke(text);
            }
        );
}

public sealed record LumoArchiveModel<T>(string? ret, T? data);

public sealed record LumoArchiveReqAllKeyData(List<ArchiveKeyInfo>? keys, int count);

public sealed record LumoArchiveReq64KData(long version, string? key, string? content);
