namespace Corvel;

/// <summary>On the channels whose host brings its own touch input, puts the host's component on this object.</summary>
public sealed class WXTouchInputAdapter : Component
{
    protected override void OnCreate()
    {
        if (AppConfig.CHANNEL is not (AppChannel.WeChat or AppChannel.WeChat_KIVO or AppChannel.WeChat_ZorvSDK))
            return;
        if (
            CorvelSdk.GetTypeByFullName("WXTouchInputOverride") is { } type
            && Activator.CreateInstance(type) is Component input
        )
        {
            Log.Info("#corvel sdk 创建：WXTouchInputOverride 成功");
            Object.Add(input);
        }
        else
            Log.Info("#corvel sdk 创建：WXTouchInputOverride 失败");
    }
}
