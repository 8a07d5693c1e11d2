namespace Halvenmoor;

/// <summary>A doll is the player's, however she was won.</summary>
public sealed class UnlockDollIdEventArgs : GameEvent<UnlockDollIdEventArgs, int>
{
    public ref int DollId => ref First;
}

/// <summary>A dress item is the player's, however it was won.</summary>
public sealed class UnlockDollItemIdEventArgs : GameEvent<UnlockDollItemIdEventArgs, int>
{
    public ref int DollItemId => ref First;
}

/// <summary>A blind box has given a doll.</summary>
public sealed class UnlockNextDollEventArgs : GameEvent<UnlockNextDollEventArgs, int>
{
    public ref int DollId => ref First;
}

/// <summary>A blind box has given a dress item.</summary>
public sealed class UnlockRandomDollItemEventArgs : GameEvent<UnlockRandomDollItemEventArgs, int>
{
    public ref int DollItemId => ref First;
}
