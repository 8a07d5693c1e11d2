namespace Halvenmoor;

/// <summary>The seven-day sign-in: one reward for each UTC day on which the player comes. A missed day loses nothing.</summary>
public sealed class PunchInProxy : Service<PunchInProxy>
{
    public const int DaysInCycle = 7;

    // The Type of a DailyRewardConfig row.
    public const int CoinReward = 1;
    public const int DollItemReward = 2;
    public const int DollReward = 3;

    DateTime lastDateTime;

    /// <summary>The days signed in this cycle, 0 to 6.</summary>
    public int DayCount { get; set; }

    public bool IsPunchIn => Time.UtcNow.Date == lastDateTime.Date;

    /// <summary>Signs in and grants the day's reward. False when today is signed already.</summary>
    public bool PunchIn()
    {
        if (IsPunchIn)
            return false;
        Grant(Tables.Require<DRDailyRewardConfig>(DayCount + 1));
        Saves.Save(Constant.Setting.PunchIn_DayCount, DayCount = (DayCount + 1) % DaysInCycle);
        Saves.SaveTime(Constant.Setting.PunchIn_LastDateTime, lastDateTime = Time.UtcNow);
        return true;
    }

    protected override void OnMade() => Init();

    /// <summary>Sets the service up, once, when it is first asked for.</summary>
    void Init()
    {
        DayCount = Math.Clamp(Saves.Load(Constant.Setting.PunchIn_DayCount, 0), 0, DaysInCycle - 1);
        lastDateTime = Saves.LoadTime(Constant.Setting.PunchIn_LastDateTime);
    }

    static void Grant(DRDailyRewardConfig day)
    {
        if (day.Type == CoinReward)
            UserProxy.Instance.userModel.AddCoin(Numbers.Parse<int>(day.Reward));
        else if (day.Type == DollItemReward)
            DollProxy.Instance.AddRandomUnlockDollItemCount();
        else if (day.Type == DollReward)
            DollProxy.Instance.AddUnlockNextDollCount();
    }
}
