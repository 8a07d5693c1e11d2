namespace Halvenmoor.Workbench;

/// <summary>Plays water sort by pointer.</summary>
public static class WaterSortPlay
{
    static LevelManager Board => LevelManager.Instance;

    /// <summary>The saved progress with which the board picks this level.</summary>
    public static Setup AtWaterSortLevel(this Setup setup, GameMode mode, int level) =>
        Enum.GetValues<GameMode>()
            .Where(each => each <= mode)
            .Aggregate(
                setup.PastTutorial(),
                (saved, each) => saved.Saving($"WS_{each}_Level_Complete", each == mode ? level - 1 : 100)
            );

    extension(Player player)
    {
        public Player EnterWaterSort() => player.GoTo("Scene.WaterSort").WaitUntilClosed<LoadingForm>();

        /// <summary>Taps the place where a tube rests.</summary>
        public Player TapTube(int index) =>
            player.TapAt(Camera.Main!.ToScreen(Board.Holders[index].OriginalPoint + new Vector3(0, 2, 0)));

        public Player StartPour(WaterSortSolver.Pour pour) => player.TapTube(pour.From).Wait(0.15f).TapTube(pour.To);

        public Player WaitForTubes() => player.Until(() => !Board.IsTransfer);

        /// <summary>Plays the solver's moves from where the board stands, the last of them only begun.</summary>
        public Player StartWinningPour()
        {
            foreach (var pour in WaterSortSolver.Solve([.. Board.Holders.Select(holder => holder.Contents)])!)
                player.WaitForTubes().StartPour(pour);
            return player;
        }

        /// <summary>Plays the solver's moves from where the board stands, up to the moment of winning.</summary>
        public Player WinWaterSort() =>
            player.StartWinningPour().Until(() => Board.CurrentState == LevelManager.State.Over);
    }
}
