namespace Rummy500;

/// <summary>A bus of named notifications, delivered at once and in the order of registration. Main thread only.</summary>
public sealed class NotificationManager
{
    /// <summary>Logs registrations, removals and posts that nobody observes.</summary>
    public bool debugEnabled;

    private readonly Dictionary<string, List<Action<Notification>>> notifications = [];

    static NotificationManager() => ProcessState.OnReset(() => SharedManager = new());

    private NotificationManager() { }

    public static NotificationManager SharedManager { get; private set; } = new();

    /// <summary>
    /// The callback's target counts as its observer. Pass a method of the observer: a lambda that captures a local has
    /// another target, and <see cref="RemoveObserver"/> would not find it.
    /// </summary>
    public static void AddObserver(string name, Action<Notification> callback) => SharedManager.Add(name, callback);

    /// <summary>Removes the observer's callbacks for one name or, without a name, for all.</summary>
    public static void RemoveObserver(object observer, string? name = null) => SharedManager.Remove(observer, name);

    public static void PostNotification(object? sender, string name, object? data = null) =>
        SharedManager.Deliver(new Notification(sender, name, data));

    private void Add(string name, Action<Notification> callback)
    {
        if (string.IsNullOrEmpty(name))
        {
            Journal.Info("Null name specified for notification in AddObserver.");
            return;
        }

        if (debugEnabled)
            Journal.Info($"AddObserver: {callback.Target?.GetType().Name}:{name}");

        if (!notifications.TryGetValue(name, out var callbacks))
            notifications[name] = callbacks = [];
        callbacks.Add(callback);
    }

    private void Remove(object observer, string? name)
    {
        if (!string.IsNullOrEmpty(name))
        {
            LogRemoval(observer, name);
            RemoveCallbacks(observer, name);
            return;
        }

        foreach (var observed in notifications.Keys.ToArray())
        {
            for (var removed = RemoveCallbacks(observer, observed); removed > 0; removed--)
                LogRemoval(observer, observed);
        }
    }

    private int RemoveCallbacks(object observer, string name)
    {
        if (!notifications.TryGetValue(name, out var callbacks))
            return 0;

        var removed = callbacks.RemoveAll(callback => ReferenceEquals(callback.Target, observer));
        if (callbacks.Count == 0)
            notifications.Remove(name);
        return removed;
    }

    private void LogRemoval(object observer, string name)
    {
        if (debugEnabled)
            Journal.Info($"removing observer: {observer.GetType().Name} for {name}");
    }

    private void Deliver(Notification notification)
    {
        var name = notification.name;
        if (string.IsNullOrEmpty(name))
        {
            Journal.Error("Null name sent to PostNotification.");
            return;
        }

        if (!notifications.TryGetValue(name, out var callbacks))
        {
            if (debugEnabled)
                Journal.Warning($"No event found: {name}");
            return;
        }

        // A copy, because a callback may add or remove observers.
        foreach (var callback in callbacks.ToArray())
        {
            try
            {
                callback(notification);
            }
            catch (Exception exception)
            {
                Journal.Error($"Exception when posting notification {name}: {exception.Message}\n{exception.StackTrace}");
                Journal.Exception(exception);
            }
        }
    }
}
