/*
 * Draws item stacks into a fixed row of cells that two dialogs share. A subclass places CellRow in
 * its Layout, passes its lists to ShowItems from Show, and decides through CountText how an amount
 * is written. The cells are filled only when the item atlas has loaded.
 */
namespace Halvenmoor;

/// <summary>Up to four stacks of items. A tap on one tells what it is.</summary>
public abstract class ItemListForm : ParkDialog
{
    const int CellCount = 4;

    readonly Button[] cells;
    List<ItemModel> shown = [];

    protected ItemListForm() => cells = [.. Enumerable.Range(0, CellCount).Select(Cell)];

    protected Stack CellRow() => Look.Row(10, cells);

    protected abstract string CountText(ItemModel item);

    /// <param name="extraList">Follows the others, each with a star.</param>
    protected void ShowItems(List<ItemModel> showList, List<ItemModel> extraList)
    {
        // A new list in display order, so a cell's index is also its item's index when OnClickItem
        // looks it up.
        shown = [.. showList, .. extraList];
        // Hides what an earlier opening left, so unused cells stay hidden, as do all of them if
        // the atlas fails to load.
        Array.ForEach(cells, cell => cell.Active = false);
        LoadAtlas(
            UIAtlasName.Item,
            atlas =>
            {
                // Zip stops at the shorter side: with two items the last two cells are left alone,
                // and with six the last two items are not drawn.
                foreach (var (index, (cell, item)) in cells.Zip(shown).Index())
                {
                    ItemCell.Show(cell, atlas, item, CountText(item));
                    // With three ordinary items and one extra, only index 3 gets the star.
                    cell.Child<Image>("face/extra").Active = index >= showList.Count;
                }
            },
            failed: _ => { }
        );
    }

    Button Cell(int index) =>
        ItemCell.Make(
            index,
            () => OnClickItem(index),
            Look.Icon("star", 46).Named("extra").At(Anchor.TopRight, -12, -10)
        );

    void OnClickItem(int index)
    {
        PlayClick();
        // Only the item's id is passed on, not its count.
        OpenById(UIFormId.ItemInfoForm, shown[index].ItemId);
    }
}

/// <summary>What a map event has paid.</summary>
public sealed class TipsNotiEventSuccessForm : ItemListForm
{
    /// <summary>
    /// Leaving out extras sends null, which Show turns into an empty list.
    /// </summary>
    public static void Open(List<ItemModel> items, List<ItemModel>? extras = null) =>
        OpenById(UIFormId.TipsNotiEventSuccessForm, items, extras);

    protected override SceneObject Layout() =>
        Look.Dialog(Look.Title("Ad.RewardSuccess"), CellRow(), Look.Button("Common.Ok", OnClickOk));

    protected override void Show() => ShowItems(Given<List<ItemModel>>(0) ?? [], Given<List<ItemModel>>(1) ?? []);

    protected override string CountText(ItemModel item) => item.ItemCountString();

    void OnClickOk() => OnClickClose();
}

/// <summary>What an order holds.</summary>
public sealed class OrderItemDetailsForm : ItemListForm
{
    public static void Open(List<ItemModel> items) => OpenByName(nameof(OrderItemDetailsForm), items);

    protected override SceneObject Layout() => Look.Dialog(Look.Title("Park.Bonus"), Close, CellRow());

    /// <summary>
    /// With no extra items, no cell gets a star.
    /// </summary>
    protected override void Show() => ShowItems(Given<List<ItemModel>>(0) ?? [], extraList: []);

    protected override string CountText(ItemModel item) => Numbers.Text(item.ItemCount);
}
