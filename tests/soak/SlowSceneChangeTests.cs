/*
 * Checks what must wait for what while one scene gives way to another: leaving waits for the visit
 * to begin, renders for the fade, and the tile timer for an advert. Each test starts at home,
 * begins the change itself and steps the player through it.
 */
namespace Halvenmoor.Tests;

public sealed class SlowSceneChangeTests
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

    [Fact]
    public void RendersWaitForTheFadeAndNoLonger()
    {
        using var player = Player.AtHome();
        var assets = player.Host.Assets;
        ProcedureChangeScene.Begin(player.Procedure!, "Scene.Jorra");
        // The second change has to begin while renders are held, or the check after it would prove
        // nothing.
        player.Until(() => assets.HoldsRenders);

        // A change begun during the fade shows the loading screen again, which must not hold renders up meanwhile.
        ProcedureChangeScene.Begin(player.Procedure!, "Scene.Home");
        Assert.False(assets.HoldsRenders);
        player.UntilHome().WaitUntilClosed<LoadingForm>();
        Assert.False(assets.HoldsRenders);
    }

    [Fact]
    public void TheTileTimerWaitsForAnInterstitial()
    {
        using var player = Player.AtHome(new Setup().Saving(Constant.Setting.Game_FirstInterstitialAd, false));
        GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, true);
        ProcedureChangeScene.Begin(player.Procedure!, "Scene.Jorra");
        // More seconds pass behind the advert than the timer has in all, so a timer that ran
        // meanwhile would be far below the range checked next.
        player.Step((int)TileRules.Seconds + 10, secondsEach: 1).Tap("Advert.Continue").WaitUntilClosed<LoadingForm>();

        Assert.InRange(JorraGameManager.Instance.gameTimer, TileRules.Seconds - 1, TileRules.Seconds);
        player.Tap("hud/home").UntilHome();
    }
}
