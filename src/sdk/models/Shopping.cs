namespace Corvel;

public delegate void RequestProductInfoResult(bool success, List<ProductInfo> infos);

public delegate void RequestSubscribeStatesResult(bool success, List<SubscribeState> states);

public enum ProductInfoType
{
    InApp = 1,
    Subscribe = 2,
}

/// <summary>A product of the store. Its prices are display texts.</summary>
public sealed class ProductInfo
{
    public string? id;
    public string? name;
    public string? desc;
    public string? price;
    public string? originalPrice;
    public List<string>? offerTags;
    public string? priceCurrencyCode;
    public int type;

    public ProductInfoType GetProductInfoType() => (ProductInfoType)type;
}

public sealed class ProductInfoArray
{
    public List<ProductInfo>? Products;
}

public sealed class SubscribeState
{
    public string? productId;
    public long expireTime;
    public bool expireVaild;

    public DateTime GetExpireDateTime() => DateTimeOffset.FromUnixTimeMilliseconds(expireTime).LocalDateTime;
}

public sealed class SubsidyInfoResult
{
    public bool hasSubsidy;
    public List<SubsidyLevelItem>? subsidyItems;
}

public sealed class SubsidyLevelItem
{
    public int buyQuantity;
    public int money;
    public int subsidyMoney;
    public int subsidyAfterMoney;
}
