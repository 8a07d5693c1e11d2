/*
 * Shows the title picture with the play button while ProcedureMenu waits for the login. That
 * procedure calls ShowTips on each update, and the first call with false asks it to start the
 * game, so no press is needed. The buttons ask through the same StartGame, which takes effect only
 * after the login has succeeded. The procedure is held from OnOpen to OnClose.
 */
namespace Halvenmoor;

/// <summary>The start screen. It is only seen while the login takes its time.</summary>
public sealed class MenuForm : UGuiForm
{
    readonly Label tipsGo = Look.Heading("MenuForm.Waiting");
    readonly Button playBtn;
    readonly Button resetSaveBtn;
    ProcedureMenu? m_ProcedureMenu;
    /// <summary>
    /// True once ShowTips has asked for the start, so that its later calls do not ask again.
    /// </summary>
    bool complete;

    public MenuForm()
    {
        playBtn = Look.Button("Common.Play", OnStartButtonClick, Palette.Pink);
        resetSaveBtn = Look.Button("MenuForm.Reset", OnStartButtonClearSaveClick, Palette.Purple);
    }

    /// <summary>The boutique on the moor under the game's logo.</summary>
    public static Widget TitlePicture() => Look.Backdrop("menu").With(Look.Picture("Logo").At(Anchor.Top, 0, -340));

    public void ShowTips(bool show)
    {
        tipsGo.Active = show;
        if (show || complete)
            return;
        m_ProcedureMenu?.StartGame();
        complete = true;
    }

    protected override SceneObject Layout() =>
        TitlePicture()
            .With(
                playBtn.Sized(400, 120).At(Anchor.Bottom, 0, 230),
                tipsGo.UpTo(640, 60).At(Anchor.Bottom, 0, 120).Hidden(),
                resetSaveBtn.Dock(Anchor.BottomLeft, 20, 20),
                Look.Button("MenuForm.Age", OnClickAge, Palette.Green).Sized(130, 80).Dock(Anchor.TopRight, -24, -24)
            );

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_ProcedureMenu = userData as ProcedureMenu;
        // Without a ProcedureMenu as user data, the loading form is not told to hide.
        if (m_ProcedureMenu is null)
            return;
        // Cleared at each opening, so that a form opened again can start the game again.
        resetSaveBtn.Active = complete = false;
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_ProcedureMenu = null;
        base.OnClose(isShutdown, userData);
    }

    void OnStartButtonClick()
    {
        PlayClick();
        m_ProcedureMenu?.StartGame();
    }

    void OnClickAge()
    {
        PlayClick();
        GameEntry.UI.OpenUIForm(UIFormId.AgeForm);
    }

    void OnStartButtonClearSaveClick()
    {
        PlayClick();
        Saves.Store.DeleteAll();
        // Written after the wipe, which would otherwise remove the version as well.
        Saves.Save(Constant.Setting.SavVersion, Constant.Setting.CurSavVersion);
        DollProxy.DeleteAllPic();
        m_ProcedureMenu?.StartGame();
    }
}
