using static Corvel.ServiceSettings;

namespace Corvel;

public sealed record LumoAddress(string ServiceBaseAddress, string UserApiBaseAddress, string ToolsApiBaseAddress = "");

/// <summary>The addresses of the maker's platform service.</summary>
public static class LumoSetting
{
    static readonly PerRun<bool> development = new();

    public static bool Development
    {
        get => development.Value;
        set => development.Value = value;
    }

    public static LumoAddress Address => Development ? DevelopmentAddress : ReleaseAddress;
    public static LumoAddress ReleaseAddress => At(Instance.PlatformHost);
    public static LumoAddress DevelopmentAddress => At(Url(Instance.PlatformDevelopmentHost, "/lumo"));

    static LumoAddress At(string service) => new(service, Url(service, "/lumo_user"), Instance.ToolsApi);
}

/// <summary>The ids under which the platform knows each mini-game channel.</summary>
public sealed class LumoChannels
{
    static readonly PerRun<LumoChannels?> asset = new(() =>
        SdkResources.Load<LumoChannels>("CorvelVexaTool/LumoChannels")
    );

    public int ByteDanceChannelID = -1,
        DouyinZorvSDKChannelID = -1,
        WechatChannelID = -1,
        WechatZorvSDKChannelID = -1,
        WechatKIVOChannelID = -1,
        OppoChannelID = -1,
        OppoKIVOChannelID = -1,
        OppoZorvSDKChannelID = -1,
        VivoChannelID = -1,
        VivoKIVOChannelID = -1,
        VivoZorvSDKChannelID = -1;

    /// <summary>The id of the configured channel, or -1 when it has none.</summary>
    public static int GetChannelID() => asset.Value?.IdOf(AppConfig.CHANNEL) ?? -1;

    public int IdOf(AppChannel channel) =>
        channel switch
        {
            AppChannel.ByteDanceMiniGame or AppChannel.ByteDanceMiniGameIOS => ByteDanceChannelID,
            AppChannel.WeChat => WechatChannelID,
            AppChannel.OppoMini => OppoChannelID,
            AppChannel.VivoMini => VivoChannelID,
            AppChannel.WeChat_KIVO => WechatKIVOChannelID,
            AppChannel.Vivo_KIVO => VivoKIVOChannelID,
            AppChannel.Oppo_KIVO => OppoKIVOChannelID,
            AppChannel.WeChat_ZorvSDK => WechatZorvSDKChannelID,
            AppChannel.Vivo_ZorvSDK => VivoZorvSDKChannelID,
            AppChannel.Oppo_ZorvSDK => OppoZorvSDKChannelID,
            AppChannel.Douyin_ZorvSDK_Android or AppChannel.Douyin_ZorvSDK_IOS => DouyinZorvSDKChannelID,
            _ => -1,
        };
}
