/*
 * Checks that events wait in a queue until the next step, keep their order, survive a restart and
 * go back to a pool once delivered.
 */
namespace Halvenmoor.Tests;

public sealed class EventTests
{
    [Fact]
    public void EventsArriveLaterInFiringOrderAndAreThenReused()
    {
        using var player = new Player().Step();
        var events = GameEntry.Event;
        List<string> heard = [];
        events.Subscribe<AddCoinEventArgs>(Once);
        events.Subscribe<AddCoinEventArgs>((_, e) => heard.Add($"add {e.Coin}"));
        events.Subscribe<ReduceCoinEventArgs>((_, e) => heard.Add($"reduce {e.Coin}"));
        var second = AddCoinEventArgs.Create(2);
        events.Fire(this, AddCoinEventArgs.Create(1));
        events.Fire(this, second);
        Assert.Empty(heard);

        player.Step();
        // Once leaves the list of subscribers during delivery without making the next one miss its
        // turn. The event it fires joins the end of the queue and still arrives in the same step.
        Assert.Equal(["once", "add 1", "add 2", "reduce 3"], heard);
        Assert.Equal(0, second.Coin);
        // The delivered event was cleared and is handed out again, so a subscriber must copy its
        // values and not keep it.
        Assert.Same(second, AddCoinEventArgs.Create(4));

        void Once(object? sender, AddCoinEventArgs e)
        {
            heard.Add("once");
            events.Unsubscribe<AddCoinEventArgs>(Once);
            events.Fire(this, ReduceCoinEventArgs.Create(3));
        }
    }

    [Fact]
    public void AnEventThatARestartOvertakesStillArrives()
    {
        using var player = new Player().Step();
        var heard = 0L;
        GameEntry.Event.Subscribe<AddCoinEventArgs>((_, e) => heard += e.Coin);
        GameEntry.Event.Fire(this, AddCoinEventArgs.Create(5));
        Launcher.Restart();
        player.Step(2);
        Assert.Equal(5, heard);
    }
}
