using static Halvenmoor.Constant.Setting;

namespace Halvenmoor;

/// <summary>The park's tasks: a main chain, and weekly tasks whose score earns rewards. The tables must be loaded first.</summary>
public sealed partial class TaskProxy
{
    public const int MainTag = 0;
    public const int WeeklyTag = 2;

    public int mainTaskId { get; private set; }

    /// <summary>The furthest task of the chain that has been reached.</summary>
    public int LastMainTaskId { get; private set; }

    /// <summary>The oldest task of the chain whose reward is not taken.</summary>
    public int mainTaskRewardId { get; private set; }
    public TaskModel? MainTaskModel { get; private set; }
    public int ShowTaskId => LastMainTaskId < mainTaskRewardId ? -1 : mainTaskRewardId;

    /// <summary>The reward that was taken last. Granting it is for whoever took it.</summary>
    public IReadOnlyList<ItemModel> LastReward { get; private set; } = [];

    /// <summary>Null for a type that nothing counts.</summary>
    public static TaskModel? CreateTask(TaskTerms terms) =>
        terms.Type switch
        {
            TaskType.Login => new LoginTaskModel(terms),
            TaskType.GetTips => new GetTipsTaskModel(terms),
            TaskType.CompeletEvent => new CompeletEventTaskModel(terms),
            TaskType.HandOutLeaflets => new HandOutLeafletsTaskModel(terms),
            TaskType.Services => new ServicesTaskModel(terms),
            TaskType.DoJob => new DoJobTaskModel(terms),
            TaskType.AdTimes => new AdTimesTaskModel(terms),
            TaskType.BuyShopItem => new BuyShopItemTaskModel(terms),
            TaskType.CompeleteSmallEvent => new CompeletSmallEventTaskModel(terms),
            TaskType.CompeleteLargeEvent => new CompeletLargeEventTaskModel(terms),
            TaskType.BuildingLvUp => new BuildingLvUpTaskModel(terms),
            TaskType.CompeletTargetEvent => new CompeletTargetEventTaskModel(terms),
            _ => null,
        };

    public void Init()
    {
        LastMainTaskId = mainTaskId = Saves.Load(
            Task_MainTaskId,
            Tables.All<DRMainTaskConfig>().FirstOrDefault()?.Id ?? 0
        );
        mainTaskRewardId = Saves.Load(Task_MainTaskRewardId, mainTaskId);
        StartMainTask();
        StartWeeklyTasks();
        CheckData(Time.UtcNow);
    }

    public void NextMainTask()
    {
        mainTaskId = Tables.Row<DRMainTaskConfig>(mainTaskId)?.NextId ?? mainTaskId;
        if (Tables.Row<DRMainTaskConfig>(mainTaskId) is not null)
        {
            Saves.Save(Task_MainTaskId, LastMainTaskId = mainTaskId);

            // Left unsaved it would follow the chain at the next start, and the rewards behind it would be lost.
            Saves.Save(Task_MainTaskRewardId, mainTaskRewardId);
        }
        StartMainTask();
        Fire(MainTaskChangeEventArgs.Create());
    }

    /// <summary>Takes the oldest reward. A task's reward can be taken once the chain has moved past it.</summary>
    public bool GetMainTaskReward()
    {
        if (mainTaskRewardId >= LastMainTaskId || Tables.Row<DRMainTaskConfig>(mainTaskRewardId) is not { } row)
        {
            Log.Error("False");
            return false;
        }
        LastReward = ItemProxy.ParseStacks(row.Reward);
        Saves.Save(Task_MainTaskRewardId, mainTaskRewardId = row.NextId);
        Fire(MainTaskGetRewardEventArgs.Create());
        return true;
    }

    /// <summary>Does nothing: the tasks count until they are complete.</summary>
    public void Dispose() { }

    void StartMainTask()
    {
        MainTaskModel = Tables.Row<DRMainTaskConfig>(mainTaskId) is { } row
            ? CreateTask(new(row.Id, MainTag, (TaskType)row.Type, row.Param, row.Desc, RewardInfo: row.Reward))
            : null;
        MainTaskModel?.Init();
    }

    void Fire(GameEventArgs e) => GameEntry.Event.Fire(this, e);
}
