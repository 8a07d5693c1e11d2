using System.Collections;

namespace Halvenmoor.Engine;

/// <summary>
/// Behaviour on a scene object. It is created and enabled when the object first becomes live, started before its first
/// update, disabled whenever the object stops being live, and destroyed with it.
/// </summary>
public abstract class Component
{
    bool created;
    bool started;
    bool scheduled;

    public SceneObject Object { get; internal set; } = null!;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>: enabled, on a live object.</summary>
    public bool IsLive { get; private set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Routines remember this and end when it moves on.</summary>
    internal int RoutineEpoch { get; private set; }

    /// <summary>
    /// Runs a routine up to its first yield, and on from there a step a frame; see <see cref="Wait"/>. It ends early
    /// when the object is switched off or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => new(this, steps);

    /// <summary>A delayed call, in game seconds.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Wait.Then(Wait.Seconds(seconds), action));

    public void StopAllRoutines() => RoutineEpoch++;

    /// <summary>Takes the component off its object for good.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        if (created)
            Log.Guard(this, static component => component.OnDestroy());
        Object.Remove(this);
    }

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    /// <summary>Runs after every update, routine and tween of the frame.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    bool IsOnLiveObject => Object is { IsLive: true } && !IsDestroyed;

    internal void RefreshLife()
    {
        if (!IsOnLiveObject)
            StopAllRoutines();
        else if (!created)
        {
            created = true;
            Log.Guard(this, static component => component.OnCreate());
        }

        if (IsLive == (Enabled && IsOnLiveObject))
            return;
        IsLive = !IsLive;
        if (!IsLive)
        {
            Log.Guard(this, static component => component.OnDisable());
            return;
        }
        if (!scheduled)
            Host.Current.Scheduler.Components.Add(this);
        scheduled = true;
        Log.Guard(this, static component => component.OnEnable());
    }

    internal void Start()
    {
        if (started || !IsLive)
            return;
        started = true;
        Log.Guard(this, static component => component.OnStart());
    }

    internal void Update()
    {
        if (started && IsLive)
            Log.Guard(this, static component => component.OnUpdate());
    }

    internal void LateUpdate()
    {
        if (IsLive)
            Log.Guard(this, static component => component.OnLateUpdate());
    }

    internal bool LeaveScheduleIfIdle() => !(scheduled = IsLive);
}
