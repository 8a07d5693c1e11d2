namespace Halvenmoor;

/// <summary>A dress item. Boxes draw those with a weight, videos unlock those marked Ad, and Unlock means free.</summary>
public sealed class DRDressUpConfig : DataRowBase
{
    [IdList]
    public string Scene { get; init; } = "";
    public int Part { get; init; }
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public float Weight { get; init; }

    [IdList]
    public string Tag { get; init; } = "";
    public string Icon { get; init; } = "";
    public string Model { get; init; } = "";
    public bool Ad { get; init; }
    public bool Unlock { get; init; }
    public string TopIndex { get; init; } = "";
    public string BottomIndex { get; init; } = "";
    public string FootIndex { get; init; } = "";
}

/// <summary>A dress part, 1 to 20. The player dresses the Manual ones; putting one on empties those it repels.</summary>
public sealed class DRPartConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Icon { get; init; } = "";
    public bool Task { get; init; }
    public bool Model { get; init; }
    public bool UnlockCount { get; init; }
    public bool Manual { get; init; }

    [IdList]
    public string Repel { get; init; } = "";
    public string DressAnima { get; init; } = "";
    public int MaskPart { get; init; }
}

/// <summary>A doll, with the items that she comes in.</summary>
public sealed class DRGirlConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public int Scene { get; init; }

    [IdList]
    public string Default { get; init; } = "";
    public int EntityId { get; init; }
    public int BodyId { get; init; }
}

/// <summary>A themed set of five dolls, and the parts that are dressed in it.</summary>
public sealed class DRSceneConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public int NextSceneId { get; init; }
    public bool Free { get; init; }

    [IdList]
    public string Part { get; init; } = "";
    public string GirlDialog { get; init; } = "";
}

/// <summary>The order of the doll scenes.</summary>
public sealed class DRSceneListConfig : DataRowBase
{
    public int SceneId { get; init; }
}

/// <summary>A set of parts that a dress game may ask for.</summary>
public sealed class DRRandomDressPartConfig : DataRowBase
{
    public int Scene { get; init; }

    [IdList]
    public string PartInfo { get; init; } = "";
}

/// <summary>A style that dress tasks ask for.</summary>
public sealed class DRTagConfig : DataRowBase
{
    public string Name { get; init; } = "";
    public string FontColor { get; init; } = "";
}

/// <summary>A pose of the photo studio.</summary>
public sealed class DRPhotoPoseConfig : DataRowBase
{
    public bool Ad { get; init; }
}

/// <summary>A background of the photo studio.</summary>
public sealed class DRPhotoBgConfig : DataRowBase
{
    public bool Ad { get; init; }
}
