/*
 * Boots past the tutorial and captures a banner with a toast, then a video advert and an
 * interstitial, tapping each of those two shut by its own button.
 */
using Corvel;

namespace Halvenmoor.Workbench;

sealed class AdvertsTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.Booted(setup.PastTutorial()).Wait(2);
        CorvelSdk.Instance.ShowBanner(BannerType.Bottom);
        SdkToast.Toast("unlogin,retry after login", false, 1);
        player.Step().Shot("banner-and-toast").Wait(1.1f);

        SdkInterface.Instance.PlayAd(null, null);
        player.Wait(1.3f).Shot("video").Tap("advertClose");
        CorvelSdk.Instance.ShowInters("", null);
        player.Wait(0.5f).Shot("interstitial").Tap("Advert.Continue");
    }
}
