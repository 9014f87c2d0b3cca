/*
 * Copies lines of the platform's log into a file by way of a queue in memory. Init subscribes
 * Gather, which filters, formats and queues each line, and starts a scheduler loop that has
 * WriteCache append the queue every 2 seconds; quitting writes once more. The queue's lock guards
 * both sides, and a failed write leaves the lines waiting for the next try.
 */
namespace CFramework;

public partial class LogManger
{
    internal const int MaxWaitingLines = 2000;

    /// <summary>
    /// 5 × 1,048,576 = 5,242,880 bytes, checked only when Init starts the loop, so the file may
    /// outgrow it during a run.
    /// </summary>
    private const long MaxFileBytes = 5 << 20;
    private const float _logToFileSpeed = 2;

    // The platform's log may be written from any thread, so the cache is its own lock.
    private readonly Queue<string> _logToFileLogCache = [];
    private MyLogLevel _loglevel = MyLogLevel.Exception;
    private bool _islogToFile = true;
    private bool writesAreFailing;

    private static string FilePath => ProjectDefine.LogPath + "app.log";

    /// <summary>With file output, every line of the platform's log from that level up is also appended to "app.log".</summary>
    public void Init(bool isLogToFile, MyLogLevel logLevel)
    {
        (_islogToFile, _loglevel) = (isLogToFile, logLevel);
        // While the loop is pending, a further Init only changes the settings and does not
        // subscribe twice.
        if (!isLogToFile || SchudleManger.I.HasLoopSchudle(WritePeriodically))
            return;

        Journal.Written += Gather;
        Application.Quitting += WriteCache;
        TryWriting(() =>
        {
            if (new FileInfo(FilePath) is { Exists: true, Length: > MaxFileBytes })
                File.WriteAllBytes(FilePath, []);
        });
        SchudleManger.I.LoopSchudle(WritePeriodically, _logToFileSpeed);
    }

    /// <summary>The level of a line of the platform's log, as the configured level is compared with.</summary>
    public static MyLogLevel LevelOf(Severity severity) => severity switch
    {
        Severity.Warning => MyLogLevel.Warning,
        Severity.Exception => MyLogLevel.Exception,
        Severity.Error => MyLogLevel.Error,
        _ => MyLogLevel.Log,
    };

    private void Gather(JournalEntry entry)
    {
        var level = LevelOf(entry.Severity);
        if (!_islogToFile || level < _loglevel)
            return;

        // An exception that was never thrown has no stack trace, so the stack of the logging call
        // stands in.
        var text = level is MyLogLevel.Exception or MyLogLevel.Error
            ? $"{entry.Message} \r\n  StackTrace:-->{entry.Exception?.StackTrace ?? Environment.StackTrace}"
            : entry.Message;
        lock (_logToFileLogCache)
        {
            _logToFileLogCache.Enqueue($"{Clock.Now:yy-MM-dd HH:mm:ss}:{level}-->>>{text}");
            if (_logToFileLogCache.Count > MaxWaitingLines)
                _logToFileLogCache.Dequeue();
        }
    }

    private bool WritePeriodically(float passTime, int callTimes)
    {
        WriteCache();
        return true;
    }

    private void WriteCache()
    {
        lock (_logToFileLogCache)
        {
            // The lock is held from append to clear, so no line can slip in between and be cleared
            // unwritten.
            if (_logToFileLogCache.Count > 0 && TryWriting(() => File.AppendAllLines(FilePath, _logToFileLogCache)))
                _logToFileLogCache.Clear();
        }
    }

    /// <summary>
    /// Only errors that IsRefusal accepts are handled here; any other thrown in the periodic write
    /// reaches the scheduler, which then ends the loop.
    /// </summary>
    private bool TryWriting(Action write)
    {
        try
        {
            Directory.CreateDirectory(ProjectDefine.LogPath);
            write();
            writesAreFailing = false;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            // Warns once per run of failures; a successful write resets the flag.
            if (!writesAreFailing)
                Util.LogWarning($"The log file cannot be written: {error.Message}");
            writesAreFailing = true;
        }

        return !writesAreFailing;
    }
}
