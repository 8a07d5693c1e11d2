namespace Lumo.Model;

/// <summary>A player's account on the maker's platform.</summary>
public sealed class User
{
    public long last_login_time { get; set; }
    public long user_id { get; set; }
    public string? name { get; set; }
    public string? token { get; set; }
}

public sealed class Account;

public sealed class Product
{
    public int product_id;
    public string? product_no;
    public int price;
    public string? name;
}

public sealed class OrderInfo
{
    public int order_id;
    public Product? product;
}

public sealed class PayOrders
{
    public int orders_num;
    public List<OrderInfo>? orders;
}

public sealed class OrderInfoIOS
{
    public int order_id;
    public Product? product;
    public string? pay_url;
}
