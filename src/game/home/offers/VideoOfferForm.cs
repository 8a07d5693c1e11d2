namespace Halvenmoor;

/// <summary>A dialog that offers one thing for a rewarded video.</summary>
/// <param name="videoEvent">The analytics event of a video watched to its end.</param>
public abstract class VideoOfferForm(string videoEvent) : UGuiForm
{
    bool playAd;

    protected abstract void Grant();

    /// <summary>The prize in a sunburst, a line about it, and the button that plays the video.</summary>
    protected Widget Offer(string titleKey, Widget prize, Label text) =>
        Look.Dialog(
            Look.Title(titleKey),
            OnClickClsBtn,
            new Widget("prize")
                .Sized(Look.ContentWidth, prize.Height)
                .With(Look.Rays(prize.Height + 80), Look.Sparkles(440, prize.Height), prize),
            text,
            Look.VideoButton(OnClickOkBtn, Look.ButtonText(Palette.Gold, "VideoOffer.Watch")).Named("okBtn")
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        playAd = false;
        ShowBannerWhileOpen();
    }

    void OnClickOkBtn()
    {
        PlayClick();
        if (playAd)
            return;
        playAd = true;
        SdkInterface.Instance.PlayAd(
            () =>
            {
                Grant();
                SdkInterface.Instance.SendEvent(videoEvent);
                Close();
            },
            () => playAd = false
        );
    }

    void OnClickClsBtn()
    {
        PlayClick();
        Close();
    }
}
