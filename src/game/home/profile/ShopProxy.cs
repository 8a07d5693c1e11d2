namespace Halvenmoor;

/// <summary>Prices and books the shop's packs. The caller takes the coins.</summary>
public sealed class ShopProxy : Service<ShopProxy>
{
    // The ShopDataId of a BuyShopItemEventArgs.
    public const int VipId = 1;
    public const int DollPackId = 2;

    DateTime lastBuyDollPackDateTime;

    public int DollPackBuyCount
    {
        get => Saves.Load(Constant.Setting.Shop_DollPackBuyCount, 0);
        set => Saves.Save(Constant.Setting.Shop_DollPackBuyCount, value);
    }

    /// <summary>The length of the doll pack's cool-down, in seconds.</summary>
    public float BuyDollPackCDTime { get; set; }

    /// <summary>Seconds on the wall clock since the last doll pack. It cools down until this reaches the length.</summary>
    public float BuyDollPackCDTimer => (float)(Time.UtcNow - lastBuyDollPackDateTime).TotalSeconds;

    public int DollPackPrice =>
        DollPackBuyCount switch
        {
            0 => 0,
            >= 1 and <= 6 and var bought => 500 + 500 * bought,
            _ => 4000,
        };

    public int DollItemPackPrice => GameEntry.Config.GetInt("Shop.DollItemPackPrice");

    /// <summary>Shown, but never charged.</summary>
    public int VipPrice => GameEntry.Config.GetInt("Shop.VipCost");

    public void BuyVip()
    {
        var profile = UserProxy.Instance.userModel;
        if (profile.Vip)
            return;
        profile.Vip = true;
        GameEntry.Event.Fire(this, BuyShopItemEventArgs.Create(VipId, 1));
    }

    /// <summary>A doll is still to be won, and the last pack has cooled down.</summary>
    public bool DollPackOnSale => DollProxy.Instance.HaveUnlockDoll(out _) && BuyDollPackCDTimer >= BuyDollPackCDTime;

    /// <summary>
    /// No box of an item waits to be opened. Home opens such a box at once, so a second bag could only be one paid for in
    /// the same moment as the first.
    /// </summary>
    public bool DollItemPackOnSale => DollProxy.Instance.UnlockRandomDollItemCount == 0;

    /// <summary>Books a pack that is on sale, and answers whether it did.</summary>
    public bool BuyDollPack()
    {
        if (!DollPackOnSale)
            return false;
        DollProxy.Instance.HaveUnlockDoll(out var dollId);
        DollPackBuyCount++;
        UpdateCoolDown();
        Saves.SaveTime(Constant.Setting.Shop_DollPackBuyTimeLast, lastBuyDollPackDateTime = Time.UtcNow);
        DollProxy.Instance.AddUnlockNextDollCount();
        SdkInterface.Instance.BuyDoll(dollId);
        GameEntry.Event.Fire(this, BuyShopItemEventArgs.Create(DollPackId, 1));
        return true;
    }

    /// <summary>Books a bag that is on sale, and answers whether it did.</summary>
    public bool BuyDollItemPack()
    {
        if (!DollItemPackOnSale)
            return false;
        DollProxy.Instance.AddRandomUnlockDollItemCount();
        return true;
    }

    public void ClearDollPackCD()
    {
        Saves.SaveTime(Constant.Setting.Shop_DollPackBuyTimeLast, lastBuyDollPackDateTime = default);
        SdkInterface.Instance.SkipBuyDollCD();
    }

    protected override void OnMade() => Init();

    /// <summary>Sets the service up, once, when it is first asked for.</summary>
    void Init()
    {
        lastBuyDollPackDateTime = Saves.LoadTime(Constant.Setting.Shop_DollPackBuyTimeLast);
        UpdateCoolDown();
    }

    void UpdateCoolDown()
    {
        var config = GameEntry.Config;
        BuyDollPackCDTime = MathF.Min(
            config.GetFloat("Shop.DollPackCDInit") + config.GetFloat("Shop.DollPackCDAdd") * DollPackBuyCount,
            config.GetFloat("Shop.DollPackCDMax")
        );
    }
}
