namespace Halvenmoor.Framework;

/// <summary>The behaviour of a screen or dialog. A closed form's object is kept and opened again.</summary>
public abstract class FormLogic : Component
{
    public int SerialId { get; internal set; }
    public string AssetName { get; internal set; } = "";

    /// <summary>What the form was last opened with.</summary>
    public object? UserData { get; internal set; }
    public FormGroup? Group { get; internal set; }

    /// <summary>True from opening to closing.</summary>
    public bool Available { get; internal set; }

    /// <summary>Open and not paused.</summary>
    public bool Visible => Available && !Paused;

    /// <summary>Runs after <see cref="OnClose"/>.</summary>
    protected internal Cleanup WhileOpen { get; } = new();

    internal bool Initialised { get; set; }
    internal bool PausesCovered { get; set; }
    internal bool Paused { get; set; }
    internal bool Covered { get; set; }

    /// <summary>Runs once for each object, before its first opening.</summary>
    protected internal virtual void OnInit(object? userData) { }

    protected internal virtual void OnOpen(object? userData) { }

    protected internal virtual void OnUpdate(float elapseSeconds, float realElapseSeconds) { }

    protected internal virtual void OnClose(bool isShutdown, object? userData) { }

    /// <summary>The closed form's object is being put away.</summary>
    protected internal virtual void OnRecycle() { }

    /// <summary>A form that pauses what it covers has opened above this one, which is hidden until it resumes.</summary>
    protected internal virtual void OnPause() { }

    protected internal virtual void OnResume() { }

    protected internal virtual void OnCover() { }

    protected internal virtual void OnReveal() { }

    protected internal virtual void OnRefocus(object? userData) { }

    protected internal virtual void OnDepthChanged(int groupDepth, int depthInGroup) { }

    /// <summary>Subscribes to an event until the form closes.</summary>
    protected void Listen<T>(Action<object?, T> handler)
        where T : PooledEvent<T>, new() => WhileOpen.Listen(handler);
}

public sealed class OpenUIFormSuccessEventArgs : GameEvent<OpenUIFormSuccessEventArgs, FormLogic, object?>
{
    public FormLogic Form => First;
    public object? UserData => Second;
}

/// <summary>A form could not be loaded, or threw as it opened, and has been closed again.</summary>
public sealed class OpenUIFormFailureEventArgs : GameEvent<OpenUIFormFailureEventArgs, string, string, string, object?>
{
    public string AssetName => First;
    public string UIGroupName => Second;
    public string ErrorMessage => Third;

    /// <summary>What the opening was asked with.</summary>
    public object? UserData => Fourth;
}

public sealed class CloseUIFormCompleteEventArgs : GameEvent<CloseUIFormCompleteEventArgs, int, string, object?>
{
    public int SerialId => First;
    public string AssetName => Second;

    /// <summary>What the close was asked with.</summary>
    public object? UserData => Third;
}
