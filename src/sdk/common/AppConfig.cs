/*
 * Holds the settings of a build and gives the rest of the layer read-only access to them.
 * AppConfigAsset is filled from a JSON asset through SdkResources.Load, whose keys are matched to
 * the public fields. AppConfig forwards each property to the shared instance, so callers need
 * neither load nor pass the settings. When the asset is missing or cannot be read, the initial
 * values of the fields serve as the settings.
 */
namespace Corvel;

/// <summary>What a build is: its channel, its version and its ids with the stores.</summary>
public sealed class AppConfigAsset
{
    /// <summary>
    /// Load returns null both for a missing asset and for one whose JSON cannot be parsed, and only
    /// the second is logged as an error. The fallback object means that readers of Instance need no
    /// null check in either case.
    /// </summary>
    static readonly PerRun<AppConfigAsset> _instance = new(() =>
        SdkResources.Load<AppConfigAsset>("CorvelVexaTool_AppConfig") ?? new()
    );

    public static AppConfigAsset Instance => _instance.Value;

    /// <summary>
    /// The field names are the JSON keys, matched with their case, so renaming a field without the
    /// asset leaves it silently at its initial value. A key absent from the JSON has the same
    /// effect: without VERSION, the version reads as 1.0.0.
    /// </summary>
    public AppChannel CHANNEL = AppChannel.Quendo;
    public string BYTE_DANCE_VIDEO_AD_ID = "";
    public string BYTE_DANCE_INTERS_AD_ID = "";
    public string VERSION = "1.0.0";
    public BuildType BUILD_TYPE = BuildType.Release;
    public string BUILD_DATE_TIME = "230830";
    public int BYTE_DANCE_ANDROID_CHANNEL_ID = -1;
    public int DOUYIN_ZORVSDK_CHANNEL_ID = -1;
    public int KUAISHOU_ZORVSDK_CHANNEL_ID = -1;
    public string KUAISHOU_APP_ID = "";
    public bool KUAISHOU_GE_IS_ON = true;
    public string KUAISHOU_GE_ACCESS_TOKEN = "";
    public int KUAISHOU_GE_VERSION = 1;
    public bool BYTE_DANCE_GE_IS_ON = true;
    public string BYTE_DANCE_GE_ACCESS_TOKEN = "";
    public string BYTE_DANCE_GE_AES_KEY = "";
    public int BYTE_DANCE_GE_VERSION;
    public int HUAWEI_ZORVSDK_CHANNEL_ID = -1;
    public string HUAWEI_APP_ID = "";
    public int OPPO_ZORVSDK_CHANNEL_ID = -1;
}

/// <summary>Read-only access to <see cref="AppConfigAsset"/>.</summary>
public static class AppConfig
{
    /// <summary>
    /// Nothing is cached here: each property reads the asset's field anew, so a field changed on
    /// the instance shows at the next read.
    /// </summary>
    public static AppChannel CHANNEL => AppConfigAsset.Instance.CHANNEL;
    public static string BYTE_DANCE_VIDEO_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_VIDEO_AD_ID;
    public static string BYTE_DANCE_INTERS_AD_ID => AppConfigAsset.Instance.BYTE_DANCE_INTERS_AD_ID;
    public static string VERSION => AppConfigAsset.Instance.VERSION;
    public static BuildType BUILD_TYPE => AppConfigAsset.Instance.BUILD_TYPE;
    public static string BUILD_DATE_TIME => AppConfigAsset.Instance.BUILD_DATE_TIME;
    public static int BYTE_DANCE_ANDROID_CHANNEL_ID => AppConfigAsset.Instance.BYTE_DANCE_ANDROID_CHANNEL_ID;
    public static int DOUYIN_ZORVSDK_CHANNEL_ID => AppConfigAsset.Instance.DOUYIN_ZORVSDK_CHANNEL_ID;
    public static int KUAISHOU_ZORVSDK_CHANNEL_ID => AppConfigAsset.Instance.KUAISHOU_ZORVSDK_CHANNEL_ID;
    public static string KUAISHOU_APP_ID => AppConfigAsset.Instance.KUAISHOU_APP_ID;
    public static bool KUAISHOU_GE_IS_ON => AppConfigAsset.Instance.KUAISHOU_GE_IS_ON;
    public static string KUAISHOU_GE_ACCESS_TOKEN => AppConfigAsset.Instance.KUAISHOU_GE_ACCESS_TOKEN;
    public static int KUAISHOU_GE_VERSION => AppConfigAsset.Instance.KUAISHOU_GE_VERSION;
    public static bool BYTE_DANCE_GE_IS_ON => AppConfigAsset.Instance.BYTE_DANCE_GE_IS_ON;
    public static string BYTE_DANCE_GE_ACCESS_TOKEN => AppConfigAsset.Instance.BYTE_DANCE_GE_ACCESS_TOKEN;
    public static string BYTE_DANCE_GE_AES_KEY => AppConfigAsset.Instance.BYTE_DANCE_GE_AES_KEY;
    public static int BYTE_DANCE_GE_VERSION => AppConfigAsset.Instance.BYTE_DANCE_GE_VERSION;
    public static int HUAWEI_ZORVSDK_CHANNEL_ID => AppConfigAsset.Instance.HUAWEI_ZORVSDK_CHANNEL_ID;
    public static string HUAWEI_APP_ID => AppConfigAsset.Instance.HUAWEI_APP_ID;
    public static int OPPO_ZORVSDK_CHANNEL_ID => AppConfigAsset.Instance.OPPO_ZORVSDK_CHANNEL_ID;
}
