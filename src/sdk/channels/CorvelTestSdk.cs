/*
 * Lets a test build walk through login, videos, sharing and payment without a real service. Nearly
 * every override ends in Succeed or Yes, which write a log line and then report success before the
 * call returns. The fail and cancel callbacks are not run by these overrides. Calls that are not
 * overridden keep the defaults of BaseSdk.
 */
namespace Corvel;

/// <summary>The channel of test builds: login, videos, sharing and payment all succeed at once.</summary>
public sealed class CorvelTestSdk : BaseSdk
{
    protected override void OnCreate()
    {
        Log.Info("[CorvelTestSdk] OnCreate...");
        Log.Info("[CorvelTestSdk] OnCreate Done!");
    }

    public override void InitSdk(Action? success, Action? fail) => Succeed("[CorvelTestSdk] InitSdk 成功！", success);

    /// <summary>
    /// Uses the same user id as DemoSdk. The token is read from the settings only when a success
    /// callback exists.
    /// </summary>
    public override void LoginGoogle(Action<string, string>? success, Action? fail) =>
        Succeed(
            "[CorvelTestSdk] Login 成功！",
            () => success?.Invoke(DemoSdk.GoogleUserId, ServiceSettings.Instance.StubLoginToken)
        );

    public override void Login(Action? success, Action? fail) => success?.Invoke();

    public override void ShowVideo(string sceneName, Action? success, Action? fail) =>
        Succeed("[CorvelTestSdk] ShowVideo 成功！", success);

    public override bool HasVideo() => Yes("[CorvelTestSdk] HasVideo 返回true");

    public override bool CanShareRecord() => Yes("[CorvelTestSdk] CanShareRecord 返回true");

    public override void ShareRecord(
        Action? success,
        Action<string>? fail,
        Action? cancel,
        string title,
        List<string>? topics
    ) => Succeed("[CorvelTestSdk] ShareRecord 分享成功!", success);

    /// <summary>
    /// The result goes to SdkListener, not to a callback, so without a listener only the log shows
    /// the payment. Each call makes a new Guid, so repeated payments of one product can be told
    /// apart.
    /// </summary>
    public override void Pay(int price, string productId, string productName, string productDesc) =>
        Succeed(
            $"[CorvelTestSdk] Pay price:{price} productId:{productId} productName:{productName} productDesc:{productDesc} 触发支付成功！",
            () => SdkListener?.InvokeOnPayResult(true, productId, Guid.NewGuid().ToString())
        );

    public override void ShareApp(string title, string imageUrl, string? imageUrlId, Action? result) =>
        Succeed("[CorvelTestSdk] ShareApp 分享成功!", result);

    /// <summary>
    /// Logs first, so this line stands before anything the callback logs.
    /// </summary>
    static void Succeed(string line, Action? success)
    {
        Log.Info(line);
        success?.Invoke();
    }

    static bool Yes(string line)
    {
        Log.Info(line);
        return true;
    }
}
