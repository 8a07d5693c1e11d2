/*
 * Shows a present of items and pays it out on closing. OnOpen keeps the list and hides the cells,
 * UpdateUI fills them once the item atlas is there, and OnClose grants the items and then reports
 * the step as complete.
 */
namespace Halvenmoor;

/// <summary>A present, which is granted when the form closes. User data: the step's id, the items and the model's key.</summary>
public sealed class GuideRewardItemListForm : UGuiForm
{
    /// <summary>
    /// A longer list shows its first four items, though OnClose still goes through the whole list.
    /// </summary>
    const int CellCount = 4;

    readonly Button[] itemGoArray;
    List<ItemModel> showList = [];
    int guideId;
    int guideConfigKey;

    public GuideRewardItemListForm() => itemGoArray = [.. Enumerable.Range(0, CellCount).Select(Cell)];

    protected override SceneObject Layout() =>
        Look.Dialog(
                Look.Title("GuideReward.Title"),
                new Widget("present").Sized(Look.ContentWidth, 230).With(Look.Rays(330), Look.Icon("gift", 200)),
                Look.Body("GuideReward.Text"),
                Look.Row(10, itemGoArray),
                // Without the fade, the present and the step that saves it fall into one frame's commit.
                Look.Button("GuideReward.Take", () => Close(ignoreFade: true)).Named("guideOkBtn")
            )
            .With(Look.Confetti());

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var data = (object[])userData!;
        (guideId, showList, guideConfigKey) = ((int)data[0], (List<ItemModel>)data[1], (int)data[2]);
        // UpdateUI fills only as many cells as there are items: with two, cells 0 and 1 are
        // filled, and 2 and 3 stay hidden.
        Array.ForEach(itemGoArray, cell => cell.Active = false);
        LoadAtlas(UIAtlasName.Item, UpdateUI);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        // Comes before the completion event, so that whoever saves on that event finds the present
        // in the profile. A shutdown grants nothing.
        if (!isShutdown)
            showList.ForEach(Grant);
        base.OnClose(isShutdown, userData);
        GameEntry.Event.Fire(this, GuideCompeleteEventArgs.Create(guideConfigKey, guideId));
    }

    static void Grant(ItemModel item)
    {
        var profile = UserProxy.Instance.userModel;
        if (item.ItemId == ItemIDConst.Coin)
        {
            profile.AddCoin(item.ItemCount);
            PlayUISound(Constant.UISoundID.GetCoin);
        }
        else if (item.ItemId == ItemIDConst.Diamond)
            profile.AddDiamond(item.ItemCount);
    }

    Button Cell(int index) => ItemCell.Make(index, () => OnClickItem(index));

    void UpdateUI(Atlas itemAtlas)
    {
        foreach (var (cell, item) in itemGoArray.Zip(showList))
            ItemCell.Show(cell, itemAtlas, item, Numbers.Text(item.ItemCount));
    }

    /// <summary>
    /// The cell's index is also the item's place in showList, since UpdateUI pairs the two in
    /// order.
    /// </summary>
    void OnClickItem(int index)
    {
        PlayClick();
        GameEntry.UI.OpenUIForm(UIFormId.ItemInfoForm, new object[] { showList[index].ItemId });
    }
}
