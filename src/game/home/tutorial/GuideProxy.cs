namespace Halvenmoor;

/// <summary>Runs the tutorial, and keeps the buttons that screens offer it to point at.</summary>
public sealed class GuideProxy : Service<GuideProxy>
{
    const int LastMainStep = 20;
    const float NoWait = -1;

    readonly Dictionary<string, Widget?> guideBtnDic = [];
    readonly List<GuideModel> guideModelList = [];
    GuideCasualModel? casualModel;
    float waitForTimer;
    float waitForTime = NoWait;
    float secondTimer;
    Action? onWairForTimeEnd;

    // Each is raised once a second.
    public event Action? onNeedCoinUpdate;
    public event Action? onNeedStarUpdate;
    public event Action? onNeedPopularityUpdate;

    /// <summary>The last finished step of the main tutorial.</summary>
    public int GuideId => guideModelList[0].GuideId;

    /// <summary>Banners and the home map's hint wait for this.</summary>
    public bool MainComplete => GuideId > LastMainStep;

    /// <summary>The button offered under a name, or null.</summary>
    /// <param name="rect">Its left, bottom, right and top on the canvas.</param>
    public Widget? GetBtnRect(string btnName, out Vector4 rect)
    {
        var button = guideBtnDic.GetValueOrDefault(btnName);
        rect = button is { Bounds: var bounds } ? new(bounds.Min, bounds.Max.X, bounds.Max.Y) : default;
        return button;
    }

    /// <summary>Runs one row of the TaskGotoConfig table.</summary>
    public void SetGotoGuide(int guideId) => casualModel?.CheckGuide(guideId);

    public void Dispose()
    {
        guideModelList.ForEach(model => model.Dispose());
        guideModelList.Clear();
        guideBtnDic.Clear();
        casualModel?.Dispose();
        casualModel = null;
        GameEntry.Event.Unsubscribe<GuideBtnDeRegisterEventArgs>(OnGuideBtnDeRegisterEvent);
    }

    internal bool HasBtn(string btnName) => guideBtnDic.ContainsKey(btnName);

    internal void RegisterBtn(string btnName, Widget? button) => guideBtnDic[btnName] = button;

    /// <summary>Calls back after some seconds, or later if the player then has more than one form open.</summary>
    internal void WaitFor(float seconds, Action ended) =>
        (waitForTime, waitForTimer, onWairForTimeEnd) = (MathF.Max(0, seconds), 0, ended);

    protected override void OnMade() => Init();

    /// <summary>Sets the service up, once, when it is first asked for.</summary>
    void Init()
    {
        guideModelList.Add(new GuideHomeModel());
        (casualModel = new()).Init();
        guideModelList.ForEach(model => model.Init());
        GameEntry.Event.Subscribe<GuideBtnDeRegisterEventArgs>(OnGuideBtnDeRegisterEvent);
    }

    protected override void OnUpdate()
    {
        if (waitForTime != NoWait && (waitForTimer += Time.Delta) > waitForTime)
            EndWaitIfUndisturbed();
        if ((secondTimer += Time.Delta) < 1)
            return;
        secondTimer--;
        onNeedCoinUpdate?.Invoke();
        onNeedStarUpdate?.Invoke();
        onNeedPopularityUpdate?.Invoke();
    }

    void EndWaitIfUndisturbed()
    {
        if (GameEntry.UI.OpenForms.Count(form => form.Group?.Name != "Tips") != 1)
        {
            waitForTimer--;
            return;
        }
        (var ended, onWairForTimeEnd, waitForTime) = (onWairForTimeEnd, null, NoWait);
        ended?.Invoke();
    }

    void OnGuideBtnDeRegisterEvent(object? sender, GuideBtnDeRegisterEventArgs e) => guideBtnDic.Remove(e.GuideBtnName);
}
