/*
 * Uploads a set of changed archive entries one after another and tells a listener how it ended.
 * StartWork sends the head of the queue through ISave64KWork; a confirmed save comes back through
 * OnSaved, which sends the next entry or, when none is left, reports success. The first failed
 * save reports failure and drops the rest.
 */
namespace Corvel;

public interface ISave64KWork
{
    void Save64KWork(string key, long version, string content, bool isEnd, string workId, Action success, Action fail);
}

public interface ILumoArchiveSyncWorkListener
{
    void OnSyncWorkSuccess(LumoArchiveSyncWork work);
    void OnSyncWorkFail(LumoArchiveSyncWork work);
}

/// <summary>A change that the archive service has not confirmed yet.</summary>
public sealed class LumoArchiveKeyData(string key, long version, string content)
{
    public readonly string key = key;
    public long version = version;
    public string content = content;

    public void Set(long version, string content) => (this.version, this.content) = (version, content);

    public LumoArchiveKeyData Clone() => new(key, version, content);
}

/// <summary>One upload of a snapshot of changes, a key per request. Once stopped, it ignores replies that still arrive.</summary>
public sealed class LumoArchiveSyncWork(
    IEnumerable<LumoArchiveKeyData> items,
    ISave64KWork execute,
    ILumoArchiveSyncWorkListener listener
) : IDisposable
{
    readonly string _workId = $"{(long)(Time.UtcNow - DateTime.UnixEpoch).TotalMilliseconds}_{Dice.Range(1, 50000)}";
    /// <summary>
    /// The owner may change its entries in place while the upload runs, so the queue holds clones
    /// taken here.
    /// </summary>
    readonly Queue<LumoArchiveKeyData> _queue = new(items.Select(item => item.Clone()));
    ISave64KWork? _execute = execute;
    ILumoArchiveSyncWorkListener? _listener = listener;

    public string GetWorkId() => _workId;

    public void StartWork()
    {
        // The count is read after the dequeue, so for three entries the end flag is false, false,
        // true.
        if (_queue.TryDequeue(out var item))
            _execute?.Save64KWork(item.key, item.version, item.content, _queue.Count == 0, _workId, OnSaved, OnFailed);
    }

    public void StopWork()
    {
        _queue.Clear();
        (_execute, _listener) = (null, null);
    }

    public void Dispose() => StopWork();

    void OnSaved()
    {
        if (_queue.Count > 0)
        {
            StartWork();
            return;
        }
        // The listener has to be called before StopWork, which sets it to null.
        _listener?.OnSyncWorkSuccess(this);
        StopWork();
    }

    void OnFailed()
    {
        _listener?.OnSyncWorkFail(this);
        StopWork();
    }
}
