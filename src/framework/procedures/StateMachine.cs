namespace Halvenmoor.Framework;

public abstract class State
{
    public StateMachine Machine { get; internal set; } = null!;

    /// <summary>Runs when the state is left.</summary>
    protected internal Cleanup WhileCurrent { get; } = new();

    protected internal virtual void OnInit() { }

    protected internal virtual void OnEnter() { }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    protected internal virtual void OnLeave(bool isShutdown) { }

    /// <summary>
    /// Hears what the state's entry or update threw while it was current. It is logged, and the state stays current.
    /// </summary>
    protected internal virtual void OnFault(Exception fault) => Log.Error(fault);

    /// <summary>Leaves this state and enters the other before it returns.</summary>
    protected void ChangeState<T>()
        where T : State => Machine.Change(typeof(T));

    /// <summary>Subscribes to an event until the state is left.</summary>
    protected void Listen<T>(Action<object?, T> handler)
        where T : PooledEvent<T>, new() => WhileCurrent.Listen(handler);
}

/// <summary>One object of each state class, of which one is current, and variables that they hand on.</summary>
public sealed class StateMachine
{
    readonly Dictionary<Type, State> states;

    internal StateMachine(IEnumerable<State> all)
    {
        states = all.ToDictionary(state => state.GetType());
        foreach (var state in states.Values)
        {
            state.Machine = this;
            state.OnInit();
        }
    }

    public IEnumerable<State> States => states.Values;
    public State? Current { get; private set; }
    public Dictionary<string, object> Variables { get; } = [];

    public void Change(Type state)
    {
        var next = states[state];
        Leave(isShutdown: false);
        Current = next;
        try
        {
            next.OnEnter();
        }
        catch (Exception fault)
        {
            Faulted(next, fault);
        }
    }

    internal void Update(float elapseSeconds, float realElapseSeconds)
    {
        if (Current is not { } state)
            return;
        try
        {
            state.OnUpdate(elapseSeconds, realElapseSeconds);
        }
        catch (Exception fault)
        {
            Faulted(state, fault);
        }
    }

    internal void Leave(bool isShutdown)
    {
        if (Current is not { } left)
            return;
        Log.Guard(() => left.OnLeave(isShutdown));
        left.WhileCurrent.Run();
        Current = null;
    }

    // A state that was left before its fault came out can do nothing about it.
    void Faulted(State state, Exception fault)
    {
        if (Current == state)
            Log.Guard(() => state.OnFault(fault));
        else
            Log.Error(fault);
    }
}

/// <summary>Runs state machines.</summary>
public sealed class FsmComponent : FrameworkComponent
{
    readonly List<StateMachine> machines = [];

    public StateMachine Create(IEnumerable<State> states)
    {
        machines.Add(new(states));
        return machines[^1];
    }

    protected internal override void OnShutdown() => machines.ForEach(machine => machine.Leave(isShutdown: true));

    protected override void OnUpdate()
    {
        for (var i = 0; i < machines.Count; i++)
            machines[i].Update(Time.Delta, Time.RealDelta);
    }
}
