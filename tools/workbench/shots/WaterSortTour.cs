/*
 * Shoots water sorting at an easy, a medium and a hard level, with a new player for each, disposed
 * of before the next is booted.
 */
namespace Halvenmoor.Workbench;

sealed class WaterSortTour : Tour
{
    public override void Play(Setup setup)
    {
        using (var player = Enter(GameMode.Easy, 1))
        {
            player.Shot("first-level").StartPour(new(0, 2)).Wait(0.66f).Shot("first-pour");
            player.WaitForTubes().WinWaterSort().Wait(0.45f).Shot("won");
        }

        using (var player = Enter(GameMode.Medium, 40))
        {
            var pours = WaterSortSolver.Solve(LevelManager.Instance.Level)!;
            // Finishes all but the last five pours; the fifth from the end is then caught midway.
            // The solution must therefore have at least five.
            foreach (var pour in pours[..^5])
                player.StartPour(pour).WaitForTubes();
            player.StartPour(pours[^5]).Wait(0.66f).Shot("pouring");
        }

        using (var player = Enter(GameMode.Hard, 100))
            player.TapTube(2).Wait(0.5f).Shot("last-level").TapTube(2).WinWaterSort().Wait(3).Shot("all-sorted");

        Player Enter(GameMode mode, int level) =>
            Player.Booted(setup.AtWaterSortLevel(mode, level)).EnterWaterSort().Wait(1);
    }
}
