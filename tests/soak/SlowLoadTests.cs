/*
 * Holds back the loading form's assets while a change to Jorra begins, taps where the home button
 * stands, and checks that the visit still begins and can then be left.
 */
namespace Halvenmoor.Tests;

public sealed class SlowLoadTests
{
    [Fact]
    public void APuzzleCannotBeLeftBeforeItsVisitHasBegun()
    {
        using var player = Player.AtHome();
        player.Host.Assets.IsLate = path => path.Contains(nameof(LoadingForm));
        ProcedureChangeScene.Begin(player.Procedure!, "Scene.Jorra");
        player.Wait(1).TapAt(player.Find("hud/home").Bounds.Center);
        player.Host.Assets.IsLate = null;

        player.Until(() => player.Procedure is ProcedureJorra).Tap("hud/home").UntilHome();
    }
}
