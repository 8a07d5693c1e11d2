namespace Halvenmoor.Framework;

/// <summary>Opens and closes forms. A form opens in a later frame, and after those asked for before it.</summary>
public sealed class FormComponent : FrameworkComponent
{
    readonly List<FormGroup> groups = [];
    readonly List<Opening> loading = [];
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

    public bool IsLoadingUIForm(string assetName) => loading.Exists(each => each.AssetName == assetName);

    /// <summary>Answers the serial id of the form to be.</summary>
    public int OpenUIForm(string assetName, string groupName, int priority, bool pauseCovered, object? userData)
    {
        var group = GetGroup(groupName) ?? throw new ArgumentException($"There is no form group '{groupName}'.");
        var opening = new Opening(++lastSerialId, assetName, group, pauseCovered, userData);
        loading.Add(opening);
        Launcher
            .Get<ResourceComponent>()
            .LoadAsset<Template>(
                assetName,
                priority,
                template =>
                {
                    opening.Template = template;
                    OpenThoseLoaded();
                },
                message =>
                {
                    loading.Remove(opening);
                    Failed(opening.AssetName, group.Name, opening.UserData, message);
                }
            );
        return opening.SerialId;
    }

    /// <summary>Closes the form, or cancels it while it is still loading.</summary>
    public void CloseUIForm(int serialId, object? userData = null)
    {
        loading.RemoveAll(each => each.SerialId == serialId);
        if (GetUIForm(serialId) is { } form)
            Close(form, isShutdown: false, userData);
    }

    /// <summary>Cancels the forms still loading that were asked for with this user data.</summary>
    public void CancelLoading(object userData) => loading.RemoveAll(each => each.UserData == userData);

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
        OpenThoseLoaded();
        updating.Clear();
        foreach (var group in groups)
            updating.AddRange(group.Forms);
        foreach (var form in updating)
            if (form.Visible)
                Log.Guard(form, static form => form.OnUpdate(Time.Delta, Time.RealDelta));
    }

    // Workers finish in any order, and the order of opening decides which form lies on top.
    void OpenThoseLoaded()
    {
        while (loading is [{ Template: not null } first, ..])
        {
            loading.RemoveAt(0);
            Open(first);
        }
    }

    void Open(Opening opening)
    {
        FormLogic? form = null;
        try
        {
            form = Launcher.Get<ObjectPoolComponent>().Take(opening.AssetName, opening.Template!).Get<FormLogic>()!;
            (form.SerialId, form.AssetName, var group, form.PausesCovered, form.UserData) = opening;
            form.Object.Parent = group.Holder;
            if (!form.Initialised)
                form.OnInit(form.UserData);
            (form.Initialised, form.Available, form.Paused, form.Covered, form.Group) = (
                true,
                true,
                false,
                false,
                group
            );
            group.Add(form);
            form.Object.Active = true;
            form.OnOpen(form.UserData);
        }
        catch (Exception fault)
        {
            // A form half built or half opened would show a screen that answers nothing, and never say that it is ready.
            if (form is { Available: true })
                Close(form, isShutdown: false, userData: null);
            else
                form?.Object.Destroy();
            Failed(opening.AssetName, opening.Group.Name, opening.UserData, fault.Message, fault.ToString());
            return;
        }
        opening.Group.Refresh();
        Launcher.Get<EventComponent>().Fire(this, OpenUIFormSuccessEventArgs.Create(form, form.UserData));
    }

    /// <summary>Closes an open form that cannot do without what it failed to get, and reports it as one that failed to open.</summary>
    /// <param name="told">What the log says instead of the message, such as the fault with its stack.</param>
    public void FailOpening(FormLogic form, string message, string? told = null)
    {
        if (form is not { Available: true, Group: { } group })
            return;
        var (assetName, userData) = (form.AssetName, form.UserData);
        Close(form, isShutdown: false, userData: null);
        Failed(assetName, group.Name, userData, message, told);
    }

    void Failed(string assetName, string groupName, object? userData, string message, string? told = null)
    {
        Log.Error($"The form '{assetName}' could not open: {told ?? message}");
        Launcher
            .Get<EventComponent>()
            .Fire(this, OpenUIFormFailureEventArgs.Create(assetName, groupName, message, userData));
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

    sealed record Opening(int SerialId, string AssetName, FormGroup Group, bool PausesCovered, object? UserData)
    {
        public Template? Template { get; set; }
    }
}
