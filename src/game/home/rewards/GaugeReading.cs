namespace Halvenmoor;

/// <summary>The reward gauge at one moment. Take one before a payout to show afterwards how far it went.</summary>
public readonly record struct GaugeReading(
    int RewardValue,
    int RewardValueMax,
    int RewardTime,
    int DollUnlockTotalCount
)
{
    public static GaugeReading Now
    {
        get
        {
            // The collection comes first: the gauge's maximum depends on it.
            var (dolls, user) = (DollProxy.Instance.DollUnlockTotalCount, UserProxy.Instance.userModel);
            return new(user.RewardValue, user.RewardValueMax, user.RewardTime, dolls);
        }
    }

    /// <summary>How many fills lead to the next doll, or null past the end of the ladder.</summary>
    public int? BagCount => Tables.Row<DRGirlIndexConfig>(DollUnlockTotalCount + 1)?.BagCount;

    public bool NextFillGivesDoll => RewardTime + 1 >= BagCount;
    public float Share => Math.Min(1, (float)RewardValue / RewardValueMax);

    /// <summary>As "7/10".</summary>
    public string Text => "{0}/{1}".Fill(RewardValue, RewardValueMax);

    /// <summary>The same reading with no more in it than the gauge holds.</summary>
    public GaugeReading Capped => this with { RewardValue = Math.Min(RewardValue, RewardValueMax) };

    /// <summary>Whether the gauge has filled since this reading.</summary>
    /// <remarks>Where one fill completes the quota, the count comes back to where it was and only the box tells.</remarks>
    public bool HasFilledSince =>
        Now.RewardTime != RewardTime || BagCount is null or 1 && DollProxy.Instance.HaveBlindBox;
}
