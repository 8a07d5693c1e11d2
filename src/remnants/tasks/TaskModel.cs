namespace Halvenmoor;

/// <summary>What a table's row says of a task.</summary>
/// <param name="Tag">The list that it is on: <see cref="TaskProxy.MainTag"/> or <see cref="TaskProxy.WeeklyTag"/>.</param>
/// <param name="Param">The count to reach, or the id to meet.</param>
/// <param name="Desc">The dictionary key of its title.</param>
public sealed record TaskTerms(
    int TaskId,
    int Tag,
    TaskType Type,
    long Param,
    string Desc = "",
    string Icon = "",
    string RewardInfo = "",
    int Score = 0
);

/// <summary>A goal, and the saved progress towards it.</summary>
public abstract class TaskModel
{
    readonly TaskTerms terms;
    readonly string saveKey;

    protected TaskModel(TaskTerms terms)
    {
        (this.terms, saveKey) = (terms, "{0},{1}".Fill(terms.TaskId, terms.Tag));
        Progress = Saves.Load(Constant.Setting.Task_Progress.Fill(saveKey), 0);
        GetRewarded = Saves.Load(Constant.Setting.Task_GetRewarded.Fill(saveKey), false);
        Complete = Progress >= Arg;
    }

    public int TaskId => terms.TaskId;
    public int Tag => terms.Tag;
    public TaskType Type => terms.Type;
    public long Arg => terms.Param;
    public string Desc => terms.Desc;
    public string Icon => terms.Icon;
    public string RewardInfo => terms.RewardInfo;
    public int Score => terms.Score;
    public bool Complete { get; private set; }

    /// <summary>The save holds 32 bits, so more than that is saved as the most that fits.</summary>
    public long Progress
    {
        get;
        set => Saves.Save(Constant.Setting.Task_Progress.Fill(saveKey), int.CreateSaturating(field = value));
    }

    public bool GetRewarded
    {
        get;
        set => Saves.Save(Constant.Setting.Task_GetRewarded.Fill(saveKey), field = value);
    }

    /// <summary>Starts counting.</summary>
    public virtual void Init() { }

    /// <summary>Does nothing: a task counts until it is complete.</summary>
    public virtual void Disposed() { }

    public virtual void ClearData() => (Progress, GetRewarded, Complete) = (0, false, false);

    public virtual void OnComplete()
    {
        Complete = true;
        GameEntry.Event.Fire(this, CompeleteTaskEventArgs.Create(Tag, TaskId, Type));
    }

    public virtual string GetGoalString() =>
        Worded("MainTask.Target_{0}".Fill(TaskId)).Replace("{Value}", Numbers.Text(Progress));

    public virtual string GetTitleString() => Worded(Desc);

    public virtual void OnCallBackEvent(object? sender, GameEventArgs e) { }

    /// <summary>Always false: no task pays out by itself.</summary>
    public virtual bool GetReward() => false;

    string Worded(string key) =>
        GameEntry.Localization.GetString(key).Replace("{Param}", Numbers.Text(Arg)).LocalizationStrToHtml5Str();
}

/// <summary>A task that counts one class of event.</summary>
public abstract class TaskModel<TEvent>(TaskTerms terms) : TaskModel(terms)
    where TEvent : PooledEvent<TEvent>, new()
{
    public override void Init() => GameEntry.Event.Subscribe<TEvent>(OnCallBackEvent);

    public override void OnComplete()
    {
        base.OnComplete();
        GameEntry.Event.Unsubscribe<TEvent>(OnCallBackEvent);
    }

    public override void OnCallBackEvent(object? sender, GameEventArgs e)
    {
        if (!Complete && Advance((TEvent)e))
            OnComplete();
    }

    /// <summary>Takes an event in, and answers whether the goal is reached.</summary>
    protected virtual bool Advance(TEvent e) => Count(1);

    protected bool Count(long amount) => (Progress += amount) >= Arg;
}
