/*
 * Holds the layer's static events and the methods that raise the pause and archive sync ones. Each
 * event keeps its delegate in a PerRun holder, which the add and remove accessors update and the
 * Invoke methods read.
 */
namespace Corvel;

// The layer's game events.
public sealed partial class CorvelSdk
{
    /// <summary>
    /// Each holder is null until its first handler is added, and again once the last is removed.
    /// </summary>
    static readonly PerRun<Action?> videoRewardSuccess = new(),
        recordComplete = new(),
        syncBegin = new(),
        syncEnd = new();
    static readonly PerRun<Action<bool>?> pause = new();

    /// <summary>
    /// A handler added twice runs twice, and one removal takes off one of the two.
    /// </summary>
    public static event Action? OnVideoRewardSuccessEvent
    {
        add => videoRewardSuccess.Value += value;
        remove => videoRewardSuccess.Value -= value;
    }

    public static event Action? OnRecordCompleteEvent
    {
        add => recordComplete.Value += value;
        remove => recordComplete.Value -= value;
    }

    public static event Action? OnCloudArchiveSyncBeginEvent
    {
        add => syncBegin.Value += value;
        remove => syncBegin.Value -= value;
    }

    public static event Action? OnCloudArchiveSyncEndEvent
    {
        add => syncEnd.Value += value;
        remove => syncEnd.Value -= value;
    }

    public static event Action<bool>? OnIOSPauseGameEvent
    {
        add => pause.Value += value;
        remove => pause.Value -= value;
    }

    /// <summary>
    /// Handlers run in the order they were added, before this returns; an exception from one stops
    /// the rest and reaches the caller.
    /// </summary>
    public static void InvokeIOSPauseEvent(bool isPause) => pause.Value?.Invoke(isPause);

    public static void InvokeOnCloudArchiveSyncBegin() => syncBegin.Value?.Invoke();

    public static void InvokeOnCloudArchiveSyncEnd() => syncEnd.Value?.Invoke();
}
