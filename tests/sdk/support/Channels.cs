// The facade finds a channel's class by name, so these answer to rows of its table.
namespace Corvel;

/// <summary>A channel that leaves everything at the contract's default.</summary>
public sealed class LightSdk : BaseSdk
{
    public override void InitSdk(Action? success, Action? fail) { }

    protected override void OnCreate() { }
}

/// <summary>A channel with a cloud archive, whose late answers the test gives.</summary>
public sealed class WeChatSdk : BaseSdk
{
    static readonly PerRun<WeChatSdk> created = new();

    public static WeChatSdk Created => created.Value;

    public Action<string>? RemoteConfig { get; private set; }
    public List<GameClubDataByType>? ClubData { get; set; }

    public override void InitSdk(Action? success, Action? fail) { }

    public override void RequestRemoteConfig(Action<string>? complete) => RemoteConfig = complete;

    public override void GetWeChatClubData(
        List<(long, string)> dataTypeList,
        Action<List<GameClubDataByType>?>? success,
        Action<string>? fail
    ) => success?.Invoke(ClubData);

    protected override void OnCreate() => created.Value = this;
}

/// <summary>A channel whose login fails, inside the call, until it relents.</summary>
public sealed class IOSSdkInstance : BaseSdk
{
    static readonly PerRun<IOSSdkInstance> created = new();

    public static IOSSdkInstance Created => created.Value;

    public int Logins { get; private set; }
    public bool Relents { get; set; }

    public override void InitSdk(Action? success, Action? fail) => success?.Invoke();

    public override void Login(Action? success, Action? fail)
    {
        Logins++;
        (Relents ? success : fail)?.Invoke();
    }

    protected override void OnCreate() => created.Value = this;
}
