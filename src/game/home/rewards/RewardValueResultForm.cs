/*
 * Replays a payout that the profile already holds. Open packs the reading from before it into an
 * array, OnOpen unpacks that by position and shows it at rest, and ShowReward then climbs to the
 * current reading. The callback given to Open is invoked from OnClose, not from the button.
 */
using System.Collections;

namespace Halvenmoor;

/// <summary>
/// Shows how far a payout took the reward gauge. User data: the close callback, then the coins, reward value, its maximum,
/// reward time and owned dolls from before the payout.
/// </summary>
public sealed class RewardValueResultForm : UGuiForm
{
    const string GuideBtnName = Constant.GuideBtnName.DollResultForm_OkBtn;

    readonly RewardGaugeView gauge = new();
    readonly Label okBtnT = Look.ButtonText(Palette.Green).Named("okBtnT");
    readonly Button okBtn;
    Action? closeCallBack;

    /// <summary>
    /// The button is built here because its handler is an instance method, which a field
    /// initializer can't refer to.
    /// </summary>
    public RewardValueResultForm() => okBtn = Look.Button(Palette.Green, OnClickOkBtn, okBtnT).Named("okBtn");

    /// <summary>Opens the form once the profile has been paid.</summary>
    public static void Open(Action? onClose, long coinsBefore, GaugeReading before) =>
        GameEntry.UI.OpenUIForm(
            UIFormId.RewardValueResultForm,
            new object?[]
            {
                onClose,
                coinsBefore,
                before.RewardValue,
                before.RewardValueMax,
                before.RewardTime,
                before.DollUnlockTotalCount,
            }
        );

    protected override SceneObject Layout() => Look.Dialog(Look.Title("RewardGauge.Title"), gauge, okBtn);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var values = (object?[])userData!;
        closeCallBack = (Action?)values[0];
        // Indexes 2 to 5 follow the order in Open. Each cast unboxes an exact int, so a changed
        // type there throws here.
        gauge.Show(new((int)values[2]!, (int)values[3]!, (int)values[4]!, (int)values[5]!));
        StartRoutine(ShowReward());
        ShowBannerWhileOpen();
        this.OfferToGuide(GuideBtnName, okBtn);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        this.WithdrawFromGuide(GuideBtnName);
        closeCallBack?.Invoke();
        base.OnClose(isShutdown, userData);
    }

    IEnumerator ShowReward()
    {
        PlayUISound(Constant.UISoundID.GetCoin);
        okBtnT.Text = gauge.OkText;
        yield return Wait.Seconds(FadeTime);
        yield return gauge.Climb();
        // Climb may have set BoxEarned, so the text is read again: a full gauge turns 好的 into 打开.
        okBtnT.Text = gauge.OkText;
    }

    void OnClickOkBtn()
    {
        PlayClick();
        GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, true);
        Close();
    }
}
