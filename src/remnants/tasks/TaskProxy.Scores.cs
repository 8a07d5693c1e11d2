/*
 * Keeps the weekly and daily task lists with their scores, tier rewards and resets. Scores and
 * taken tiers live in the saves and are read from there on each access, while tasks hold their own
 * progress. Init must fill the weekly list before it calls CheckData, because a reset clears only
 * tasks that are already listed.
 */
using static Halvenmoor.Constant.Setting;

namespace Halvenmoor;

// The daily and weekly lists, and their scores. A tier is an index from 0 to 4.
partial class TaskProxy
{
    const int Tiers = 5;

    readonly SavedDate lastCheck = new(Task_CheckTime);

    public List<TaskModel> weeklyTaskList { get; } = [];

    /// <summary>No table fills it.</summary>
    public List<TaskModel> dailyTaskList { get; } = [];

    public int dailyScore
    {
        get => Saves.Load(Task_DailyScore, 0);
        private set => Saves.Save(Task_DailyScore, value);
    }

    public int weeklyScore
    {
        get => Saves.Load(Task_WeeklyScore, 0);
        private set => Saves.Save(Task_WeeklyScore, value);
    }

    /// <summary>
    /// The new total is saved before the event fires, so a listener that reads the score sees it.
    /// </summary>
    public void AddDailyScore(int score)
    {
        dailyScore += score;
        Fire(DailyTaskScoreChangeEventArgs.Create());
    }

    public void AddWeeklyScore(int score)
    {
        weeklyScore += score;
        Fire(WeeklyTaskScoreChangeEventArgs.Create());
    }

    /// <summary>
    /// A tier without a row compares the score with null, which is false. That is what lets
    /// GetWeeklyScoreReward use the row unchecked.
    /// </summary>
    public bool WeeklyScoreCanGetReward(int index) => weeklyScore >= WeeklyTier(index)?.Score;

    public bool WeeklyScoreHasGetReward(int index) => Saves.Load(Task_WeeklyScoreRewarded.Fill(index), false);

    public void GetWeeklyScoreReward(int index)
    {
        if (WeeklyScoreHasGetReward(index) || !WeeklyScoreCanGetReward(index))
            return;
        LastReward = ItemProxy.ParseStacks(WeeklyTier(index)!.Reward);
        Saves.Save(Task_WeeklyScoreRewarded.Fill(index), true);
    }

    /// <summary>Always true: the daily tiers ask for no score.</summary>
    public bool DailyScoreCanGetReward(int index) => true;

    public bool DailyScoreHasGetReward(int index) => Saves.Load(Task_DailyScoreRewarded.Fill(index), false);

    /// <summary>Does nothing: the daily tiers have no rewards.</summary>
    public void GetDailyScoreReward(int index) { }

    static DRWeeklyTaskRewardConfig? WeeklyTier(int index) => Tables.Row<DRWeeklyTaskRewardConfig>(index + 1);

    /// <summary>
    /// Writes the score straight to the saves, so a reset fires no score event.
    /// </summary>
    static void Reset(List<TaskModel> tasks, string rewardedKey, string scoreKey)
    {
        tasks.ForEach(task => task.ClearData());
        for (var tier = 0; tier < Tiers; tier++)
            Saves.Save(rewardedKey.Fill(tier), false);
        Saves.Save(scoreKey, 0);
    }

    /// <summary>
    /// A type that CreateTask does not know gives null, and its row is skipped.
    /// </summary>
    void StartWeeklyTasks()
    {
        foreach (var row in Tables.All<DRWeeklyTaskConfig>())
            if (
                CreateTask(new(row.Id, WeeklyTag, (TaskType)row.Type, row.Param, row.Desc, Score: row.Score)) is
                { } task
            )
            {
                weeklyTaskList.Add(task);
                task.Init();
            }
    }

    /// <summary>
    /// The date is stored last because both tests need the old one; stored earlier, now would be
    /// compared with itself and the weekly reset would never run.
    /// </summary>
    void CheckData(DateTime now)
    {
        if (!TimeUtility.IsSameDate(lastCheck.Value, now))
            Reset(dailyTaskList, Task_DailyScoreRewarded, Task_DailyScore);
        if (!TimeUtility.IsSameWeek(lastCheck.Value, now))
            Reset(weeklyTaskList, Task_WeeklyScoreRewarded, Task_WeeklyScore);
        lastCheck.Value = now;
    }
}
