namespace Halvenmoor;

/// <summary>Names the guide models. A completion carries the key of the model that it is meant for.</summary>
public static class GuideConfigKey
{
    public const byte Home = 1;
    public const byte Service = 2;
    public const byte BuildingLvUp = 3;
    public const byte Job = 4;
    public const byte Tip = 5;
    public const byte Casual = 255;
}

/// <summary>Walks a table of steps. This base does the waiting for forms to open and close and for buttons to be offered.</summary>
public abstract class GuideModel(int guideConfigKey)
{
    protected readonly GuideProxy guideProxy = GuideProxy.Instance;
    protected readonly Cleanup subscriptions = new();

    // What the current step waits for. Empty is nothing.
    string openUIFormName = "";
    string closeUIFormName = "";
    string lightBtnName = "";
    Action? pointAtButton;

    /// <summary>The last finished step.</summary>
    public int GuideId { get; protected set; }

    protected int Key => guideConfigKey;

    public virtual void Init()
    {
        subscriptions.Listen<OpenUIFormSuccessEventArgs>((_, e) => Notice(ref openUIFormName, e.Form.AssetName));
        subscriptions.Listen<CloseUIFormCompleteEventArgs>((_, e) => Notice(ref closeUIFormName, e.AssetName));
        subscriptions.Listen<GuideBtnRegisterEventArgs>((_, e) => OnGuideBtnRegisterEvent(e));
    }

    public virtual void Dispose() => subscriptions.Run();

    public virtual void CheckNextGuide() { }

    protected void Complete(int stepId) => GameEntry.Event.Fire(this, GuideCompeleteEventArgs.Create(Key, stepId));

    protected void OpenStepForm(UIFormId form, int stepId, string args, int skipId) =>
        GameEntry.UI.OpenUIForm(form, new object[] { stepId, args, skipId, Key });

    /// <summary>Runs an action once the button is on offer, which may be now.</summary>
    protected void AwaitButton(string btnName, Action point)
    {
        if (guideProxy.HasBtn(btnName))
            point();
        else
            (lightBtnName, pointAtButton) = (btnName, point);
    }

    protected void AwaitOpening(string formName, int stepId)
    {
        if (GameEntry.UI.GetUIForm(AssetUtility.GetUIFormAsset(formName)) is { Available: true })
            Complete(stepId);
        else
            openUIFormName = formName;
    }

    protected void AwaitClosing(string formName) => closeUIFormName = formName;

    /// <summary>Keeps what an abandoned step waited for from finishing a later one.</summary>
    protected void StopWaiting() => openUIFormName = closeUIFormName = lightBtnName = "";

    void Notice(ref string awaitedName, string assetName)
    {
        if (awaitedName == "" || AssetUtility.GetUIFormAsset(awaitedName) != assetName)
            return;
        awaitedName = "";
        Complete(GuideId + 1);
    }

    void OnGuideBtnRegisterEvent(GuideBtnRegisterEventArgs e)
    {
        guideProxy.RegisterBtn(e.GuideBtnName, e.guideBtnTrans as Widget);
        if (lightBtnName == "" || lightBtnName != e.GuideBtnName)
            return;
        lightBtnName = "";
        pointAtButton?.Invoke();
    }
}
