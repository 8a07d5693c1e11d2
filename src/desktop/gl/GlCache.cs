namespace Halvenmoor.Desktop;

/// <summary>Keeps what the device made for an engine object until that object has gone undrawn for a while.</summary>
sealed class GlCache<TKey, TValue>(Action<TValue> release, Func<TKey, bool>? isFinished = null)
    where TKey : notnull
{
    const int IdleFrames = 150;
    const int SweepEvery = 30;

    readonly Dictionary<TKey, Entry> entries = [];
    int frame;

    public int Count => entries.Count;

    public bool TryUse(TKey key, out TValue value)
    {
        var found = entries.TryGetValue(key, out var entry);
        entry?.UsedIn = frame;
        value = found ? entry!.Value : default!;
        return found;
    }

    public TValue Add(TKey key, TValue value)
    {
        if (entries.Remove(key, out var old))
            release(old.Value);
        entries[key] = new(value) { UsedIn = frame };
        return value;
    }

    /// <summary>Call once a frame.</summary>
    public void Sweep()
    {
        if (++frame % SweepEvery != 0)
            return;
        foreach (var (key, entry) in entries)
            if (frame - entry.UsedIn > IdleFrames || isFinished?.Invoke(key) == true)
            {
                entries.Remove(key);
                release(entry.Value);
            }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            release(entry.Value);
        entries.Clear();
    }

    sealed class Entry(TValue value)
    {
        public readonly TValue Value = value;
        public int UsedIn;
    }
}
