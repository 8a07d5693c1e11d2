namespace Corvel;

public enum BannerType
{
    Bottom,
    Top,
}

public enum PatchAdType
{
    Center,
    Bottom,
    Custom,
}

/// <summary>The point of a custom advert that its position refers to, row by row.</summary>
public enum PivotType
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    BottomLeft,
    BottomCenter,
    BottomRight,
}

public enum DeviceType
{
    UnKnown,
    Window,
    Android,
    Ios,
    Mac,
    Devtools,
}

public enum NetworkType
{
    WIFI,
    _5G,
    _4G,
    _3G,
    _2G,
    NO,
    UnKnown,
}
