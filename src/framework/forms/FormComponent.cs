namespace Halvenmoor.Framework;

/// <summary>Opens and closes forms. A form opens in a later frame, once its asset has loaded.</summary>
public sealed class FormComponent : FrameworkComponent
{
    readonly List<FormGroup> groups = [];
    readonly Dictionary<int, (string AssetName, object? UserData)> loading = [];
    readonly List<FormLogic> updating = [];
    int lastSerialId;

    /// <summary>Holds every group.</summary>
    public Widget Root { get; } = new Canvas("UI");
    public IReadOnlyList<FormGroup> Groups => groups;
    public IEnumerable<FormLogic> OpenForms => groups.SelectMany(group => group.Forms);

    public void AddGroup(string name, int depth, FormGroupHelper helper)
    {
        groups.Add(
            new(
                name,
                depth,
                new Canvas(name) { Parent = Root }
                    .Fill()
                    .With(helper)
            )
        );
        helper.SetDepth(depth);
    }

    public FormGroup? GetGroup(string name) => groups.Find(group => group.Name == name);

    public FormLogic? GetUIForm(string assetName) => OpenForms.FirstOrDefault(form => form.AssetName == assetName);

    public FormLogic? GetUIForm(int serialId) => OpenForms.FirstOrDefault(form => form.SerialId == serialId);

    public bool IsLoadingUIForm(string assetName) => loading.Values.Any(load => load.AssetName == assetName);

    /// <summary>Answers the serial id of the form to be.</summary>
    public int OpenUIForm(string assetName, string groupName, int priority, bool pauseCovered, object? userData)
    {
        var group = GetGroup(groupName) ?? throw new ArgumentException($"There is no form group '{groupName}'.");
        var serialId = ++lastSerialId;
        loading[serialId] = (assetName, userData);
        Launcher
            .Get<ResourceComponent>()
            .LoadAsset<Template>(
                assetName,
                priority,
                template =>
                {
                    if (!loading.Remove(serialId))
                        return;
                    var form = Launcher.Get<ObjectPoolComponent>().Take(assetName, template).Get<FormLogic>()!;
                    (form.SerialId, form.AssetName, form.PausesCovered, form.UserData) = (
                        serialId,
                        assetName,
                        pauseCovered,
                        userData
                    );
                    Open(form, group);
                },
                message =>
                {
                    loading.Remove(serialId);
                    Log.Error(message);
                }
            );
        return serialId;
    }

    /// <summary>Closes the form, or cancels it while it is still loading.</summary>
    public void CloseUIForm(int serialId, object? userData = null)
    {
        if (!loading.Remove(serialId) && GetUIForm(serialId) is { } form)
            Close(form, isShutdown: false, userData);
    }

    /// <summary>Cancels the forms still loading that were asked for with this user data.</summary>
    public void CancelLoading(object userData)
    {
        foreach (var (serialId, load) in loading)
            if (load.UserData == userData)
                loading.Remove(serialId);
    }

    /// <summary>Brings an open form to the top of its group.</summary>
    public void RefocusUIForm(FormLogic form, object? userData = null)
    {
        if (form is not { Available: true, Group: { } group })
            return;
        group.Remove(form);
        group.Add(form);
        group.Refresh();
        form.OnRefocus(userData);
    }

    protected internal override void OnShutdown()
    {
        foreach (var form in OpenForms.Reverse().ToList())
            Close(form, isShutdown: true, userData: null);
        loading.Clear();
    }

    protected override void OnCreate() => Root.Parent = Object;

    protected override void OnUpdate()
    {
        updating.Clear();
        foreach (var group in groups)
            updating.AddRange(group.Forms);
        foreach (var form in updating)
            if (form.Visible)
                Log.Guard(form, static form => form.OnUpdate(Time.Delta, Time.RealDelta));
    }

    void Open(FormLogic form, FormGroup group)
    {
        form.Object.Parent = group.Holder;
        if (!form.Initialised)
            form.OnInit(form.UserData);
        (form.Initialised, form.Available, form.Paused, form.Covered, form.Group) = (true, true, false, false, group);
        group.Add(form);
        form.Object.Active = true;
        Log.Guard(() => form.OnOpen(form.UserData));
        group.Refresh();
        Launcher.Get<EventComponent>().Fire(this, OpenUIFormSuccessEventArgs.Create(form, form.UserData));
    }

    void Close(FormLogic form, bool isShutdown, object? userData)
    {
        if (!form.Available)
            return;
        form.Available = false;
        form.Group!.Remove(form);
        Log.Guard(() => form.OnClose(isShutdown, userData));
        form.WhileOpen.Run();
        form.Group.Refresh();
        Launcher
            .Get<EventComponent>()
            .Fire(this, CloseUIFormCompleteEventArgs.Create(form.SerialId, form.AssetName, userData));
        Log.Guard(form.OnRecycle);
        Launcher.Get<ObjectPoolComponent>().Return(form.AssetName, form.Object);
    }
}
