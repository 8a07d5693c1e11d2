namespace Halvenmoor;

/// <summary>An order for real money.</summary>
public sealed class DROrderConfig : DataRowBase
{
    public int Type { get; init; }
    public int Limit { get; init; }
    public string Icon { get; init; } = "";
    public string Param { get; init; } = "";
    public int Add { get; init; }
    public float Price { get; init; }
    public string Key { get; init; } = "";
}

/// <summary>An offer: one stack of Item for one stack of Price. A LimitType other than 0 makes LimitNum hold.</summary>
public sealed class DRStoreConfig : DataRowBase
{
    public int Type { get; init; }
    public int LimitType { get; init; }
    public int LimitNum { get; init; }
    public int Discount { get; init; }
    public string Item { get; init; } = "";
    public string Price { get; init; } = "";
}

/// <summary>An offer that is paid in videos.</summary>
public sealed class DRWelfareStoreConfig : DataRowBase
{
    public string Item { get; init; } = "";
    public int Ads { get; init; }
}

/// <summary>A level of the wish tree.</summary>
public sealed class DRWishTreeConfig : DataRowBase
{
    public int Level { get; init; }
    public string Cost { get; init; } = "";
    public int Limit { get; init; }
    public int Max { get; init; }
}

/// <summary>A stage of the egg lottery.</summary>
public sealed class DRSmashEggConfig : DataRowBase
{
    public int Stage { get; init; }
    public string Info { get; init; } = "";
}

/// <summary>A field of the prize wheel.</summary>
public sealed class DRPrizeWheelConfig : DataRowBase
{
    public int ItemId { get; init; }
    public int Type { get; init; }
    public int Param { get; init; }
    public int Weight { get; init; }
}

/// <summary>The odds of a pool of draws.</summary>
public sealed class DRRollsPoolConfig : DataRowBase
{
    public float WeightB { get; init; }
    public float WeightA { get; init; }
    public float WeightS { get; init; }
}

/// <summary>A day of the month's rewards.</summary>
public sealed class DRMonthRewardConfig : DataRowBase
{
    public int Day { get; init; }
    public string Reward { get; init; } = "";
}

/// <summary>A step of the doll rewards.</summary>
public sealed class DRRewardDollTimeConfig : DataRowBase
{
    public int Value { get; init; }
}
