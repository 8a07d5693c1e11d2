namespace Halvenmoor.Framework;

/// <summary>Loads game scenes beside the launch scene, and tells of their progress by events.</summary>
public sealed class SceneComponent : FrameworkComponent
{
    readonly List<string> loaded = [];

    public string[] GetLoadedSceneAssetNames() => [.. loaded];

    public void LoadScene(string path, int priority, object? userData)
    {
        var events = Launcher.Get<EventComponent>();
        events.Fire(this, LoadSceneUpdateEventArgs.Create(0.3f, userData));
        Launcher.Get<ResourceComponent>().LoadAsset<Template>(path, priority, Open, Fail);

        void Open(Template template)
        {
            events.Fire(this, LoadSceneDependencyAssetEventArgs.Create(1, 1, userData));
            try
            {
                Host.Current.Scenes.Open(Path.GetFileNameWithoutExtension(path), template);
                loaded.Add(path);
                events.Fire(this, LoadSceneSuccessEventArgs.Create(path, userData));
            }
            catch (Exception fault)
            {
                Fail($"Can not build '{path}': {fault}");
            }
        }

        void Fail(string message) => events.Fire(this, LoadSceneFailureEventArgs.Create(path, userData, message));
    }

    /// <summary>Unloads by name, so that a scene which has reloaded itself in the meantime goes too.</summary>
    public void UnloadScene(string path)
    {
        loaded.Remove(path);
        Host.Current.Scenes.Unload(Path.GetFileNameWithoutExtension(path));
    }
}
