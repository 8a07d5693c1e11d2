namespace Halvenmoor;

/// <summary>
/// Coins and diamonds by item id, in the profile of the <see cref="GameMain"/>. Other items are not kept, and without a
/// main object nothing is.
/// </summary>
public sealed class ItemProxy : Service<ItemProxy>
{
    static UserModel? Profile => GameMain.Instance?.userModel;

    /// <summary>Reads a table's list of stacks, such as "10001,500|10002,3".</summary>
    public static List<ItemModel> ParseStacks(string text) =>
        [
            .. text.Split('|', StringSplitOptions.RemoveEmptyEntries)
                .Select(entry => entry.Split(','))
                .Select(fields => new ItemModel(Numbers.Parse<int>(fields[0]), Numbers.Parse<long>(fields[1]))),
        ];

    public long GetItemCount(int itemId) =>
        itemId switch
        {
            ItemIDConst.Coin => Profile?.Coin,
            ItemIDConst.Diamond => Profile?.Diamond,
            _ => null,
        } ?? 0;

    public void AddItem(int itemId, long count)
    {
        if (itemId == ItemIDConst.Coin)
            Profile?.AddCoin(count);
        else if (itemId == ItemIDConst.Diamond)
            Profile?.AddDiamond(count);
    }

    /// <summary>Takes nothing, and answers false, when there is too little.</summary>
    public bool TryCostItem(int itemId, long count)
    {
        if (GetItemCount(itemId) < count)
            return false;
        if (itemId == ItemIDConst.Coin)
            Profile?.ReduceCoin(count);
        else if (itemId == ItemIDConst.Diamond)
            Profile?.ReduceDiamond(count);
        return true;
    }

    /// <summary>Does nothing: the profile holds all that is counted.</summary>
    public void Dispose() { }
}
