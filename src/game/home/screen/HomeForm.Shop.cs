namespace Halvenmoor;

// A purchase opens nothing here: the box that it leaves pending makes the procedure change scene.
partial class HomeForm
{
    int shownCdSeconds = -1;

    static ShopProxy shopProxy => ShopProxy.Instance;

    void OnBuyShopItemEvent(object? sender, BuyShopItemEventArgs purchase) => UpdateShopUI();

    void UpdateShopUI()
    {
        UpdateVipItemUI();
        UpdateDollPackUI();
        UpdateDollItemPackUI();
        UpdateTeasers();
    }

    void UpdateVipItemUI()
    {
        vipPriceT.Text = Numbers.Text(shopProxy.VipPrice);
        (vipBuyGo.Active, vipOwnedGo.Active) = (!userModel.Vip, userModel.Vip);
    }

    void UpdateDollPackUI()
    {
        var inStock = dollProxy.HaveUnlockDoll(out _);
        var cooling = shopProxy.BuyDollPackCDTimer < shopProxy.BuyDollPackCDTime;
        dollPackPriceT.Text = Numbers.Text(shopProxy.DollPackPrice);
        dollPackBuyGo.Active = shopHintGo.Active = inStock && !cooling;
        (dollPackFreeGo.Active, dollPackSoldOutGo.Active) = (shopProxy.DollPackPrice == 0, !inStock);
        dollPackCdGo.Active = inStock && cooling;
        if (dollPackCdGo.Active)
            UpdateDollPackCdUI();
    }

    void UpdateDollPackCdUI()
    {
        var remaining = shopProxy.BuyDollPackCDTime - shopProxy.BuyDollPackCDTimer;
        if (remaining <= 0)
            UpdateDollPackUI();
        else if ((int)remaining != shownCdSeconds)
            (shownCdSeconds, dollPackCdT.Text) = ((int)remaining, TimeUtility.ConvertToHourMinSecStrBySec(remaining));
    }

    void UpdateDollItemPackUI()
    {
        dollItemPackPriceT.Text = Numbers.Text(shopProxy.DollItemPackPrice);
        dollItemPackBuyGo.Active = dollProxy.HaveUnlockDollItem();
        dollItemPackSoldOutGo.Active = !dollItemPackBuyGo.Active;
    }

    /// <summary>Stands the silhouettes of the first dolls that the player lacks beside the box.</summary>
    void UpdateTeasers()
    {
        var wanted = Tables.All<DRGirlConfig>().Where(doll => !dollProxy.GetDoll(doll.Id));
        foreach (var (index, teaser) in teasers.Index())
            if (wanted.ElementAtOrDefault(index) is { } doll)
                teaser.Load(AssetUtility.GetDollPicAsset(doll.Id)).Active = true;
            else
                teaser.Active = false;
    }

    static void OnClickBuyVip() => shopProxy.BuyVip();

    void OnClickBuyDollPack()
    {
        PlayClick();
        // Before the tutorial hears of it: a pack that is not sold leaves its step where it was.
        if (DollProxy.TellIfBoxesWait())
            return;
        this.ReportToGuide(Constant.GuideBtnName.HomeForm_BuyDollPackBtn);

        // A second press within the frame of the first finds the pack cooling down, though its button has yet to hide.
        if (shopProxy.DollPackOnSale && TryPay(shopProxy.DollPackPrice))
            shopProxy.BuyDollPack();
    }

    void OnClickDollPackCdBtn()
    {
        PlayClick();
        SdkInterface.Instance.PlayAd(() =>
        {
            shopProxy.ClearDollPackCD();
            UpdateDollPackCdUI();
            SdkInterface.Instance.SendEvent("video_ShopDollPackCD_reviveReward");
        });
    }

    void OnClickBuyDollItemPack()
    {
        PlayClick();
        if (DollProxy.TellIfBoxesWait() || !shopProxy.DollItemPackOnSale || !TryPay(shopProxy.DollItemPackPrice))
            return;
        shopProxy.BuyDollItemPack();
        UpdateDollItemPackUI();
    }

    static bool TryPay(int price)
    {
        if (userModel.Coin < price)
        {
            GameEntry.UI.Toast("CoinNotEnough");
            return false;
        }
        userModel.ReduceCoin(price);
        return true;
    }
}
