namespace Halvenmoor.Engine;

/// <summary>
/// A recipe for a tree of objects. The slow work (meshing) is done once, before the template is made; each copy only
/// puts objects together, on the main thread.
/// </summary>
public sealed class Template(Func<SceneObject> build)
{
    public SceneObject Copy(SceneObject? parent = null)
    {
        var copy = build();
        copy.Parent = parent;
        return copy;
    }
}
