using System.Reflection;

namespace Halvenmoor;

/// <summary>Finds the game's classes by name or kind, so that a new form, procedure or row type needs no registering.</summary>
public sealed class TypeCatalog
{
    static readonly PerRun<TypeCatalog> current = new();

    readonly Dictionary<string, Type> types;

    TypeCatalog(IEnumerable<Assembly> assemblies) =>
        types = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type =>
                type is { IsClass: true, IsAbstract: false, IsNested: false, IsGenericType: false, Namespace: not null }
            )
            .ToDictionary(type => type.FullName!);

    /// <summary>May be handed to a worker.</summary>
    public static TypeCatalog Current => current.Value;

    public static void Use(IEnumerable<Assembly> assemblies) => current.Value = new(assemblies);

    public static List<T> OneOfEach<T>() =>
        [.. Current.types.Values.Where(typeof(T).IsAssignableFrom).Select(Activator.CreateInstance).Cast<T>()];

    /// <summary>The class of that full name, if it is a <typeparamref name="T"/>.</summary>
    public Type? Find<T>(string fullName) =>
        types.GetValueOrDefault(fullName) is { } type && type.IsAssignableTo(typeof(T)) ? type : null;
}
