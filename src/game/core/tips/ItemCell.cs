namespace Halvenmoor;

/// <summary>A stack of items in a list: the item's icon over its count.</summary>
public static class ItemCell
{
    public static Button Make(int index, Action onClick, params IEnumerable<Widget> more) =>
        Look.Tappable(
            $"item{index}",
            onClick,
            [
                Look.Tile(Palette.Gold).Sized(126, 148),
                Look.Slot("icon", 88).At(0, 20),
                Look.Amount().Named("countT").UpTo(112, 44).At(0, -44),
                .. more,
            ]
        );

    /// <summary>An item without a row shows no icon.</summary>
    public static void Show(Button cell, Atlas atlas, ItemModel item, string count)
    {
        cell.Child<Image>("face/icon").Sprite = item.Data is { } row ? atlas[row.Icon] : null;
        cell.Child<Label>("face/countT").Text = count;
        cell.Active = true;
    }
}
