namespace Halvenmoor;

/// <summary>
/// The base pay of progress that is saved before it is paid: a won level, a dressing handed in. It is kept in the save
/// store from the frame that saves the progress, so that a quit or a crash before the result is paid cannot lose it.
/// Whoever owes a share settles it in the frame that pays it. What a visit leaves owed is paid as the player gets home,
/// and what a run leaves owed is paid at the next start, which says so on the home screen.
/// </summary>
public static class OwedPay
{
    /// <summary>How the log's line begins whenever what is owed is paid out.</summary>
    public const string PaidOutLine = "Paid what was owed:";

    static readonly PerRun<(long Coins, int RewardValue)?> paidAtStart = new();

    public static long Coins => Math.Max(0, Saves.LoadNumberText(Constant.Setting.Owed_Coin, 0L));

    public static int RewardValue => Math.Max(0, Saves.Load(Constant.Setting.Owed_RewardValue, 0));

    /// <summary>Owes more; what was owed before stays owed.</summary>
    public static void Add(long coins, int rewardValue) => Set(Coins + coins, RewardValue + rewardValue);

    /// <summary>Owes no longer what is being paid now.</summary>
    public static void Settle(long coins, int rewardValue) => Set(Coins - coins, RewardValue - rewardValue);

    /// <summary>Pays whatever is owed, once: the debt goes in the same frame.</summary>
    /// <returns>What was paid, or null if nothing was owed.</returns>
    public static (long Coins, int RewardValue)? PayOut()
    {
        if (!Saves.Has(Constant.Setting.Owed_Coin) && !Saves.Has(Constant.Setting.Owed_RewardValue))
            return null;
        var (coins, rewardValue) = (Coins, RewardValue);
        Set(0, 0);
        Log.Info($"{PaidOutLine} {coins} coins, {rewardValue} reward value");
        var user = UserProxy.Instance.userModel;
        user.AddCoin(coins);
        user.AddRewardValue(rewardValue);
        return (coins, rewardValue);
    }

    /// <summary>Pays what a run before this one left owed, and keeps a word of it for the home screen.</summary>
    public static void PayAtStart()
    {
        if (PayOut() is { } paid && paid != default)
            paidAtStart.Value = paid;
    }

    /// <summary>What the player is still to be told that the start paid, once, or null.</summary>
    public static string? TakeStartNotice()
    {
        if (paidAtStart.Value is not var (coins, rewardValue))
            return null;
        paidAtStart.Value = null;
        return GameEntry
            .Localization.GetString("OwedPay.PaidAtStart")
            .Fill(Numbers.Text(coins), Numbers.Text(rewardValue));
    }

    static void Set(long coins, int rewardValue)
    {
        if (coins > 0)
            Saves.Save(Constant.Setting.Owed_Coin, Numbers.Text(coins));
        else
            Saves.Store.Delete(Constant.Setting.Owed_Coin);
        if (rewardValue > 0)
            Saves.Save(Constant.Setting.Owed_RewardValue, rewardValue);
        else
            Saves.Store.Delete(Constant.Setting.Owed_RewardValue);
    }
}
