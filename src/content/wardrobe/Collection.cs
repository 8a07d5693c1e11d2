namespace Halvenmoor.Content;

/// <summary>The modelled items of one scene. Derive from it, and the wardrobe finds the class by itself.</summary>
public abstract class Collection
{
    /// <summary>How to make each item, by item id.</summary>
    public abstract Dictionary<int, Func<Shape>> Items { get; }
}

/// <summary>Every modelled item of every collection.</summary>
public static class Wardrobe
{
    public static readonly IReadOnlyDictionary<int, Func<Shape>> Items = typeof(Collection)
        .Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Collection)))
        .SelectMany(type => ((Collection)Activator.CreateInstance(type)!).Items)
        .ToDictionary();

    public static int SceneOf(int itemId) => 1000 + itemId / 10_000 % 100;

    public static int PartOf(int itemId) => itemId / 100 % 100;
}
