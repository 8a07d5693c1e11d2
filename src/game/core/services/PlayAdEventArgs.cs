namespace Halvenmoor;

/// <summary>A rewarded video has paid out.</summary>
public sealed class PlayAdEventArgs : GameEvent<PlayAdEventArgs>;
