namespace Halvenmoor;

/// <summary>Offers another life for a video. The run hears the answer at once, and not through the event queue.</summary>
public sealed class ParkourReviveForm : ParkDialog
{
    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("ParkourReviveForm.Title"),
            Look.Icon("heart", 180),
            Look.VideoButton(OnClickAdBtn, Look.ButtonText(Palette.Gold, "TipsNormalForm.Yes")),
            Look.Button("TipsNormalForm.Cancel", OnClickCancelBtn, Palette.Purple)
        );

    protected override void Show() => ShowBannerWhileOpen();

    void OnClickCancelBtn()
    {
        OnClickClose();
        GameEntry.Event.FireNow(this, MiniGameParkourFinishEventArgs.Create(true));
    }

    void OnClickAdBtn()
    {
        PlayClick();
        SdkInterface.Instance.PlayAd(() =>
        {
            GameEntry.Event.FireNow(this, MiniGameParkourReviveEventArgs.Create());
            Close();
        });
    }
}
