namespace Halvenmoor;

/// <summary>The name of a recording in each language.</summary>
public sealed class DRAudioConfig : DataRowBase
{
    public string ChineseSimplified { get; init; } = "";
    public string ChineseTraditional { get; init; } = "";
    public string English { get; init; } = "";
    public string Korean { get; init; } = "";
}

/// <summary>A text for the log.</summary>
public sealed class DROutputLogConfig : DataRowBase
{
    public string Desc { get; init; } = "";
}

/// <summary>A level with waves and towers. PlayerQuaternion is three angles, despite its name.</summary>
public sealed class DRLevel : DataRowBase
{
    public string NameId { get; init; } = "";
    public string DescriptionId { get; init; } = "";
    public int SceneId { get; init; }
    public string ResourceGroupName { get; init; } = "";
    public int InitEnergy { get; init; }
    public Vector3 PlayerPosition { get; init; }
    public Vector3 PlayerQuaternion { get; init; }
    public int[] WaveIds { get; init; } = [];
    public int[] AllowTowers { get; init; } = [];

    protected override int RemarkColumns => 1;
}

/// <summary>A person, for the debug procedure.</summary>
public sealed class DRPerson : DataRowBase
{
    public string Name { get; init; } = "";
    public DateTime Birthdate { get; init; }
    public string Des { get; init; } = "";
}

/// <summary>A page of the help screen. Type is its tag, counted from 1.</summary>
public sealed class DRHelpConfig : DataRowBase
{
    public int Type { get; init; }
    public string Content { get; init; } = "";
    public string Pic { get; init; } = "";
}
