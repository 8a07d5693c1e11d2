/*
 * Follows the timer from the arrival of a new board until its clock starts, reached from home, by
 * a win or by a restart. Both the slider and its label must show the full time in each frame
 * sampled.
 */
namespace Halvenmoor.Tests;

public sealed class TileTimerTests : TileTest
{
    /// <summary>Until the clock starts, the timer reads the whole of the level's time, as the board is dealt.</summary>
    [Theory]
    [InlineData("from home")]
    [InlineData("after a win")]
    [InlineData("after a restart")]
    public void The_timer_reads_the_full_time_while_the_board_deals_in(string coming)
    {
        JorraGameManager? won = null;
        if (coming == "from home")
        {
            Player.WaitFor<HomeForm>();
            Player.Tap("miniGameTab").Tap("tiles");
        }
        else
        {
            Player.StartTiles();
            won = Game;
            if (coming == "after a win")
                Player.TapTiles(Player.WinningTaps());
            else
                Player.Tap("restart");
        }
        // The old game stays current until the next scene takes over, so a new instance is
        // awaited; from home, any will do.
        Player.Until(() => Game is { } game && game != won);

        List<string> shown = [];
        // The clock's first tick ends the loop. Frames under the loading form are stepped through
        // but not sampled.
        for (; Game.gameTimer == TileRules.Seconds; Player.Step())
            if (Player.Form<LoadingForm>() is null && Player.TryFind("timer") is Slider timer)
                shown.Add($"{timer.Value:0.00} '{Descend(timer).OfType<Label>().First().Text}'");

        // Assert.All passes on an empty list, so a timer that was never seen has to fail here.
        Assert.NotEmpty(shown);
        Assert.All(shown, each => Assert.Equal("1.00 '2:30'", each));
    }

    /// <summary>
    /// Yields the object itself first, then its children's subtrees depth first.
    /// </summary>
    static IEnumerable<SceneObject> Descend(SceneObject found) => found.Children.SelectMany(Descend).Prepend(found);
}
