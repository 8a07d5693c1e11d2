/*
 * Runs the home screen from opening to closing. OnOpen stores the ProcedureHome, refreshes the
 * whole display and hooks up events; OnUpdate does the work of each frame; OnClose undoes what
 * outlasts a frame. Between them, model events refresh only the part that changed, and clicks
 * either open another form or ask the procedure to move on. m_ProcedureHome doubles as the sign
 * that the form is in use: while it is null, OnUpdate returns and requests to the procedure are
 * dropped.
 */
namespace Halvenmoor;

/// <summary>
/// The hub: a top bar, a row of tabs, and four pages that slide between them. Its buttons only leave requests with the
/// <see cref="ProcedureHome"/> that is its user data.
/// </summary>
public sealed partial class HomeForm : UGuiForm
{
    ProcedureHome? m_ProcedureHome;

    protected override bool AddFrameRateSignCount => false;

    static UserModel userModel => UserProxy.Instance.userModel;
    static DollProxy dollProxy => DollProxy.Instance;

    /// <summary>No control leads here: the game has no statistics form.</summary>
    public static void OnClickStatisticsBtn() => ClickOpens(UIFormId.StatisticsForm);

    /// <summary>No control leads here: the game has no profile form.</summary>
    public static void OnClickUserHeadBtn() => ClickOpens(UIFormId.UserInfoForm);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        InitUI();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Opened without a ProcedureHome, the form hooks up nothing and stays idle.
        if ((m_ProcedureHome = userData as ProcedureHome) is null)
            return;
        // OnClose does not hide the effects, so one cut short by closing is cleared here.
        HideUnlockFx();
        UpdateUI();
        ShowOpeningPage();
        Listen<UserModelChangeEventArgs>(OnUserModelValueChange);
        Listen<BuyShopItemEventArgs>(OnBuyShopItemEvent);
        // The local makes the removal below act on the very object that was subscribed to,
        // whatever DollProxy.Instance returns by then.
        var dolls = dollProxy;
        dolls.onEmojiChange += OnEmojiChange;
        WhileOpen.Add(() => dolls.onEmojiChange -= OnEmojiChange);
        this.OfferToGuide(Constant.GuideBtnName.HomeForm_ShopBtn, shopBtn);
        this.OfferToGuide(Constant.GuideBtnName.HomeForm_BuyDollPackBtn, buyDollPackBtn);
        ShowBannerWhileOpen();
        // Comes last, so the loading form is told to hide only after the page has been filled.
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        // Returns both when there is no procedure and when a scene change has been asked for.
        if (m_ProcedureHome is not { ChangeScene: false })
            return;
        punchInHintGo.Active = !PunchInProxy.Instance.IsPunchIn;
        handRt.Advance(elapseSeconds);
        // Once the cooldown runs out, this call also brings the buy button back through
        // UpdateDollPackUI.
        if (dollPackCdGo.Active)
            UpdateDollPackCdUI();
        // Effects look up their row on the map, so they wait in their lists until the map page is
        // selected and its rows are ready.
        if (selectId == MapPage && itemViewReady && !showUnlockAnima)
            PlayNextUnlockFx();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        pageRootRt.StopTweens();
        dressGamePartGo.Active = false;
        HideDressGamePicDialogUI();
        ForgetVerdict();
        this.WithdrawFromGuide(Constant.GuideBtnName.HomeForm_ShopBtn);
        this.WithdrawFromGuide(Constant.GuideBtnName.HomeForm_BuyDollPackBtn);
        this.WithdrawFromGuide(Constant.GuideBtnName.HomeForm_FirstDollBtn);
        m_ProcedureHome = null;
        base.OnClose(isShutdown, userData);
    }

    void InitUI()
    {
        // OnMapViewItemUpdate is set along with the pool, as part of OnInit, so both are in place
        // before OnOpen shows a page.
        mapScrollView.Init(PooledMapRows);
        mapScrollView.onItemUpdate = OnMapViewItemUpdate;
    }

    void UpdateUI()
    {
        dollProxy.UpdateHighLightDollId();
        UpdateCoinUI();
        UpdateRewardValueUI();
        UpdateRewardIconUI();
        UpdateShopUI();
    }

    void UpdateCoinUI() => coinT.Text = Numbers.Text(userModel.Coin);

    void UpdateRewardValueUI()
    {
        // One reading feeds both the bar and its text, so the two cannot disagree.
        var gauge = GaugeReading.Now.Capped;
        (rewardPgSlider.Value, rewardValueT.Text) = (gauge.Share, gauge.Text);
    }

    void UpdateRewardIconUI()
    {
        rewardBoxIcon.Active = GaugeReading.Now.NextFillGivesDoll;
        rewardItemIcon.Active = !rewardBoxIcon.Active;
    }

    void OnUserModelValueChange(object? sender, UserModelChangeEventArgs change)
    {
        switch (change.ArgId)
        {
            case UserModel.ARGID_COIN:
                UpdateCoinUI();
                // Finishes a punch still under way, or a second coin change within half a second
                // would start from a swollen icon.
                coinIcon.StopTweens(complete: true);
                coinIcon.PunchScale(0.4f, seconds: 0.5f);
                break;
            case UserModel.ARGID_REWARD_VALUE:
                UpdateRewardValueUI();
                break;
            case UserModel.ARGID_REWARD_TIME:
                UpdateRewardIconUI();
                break;
        }
    }

    static void ClickOpens(UIFormId id)
    {
        PlayClick();
        GameEntry.UI.OpenUIForm(id);
    }

    static void OnClickRewardValueInfo() => ClickOpens(UIFormId.RewardValueInfoForm);

    static void OnClickPunchIn() => ClickOpens(UIFormId.PunchInForm);

    static void OnClickSetting() => ClickOpens(UIFormId.SettingForm);

    static void OnClickGetCoinBtn() => ClickOpens(UIFormId.GetCoinAdForm);

    void OnClickMiniGameBtn(int miniGameId)
    {
        PlayClick();
        m_ProcedureHome?.EnterMiniGame(miniGameId);
    }

    void OnClickDressGame(int dressGameId)
    {
        PlayClick();
        // The picture game goes through a dialog on this form first; other games are entered
        // directly.
        if (dressGameId == Constant.DressGameId.DressGamePic_ID)
            ShowDressGamePicDialogUI(clear: true);
        else
            m_ProcedureHome?.EnterDressGame(dressGameId);
    }

    void OnClickPhotoBtn()
    {
        PlayClick();
        m_ProcedureHome?.EnterPhoto();
    }
}
