using Corvel;

namespace CorvelHttpModel;

public enum RankType
{
    Month,
    Week,
}

public sealed class VideoRankRsp
{
    public int code;
    public string? codeMsg;
    public List<VideoRankItem>? data;

    public List<VideoRankItem> GetRankData() => data ?? [];
}

public sealed class VideoRankItem
{
    public string? videoId;
    public string? diggCount;
    public string? coverUrl;
    public string? source;
    public string? userName;
    public int rank;
    public string? videoTag;

    public void NavigateToVideoView(Action? success, Action? fail, Action? complete) =>
        CorvelSdk.Instance.NavigateToVideoView(videoId ?? "", success, fail, complete);
}
