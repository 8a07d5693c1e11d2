namespace Corvel;

/// <summary>Where Android asset-delivery packs lie. The engine has no pack system of its own, so only one channel has a path.</summary>
public static class PlayAssetDeliveryPaths
{
    static readonly PerRun<string?> _runtimePath = new(() =>
        AppConfig.CHANNEL == AppChannel.PelkoGoogle ? RuntimePathRoot + "/aa" : null
    );

    public static string RuntimePathRoot => Host.Current.DataFolder + "/pad_assets";
    public static string? RuntimePath => _runtimePath.Value;
    public static string? BuildPath => null;

    public static Type? GetTyp(string fullName) => CorvelSdk.GetTypeByFullName(fullName);
}
