/*
 * Shows the tips that are packed into one table row as cells of a vertical list. Show splits the
 * row's text at '|' into unlockTipInfoArray, then gives the list its length and refreshes it. The
 * list hands its cells to OnItemUpdate, which splits one tip at ',' and fills the cell. OnInit has
 * to set that callback before Show refreshes the list.
 */
namespace Halvenmoor;

/// <summary>Lists what comes with an area of the map: a line of text and a few pictures for each tip.</summary>
public sealed class UnlockAreaTipForm : ParkDialog
{
    const int IconSlots = 4;
    const float CellHeight = 210;

    readonly Label titleT = Look.Title();
    readonly ScrollItemViewVertical itemView = new(Cell);
    string[] unlockTipInfoArray = [];

    public static void Open(int unlockAreaId) => OpenById(UIFormId.UnlockAreaTipForm, unlockAreaId);

    protected override SceneObject Layout() =>
        Look.Dialog(titleT, Close, itemView.View("tips").Sized(Look.ContentWidth, CellHeight * 2.6f));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        itemView.Init(4);
        itemView.onItemUpdate = OnItemUpdate;
    }

    protected override void Show()
    {
        if (Tables.Row<DRUnlockAreaConfig>(Given<int>(0)) is not { } area)
        {
            Close(ignoreFade: true);
            return;
        }
        titleT.Text = Localized("UnlockTipForm.Title").Replace("{areaId}", Numbers.Text(area.Index));
        // Empty pieces are dropped, so "a||b" gives two tips, and an empty text gives none and
        // leaves the list empty.
        unlockTipInfoArray = area.UnlockTips.Split('|', StringSplitOptions.RemoveEmptyEntries);
        itemView.MaxCount = unlockTipInfoArray.Length;
        itemView.SetTopIndex(0);
        itemView.UpdateAll();
    }

    static Widget Cell() =>
        new Widget("tip")
            .Sized(Look.ContentWidth, CellHeight)
            .With(
                Look.Well().Fill(new(0, 6)),
                Look.Body().Named("descT").Boxed(500, 76).At(0, 54),
                Look.Row(Enumerable.Range(0, IconSlots).Select(_ => Look.Tile().Sized(100).With(Look.Slot("icon", 80))))
                    .Named("iconGrid")
                    .At(0, -38)
            );

    void OnItemUpdate(Widget cell, int index)
    {
        // A cell whose index lies past the last tip is hidden and left unfilled, which also keeps
        // the array access below in range.
        cell.Active = index < unlockTipInfoArray.Length;
        if (!cell.Active)
            return;
        var fields = unlockTipInfoArray[index].Split(',');
        cell.Child<Label>("descT").Text = Localized(fields[0]);
        foreach (var (k, slot) in cell.Child<Widget>("iconGrid").Children.Index())
        {
            // Emptying the picture also drops a load that is still on its way for the cell's last tip.
            var icon = slot.Child<Image>("icon");
            (slot.Active, icon.Sprite) = (false, null);
            // Field 0 is the text, so slot k takes field k + 1. The tip "key,a,b" fills slots 0
            // and 1 and leaves 2 and 3 hidden; a fifth picture would have no slot.
            if (k + 1 < fields.Length)
                icon.Load(AssetUtility.GetTextureAsset(fields[k + 1]), shown: () => slot.Active = true);
        }
    }
}
