namespace Halvenmoor.Framework;

public enum ResourceMode
{
    Unspecified,
    Package,
    Updatable,
}

public enum ReadWritePathType
{
    Unspecified,
    TemporaryCache,
    PersistentData,
    CustomData,
}

/// <summary>Loads assets for this start of the framework: a load that a restart overtakes is never answered.</summary>
public sealed class ResourceComponent : FrameworkComponent
{
    public ResourceMode ResourceMode { get; init; } = ResourceMode.Package;
    public ReadWritePathType ReadWritePathType { get; init; }

    /// <summary>Where the download route unpacks its bundles.</summary>
    public string ReadOnlyPath => Path.Combine(Host.Current.DataFolder, "Resources");

    /// <summary>The language's variant of the resources.</summary>
    public string? CurrentVariant { get; set; }

    /// <summary>Assets are found by path and need no index, so this is complete in the next frame.</summary>
    public void InitResources(Action complete) => StartRoutine(Wait.Then(null, complete));

    /// <summary>Answers in a later frame. A failure that nobody asked to hear of is an error in the log.</summary>
    public void LoadAsset<T>(string path, int priority, Action<T> success, Action<string>? failure = null) =>
        Host.Current.Assets.LoadAsync(path, priority, WhileAlive(success), WhileAlive(failure ?? Log.Error));

    public void UnloadAsset(string path) => Host.Current.Assets.Unload(path);

    /// <inheritdoc cref="AssetLibrary.UnloadUnused"/>
    public void UnloadUnusedAssets() => Host.Current.Assets.UnloadUnused();

    /// <summary>Loads a text asset, hands it to a parser that throws <see cref="FormatException"/>, and fires the outcome.</summary>
    internal void Read<TSuccess, TFailure>(
        object sender,
        string path,
        int priority,
        object? userData,
        Action<TextAsset> parse
    )
        where TSuccess : LoadSuccessEvent<TSuccess>, new()
        where TFailure : LoadFailureEvent<TFailure>, new()
    {
        var events = Launcher.Get<EventComponent>();
        LoadAsset<TextAsset>(
            path,
            priority,
            asset =>
            {
                try
                {
                    parse(asset);
                    events.Fire(sender, LoadSuccessEvent<TSuccess>.Create(path, userData));
                }
                catch (FormatException fault)
                {
                    Fail($"Can not read '{path}': {fault.Message}");
                }
            },
            Fail
        );

        void Fail(string message) => events.Fire(sender, LoadFailureEvent<TFailure>.Create(path, userData, message));
    }

    Action<T> WhileAlive<T>(Action<T> callback) =>
        value =>
        {
            if (!IsDestroyed)
                callback(value);
        };
}
