using static Halvenmoor.Constant.Setting;

namespace Halvenmoor;

/// <summary>Shows queued pop-ups one at a time over the main screen, and brings a form back after the one it gave way to.</summary>
public sealed class UIFormProxy
{
    const float Check_Interval = 1;

    readonly List<FormData> queue = [];

    /// <summary>By the serial id of the form whose closing is awaited.</summary>
    readonly Dictionary<int, FormData> switchUIFormDic = [];
    readonly SavedDate lastCheck = new(Skip_CheckTime);
    readonly Cleanup subscriptions = new();
    float timer;

    public bool SkipRollsFreeForm
    {
        get => Saves.Load(Skip_RollsFreeForm, false);
        set => Saves.Save(Skip_RollsFreeForm, value);
    }

    public bool SkipRollsChangeTipsForm
    {
        get => Saves.Load(Skip_RollsChangeTipsForm, false);
        set => Saves.Save(Skip_RollsChangeTipsForm, value);
    }

    public bool SkipTipsNotiEventFailForm
    {
        get => Saves.Load(Skip_TipsNotiEventFailForm, false);
        set => Saves.Save(Skip_TipsNotiEventFailForm, value);
    }

    /// <summary>Whether one form, the main screen, is all that is open. Tips do not count.</summary>
    public bool UIFormIsEmpty => GameEntry.UI.OpenForms.Count(form => form.Group!.Name != "Tips") == 1;

    public bool SwichUIFormIsEmpty => switchUIFormDic.Count == 0;

    public void Init()
    {
        subscriptions.Listen<CloseUIFormCompleteEventArgs>(OnFormClosed);
        subscriptions.Listen<UIFormSwitchEventArgs>(OnFormSwitch);
        CheckData(Time.UtcNow);
    }

    public void AddQueue(UIFormId formId, object? userData = null) => queue.Add(new(formId, userData));

    public void InsertQueue(UIFormId formId, object? userData = null) => queue.Insert(0, new(formId, userData));

    public void Update(float seconds)
    {
        timer += seconds;
        if (timer < Check_Interval)
            return;
        timer = 0;
        if (queue is not [var next, ..] || !UIFormIsEmpty)
            return;
        queue.RemoveAt(0);
        if (next.formId == UIFormId.TipsNotiEventFailForm && SkipTipsNotiEventFailForm)
            timer = Check_Interval;
        else
            next.Open();
    }

    public void Dispose()
    {
        queue.Clear();
        switchUIFormDic.Clear();
        subscriptions.Run();
    }

    /// <summary>"Don't show again" lasts for the day.</summary>
    void CheckData(DateTime now)
    {
        if (!TimeUtility.IsSameDate(lastCheck.Value, now))
            SkipRollsFreeForm = SkipRollsChangeTipsForm = SkipTipsNotiEventFailForm = false;
        lastCheck.Value = now;
    }

    void OnFormSwitch(object? sender, UIFormSwitchEventArgs e)
    {
        if (e.SerialId is { } serialId)
            switchUIFormDic.TryAdd(serialId, new(e.BackUIFormId, e.UserData));
    }

    void OnFormClosed(object? sender, CloseUIFormCompleteEventArgs e)
    {
        if (switchUIFormDic.Remove(e.SerialId, out var back) && e.UserData is not false)
            back.Open();
    }

    sealed record FormData(UIFormId formId, object? userData)
    {
        public void Open() => GameEntry.UI.OpenUIForm(formId, userData);
    }
}

/// <summary>Feeds the pop-up queue of the <see cref="GameMain"/>. Without one, a request is dropped.</summary>
public static class UIQueueExtension
{
    public static void OpenUIFormQueue(this FormComponent ui, UIFormId id, object? userData = null) =>
        GameMain.Instance?.uiFormProxy?.AddQueue(id, userData);

    /// <summary>Goes ahead of what is already waiting.</summary>
    public static void OpenUIFormQueueNow(this FormComponent ui, UIFormId id, object? userData = null) =>
        GameMain.Instance?.uiFormProxy?.InsertQueue(id, userData);
}
