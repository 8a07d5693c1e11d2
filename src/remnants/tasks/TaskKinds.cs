/*
 * Ties each kind of task to the event that moves it on. The generic base subscribes in Init,
 * passes events to Advance until it answers true, then completes the task and unsubscribes. Kinds
 * without a body keep the base's rule of one point an event; the others filter the events or
 * change the amount.
 */
namespace Halvenmoor;

public sealed class LoginTaskModel(TaskTerms terms) : TaskModel<LoginEventArgs>(terms);

public sealed class GetTipsTaskModel(TaskTerms terms) : TaskModel<GetTipsEventArgs>(terms);

public sealed class ServicesTaskModel(TaskTerms terms) : TaskModel<StartServiceEventArgs>(terms);

public sealed class DoJobTaskModel(TaskTerms terms) : TaskModel<GetJobRewardEventArgs>(terms);

public sealed class AdTimesTaskModel(TaskTerms terms) : TaskModel<PlayAdEventArgs>(terms);

public sealed class BuildingLvUpTaskModel(TaskTerms terms) : TaskModel<BuildingLvUpEventArgs>(terms);

public sealed class BuyShopItemTaskModel(TaskTerms terms) : TaskModel<BuyShopItemEventArgs>(terms)
{
    /// <summary>
    /// One purchase can overshoot the goal: at 4 of 5, buying 3 saves 7 and completes the task.
    /// </summary>
    protected override bool Advance(BuyShopItemEventArgs e) => Count(e.BuyCount);
}

public sealed class HandOutLeafletsTaskModel(TaskTerms terms) : TaskModel<StartServiceEventArgs>(terms)
{
    const int LeafletService = 1301;

    /// <summary>
    /// A service without a row fails the pattern, and &amp;&amp; then skips Count, so Progress is
    /// neither changed nor saved.
    /// </summary>
    protected override bool Advance(StartServiceEventArgs e) =>
        Tables.Row<DRServiceConfig>(e.ServiceId) is { Id: LeafletService } && Count(1);
}

public sealed class CompeletEventTaskModel(TaskTerms terms) : TaskModel<MapEventCompeleteEventArgs>(terms)
{
    /// <summary>
    /// The pattern binds tighter than &amp;&amp;, so both event types reach Count.
    /// </summary>
    protected override bool Advance(MapEventCompeleteEventArgs e) =>
        e.MapEventType is EventTypeConst.SmallEvent or EventTypeConst.LargeEvent && Count(1);
}

public sealed class CompeletSmallEventTaskModel(TaskTerms terms) : TaskModel<MapEventCompeleteEventArgs>(terms)
{
    protected override bool Advance(MapEventCompeleteEventArgs e) =>
        e.MapEventType == EventTypeConst.SmallEvent && Count(1);
}

public sealed class CompeletLargeEventTaskModel(TaskTerms terms) : TaskModel<MapEventCompeleteEventArgs>(terms)
{
    protected override bool Advance(MapEventCompeleteEventArgs e) =>
        e.MapEventType == EventTypeConst.LargeEvent && Count(1);
}

/// <summary>Counts nothing: it waits for the one map event whose id is its goal.</summary>
public sealed class CompeletTargetEventTaskModel(TaskTerms terms) : TaskModel<MapEventCompeleteEventArgs>(terms)
{
    protected override bool Advance(MapEventCompeleteEventArgs e) => e.MapEventId == Arg;
}
