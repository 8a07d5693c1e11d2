/*
 * Names the numbers by which events, items and item types are known. The three classes are
 * independent: LargeEvent is 2 as an event type and 7 as an item type, so a number must be
 * compared only with constants of its own class.
 */
namespace Halvenmoor;

// The ids of the park game's events and items.

public class EventTypeConst
{
    public const int SmallEvent = 1;
    public const int LargeEvent = 2;
    public const int PerformanceEvent = 3;
}

public class ItemIDConst
{
    public const int Coin = 10001;
    public const int Diamond = 10002;
    public const int NormalRollsFree = 10004;
    public const int PlusRollsFree = 10005;
    public const int RepairOneFree = 10006;
    public const int RepairAllFree = 10007;
    /// <summary>
    /// Numbered without gaps: LargeEventItem N is 10050 + N, so item 6 is 10056.
    /// </summary>
    public const int LargeEventItem1 = 10051;
    public const int LargeEventItem2 = 10052;
    public const int LargeEventItem3 = 10053;
    public const int LargeEventItem4 = 10054;
    public const int LargeEventItem5 = 10055;
    public const int LargeEventItem6 = 10056;
    /// <summary>
    /// Follows straight on: PerformanceItem N is 10056 + N, up to 10068 for item 12.
    /// </summary>
    public const int PerformanceItem1 = 10057;
    public const int PerformanceItem2 = 10058;
    public const int PerformanceItem3 = 10059;
    public const int PerformanceItem4 = 10060;
    public const int PerformanceItem5 = 10061;
    public const int PerformanceItem6 = 10062;
    public const int PerformanceItem7 = 10063;
    public const int PerformanceItem8 = 10064;
    public const int PerformanceItem9 = 10065;
    public const int PerformanceItem10 = 10066;
    public const int PerformanceItem11 = 10067;
    public const int PerformanceItem12 = 10068;
    public const int TouristLetterItem = 10097;
    public const int PartyCostItem = 10098;
}

public class ItemTypeConst
{
    /// <summary>
    /// Kinds of item run from 1 to 9, far below the item ids, which begin at 10001.
    /// </summary>
    public const int Number = 1;
    public const int Noraml = 2;
    public const int Attire = 3;
    public const int Add = 4;
    public const int HeadOutLine = 5;
    public const int Title = 6;
    public const int LargeEvent = 7;
    public const int Performance = 8;
    public const int StaffFragment = 9;
}
