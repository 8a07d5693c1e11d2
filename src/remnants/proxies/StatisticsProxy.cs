/*
 * Keeps running totals of coins and play time, plus the list of buildings already built. Init
 * loads them and starts listening for coin events, Update adds up the time, and Dispose stops the
 * listening. Coins are saved on every event, but time only every 30 seconds.
 */
using static Halvenmoor.Constant.Setting;

namespace Halvenmoor;

/// <summary>Lifetime totals. Setting one does not save it.</summary>
public sealed class StatisticsProxy
{
    const float saveTime = 30;

    List<int> haveBuildBuildingList = [];
    float saveTimer;

    public long TotalCoin { get; set; }

    /// <summary>In seconds.</summary>
    public double TotalGameTime { get; set; }
    public int BuilingPartyCount { get; set; }

    public void Init()
    {
        TotalGameTime = Saves.LoadNumberText(Statistics_TotalGameTime, 0.0);
        TotalCoin = Saves.LoadNumberText(Statistics_TotalCoin, 0L);
        BuilingPartyCount = Saves.Load(Statistics_BuilingPartyCount, 0);

        // Every id follows a comma, so whatever stands before the first comma is not one.
        var built = Saves.Load(Statistics_HaveBuildBuilding, ",20701").Split(',', 2);
        // The default ",20701" splits into "" and "20701", which leaves the single id 20701.
        haveBuildBuildingList = Numbers.Ids(built.ElementAtOrDefault(1), ',');
        GameEntry.Event.Subscribe<AddCoinEventArgs>(OnAddCoin);
    }

    public bool HaveBuildBuilding(int buildingId) => haveBuildBuildingList.Contains(buildingId);

    public void Update(float seconds)
    {
        TotalGameTime += seconds;
        saveTimer += seconds;
        if (saveTimer < saveTime)
            return;
        saveTimer = 0;
        Save();
    }

    /// <summary>
    /// Writes the play time only. Dispose does not call it, so call it first to keep the latest
    /// seconds.
    /// </summary>
    public void Save() => Saves.Save(Statistics_TotalGameTime, Numbers.Text(TotalGameTime));

    public void Dispose() => GameEntry.Event.Unsubscribe<AddCoinEventArgs>(OnAddCoin);

    void OnAddCoin(object? sender, AddCoinEventArgs e) =>
        Saves.Save(Statistics_TotalCoin, Numbers.Text(TotalCoin += e.Coin));
}
