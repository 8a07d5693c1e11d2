namespace Halvenmoor.Engine;

/// <summary>A component of which there is one, made on first use on an object named after its class.</summary>
public abstract class Service<T> : Component
    where T : Service<T>, new()
{
    static readonly PerRun<T?> instance = new();

    public static bool HasInstance => instance.Value is { IsDestroyed: false };

    public static T Instance
    {
        get
        {
            if (instance.Value is { IsDestroyed: false } live)
                return live;

            // Stored first, since what OnMade builds may ask for the service again.
            var service = instance.Value = new T();
            new SceneObject(typeof(T).Name) { Parent = service.Home }.Add(service);
            service.OnMade();
            return service;
        }
    }

    /// <summary>What the service's object is put under, and ends with.</summary>
    protected virtual SceneObject Home => Host.Current.Scenes.Kept;

    /// <summary>Lets the next use make a new service. The old one stays on its object.</summary>
    protected static void Forget() => instance.Value = null;

    /// <summary>Runs once, straight after the service has been made.</summary>
    protected virtual void OnMade() { }
}
