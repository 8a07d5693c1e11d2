namespace Halvenmoor.Desktop;

/// <summary>
/// Keeps what the device made for an engine object until that object has gone undrawn for a while, or, past a budget of
/// bytes, until it has gone undrawn for a few frames: so a queue of portraits, each drawn once, does not pile up.
/// </summary>
sealed class GlCache<TKey, TValue>(
    Action<TValue> release,
    Func<TKey, bool>? isFinished = null,
    Func<TValue, long>? bytesOf = null
)
    where TKey : notnull
{
    const int IdleFrames = 150;
    const int SweepEvery = 30;

    /// <summary>What was drawn in the last few frames is never let go for the budget, so that a full screen cannot thrash.</summary>
    const int ShortlyIdle = 8;

    readonly Dictionary<TKey, Entry> entries = [];
    int frame;

    public int Count => entries.Count;

    /// <summary>What the entries take, as <c>bytesOf</c> counts it.</summary>
    public long Bytes { get; private set; }

    public long Budget { get; set; } = long.MaxValue;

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
            Release(old.Value);
        entries[key] = new(value) { UsedIn = frame };
        Bytes += bytesOf?.Invoke(value) ?? 0;
        if (Bytes > Budget)
            Shed();
        return value;
    }

    /// <summary>Call once a frame. What is finished goes at once, since it may be large; what is idle, now and then.</summary>
    public void Sweep()
    {
        var idleToo = ++frame % SweepEvery == 0;
        if (!idleToo && isFinished is null)
            return;
        foreach (var (key, entry) in entries)
            if (idleToo && frame - entry.UsedIn > IdleFrames || isFinished?.Invoke(key) == true)
            {
                entries.Remove(key);
                Release(entry.Value);
            }
    }

    /// <summary>
    /// Lets go at once of what has gone undrawn for a few frames, as at a change of scene: what earlier scenes left, which
    /// the sweep has not yet reached. The scene just left stays until the sweep, so that a quick return, as to the home
    /// screen, need not make it all again.
    /// </summary>
    public void LetGoOfUndrawn()
    {
        foreach (var (key, entry) in entries)
            if (frame - entry.UsedIn > ShortlyIdle)
            {
                entries.Remove(key);
                Release(entry.Value);
            }
    }

    /// <summary>Lets go at once of the entries that <paramref name="which"/> picks out.</summary>
    public void LetGo(Func<TValue, bool> which)
    {
        foreach (var (key, entry) in entries)
            if (which(entry.Value))
            {
                entries.Remove(key);
                Release(entry.Value);
            }
    }

    public void Clear()
    {
        foreach (var entry in entries.Values)
            Release(entry.Value);
        entries.Clear();
    }

    void Shed()
    {
        var idle = entries.Where(pair => frame - pair.Value.UsedIn > ShortlyIdle).OrderBy(pair => pair.Value.UsedIn);
        foreach (var (key, entry) in idle.ToList())
        {
            if (Bytes <= Budget)
                return;
            entries.Remove(key);
            Release(entry.Value);
        }
    }

    void Release(TValue value)
    {
        Bytes -= bytesOf?.Invoke(value) ?? 0;
        release(value);
    }

    sealed class Entry(TValue value)
    {
        public readonly TValue Value = value;
        public int UsedIn;
    }
}
