/*
 * Keeps objects by name in one dictionary.
 */
namespace Halvenmoor.Framework;

/// <summary>Named values that outlive a procedure.</summary>
public sealed class DataNodeComponent : FrameworkComponent
{
    readonly Dictionary<string, object> nodes = [];

    /// <summary>
    /// The cast needs the stored type: an int read as long throws instead of giving the default.
    /// </summary>
    public T GetData<T>(string name, T missing) => nodes.TryGetValue(name, out var value) ? (T)value : missing;

    public void SetData(string name, object value) => nodes[name] = value;

    public void RemoveNode(string name) => nodes.Remove(name);
}
