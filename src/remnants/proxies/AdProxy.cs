/*
 * Keeps one saved counter per kind of video, and zeroes them all when the UTC date changes. Counts
 * live only in the saves, so each read loads and each add writes at once. Adding checks neither
 * the date nor the limit, so CheckData has to run first on a new day, and callers compare count
 * with limit themselves.
 */
using static Halvenmoor.Constant.Setting;

namespace Halvenmoor;

/// <summary>Counts the day's videos of each kind. It is for the forms to hold a count against its limit.</summary>
public sealed class AdProxy
{
    /// <summary>
    /// RefreshData walks this list, so a counter whose key is missing here would carry over into
    /// the next day.
    /// </summary>
    static readonly string[] CountKeys =
    [
        Ad_ServiceCount,
        Ad_OrderCount,
        Ad_TipCount,
        Ad_RepairCount,
        Ad_RollsCount,
        Ad_PrizeWheelCount,
    ];

    readonly SavedDate lastCheck = new(Ad_CheckTime);

    public int ServiceAdCount => Count(Ad_ServiceCount);
    public int OrderAdCount => Count(Ad_OrderCount);
    public int TipAdCount => Count(Ad_TipCount);
    public int RepairAdCount => Count(Ad_RepairCount);
    public int RollsAdCount => Count(Ad_RollsCount);
    public int PrizeWheelAdCount => Count(Ad_PrizeWheelCount);

    public int ServiceAdLimitCount => Limit("ServiceAdLimit");
    public int OrderAdLimitCount => Limit("OrderAdLimit");
    public int TipAdLimitCount => Limit("TipAdLimit");
    public int RepairAdLimitCount => Limit("RepairAdLimit");
    public int RollsAdLimitCount => Limit("RollsAdLimit");
    public int PrizeWheelAdLimitCount => Limit("PrizeWheelAdLimit");

    public void Init() => CheckData(Time.UtcNow);

    public void CheckData(DateTime now)
    {
        // On a first run the saved time is the first tick, which differs from today, so the counts
        // start at zero.
        if (!TimeUtility.IsSameDate(lastCheck.Value, now))
            RefreshData();
        lastCheck.Value = now;
    }

    public void RefreshData()
    {
        foreach (var key in CountKeys)
            Saves.Save(key, 0);
    }

    public void AddServiceAdCount() => Add(Ad_ServiceCount);

    public void AddOrderAdCount() => Add(Ad_OrderCount);

    public void AddTipAdCount() => Add(Ad_TipCount);

    public void AddRepairAdCount() => Add(Ad_RepairCount);

    public void AddRollsAdCount() => Add(Ad_RollsCount);

    public void AddPrizeWheelAdCount() => Add(Ad_PrizeWheelCount);

    /// <summary>Does nothing: every count is saved as it changes.</summary>
    public void Dispose() { }

    static int Count(string key) => Saves.Load(key, 0);

    static void Add(string key) => Saves.Save(key, Count(key) + 1);

    /// <summary>
    /// A limit missing from the config reads as 0.
    /// </summary>
    static int Limit(string key) => GameEntry.Config.HasConfig(key) ? GameEntry.Config.GetInt(key) : 0;
}
