/*
 * Collects lines from the static log methods in one queue, which is also the lock that guards it.
 * Posting only enqueues; a line stays there until an instance's OnFrame hands it, oldest first, to
 * the Util method for its level.
 */
namespace CFramework;

/// <summary>The log for any thread: lines wait in a queue and reach the platform's log a few each frame.</summary>
public partial class LogManger : SingleObject<LogManger>
{
    /// <summary>
    /// With 50 lines waiting, three frames pass on 20, 20 and 10.
    /// </summary>
    private const int _perframeMaxLogsCount = 20;

    private static readonly Queue<LogItem> _logs = [];

    static LogManger() => ProcessState.OnReset(() =>
    {
        lock (_logs)
            _logs.Clear();
    });

    public static void Log(string? message) => Post(MyLogLevel.Log, message);

    public static void LogWarning(string? message) => Post(MyLogLevel.Warning, message);

    public static void LogException(string? message) => Post(MyLogLevel.Exception, message);

    /// <summary>
    /// A null exception still queues a line, with empty text, through the string overload.
    /// </summary>
    public static void LogException(Exception? exception) => LogException(exception?.ToString());

    public static void LogError(string? message) => Post(MyLogLevel.Error, message);

    protected override void OnFrame()
    {
        lock (_logs)
        {
            // The count is tested before dequeuing, so reaching the limit takes no line out and
            // loses none.
            for (var count = 0; count < _perframeMaxLogsCount && _logs.TryDequeue(out var item); count++)
                PassOn(item);
        }
    }

    private static void Post(MyLogLevel type, string? message)
    {
        lock (_logs)
            _logs.Enqueue(new LogItem(type, message ?? "", Clock.Now));
    }

    private static void PassOn(LogItem item)
    {
        // A level without an arm, such as Assert, gives null and its line is dropped.
        Action<string>? write = item.type switch
        {
            MyLogLevel.Log => Util.Log,
            MyLogLevel.Warning => Util.LogWarning,
            MyLogLevel.Exception => Util.LogException,
            MyLogLevel.Error => Util.LogError,
            _ => null,
        };
        write?.Invoke(item.message);
    }

    private readonly record struct LogItem(MyLogLevel type, string message, DateTime time);
}
