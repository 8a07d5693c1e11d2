namespace Corvel;

public interface ICallBackHandler
{
    void Execute(object data);
}

public interface IGetCallBackID
{
    long GetCallBackID();
}

/// <summary>Waits for one reply of a mini-game host, which names it by its id. Making one registers it.</summary>
public abstract class CallBackHandler : ICallBackHandler, IGetCallBackID
{
    static readonly PerRun<Dictionary<long, CallBackHandler>> _handlers = new(() => []);
    static readonly PerRun<long> _callBackId = new();

    readonly long id = ++_callBackId.Value;

    protected CallBackHandler() => _handlers.Value[id] = this;

    /// <summary>Delivers a reply. One that nothing waits for is dropped.</summary>
    public static void Run(long id, object data)
    {
        if (_handlers.Value.Remove(id, out var handler))
            handler.Execute(data);
    }

    public virtual void Execute(object data) => OnExecute(data);

    public virtual long GetCallBackID() => id;

    public abstract void OnExecute(object data);
}

/// <summary>A handler of one kind of reply, which forgets its callbacks after the first.</summary>
public abstract class CallBackHandler<TReply>(Action<TReply> handle) : CallBackHandler
{
    readonly ActionHandler<TReply> once = new(handle);

    public sealed override void OnExecute(object data) => once.Invoke((TReply)data);
}
