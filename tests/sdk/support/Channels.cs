// The facade finds a channel's class by name, so these answer to two rows of its table.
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
