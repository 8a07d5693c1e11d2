namespace Corvel;

/// <summary>Holds a callback that several closures share, so that the first result can use it up.</summary>
public sealed class ActionHandler(Action? complete)
{
    public Action? Complete = complete;

    public void Invoke(bool clear = true)
    {
        Complete?.Invoke();
        if (clear)
            Clear();
    }

    public void Clear() => Complete = null;
}

/// <inheritdoc cref="ActionHandler"/>
public sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete = complete;

    public void Invoke(T t, bool clear = true)
    {
        Complete?.Invoke(t);
        if (clear)
            Clear();
    }

    public void Clear() => Complete = null;
}
