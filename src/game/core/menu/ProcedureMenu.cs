namespace Halvenmoor;

/// <summary>Starts the game services, and goes home as soon as the login has succeeded.</summary>
public sealed class ProcedureMenu() : SceneProcedure(ProcedureChangeScene.MenuSceneId)
{
    bool m_StartGame;

    public void StartGame() => m_StartGame |= SdkInterface.Instance.LoginSuccess;

    protected override void OnEnter()
    {
        Listen<OpenUIFormSuccessEventArgs>(OnOpenUIFormSuccess);
        SdkInterface.Create();
        // After the version gate, which may have emptied the store.
        OwedPay.PayAtStart();
        m_StartGame = false;
        OpenForm(UIFormId.MenuForm);
        DownLoadForm.Instance?.DestroyForm();
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        var loggedIn = SdkInterface.Instance.LoginSuccess;
        Form<MenuForm>()?.ShowTips(!loggedIn);
        if (!loggedIn || !m_StartGame)
            return;
        SdkInterface.Instance.StartGame();
        ChangeToScene("Scene.Home");
    }

    static void OnOpenUIFormSuccess(object? sender, OpenUIFormSuccessEventArgs e) =>
        Log.Info($"GoogleSdk: OnOpenUIFormSuccess UserData = {e.UserData}");
}
