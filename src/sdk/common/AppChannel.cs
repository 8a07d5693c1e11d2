/*
 * Names the build's target channel and its release stage.
 */
namespace Corvel;

/// <summary>The distribution channel that a build is made for.</summary>
public enum AppChannel
{
    /// <summary>
    /// Numbering starts at 1, so a default value of 0 matches no channel. Inserting a member shifts
    /// those after it: Google is 2, Test 6.
    /// </summary>
    Quendo = 1,
    Google,
    IOSInland,
    IOSOverseas,
    ByteDanceMiniGame,
    Test,
    WeChat,
    ByteDanceMiniGameIOS,
    OppoMini,
    VivoMini,
    PelkoGoogle,
    WeChat_KIVO,
    Vivo_KIVO,
    Oppo_KIVO,
    WeChat_ZorvSDK,
    Vivo_ZorvSDK,
    Oppo_ZorvSDK,
    Douyin_ZorvSDK_Android,
    Douyin_ZorvSDK_IOS,
    IOS_Nuvi_China,
    IOS_Nuvi_Sea,
    Android_Light,
    Kuaishou_ZorvSDK_Android,
    Huawei_ZorvSDK,
}

public enum BuildType
{
    Base,
    Alpha,
    Beta,
    RC,
    Release,
}
