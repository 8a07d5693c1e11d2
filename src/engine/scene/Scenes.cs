namespace Halvenmoor.Engine;

/// <summary>The root of a group of objects that come and go together.</summary>
public sealed class Scene : SceneObject
{
    internal Scene(string name)
        : base(name) => IsLive = true;

    /// <summary>Baked light, held for as long as the scene has it. The toy shading does not draw with it.</summary>
    public IReadOnlyList<Texture> Lightmaps { get; set; } = [];
}

/// <summary>The scenes of a run, loaded beside each other.</summary>
public sealed class Scenes
{
    readonly List<Scene> all = [new("Kept")];

    /// <summary>Holds the objects that survive scene changes.</summary>
    public Scene Kept => all[0];

    /// <summary>The scene opened last: where new objects belong.</summary>
    public Scene Active => all[^1];
    public IReadOnlyList<Scene> All => all;

    public static string PathOf(string name) => $"Assets/GameMain/Scenes/{name}.scene";

    /// <summary>The first live object of that name, looking in the newest scene first.</summary>
    public static SceneObject? Find(string name) => Live().FirstOrDefault(found => found.Name == name);

    /// <summary>As <see cref="Find"/>, for an object that the scene promises.</summary>
    public static SceneObject Require(string name) =>
        Find(name) ?? throw new InvalidOperationException($"The scene has no object '{name}'.");

    /// <summary>Every live object, those of the newest scene first.</summary>
    public static IEnumerable<SceneObject> Live() =>
        Enumerable.Reverse(Host.Current.Scenes.all).SelectMany(scene => scene.Tree()).Where(found => found.IsLive);

    /// <summary>Makes a scene from a template at once.</summary>
    public Scene Open(string name, Template template)
    {
        var content = template.Copy();
        var scene = new Scene(name);
        all.Add(scene);
        return scene.With(content);
    }

    /// <summary>Loads the named scene in a later frame, beside the others or in place of them.</summary>
    public void Load(string name, bool replaceAll = false) =>
        Host.Current.Assets.LoadAsync<Template>(
            PathOf(name),
            priority: 0,
            template =>
            {
                if (replaceAll)
                    UnloadAll();
                Open(name, template);
            },
            Log.Error
        );

    /// <summary>
    /// Swaps the named scene for a fresh one in a later frame, with no blank frame between them. A scene that has gone
    /// by then stays gone.
    /// </summary>
    public void Reload(string name)
    {
        var old = all.Find(scene => scene.Name == name);
        Host.Current.Assets.LoadAsync<Template>(
            PathOf(name),
            priority: 0,
            template =>
            {
                if (old is not { IsDestroyed: false })
                    return;
                Unload(old);
                Open(name, template);
            },
            Log.Error
        );
    }

    /// <summary>Unloads the scenes of that name, if any.</summary>
    public void Unload(string name) => all[1..].FindAll(scene => scene.Name == name).ForEach(Unload);

    public void UnloadAll() => all[1..].ForEach(Unload);

    internal void DestroyAll()
    {
        UnloadAll();
        Kept.Destroy();
    }

    void Unload(Scene scene)
    {
        all.Remove(scene);
        scene.Destroy();
    }
}
