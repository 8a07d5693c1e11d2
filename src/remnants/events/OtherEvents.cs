/*
 * Defines events that fit no single game area: console text, effects, garbage, dolls and the
 * switch between forms. Those without payload types only signal that something happened, so a
 * handler must fetch the current state elsewhere.
 */
namespace Halvenmoor;

public sealed class ConsoleAddEventArgs : GameEvent<ConsoleAddEventArgs, string>
{
    public string Content => First;
}

public sealed class ConsoleUpdateEventArgs : GameEvent<ConsoleUpdateEventArgs>;

public sealed class DollEmojiChangeEventArgs : GameEvent<DollEmojiChangeEventArgs>;

public sealed class GarbageCollectionEventArgs : GameEvent<GarbageCollectionEventArgs, int>
{
    public int Count => First;
}

public sealed class GlobalValueChangeEventArgs : GameEvent<GlobalValueChangeEventArgs>;

public sealed class PlayFxEventArgs : GameEvent<PlayFxEventArgs, string>
{
    public string FxName => First;
}

/// <summary>Asks for a form to be opened when the one with the serial id has closed.</summary>
public sealed class UIFormSwitchEventArgs : GameEvent<UIFormSwitchEventArgs, int?, UIFormId, object?>
{
    /// <summary>
    /// Nullable, so a handler must deal with an event that names no form to wait for before it
    /// compares ids.
    /// </summary>
    public int? SerialId => First;
    public UIFormId BackUIFormId => Second;
    public object? UserData => Third;
}

public sealed class UnlockDollAnimaEndEventArgs : GameEvent<UnlockDollAnimaEndEventArgs>;

public sealed class UnlockDollItemAnimaEndEventArgs : GameEvent<UnlockDollItemAnimaEndEventArgs>;
