namespace Halvenmoor;

public abstract partial class UGuiForm
{
    /// <summary>Asks for the bottom banner until the form closes.</summary>
    protected void ShowBannerWhileOpen()
    {
        SdkInterface.Instance.ShowBanner(BannerAdPosition.Bottom);
        WhileOpen.Add(SdkInterface.Instance.HideBanner);
    }

    /// <summary>Withdraws the banner of the screen beneath until the form closes.</summary>
    protected void HideBannerWhileOpen()
    {
        var sdk = SdkInterface.Instance;
        sdk.HideBanner();
        WhileOpen.Add(() => sdk.ShowBanner(BannerAdPosition.Bottom));
    }
}
