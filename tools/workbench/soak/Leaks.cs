/*
 * Checks whether going round the scenes leaves anything behind. Measure plays a warm-up round,
 * takes the holdings, plays whole rounds until enough scene changes are counted, and takes them
 * again. Both are taken at home after the same settling time, so that they can be compared. Run
 * returns 0 only if they are equal.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

/// <summary>Goes round and round the scenes, and compares what the game holds afterwards with what it held before.</summary>
public static class Leaks
{
    /// <summary>Longer than the graphics device keeps what is no longer drawn.</summary>
    const int SettlingFrames = 340;

    static readonly string[] Games = ["Scene.Jorra", "Scene.WaterSort", "Scene.DressGame1", "Scene.Photo"];

    /// <summary>
    /// Compared field by field, so one object or subscription too many is enough to fail.
    /// </summary>
    public readonly record struct Holdings(int Textures, int Meshes, int Targets, int Objects, int Subscriptions);

    public static int Run(Arguments arguments)
    {
        using var window = GameWindow.Offscreen();
        var (before, after) = Measure(arguments.Number("--changes", 200), window.Graphics);
        Console.WriteLine($"before {before}\nafter  {after}");
        return before == after ? 0 : 1;
    }

    /// <summary>A first round fills the pools and is not counted.</summary>
    public static (Holdings Before, Holdings After) Measure(int sceneChanges, GlGraphics? graphics)
    {
        using var player = Player.AtHome(new Setup { Graphics = graphics }.Saving(Constant.Setting.Quality, 0));
        var (changes, procedure) = (0, player.Procedure);
        player.SecondsPerFrame = 0.1f;
        player.Stepped += () =>
        {
            player.Host.Draw();
            // The left side is read before the assignment, so the last frame's procedure is
            // compared with this one's. A change of scene counts once, on the frame that enters
            // it, however long it lasts.
            changes += procedure != (procedure = player.Procedure) && procedure is ProcedureChangeScene ? 1 : 0;
        };

        GoRound(player);
        var before = Settled(player, graphics);
        // The count starts afresh after the warm-up. It is looked at only between rounds, so the
        // last round may take it past the target.
        for (changes = 0; changes < sceneChanges; )
            GoRound(player);
        return (before, Settled(player, graphics));
    }

    static void GoRound(Player player)
    {
        foreach (var game in Games)
            Leave(player.GoTo(game));
        player.OpenChat().StartPictureGame();
        Leave(player);
        player.Tap("homeTab").Wait(1);
        DollProxy.Instance.AddRandomUnlockDollItemCount();
        Leave(player.Until(() => !DollProxy.Instance.HaveBlindBox));
        player.Tap("scene1004/doll1/dollBtn").WaitFor<DollTaskForm>();
        player.Tap("okBtn").WaitFor<DollForm>();
        Leave(player.Tap("part5/btn").Tap("item310040504/btn"));
    }

    static void Leave(Player player)
    {
        // The procedure is looked at only once loading is over. At home already, there is nothing
        // to leave, and only the wait for home remains.
        player.WaitUntilClosed<LoadingForm>().Wait(0.5f);
        if (player.Procedure is GameProcedure visit and not ProcedureHome)
            visit.BackToHome();
        player.UntilHome();
    }

    static Holdings Settled(Player player, GlGraphics? graphics)
    {
        player.Step(SettlingFrames);
        // Without graphics the three device counts are 0 both times, and only objects and
        // subscriptions are compared.
        var held = graphics?.Held ?? default;
        var objects = player.Host.Scenes.All.Sum(scene => scene.Tree().Count());
        return new(held.Textures, held.Meshes, held.Targets, objects, GameEntry.Event.SubscriptionCount);
    }
}
