/*
 * Defines the events of the parkour mini-game: dying, reviving, finishing, items, coins, roads,
 * stars and the choice of stage. Payloads are int slots, apart from the bool of the finish event,
 * and the properties name them.
 */
namespace Halvenmoor;

public sealed class MiniGameParkourDieEventArgs : GameEvent<MiniGameParkourDieEventArgs>;

public sealed class MiniGameParkourFinishEventArgs : GameEvent<MiniGameParkourFinishEventArgs, bool>
{
    public bool Die => First;
}

public sealed class MiniGameParkourReviveEventArgs : GameEvent<MiniGameParkourReviveEventArgs>;

public sealed class ParkourAddUseItemEventArgs : GameEvent<ParkourAddUseItemEventArgs, int>
{
    /// <summary>
    /// The slot is an int and widens to long on reading, so no value is lost, but an id beyond the
    /// int range cannot be sent.
    /// </summary>
    public long ItemId => First;
}

public sealed class ParkourAttractCoinEventArgs : GameEvent<ParkourAttractCoinEventArgs, int>
{
    public int RoadIndex => First;
}

public sealed class ParkourDestroyRoadEventArgs : GameEvent<ParkourDestroyRoadEventArgs, int, int>
{
    public int RoadIndex => First;
    public int PasswayIndex => Second;
}

public sealed class ParkourGetItemEventArgs : GameEvent<ParkourGetItemEventArgs, int>
{
    public long ItemId => First;
}

public sealed class ParkourRemoveUseItemEventArgs : GameEvent<ParkourRemoveUseItemEventArgs, int>
{
    public long ItemId => First;
}

public sealed class ParkourSetStarInGameEventArgs : GameEvent<ParkourSetStarInGameEventArgs, int, int>
{
    public int StageId => First;
    public int StarId => Second;
}

public sealed class SetStageIdEventArgs : GameEvent<SetStageIdEventArgs, int>
{
    /// <summary>
    /// Widened from int, whereas ParkourSetStarInGameEventArgs gives its StageId as an int.
    /// </summary>
    public long StageId => First;
}
