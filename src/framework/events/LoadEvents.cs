/*
 * Gives the outcomes of loading configs, data tables, dictionaries and scenes their own event
 * classes, with names for the numbered slots that GameEvent holds. The order of the type arguments
 * is the order in which Create takes the values, so slots and properties must change together.
 * ResourceComponent.Read fires a success or a failure class, whichever its caller names as type
 * arguments.
 */
namespace Halvenmoor.Framework;

/// <summary>An asset has been loaded for whoever handed in the user data.</summary>
public abstract class LoadSuccessEvent<TSelf> : GameEvent<TSelf, string, object?>
    where TSelf : LoadSuccessEvent<TSelf>, new()
{
    public string AssetName => First;
    public object? UserData => Second;
}

/// <summary>
/// In ResourceComponent.Read this stands for two cases: the asset did not load, or it loaded and
/// its parser threw a FormatException. AssetName is the path that was asked for in both.
/// </summary>
public abstract class LoadFailureEvent<TSelf> : GameEvent<TSelf, string, object?, string>
    where TSelf : LoadFailureEvent<TSelf>, new()
{
    public string AssetName => First;
    public object? UserData => Second;

    /// <summary>Names the file, and the line where there is one.</summary>
    public string ErrorMessage => Third;
}

public sealed class LoadConfigSuccessEventArgs : LoadSuccessEvent<LoadConfigSuccessEventArgs>;

public sealed class LoadConfigFailureEventArgs : LoadFailureEvent<LoadConfigFailureEventArgs>;

public sealed class LoadDataTableSuccessEventArgs : LoadSuccessEvent<LoadDataTableSuccessEventArgs>;

public sealed class LoadDataTableFailureEventArgs : LoadFailureEvent<LoadDataTableFailureEventArgs>;

public sealed class LoadDictionarySuccessEventArgs : LoadSuccessEvent<LoadDictionarySuccessEventArgs>;

public sealed class LoadDictionaryFailureEventArgs : LoadFailureEvent<LoadDictionaryFailureEventArgs>;

public sealed class LoadSceneSuccessEventArgs : LoadSuccessEvent<LoadSceneSuccessEventArgs>;

public sealed class LoadSceneFailureEventArgs : LoadFailureEvent<LoadSceneFailureEventArgs>;

public sealed class LoadSceneUpdateEventArgs : GameEvent<LoadSceneUpdateEventArgs, float, object?>
{
    public float Progress => First;
    public object? UserData => Second;
}

public sealed class LoadSceneDependencyAssetEventArgs : GameEvent<LoadSceneDependencyAssetEventArgs, int, int, object?>
{
    public int LoadedCount => First;
    public int TotalCount => Second;
    public object? UserData => Third;
}
