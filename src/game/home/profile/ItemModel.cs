namespace Halvenmoor;

/// <summary>A stack of one item of the ItemConfig table.</summary>
public sealed class ItemModel(int itemId, long itemCount)
{
    public int ItemId { get; set; } = itemId;
    public long ItemCount { get; set; } = itemCount;
    public DRItemConfig? Data => Tables.Row<DRItemConfig>(ItemId);

    public void AddItemCount(long count) => ItemCount += count;

    public void CostItemCount(long count) => ItemCount -= count;

    /// <summary>The count, in thousands or millions when it is long.</summary>
    public string ItemCountString() =>
        ItemCount switch
        {
            >= 1_000_000 => "{0}{1}".Fill(ItemCount / 1_000_000, GameEntry.Localization.GetString("Million")),
            >= 10_000 => "{0}{1}".Fill(ItemCount / 1000, GameEntry.Localization.GetString("Kilo")),
            _ => Numbers.Text(ItemCount),
        };
}
