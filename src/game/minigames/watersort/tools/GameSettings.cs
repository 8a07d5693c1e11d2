/*
 * Describes store, advert and privacy settings as nested records, which GameSettings.Default reads
 * from a JSON asset.
 */
using System.Text.Json;

namespace Halvenmoor;

/// <summary>The store and advert settings of water sort as a game of its own.</summary>
public sealed record GameSettings(
    string _iosAppId,
    InAppSetting _inAppSetting,
    AdsSettings _adsSettings,
    PrivatePolicySetting _privatePolicySetting
)
{
    /// <summary>
    /// Each read loads and parses the asset again, so keep the result if it is needed often. Keys
    /// are matched to the records' parameter names, ignoring case, so renaming a parameter means
    /// renaming its key.
    /// </summary>
    public static GameSettings Default =>
        JsonSerializer.Deserialize<GameSettings>(
            Host.Current.Assets.Load<TextAsset>("Assets/GameMain/WaterSort/GameSettings.json").Text,
            JsonSerializerOptions.Web
        )!;
}

public sealed record InAppSetting(bool enable, string removeAdsId);

public sealed record PrivatePolicySetting(bool enable, string url);

public sealed record AdmobSetting(bool enable, string interstitialId, string admobRewardedId);

public sealed record IntRange(int Min, int Max);

/// <summary>
/// Ids and ad units are kept separately for iOS and Android.
/// </summary>
public sealed record AdsSettings(
    string iosAppId,
    string androidAppId,
    AdmobSetting iosAdmobSetting,
    AdmobSetting androidAdmobSetting,
    IntRange gameOversBetweenInterstitials,
    IntRange gameOversBetweenVideos,
    float videoAdsFrequency
);
