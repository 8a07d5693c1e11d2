namespace Halvenmoor;

/// <summary>Where things stand on a map.</summary>
public sealed class DRMap : DataRowBase
{
    public string AreaInfo { get; init; } = "";
    public string SpawnPoint { get; init; } = "";
    public string CarSpawn { get; init; } = "";
    public string ParkingInfo { get; init; } = "";
    public string MapDoor { get; init; } = "";
}

/// <summary>The walking grid of the first map.</summary>
public sealed class DRMap1Grid : DataRowBase
{
    public int Row { get; init; }
    public int Column { get; init; }
    public float Accuracy { get; init; }
    public string TileInfo { get; init; } = "";
}

/// <summary>A map, and what it takes to open it.</summary>
public sealed class DRMapConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public int Star { get; init; }
    public int Popularity { get; init; }
    public bool Release { get; init; }
    public int BackstageIncome { get; init; }
}

/// <summary>An area of a map. Its tips are separated by "|", and each is a text key and picture names, by ",".</summary>
public sealed class DRUnlockAreaConfig : DataRowBase
{
    public int Index { get; init; }
    public string Desc { get; init; } = "";
    public string UnlockTips { get; init; } = "";
    public int Map { get; init; }
    public int Condition { get; init; }
    public string Position { get; init; } = "";
}

/// <summary>A level of a building.</summary>
public sealed class DRSuitBuildingConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Icon { get; init; } = "";
    public int Condition { get; init; }
    public int Level { get; init; }
    public int HighestLevel { get; init; }
    public int Quality { get; init; }
    public int LvUpId { get; init; }
    public int Cost { get; init; }
    public int Time { get; init; }
    public int Worker { get; init; }
    public int Buff { get; init; }
}

/// <summary>A job.</summary>
public sealed class DRWorkConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Icon { get; init; } = "";
    public int Time { get; init; }
    public int Param { get; init; }
    public int Income { get; init; }
}

/// <summary>The price of a worker.</summary>
public sealed class DRWorkerConfig : DataRowBase
{
    public int Cost { get; init; }
}

/// <summary>Gold against popularity.</summary>
public sealed class DRPopularityConfig : DataRowBase
{
    public int Gold { get; init; }
    public int Popularity { get; init; }
}
