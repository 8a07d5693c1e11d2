/*
 * Supplies the answers that a channel inherits for recording, sharing, the game club and rankings
 * until it overrides them. Capability queries return false, and the record duration returns 0,
 * through Default. Requests that carry a failure or outcome callback go through Refuse, which runs
 * it before the method returns; the rest end in NoOp. No success callback runs here, and no state
 * is kept between calls. The anonymous objects exist for the debug line alone: Note reads their
 * property names by reflection when LOG_MODE is on, so renaming a parameter also changes the
 * logged label.
 */
using CorvelHttpModel;

namespace Corvel;

// Recording, sharing, the game club and leaderboards.
public abstract partial class BaseSdk
{
    public virtual bool CanRecord() => Default(false);

    public virtual bool StartRecord() => Default(false);

    public virtual bool StopRecord() => Default(false);

    public virtual float GetRecordDuration() => Default(0f);

    public virtual bool CanShareRecord() => Default(false);

    /// <summary>
    /// Ends in fail with "no support"; success and cancel stay untouched, so a caller that waits
    /// for an outcome must pass fail. The log still names ShareRecord, because the string overload
    /// of Refuse hands on the operation name it was given.
    /// </summary>
    public virtual void ShareRecord(
        Action? success,
        Action<string>? fail,
        Action? cancel,
        string title,
        List<string>? topics
    ) => Refuse(fail, NoSupport, new { title, topics });

    public virtual void ClearRecord() => NoOp();

    /// <summary>
    /// This failure callback takes a code and a text, which neither overload of Refuse accepts, so
    /// a closure supplies both and Refuse sees a plain Action. With a null fail the closure still
    /// runs but does nothing.
    /// </summary>
    public virtual void Share(Dictionary<string, object?>? dictionary, Action? success, Action<int, string>? fail) =>
        Refuse(() => fail?.Invoke(-1, "不支持分享"), new { dictionary });

    /// <summary>
    /// Goes through NoOp, so result is not run: a caller must not wait for it on a channel that
    /// lacks an override.
    /// </summary>
    public virtual void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        NoOp(
            new
            {
                title,
                imageUrl,
                imageUrlId,
            }
        );

    public virtual void SetShareStyle(string title, string imageUrl, string? imageUrlId) =>
        NoOp(
            new
            {
                title,
                imageUrl,
                imageUrlId,
            }
        );

    public virtual void ShareAppWithQuery(
        string title,
        string imageUrl,
        string? imageUrlId,
        string query,
        Action? success
    ) =>
        NoOp(
            new
            {
                title,
                imageUrl,
                imageUrlId,
                query,
            }
        );

    public virtual void ShareAppWithTask(
        string title,
        string imageUrl,
        string? imageUrlId,
        string taskId,
        string ext,
        Action? success
    ) =>
        NoOp(
            new
            {
                title,
                imageUrl,
                imageUrlId,
                taskId,
                ext,
            }
        );

    /// <summary>
    /// Returns a new inert button instead of null, so that the game can call Show, Hide and Destroy
    /// on it without first asking whether the channel has a game club.
    /// </summary>
    public virtual IWeChatClubBtn CreateWeChatClubButton(int left, int top, int width, int height, string imageUrl) =>
        Default(
            new SimpleWeChatClubBtn(),
            new
            {
                left,
                top,
                width,
                height,
                imageUrl,
            }
        );

    public virtual void GetWeChatClubData(
        List<(long, string)> dataTypeList,
        Action<List<GameClubDataByType>?>? success,
        Action<string>? fail
    ) => Refuse(fail, NoSupport, new { dataTypeList });

    /// <summary>
    /// The reason passed to fail is NotSupport, "not support", while GetWeChatClubData passes
    /// NoSupport, "no support". Code that compares the text has to accept both.
    /// </summary>
    public virtual void UploadShareTask(
        string taskId,
        string fromUid,
        string ext,
        Action? success,
        Action<string>? fail
    ) =>
        Refuse(
            fail,
            NotSupport,
            new
            {
                taskId,
                fromUid,
                ext,
            }
        );

    public virtual void GetShareTaskDetail(
        string taskId,
        Action<List<ShareTaskDetailInfo>>? success,
        Action<string>? fail
    ) => Refuse(fail, NotSupport, new { taskId });

    public virtual void GetRankData(RankData rankData, Action<List<RankResponseInfo>>? success, Action<string>? fail) =>
        Refuse(fail, NoSupport, new { rankData });

    public virtual void UploadUserRankData(UpScore upScore, Action? success, Action<string>? fail) =>
        Refuse(fail, NoSupport, new { upScore });

    public virtual bool CanShareVideoToRank() => Default(false);

    public virtual void ShareVideoToRank(
        string title,
        string desc,
        string tag,
        List<string>? topics,
        Action<ShareAppSuccessResult>? success,
        Action<string>? fail,
        Action? cancel
    ) =>
        Refuse(
            fail,
            NotSupport,
            new
            {
                title,
                desc,
                tag,
                topics,
            }
        );

    public virtual void RequestVideoLikeRank(
        string tag,
        Action<VideoRankRsp>? success,
        Action<string>? fail,
        int numOfTop,
        RankType rankType,
        bool showToast
    ) =>
        Refuse(
            fail,
            NotSupport,
            new
            {
                tag,
                numOfTop,
                rankType,
                showToast,
            }
        );

    public virtual void RequestVideoTimeRank(
        string tag,
        Action<VideoRankRsp>? success,
        Action<string>? fail,
        int numOfTop,
        bool showToast
    ) =>
        Refuse(
            fail,
            NotSupport,
            new
            {
                tag,
                numOfTop,
                showToast,
            }
        );

    /// <summary>
    /// Adding the delegates makes one callback that runs fail first and complete second. A null
    /// operand drops out: with fail null, complete alone runs, and with both null there is nothing
    /// to invoke.
    /// </summary>
    public virtual void NavigateToVideoView(string videoId, Action? success, Action? fail, Action? complete) =>
        Refuse(fail + complete, new { videoId });

    /// <summary>
    /// One callback serves both outcomes, so refusal means invoking it with false and a fixed text
    /// instead of choosing a separate failure callback.
    /// </summary>
    public virtual void SetImRankData(ImRankData imRankData, Action<bool, string>? action) =>
        Refuse(() => action?.Invoke(false, "SetImRankData 空实现!"), new { imRankData });

    public virtual void ShowImRankList(ImRankListInfo imRankListInfo, Action<bool, string>? action) =>
        Refuse(() => action?.Invoke(false, "ShowImRankList 空实现!"), new { imRankListInfo });
}
