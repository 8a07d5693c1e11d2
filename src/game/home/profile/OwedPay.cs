namespace Halvenmoor;

/// <summary>
/// The base pay of progress that is saved before it is paid: a won level, a dressing handed in. It is kept in the save
/// store from the frame that saves the progress, so that a quit or a crash before the result is paid cannot lose it.
/// Whoever owes a share settles it in the frame that pays it; what is still owed at the next start is paid then.
/// </summary>
public static class OwedPay
{
    public static long Coins => Math.Max(0, Saves.LoadNumberText(Constant.Setting.Owed_Coin, 0L));

    public static int RewardValue => Math.Max(0, Saves.Load(Constant.Setting.Owed_RewardValue, 0));

    /// <summary>Owes more; what was owed before stays owed.</summary>
    public static void Add(long coins, int rewardValue) => Set(Coins + coins, RewardValue + rewardValue);

    /// <summary>Owes no longer what is being paid now.</summary>
    public static void Settle(long coins, int rewardValue) => Set(Coins - coins, RewardValue - rewardValue);

    /// <summary>Pays whatever a run before this one left owed, once: the debt goes in the same frame.</summary>
    public static void PayOut()
    {
        if (!Saves.Has(Constant.Setting.Owed_Coin) && !Saves.Has(Constant.Setting.Owed_RewardValue))
            return;
        var (coins, rewardValue) = (Coins, RewardValue);
        Set(0, 0);
        var user = UserProxy.Instance.userModel;
        user.AddCoin(coins);
        user.AddRewardValue(rewardValue);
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
