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
    public void TheTileTimerWaitsForAnInterstitial()
    {
        using var player = Player.AtHome(new Setup().Saving(Constant.Setting.Game_FirstInterstitialAd, false));
        GameEntry.DataNode.SetData(Constant.DataNode.NextSceneInterstitialAd, true);
        ProcedureChangeScene.Begin(player.Procedure!, "Scene.Jorra");
        player.Step((int)TileRules.Seconds + 10, secondsEach: 1).Tap("Advert.Continue").WaitUntilClosed<LoadingForm>();

        Assert.InRange(JorraGameManager.Instance.gameTimer, TileRules.Seconds - 1, TileRules.Seconds);
        player.Tap("hud/home").UntilHome();
    }
}
