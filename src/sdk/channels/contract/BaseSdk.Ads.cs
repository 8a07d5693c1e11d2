/*
 * Supplies the advert behaviour of a channel that has no adverts, so that a channel overrides only
 * the kinds it offers. Questions about availability answer false through Default, and plain show
 * and hide calls pass their arguments to NoOp. Calls with callbacks still use them, because the
 * game may be waiting for an advert to end before it goes on. A channel that overrides a show
 * method should override the matching question too, as CorvelTestSdk does with ShowVideo and
 * HasVideo, or callers that ask first will never show the advert.
 */
namespace Corvel;

// Adverts.
public abstract partial class BaseSdk
{
    /// <summary>
    /// Only fail is handed on, so success cannot run by default and a caller that grants a reward
    /// there grants none.
    /// </summary>
    public virtual void ShowVideo(string sceneName, Action? success, Action? fail) => Refuse(fail, new { sceneName });

    public virtual bool HasVideo() => Default(false);

    public virtual bool HasInters() => Default(false);

    /// <summary>
    /// An advert that cannot be shown counts as closed at once; onClose runs before this returns,
    /// and a caller that resumes the game there is not left hanging.
    /// </summary>
    public virtual void ShowInters(string scene, Action? onClose)
    {
        NoOp(new { scene });
        onClose?.Invoke();
    }

    /// <summary>
    /// Keeps the order of a real advert, shown and then closed, so a caller that pauses in onShow
    /// and resumes in onClose ends up resumed.
    /// </summary>
    public virtual void ShowInterstitial(string sceneName, Action? onShow, Action? onClose)
    {
        NoOp(new { sceneName });
        onShow?.Invoke();
        onClose?.Invoke();
    }

    /// <summary>
    /// The anonymous object takes its property names from the parameters, here and in the calls
    /// below, so renaming a parameter also changes the name that NoOp receives.
    /// </summary>
    public virtual void ShowBanner(BannerType bannerType) => NoOp(new { bannerType });

    public virtual void HideBanner() => NoOp();

    public virtual bool HasBigNative() => Default(false);

    public virtual void HideBigNative() => NoOp();

    public virtual void ShowBigNative(string scene) => NoOp(new { scene });

    public virtual bool HasNative() => Default(false);

    public virtual void ShowNativeAd(string scene) => NoOp(new { scene });

    public virtual void HideNative() => NoOp();

    public virtual void ShowFloatIconAd(float posX, float posY) => NoOp(new { posX, posY });

    public virtual void HideFloatIcon() => NoOp();

    public virtual void ShowCustomAd(int type, float x, float y) =>
        NoOp(
            new
            {
                type,
                x,
                y,
            }
        );

    public virtual void HideCustomAd(int type) => NoOp(new { type });

    public virtual void ShowCustomAdPos(string sceneId, float pivotX, float pivotY, float x, float y) =>
        NoOp(
            new
            {
                sceneId,
                pivotX,
                pivotY,
                x,
                y,
            }
        );

    public virtual void HideCustomAdPos(string sceneId) => NoOp(new { sceneId });

    /// <summary>
    /// Plays the part that the Has methods play for other adverts: false tells the caller that
    /// there is no template advert to show.
    /// </summary>
    public virtual bool GetTemplateAdFlag() => Default(false);

    public virtual void ShowTemplateAd(string scene) => NoOp(new { scene });

    public virtual void HideTemplateAd() => NoOp();

    public virtual bool GetNativeIconFlag() => Default(false);

    public virtual void ShowNativeIcon(string scene, float spx, float spy) =>
        NoOp(
            new
            {
                scene,
                spx,
                spy,
            }
        );

    public virtual void HideNativeIcon() => NoOp();

    public virtual bool GetBlockFlag() => Default(false);

    public virtual void ShowBlock(string scene) => NoOp(new { scene });

    public virtual void HideBlock() => NoOp();

    public virtual bool GetNavigateBoxBannerFlag() => Default(false);

    public virtual void ShowNavigateBoxBanner(string scene) => NoOp(new { scene });

    public virtual void HideNavigateBoxBanner() => NoOp();

    public virtual bool GetPatchAdFlag() => Default(false);

    /// <summary>
    /// The placement values are passed on as they came, with no range check, so an override must
    /// handle values outside its range itself.
    /// </summary>
    public virtual void ShowPatchAd(
        string scene,
        PatchAdType type,
        float xNormalize,
        float yNormalize,
        float widthNormalize,
        float heightNormalize
    ) =>
        NoOp(
            new
            {
                scene,
                type,
                xNormalize,
                yNormalize,
                widthNormalize,
                heightNormalize,
            }
        );

    public virtual void HidePatchAd() => NoOp();

    public virtual void SetADLoadingState(bool isOn) => NoOp(new { isOn });
}
