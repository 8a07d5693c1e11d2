namespace Halvenmoor;

/// <summary>Buys a chosen number of one offer of the park's store.</summary>
public sealed partial class ShopBuyForm : ParkDialog
{
    const int MostAtOnce = 99;

    DRStoreConfig drStoreConfig = null!;

    // What one unit gives, and what it costs.
    ItemModel goods = null!;
    ItemModel price = null!;
    long buyNum;

    long Held => ItemProxy.Instance.GetItemCount(price.ItemId);

    long Affordable =>
        Math.Min(
            price.ItemCount == 0 ? 0 : Held / price.ItemCount,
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
        (drStoreConfig, goods, price) = (
            offer,
            ItemProxy.ParseStacks(offer.Item)[0],
            ItemProxy.ParseStacks(offer.Price)[0]
        );
        (nameT.Text, descT.Text) = goods.Data is { } item ? (Localized(item.Name), Localized(item.Desc)) : ("", "");
        countT.Text = "x{0}".Fill(goods.ItemCount);
        SetBuyNum(1);
        AllowQuantity(
            offer.LimitNum != 1
                && (price.ItemId is not (ItemIDConst.Coin or ItemIDConst.Diamond) || Held >= 2 * price.ItemCount)
        );
        icon.Sprite = costIcon.Sprite = null;
        LoadAtlas(UIAtlasName.Item, ShowIcons, failed: _ => Log.Error("Load default"));
    }

    void ShowIcons(Atlas atlas)
    {
        icon.Sprite = goods.Data is { } item ? atlas[item.Icon] : null;
        costIcon.Sprite = price.Data is { } cost ? atlas[cost.Icon] : null;
    }

    void SetBuyNum(long quantity)
    {
        buyNum = Math.Max(1, quantity);
        (buyNumT.Text, costT.Text) = (Numbers.Text(buyNum), Numbers.Text(price.ItemCount * buyNum));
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
        if (ItemProxy.Instance.TryCostItem(price.ItemId, price.ItemCount * buyNum))
        {
            ItemProxy.Instance.AddItem(goods.ItemId, goods.ItemCount * buyNum);
            GameEntry.Event.Fire(this, BuyShopItemEventArgs.Create(drStoreConfig.Id, (int)buyNum));
            Close();
        }
        else if (ShortageKey(price.ItemId) is { } key)
            GameEntry.UI.Toast(key);
    }

    static string? ShortageKey(int costItemId) =>
        costItemId switch
        {
            ItemIDConst.TouristLetterItem => "LetterNotEnough",
            ItemIDConst.Diamond => "DiamondNotEnough",
            ItemIDConst.Coin => "CoinNotEnough",
            _ => null,
        };
}
