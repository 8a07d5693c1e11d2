/*
 * Defines the events of the shops, orders, wish coins and rewards. The Buy events carry an id and
 * then a count, while the DataUpdate events carry at most the id of the entry concerned, so their
 * handlers must look up the new data themselves. Amounts of currency and items spent are long, ids
 * and purchase counts int.
 */
namespace Halvenmoor;

public sealed class AddWishCoinEventArgs : GameEvent<AddWishCoinEventArgs, long>
{
    public long WishCoin => First;
}

public sealed class BusinessCenterShopItemDataUpdateEventArgs
    : GameEvent<BusinessCenterShopItemDataUpdateEventArgs, int>
{
    public int ShopDataId => First;
}

/// <summary>
/// Id first, then count: slots 12 and 3 mean three of entry 12. Both are int, so a swap would
/// compile and read as twelve of entry 3.
/// </summary>
public sealed class BuyBusinessCenterShopItemEventArgs : GameEvent<BuyBusinessCenterShopItemEventArgs, int, int>
{
    public int ShopDataId => First;
    public int BuyCount => Second;
}

public sealed class BuyEventItemEventArgs : GameEvent<BuyEventItemEventArgs, int, int>
{
    public int ShopDataId => First;
    public int BuyCount => Second;
}

/// <summary>
/// Shaped like the other Buy events, but the first slot is an order id, not a shop data id.
/// </summary>
public sealed class BuyOrderItemEventArgs : GameEvent<BuyOrderItemEventArgs, int, int>
{
    public int OrderId => First;
    public int BuyCount => Second;
}

public sealed class BuyWelfareStoreItemEventArgs : GameEvent<BuyWelfareStoreItemEventArgs, int, int>
{
    public int WelfareStoreId => First;
    public int BuyCount => Second;
}

public sealed class CostItemEventArgs : GameEvent<CostItemEventArgs, int, long>
{
    public int ItemId => First;
    public long ItemCount => Second;
}

public sealed class LvUpWishTreeEventArgs : GameEvent<LvUpWishTreeEventArgs>;

public sealed class ReduceRewardValueEventArgs : GameEvent<ReduceRewardValueEventArgs, long>
{
    public long RewardValue => First;
}

public sealed class ReduceWishCoinEventArgs : GameEvent<ReduceWishCoinEventArgs, long>
{
    public long WishCoin => First;
}

/// <summary>
/// Carries no id, unlike ShopItemDataUpdateEventArgs, so a handler cannot tell from it which entry
/// changed.
/// </summary>
public sealed class ShopDataUpdateEventArgs : GameEvent<ShopDataUpdateEventArgs>;

public sealed class ShopItemDataUpdateEventArgs : GameEvent<ShopItemDataUpdateEventArgs, int>
{
    public int ShopDataId => First;
}

public sealed class ShopOrderDataUpdateEventArgs : GameEvent<ShopOrderDataUpdateEventArgs, int>
{
    public int OrderDataId => First;
}

public sealed class ShopWelfareStoreDataUpdateEventArgs : GameEvent<ShopWelfareStoreDataUpdateEventArgs, int>
{
    public int WelfareStoreDataId => First;
}

public sealed class SmashEggDataChangeEventArgs : GameEvent<SmashEggDataChangeEventArgs>;
