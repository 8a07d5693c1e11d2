/*
 * Passes advert requests on to the channel object in _sdk and reports which adverts it has ready.
 * While _sdk is null, the flag methods answer false. Requests for videos and interstitials also
 * store their callbacks in fields, because some channels report the result later as a message.
 * OnRewardVideoCallBack and OnExtraCallBack receive those messages and run the callbacks of the
 * latest request.
 */
using EngineLog = Halvenmoor.Engine.Log;

namespace Corvel;

// Adverts.
public sealed partial class CorvelSdk
{
    /// <summary>
    /// One set of callbacks is kept for videos and one for interstitials. They stay until the next
    /// request of that kind replaces them, so a message is matched to the latest request and not to
    /// a scene name.
    /// </summary>
    Action? _videoSuccess,
        _videoFail,
        _intersClose,
        _interOnShow;

    /// <summary>Runs exactly one of the callbacks: <paramref name="success"/> when the video earned its reward.</summary>
    public void ShowVideo(string sceneName, Action? success, Action? fail)
    {
        (_videoSuccess, _videoFail) = (success, fail);
        // The callbacks are stored before this call, so a message that arrives while the channel
        // is still inside ShowVideo already finds the new ones.
        _sdk?.ShowVideo(sceneName, success, fail);
    }

    /// <summary>Runs <paramref name="onClose"/> once when the interstitial is over, whether or not it was shown.</summary>
    public void ShowInters(string sceneName, Action? onClose)
    {
        (_interOnShow, _intersClose) = (null, onClose);
        // This form has no show callback, so _interOnShow was set to null above; otherwise the one
        // from an earlier ShowInterstitial would remain beside the new close callback.
        _sdk?.ShowInters(sceneName, onClose);
    }

    public void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        (_interOnShow, _intersClose) = (onShow, onClose);
        _sdk?.ShowInterstitial(sceneName, _interOnShow, _intersClose);
    }

    /// <summary>For channels whose video result arrives as a message and not through the callbacks.</summary>
    public void OnRewardVideoCallBack(bool success)
    {
        // The message carries only the outcome, so the callbacks come from the fields that
        // ShowVideo filled.
        if (success)
            InvokeVideoSuccess();
        else
            InvokeVideoFail();
    }

    public void InvokeVideoSuccess()
    {
        // The request's own callback runs before the shared videoRewardSuccess listeners, and if
        // it throws they are not reached. A failed video runs only its own callback.
        _videoSuccess?.Invoke();
        videoRewardSuccess.Value?.Invoke();
    }

    public void InvokeVideoFail() => _videoFail?.Invoke();

    /// <summary>A channel's message about the last interstitial: code 0 says that it closed.</summary>
    public void OnExtraCallBack(int code, string? data)
    {
        // Any other code leaves the close callback unrun.
        if (code == 0)
            _intersClose?.Invoke();
    }

    public bool GetVideoFlag() => _sdk?.HasVideo() ?? false;

    public bool GetIntersFlag() => _sdk?.HasInters() ?? false;

    public void ShowBanner(BannerType bannerType) => _sdk?.ShowBanner(bannerType);

    public void HideBanner() => _sdk?.HideBanner();

    public bool GetBigNativeFlag() => _sdk?.HasBigNative() ?? false;

    public void HideBigNative() => _sdk?.HideBigNative();

    public void ShowBigNative(string scene = "unknown") => _sdk?.ShowBigNative(scene);

    public bool GetNativeFlag() => _sdk?.HasNative() ?? false;

    public void ShowNativeAd(string scene) => _sdk?.ShowNativeAd(scene);

    public void HideNative() => _sdk?.HideNative();

    public void ShowFloatIconAd(float posX, float posY) => _sdk?.ShowFloatIconAd(posX, posY);

    public void HideFloatIcon() => _sdk?.HideFloatIcon();

    public void ShowCustomAd(int type, float x, float y) => _sdk?.ShowCustomAd(type, x, y);

    public void HideCustomAd(int type) => _sdk?.HideCustomAd(type);

    public void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        _sdk?.ShowCustomAdPos(sceneId, pivotX, pivotY, x, y);

    public void HideCustomAdPos(string sceneId) => _sdk?.HideCustomAdPos(sceneId);

    public bool GetTemplateAdFlag() => _sdk?.GetTemplateAdFlag() ?? false;

    public void ShowTemplateAd(string scene) => _sdk?.ShowTemplateAd(scene);

    public void HideTemplateAd() => _sdk?.HideTemplateAd();

    public bool GetNativeIconFlag() => _sdk?.GetNativeIconFlag() ?? false;

    public void ShowNativeIcon(string scene, float spx, float spy) => _sdk?.ShowNativeIcon(scene, spx, spy);

    public void HideNativeIcon() => _sdk?.HideNativeIcon();

    public bool GetBlockFlag() => _sdk?.GetBlockFlag() ?? false;

    public void ShowBlock(string scene) => _sdk?.ShowBlock(scene);

    public void HideBlock() => _sdk?.HideBlock();

    public bool GetNavigateBoxBannerFlag() => _sdk?.GetNavigateBoxBannerFlag() ?? false;

    public void ShowNavigateBoxBanner(string scene) => _sdk?.ShowNavigateBoxBanner(scene);

    public void HideNavigateBoxBanner() => _sdk?.HideNavigateBoxBanner();

    public bool GetPatchAdFlag() => _sdk?.GetPatchAdFlag() ?? false;

    public void ShowPatchAd(
        string scene,
        PatchAdType type,
        float xNormalize,
        float yNormalize,
        float widthNormalize,
        float heightNormalize
    ) => _sdk?.ShowPatchAd(scene, type, xNormalize, yNormalize, widthNormalize, heightNormalize);

    public void HidePatchAd() => _sdk?.HidePatchAd();

    public void SetADLoadingState(bool isOn) => _sdk?.SetADLoadingState(isOn);

    public void ShowCustomAdPos(string sceneId, PivotType pivot, float x, float y)
    {
        // An integer cast to PivotType need not be a defined value. Without this check, 20 would
        // give row 6 and a vertical pivot of 3, outside the range of 0 to 1.
        if (!Enum.IsDefined(pivot))
            throw new ArgumentException($"未处理的类型:{(int)pivot}");
        // The numeric values of PivotType are read as a grid with three columns, filled row by
        // row, so reordering the enum would move the adverts. A value of 5 gives row 1 and column
        // 2, hence pivotX 1 and pivotY 0.5.
        var (row, column) = Math.DivRem((int)pivot, 3);
        ShowCustomAdPos(sceneId, column * 0.5f, row * 0.5f, x, y);
    }

    [Obsolete("Use GetVideoFlag.")]
    public bool HasVideo()
    {
        // The alias is needed because CorvelSdk has a member named Log, which hides the engine's
        // class of that name inside this type. Each call logs the notice that the method is
        // obsolete, then returns the replacement's answer, so the two cannot disagree.
        EngineLog.Info("[SDK调用成功] HasVideo 已过时 请改用 GetVideoFlag");
        return GetVideoFlag();
    }

    [Obsolete("Use GetIntersFlag.")]
    public bool HasInters()
    {
        EngineLog.Info("[SDK调用成功] HasInters 已过时 请改用 GetIntersFlag");
        return GetIntersFlag();
    }

    [Obsolete("Use GetBigNativeFlag.")]
    public bool HasBigNative()
    {
        EngineLog.Info("[SDK调用成功] HasBigNative 已过时,请改用GetBigNativeFlag");
        return GetBigNativeFlag();
    }
}
