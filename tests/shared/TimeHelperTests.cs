/*
 * Checks the clock, id, delay and calendar helpers against fixed dates or a clock that the test
 * controls. A test that depends on the time creates a HeadlessHost first, then reads, advances or
 * re-zones host.Time, so the expected value and the helper's result come from the same clock. The
 * calendar test needs no host, as it works on one given date.
 */
namespace Corvane.Shared.Tests;

public class TimeHelperTests
{
    [Fact]
    public void UnixTimeAndIdsFollowTheClock()
    {
        using var host = new HeadlessHost();
        var now = host.Time.GetUtcNow();
        IdGenerater.SetUniqueIdMask(7);

        Assert.Equal(now.ToUnixTimeMilliseconds(), TimeHelper.NowMillisecond());
        Assert.Equal(now.UtcDateTime, TimeHelper.MSToDateTime(TimeHelper.NowMillisecond()));
        // In sixteen hex digits the id is the mask 7 in four, the Unix seconds in eight and a
        // counter in four, which stands at 1 for the first id.
        Assert.Equal($"0007{now.ToUnixTimeSeconds():X8}0001", $"{IdGenerater.GetUniqueId():X16}");
        Assert.Equal(7, IdGenerater.GetAppId(IdGenerater.GetUniqueId()));
        Assert.Equal((1u, 2u), (IdGenerater.GetCirculationId(), IdGenerater.GetCirculationId()));
    }

    [Fact]
    public void ADelayEndsWhenTheClockHasRunItsTime()
    {
        using var host = new HeadlessHost();
        var delay = ThreadHelper.Delay(1000);

        host.Time.Advance(TimeSpan.FromMilliseconds(999));
        Assert.False(delay.IsCompleted);
        host.Time.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(delay.IsCompletedSuccessfully);
    }

    [Fact]
    public void ADayIsTheLocalDay()
    {
        using var host = new HeadlessHost();
        host.Time.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(8), null, null));
        var evening = new DateTime(2026, 3, 4, 17, 0, 0, DateTimeKind.Utc);

        // At eight hours ahead, 17:00 UTC is already 01:00 on 5 March, while two hours earlier is
        // still 23:00 on 4 March, though both share a UTC day.
        Assert.False(evening.IsSameDay(evening.AddHours(-2)));
        Assert.True(evening.IsSameDay(new DateTime(2026, 3, 5, 23, 0, 0, DateTimeKind.Local)));
    }

    [Fact]
    public void CalendarBoundsCrossTheYear()
    {
        var wednesday = new DateTime(2025, 12, 31, 23, 59, 30, 250);

        Assert.Equal(new DateTime(2026, 1, 1), wednesday.GetDayEndTime());
        Assert.Equal(new DateTime(2026, 1, 1), wednesday.GetMonthEndTime());
        // Weeks run from Sunday to Sunday, and only hours, minutes and seconds are dropped: the
        // 250 milliseconds stay in both week bounds.
        Assert.Equal(new DateTime(2025, 12, 28, 0, 0, 0, 250), wednesday.GetWeekStartTime());
        Assert.Equal(new DateTime(2026, 1, 4, 0, 0, 0, 250), wednesday.GetWeekEndTime());
        // The result counts from the receiver to the argument, so it is negative here, and 1
        // January follows 31 December by one day.
        Assert.Equal(-1, wednesday.AddMinutes(1).GetIntervalDay(wednesday));
    }
}
