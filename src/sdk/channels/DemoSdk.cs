namespace Corvel;

/// <summary>The channel of a build that has none: start-up and login succeed at once, and there are no adverts.</summary>
public sealed class DemoSdk : BaseSdk
{
    internal const string GoogleUserId = "64592128f6";

    protected override void OnCreate() { }

    public override void InitSdk(Action? success, Action? fail)
    {
        CorvelSdk.Log("[DEMO_SDK] InitSdk 直接成功");
        success?.Invoke();
    }

    public override void LoginGoogle(Action<string, string>? success, Action? fail) =>
        Login(() => success?.Invoke(GoogleUserId, ServiceSettings.Instance.StubLoginToken), fail);

    public override void Login(Action? success, Action? fail)
    {
        CorvelSdk.Log("[DEMO_SDK] Login 直接成功");
        success?.Invoke();
    }
}
