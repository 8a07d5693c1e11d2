using System.Text.Json;
using System.Text.Json.Nodes;

namespace Halvenmoor.Engine;

/// <summary>
/// Typed values (bool, int, long, float, double, string) by key, one JSON file a key. It answers from memory, and
/// commits each frame's writes as one, so a purchase can never take the coins and lose the box.
/// </summary>
public sealed class SaveStore
{
    const double RetrySeconds = 2;

    readonly SaveFolder folder;
    readonly Dictionary<string, JsonElement> values;
    readonly HashSet<string> damaged;

    /// <summary>What the files do not hold yet. Null is a deletion.</summary>
    readonly Dictionary<string, JsonElement?> unsaved = [];
    double retryAt;

    public SaveStore(string path, Disk disk)
    {
        folder = new SaveFolder(path, disk);
        (values, damaged) = folder.Read();

        // A journal is a commit that was cut off. It counts, and the next commit finishes it.
        foreach (var (key, value) in folder.ReadJournal())
            Set(key, value);
    }

    public IReadOnlyCollection<string> Keys => values.Keys;

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>Whether a value of this key has ever been set aside as unreadable.</summary>
    public bool WasDamaged(string key) => damaged.Contains(key);

    /// <summary>The saved value. One of another type is set aside and reads as missing.</summary>
    public T Load<T>(string key, T missing)
    {
        if (!values.TryGetValue(key, out var stored))
            return missing;
        if (JsonValue.Create(stored) is { } node && node.TryGetValue(out T? value))
            return value;
        SetAside(key);
        return missing;
    }

    public void Save<T>(string key, T value) => Set(key, SaveFolder.Encode(value));

    public void Delete(string key) => Set(key, null);

    public void DeleteAll() => values.Keys.ToList().ForEach(Delete);

    /// <summary>Keeps a value that makes no sense to its owner under another name. It then reads as missing.</summary>
    public void SetAside(string key)
    {
        values.Remove(key);
        damaged.Add(key);
        folder.SetAside(key);
        unsaved[key] = null;
    }

    /// <summary>Writes what has changed. When the disk refuses, that is logged and tried again in a moment.</summary>
    public void Commit()
    {
        if (unsaved.Count == 0 || Time.RealNow < retryAt && !Host.Current.IsQuitting)
            return;
        try
        {
            folder.Write(unsaved);
            unsaved.Clear();
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            retryAt = Time.RealNow + RetrySeconds;
            Log.Error($"Progress could not be saved and will be tried again: {fault.Message}");
        }
    }

    void Set(string key, JsonElement? value)
    {
        if (value is not { } stored)
            values.Remove(key);
        else if (values.TryGetValue(key, out var old) && JsonElement.DeepEquals(old, stored))
            return;
        else
            values[key] = stored;
        unsaved[key] = value;
    }
}
