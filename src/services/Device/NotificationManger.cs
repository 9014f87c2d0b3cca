namespace CFramework;

/// <summary>The record of local notices that have been scheduled and are not yet due.</summary>
public sealed class NotificationManger : SingleObject<NotificationManger>
{
    /// <summary>The kind of notice that says the free bonus is ready.</summary>
    public const int SpecilBounds = 1;

    /// <summary>The kind of notice that says the daily spin is ready.</summary>
    public const int DaliySpin = 2;

    private const string notifiDatakey = "notiManagerDataKey";
    private const int SameTimeSeconds = 10;

    /// <summary>The record as JSON text; empty when there is none.</summary>
    public string notificationData
    {
        get => Settings.GetString(notifiDatakey);
        set => Settings.SetString(notifiDatakey, value);
    }

    /// <summary>Asks for a notice in <paramref name="time"/> seconds. No host delivers notices, so this has no effect.</summary>
    public void Notification(string titile, string content, int time, int type = SpecilBounds)
    {
    }

    public void AddNotiEvent(int time, int type, string id) =>
        Store([.. Load(), new NotifiItem { id = id, startTime = Clock.Now, time = time, type = type }]);

    public void RemoveAllNotifiCation() => notificationData = "";

    public void RemoveOverTime()
    {
        if (Load() is { Count: > 0 } items)
            Store(items.FindAll(item => !CheckIsOverTime(item.time, item.startTime)));
    }

    /// <summary>Whether a notice of that kind is already due about <paramref name="time"/> seconds from now.</summary>
    public bool CheckNowEventIsRepeat(int time, int type) =>
        Load().Exists(item => item.type == type && CheckIsSameTime(time, item.startTime, item.time));

    public bool CheckIsSameTime(int time, DateTime startTimeDate, int oldTime) =>
        Math.Abs((Clock.Now - startTimeDate).TotalSeconds + time - oldTime) < SameTimeSeconds;

    public bool CheckIsOverTime(int time, DateTime startTimeDate) => (Clock.Now - startTimeDate).TotalSeconds > time;

    protected override void OnCreate() => RemoveOverTime();

    private List<NotifiItem> Load() => SafeJson.Decode<List<NotifiItem>>(notificationData) ?? [];

    private void Store(List<NotifiItem> items) => notificationData = JsonHelper.ToJson(items);

    /// <summary>A notice that is due <see cref="time"/> seconds after <see cref="startTime"/>.</summary>
    public sealed class NotifiItem
    {
        public string id = "";
        public DateTime startTime;
        public int time;
        public int type;
    }
}
