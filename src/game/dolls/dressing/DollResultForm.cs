using System.Collections;

namespace Halvenmoor;

/// <summary>
/// Tallies a dressing, has it paid, and shows how far that took the reward gauge. User data: the <see cref="ProcedureDoll"/>.
/// </summary>
public sealed partial class DollResultForm : UGuiForm
{
    const string GuideBtnName = Constant.GuideBtnName.DollResultForm_OkBtn;

    ProcedureDoll m_ProcedureDoll = null!;
    GaugeReading gaugeBefore;

    /// <summary>A video has been asked for and has not failed.</summary>
    bool playAd;

    /// <summary>OK was pressed while a video had been asked for: the video's answer decides the pay.</summary>
    bool okWhileVideo;

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        PlayUISound(Constant.UISoundID.DollFormSuccess);
        (m_ProcedureDoll, gaugeBefore, playAd, okWhileVideo) = (
            (ProcedureDoll)userData!,
            GaugeReading.Now,
            false,
            false
        );
        coinFxGo.Active = okBtn.Active = resultGo.Active = rewardGo.Active = false;
        LoadAtlas(UIAtlasName.UI1, _ => ShowResult());
        ShowBannerWhileOpen();
        Listen<UserModelChangeEventArgs>(OnUserModelValueChange);
        this.OfferToGuide(GuideBtnName, okBtn);
        WhileOpen.Add(() => this.WithdrawFromGuide(GuideBtnName));
    }

    void ShowResult()
    {
        UpdateCoinUI();
        resultGo.Active = true;
        StartRoutine(ShowResultAnima());
    }

    void OnClickOkBtn()
    {
        PlayClick();
        this.ReportToGuide(GuideBtnName);
        if (m_ProcedureDoll.GetResult)
            BackToHome();
        else if (playAd)
            okWhileVideo = true;
        else
            Pay(ad: false);
    }

    void OnClickAdBtn()
    {
        PlayClick();
        if (playAd)
            return;
        playAd = true;
        this.ReportToGuide(GuideBtnName);
        if (m_ProcedureDoll.GetResult)
            BackToHome();
        else
            SdkInterface.Instance.PlayAd(OnAdSuccess, OnAdFail);
    }

    // The video's own toast says that the reward came, so it pays double whether or not OK was pressed meanwhile.
    void OnAdSuccess()
    {
        if (m_ProcedureDoll.GetResult)
            return;
        SdkInterface.Instance.SendEvent("video_AdDoubleReward_reviveReward");
        Pay(ad: true);
    }

    void OnAdFail()
    {
        playAd = false;
        if (okWhileVideo && !m_ProcedureDoll.GetResult)
            Pay(ad: false);
    }

    void Pay(bool ad)
    {
        m_ProcedureDoll.GetResultValue(ad);
        if (ad)
            ShowDoubled();
        StartRoutine(ShowReward());
    }

    IEnumerator ShowReward()
    {
        okBtn.Active = false;
        OfferVideo(false);
        PlayUISound(Constant.UISoundID.GetCoin);
        gauge.Show(gaugeBefore);
        yield return FlyCoins();
        UpdateCoinUI();
        (rewardGo.Active, resultGo.Active) = (true, false);
        yield return gauge.Climb();
        (okBtnT.Text, okBtnTextImg.Active, okBtn.Active) = (gauge.OkText, false, true);
    }

    void OfferVideo(bool offered) => (adBtn.Interactable, adBtn.Alpha) = (offered, offered ? 1 : 0.45f);

    void BackToHome()
    {
        GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, true);
        m_ProcedureDoll.BackToHome();
    }

    void UpdateCoinUI() => coinT.Text = Numbers.Text(UserProxy.Instance.userModel.Coin);

    // The dressing's own coins reach the purse when they land, not as they set off.
    void OnUserModelValueChange(object? sender, UserModelChangeEventArgs e)
    {
        if (e.ArgId == UserModel.ARGID_COIN && !(m_ProcedureDoll.GetResult && !rewardGo.Active))
            UpdateCoinUI();
    }
}
