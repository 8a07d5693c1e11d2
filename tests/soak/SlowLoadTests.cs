namespace Halvenmoor.Tests;

public sealed class SlowLoadTests
{
    [Fact]
    public void APuzzleCannotBeLeftBeforeItsVisitHasBegun()
    {
        using var player = Player.AtHome();

        // The scene overtakes the loading form, which was asked for first.
        var answers = 0;
        player.Host.Assets.IsLate = () => ++answers % 2 == 1;
        ProcedureChangeScene.Begin(player.Procedure!, "Scene.Jorra");
        player.Until(() => player.Sees("hud/home"));
        Assert.IsType<ProcedureChangeScene>(player.Procedure);
        player.Host.Assets.IsLate = () => true;
        player.TapAt(player.Find("hud/home").Bounds.Center).Host.Assets.IsLate = null;

        player.Until(() => player.Procedure is ProcedureJorra).Tap("hud/home").UntilHome();
    }
}
