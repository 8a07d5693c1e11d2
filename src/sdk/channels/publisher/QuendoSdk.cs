/*
 * Connects the game to the publisher: OnCreate subscribes to its notices, and later calls go out
 * through Announce, which logs a line and returns the publisher. Login stores both callbacks,
 * starts the publisher's login and at once reports success itself. OnLoginResult is the shared end
 * of every login path and empties both handlers, so a later notice cannot run the game's callbacks
 * a second time.
 */
namespace Corvel;

/// <summary>The shipped channel: it turns the contract's operations into calls of the publisher's SDK.</summary>
public sealed partial class QuendoSdk : BaseSdk
{
    ActionHandler? _loginSuccess,
        _loginFail;
    /// <summary>
    /// Null until OnCreate, so Track sends nothing before that. The instance takes the current
    /// activity when it is built, so AndroidBridge must have its activity by then.
    /// </summary>
    AndroidVexaPlayerInstance? _player;

    static PublisherSdk Publisher => PublisherSdk.Current;

    protected override void OnCreate()
    {
        Log.Info("[QuendoSdk] OnCreate...");
        _player = new();
        // Plain assignment replaces any earlier subscriber, as the publisher holds one callback
        // for each notice.
        Publisher.LoginSucceeded = _ =>
        {
            Say("登录成功,进入游戏...", "Login successful, enter the game...");
            OnLoginResult(true);
        };
        Publisher.LoginFailed = () =>
        {
            Alert("登录失败！", "Login failed!");
            OnLoginResult(false);
        };
        Publisher.InitSucceeded = () => Say("初始化成功，登录游戏", "SDK Initialization succeeded. Login to the game");
        Publisher.InitFailed = () => Alert("SDK初始化失败！", "SDK initialization failed!");
        Publisher.AccountSwitched = () =>
        {
            Alert("切换账号成功！", "Account switching succeeded");
            OnLoginResult(true);
        };
        Publisher.LoggedOut = () =>
        {
            Alert("登出账号成功！", "Account logout succeeded");
            OnLoginOut();
        };
        Publisher.GiftResult = OnGiftCallBack;
        Publisher.PayResult = OnPayCallback;
        Log.Info("[QuendoSdk] OnCreate Done!");
    }

    /// <summary>
    /// Reports success at once; the publisher's own InitSucceeded and InitFailed notices are only
    /// logged.
    /// </summary>
    public override void InitSdk(Action? success, Action? fail)
    {
        Announce("InitSdk 成功");
        success?.Invoke();
    }

    /// <summary>Succeeds without waiting for the publisher: the game needs no account.</summary>
    public override void Login(Action? success, Action? fail)
    {
        Announce("Login...");
        (_loginSuccess, _loginFail) = (new(success), new(fail));
        Publisher.Login();
        OnLoginResult(true);
    }

    /// <summary>
    /// The chosen handler clears itself as it runs, and the two Clear calls drop the other one. If
    /// the publisher reports a failure after Login has already succeeded, both are empty and only
    /// the error lines appear. A repeated success still submits the role again.
    /// </summary>
    void OnLoginResult(bool result)
    {
        (result ? _loginSuccess : _loginFail)?.Invoke();
        if (result)
            Publisher.SubmitRole(new(Device.UniqueId));
        _loginSuccess?.Clear();
        _loginFail?.Clear();
    }

    /// <summary>
    /// On channels other than the two named here, a logout is only logged and the game goes on.
    /// </summary>
    void OnLoginOut()
    {
        Announce("OnLoginOut");
        if (GetChannelName() is not (ChannelName._4399_AD or ChannelName._4399))
            return;
        Announce("_4399,_4399_AD 特殊处理，登出时杀掉游戏进程");
        if (IsSupportExitRetention())
            Exit();
        Host.Current.Quit();
    }

    public override void TrackUserProperty(KVItems items) =>
        Announce("TrackUserProperty items:" + Describe(items))
            .ReportUserProperty(items.ToTrackDictionaryData().ToZorvJson());

    /// <summary>
    /// Events go to the activity's ReportEvent method as one JSON string, whereas user properties
    /// go to the publisher.
    /// </summary>
    public override void Track(string eventName, KVItems items, EventLevel level)
    {
        Announce($"Track eventName：{eventName} items:{Describe(items)} level:{level}");
        _player?.Call(
            "ReportEvent",
            new
            {
                eventName,
                data = items.ToTrackDictionaryData(),
                level,
            }.ToZorvJson()
        );
    }

    /// <summary>Writes a debug line, and hands out the publisher for the request that the line announces.</summary>
    static PublisherSdk Announce(string line)
    {
        CorvelSdk.Log("[QuendoSdk] " + line);
        return Publisher;
    }

    /// <summary>
    /// Logged("HasVideo flag：{0}", false) writes "HasVideo flag：False" after the prefix and returns
    /// false.
    /// </summary>
    static T Logged<T>(string format, T answer)
    {
        Announce(string.Format(format, answer));
        return answer;
    }

    static void Say(params string[] lines) => Array.ForEach(lines, line => Log.Info(line));

    static void Alert(params string[] lines) => Array.ForEach(lines, line => Log.Error(line));
}
