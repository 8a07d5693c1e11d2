namespace Halvenmoor;

/// <summary>A visit to the tile puzzle.</summary>
public sealed class ProcedureJorra() : PuzzleProcedure(ProcedureChangeScene.JorraSceneId);

/// <summary>A visit to the water-sort puzzle.</summary>
public sealed class ProcedureWaterSort() : PuzzleProcedure(ProcedureChangeScene.WaterSortSceneId);

/// <summary>
/// Keeps the score of a visit to a puzzle, and turns it into a result. The puzzle reloads its own scene for each level,
/// so the score adds up over all the levels of the visit.
/// </summary>
public abstract class PuzzleProcedure(int sceneId) : GameProcedure(sceneId)
{
    const int CoinsPerPoint = 2;
    const int PointsPerRewardValue = 5;
    const string PuzzlePage = "0";

    bool ended;

    /// <summary>The visit under way. There is none when a puzzle's scene was opened by itself.</summary>
    public static PuzzleProcedure? Current => GameEntry.Procedure.CurrentProcedure as PuzzleProcedure;

    public int TotalScore { get; set; }

    /// <summary>Ends the visit: a score opens the result form, and none goes straight home. A visit pays only once.</summary>
    /// <param name="lost">The visit ends because a level was lost.</param>
    public void GetResult(bool lost = false)
    {
        if (ended)
            return;
        ended = true;
        if (TotalScore <= 0)
        {
            BackToHome();
            return;
        }
        var rewardValue = Math.Max(1, TotalScore / PointsPerRewardValue);
        ResultSuccessForm.Open(TotalScore, TotalScore * CoinsPerPoint, rewardValue, BackToHome, lost);
    }

    public override void BackToHome()
    {
        GameEntry.DataNode.SetData(Constant.DataNode.HomePageInfo, PuzzlePage);
        base.BackToHome();
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        (TotalScore, ended) = (0, false);
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }
}
