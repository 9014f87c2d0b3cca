namespace CFramework;

// The streak of days on which the daily reward was collected.
public static partial class PDM
{
    private const int FullStreakDays = 30;

    private static readonly TimeSpan LongestGap = TimeSpan.FromDays(2);

    public static List<DateTime> GetCollectRecord() =>
        SafeJson.Decode<List<DateTime>>(AccountDataManager.GetString(SampleDataKey.DailyBounsRecord, "")) ?? [];

    /// <summary>Stores <paramref name="record"/> or, without one, adds this moment to the stored record.</summary>
    public static void SaveCollectRecord(List<DateTime>? record = null)
    {
        record ??= [.. GetCollectRecord(), Clock.Now];
        AccountDataManager.SetString(SampleDataKey.DailyBounsRecord, record.Count == 0 ? "" : JsonHelper.ToJson(record), true);
    }

    /// <summary>Whether today's reward is still to be collected.</summary>
    public static bool TodayHaveRewward()
    {
        CheckRecord();
        return !EndsToday(GetCollectRecord());
    }

    /// <summary>On a new day, starts the streak afresh when it is complete, has a gap, or runs backwards.</summary>
    public static void CheckRecord()
    {
        var record = GetCollectRecord();
        if (record.Count == 0 || EndsToday(record))
            return;

        var gaps = record.Zip([.. record.Skip(1), Clock.Now], (earlier, later) => later - earlier);
        if (record.Count == FullStreakDays || gaps.Any(gap => gap > LongestGap || gap < TimeSpan.Zero))
            SaveCollectRecord([]);
    }

    private static bool EndsToday(List<DateTime> record) => record is [.., var last] && TimeHelper.IsSameDay(last, Clock.Now);
}
