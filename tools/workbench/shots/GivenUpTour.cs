/*
 * Replaces two assets before the first frame, so that the blind box fails during the start and the
 * tiles fail when opened from home. Both times the tour waits for home and its floating tip, takes
 * the shot, and then names the error it expects.
 */
namespace Halvenmoor.Workbench;

/// <summary>An install whose blind box and tile levels are broken: home tells the player, on the page she left it from.</summary>
sealed class GivenUpTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = new Player(
            setup
                .PastTutorial()
                .Owning(Player.TutorialDoll)
                .Saving(Constant.Setting.DollProxy_UnlockNextDollCount, 1) with
            {
                BeforeFirstFrame = host =>
                {
                    host.Assets.Provide(AssetUtility.GetSceneAsset("BlindBox"), _ => new Template(() => new("stage")));
                    host.Assets.Provide(TileLevel.Asset, _ => new TextAsset(""));
                },
            }
        );
        player.UntilHome().Until(() => player.Form<TipsNotiFloatForm>() is not null).Wait(0.3f).Shot("box-waits");
        player.ExpectError("ProcedureBlindBox could not begin");

        // Waiting for the scene change matters: the player is still at home just after the tap, so
        // UntilHome could pass before the tiles were tried.
        player.Wait(2).Tap("miniGameTab").Wait(1).Tap("tilesBtn").Until(() => player.Procedure is ProcedureChangeScene);
        player.UntilHome().Until(() => player.Form<TipsNotiFloatForm>() is not null).Wait(0.3f).Shot("cannot-open");
        player.ExpectError("ProcedureJorra could not begin");
    }
}
