namespace Corvel;

/// <summary>Holds a callback that several closures share, so that the first result can use it up.</summary>
public sealed class ActionHandler(Action? complete)
{
    public Action? Complete = complete;

    public void Invoke(bool clear = true)
    {
        // Cleared first: the callback may well cause another result.
        var complete = Complete;
        if (clear)
            Clear();
        complete?.Invoke();
    }

    public void Clear() => Complete = null;
}

/// <inheritdoc cref="ActionHandler"/>
public sealed class ActionHandler<T>(Action<T>? complete)
{
    public Action<T>? Complete = complete;

    public void Invoke(T t, bool clear = true)
    {
        var complete = Complete;
        if (clear)
            Clear();
        complete?.Invoke(t);
    }

    public void Clear() => Complete = null;
}
