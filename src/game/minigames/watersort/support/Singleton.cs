namespace Halvenmoor;

/// <summary>
/// A component that a scene brings and of which only the first copy stays, for the rest of the run. Unlike a
/// <see cref="Service{T}"/>, it is never made on demand.
/// </summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    static readonly PerRun<T?> instance = new();

    public static T? Instance => instance.Value is { IsDestroyed: false } live ? live : null;

    /// <summary>The instance, for callers that cannot work without it.</summary>
    protected static T Required =>
        Instance ?? throw new InvalidOperationException($"No scene has brought a {typeof(T).Name}.");

    protected override void OnCreate()
    {
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }
        instance.Value = (T)this;
        Object.KeepAcrossScenes();
        OnInit();
    }

    /// <summary>Runs once, on the copy that stays.</summary>
    protected virtual void OnInit() { }
}
