namespace Halvenmoor;

/// <summary>A stage of the runner game.</summary>
public sealed class DRParkourConfig : DataRowBase
{
    public int Theme { get; init; }
    public int Stage { get; init; }
    public int NeedStar { get; init; }
    public int Length { get; init; }
    public int TotalCoin { get; init; }
    public int NeedCoin { get; init; }
    public string Letter { get; init; } = "";
}

/// <summary>A stretch of road.</summary>
public sealed class DRParkourGameRoadConfig : DataRowBase
{
    public int Stage { get; init; }
    public int Code { get; init; }
}

/// <summary>A theme of the runner game.</summary>
public sealed class DRParkourThemeConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Pic { get; init; } = "";
    public int NeedStar { get; init; }
}
