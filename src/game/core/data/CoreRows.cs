namespace Halvenmoor;

/// <summary>A form, by its <see cref="UIFormId"/>.</summary>
public sealed class DRUIForm : DataRowBase
{
    public string AssetName { get; init; } = "";
    public string UIGroupName { get; init; } = "";
    public bool AllowMultiInstance { get; init; }
    public bool PauseCoveredUIForm { get; init; }

    protected override int RemarkColumns => 1;
}

/// <summary>A scene that the scene change can load.</summary>
public sealed class DRScene : DataRowBase
{
    public string AssetName { get; init; } = "";
    public int BackgroundMusicId { get; init; }
}

/// <summary>A kind of entity.</summary>
public sealed class DREntity : DataRowBase
{
    public string Tips { get; init; } = "";
    public string AssetName { get; init; } = "";
}

/// <summary>A piece of music. It loops whatever <see cref="Loop"/> says.</summary>
public sealed class DRMusic : DataRowBase
{
    public string Tips { get; init; } = "";
    public string AssetName { get; init; } = "";
    public float Time { get; init; }
    public bool Loop { get; init; }
}

/// <summary>A sound of the world.</summary>
public sealed class DRSound : DataRowBase
{
    public string Tips { get; init; } = "";
    public string AssetName { get; init; } = "";
    public int Priority { get; init; }
    public bool Loop { get; init; }
    public float Volume { get; init; }
    public float SpatialBlend { get; init; }
    public float MaxDistance { get; init; }
}

/// <summary>A sound of the interface, by its <see cref="Constant.UISoundID"/>.</summary>
public sealed class DRUISound : DataRowBase
{
    public string Tips { get; init; } = "";
    public string AssetName { get; init; } = "";
    public int Priority { get; init; }
    public float Volume { get; init; }
}
