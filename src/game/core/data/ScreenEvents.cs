/*
 * Declares the messages that pass between screens, the tutorial and the map. The order of a
 * class's type arguments decides which slot a property names: GuideButtons calls Create(name,
 * button), so the name lands in First and the button in Second. Events with no type argument
 * beyond their own class carry no data, and their type is the whole message.
 */
namespace Halvenmoor;

/// <summary>The first screen of a scene is ready.</summary>
public sealed class HideLoadingFormEventArgs : GameEvent<HideLoadingFormEventArgs>;

/// <summary>A screen offers a button for the tutorial to point at.</summary>
public sealed class GuideBtnRegisterEventArgs : GameEvent<GuideBtnRegisterEventArgs, string, SceneObject?>
{
    public ref string GuideBtnName => ref First;
    public ref SceneObject? guideBtnTrans => ref Second;
}

public sealed class GuideBtnDeRegisterEventArgs : GameEvent<GuideBtnDeRegisterEventArgs, string>
{
    /// <summary>
    /// The withdrawal carries no button, so a listener has to find what was offered by the same
    /// name.
    /// </summary>
    public ref string GuideBtnName => ref First;
}

/// <summary>Fired by an offered button before its own action.</summary>
public sealed class GuideBtnClickEventArgs : GameEvent<GuideBtnClickEventArgs, string>
{
    public ref string GuideBtnName => ref First;
}

public sealed class GuideHighLightAreaClickEventArgs : GameEvent<GuideHighLightAreaClickEventArgs, int>
{
    public ref int TargetId => ref First;
}

public sealed class GuideSpecialEventEventArgs : GameEvent<GuideSpecialEventEventArgs, int>
{
    public ref int SpecialEventId => ref First;
}

/// <summary>A step of a tutorial has ended.</summary>
public sealed class GuideCompeleteEventArgs : GameEvent<GuideCompeleteEventArgs, int, int>
{
    /// <summary>
    /// Key first, then id: both are ints, so a swapped pair still compiles.
    /// </summary>
    public ref int GuideKey => ref First;
    public ref int GuideId => ref Second;
}

public sealed class UnlockGameModeAnimaEventArgs : GameEvent<UnlockGameModeAnimaEventArgs, int, Vector2>
{
    public ref int GameModeId => ref First;
    public ref Vector2 StartPos => ref Second;
}

public sealed class MapFocusSlowlyEventArgs : GameEvent<MapFocusSlowlyEventArgs, Vector3>
{
    public ref Vector3 MapPosition => ref First;
}

/// <summary>
/// Has the same payload type as MapFocusSlowlyEventArgs, so the two are told apart by class alone.
/// </summary>
public sealed class MapFocusSlowlyCompeleteEventArgs : GameEvent<MapFocusSlowlyCompeleteEventArgs, Vector3>
{
    public ref Vector3 MapPosition => ref First;
}

public sealed class MapEventCreateEventArgs : GameEvent<MapEventCreateEventArgs, int, int>
{
    public ref int MapId => ref First;
    public ref int TouristId => ref Second;
}

public sealed class GamePauseEventArgs : GameEvent<GamePauseEventArgs>;

public sealed class GameResumeEventArgs : GameEvent<GameResumeEventArgs>;
