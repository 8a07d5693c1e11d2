/*
 * Turns the game's advert requests into calls on the publisher. Availability queries ask IsReady
 * for one AdKind and log the answer, while each Show method wraps the matching handler from
 * CorvelADListener in AdCallbacks, through which the publisher reports what became of the advert.
 */
using static Corvel.CorvelADListener;

namespace Corvel;

public sealed partial class QuendoSdk
{
    public override bool HasVideo() => Logged("HasVideo flag：{0}", Publisher.IsReady(AdKind.Video));

    public override void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Announce("ShowVideo sceneName：" + sceneName).ShowVideo(success, fail, AdCallbacks.Of(VideoHandler));

    public override bool HasInters() => Logged("HasInters flag:{0}", Publisher.IsReady(AdKind.Interstitial));

    public override void ShowInters(string scene, Action? onClose)
    {
        // The game waits for onClose, so an interstitial that cannot be shown counts as closed.
        var hub = AdCallbacks.Of(InterHandler);
        // The copy made by with leaves Shown and Clicked as they were. On failure or closing, the
        // handler's own callback runs before onClose, and a null onClose adds nothing.
        Announce("ShowInters scene:" + scene)
            .ShowInterstitial(hub with { ShowFailed = hub.ShowFailed + onClose, Closed = hub.Closed + onClose });
    }

    /// <summary>
    /// Format "D" gives the enum's number as text, as ShowBanner expects: Bottom becomes "0" and
    /// Top "1". Reordering BannerType would swap the positions.
    /// </summary>
    public override void ShowBanner(BannerType bannerType) =>
        Announce($"ShowBanner arg：{bannerType}").ShowBanner(bannerType.ToString("D"), AdCallbacks.Of(BannerHandler));

    public override void HideBanner() => Announce("HideBanner").Hide(AdKind.Banner);

    public override bool HasBigNative() => Logged("HasBigNative flag:{0}", Publisher.IsReady(AdKind.BigNative));

    public override void ShowBigNative(string scene) =>
        Announce("ShowBigNative scene:" + scene).ShowBigNative(AdCallbacks.Of(BigNativeHandler));

    public override void HideBigNative() => Announce("HideBigNative").Hide(AdKind.BigNative);

    public override void ShowFloatIconAd(float posX, float posY) =>
        Announce($"ShowFloatIconAd posX：{posX} posY:{posY}")
            .ShowFloatIcon(posX, posY, AdCallbacks.Of(FloatIconHandler));

    public override void HideFloatIcon() => Announce("HideFloatIcon").Hide(AdKind.FloatIcon);
}
