namespace Halvenmoor;

/// <summary>The way to the n-th doll: how many fills of the gauge it takes, and how much fills it.</summary>
public sealed class DRGirlIndexConfig : DataRowBase
{
    public int BagCount { get; init; }
    public int RewardValue { get; init; }
}

/// <summary>An item of the tutorial's reward lists.</summary>
public sealed class DRItemConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string Icon { get; init; } = "";
}

/// <summary>A day of the sign-in. Type 1 pays coins, 2 a dress item and 3 a doll.</summary>
public sealed class DRDailyRewardConfig : DataRowBase
{
    public int Type { get; init; }
    public string Reward { get; init; } = "";
}

/// <summary>A line of the picture game's chat.</summary>
public sealed class DRDressGamePicDialogConfig : DataRowBase
{
    public int NextId { get; init; }
    public bool Photo { get; init; }
    public bool Left { get; init; }
    public string Text { get; init; } = "";
}

/// <summary>A step of the tutorial.</summary>
public abstract class GuideStepRow : DataRowBase
{
    public string Type { get; init; } = "";
    public string Args { get; init; } = "";
    public int SkipId { get; init; }
}

public sealed class DRGuideMainConfig : GuideStepRow;

/// <summary>A game mode that the tutorial can unlock.</summary>
public sealed class DRSystemConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string UnlockedDesc { get; init; } = "";
    public string Desc { get; init; } = "";
    public string Icon { get; init; } = "";
}
