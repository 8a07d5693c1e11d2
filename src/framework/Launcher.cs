namespace Halvenmoor.Framework;

/// <summary>One of the services in the launch scene. They are found by type through <see cref="Launcher.Get{T}"/>.</summary>
public abstract class FrameworkComponent : Component
{
    /// <summary>Runs while every other service still works, before the launch scene is destroyed.</summary>
    protected internal virtual void OnShutdown() { }
}

/// <summary>Starts, restarts and shuts down the framework, which lives in the launch scene.</summary>
public sealed class Launcher
{
    static readonly PerRun<Launcher?> current = new();

    readonly Template launchScene;
    readonly List<FrameworkComponent> components = [];
    bool restartAsked;

    Launcher(Template launchScene) => this.launchScene = launchScene;

    /// <summary>True from the start of a shutdown until the framework has started again.</summary>
    public static bool IsShuttingDown => Current.restarting || Host.Current.IsQuitting;

    static Launcher Current =>
        current.Value ?? throw new InvalidOperationException("The framework has not been started.");

    bool restarting;

    public static void Start(Template launchScene)
    {
        var launcher = current.Value = new Launcher(launchScene);
        Host.Current.Closing += launcher.ShutDown;
        launcher.Open();
    }

    /// <summary>Shuts down and starts again before the next frame. Objects kept across scenes live on.</summary>
    public static void Restart()
    {
        var launcher = Current;
        if (launcher.restartAsked)
            return;
        launcher.restartAsked = true;
        Host.Current.Post(() =>
        {
            launcher.restarting = true;
            launcher.ShutDown();

            // What the last frame and the closing forms have fired is still owed to the services that live on.
            Get<EventComponent>().DeliverQueued();
            Host.Current.Scenes.UnloadAll();
            launcher.restarting = launcher.restartAsked = false;
            launcher.Open();
        });
    }

    /// <summary>Puts a service on an object of the launch scene. Services update and shut down in this order.</summary>
    public static void Register(SceneObject holder, params IEnumerable<FrameworkComponent> services) =>
        Current.components.AddRange(services.Select(holder.Add));

    public static T Get<T>()
        where T : FrameworkComponent
    {
        foreach (var component in Current.components)
            if (component is T wanted)
                return wanted;
        throw new InvalidOperationException($"The launch scene has no {typeof(T).Name}.");
    }

    void Open()
    {
        components.Clear();
        Host.Current.Scenes.Open("Launch", launchScene);
    }

    void ShutDown() => components.ForEach(component => Log.Guard(component.OnShutdown));
}
