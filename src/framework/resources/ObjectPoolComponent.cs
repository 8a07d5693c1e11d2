namespace Halvenmoor.Framework;

/// <summary>Keeps the objects of closed forms and hidden entities, by asset, for their next use.</summary>
public sealed class ObjectPoolComponent : FrameworkComponent
{
    /// <summary>Ends the name of every object made from an asset.</summary>
    public const string CopySuffix = " (copy)";

    readonly Dictionary<string, Stack<SceneObject>> spare = [];

    /// <summary>A spare object of the asset, or a new copy. Either way it is switched off.</summary>
    public SceneObject Take(string path, Template template) =>
        spare.TryGetValue(path, out var stack) && stack.TryPop(out var kept)
            ? kept
            : template.Copy().Hidden().Named(Path.GetFileNameWithoutExtension(path) + CopySuffix);

    public void Return(string path, SceneObject used)
    {
        spare.TryAdd(path, []);
        spare[path].Push(used.Hidden());
    }
}
