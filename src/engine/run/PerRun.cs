using System.Runtime.CompilerServices;

namespace Halvenmoor.Engine;

/// <summary>Static state that starts afresh with every <see cref="Host"/>. Keep it in a static readonly field.</summary>
public sealed class PerRun<T>(Func<T>? initial = null)
{
    readonly int slot = PerRunSlots.Take();

    public ref T Value
    {
        get
        {
            var slots = Host.Current.Slots;
            while (slots.Count <= slot)
                slots.Add(null);
            if (slots[slot] is not StrongBox<T> box)
                slots[slot] = box = initial is null ? new StrongBox<T>() : new StrongBox<T>(initial());
            return ref box.Value!;
        }
    }
}

static class PerRunSlots
{
    static int taken = -1;

    public static int Take() => Interlocked.Increment(ref taken);
}
