using System.Security.Cryptography;
using System.Text;

namespace Corvel;

/// <summary>The downloaded sounds, each in a file named by the MD5 of its URL. They stay across runs until cleared.</summary>
sealed class H5AudioCache
{
    const string CACHE_FOLDER_NAME = "_corvel_h5_audio";

    readonly string folder = Directory
        .CreateDirectory(Path.Combine(Host.Current.DataFolder, CACHE_FOLDER_NAME))
        .FullName;
    readonly Dictionary<string, H5AudioDownloadTask> _downloadTask = [];

    public string PathOf(string url) => Path.Combine(folder, NameOf(url));

    /// <summary>Succeeds when all the URLs are cached, at once if they already are; fails with the first that cannot be.</summary>
    public void Fetch(string[] urls, Action? success, Action<string>? fail)
    {
        // A file past the limit, as an older build may have kept, could never be played, and is fetched again.
        var missing = urls.Distinct()
            .Where(url => new FileInfo(PathOf(url)) is not { Exists: true, Length: <= H5AudioDownloadTask.MostBytes })
            .ToList();
        if (missing.Count == 0)
        {
            success?.Invoke();
            return;
        }
        missing.ForEach(url => AudioDecoder.FormatOf(url));
        var tracker = new H5AudioPreDownloadInstance(missing, success, fail);
        foreach (var url in missing)
        {
            var task = _downloadTask.GetValueOrDefault(url) ?? Download(url);
            task.OnSuccessEvent += () => tracker.OnSuccess(url);
            task.OnFailEvent += tracker.OnFail;
        }
    }

    public long Size() => Files().Sum(file => file.Length);

    public void Clear(string[] keptUrls)
    {
        var kept = keptUrls.Select(NameOf).ToHashSet();
        foreach (var file in Files().Where(file => !kept.Contains(file.Name)))
            Host.Current.Options.Disk.Delete(file.FullName);
    }

    static string NameOf(string url) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(url)));

    FileInfo[] Files() =>
        Directory.Exists(folder) ? new DirectoryInfo(folder).GetFiles("*", SearchOption.AllDirectories) : [];

    H5AudioDownloadTask Download(string url)
    {
        var task = _downloadTask[url] = new(url);
        task.OnSuccessEvent += () => _downloadTask.Remove(url);
        task.OnFailEvent += _ => _downloadTask.Remove(url);
        task.Start(PathOf(url));
        return task;
    }
}

/// <summary>The download of one URL into its cache file. Whoever else wants it meanwhile joins in.</summary>
sealed class H5AudioDownloadTask(string url)
{
    /// <summary>Ten minutes of MP3 at 320 kbit/s, or three of WAV at CD quality; a longer file fails, and is not kept.</summary>
    public const long MostBytes = 32 << 20;

    static readonly TimeSpan TimeOut = TimeSpan.FromMinutes(5);

    public event Action? OnSuccessEvent;
    public event Action<string>? OnFailEvent;

    public string Url => url;

    public void Start(string path) =>
        ServiceTransport.Send(
            new(Url) { Timeout = TimeOut, MostBytes = MostBytes },
            reply =>
            {
                if (reply.Error is { } error)
                    Fail($"下载失败：url:{Url}  error:{error}", error);
                else if (reply.Status != 200)
                    Fail($"下载失败：url:{Url}  responseCode：{reply.Status}");
                else
                    Store(reply.Body, path);
            }
        );

    void Store(byte[] bytes, string path)
    {
        var disk = Host.Current.Options.Disk;
        Background.Run(
            () =>
            {
                disk.Replace(path, bytes);
                return path;
            },
            _ => OnSuccessEvent?.Invoke(),
            _ => Fail($"下载失败：url:{Url}  error:缓存到本地失败：{path}")
        );
    }

    void Fail(string line, string? error = null)
    {
        Log.Error(line);
        OnFailEvent?.Invoke(error ?? line);
    }
}

/// <summary>Waits for several downloads, and reports once.</summary>
sealed class H5AudioPreDownloadInstance(IEnumerable<string> urls, Action? success, Action<string>? fail)
{
    readonly HashSet<string> _downloading = [.. urls];

    public void OnSuccess(string url)
    {
        if (_downloading.Remove(url) && _downloading.Count == 0)
            success?.Invoke();
    }

    public void OnFail(string error)
    {
        if (_downloading.Count == 0)
            return;
        _downloading.Clear();
        fail?.Invoke(error);
    }
}
