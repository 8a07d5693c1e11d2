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

    /// <summary>What the levels won in this visit have left owed: the base pay of the score at the latest win.</summary>
    (int Coins, int RewardValue) owed;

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
        var (coins, rewardValue) = BasePay(TotalScore);
        ResultSuccessForm.Open(TotalScore, coins, rewardValue, BackToHome, lost, paid: SettleOwed);
    }

    /// <summary>
    /// A level has been won and saved: the score so far can no longer be lost, whatever ends the run. Once the result
    /// has been asked for, its pay is settled, and a board that a restart reloaded behind it owes nothing more.
    /// </summary>
    public void LevelWon()
    {
        if (ended)
            return;
        var (coins, rewardValue) = BasePay(TotalScore);
        OwedPay.Add(coins - owed.Coins, rewardValue - owed.RewardValue);
        owed = (coins, rewardValue);
    }

    public override void BackToHome()
    {
        GameEntry.DataNode.SetData(Constant.DataNode.HomePageInfo, PuzzlePage);
        base.BackToHome();
    }

    static (int Coins, int RewardValue) BasePay(int score) =>
        score <= 0 ? default : (score * CoinsPerPoint, Math.Max(1, score / PointsPerRewardValue));

    /// <summary>In the frame in which the result form pays the visit.</summary>
    void SettleOwed()
    {
        OwedPay.Settle(owed.Coins, owed.RewardValue);
        owed = default;
    }

    protected override void OnEnter()
    {
        base.OnEnter();
        (TotalScore, ended, owed) = (0, false, default);
        GameEntry.Event.Fire(this, HideLoadingFormEventArgs.Create());
    }
}
