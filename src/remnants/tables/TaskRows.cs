namespace Halvenmoor;

/// <summary>A link of the main chain, which begins at the first row and ends at a NextId without one.</summary>
public sealed class DRMainTaskConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public int NextId { get; init; }
    public int Map { get; init; }
    public int Type { get; init; }
    public int Param { get; init; }
    public string Tips { get; init; } = "";
    public string Target { get; init; } = "";
    public string Reward { get; init; } = "";
    public string JumpId { get; init; } = "";
    public int GuideId { get; init; }
}

/// <summary>A weekly task, and the score that it is worth.</summary>
public sealed class DRWeeklyTaskConfig : DataRowBase
{
    public string Desc { get; init; } = "";
    public int Type { get; init; }
    public int Param { get; init; }
    public int Score { get; init; }
    public string JumpId { get; init; } = "";
    public int GuideId { get; init; }
}

/// <summary>Row n + 1 is tier n of the weekly score.</summary>
public sealed class DRWeeklyTaskRewardConfig : DataRowBase
{
    public int Score { get; init; }
    public string Reward { get; init; } = "";
}

// The steps of the park's own tutorials.
public sealed class DRGuideServiceConfig : GuideStepRow;

public sealed class DRGuideStarLvUpConfig : GuideStepRow;

public sealed class DRGuideTipConfig : GuideStepRow;

public sealed class DRGuideWorkConfig : GuideStepRow;
