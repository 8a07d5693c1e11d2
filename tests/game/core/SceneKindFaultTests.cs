/*
 * Serves a broken asset in place of the real one and checks that the player ends up at home with a
 * single error logged. The tests hand a scene key and a faulty provider to GoesHome, which
 * installs the provider before the first frame, starts at home, goes to the scene and waits for
 * the return. The pending blind box is booted by hand instead, because there the game enters the
 * scene on its own.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Tests;

/// <summary>Every kind of scene, given up as it begins: the player comes home, and the log says why, once.</summary>
public sealed class SceneKindFaultTests
{
    public static TheoryData<string, string> Kinds =>
        new()
        {
            { "Scene.Doll", "Doll" },
            { "Scene.Jorra", "Jorra" },
            { "Scene.BlindBox", "BlindBox" },
            { "Scene.Photo", "Photo" },
            { "Scene.DressGame1", "DressGame1" },
            { "Scene.DressGamePic", "DressGamePic" },
            { "Scene.WaterSort", "WaterSort" },
        };

    /// <summary>The kinds whose procedures look for objects of their scene as they begin.</summary>
    public static TheoryData<string, string> Looking =>
        new()
        {
            { "Scene.Doll", "Doll" },
            { "Scene.BlindBox", "BlindBox" },
            { "Scene.Photo", "Photo" },
            { "Scene.DressGame1", "DressGame1" },
            { "Scene.DressGamePic", "DressGamePic" },
        };

    /// <summary>
    /// The scene does load, but it holds a lone object named stage, so the fault comes from a
    /// lookup inside the procedure and not from the loading.
    /// </summary>
    [Theory]
    [MemberData(nameof(Looking))]
    public void AnEmptySceneSendsThePlayerHome(string sceneKey, string scene) =>
        GoesHome(sceneKey, scene, _ => new Template(() => new SceneObject("stage")));

    /// <summary>
    /// Here the provider itself throws, so the procedure never gets a scene. That is a fault for
    /// Jorra and WaterSort too, which Looking leaves out.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void ASceneThatCannotBeLoadedSendsThePlayerHome(string sceneKey, string scene) =>
        GoesHome(sceneKey, scene, _ => throw new IOException("torn"));

    [Fact]
    public void ABlindBoxThatCannotBeginWithABoxPendingLeavesThePlayerHome()
    {
        using var player = new Player(
            new Setup
            {
                BeforeFirstFrame = host =>
                    host.Assets.Provide(AssetUtility.GetSceneAsset("BlindBox"), _ => throw new IOException("torn")),
            }
                .PastTutorial()
                .Owning(Player.TutorialDoll)
                .Saving(Constant.Setting.DollProxy_UnlockNextDollCount, 1)
        );
        // A fixed wait, not a wait for home, leaves the game 30 seconds in which it could try the
        // pending box again. A second try would log a second error and make the count 2.
        player.Wait(30);
        var errors = player.Errors.Count;
        player.Errors.Clear();
        Assert.True(
            errors == 1 && player.Procedure is ProcedureHome && player.Form<LoadingForm>() is null,
            $"{errors} errors in 30 s, in {player.Procedure?.GetType().Name}"
        );
    }

    /// <summary>
    /// The fault comes late, in the callback of LoadAtlas, so the form's asset is replaced and the
    /// scene stays the game's own. The scene name may be null only because a path is given.
    /// </summary>
    [Fact]
    public void AFirstScreenThatThrowsOnceItsAtlasHasComeSendsThePlayerHome() =>
        GoesHome(
            "Scene.Photo",
            null,
            _ => new Template(() => new Canvas(nameof(PhotoForm)).With(new ThrowsOnItsAtlas())),
            AssetUtility.GetUIFormAsset(nameof(PhotoForm))
        );

    sealed class ThrowsOnItsAtlas : UGuiForm
    {
        protected override SceneObject Layout() => new Widget("broken");

        protected override void OnOpen(object? userData)
        {
            base.OnOpen(userData);
            LoadAtlas(
                UIAtlasName.UIPhoto,
                _ => throw new InvalidOperationException("A screen that breaks as it fills")
            );
        }
    }

    static void GoesHome(string sceneKey, string? scene, Func<string, object?> make, string? path = null)
    {
        using var player = Player.AtHome(
            new() { BeforeFirstFrame = host => host.Assets.Provide(path ?? AssetUtility.GetSceneAsset(scene!), make) }
        );
        GameEntry.DataNode.SetData(Constant.DataNode.DollScene_DollId, Player.TutorialDoll);
        GameEntry.DataNode.SetData(Constant.DataNode.DressGamePicSeed, (int?)7);
        // A pending box draws the player from home to the blind box scene by itself, so it is
        // added for that scene alone.
        if (sceneKey == "Scene.BlindBox")
            DollProxy.Instance.AddUnlockNextDollCount();
        player.GoTo(sceneKey);
        try
        {
            player.UntilHome();
        }
        catch (InvalidOperationException stuck)
        {
            // The wait's own message does not say what went wrong in the game, so the last eight
            // log lines are added and the first exception is kept inside.
            throw new InvalidOperationException(
                $"{stuck.Message}\nLog tail:\n{string.Join('\n', player.Lines.TakeLast(8))}",
                stuck
            );
        }
        // Copied before the clear, so the assertion still has the lines. It fails on none as well
        // as on two.
        string[] logged = [.. player.Errors];
        player.Errors.Clear();
        Assert.Single(logged);
    }
}
