namespace Halvenmoor;

/// <summary>What the player owns of dolls and dress items. Every change is saved as it happens.</summary>
public sealed partial class DollProxy : Service<DollProxy>
{
    public const int DollsPerScene = 5;

    /// <summary>The home map hints at a doll until the player owns more than this.</summary>
    const int MostDollsForHint = 5;

    readonly Dictionary<int, bool> dollOwned = [];
    readonly Dictionary<int, bool> itemOwned = [];

    // By scene id.
    readonly Dictionary<int, int> dollTotals = [];
    readonly Dictionary<int, int> ownedDolls = [];
    readonly Dictionary<int, int> itemTotals = [];
    readonly Dictionary<int, int> ownedItems = [];

    public int DollUnlockTotalCount { get; private set; }

    /// <summary>The doll that the home map points at, or 0.</summary>
    public int HighLightDollId { get; private set; }

    /// <summary>Dolls whose unlock effect the home map has still to play, the oldest first.</summary>
    public List<int> unlockDollIdAnimaList { get; } = [];

    /// <summary>Items whose unlock effect the home map has still to play, the oldest first.</summary>
    public List<int> unlockDollItemIdAnimaList { get; } = [];

    static UserModel Profile => UserProxy.Instance.userModel;

    /// <param name="index">1 to 5.</param>
    public static int GetDollId(int sceneId, int index) => 200000000 + sceneId * 10000 + index;

    public static List<int> GetSceneList(string text) => Numbers.Ids(text);

    public static List<int> GetDollItemTag(int itemId) => Numbers.Ids(Tables.Row<DRDressUpConfig>(itemId)?.Tag);

    public static int GetDollItemPart(int itemId) => Tables.Require<DRDressUpConfig>(itemId).Part;

    public bool GetDoll(int dollId) =>
        dollOwned.TryGetValue(dollId, out var owned)
            ? owned
            : dollOwned[dollId] = Saves.Load(Constant.Setting.Doll_Unlock.Fill(dollId), false);

    public bool GetDollItem(int itemId)
    {
        if (itemOwned.TryGetValue(itemId, out var owned))
            return owned;
        if (Tables.Row<DRDressUpConfig>(itemId) is not { } item)
            return false;
        var key = Constant.Setting.DollItem_Unlock.Fill(itemId);
        if (item.Unlock)
            Saves.Save(key, true);
        return itemOwned[itemId] = Saves.Load(key, false);
    }

    /// <summary>Makes a doll owned, with the items that she comes in.</summary>
    /// <param name="anima">Asks for the home map's unlock effect.</param>
    public void UnlockDoll(int dollId, bool anima)
    {
        if (Tables.Row<DRGirlConfig>(dollId) is not { } doll)
            return;
        if (!GetDoll(dollId))
            CountAsOwned(doll);
        dollOwned[dollId] = true;
        foreach (var item in DollData.DefaultItemsOf(dollId))
            UnlockDollItem(item.Id, anima);
        Saves.Save(Constant.Setting.Doll_Unlock.Fill(dollId), true);
        GameEntry.Event.Fire(this, UnlockDollIdEventArgs.Create(dollId));
        SdkInterface.Instance.UnlockDoll(dollId);
        if (anima)
            unlockDollIdAnimaList.Add(dollId);
    }

    /// <param name="anima">Asks for the home map's unlock effect.</param>
    public void UnlockDollItem(int itemId, bool anima)
    {
        if (Tables.Row<DRDressUpConfig>(itemId) is not { } item)
            return;
        if (IsCounted(item) && !GetDollItem(itemId))
            CountInItsScenes(item, ownedItems);
        itemOwned[itemId] = true;
        Saves.Save(Constant.Setting.DollItem_Unlock.Fill(itemId), true);
        GameEntry.Event.Fire(this, UnlockDollItemIdEventArgs.Create(itemId));
        if (anima && IsCounted(item))
            unlockDollItemIdAnimaList.Add(itemId);
    }

    /// <summary>Whether any doll is still to be won.</summary>
    /// <param name="dollId">The first such doll, or -1.</param>
    public bool HaveUnlockDoll(out int dollId) =>
        (dollId = Tables.All<DRGirlConfig>().FirstOrDefault(doll => !GetDoll(doll.Id))?.Id ?? -1) != -1;

    /// <summary>Whether any item that has a weight is still to be won.</summary>
    public bool HaveUnlockDollItem() =>
        Tables.All<DRDressUpConfig>().Any(item => item.Weight > 0 && !GetDollItem(item.Id));

    public int GetDollUnlockCountByStageId(int sceneId) => ownedDolls.GetValueOrDefault(sceneId);

    public int GetDollTotalCountByStageId(int sceneId) => dollTotals.GetValueOrDefault(sceneId);

    public int GetDollItemUnlockCountByStageId(int sceneId) => ownedItems.GetValueOrDefault(sceneId);

    public int GetDollItemTotalCountByStageId(int sceneId) => itemTotals.GetValueOrDefault(sceneId);

    /// <summary>Picks the last owned doll on the map, for a player who is past the tutorial but still new.</summary>
    public void UpdateHighLightDollId() =>
        HighLightDollId =
            GuideProxy.Instance.MainComplete && DollUnlockTotalCount <= MostDollsForHint
                ? ListedScenes().SelectMany(DollsOf).LastOrDefault(GetDoll)
                : 0;

    public void Dispose()
    {
        StopAllJob();
        Object.Destroy();
    }

    protected override void OnMade() => Init();

    /// <summary>Sets the service up, once, when it is first asked for.</summary>
    void Init()
    {
        GameEntry.Base.dollPicCamera.Active = false;
        LoadBlindBoxes();
        foreach (var item in Tables.All<DRDressUpConfig>().Where(IsCounted))
        {
            CountInItsScenes(item, itemTotals);
            if (GetDollItem(item.Id))
                CountInItsScenes(item, ownedItems);
        }
        foreach (var doll in Tables.All<DRGirlConfig>())
        {
            Raise(dollTotals, doll.Scene);
            if (GetDoll(doll.Id))
                CountAsOwned(doll);
        }
        LoadPhotoUnlocks();
    }

    static IEnumerable<int> ListedScenes() => Tables.All<DRSceneListConfig>().Select(row => row.SceneId);

    static IEnumerable<int> DollsOf(int sceneId) =>
        Enumerable.Range(1, DollsPerScene).Select(index => GetDollId(sceneId, index));

    static bool IsCounted(DRDressUpConfig item) => Tables.Row<DRPartConfig>(item.Part) is { UnlockCount: true };

    static void Raise(Dictionary<int, int> counts, int sceneId) =>
        counts[sceneId] = counts.GetValueOrDefault(sceneId) + 1;

    static void CountInItsScenes(DRDressUpConfig item, Dictionary<int, int> counts) =>
        GetSceneList(item.Scene).ForEach(sceneId => Raise(counts, sceneId));

    void CountAsOwned(DRGirlConfig doll)
    {
        Raise(ownedDolls, doll.Scene);
        DollUnlockTotalCount++;
        Profile.AddSceneId(doll.Scene);
    }
}
