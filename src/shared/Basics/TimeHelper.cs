namespace ClientServerLib;

/// <summary>Unix time and calendar bounds. The constants are in milliseconds.</summary>
public static class TimeHelper
{
    public const long PerMillisecond = 1;
    public const long PerSecond = 1000;
    public const long PerMinute = 60 * PerSecond;
    public const long PerHour = 60 * PerMinute;
    public const long PerDay = 24 * PerHour;

    private static readonly long epoch = DateTime.UnixEpoch.Ticks;

    public static long NowMillisecond() => (Clock.UtcNow.Ticks - epoch) / TimeSpan.TicksPerMillisecond;

    public static long NowSeconds() => NowMillisecond() / PerSecond;

    public static DateTime MSToDateTime(long ms) => new(epoch + ms * TimeSpan.TicksPerMillisecond, DateTimeKind.Utc);

    /// <summary>Whether both fall on one local day. A time of unspecified kind counts as UTC.</summary>
    public static bool IsSameDay(this DateTime time1, DateTime time2) => LocalDate(time1) == LocalDate(time2);

    /// <summary>Calendar days from the first date to the second, without regard to time zones.</summary>
    public static int GetIntervalDay(this DateTime time1, DateTime time2) => (time2.Date - time1.Date).Days;

    /// <returns><see cref="DateTime.MinValue"/> when the text is no time.</returns>
    public static DateTime ParseDateTime(string? timeFormat) =>
        DateTime.TryParse(timeFormat, out var time) ? time : DateTime.MinValue;

    public static DateTime GetDayEndTime(this DateTime now) => new DateTime(now.Year, now.Month, now.Day).AddDays(1);

    /// <summary>The start of the last Sunday, with the fraction of a second kept.</summary>
    public static DateTime GetWeekStartTime(this DateTime now) =>
        now - new TimeSpan((int)now.DayOfWeek, now.Hour, now.Minute, now.Second);

    public static DateTime GetWeekEndTime(this DateTime now) => now.GetWeekStartTime().AddDays(7);

    public static DateTime GetMonthEndTime(this DateTime now) => new DateTime(now.Year, now.Month, 1).AddMonths(1);

    private static DateTime LocalDate(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time : TimeZoneInfo.ConvertTimeFromUtc(time, Clock.Provider.LocalTimeZone)).Date;
}
