/*
 * Declares the events that report changes to the profile, such as coins, rewards and purchases.
 * Values sit in the numbered slots of GameEvent, and the ref properties only name those slots, so
 * assigning through a name writes the slot itself.
 */
namespace Halvenmoor;

public sealed class AddCoinEventArgs : GameEvent<AddCoinEventArgs, long>
{
    public ref long Coin => ref First;
}

public sealed class ReduceCoinEventArgs : GameEvent<ReduceCoinEventArgs, long>
{
    public ref long Coin => ref First;
}

public sealed class AddDiamondEventArgs : GameEvent<AddDiamondEventArgs, long>
{
    public ref long Diamond => ref First;
}

public sealed class ReduceDiamondEventArgs : GameEvent<ReduceDiamondEventArgs, long>
{
    public ref long Diamond => ref First;
}

public sealed class AddRewardValueEventArgs : GameEvent<AddRewardValueEventArgs, int>
{
    public ref int RewardValue => ref First;
}

/// <summary>The reward gauge has filled.</summary>
public sealed class AddRewardTimeEventArgs : GameEvent<AddRewardTimeEventArgs, int>
{
    public ref int RewardTime => ref First;
}

/// <summary>A value of the profile has changed; the id says which.</summary>
public sealed class UserModelChangeEventArgs : GameEvent<UserModelChangeEventArgs, int, object?, object?>
{
    /// <summary>
    /// Listeners need this first: the two values are typed object?, so the id decides which cast
    /// fits, and either may be null.
    /// </summary>
    public ref int ArgId => ref First;
    public ref object? OldValue => ref Second;
    public ref object? NewValue => ref Third;
}

public sealed class GameModeUnlockEventArgs : GameEvent<GameModeUnlockEventArgs, int>
{
    public ref int GameModeId => ref First;
}

public sealed class BuyShopItemEventArgs : GameEvent<BuyShopItemEventArgs, int, int>
{
    /// <summary>
    /// Both slots are ints, so the compiler accepts an id and a count in swapped order.
    /// </summary>
    public ref int ShopDataId => ref First;
    public ref int BuyCount => ref Second;
}
