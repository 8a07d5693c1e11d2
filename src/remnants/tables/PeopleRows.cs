/*
 * Holds the table rows for staff, titles, skills, services, shows and visitors. They carry data
 * and no logic: rows refer to other things by plain numbers or text, and nothing here checks that
 * a reference leads anywhere. A number that is not set reads as 0, which cannot be told apart from
 * a written 0.
 */
namespace Halvenmoor;

/// <summary>A member of staff at one number of stars.</summary>
public sealed class DRStaffConfig : DataRowBase
{
    public string Icon { get; init; } = "";
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string Title { get; init; } = "";
    public string Audio { get; init; } = "";
    public int Quality { get; init; }
    /// <summary>
    /// The row stands for one number of stars, so a person with three star levels takes three rows,
    /// and a change to the person has to be made in each.
    /// </summary>
    public int Staff { get; init; }
    public int Star { get; init; }
    public int StarUpItem { get; init; }
    public int StarUpNeed { get; init; }
    public int StarUpId { get; init; }
    public int Buff { get; init; }
    public int Good { get; init; }
    public int GoodBuff { get; init; }
    public int Bad { get; init; }
    public int BadBuff { get; init; }
    public int SkillBuff { get; init; }
}

/// <summary>A title that can be earned.</summary>
public sealed class DRTitleConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string Icon { get; init; } = "";
    public int Quality { get; init; }
    public int GetWay { get; init; }
    public int Limit { get; init; }
}

/// <summary>A skill of the staff.</summary>
public sealed class DRSkillConfig : DataRowBase
{
    public string Desc { get; init; } = "";
    public int Type { get; init; }
    /// <summary>
    /// Can hold a fraction such as 0.5, unlike the whole-number Param of a special visitor.
    /// </summary>
    public float Param { get; init; }
}

/// <summary>A service that the park can start.</summary>
public sealed class DRServiceConfig : DataRowBase
{
    public string Title { get; init; } = "";
    public string Name { get; init; } = "";
    public string Content { get; init; } = "";
    public string Tips { get; init; } = "";
    public string Icon { get; init; } = "";
    public int Mode { get; init; }
    public int ItemId { get; init; }
    /// <summary>
    /// Time and BuffTime are whole numbers here, so a service cannot be given a fraction of a unit.
    /// </summary>
    public int Time { get; init; }
    public int BuffTime { get; init; }
    public int Cost { get; init; }
    public int Gold { get; init; }
    public int Adv { get; init; }
    public int Buff { get; init; }
}

/// <summary>A show, or something that happens during one.</summary>
public abstract class PerformanceRow : DataRowBase
{
    /// <summary>
    /// The columns from here to Add are shared by both derived rows, so one added, renamed or
    /// retyped here changes shows and their events together.
    /// </summary>
    public int ModelId { get; init; }
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string Icon { get; init; } = "";
    public int Weight { get; init; }
    public int Cost { get; init; }
    public string Add { get; init; } = "";
}

/// <summary>
/// Adds no columns. The separate type is what tells a show from an event, since rows are looked up
/// by their type.
/// </summary>
public sealed class DRPerformanceConfig : PerformanceRow;

/// <summary>
/// Same columns as a show, but a type of its own, so the same id can stand for a show in one and an
/// event in the other.
/// </summary>
public sealed class DRPerformanceEventConfig : PerformanceRow;

/// <summary>A level of a visitor's affection.</summary>
public sealed class DRTouristLoveLevelConfig : DataRowBase
{
    public int Quality { get; init; }
    public int Level { get; init; }
    public int Love { get; init; }
    public int Area { get; init; }
    public string Drop { get; init; } = "";
}

/// <summary>An ordinary visitor.</summary>
public sealed class DRTouristNormalConfig : DataRowBase
{
    /// <summary>
    /// DRTouristSpecialConfig declares this pair of ids again instead of sharing a base, so a
    /// change to one has to be repeated in the other.
    /// </summary>
    public int EntityId { get; init; }
    public int FakeEntityId { get; init; }
}

/// <summary>A special visitor. Her quality picks the background of her card.</summary>
public sealed class DRTouristSpecialConfig : DataRowBase
{
    public int EntityId { get; init; }
    public int FakeEntityId { get; init; }
    public int Quality { get; init; }
    public string Head { get; init; } = "";
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public int Type { get; init; }
    public int Param { get; init; }
    public int Attribute { get; init; }
    public int Love { get; init; }
    public string LoveReward { get; init; } = "";
    public int Event { get; init; }
    public string EventDesc { get; init; } = "";
    public int EventValue { get; init; }
    public string Drop { get; init; } = "";
    public string LevelReward { get; init; } = "";
}

/// <summary>How often visitors of a quality come.</summary>
public sealed class DRTouristWeightConfig : DataRowBase
{
    public int Quality { get; init; }
    /// <summary>
    /// Two separate weights for one quality. Neither is derived from the other, so tuning one
    /// leaves the other as it was.
    /// </summary>
    public int FixedWeight { get; init; }
    public int ButtonWeight { get; init; }
}
