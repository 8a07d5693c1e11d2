/*
 * Makes the moves that advance a game and those that lead home. GetOn taps where AskedFor points,
 * which for tiles and tubes comes from GoodTile and GoodTube, and otherwise unzips, chats or taps
 * some control. GoHome mixes ways out with GetOn until IsHome holds, then has the ledger check the
 * home screen. The draws come from the same random source as the rest of the monkey, so adding one
 * changes the game that a seed plays.
 */
using Halvenmoor.Desktop;

namespace Halvenmoor.Workbench;

// The moves that chance alone would hardly ever make: those that get on with a game, and the way home.
partial class Monkey
{
    /// <summary>
    /// Counted on the game's clock: at 0.1 seconds a frame, this is 6000 frames.
    /// </summary>
    const float SecondsToGetHome = 600;

    static readonly string[] WaysOut = ["advertClose", "close", "back", "chatBackBtn", "home"];
    static readonly string[] WaysOn = ["okBtn", "Common.Ok"];

    /// <summary>
    /// Being in the home procedure is not enough: HomeForm must be the only form open, apart from
    /// the floating tips, and a tab on it must be within reach.
    /// </summary>
    bool IsHome =>
        player.Procedure is ProcedureHome
        && TutorialMoves.IsOver
        && GameEntry.UI.OpenForms.Where(form => form is not TipsNotiFloatForm).ToList() is [HomeForm]
        && player.TryFind("shopBtn") is { } tab
        && player.CanReach(tab);

    void GetOn()
    {
        if (AskedFor() is { } asked)
        {
            Note("sensible-taps", $"{asked}");
            player.TapAt(asked);
        }
        else if (player.Procedure is ProcedureBlindBox && player.Sees("zipper") && Chance(0.5))
        {
            Note("zips", "");
            player.Unzip();
        }
        else if (player.Procedure is ProcedureHome && player.Sees("chatView") && Chance(0.8))
        {
            Note("chats", "");
            player.Wait(2);
            if (player.TryFind("chatStartBtn") is { } start)
                player.TapAt(start.Bounds.Center);
        }
        else
        {
            // At a chance of 0, back, home and skip are never chosen, so the tutorial is not left
            // this way.
            var (at, name) = SomeControl(leaving: TutorialMoves.IsOver ? 0.03 : 0);
            Note("taps", $"{at} {name}");
            player.TapAt(at);
        }
    }

    /// <summary>Where the tutorial, a box or a game would have the next tap.</summary>
    Vector2? AskedFor()
    {
        // The tutorial comes before the check for dialogs, so its target is tapped even when that
        // lies in one.
        if (!TutorialMoves.IsOver && player.TutorialTarget is { } target && player.CanReach(target))
            return target.Bounds.Center;
        // With a card or a dialog open, no move in the game behind it is suggested.
        if (DesktopPublisher.Instance.IsShowingCard || GameEntry.UI.GetGroup("Dialog")?.Forms.Count > 0)
            return null;
        return player.Procedure switch
        {
            ProcedureBlindBox => player.TryFind("backdrop/hand")?.Position.AsVector2(),
            ProcedureJorra => InWorld(GoodTile()?.Object.Position),
            ProcedureWaterSort => InWorld(GoodTube()?.OriginalPoint + new Vector3(0, 2, 0)),
            ProcedureDressGame1 when Chance(0.7) => InWorld(
                Scenes.Find(Pick(["leftPivot", "rightPivot"]))?.Find("dressImg")?.Position
            ),
            _ => null,
        };

        static Vector2? InWorld(Vector3? place) => place is { } point ? Camera.Main?.ToScreen(point) : null;
    }

    static TileInfo? GoodTile()
    {
        var game = JorraGameManager.Instance;
        var open = game.AllTiles.FindAll(tile => !tile.Moved && !tile.IsObjectBehindAny(tile.Object));
        // Ranks by how many tiles of the name are held or open, up to a triple, and then by how
        // many are held. If a triple is 3, two held and one open give (3, 2), which beats none
        // held and four open at (3, 0).
        return open.MaxBy(tile =>
        {
            var held = game.UndoData.Count(other => other.Name == tile.Name);
            return (Math.Min(held + open.Count(other => other.Name == tile.Name), TileRules.Triple), held);
        });
    }

    /// <summary>The tube to pour from, or the one to pour into once that has been lifted.</summary>
    static Holder? GoodTube()
    {
        var holders = LevelManager.Instance.Holders.ToList();
        // Solved anew from the present contents at each call, so stray taps in between cannot
        // spoil a plan. No solution, or an empty one, gives no tube.
        if (WaterSortSolver.Solve([.. holders.Select(holder => holder.Contents)]) is not [var pour, ..])
            return null;
        // A pour takes two calls: the first returns the tube to lift, and the second, finding it
        // pending, returns the one to pour into.
        return holders[holders[pour.From].IsPending ? pour.To : pour.From];
    }

    /// <summary>Follows the tutorial to its end, and then takes every way out. Throws if that does not lead home.</summary>
    void GoHome()
    {
        Note("walks-home", "");
        for (var end = Seconds + SecondsToGetHome; !IsHome; player.Wait(3 * random.NextSingle()))
        {
            if (Seconds > end)
                throw player.Stuck("There is no way home");
            var exit = Controls()
                .Where(control => WaysOut.Contains(control.Name) || WaysOn.Contains(control.Name))
                .OrderBy(_ => random.Next())
                .FirstOrDefault(player.CanReach);
            // Until the tutorial is over, ways out are passed over and GetOn follows it instead.
            if (exit is not null && TutorialMoves.IsOver)
            {
                Note("sensible-taps", NameOf(exit));
                player.TapAt(exit.Bounds.Center);
            }
            else if (!IsHome)
                GetOn();
        }
        ledger.CheckHome();
    }
}
