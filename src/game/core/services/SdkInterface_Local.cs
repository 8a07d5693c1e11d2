namespace Halvenmoor;

/// <summary>A variant that needs no SDK: everything succeeds at once, and an interstitial request does nothing.</summary>
public class SdkInterface_Local : SdkInterface
{
    public override void Init()
    {
        base.Init();
        channel = "local";
        OnInitSuccess();
    }

    public override void OnInitSuccess() => Login();

    public override void Login() => OnLoginSuccess("1");

    protected override void PlayAdBegin(Action watched, Action notWatched) => watched();

    public override void Pay(int order, Action<int>? onSuccess, Action<int>? onFail)
    {
        base.Pay(order, onSuccess, onFail);
        OnPaySuccess();
    }
}

/// <summary>As the local variant, but its interstitials close at once.</summary>
public sealed class SdkInterface_Editor : SdkInterface_Local
{
    public override void PlayInterstitialAdBegin() => PlayInterstitialAdClose();
}
