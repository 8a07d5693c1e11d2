/*
 * Holds archive operations back until the device's archive has been compared with the server's.
 * AfterComparison queues each task; the first starts the request, later ones wait, and
 * FinishComparison runs them in order. Once the status is Success, a task runs before
 * AfterComparison returns. ServerArchive turns the reply into an archive or null, and AdoptIfNewer
 * decides whether it replaces ArchiveData.
 */
namespace Corvel;

// The one comparison with the server's archive, which every operation waits for.
public sealed partial class ZorvSDKCloudArchive
{
    readonly Queue<ArchiveComparisonCompleteTaskDelegate> _comparisonCompleteTaskQueue = [];
    ComparisonStatus _comparisonStatus;

    delegate void ArchiveComparisonCompleteTaskDelegate(bool success, string err);

    enum ComparisonStatus
    {
        None,
        InComparison,
        Success,
    }

    void AfterComparison(Action task, Action<string>? fail = null)
    {
        _comparisonCompleteTaskQueue.Enqueue(
            (success, err) =>
            {
                if (success)
                    task();
                else
                    fail?.Invoke(err);
            }
        );
        if (_comparisonStatus == ComparisonStatus.Success)
            FinishComparison();
        else if (_comparisonStatus == ComparisonStatus.None)
            StartComparison();
    }

    void StartComparison()
    {
        // Set before the request: a reply that arrives at once moves the status on to Success,
        // which a later assignment would undo. It also keeps further tasks from sending a second
        // request.
        _comparisonStatus = ComparisonStatus.InComparison;
        Debug("拉取云存档...");
        _apiGetDelegate?.Invoke(
            API_URL_GET_GAME_ARCHIVE,
            reply =>
            {
                AdoptIfNewer(ServerArchive(reply));
                FinishComparison();
            },
            _ => FinishComparison()
        );
    }

    /// <summary>However the server answered, the game goes on, with the device's archive if need be.</summary>
    void FinishComparison()
    {
        _comparisonStatus = ComparisonStatus.Success;
        // Copied and cleared first, because a task may call AfterComparison again, and changing a
        // queue while it is enumerated throws.
        var tasks = _comparisonCompleteTaskQueue.ToArray();
        _comparisonCompleteTaskQueue.Clear();
        foreach (var task in tasks)
            task(true, "");
    }

    void AdoptIfNewer(CloudArchiveData? server)
    {
        // On a tie the device's archive stays.
        if (server is null || ArchiveData.WriteTime >= server.WriteTime)
            return;
        Debug($"本地版本 {ArchiveData.WriteTime} < 云端版本:{server.WriteTime}，采用云端版本");
        ArchiveData = server;
        // This stamps the adopted archive with the current server time, so its WriteTime is no
        // longer the one the server sent.
        WriteCache();
    }

    static CloudArchiveData? ServerArchive(HttpGetSuccessResult reply)
    {
        Debug("拉取云存档 响应成功 res:" + Secrets.Cut(reply.ToZorvJson()));
        if (reply.StatusCode != 200)
            return None($"获取云存档失败 StatusCode={reply.StatusCode} ");
        if (!ZorvJson.TryFromJson(reply.Data, out GetGameArchiveRsp? body, out var error))
            return Unreadable(error);
        if (!body.succeed)
            return None($"拉取云存档 失败 succeed={body.succeed}");
        return CloudArchiveData.Read(body.data is { hasArchive: true } ? body.data.archive : "", out error)
            ?? Unreadable(error);

        static CloudArchiveData? Unreadable(string error) => None($"拉取云存档 解析数据失败！{error}");

        static CloudArchiveData? None(string reason)
        {
            Debug(reason);
            return null;
        }
    }
}
