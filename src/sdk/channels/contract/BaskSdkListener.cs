/*
 * Passes payment and gift results from a channel to whichever receivers the game supplied, and
 * offers two simple receivers. BaseSdk holds the listener, and a channel calls its Invoke methods
 * when the store answers.
 */
namespace Corvel;

/// <summary>The two receivers through which a channel reports payments and gift codes.</summary>
public sealed class BaskSdkListener(IOnPayResult? payResult, IOnGiftResult? giftResult)
{
    readonly IOnPayResult? _payResult = payResult;
    readonly IOnGiftResult? _giftResult = giftResult;

    /// <summary>
    /// Without a receiver the result is dropped silently.
    /// </summary>
    public void InvokeOnPayResult(bool success, string product, string order) =>
        _payResult?.OnPayResult(success, product, order);

    public void InvokeOnGiftResult(bool success, int count, string productName) =>
        _giftResult?.OnGiftResult(success, count, productName);
}

public interface IOnPayResult
{
    void OnPayResult(bool success, string productId, string orderId);
}

public interface IOnGiftResult
{
    void OnGiftResult(bool success, int count, string productName);
}

/// <summary>
/// Logs a successful payment and ignores a failed one; it grants nothing.
/// </summary>
public sealed class CorvelSdkPayResult : IOnPayResult
{
    public void OnPayResult(bool success, string productId, string orderId)
    {
        if (success)
            Log.Info("支付成功：" + productId);
    }
}

public sealed class CorvelSdkGiftResult : IOnGiftResult
{
    public void OnGiftResult(bool success, int count, string productName) { }
}
