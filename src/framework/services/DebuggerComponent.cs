namespace Halvenmoor.Framework;

public interface IDebuggerWindow
{
    /// <summary>What the window shows. It is built when the window opens.</summary>
    Widget Build();

    void OnUpdate(float elapseSeconds, float realElapseSeconds);
}

/// <summary>Shows one developer's window over the game.</summary>
public sealed class DebuggerComponent : FrameworkComponent
{
    readonly Dictionary<string, IDebuggerWindow> windows = [];

    public void RegisterDebuggerWindow(string name, IDebuggerWindow window) => windows.Add(name, window);

    public void Open(string name)
    {
        Close();
        var window = windows[name];
        Object.With(
            new Canvas("Debugger", int.MaxValue)
                .With(window.Build())
                .EveryFrame(_ => window.OnUpdate(Time.Delta, Time.RealDelta))
        );
    }

    public void Close() => Object.Find("Debugger")?.Destroy();
}
