namespace Halvenmoor;

// The reward gauge. Each fill grants a blind box: an item, or the next doll on the fill that completes her quota.
partial class UserModel
{
    int rewardValue;
    int rewardTime;

    /// <summary>What has been collected towards the next fill. One write fills the gauge at most once.</summary>
    public int RewardValue
    {
        get => rewardValue;
        set
        {
            (var old, rewardValue) = (rewardValue, value);
            if (CheckRewardValue())
            {
                rewardValue -= RewardValueMax;
                AddRewardTime();
            }
            Announce(ARGID_REWARD_VALUE, old, rewardValue);
            Saves.Save(Constant.Setting.UserModel_RewardValue, rewardValue);
        }
    }

    /// <summary>The fills since the gauge last granted a doll.</summary>
    public int RewardTime
    {
        get => rewardTime;
        set
        {
            Announce(ARGID_REWARD_TIME, rewardTime, rewardTime = value);
            Saves.Save(Constant.Setting.UserModel_RewardTime, value);
        }
    }

    public int RewardValueMax => GetRewardValueMax();

    static int OwnedDolls => DollProxy.Instance.DollUnlockTotalCount;
    static DRGirlIndexConfig? NextDollQuota => Tables.Row<DRGirlIndexConfig>(OwnedDolls + 1);

    public int GetRewardValueMax() => (NextDollQuota ?? Tables.Require<DRGirlIndexConfig>(OwnedDolls)).RewardValue;

    /// <summary>How many fills the next doll takes.</summary>
    public int GetDollRewardTime() => NextDollQuota?.BagCount ?? 1;

    /// <summary>Whether the gauge stands at or over its maximum.</summary>
    public bool CheckRewardValue() => RewardValue >= RewardValueMax;

    /// <summary>Lets a gauge that stands at or over its maximum overflow now.</summary>
    public void UpdateRewardValue() => RewardValue = rewardValue;

    public void AddRewardValue(int value)
    {
        Fire(AddRewardValueEventArgs.Create(value));
        RewardValue += value;
    }

    void AddRewardTime()
    {
        Fire(AddRewardTimeEventArgs.Create(1));
        if (++RewardTime < GetDollRewardTime())
            DollProxy.Instance.AddRandomUnlockDollItemCount();
        else
        {
            RewardTime = 0;
            DollProxy.Instance.AddUnlockNextDollCount();
        }
    }
}
