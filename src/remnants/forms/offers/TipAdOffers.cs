namespace Halvenmoor;

/// <summary>An offer whose videos count against the day's limit for tips.</summary>
public abstract class TipAdOfferForm : ParkDialog
{
    protected static AdProxy? Ads => GameMain.Instance?.adProxy;

    /// <summary>Tells the player when there is none.</summary>
    protected static bool CheckVideoLeft()
    {
        if (Ads is { } ads && ads.TipAdCount < ads.TipAdLimitCount)
            return true;
        GameEntry.UI.Toast("Ad.IsMax");
        return false;
    }
}

/// <summary>What the park earned while the player was away. It is paid as the form closes, twice over after a video.</summary>
public sealed class OfflineForm : TipAdOfferForm
{
    const int CoinsPerMinute = 1;

    readonly Label timeT = Look.Body(),
        limitT = Look.Caption(),
        coinT = Look.Amount();
    int income;
    bool ad;

    /// <param name="offlineTime">In seconds.</param>
    public static void Open(float offlineTime) => OpenById(UIFormId.OfflineForm, offlineTime);

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("Park.Welcome"),
            timeT,
            Look.Row(Look.Icon("coin", 96), coinT),
            limitT,
            Look.VideoButton(OnClickAdBtn, Look.Icon("coin", 56), Look.ButtonText(Palette.Gold).Saying("×2")),
            Look.Button("Common.Ok", OnClickNormalBtn)
        );

    protected override void Show()
    {
        var offlineLimitTime = GameEntry.Config.GetFloat("Offline.Limit");
        var minutes = Minutes(Math.Clamp(Given<float>(0), 0, offlineLimitTime));
        (income, ad) = (minutes * CoinsPerMinute, false);
        coinT.Text = Numbers.Text(income);
        timeT.Text = Localized("OfflineForm.TimeT").Replace("{time}", Numbers.Text(minutes));
        limitT.Text = Localized("OfflineForm.LimitT").Replace("{limit}", Numbers.Text(Minutes(offlineLimitTime)));
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        GameMain.Instance?.userModel?.AddCoin(ad ? income * 2L : income);
        GameMain.Instance?.offlineProxy?.GetReward();
        base.OnClose(isShutdown, userData);
    }

    static int Minutes(float seconds) => (int)(seconds / 60);

    void OnClickNormalBtn() => OnClickClose();

    void OnClickAdBtn()
    {
        PlayClick();
        if (CheckVideoLeft())
            SdkInterface.Instance.PlayAd(OnPlayAdSuccess);
    }

    void OnPlayAdSuccess()
    {
        ad = true;
        Ads?.AddTipAdCount();
        SdkInterface.Instance.SendEvent("video_OfflineAd_reviveReward");
        Close();
    }
}

/// <summary>The offer of a tip. Neither of its buttons pays or plays anything.</summary>
public sealed class TipForm : TipAdOfferForm
{
    /// <summary>For whoever plays a video on the form's behalf.</summary>
    public void OnPlayAdSuccess()
    {
        Ads?.AddTipAdCount();
        Close();
    }

    protected override SceneObject Layout() =>
        Look.Dialog(
            Look.Title("Park.Bonus"),
            Close,
            Look.Icon("gift", 180),
            Look.VideoButton(OnClickAdBtn, Look.Icon("coin", 56)),
            Look.Button("Common.Ok", OnClickNormalBtn)
        );

    static void OnClickAdBtn()
    {
        PlayClick();
        CheckVideoLeft();
    }

    /// <summary>Does nothing: there is no tip to take.</summary>
    static void OnClickNormalBtn() { }
}
