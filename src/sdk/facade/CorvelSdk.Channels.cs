/*
 * Ties the build's channel to an SDK class, an archive flag and a short code, and creates that
 * class by reflection. Init calls BuildSdkInstance last: it finds the row and the type, makes the
 * listener from the pay and gift receivers, makes the SDK object, then hands it the listener in
 * OnCreate. If no usable class is found, DemoSdk takes its place. The same row feeds
 * GetVersionCode and the choice of archive store.
 */
using EngineLog = Halvenmoor.Engine.Log;

namespace Corvel;

/// <summary>A row of the channel table.</summary>
/// <param name="Abbreviation">The channel's short code in the version code.</param>
public sealed record SDKBindingItem(string ClassFullName, bool IsSupportCloudArchive, string Abbreviation);

// Choosing the channel. Classes are found by name, because a build carries only those of its own channel.
public sealed partial class CorvelSdk
{
    /// <summary>
    /// Resolved only at run time, so renaming or moving the class without changing this text still
    /// compiles and then throws in CreateInstance.
    /// </summary>
    public const string PAY_RESULT_CLASS_NAME = "Corvel.CorvelSdkPayResult";
    public const string GIFT_RESULT_CLASS_NAME = "Corvel.CorvelSdkGiftResult";

    /// <summary>
    /// Two channels may share a class, as the ByteDance pair does, but no two rows share a short
    /// code, so a version code points to one channel. A channel entered twice would not throw: the
    /// later row replaces the earlier.
    /// </summary>
    static readonly Dictionary<AppChannel, SDKBindingItem> _SdkBindings = new()
    {
        [AppChannel.Quendo] = new("Corvel.QuendoSdk", false, "a"),
        [AppChannel.Google] = new("Corvel.ZorvAGoogleSdk", false, "g"),
        [AppChannel.IOSInland] = new("Corvel.IOSSdkInstance", false, "ii"),
        [AppChannel.IOSOverseas] = new("Corvel.IOSSdkInstance", false, "io"),
        [AppChannel.ByteDanceMiniGame] = new("Corvel.ByteDanceSdk", true, "d"),
        [AppChannel.Test] = new("Corvel.CorvelTestSdk", false, "t"),
        [AppChannel.WeChat] = new("Corvel.WeChatSdk", true, "w"),
        [AppChannel.ByteDanceMiniGameIOS] = new("Corvel.ByteDanceSdk", true, "di"),
        [AppChannel.OppoMini] = new("Corvel.OppoMiniSdk", true, "o"),
        [AppChannel.VivoMini] = new("Corvel.VivoMiniSdk", true, "v"),
        [AppChannel.PelkoGoogle] = new("Corvel.PelkoGoogleSdk", true, "g2"),
        [AppChannel.WeChat_KIVO] = new("Corvel.WXKIVOSdk", false, "w2"),
        [AppChannel.Vivo_KIVO] = new("Corvel.VivoKivoSdk", false, "v2"),
        [AppChannel.Oppo_KIVO] = new("Corvel.OppoKivoSdk", false, "o2"),
        [AppChannel.WeChat_ZorvSDK] = new("Corvel.WXZorvSDK", true, "w3"),
        [AppChannel.Vivo_ZorvSDK] = new("Corvel.VivoZorvSDK", true, "v3"),
        [AppChannel.Oppo_ZorvSDK] = new("Corvel.OppoZorvSDK", true, "o3"),
        [AppChannel.Douyin_ZorvSDK_Android] = new("Corvel.DouyinZorvSDK", true, "d2"),
        [AppChannel.Douyin_ZorvSDK_IOS] = new("Corvel.DouyinZorvSDK", true, "di2"),
        [AppChannel.IOS_Nuvi_China] = new("Corvel.IOSNuviSdk", false, "ixc"),
        [AppChannel.IOS_Nuvi_Sea] = new("Corvel.IOSNuviSdk", false, "ixs"),
        [AppChannel.Android_Light] = new("Corvel.LightSdk", false, "a2"),
        [AppChannel.Kuaishou_ZorvSDK_Android] = new("Corvel.KuaishouZorvSDK", true, "k"),
        [AppChannel.Huawei_ZorvSDK] = new("Corvel.HuaweiZorvSDK", true, "h"),
    };

    /// <summary>
    /// Stays null when DemoSdk is used, and OnCreate is then given null.
    /// </summary>
    BaskSdkListener? _sdkListener;

    public AppChannel Channel => AppConfig.CHANNEL;

    /// <summary>
    /// Null for a channel without a row, so readers need an answer for that case.
    /// </summary>
    SDKBindingItem? Binding => _SdkBindings.GetValueOrDefault(Channel);

    /// <summary>For example "1.0.0.230830_a_release".</summary>
    public string GetVersionCode()
    {
        var buildType = AppConfig.BUILD_TYPE.ToString().ToLowerInvariant();
        var code = $"{AppConfig.VERSION}.{AppConfig.BUILD_DATE_TIME}_{Binding?.Abbreviation ?? "unknown"}_{buildType}";
        Log("[SDK调用成功] GetVersionCode result：" + code);
        return code;
    }

    /// <summary>
    /// Asks the loaded assemblies in turn and stops at the first match. The result is null when
    /// none has the class, including when its assembly is not loaded yet.
    /// </summary>
    public static Type? GetTypeByFullName(string fullName) =>
        AppDomain
            .CurrentDomain.GetAssemblies()
            .Select(assembly => assembly.GetType(fullName))
            .FirstOrDefault(type => type is not null);

    /// <summary>
    /// Given a name without an assembly, Type.GetType looks only in the calling assembly and the
    /// core library, so the search through the others must follow.
    /// </summary>
    public Type? GetType(string typeName) => Type.GetType(typeName) ?? GetTypeByFullName(typeName);

    /// <summary>
    /// A missing class and one that is not a T both end in the same InvalidCastException. The class
    /// needs a public constructor without parameters.
    /// </summary>
    public T CreateInstance<T>(string className) =>
        GetType(className) is { } type && Activator.CreateInstance(type) is T instance
            ? instance
            : throw new InvalidCastException($"{className} 不可转为 {typeof(T).Name},请检查是否引入{className}");

    void BuildSdkInstance()
    {
        // IsSubclassOf is strict, so a row that named BaseSdk itself would also lead to DemoSdk.
        if (
            Binding is { } row
            && GetTypeByFullName(row.ClassFullName) is { } type
            && type.IsSubclassOf(typeof(BaseSdk))
        )
        {
            // Made before the SDK object. A missing receiver class throws here, leaving _sdk null,
            // and does not lead to DemoSdk.
            _sdkListener = new(
                CreateInstance<IOnPayResult>(PAY_RESULT_CLASS_NAME),
                CreateInstance<IOnGiftResult>(GIFT_RESULT_CLASS_NAME)
            );
            EngineLog.Info($"[CORVEL_VEXA_TOOL] 构建sdk实例 {type.FullName}");
            _sdk = (BaseSdk)Activator.CreateInstance(type)!;
        }
        else
        {
            EngineLog.Error($"未绑定SDK Class Channel:{Channel} 采用默认实现：DemoSdk");
            _sdk = new DemoSdk();
        }
        // Runs after _sdk is set, so a facade call made during OnCreate already reaches the new
        // object.
        _sdk.OnCreate(_sdkListener);
    }
}
