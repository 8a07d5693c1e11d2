namespace Halvenmoor;

/// <summary>Holds the ad-unit ids. No advert is ever requested or shown through it, so its operations do nothing.</summary>
public sealed class Admob : Singleton<Admob>
{
    public static Admob? instance => Instance;

    public string Banner_ID { get; private set; } = "";
    public string Interstitial_ID { get; private set; } = "";
    public string Reward_ID { get; private set; } = "";

    public void RequestBanner() { }

    public void DestroyBanner() { }

    public void RequestInterstitial() { }

    public void ShowInterstitial() { }

    public void RequestRewarded() { }

    public void ShowRewarded() { }

    public void SkipLevel() { }

    protected override void OnInit() =>
        (Banner_ID, Interstitial_ID, Reward_ID) = ("banner-unit", "interstitial-unit", "reward-unit");
}

/// <summary>Reports nothing.</summary>
public sealed class Game_Analytics : Component;
