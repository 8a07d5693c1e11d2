namespace Corvel;

public interface IParser
{
    void Parser(string json);
}

public interface IExecute
{
    void Execute();
}

public interface ISessionCallBackResult : IParser, IExecute
{
    long Session { get; }
}

public sealed class SessionCallBackResult<T>(long session, Action<T?>? onExecute) : ISessionCallBackResult
{
    public long Session => session;
    public T? Rsp { get; private set; }

    public void Parser(string json) => Rsp = ZorvJson.FromJson<T>(json);

    public void Execute() => onExecute?.Invoke(Rsp);
}

/// <summary>Routes the replies of a host that sends two messages for each: first the session number, then the JSON.</summary>
public static class SessionInvoker
{
    const long NoSession = -1;

    static readonly PerRun<long> _session = new(),
        _cacheSession = new(() => NoSession);
    static readonly PerRun<Dictionary<long, ISessionCallBackResult>> waiting = new(() => []);

    public static ISessionCallBackResult Bind<T>(Action<T?>? callback)
    {
        var session = ++_session.Value;
        return waiting.Value[session] = new SessionCallBackResult<T>(session, callback);
    }

    public static void ReceiveSession(long session) => _cacheSession.Value = session;

    public static void Invoke(string message)
    {
        CorvelSdk.Log("SessionInvoker:" + Secrets.Cut(message));
        var session = _cacheSession.Value;
        _cacheSession.Value = NoSession;
        if (!waiting.Value.Remove(session, out var result))
            return;
        result.Parser(message);
        result.Execute();
    }
}
