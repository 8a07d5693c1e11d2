namespace Halvenmoor.Engine;

/// <summary>
/// A named place in the tree of everything. What can be seen derives from it; what acts is a <see cref="Component"/>
/// on it. A new object is inert until it gets a parent that belongs to a <see cref="Scene"/>.
/// </summary>
public partial class SceneObject(string name = "")
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    SceneObject? parent;

    public string Name { get; set; } = name;

    /// <summary>An index of <see cref="Layers"/>. Left unset, it is the parent's.</summary>
    public int Layer
    {
        get => field >= 0 ? field : parent?.Layer ?? 0;
        set;
    } = -1;

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshLife();
        }
    } = true;

    /// <summary>True while the object and all above it are switched on and in a scene.</summary>
    public bool IsLive { get; private protected set; }
    public bool IsDestroyed { get; private set; }

    /// <summary>Setting it keeps the local position, rotation and scale, and makes this the last child.</summary>
    public SceneObject? Parent
    {
        get => parent;
        set
        {
            parent?.children.Remove(this);
            parent = value;
            parent?.children.Add(this);
            Moved();
            RefreshLife();
        }
    }

    public IReadOnlyList<SceneObject> Children => children;

    /// <summary>The place among the parent's children. Later widgets are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => parent?.children.IndexOf(this) ?? 0;
        set
        {
            parent?.children.Remove(this);
            parent?.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
        }
    }

    /// <summary>The object at a path of names such as "title/bg/titleT" below this one, switched on or not.</summary>
    public SceneObject? Find(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (at, step) => at?.children.Find(child => child.Name == step));

    /// <summary>As <see cref="Find"/>, for an object that the layout promises.</summary>
    public T Child<T>(string path)
        where T : SceneObject =>
        Find(path) as T ?? throw new InvalidOperationException($"'{this}' has no {typeof(T).Name} at '{path}'.");

    /// <summary>This object and all below it, each before its children.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public bool IsWithin(SceneObject other) => this == other || parent?.IsWithin(other) == true;

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Object = this;
        component.RefreshLife();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T wanted)
                return wanted;
        return null;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add(new T());

    /// <summary>Moves the object out of its scene, to where no scene change reaches it.</summary>
    public void KeepAcrossScenes() => Parent = Host.Current.Scenes.Kept;

    /// <summary>Ends the object and all below it at once, with their components, routines and tweens.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        RefreshLife();
        foreach (var component in components.ToArray())
            component.Destroy();
        foreach (var child in children.ToArray())
            child.Destroy();
        Parent = null;
    }

    public override string ToString() => parent is null ? Name : $"{parent}/{Name}";

    internal void Remove(Component component) => components.Remove(component);

    bool ShouldLive => Active && !IsDestroyed && (parent?.IsLive ?? this is Scene);

    // The whole subtree changes before any component hears of it, so that each sees its neighbours as they now are.
    void RefreshLife()
    {
        if (ShouldLive == IsLive)
            return;
        List<Component>? affected = null;
        MarkLife(ref affected);
        affected?.ForEach(static component => component.RefreshLife());
    }

    void MarkLife(ref List<Component>? affected)
    {
        if (ShouldLive == IsLive)
            return;
        IsLive = !IsLive;
        if (components.Count > 0)
            (affected ??= []).AddRange(components);
        foreach (var child in children)
            child.MarkLife(ref affected);
    }
}
