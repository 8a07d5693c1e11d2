/*
 * Checks how daily, weekly and main tasks count events, keep progress and pay rewards. A test
 * first replaces the config tables with a few rows of its own, then Start makes a TaskProxy that
 * reads them together with the saves. Events go in through Fire, and calling Start again plays a
 * restart, since progress, scores and claimed rewards have to come back from the saves.
 */
namespace Halvenmoor.Tests;

public sealed class TaskTests : ParkTest
{
    [Fact]
    public void EachKindCountsItsOwnEvents()
    {
        Table<DRServiceConfig>(";1301;;;;;;0;0;0;0;0;0;0;0", ";1302;;;;;;0;0;0;0;0;0;0;0");
        // Types 1 to 30 each get a row with 77 as the goal, but only twelve kinds of task come
        // out, so a type without a task leaves no gap in the list.
        Table<DRWeeklyTaskConfig>([.. Enumerable.Range(1, 30).Select(type => $";{type};;{type};77;10;;0")]);
        var tasks = Start();
        GameEventArgs[] events =
        [
            LoginEventArgs.Create(),
            GetTipsEventArgs.Create(),
            GetJobRewardEventArgs.Create(1),
            PlayAdEventArgs.Create(),
            BuildingLvUpEventArgs.Create(1, 1, 1),
            BuyShopItemEventArgs.Create(1, 80),
            StartServiceEventArgs.Create(1301),
            StartServiceEventArgs.Create(1302),
            .. new[] { 1, 1, 2, 3 }.Select(type => MapEventCompeleteEventArgs.Create(74 + type, type, true)),
        ];
        Array.ForEach(events, Fire);

        // BuyShopItem adds the amount of 80 and so passes 77. For CompeletTargetEvent 77 is the id
        // of an event: the last one fired is 74 + 3 = 77, which completes the task with its
        // progress still 0.
        Assert.Equal(
            "Login 1, GetTips 1, CompeletEvent 3, HandOutLeaflets 1, Services 2, DoJob 1, AdTimes 1, BuyShopItem 80!, "
                + "CompeleteSmallEvent 2, CompeleteLargeEvent 1, BuildingLvUp 1, CompeletTargetEvent 0!",
            string.Join(
                ", ",
                tasks.weeklyTaskList.Select(task => $"{task.Type} {task.Progress}{(task.Complete ? "!" : "")}")
            )
        );
    }

    [Fact]
    public void ATaskCompletesOnceAndIsStillCompleteWhenMadeAgain()
    {
        var terms = new TaskTerms(5, TaskProxy.WeeklyTag, TaskType.GetTips, 3);
        var (task, completions) = (TaskProxy.CreateTask(terms)!, Count<CompeleteTaskEventArgs>());
        task.Init();
        for (var i = 0; i < 5; i++)
            Fire(GetTipsEventArgs.Create());
        // Five events against a goal of 3: counting stops at 3 and completion is announced once.
        Assert.Equal((3, 1), (Saves.Load("Task.Progress5,2", 0), completions()));

        task.Progress = 5_000_000_000;
        // Progress past the int range comes back as int.MaxValue, not as a wrapped negative number
        // that would undo the completion.
        Assert.True(TaskProxy.CreateTask(terms) is { Complete: true, Progress: int.MaxValue });
    }

    // The clock starts on a Tuesday.
    [Theory]
    [InlineData(0, true, true)]
    [InlineData(4, false, true)]
    [InlineData(5, false, false)]
    [InlineData(8, false, false)]
    public void AStartClearsTheDayAndTheWeekThatAreOver(int daysLater, bool dayKept, bool weekKept)
    {
        // Four days on is Saturday, still the same week; five is Sunday, where a new week begins.
        // Eight is a Wednesday, a later weekday than the start but in another week.
        Table<DRWeeklyTaskConfig>(";1;;4;3;10;;0");
        Table<DRWeeklyTaskRewardConfig>(";1;10;10001,5000000000|10002,1", ";2;11;10001,1");
        var tasks = Start();
        Fire(GetTipsEventArgs.Create());
        tasks.AddDailyScore(1);
        tasks.AddWeeklyScore(10);
        // With a score of 10, reward 0 is paid, reward 1 needs 11 and index 2 is past the last
        // row. The refused calls must leave LastReward as reward 0 set it.
        Array.ForEach([0, 1, 2], tasks.GetWeeklyScoreReward);
        Assert.Equal([5_000_000_000, 1], tasks.LastReward.Select(stack => stack.ItemCount));
        Assert.False(tasks.WeeklyScoreHasGetReward(1));

        player.Clock.Now += TimeSpan.FromDays(daysLater);
        tasks = Start();
        Assert.Equal(dayKept ? 1 : 0, tasks.dailyScore);
        Assert.Equal(
            weekKept ? (10, 1, true) : (0, 0L, false),
            (tasks.weeklyScore, tasks.weeklyTaskList[0].Progress, tasks.WeeklyScoreHasGetReward(0))
        );
    }

    [Fact]
    public void RewardsFollowTheMainChainAndSurviveARestart()
    {
        Table<DRMainTaskConfig>(";10;;;20;1;1;1;;;10001,5;;0", ";20;;;30;1;4;1;;;10002,2;;0");
        var tasks = Start();
        Assert.False(tasks.GetMainTaskReward());
        player.ExpectError("False");
        tasks.NextMainTask();

        tasks = Start();
        // The chain has moved on to 20 while the reward of 10 is still unclaimed, so ShowTaskId
        // stays behind until GetMainTaskReward succeeds.
        Assert.Equal((20, 10), (tasks.MainTaskModel!.TaskId, tasks.ShowTaskId));
        Assert.True(tasks.GetMainTaskReward());
        Assert.Equal((20, ItemIDConst.Coin), (tasks.ShowTaskId, tasks.LastReward[0].ItemId));

        // Task 20 names 30 as its successor, which has no row, so the chain ends with no current
        // task. The second call finds nothing to leave and must not disturb LastMainTaskId.
        tasks.NextMainTask();
        tasks.NextMainTask();
        Assert.Equal((null, 20), (tasks.MainTaskModel, tasks.LastMainTaskId));
    }

    [Fact]
    public void AnEmptyTableGivesNoMainTask()
    {
        Table<DRMainTaskConfig>();
        Assert.Null(Start().MainTaskModel);
    }

    static TaskProxy Start()
    {
        var tasks = new TaskProxy();
        tasks.Init();
        return tasks;
    }
}
