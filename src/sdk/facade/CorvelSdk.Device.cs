/*
 * Answers questions about the device, the network and the host app, and starts host features such
 * as shortcuts, the sidebar, toasts and asset packs. Calls go to _sdk first. Without it, queries
 * fall back to the engine's Device and Screen or to a neutral value, while actions do nothing and
 * leave their callbacks uncalled.
 */
namespace Corvel;

// The device, and the host app that the game may run inside.
public sealed partial class CorvelSdk
{
    public string GetNetWorkCountryIso() => _sdk?.GetNetWorkCountryIso() ?? "";

    /// <summary>
    /// The enum is lifted to a nullable by the ?. operator, so the fallback applies only when _sdk
    /// is null.
    /// </summary>
    public DeviceType GetDeviceType() => _sdk?.GetDeviceType() ?? DeviceType.UnKnown;

    public NetworkType GetNetworkType() => _sdk?.GetNetworkType() ?? NetworkType.UnKnown;

    /// <summary>
    /// Without an SDK this, GetSdkUID and GetDeviceUniqueID return the same id, so they cannot be
    /// told apart. An empty id from the channel is kept, because ?? tests for null alone.
    /// </summary>
    public string GetSDKUserID() => _sdk?.GetSDKUserID() ?? Device.UniqueId;

    public string GetSdkUID() => _sdk?.GetSdkUID() ?? Device.UniqueId;

    public string GetDeviceUniqueID() => _sdk?.GetDeviceUniqueID() ?? Device.UniqueId;

    /// <summary>
    /// The fallback sets GAID only; the other fields keep their defaults.
    /// </summary>
    public DeviceInfo GetDeviceInfo() => _sdk?.GetDeviceInfo() ?? new() { GAID = Device.UniqueId };

    public Vector2 GetMiniGameScreenSize() => _sdk?.GetMiniGameScreenSize() ?? Screen.Size;

    public bool IsSupportShortcut() => _sdk?.IsSupportShortcut() ?? false;

    /// <summary>
    /// Neither callback runs without an SDK. IsSupportShortcut is false then, so ask it before
    /// waiting on a result.
    /// </summary>
    public void CreateShortcut(Action? success, Action? fail) => _sdk?.CreateShortcut(success, fail);

    public bool IsSupportCommonUse() => _sdk?.IsSupportCommonUse() ?? false;

    public void AddCommonUse(Action? success, Action? fail) => _sdk?.AddCommonUse(success, fail);

    public bool IsEnterFromSidebar() => _sdk?.IsEnterFromSidebar() ?? false;

    public bool IsSupportSidebar() => _sdk?.IsSupportSidebar() ?? false;

    public void NavigateToSidebar(Action? success, Action<string>? fail) => _sdk?.NavigateToSidebar(success, fail);

    public void PlayMiniGameBgm(string url) => _sdk?.PlayMiniGameBgm(url);

    public void StopMiniGameBgm() => _sdk?.StopMiniGameBgm();

    /// <summary>
    /// The fallback toast has no use for blocksRaycasts, so the flag has an effect only through the
    /// SDK.
    /// </summary>
    public int ShowToast(string text, bool blocksRaycasts, float duration) =>
        _sdk?.ShowToast(text, blocksRaycasts, duration) ?? ToastGUI.Instance.ShowToast(text, duration);

    public void OpenWifiSettings() => _sdk?.OpenWifiSettings();

    public void OpenPhoneSettings() => _sdk?.OpenPhoneSettings();

    public void PhoneVibrate(string type) => _sdk?.PhoneVibrate(type);

    /// <summary>
    /// The fallback is handed this class's own GetAndroidAssetsFiles, so any folder it lists that
    /// way still tries _sdk before Device.
    /// </summary>
    public string[] GetAAAndroidBundleFiles() =>
        _sdk?.GetAAAndroidBundleFiles() ?? Device.Bundles(GetAndroidAssetsFiles);

    public string[] GetAndroidAssetsFiles(string dir) => _sdk?.GetAndroidAssetsFiles(dir) ?? Device.AndroidAssets(dir);

    /// <summary>
    /// The action is not called without an SDK, so a load that waits for it needs another way on.
    /// </summary>
    public void RequestAssetDelivery(string packName, Action<string, string>? action) =>
        _sdk?.RequestAssetDelivery(packName, action);

    public string GetAssetPath(string packName) => _sdk?.GetAssetPath(packName) ?? "";

    public void RemovePack(string packName) => _sdk?.RemovePack(packName);

    public void CancelPack(string packName) => _sdk?.CancelPack(packName);
}
