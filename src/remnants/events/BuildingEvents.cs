/*
 * Defines the events that report changes to buildings, areas, buffs and decorations. Each class
 * passes itself to GameEvent as the first type argument, followed by the types of its payload, if
 * it has one. The properties only give names to the positional slots First to Fourth, so the order
 * of the type arguments is the contract between the code that raises an event and the code that
 * handles it.
 */
namespace Halvenmoor;

public sealed class AreaModelCheckProfitEventArgs : GameEvent<AreaModelCheckProfitEventArgs>;

/// <summary>
/// All four slots are int, so the compiler cannot catch a swapped pair. Slots holding 7, 3, 1, 2
/// read as buff instance 7 of buff 3, on map 1, area 2.
/// </summary>
public sealed class BuffEndEventArgs : GameEvent<BuffEndEventArgs, int, int, int, int>
{
    public int BuffInstanceId => First;
    public int BuffId => Second;
    public int MapId => Third;
    public int AreaIndex => Fourth;
}

public sealed class BuildingLvUpEventArgs : GameEvent<BuildingLvUpEventArgs, int, int, int>
{
    public int MapId => First;
    public int AreaIndex => Second;
    public int NewBuildingId => Third;
}

public sealed class BuildingRepairEventArgs : GameEvent<BuildingRepairEventArgs, int, int>
{
    public int MapId => First;
    public int AreaIndex => Second;
}

public sealed class BusinessCenterLvUpEventArgs : GameEvent<BusinessCenterLvUpEventArgs, int>
{
    public int NewBuildingId => First;
}

public sealed class ClearAllBuildingDurabilityEventArgs : GameEvent<ClearAllBuildingDurabilityEventArgs>;

public sealed class DecorationBuyWorkerEventArgs : GameEvent<DecorationBuyWorkerEventArgs>;

public sealed class DecorationLvUpEndEventArgs : GameEvent<DecorationLvUpEndEventArgs, int>
{
    public int Kind => First;
}

public sealed class DecorationLvUpStartEventArgs : GameEvent<DecorationLvUpStartEventArgs, int>
{
    public int Kind => First;
}

public sealed class DecorationUnlockStartEventArgs : GameEvent<DecorationUnlockStartEventArgs, int>
{
    public int Kind => First;
}

public sealed class DestroyRandomBuildingEventArgs : GameEvent<DestroyRandomBuildingEventArgs>;

/// <summary>
/// The old id comes first: slots 5 and 6 mean that building 5 gave way to building 6.
/// </summary>
public sealed class SetBusinessCenterEventArgs : GameEvent<SetBusinessCenterEventArgs, int, int>
{
    public int OldBuildingId => First;
    public int NewBuildingId => Second;
}

public sealed class ShowSupportTipsEventArgs : GameEvent<ShowSupportTipsEventArgs, int, int>
{
    public int MapId => First;
    public int AreaIndex => Second;
}

public sealed class SupportDataEventArgs : GameEvent<SupportDataEventArgs, int, int, int, List<int>?>
{
    public int MapId => First;
    public int AreaIndex => Second;
    public int MainBuildingKind => Third;
    /// <summary>
    /// Returned by reference, so assigning to it replaces the list in the event's own slot, and
    /// whoever holds the same event object sees the new list. It may be null.
    /// </summary>
    public ref List<int>? SupportBuildingKindList => ref Fourth;
}
