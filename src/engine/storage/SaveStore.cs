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
    readonly Func<bool>? makeRoom;
    double retryAt;
    bool failing;

    /// <param name="makeRoom">Frees room on a full disk, as by deleting what is only kept to save time, and answers
    /// whether it freed any. It is asked again for as long as it frees some and the disk still refuses.</param>
    public SaveStore(string path, Disk disk, Func<bool>? makeRoom = null)
    {
        this.makeRoom = makeRoom;
        folder = new SaveFolder(path, disk);
        (values, damaged) = folder.Read();

        // A journal is a commit that was cut off. It counts, and the next commit finishes it.
        foreach (var (key, value) in folder.ReadJournal())
            Set(key, value);
    }

    /// <summary>
    /// Raised when a commit is refused after the last one landed, or when the first is, and not again until one has
    /// landed: the player needs to hear once that progress is not being kept, not every time it is tried. Tells whether
    /// the disk is full.
    /// </summary>
    public event Action<bool>? Failed;

    /// <summary>The last commit was refused.</summary>
    public bool IsFailing => failing;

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

    /// <summary>
    /// Writes what has changed. A full disk first makes room and is tried again at once; when the disk still refuses,
    /// that is logged and tried again in a moment.
    /// </summary>
    public void Commit()
    {
        if (unsaved.Count == 0 || Time.RealNow < retryAt && !Host.Current.IsQuitting)
            return;
        var fault = Write();
        while (fault is not null && Disk.IsFull(fault) && makeRoom?.Invoke() == true)
            fault = Write();
        if (fault is null)
        {
            if (failing)
                Log.Info("Progress is being saved again.");
            failing = false;
            return;
        }
        retryAt = Time.RealNow + RetrySeconds;
        if (failing)
            return;
        failing = true;
        Log.Error($"Progress could not be saved and will be tried again: {fault.Message}");
        Failed?.Invoke(Disk.IsFull(fault));
    }

    Exception? Write()
    {
        try
        {
            folder.Write(unsaved);
            unsaved.Clear();
            return null;
        }
        catch (Exception fault) when (Disk.Refused(fault))
        {
            return fault;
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
