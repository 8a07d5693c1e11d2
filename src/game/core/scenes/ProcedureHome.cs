namespace Halvenmoor;

/// <summary>
/// The hub. It leaves for a blind box whenever one is pending, and otherwise for what its screens ask for. A blind box
/// that could not begin is not tried again in the same run: it stays pending for the next.
/// </summary>
public sealed class ProcedureHome() : GameProcedure(ProcedureChangeScene.HomeSceneId)
{
    const int None = -1;
    const int FramesBeforeBlindBox = 10;

    int enterDollId = None;
    int enterPhoto = None;
    int enterMiniGameId = None;
    int enterDressGameId = None;

    static readonly PerRun<int?> pageLeft = new();

    /// <summary>The frames still to wait, on the way straight through to a blind box.</summary>
    int enterBlindBox = None;

    /// <summary>What the player is to be told about a scene that could not begin, once the loading form has gone.</summary>
    string? untold;

    /// <summary>What the visit before left owed is still to be paid, where the player sees it reach the purse.</summary>
    bool payOwed;

    /// <summary>The page of the home screen that home was last left from in this run, or null if it left without one.</summary>
    public static int? PageLeft => pageLeft.Value;

    /// <summary>True once the next scene has been decided.</summary>
    public bool ChangeScene { get; set; }

    public void EnterPhoto()
    {
        enterPhoto = 1;
        SdkInterface.Instance.EnterPhoto();
    }

    public void EnterDoll(int dollId) => enterDollId = dollId;

    /// <param name="miniGameId">A <see cref="Constant.MiniGameId"/>.</param>
    public void EnterMiniGame(int miniGameId) => enterMiniGameId = miniGameId;

    /// <param name="dressGameId">A <see cref="Constant.DressGameId"/>.</param>
    public void EnterDressGame(int dressGameId) => enterDressGameId = dressGameId;

    protected override void OnEnter()
    {
        base.OnEnter();
        _ = DollProxy.Instance;
        _ = GuideProxy.Instance;
        _ = QualityManager.Instance;
        ChangeScene = false;
        ClearRequests();
        untold = TakeGivenUpNotice();
        payOwed = true;
        enterBlindBox = BlindBoxWaits ? FramesBeforeBlindBox : None;
        if (enterBlindBox == None)
            OpenForm(UIFormId.HomeForm);
        Saves.Save(Constant.Setting.GameFirst, true);
        GameEntry.DataNode.SetData(Constant.DataNode.DollScene_DollId, None);
    }

    protected override void OnPlay(float elapseSeconds)
    {
        // Under the loading screen nobody would see it.
        if (GameEntry.UI.GetGroup("Loading") is { Forms.Count: 0 })
            Arrive();
        if (enterBlindBox != None)
        {
            if (--enterBlindBox == 0)
                Leave("Scene.BlindBox");
        }
        else if (BlindBoxWaits)
            Leave("Scene.BlindBox");
        else if (enterPhoto != None)
            Leave("Scene.Photo");
        else if (enterDollId != None)
        {
            GameEntry.DataNode.SetData(Constant.DataNode.DollScene_DollId, enterDollId);
            Leave("Scene.Doll");
        }
        else if (RequestedGame() is { } sceneKey)
            Leave(sceneKey);
    }

    protected override void OnLeave(bool isShutdown)
    {
        // Read before the screen begins to close: a scene given up sends the player back to that page.
        pageLeft.Value = Form<HomeForm>()?.selectId;
        base.OnLeave(isShutdown);
        ClearRequests();

        // Also on a shutdown: the collection outlives the restart that follows a change of language.
        if (DollProxy.HasInstance)
            DollProxy.Instance.StopAllJob();
    }

    /// <summary>Pays what a visit left owed, and tells what there is to tell, one toast at a time.</summary>
    void Arrive()
    {
        if (payOwed)
        {
            payOwed = false;
            OwedPay.PayOut();
        }
        if (GameEntry.UI.OpenForms.OfType<TipsNotiFloatForm>().Any())
            return;
        if (untold is not null)
        {
            GameEntry.UI.Toast(untold);
            untold = null;
        }
        else if (OwedPay.TakeStartNotice() is { } paid)
            GameEntry.UI.ToastText(paid);
    }

    static bool BlindBoxWaits => DollProxy.Instance.HaveBlindBox && !DollProxy.BoxesWaitForNextStart;

    string? RequestedGame() =>
        (enterMiniGameId, enterDressGameId) switch
        {
            (Constant.MiniGameId.WaterSort_ID, _) => "Scene.WaterSort",
            (Constant.MiniGameId.Jorra_ID, _) => "Scene.Jorra",
            (None, Constant.DressGameId.DressGamePic_ID) => "Scene.DressGamePic",
            (None, Constant.DressGameId.DressGame1_ID) => "Scene.DressGame1",
            _ => null,
        };

    void ClearRequests() => enterDollId = enterPhoto = enterMiniGameId = enterDressGameId = None;

    void Leave(string sceneKey)
    {
        ChangeScene = true;
        ChangeToScene(sceneKey);
    }
}
