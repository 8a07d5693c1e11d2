/*
 * Answers questions about the device from Device and Screen, and treats features of a host app as
 * absent. Support questions return false, and the matching actions refuse or do nothing, so
 * callers can ask first and skip the action. Toasts and asset listings do real work here and are
 * useful without an override.
 */
namespace Corvel;

// The device, and the host app that the game may run inside.
public abstract partial class BaseSdk
{
    public virtual string GetNetWorkCountryIso() => Default("unknown");

    public virtual DeviceType GetDeviceType() => Default(Device.Type);

    /// <summary>
    /// Being online is all that is known here, so the kind of network stays UnKnown; offline gives
    /// NO, which callers can test for.
    /// </summary>
    public virtual NetworkType GetNetworkType() => Device.IsOnline ? Default(NetworkType.UnKnown) : NetworkType.NO;

    /// <summary>
    /// This, GetSdkUID, GetDeviceUniqueID and the GAID below share one device id by default, so
    /// they identify the device and not an account.
    /// </summary>
    public virtual string GetSDKUserID() => Default(Device.UniqueId);

    public virtual string GetSdkUID() => Default(Device.UniqueId);

    public virtual string GetDeviceUniqueID() => Default(Device.UniqueId);

    public virtual DeviceInfo GetDeviceInfo() => Default(new DeviceInfo { GAID = Device.UniqueId });

    public virtual Vector2 GetMiniGameScreenSize() => Default(Screen.Size);

    public virtual bool IsSupportShortcut() => Default(false);

    public virtual void CreateShortcut(Action? success, Action? fail) => Refuse(fail);

    public virtual bool IsSupportCommonUse() => Default(false);

    public virtual void AddCommonUse(Action? success, Action? fail) => Refuse(fail);

    public virtual bool IsEnterFromSidebar() => Default(false);

    public virtual bool IsSupportSidebar() => Default(false);

    public virtual void NavigateToSidebar(Action? success, Action<string>? fail) => Refuse(fail, NotSupport);

    public virtual void PlayMiniGameBgm(string url) => NoOp(new { url });

    public virtual void StopMiniGameBgm() => NoOp();

    public virtual int ShowToast(string text, bool blocksRaycasts, float duration)
    {
        CorvelSdk.Log($"[BaseSdk] ShowToast text:{text} duration:{duration}");
        // Returns the number that ToastGUI gives for this toast.
        return ToastGUI.Instance.ShowToast(text, duration);
    }

    public virtual void OpenWifiSettings() => NoOp();

    public virtual void OpenPhoneSettings() => NoOp();

    public virtual void PhoneVibrate(string type) => NoOp(new { type });

    /// <summary>
    /// GetAndroidAssetsFiles is passed as a virtual method, so a channel that overrides it changes
    /// this result as well.
    /// </summary>
    public virtual string[] GetAAAndroidBundleFiles() => Device.Bundles(GetAndroidAssetsFiles);

    public virtual string[] GetAndroidAssetsFiles(string dir) => Device.AndroidAssets(dir);

    public virtual void RequestAssetDelivery(string packName, Action<string, string>? action)
    {
        NoOp(new { packName });
        // The action runs even though nothing was requested, so a caller waiting for the pack can
        // go on.
        action?.Invoke("", "");
    }

    public virtual string GetAssetPath(string packName) => Default("", new { packName });

    public virtual void RemovePack(string packName) => NoOp(new { packName });

    public virtual void CancelPack(string packName) => NoOp(new { packName });
}
