/*
 * Passes recording, sharing, game club and leaderboard calls to the channel's object in _sdk.
 * Without one, the Can queries answer false and most actions end silently, but the club and
 * share-task requests call fail with a text from BaseSdk. The shorter overloads fill in a missing
 * argument and call the longer ones. The three club figures share GetClubValue, which picks one
 * number out of the list that GetWeChatClubData returns.
 */
using CorvelHttpModel;
using static Corvel.BaseSdk;

namespace Corvel;

// Recording, sharing, the game club and leaderboards.
public sealed partial class CorvelSdk
{
    public bool CanRecord() => _sdk?.CanRecord() ?? false;

    public bool StartRecord() => _sdk?.StartRecord() ?? false;

    /// <summary>
    /// Without an SDK this answers true where StartRecord answers false, so true does not prove
    /// that a recording exists.
    /// </summary>
    public bool StopRecord() => _sdk?.StopRecord() ?? true;

    public float GetRecordDuration() => _sdk?.GetRecordDuration() ?? 0;

    public bool CanShareRecord() => _sdk?.CanShareRecord() ?? false;

    /// <summary>
    /// Without an SDK none of the three callbacks runs. CanShareRecord is false then, so test it
    /// first rather than wait for one of them.
    /// </summary>
    public void ShareRecord(
        Action? success,
        Action<string>? fail,
        Action? cancel,
        string title,
        List<string>? topics
    ) => _sdk?.ShareRecord(success, fail, cancel, title, topics);

    public void ClearRecord() => _sdk?.ClearRecord();

    /// <summary>
    /// The dictionary may be null, as it is when the call comes from the overload that has only
    /// callbacks.
    /// </summary>
    public void Share(Dictionary<string, object?>? dictionary, Action? success, Action<int, string>? fail) =>
        _sdk?.Share(dictionary, success, fail);

    public void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        _sdk?.ShareApp(title, imageUrl, imageUrlId, result);

    public void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        _sdk?.SetShareStyle(title, imageUrl, imageUrlId);

    public void ShareAppWithQuery(string title, string imageUrl, string? imageUrlId, string query, Action? success) =>
        _sdk?.ShareAppWithQuery(title, imageUrl, imageUrlId, query, success);

    public void ShareAppWithTask(
        string title,
        string imageUrl,
        string? imageUrlId,
        string taskId,
        string ext,
        Action? success
    ) => _sdk?.ShareAppWithTask(title, imageUrl, imageUrlId, taskId, ext, success);

    /// <summary>
    /// Returns a SimpleWeChatClubBtn when there is no SDK or the SDK gives null, so callers can use
    /// the button without a null test.
    /// </summary>
    public IWeChatClubBtn CreateWeChatClubButton(int left, int top, int width, int height, string imageUrl) =>
        _sdk?.CreateWeChatClubButton(left, top, width, height, imageUrl) ?? new SimpleWeChatClubBtn();

    /// <summary>
    /// The list given to success may itself be null, which GetClubValue allows for; other callers
    /// must do the same.
    /// </summary>
    public void GetWeChatClubData(
        List<(long, string)> dataTypeList,
        Action<List<GameClubDataByType>?>? success,
        Action<string>? fail
    )
    {
        // This passes NoSupport, while the share-task calls below pass NotSupport. They are
        // separate members of BaseSdk, so code that compares the text must use the matching one.
        if (_sdk is null)
            fail?.Invoke(NoSupport);
        else
            _sdk.GetWeChatClubData(dataTypeList, success, fail);
    }

    public void UploadShareTask(string taskId, string fromUid, string ext, Action? success, Action<string>? fail)
    {
        // fail runs before this method returns, so the caller must be ready for it when making the
        // call.
        if (_sdk is null)
            fail?.Invoke(NotSupport);
        else
            _sdk.UploadShareTask(taskId, fromUid, ext, success, fail);
    }

    public void GetShareTaskDetail(string taskId, Action<List<ShareTaskDetailInfo>>? success, Action<string>? fail)
    {
        if (_sdk is null)
            fail?.Invoke(NotSupport);
        else
            _sdk.GetShareTaskDetail(taskId, success, fail);
    }

    /// <summary>
    /// Unlike the share-task calls, the rank calls report nothing when there is no SDK: neither
    /// success nor fail runs.
    /// </summary>
    public void GetRankData(RankData rankData, Action<List<RankResponseInfo>>? success, Action<string>? fail) =>
        _sdk?.GetRankData(rankData, success, fail);

    public void UploadUserRankData(UpScore upScore, Action? success, Action<string>? fail) =>
        _sdk?.UploadUserRankData(upScore, success, fail);

    public bool CanShareVideoToRank() => _sdk?.CanShareVideoToRank() ?? false;

    /// <summary>
    /// CanShareVideoToRank is false without an SDK, and this call then ends with no callback, so
    /// ask that first.
    /// </summary>
    public void ShareVideoToRank(
        string title,
        string desc,
        string tag,
        List<string>? topics,
        Action<ShareAppSuccessResult>? success,
        Action<string>? fail,
        Action? cancel
    ) => _sdk?.ShareVideoToRank(title, desc, tag, topics, success, fail, cancel);

    public void RequestVideoLikeRank(
        string tag,
        Action<VideoRankRsp>? success,
        Action<string>? fail,
        int numOfTop,
        RankType rankType,
        bool showToast
    ) => _sdk?.RequestVideoLikeRank(tag, success, fail, numOfTop, rankType, showToast);

    public void RequestVideoTimeRank(
        string tag,
        Action<VideoRankRsp>? success,
        Action<string>? fail,
        int numOfTop,
        bool showToast
    ) => _sdk?.RequestVideoTimeRank(tag, success, fail, numOfTop, showToast);

    public void NavigateToVideoView(string videoId, Action? success, Action? fail, Action? complete) =>
        _sdk?.NavigateToVideoView(videoId, success, fail, complete);

    public void SetImRankData(ImRankData imRankData, Action<bool, string>? action) =>
        _sdk?.SetImRankData(imRankData, action);

    public void ShowImRankList(ImRankListInfo imRankListInfo, Action<bool, string>? action) =>
        _sdk?.ShowImRankList(imRankListInfo, action);

    /// <summary>
    /// The null makes three arguments, so this reaches the dictionary overload and does not call
    /// itself.
    /// </summary>
    public void Share(Action? success, Action<int, string>? fail) => Share(null, success, fail);

    /// <summary>
    /// Four arguments select the longer overload, with null for the image id.
    /// </summary>
    public void ShareApp(string title, string imageUrl, Action? success) => ShareApp(title, imageUrl, null, success);

    /// <summary>
    /// Builds new entries in the same order, so replacing a field in the result leaves the source
    /// alone. Only these four fields are carried over; a field added to RankResponseInfo must be
    /// added here too. An empty source gives an empty list, and a null one throws.
    /// </summary>
    public List<RankResponseInfo> ConvertToRankData(IEnumerable<RankResponseInfo> entries) =>
        [
            .. entries.Select(entry => new RankResponseInfo
            {
                userId = entry.userId,
                score = entry.score,
                rankId = entry.rankId,
                extra = entry.extra,
            }),
        ];

    public void GetWeChatClubDataJoinTime(Action<long>? success, Action<string>? fail) =>
        GetClubValue(1, success, fail);

    public void GetWeChatClubDataPostLikeNumber(Action<long>? success, Action<string>? fail) =>
        GetClubValue(4, success, fail);

    public void GetWeChatClubDataPostPublishNumber(Action<long>? success, Action<string>? fail) =>
        GetClubValue(6, success, fail);

    /// <summary>
    /// Asks for a single data type but still searches the reply for it, because the reply is a list
    /// that can hold other types or none. For dataType 4, a reply with types 1 and 4 gives the
    /// value of 4; a reply with only type 1 calls fail.
    /// </summary>
    void GetClubValue(long dataType, Action<long>? success, Action<string>? fail) =>
        GetWeChatClubData(
            [(dataType, "")],
            entries =>
            {
                // A null list and a missing type both fail this test, and the message then tells
                // them apart. If the type appears twice, the first entry counts.
                if (entries?.Find(entry => entry.dataType == dataType) is { } found)
                    success?.Invoke(found.value);
                else
                    fail?.Invoke(entries is null ? "返回数据为null" : "找不到匹配数据");
            },
            fail
        );
}
