namespace Halvenmoor;

/// <summary>
/// The procedure of one scene. It opens its screens with itself as their user data, and they close when it is left.
/// An override calls its base first.
/// </summary>
public abstract class SceneProcedure(int sceneId) : ProcedureBase
{
    static readonly PerRun<HashSet<int>> givenUp = new(() => []);
    static readonly PerRun<string?> untold = new();

    /// <summary>The scene change enters this procedure when it has loaded that scene.</summary>
    public int SceneId => sceneId;

    /// <summary>False closes the screens at once.</summary>
    protected virtual bool ScreensFadeOut => true;

    /// <summary>The key of the text that home shows when the scene has been given up.</summary>
    protected virtual string GivenUpNotice => "Scene.CannotBegin";

    /// <summary>The open form of that class which was given this procedure, or null while it is still loading.</summary>
    protected T? Form<T>()
        where T : UGuiForm
    {
        var groups = GameEntry.UI.Groups;
        for (var g = 0; g < groups.Count; g++)
        for (var i = 0; i < groups[g].Forms.Count; i++)
            if (groups[g].Forms[i] is T { IsClosing: false } form && form.UserData == this)
                return form;
        return null;
    }

    protected void OpenForm(UIFormId id) => GameEntry.UI.OpenUIForm(id, this);

    /// <inheritdoc cref="ProcedureChangeScene.Begin"/>
    protected void ChangeToScene(string sceneKey) => ProcedureChangeScene.Begin(this, sceneKey);

    /// <summary>
    /// Gives the scene up, and sends the player home. The game cannot go on without home, nor without the menu that
    /// starts what home needs, so when either cannot begin, or the way home fails as well, the game ends with the reason
    /// instead of going round.
    /// </summary>
    /// <param name="fault">Names what went wrong, with its stack if it was thrown.</param>
    public void CannotBegin(string fault)
    {
        var reason = $"{GetType().Name} could not begin: {fault}";
        if (this is ProcedureMenu or ProcedureHome)
        {
            LoadFailure.Report(reason);
            return;
        }
        Log.Error(reason);
        GiveUp(reason);
    }

    /// <summary>
    /// Leaves a scene that cannot begin for home, and remembers for the rest of the run that it could not, so that the
    /// game does not take the player there again by itself. The fault has been logged; home tells the player, on the page
    /// that she left it from.
    /// </summary>
    /// <param name="reason">What the game ends with if the way home fails as well.</param>
    public void GiveUp(string reason)
    {
        givenUp.Value.Add(SceneId);
        untold.Value = GivenUpNotice;
        if (ProcedureHome.PageLeft is { } page)
            GameEntry.DataNode.SetData(Constant.DataNode.HomePageInfo, Numbers.Text(page));
        try
        {
            ChangeToScene("Scene.Home");
        }
        catch (Exception homeless)
        {
            LoadFailure.Report($"{reason}\nNor could the game go home: {homeless}");
        }
    }

    /// <summary>True once the scene has been given up in this run.</summary>
    public static bool WasGivenUp(int sceneId) => givenUp.Value.Contains(sceneId);

    /// <summary>The key of what the player is still to be told about the last scene that was given up, once, or null.</summary>
    public static string? TakeGivenUpNotice()
    {
        var key = untold.Value;
        untold.Value = null;
        return key;
    }

    protected override void OnLeave(bool isShutdown)
    {
        GameEntry.UI.CancelLoading(this);
        foreach (var form in GameEntry.UI.OpenForms.OfType<UGuiForm>().Where(form => form.UserData == this).ToList())
            form.Close(ignoreFade: isShutdown || !ScreensFadeOut);
    }

    // Under the loading form the scene has not begun, and never would: its first screen would never say it is ready.
    // Once that screen is up, a fault is logged and the frame goes on.
    protected override void OnFault(Exception fault)
    {
        if (LoadingForm.Covers(this))
            CannotBegin(fault.ToString());
        else
            base.OnFault(fault);
    }
}

/// <summary>A scene that the player spends time in. It reports that time, and knows the way home.</summary>
public abstract class GameProcedure(int sceneId) : SceneProcedure(sceneId)
{
    float procedureTimer;

    /// <summary>Once set, the next update leaves for the home scene.</summary>
    protected bool backToHome;

    public virtual void BackToHome() => backToHome = true;

    protected override void OnEnter() => (procedureTimer, backToHome) = (0, false);

    protected sealed override void OnUpdate(float elapseSeconds, float realElapseSeconds)
    {
        procedureTimer += elapseSeconds;
        if (procedureTimer >= SdkInterface.ProcedureTimeInterval)
        {
            procedureTimer -= SdkInterface.ProcedureTimeInterval;
            SdkInterface.Instance.ProcedureTime(GetType().Name);
        }
        if (backToHome)
            ChangeToScene("Scene.Home");
        else
            OnPlay(elapseSeconds);
    }

    /// <summary>The procedure's own work in a frame in which it is not leaving.</summary>
    protected virtual void OnPlay(float elapseSeconds) { }
}
