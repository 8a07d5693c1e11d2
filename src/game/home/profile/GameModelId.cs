/*
 * Numbers the modes from 1 without gaps. UserModel uses the numbers as array indexes and in save
 * keys, so renumbering would mix up saved unlocks.
 */
namespace Halvenmoor;

/// <summary>The game modes that a profile can have unlocked.</summary>
public enum GameModelId
{
    BuildingLvUp = 1,
    MapEvent = 2,
    Rolls = 3,
    Job = 4,
    Service = 5,
    Shop = 6,
    BusinessCenter = 7,
    DestroyBuilding = 8,
    StaffWork = 9,
    MainTask = 10,
    Tip = 11,
    WishTree = 12,
    GashaponMachine = 13,
    Decoration = 14,
    MapInfo = 15,
    BuildingParty = 16,
    SmashEgg = 17,
    PrizeWheel = 18,
    SpecialTourist = 19,
    /// <summary>
    /// Must name the highest mode, because UserModel sizes its array by it.
    /// </summary>
    LastId = SpecialTourist,
}
