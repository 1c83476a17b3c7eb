namespace Kolvane.Server.Core;

/// <summary>The game's days and weeks at one moment. Days end at local midnight, and a week begins on Saturday.</summary>
public readonly record struct Calendar(long Now, TimeZoneInfo Zone)
{
    public const int Minute = 60;
    public const int Hour = 60 * Minute;
    public const int Day = 24 * Hour;
    public const int DaysInWeek = 7;

    /// <summary>Day 0 was a Monday, two days into its week.</summary>
    private const int WeekOffset = 2;

    /// <summary>The number of this day; tomorrow's is one more. Never 0, so 0 can stand for "never".</summary>
    public int Today => DayOf(Now);

    public int Week => WeekOf(Today);

    public long EndOfDay => TimeOf(Today + 1);

    public long EndOfWeek => TimeOf(FirstDayOf(Week + 1));

    public static int WeekOf(int day) => (day + WeekOffset) / DaysInWeek;

    public static int FirstDayOf(int week) => week * DaysInWeek - WeekOffset;

    public int DayOf(long time) =>
        DateOnly
            .FromDateTime(TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(time), Zone).DateTime)
            .DayNumber;

    /// <summary>The server time at which a local hour of a day begins.</summary>
    public long TimeOf(int day, int hour = 0)
    {
        var local = DateOnly.FromDayNumber(day).ToDateTime(new(hour, 0));
        return new DateTimeOffset(local, Zone.GetUtcOffset(local)).ToUnixTimeSeconds();
    }
}
