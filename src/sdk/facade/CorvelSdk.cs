using EngineLog = Halvenmoor.Engine.Log;

namespace Corvel;

/// <summary>
/// The game's one door to adverts, login, analytics and the other services of its distribution channel. Nearly every
/// operation forwards to the channel's <see cref="BaseSdk"/>; what follows <c>??</c> is the answer when there is none.
/// </summary>
public sealed partial class CorvelSdk : Service<CorvelSdk>
{
    const string DebugMarker = "corvelsdk_debug.bin";
    const int LocalArchiveSyncSeconds = 30;

    static readonly PerRun<bool> logMode = new();

    BaseSdk? _sdk;

    /// <summary>Whether <see cref="Log"/> prints. On Android a marker file turns it on at start.</summary>
    public static bool LOG_MODE
    {
        get => logMode.Value;
        set => logMode.Value = value;
    }

    public bool IsDevelopment => false;

    public static void SetInstanceNull() => Forget();

    /// <summary>
    /// The first reading of each settings file, and the first digest, take tens of milliseconds to get ready. Any thread
    /// can spend them early.
    /// </summary>
    public static void WarmUp()
    {
        ZorvJson.FromJson<AppConfigAsset>("{}");
        ZorvJson.FromJson<ServiceSettings>("{}");
        ZorvJson.FromJson<LumoChannels>("{}");
        ZorvJsonObject.FromJson("{}").ToJson();
        System.Security.Cryptography.SHA256.HashData([]);
    }

    /// <summary>The layer's debug log, with its secrets masked (<see cref="Secrets"/>).</summary>
    public static void Log(string content)
    {
        if (LOG_MODE)
            EngineLog.Info("[CORVEL_VEXA] " + content);
    }

    public void InitSdk(Action? success, Action? fail) => _sdk?.InitSdk(success, fail);

    public void Login(Action? success, Action? fail) => _sdk?.Login(success, fail);

    public void LoginGoogle(Action<string, string>? success, Action? fail) => _sdk?.LoginGoogle(success, fail);

    /// <summary>Does nothing: asking for the instance is what builds the layer.</summary>
    public void Build() { }

    // Only an authoring tool has receivers to install here.
    public void InitializePayResultCallBackInEditor(IOnPayResult? receiver = null) { }

    public void InitializeGiftResultCallBackInEditor(IOnGiftResult? receiver = null) { }

    protected override void OnMade() => Init();

    /// <summary>Sets the service up, once, when it is first asked for.</summary>
    void Init()
    {
        Object.Name = "CorVelSdk";
        if (UseLocalHostCloudArchiveServer())
        {
            Log($"[CorvelSdk] 渠道：{Channel} 不支持云存档功能改用本地云存档服务器");
            _localHostCloudArchiveServer = LocalHostCloudArchiveServer.Instance;
            _localHostCloudArchiveServer.StartServer(LocalArchiveSyncSeconds);
        }
        EngineLog.Info($"[CorvelSdk] Channel:{Channel}");
        TryOpenDebugMode();
        BuildSdkInstance();
    }

    static void TryOpenDebugMode()
    {
        if (Device.Type != DeviceType.Android)
            return;
        // Four levels up is the root of the shared storage, where a tester can put a file.
        string[] folders = [Path.GetFullPath("../../../..", Host.Current.DataFolder), Host.Current.DataFolder];
        if (!folders.Any(folder => File.Exists(Path.Combine(folder, DebugMarker))))
            return;
        EngineLog.Info("发现corvelsdk_debug.bin or corvelsdk_debug.txt 开启动态调试模式");
        LOG_MODE = true;
    }
}

public static class SdkToast
{
    public static int Toast(string text, bool blocksRaycasts, float duration) =>
        CorvelSdk.Instance.ShowToast(text, blocksRaycasts, duration);
}

/// <summary>Marks an exit button, which is wanted only on channels that answer <see cref="CorvelSdk.HasExit"/>.</summary>
public sealed class ExitBtnChecker : Component;
