namespace Corvel;

/// <summary>A call into a host whose reply carries the session number. Only a call with a callback waits for one.</summary>
public sealed class SessionItem : IDisposable
{
    static readonly PerRun<Dictionary<long, SessionItem>> SessionsMap = new(() => []);
    static readonly PerRun<long> _sessionId = new();

    public SessionItem(string methodName, object? sendData, Action<string>? onExecute)
    {
        (MethodName, SendData, OnExecute) = (methodName, sendData, onExecute);
        if (onExecute is not null)
            SessionsMap.Value[SessionId] = this;
    }

    public long SessionId { get; } = ++_sessionId.Value;
    public string MethodName { get; }
    public object? SendData { get; private set; }
    public Action<string>? OnExecute { get; private set; }

    public static void Invoke(long session, string json)
    {
        SessionsMap.Value.GetValueOrDefault(session)?.OnExecute?.Invoke(json);
        KillSession(session);
    }

    public static void KillSession(long session)
    {
        if (SessionsMap.Value.Remove(session, out var item))
            item.Dispose();
    }

    public long GetSession() => SessionId;

    public void Dispose() => (SendData, OnExecute) = (null, null);
}
