/*
 * Sells a number of units of one store offer for a single kind of item. Show parses the offer into
 * what a unit gives and costs, and starts at one unit. The quantity buttons go through Choose to
 * SetBuyNum, which keeps the number and the shown total in step. OnClickBuy takes the whole price
 * first, and only if that succeeds adds the goods, fires the purchase event and closes.
 */
namespace Halvenmoor;

/// <summary>Buys a chosen number of one offer of the park's store.</summary>
public sealed partial class ShopBuyForm : ParkDialog
{
    const int MostAtOnce = 99;

    DRStoreConfig drStoreConfig = null!;

    // What one unit gives, and what it costs.
    int itemId;
    long itemNum;
    int costItemId;
    long costItemNum;
    long buyNum;

    long Held => ItemProxy.Instance.GetItemCount(costItemId);

    /// <summary>
    /// The number that the raise and maximum buttons stop at. Holding 750 at a price of 100 allows
    /// 7, and a limit of 5 lowers that to 5. LimitNum counts only when LimitType is not 0, and a
    /// price of 0 is caught before the division.
    /// </summary>
    long Affordable =>
        Math.Min(
            costItemNum == 0 ? 0 : Held / costItemNum,
            drStoreConfig.LimitType == 0 ? MostAtOnce : Math.Min(MostAtOnce, drStoreConfig.LimitNum)
        );

    public static void Open(DRStoreConfig offer) => OpenByName(nameof(ShopBuyForm), offer);

    protected override void Show()
    {
        if (Given<DRStoreConfig>(0) is not { } offer)
        {
            Close(ignoreFade: true);
            return;
        }
        drStoreConfig = offer;
        (itemId, itemNum) = ParseStack(offer.Item);
        (costItemId, costItemNum) = ParseStack(offer.Price);
        (nameT.Text, descT.Text) = Tables.Row<DRItemConfig>(itemId) is { } item
            ? (Localized(item.Name), Localized(item.Desc))
            : ("", "");
        countT.Text = "x{0}".Fill(itemNum);
        SetBuyNum(1);
        // For coins and diamonds the buttons need the price of two units: at 100 each, 199 held
        // turns them off and 200 leaves them on. Other currencies skip this test.
        AllowQuantity(
            offer.LimitNum != 1
                && (costItemId is not (ItemIDConst.Coin or ItemIDConst.Diamond) || Held >= 2 * costItemNum)
        );
        // Cleared first, so that the last offer's pictures do not show while the atlas loads.
        icon.Sprite = costIcon.Sprite = null;
        LoadAtlas(UIAtlasName.Item, ShowIcons, failed: _ => Log.Error("Load default"));
    }

    static (int Id, long Count) ParseStack(string text)
    {
        var stack = ItemProxy.ParseStacks(text)[0];
        return (stack.ItemId, stack.ItemCount);
    }

    void ShowIcons(Atlas atlas) =>
        (icon.Sprite, costIcon.Sprite) = (ItemIcon(atlas, itemId), ItemIcon(atlas, costItemId));

    void SetBuyNum(long quantity)
    {
        // The floor of 1 also holds when Affordable is 0, so the chosen number can cost more than
        // is held; TryCostItem decides that when buying.
        buyNum = Math.Max(1, quantity);
        (buyNumT.Text, costT.Text) = (Numbers.Text(buyNum), Numbers.Text(costItemNum * buyNum));
    }

    void Choose(long quantity)
    {
        PlayClick();
        SetBuyNum(quantity);
    }

    void OnClickMinNum() => Choose(1);

    void OnClickReduce() => Choose(buyNum - 1);

    void OnClickRaise() => Choose(Math.Min(buyNum + 1, Affordable));

    void OnClickMaxNum() => Choose(Affordable);

    void OnClickBuy()
    {
        PlayClick();
        if (ItemProxy.Instance.TryCostItem(costItemId, costItemNum * buyNum))
        {
            ItemProxy.Instance.AddItem(itemId, itemNum * buyNum);
            GameEntry.Event.Fire(this, BuyShopItemEventArgs.Create(drStoreConfig.Id, (int)buyNum));
            Close();
        }
        else if (ShortageKey() is { } key)
            GameEntry.UI.Toast(key);
    }

    string? ShortageKey() =>
        costItemId switch
        {
            ItemIDConst.TouristLetterItem => "LetterNotEnough",
            ItemIDConst.Diamond => "DiamondNotEnough",
            ItemIDConst.Coin => "CoinNotEnough",
            _ => null,
        };
}
