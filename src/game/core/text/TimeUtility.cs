namespace Halvenmoor;

public static class TimeUtility
{
    /// <summary>As "01:02:05". Hours go past 24, and a negative time is zero.</summary>
    public static string ConvertToHourMinSecStrBySec(float seconds) =>
        $"{Whole(seconds) / 3600:00}:{ConvertToMinSecStrBySec(Whole(seconds) % 3600)}";

    public static string ConvertToMinSecStrBySec(float seconds) => $"{Whole(seconds) / 60:00}:{Whole(seconds) % 60:00}";

    public static bool IsSameDate(DateTime a, DateTime b) => a.Date == b.Date;

    /// <summary>A week runs from Sunday to Saturday.</summary>
    public static bool IsSameWeek(DateTime a, DateTime b) =>
        (a - b).Duration() < TimeSpan.FromDays(7) && (a > b ? a.DayOfWeek >= b.DayOfWeek : b.DayOfWeek >= a.DayOfWeek);

    public static bool IsSameMonth(DateTime a, DateTime b) => (a.Year, a.Month) == (b.Year, b.Month);

    static long Whole(float seconds) => Math.Max(0, (long)seconds);
}
