/*
 * Holds the table rows for large and small map events, weather and park-wide buffs. They are plain
 * data with init-only properties, so ordinary code cannot assign to a row once it is built. A text
 * that is not set is empty rather than null, and a number that is not set is 0.
 */
namespace Halvenmoor;

/// <summary>A large map event.</summary>
public sealed class DRLargeEventConfig : DataRowBase
{
    public string Desc { get; init; } = "";
    public string Target { get; init; } = "";
    public string SuccessDesc { get; init; } = "";
    /// <summary>
    /// Spelled unlike FailedPic below, so a search for one spelling misses the other.
    /// </summary>
    public string FaildDesc { get; init; } = "";
    public string Prop { get; init; } = "";
    public float KeepTime { get; init; }
    public string BeginDesc { get; init; } = "";
    public string BeginPic { get; init; } = "";
    public string SuccessPic { get; init; } = "";
    public string FailedPic { get; init; } = "";
    public string Reward { get; init; } = "";
    public string Music { get; init; } = "";
    public int Buff { get; init; }
    public float Time { get; init; }
}

/// <summary>A small map event.</summary>
public sealed class DRSmallEventConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string TargetUndone { get; init; } = "";
    public string TargetDone { get; init; } = "";
    public string FaildDesc { get; init; } = "";
    public int Behavior { get; init; }
    public string Param { get; init; } = "";
    public float KeepTime { get; init; }
    public string Reward { get; init; } = "";
    public int Buff { get; init; }
    /// <summary>
    /// A whole number, while KeepTime above can hold a fraction.
    /// </summary>
    public int BuffTime { get; init; }
}

/// <summary>A kind of weather.</summary>
public sealed class DRWeatherConfig : DataRowBase
{
    public string Icon { get; init; } = "";
    public string FramePic { get; init; } = "";
    public string BuffDesc { get; init; } = "";
    public int GoodAttribute { get; init; }
    public int BadAttribute { get; init; }
    /// <summary>
    /// Text, unlike the whole-number Buff of the event rows, so it needs parsing before it can
    /// serve as a number.
    /// </summary>
    public string GlobalBuffId { get; init; } = "";
    public int Group { get; init; }
    public float Weight { get; init; }
    /// <summary>
    /// Nothing here keeps this at or below RefreshTimeMax, so the table has to.
    /// </summary>
    public int RefreshTimeMin { get; init; }
    public int RefreshTimeMax { get; init; }
}

/// <summary>A buff on the whole park.</summary>
public sealed class DRGlobalBuffConfig : DataRowBase
{
    public int Type { get; init; }
    public float Value { get; init; }
    public string Desc { get; init; } = "";
}
