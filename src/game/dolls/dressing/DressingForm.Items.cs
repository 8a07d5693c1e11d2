/*
 * Fills the wardrobe shelf with the chosen part's items, five to a row, and handles taps on them.
 * The scroll view calls OnItemScrollViewItemUpdate with a row and its index, and FillCell dresses
 * each cell from the item, its ownership and the current outfit. A tap wears or takes off an owned
 * item, plays a video for one that a video unlocks, or else opens the form for locked items.
 * Changes to outfit or ownership show only after UpdateAll.
 */
namespace Halvenmoor;

// The grid of the chosen part's items.
partial class DressingForm
{
    public const int DollItemLineCount = 5;

    const int PooledRows = 9;
    const float LockedAlpha = 0.6f;

    static readonly IReadOnlyList<int> GuideItems =
    [
        Constant.GuideBtnName.DollForm_DressItem1_Id,
        Constant.GuideBtnName.DollForm_DressItem2_Id,
        Constant.GuideBtnName.DollForm_DressItem3_Id,
        Constant.GuideBtnName.DollForm_DressItem4_Id,
    ];

    Dictionary<int, List<DRDressUpConfig>> dollItemListDic = [];

    /// <summary>
    /// A part without an entry gives an empty list, so callers need no null check.
    /// </summary>
    List<DRDressUpConfig> SelectedItems => dollItemListDic.GetValueOrDefault(SelectedPart) ?? [];

    static string GuideNameOfItem(int itemId) => Constant.GuideBtnName.DollForm_DressItem.Fill(itemId);

    /// <summary>She cannot be without brows, eyes, lips or skin.</summary>
    static bool CanBeEmpty(int partId) => partId is not (15 or 16 or 18 or 20);

    void InitItemScrollViewUI()
    {
        itemScrollView.Init(PooledRows);
        itemScrollView.onItemUpdate = OnItemScrollViewItemUpdate;
    }

    void UpdateItemScrollViewUI()
    {
        // Rounds up to whole rows: 5 items give 1 row, 6 give 2 and 11 give 3. An empty list still
        // gives 1, since -1 / 5 is 0 in integer division, so a row of bare hollows remains.
        itemScrollView.MaxCount = (SelectedItems.Count - 1) / DollItemLineCount + 1;
        itemScrollView.SetTopIndex(0);
        itemScrollView.UpdateAll();
    }

    void OnDollItemChange(int oldItemId, int newItemId) => itemScrollView.UpdateAll();

    void OnItemScrollViewItemUpdate(Widget row, int rowIndex)
    {
        foreach (var (column, cell) in row.Child<Widget>("itemGrid").Children.Index())
        {
            // Row 2, column 3 shows item 13. Past the end of the list the result is null, and the
            // cell is hidden to bare the hollow beneath it.
            var item = SelectedItems.ElementAtOrDefault(rowIndex * DollItemLineCount + column);
            cell.Active = item is not null;
            if (item is not null)
                FillCell(cell, item);
        }
    }

    void FillCell(SceneObject cell, DRDressUpConfig item)
    {
        var owned = DollProxy.Instance.GetDollItem(item.Id);
        var button = cell.Child<Button>("btn");
        cell.Name = $"item{item.Id}";
        cell.Child<Image>("icon").Load(AssetUtility.GetDollItemIconAsset(item.Icon), clear: true).Alpha =
            owned || item.Ad ? 1 : LockedAlpha;
        cell.Child<Widget>("selected").Active = Outfit.GetDollPartItem(item.Part) == item.Id;
        cell.Child<Widget>("lock").Active = !owned && !item.Ad;
        cell.Child<Widget>("ad").Active = !owned && item.Ad;
        // Assigned rather than added, because a cell is filled again on each update and must
        // answer only for the item it shows now.
        button.OnClick = () => OnClickItem(item);
        if (GuideItems.Contains(item.Id))
            this.OfferToGuide(GuideNameOfItem(item.Id), button);
    }

    void OnClickItem(DRDressUpConfig item)
    {
        if (Submitted)
            return;
        PlayClick();
        if (GuideItems.Contains(item.Id))
            this.ReportToGuide(GuideNameOfItem(item.Id));
        if (DollProxy.Instance.GetDollItem(item.Id))
            WearOrTakeOff(item);
        else if (item.Ad)
            SdkInterface.Instance.PlayAd(() => UnlockByVideo(item.Id));
        else
            DollItemUnlockForm.Show(item.Id);
    }

    void WearOrTakeOff(DRDressUpConfig item)
    {
        // If the item worn before is this same one, the tap was on something already worn and
        // takes it off. Brows, eyes, lips and skin stay on instead, and OnItemChosen is still told
        // that nothing was put on.
        Outfit.SetDollItem(item.Id, out var previous, out _);
        var putOn = previous != item.Id;
        if (putOn)
            glitter.Emitter.Emit(GlitterCount);
        else if (CanBeEmpty(item.Part))
            Outfit.RemoveDollItem(item.Id);
        OnItemChosen(item, putOn);
    }

    void UnlockByVideo(int itemId)
    {
        DollProxy.Instance.UnlockDollItem(itemId, anima: false);
        SdkInterface.Instance.AdUnlockDollItem(itemId);
        SdkInterface.Instance.SendEvent("video_UnlockDollItem_reviveReward");
        // The unlocking above counts whatever state the form is in when the video ends; only the
        // redraw depends on it.
        if (Available)
            itemScrollView.UpdateAll();
    }
}
