namespace Halvenmoor.Framework;

/// <summary>A pooled message. It is cleared after delivery, so a handler copies what it wants to keep.</summary>
public abstract class GameEventArgs
{
    static int lastId;

    public abstract int Id { get; }

    public abstract void Clear();

    internal abstract void Release();

    private protected static int NewId() => Interlocked.Increment(ref lastId);
}

/// <summary>Gives an event class its id and its pool. Events derive from one of the <c>GameEvent</c> classes.</summary>
public abstract class PooledEvent<TSelf> : GameEventArgs
    where TSelf : PooledEvent<TSelf>, new()
{
    public static readonly int EventId = NewId();

    static readonly PerRun<Stack<TSelf>> pool = new(() => []);

    public sealed override int Id => EventId;

    internal sealed override void Release()
    {
        Clear();
        pool.Value.Push((TSelf)this);
    }

    protected static TSelf Acquire() => pool.Value.TryPop(out var spare) ? spare : new();

    /// <summary>What a value is before it is set: empty for text, and otherwise the default.</summary>
    protected static T Blank<T>() => typeof(T) == typeof(string) ? (T)(object)"" : default!;
}

/// <summary>An event without a payload.</summary>
public abstract class GameEvent<TSelf> : PooledEvent<TSelf>
    where TSelf : GameEvent<TSelf>, new()
{
    public static TSelf Create() => Acquire();

    public override void Clear() { }
}

/// <summary>An event with one value, which the class names: <c>public ref long Coin => ref First;</c></summary>
public abstract class GameEvent<TSelf, T1> : PooledEvent<TSelf>
    where TSelf : GameEvent<TSelf, T1>, new()
{
    protected T1 First = Blank<T1>();

    public static TSelf Create(T1 first)
    {
        var e = Acquire();
        e.First = first;
        return e;
    }

    public override void Clear() => First = Blank<T1>();
}

/// <summary>An event with two values.</summary>
public abstract class GameEvent<TSelf, T1, T2> : PooledEvent<TSelf>
    where TSelf : GameEvent<TSelf, T1, T2>, new()
{
    protected T1 First = Blank<T1>();
    protected T2 Second = Blank<T2>();

    public static TSelf Create(T1 first, T2 second)
    {
        var e = Acquire();
        (e.First, e.Second) = (first, second);
        return e;
    }

    public override void Clear() => (First, Second) = (Blank<T1>(), Blank<T2>());
}

/// <summary>An event with three values.</summary>
public abstract class GameEvent<TSelf, T1, T2, T3> : PooledEvent<TSelf>
    where TSelf : GameEvent<TSelf, T1, T2, T3>, new()
{
    protected T1 First = Blank<T1>();
    protected T2 Second = Blank<T2>();
    protected T3 Third = Blank<T3>();

    public static TSelf Create(T1 first, T2 second, T3 third)
    {
        var e = Acquire();
        (e.First, e.Second, e.Third) = (first, second, third);
        return e;
    }

    public override void Clear() => (First, Second, Third) = (Blank<T1>(), Blank<T2>(), Blank<T3>());
}

/// <summary>An event with four values.</summary>
public abstract class GameEvent<TSelf, T1, T2, T3, T4> : PooledEvent<TSelf>
    where TSelf : GameEvent<TSelf, T1, T2, T3, T4>, new()
{
    protected T1 First = Blank<T1>();
    protected T2 Second = Blank<T2>();
    protected T3 Third = Blank<T3>();
    protected T4 Fourth = Blank<T4>();

    public static TSelf Create(T1 first, T2 second, T3 third, T4 fourth)
    {
        var e = Acquire();
        (e.First, e.Second, e.Third, e.Fourth) = (first, second, third, fourth);
        return e;
    }

    public override void Clear() =>
        (First, Second, Third, Fourth) = (Blank<T1>(), Blank<T2>(), Blank<T3>(), Blank<T4>());
}
