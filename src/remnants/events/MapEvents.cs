/*
 * Defines the events about maps: popularity, stars, tourists, doors, parties, small events, time
 * and weather. Like the other event classes, each one names itself as the first type argument of
 * GameEvent and gives its payload slots readable names. Nothing is computed or checked here, so a
 * value reaches the handler just as it stands in its slot. Reordering type arguments of the same
 * type compiles, but silently changes what each property returns.
 */
namespace Halvenmoor;

/// <summary>
/// Popularity is a long while the map id is an int. The slots match those of
/// ReducePopularityEventArgs, so the type of the event, not the shape of its payload, tells the two
/// apart.
/// </summary>
public sealed class AddPopularityEventArgs : GameEvent<AddPopularityEventArgs, int, long>
{
    public int MapId => First;
    public long Popularity => Second;
}

public sealed class AddTotalStarEventArgs : GameEvent<AddTotalStarEventArgs, int>
{
    public int TotalStar => First;
}

public sealed class AddTouristValueEventArgs : GameEvent<AddTouristValueEventArgs, float>
{
    public float Value => First;
}

public sealed class CompeleteRandomMapEventEventArgs : GameEvent<CompeleteRandomMapEventEventArgs, int, int>
{
    public int MapId => First;
    public int ServiceId => Second;
}

public sealed class MapClearCacheEventArgs : GameEvent<MapClearCacheEventArgs, int>
{
    public int MapId => First;
}

/// <summary>
/// The first slot is the id of the map event, not of the map, unlike in
/// CompeleteRandomMapEventEventArgs, where MapId comes first. Compelete carries the outcome, so a
/// handler must read it before treating the event as a success.
/// </summary>
public sealed class MapEventCompeleteEventArgs : GameEvent<MapEventCompeleteEventArgs, int, int, bool>
{
    public int MapEventId => First;
    public int MapEventType => Second;
    public bool Compelete => Third;
}

public sealed class MapFocusEventArgs : GameEvent<MapFocusEventArgs, Vector3>
{
    public Vector3 MapPosition => First;
}

public sealed class MapHideAreaPartyEventArgs : GameEvent<MapHideAreaPartyEventArgs, int>
{
    public int MapId => First;
}

/// <summary>
/// The values travel as object, so a handler has to know the type that was put in. Unboxing needs
/// that exact type: a boxed long cast straight to int throws InvalidCastException. Either value may
/// also be null.
/// </summary>
public sealed class MapPopularityChangeEventArgs : GameEvent<MapPopularityChangeEventArgs, int, object?, object?>
{
    public int MapId => First;
    public object? OldValue => Second;
    public object? NewValue => Third;
}

public sealed class MapShowAreaPartyEventArgs : GameEvent<MapShowAreaPartyEventArgs, int, Vector3>
{
    public int MapId => First;
    public Vector3 Position => Second;
}

public sealed class MapShowCoinEventArgs : GameEvent<MapShowCoinEventArgs, int, Vector3>
{
    public int MapId => First;
    public Vector3 Position => Second;
}

public sealed class OpenMapDoorEventArgs : GameEvent<OpenMapDoorEventArgs, int>
{
    public int MapId => First;
}

public sealed class PoliceEventArgs : GameEvent<PoliceEventArgs, Entity?, int>
{
    /// <summary>
    /// Declared nullable, so a handler must allow for an event without an entity.
    /// </summary>
    public Entity? ThiefEntity => First;
    public int StaffCardId => Second;
}

public sealed class RecruitTouristsEventArgs : GameEvent<RecruitTouristsEventArgs, int>
{
    public int TouristId => First;
}

public sealed class ReducePopularityEventArgs : GameEvent<ReducePopularityEventArgs, int, long>
{
    public int MapId => First;
    public long Popularity => Second;
}

public sealed class ReduceTotalStarEventArgs : GameEvent<ReduceTotalStarEventArgs, int>
{
    public int TotalStar => First;
}

public sealed class SmallEventCreateEventArgs : GameEvent<SmallEventCreateEventArgs, int>
{
    public int MapEventId => First;
}

/// <summary>
/// The same id as in SmallEventCreateEventArgs, plus a flag that separates a removal after
/// completion from any other removal.
/// </summary>
public sealed class SmallEventRemoveEventArgs : GameEvent<SmallEventRemoveEventArgs, int, bool>
{
    public int MapEventId => First;
    public bool Compelete => Second;
}

public sealed class SolveParkingEventArgs : GameEvent<SolveParkingEventArgs, int>
{
    public int MapId => First;
}

/// <summary>Day or night is about to end.</summary>
public sealed class TimeReadyChangeEventArgs : GameEvent<TimeReadyChangeEventArgs>;

/// <summary>Day has turned to night, or night to day.</summary>
public sealed class TimeUpdateEventArgs : GameEvent<TimeUpdateEventArgs>;

/// <summary>
/// Slots 2 and 3 mean a change from weather 2 to weather 3.
/// </summary>
public sealed class WeatherChangeEventArgs : GameEvent<WeatherChangeEventArgs, int, int>
{
    public int OldWeatherId => First;
    public int NewWeatherId => Second;
}
