using System.Security.Cryptography;
using System.Text;

namespace Corvel;

/// <summary>What the layer knows of the device without asking a channel.</summary>
public static class Device
{
    static readonly PerRun<DeviceType> type = new(() =>
        OperatingSystem.IsAndroid() ? DeviceType.Android
        : OperatingSystem.IsIOS() ? DeviceType.Ios
        : DeviceType.UnKnown
    );

    public static DeviceType Type
    {
        get => type.Value;
        set => type.Value = value;
    }

    public static bool IsOnline => Host.Current.Platform.Device.NetworkReachable;

    /// <summary>The same in every run of this installation, and a digest so that it names neither machine nor user.</summary>
    public static string UniqueId =>
        Convert.ToHexStringLower(
            SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + Host.Current.DataFolder)),
            0,
            16
        );

    /// <summary>The names in a folder of the Android package. Other devices have none.</summary>
    internal static string[] AndroidAssets(string dir)
    {
        var activity = Type == DeviceType.Android ? AndroidBridge.CurrentActivity : null;
        var context = activity?.Call("getApplicationContext") as IAndroidObject;
        var assets = context?.Call("getAssets") as IAndroidObject;
        return assets?.Call("list", dir) as string[] ?? [];
    }

    internal static string[] Bundles(Func<string, string[]> list) =>
        [
            .. list("aa/Android")
                .Where(path => path.EndsWith(".bundle", StringComparison.Ordinal))
                .Select(path => Path.GetFileName(path))
                .Distinct(),
        ];
}
