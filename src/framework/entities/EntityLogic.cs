namespace Halvenmoor.Framework;

/// <summary>The behaviour of a thing that is shown by id. A hidden entity's object is kept and shown again.</summary>
public abstract class EntityLogic : Component
{
    public int EntityId { get; internal set; }
    public string AssetName { get; internal set; } = "";

    /// <summary>The entity that this one is attached to.</summary>
    public EntityLogic? ParentEntity { get; internal set; }

    /// <summary>Runs after <see cref="OnHide"/>.</summary>
    protected internal Cleanup WhileShown { get; } = new();

    /// <summary>Runs once for each object, before it is first shown.</summary>
    protected internal virtual void OnInit(object? userData) { }

    protected internal virtual void OnShow(object? userData) { }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    protected internal virtual void OnHide(bool isShutdown, object? userData) { }

    protected internal virtual void OnRecycle() { }

    protected internal virtual void OnAttached(EntityLogic child, object? userData) { }

    protected internal virtual void OnDetached(EntityLogic child, object? userData) { }

    protected internal virtual void OnAttachTo(EntityLogic parent, object? userData) { }

    protected internal virtual void OnDetachFrom(EntityLogic parent, object? userData) { }

    protected sealed override void OnUpdate() => OnUpdate(Time.Delta, Time.RealDelta);
}

public sealed class ShowEntitySuccessEventArgs : GameEvent<ShowEntitySuccessEventArgs, EntityLogic, object?>
{
    public EntityLogic Entity => First;
    public object? UserData => Second;
}

public sealed class ShowEntityFailureEventArgs : LoadFailureEvent<ShowEntityFailureEventArgs>;
