namespace Halvenmoor;

/// <summary>Covers a change of scene, until the new scene's first screen says that it is ready.</summary>
public sealed class LoadingForm : UGuiForm
{
    readonly Slider pgSlider = Look.Gauge(Palette.Pink);
    ProcedureChangeScene? m_Procedure;
    bool complete;

    /// <summary>Opens the form. One that is still open from the change before is kept, even if it has begun to fade.</summary>
    public static void Show(ProcedureChangeScene change)
    {
        if (GameEntry.UI.GetUIForm(UIFormId.LoadingForm) is LoadingForm { complete: true } fading)
        {
            fading.Uncovering(false);
            fading.FadeIn();
        }
        GameEntry.UI.OpenUIForm(UIFormId.LoadingForm, change);
    }

    /// <summary>True while the procedure is current and its scene still lies under the loading form, not yet begun.</summary>
    public static bool Covers(ProcedureBase procedure) =>
        GameEntry.UI.GetUIForm(UIFormId.LoadingForm) is LoadingForm form && form.Covering == procedure;

    /// <summary>The title picture, over a progress bar.</summary>
    public static Widget Splash(Slider progress) =>
        MenuForm.TitlePicture().With(progress.Sized(520, 36).At(Anchor.Bottom, 0, 190));

    public void SetPG(float value) => pgSlider.Value = value;

    protected override SceneObject Layout() =>
        Splash(pgSlider).With(Look.Heading("LoadingForm.Loading").UpTo(640, 60).At(Anchor.Bottom, 0, 250));

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        m_Procedure = userData as ProcedureChangeScene;
        Uncovering(false);
        if (m_Procedure is null)
            return;
        SetPG(m_Procedure.PgValue);
        Listen<HideLoadingFormEventArgs>(OnHideLoadingFormEvent);
        Listen<OpenUIFormFailureEventArgs>(OnOpenUIFormFailure);
    }

    protected override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        if (m_Procedure is not null)
            SetPG(m_Procedure.PgValue);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        m_Procedure = null;
        Uncovering(false);
        if (!isShutdown)
            Log.Info($"{GameEntry.Procedure.CurrentProcedure?.GetType().Name} is on screen.");
        base.OnClose(isShutdown, userData);
    }

    // A word from a screen whose scene is already being left must not uncover the change that follows it.
    void OnHideLoadingFormEvent(object? sender, HideLoadingFormEventArgs e)
    {
        if (complete || GameEntry.Procedure.CurrentProcedure == m_Procedure)
            return;
        Uncovering(true);
        Close();
    }

    /// <summary>The procedure of the new scene, until the scene's first screen has said that it is ready.</summary>
    ProcedureBase? Covering =>
        m_Procedure is null || complete || GameEntry.Procedure.CurrentProcedure is ProcedureChangeScene
            ? null
            : GameEntry.Procedure.CurrentProcedure;

    // A screen that fails to open beneath the loading form would never uncover it: the player is sent home instead,
    // and a home screen that cannot open ends the game with the reason.
    void OnOpenUIFormFailure(object? sender, OpenUIFormFailureEventArgs e)
    {
        var current = Covering;
        // A scene's procedure opens its first screen, one of the group of screens, with itself as the user data.
        if (current is null || e.UserData != current || e.UIGroupName != "Default")
            return;
        if (current is ProcedureHome)
            LoadFailure.Report($"The home screen could not open: {e.ErrorMessage}");
        else if (current is SceneProcedure scene)
            scene.GiveUp($"{current.GetType().Name}'s screen could not open: {e.ErrorMessage}");
        else
            ProcedureChangeScene.Begin(current, "Scene.Home");
    }

    // The new scene's pictures that need the main thread wait for the fade, which is over in a third of a second.
    void Uncovering(bool fading) => complete = Host.Current.Assets.HoldsRenders = fading;
}
