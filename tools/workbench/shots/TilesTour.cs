/*
 * Clears the first tile level by its winning taps, samples five later levels, and ends by filling
 * the row.
 */
namespace Halvenmoor.Workbench;

sealed class TilesTour : Tour
{
    public override void Play(Setup setup)
    {
        using var player = Player.Booted(setup.PastTutorial()).StartTiles().Wait(0.6f).Shot("first-level");
        var taps = player.WinningTaps();
        // The third tile is only pressed, so that its flight can be stepped by frames: shots fall
        // 3 and 19 frames later.
        player.TapTiles(taps[..2]).PressTile(taps[2]).Step(3).Shot("in-flight").Step(16).Shot("match").Wait(1);
        player.TapTiles(taps[3..]).Shot("cleared").Wait(1.2f).Shot("next-level");

        foreach (var level in (int[])[5, 13, 16, 21, 29])
        {
            // Set before the restart that loads it. Levels count from zero here, so 5 is shot as
            // level-6.
            MainMenu.CurrentLevel = level;
            player.Tap("restart").WaitForFreshTiles();
            player.TapTiles(player.WinningTaps()[..7]).Wait(0.5f).Shot($"level-{level + 1}");
        }
        player.Tap("shuffle").Step(8).Shot("shuffle").Wait(105);
        player.FillRow(leaving: 1).Tap("undo_all").Wait(0.5f).Shot("one-slot-left");
        player.FillRow().WaitFor<ResultSuccessForm>();
        player.Shot("row-full");
    }
}
