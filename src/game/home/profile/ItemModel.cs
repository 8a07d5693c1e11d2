namespace Halvenmoor;

/// <summary>A stack of one item of the ItemConfig table.</summary>
public sealed class ItemModel(int itemId, long itemCount)
{
    public int ItemId { get; set; } = itemId;
    public long ItemCount { get; set; } = itemCount;
    public DRItemConfig? Data => Tables.Row<DRItemConfig>(ItemId);

    public void AddItemCount(long count) => ItemCount += count;

    public void CostItemCount(long count) => ItemCount -= count;

    /// <summary>
    /// The count, short from 10,000 on in the units of the language: whole thousands or millions (12K, 3M), or ten
    /// thousands and hundred millions with a decimal below ten of them (1.2万, 12万, 1.5億). It is cut, never rounded up.
    /// The dictionary's "Kilo" and "Million" are the suffixes of the smaller and the larger unit.
    /// </summary>
    public string ItemCountString()
    {
        var (unit, decimals) = SupportedLanguage.Of(GameEntry.Localization.Language) is { CountsInMyriads: true }
            ? (10_000L, 1)
            : (1000L, 0);
        string Short(long of, string suffix) =>
            "{0}{1}".Fill(
                Numbers.InUnits(ItemCount, of, ItemCount < 10 * of ? decimals : 0),
                GameEntry.Localization.GetString(suffix)
            );
        return ItemCount switch
        {
            var count when count >= unit * unit => Short(unit * unit, "Million"),
            >= 10_000 => Short(unit, "Kilo"),
            _ => Numbers.Text(ItemCount),
        };
    }
}
