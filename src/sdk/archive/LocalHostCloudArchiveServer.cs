/*
 * Serves archive entries by key from two copies: Cloud, which is read and persisted, and Cache,
 * which takes the writes. Normally SetData passes a write through to both and saves at once. With
 * IsVexaEditor on, a write stays in Cache until UploadSync, called directly or by the timer in
 * OnUpdate, copies it to Cloud. StartServer comes first, since it loads the saved entry.
 */
namespace Corvel;

/// <summary>The cloud archive of channels that have none: it lives in one preferences entry on the device.</summary>
public sealed class LocalHostCloudArchiveServer : Service<LocalHostCloudArchiveServer>
{
    public const string KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY =
        "CORVEL_SDK_KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY";
    const string Entry = KEY_LOCAL_HOST_CLOUD_ARCHIVE_SERVER_PLAYER_PREFS_KEY;

    public LocalHostCloudArchive Cloud { get; private set; } = new();
    public LocalHostCloudArchive Cache { get; private set; } = new();
    public float AutoSyncTime { get; private set; } = 30;
    public float CurrentTime { get; private set; }

    /// <summary>Whether it has been started; not whether the component is enabled.</summary>
    public bool IsRunning { get; private set; }
    public bool Modify { get; private set; }

    /// <summary>Imitates a remote archive for authoring: changes wait in <see cref="Cache"/> until the next sync.</summary>
    public bool IsVexaEditor { get; set; }

    /// <summary>
    /// StartServer turns IsVexaEditor off, so this holds only when the flag is set before the
    /// start.
    /// </summary>
    bool Unreachable => IsVexaEditor && !IsRunning;

    public void StartServer(int autoSyncTime)
    {
        Cloud = new();
        // Damaged text leaves Cloud empty and the next write would replace it, so it is set aside
        // first. Blank text counts as readable.
        if (!Cloud.FromJson(ArchiveStore.Read(Entry)))
            ArchiveStore.KeepDamaged(Entry);
        Cache = Cloud.Copy();
        // Seconds between syncs; 0 or less becomes 5.
        AutoSyncTime = autoSyncTime > 0 ? autoSyncTime : 5;
        CurrentTime = 0;
        IsVexaEditor = Modify = false;
        IsRunning = true;
    }

    public void SetData(string key, long version, string content)
    {
        Cache.Data[key] = new(key, version, content);
        // Only a write that is held back in Cache leaves something to sync.
        Modify = IsVexaEditor;
        if (IsVexaEditor)
            return;
        Cloud.Data[key] = Cache.Data[key];
        ArchiveStore.Write(Entry, Cloud.ToJson());
    }

    /// <summary>A missing key is no failure: it has the version 0 and no content.</summary>
    public void GetData(string key, Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    {
        if (Unreachable)
            fail?.Invoke("连接服务器失败！");
        else
            success?.Invoke(
                Cloud.Data.TryGetValue(key, out var item) ? new(key, item.Version, item.Content) : new(key, 0, "")
            );
    }

    public void GetKeys(Action<CloudArchiveGetKeysResult>? success, Action<string>? fail)
    {
        if (Unreachable)
            fail?.Invoke("访问服务器失败！");
        else
            success?.Invoke(new([.. Cloud.Data.Select(entry => new ArchiveKeyInfo(entry.Key, entry.Value.Version))]));
    }

    public void UploadSync()
    {
        if (IsVexaEditor)
        {
            CorvelSdk.InvokeOnCloudArchiveSyncBegin();
            // A copy, so that later writes to Cache stay out of Cloud until the next sync.
            Cloud = Cache.Copy();
        }
        ArchiveStore.Write(Entry, Cloud.ToJson());
        // Cleared before the end event, so a change made by its listener still counts as unsynced.
        Modify = false;
        if (IsVexaEditor)
            CorvelSdk.InvokeOnCloudArchiveSyncEnd();
    }

    public void TryAutoUploadSync()
    {
        if (Modify)
            UploadSync();
    }

    protected override void OnMade() => Object.Name = "本地云存档模拟";

    protected override void OnUpdate()
    {
        // Time adds up only while both flags hold. With an interval of 5 and frames of 2 seconds,
        // the sync comes at 6, and the extra second is dropped.
        if (!IsVexaEditor || !IsRunning || (CurrentTime += Time.RealDelta) < AutoSyncTime)
            return;
        CurrentTime = 0;
        TryAutoUploadSync();
    }
}
