/*
 * Defines the events of tasks, jobs, services and login. The score and main task events are bare
 * signals, so a handler reads the new state from its owner; the others carry ids in positional
 * slots.
 */
namespace Halvenmoor;

/// <summary>
/// Tag and id are both int and easily swapped: the tag is First, the id Second.
/// </summary>
public sealed class CompeleteTaskEventArgs : GameEvent<CompeleteTaskEventArgs, int, int, TaskType>
{
    public int TaskTag => First;
    public int TaskId => Second;
    public TaskType TaskType => Third;
}

public sealed class DailyTaskScoreChangeEventArgs : GameEvent<DailyTaskScoreChangeEventArgs>;

public sealed class DoJobEventArgs : GameEvent<DoJobEventArgs, int>
{
    public int JobId => First;
}

public sealed class GetJobRewardEventArgs : GameEvent<GetJobRewardEventArgs, int>
{
    public int JobId => First;
}

public sealed class GetTipsEventArgs : GameEvent<GetTipsEventArgs>;

public sealed class LoginEventArgs : GameEvent<LoginEventArgs>;

public sealed class MainTaskChangeEventArgs : GameEvent<MainTaskChangeEventArgs>;

public sealed class MainTaskGetRewardEventArgs : GameEvent<MainTaskGetRewardEventArgs>;

public sealed class StartServiceEventArgs : GameEvent<StartServiceEventArgs, int>
{
    public int ServiceId => First;
}

public sealed class WeeklyTaskScoreChangeEventArgs : GameEvent<WeeklyTaskScoreChangeEventArgs>;
