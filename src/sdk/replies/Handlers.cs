namespace Corvel;

public sealed class GetCloudArchiveDataHandler(Action<CloudArchiveGetDateResult>? success, Action<string>? fail)
    : CallBackHandler<GetCloudArchiveDataHandler.ResultData>(reply =>
    {
        if (reply.IsSuccess)
            success?.Invoke(new(reply.Key, reply.Version, reply.Content));
        else
            fail?.Invoke(reply.Ret);
    })
{
    public record struct ResultData(bool IsSuccess, string Key, long Version, string Content, string Ret);
}

public sealed class GetCloudArchiveKeysHandler(Action<CloudArchiveGetKeysResult>? onSuccess, Action<string>? onFail)
    : CallBackHandler<GetCloudArchiveKeysHandler.ResultData>(reply =>
    {
        if (reply.IsSuccess)
            onSuccess?.Invoke(new(reply.Keys));
        else
            onFail?.Invoke(reply.Ret);
    })
{
    public record struct ResultData(bool IsSuccess, List<ArchiveKeyInfo> Keys, string Ret);
}

public sealed class PreDownloadAudioFilesResultHandler(Action? success, Action<string>? fail)
    : CallBackHandler<PreDownloadAudioFilesResultHandler.ResultData>(reply =>
    {
        if (reply.Success)
            success?.Invoke();
        else
            fail?.Invoke(reply.Error);
    })
{
    public record struct ResultData(bool Success, string Error);
}

public sealed class GetCacheSizeResultHandler(Action<long>? complete)
    : CallBackHandler<GetCacheSizeResultHandler.ResultData>(reply => complete?.Invoke(reply.Size))
{
    public record struct ResultData(long Size);
}
