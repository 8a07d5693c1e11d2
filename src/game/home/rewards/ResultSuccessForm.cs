namespace Halvenmoor;

/// <summary>
/// The end of every puzzle and dress game. It pays when it closes, double after a video, and hands over to the
/// <see cref="RewardValueResultForm"/>.
/// </summary>
public sealed partial class ResultSuccessForm : UGuiForm
{
    const int VideoFactor = 2;

    int coin;
    int rewardValue;
    long preCoinCount;
    GaugeReading before;
    Action? closeCallBack;
    Action? paid;
    bool playAd;
    bool adReward;

    /// <summary>OK was pressed while a video had been asked for: the video's answer decides the pay.</summary>
    bool okWhileVideo;

    /// <summary>Shows a result that has not been paid yet.</summary>
    /// <param name="onClose">Runs when the player has seen the gauge too.</param>
    /// <param name="lost">The game ended in a loss: what was scored before it still pays, but nobody cheers.</param>
    /// <param name="paid">Runs in the frame that pays, so that what it saves lands with the pay.</param>
    public static void Open(
        int score,
        int coins,
        int rewardValue,
        Action? onClose,
        bool lost = false,
        Action? paid = null
    )
    {
        var gauge = GaugeReading.Now;
        GameEntry.UI.OpenUIForm(
            UIFormId.ResultSuccessForm,
            new object?[]
            {
                score,
                coins,
                rewardValue,
                UserProxy.Instance.userModel.Coin,
                gauge.RewardValue,
                gauge.RewardValueMax,
                gauge.RewardTime,
                gauge.DollUnlockTotalCount,
                onClose,
                lost,
                paid,
            }
        );
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayPageTurn();
        var values = (object?[])userData!;
        (coin, rewardValue, preCoinCount) = ((int)values[1]!, (int)values[2]!, (long)values[3]!);
        before = new((int)values[4]!, (int)values[5]!, (int)values[6]!, (int)values[7]!);
        (closeCallBack, playAd, adReward, okWhileVideo) = ((Action?)values[8], false, false, false);

        // Nine values open the form; a tenth, from Open, tells of a loss, and an eleventh settles what the game owes.
        var lost = values is [_, _, _, _, _, _, _, _, _, true, ..];
        paid = values is [_, _, _, _, _, _, _, _, _, _, Action settle, ..] ? settle : null;
        titleT.Text = GameEntry.Localization.GetString(lost ? "ResultSuccessForm.Lost" : "ResultSuccessForm.Title");
        (cheer.Active, confetti.Active, consolation.Active) = (!lost, !lost, lost);
        scoreT.Text = GameEntry.Localization.GetString("ResultSuccessForm.ScoreT").Fill((int)values[0]!);
        (coinT.Text, coinAdT.Text) = (Numbers.Text(coin), Numbers.Text(coin * VideoFactor));
        (rewardValueT.Text, rewardValueAdT.Text) = (Numbers.Text(rewardValue), Numbers.Text(rewardValue * VideoFactor));
        ShowBannerWhileOpen();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        var (user, factor) = (UserProxy.Instance.userModel, adReward ? VideoFactor : 1);
        user.AddCoin(coin * factor);
        user.AddRewardValue(rewardValue * factor);
        paid?.Invoke();
        if (!isShutdown)
            RewardValueResultForm.Open(closeCallBack, preCoinCount, before);
        base.OnClose(isShutdown, userData);
    }

    // On a phone the video may cover the screen only after the form has faded out, and its toast would then tell of a
    // reward that the form had not paid.
    void OnClickOkBtn()
    {
        PlayClick();
        if (playAd)
            okWhileVideo = true;
        else
            Close();
    }

    void OnClickAdBtn()
    {
        PlayClick();
        if (playAd || IsClosing)
            return;
        playAd = true;
        SdkInterface.Instance.PlayAd(
            () =>
            {
                adReward = true;
                SdkInterface.Instance.SendEvent("video_AdDoubleReward_reviveReward");
                Close();
            },
            () =>
            {
                playAd = false;
                if (okWhileVideo)
                    Close();
            }
        );
    }
}
