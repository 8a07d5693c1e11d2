/*
 * Shows GaugeReading.Now at rest and doesn't run the gauge's climb, so it needs neither a routine
 * nor user data.
 */
namespace Halvenmoor;

/// <summary>Shows where the reward gauge stands, and says what fills it.</summary>
public sealed class RewardValueInfoForm : UGuiForm
{
    readonly RewardGaugeView gauge = new();

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("RewardGauge.Title"),
            gauge,
            Look.Body("RewardValueInfoForm.Hint"),
            Look.Button("Common.Ok", OnClickOkBtn).Named("okBtn")
        );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        gauge.Show(GaugeReading.Now);
        ShowBannerWhileOpen();
    }

    void OnClickOkBtn()
    {
        PlayClick();
        // Written here and not in an OnClose, so this class marks the node only when the button
        // closes it.
        GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, true);
        Close();
    }
}
