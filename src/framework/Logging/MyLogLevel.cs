namespace CFramework;

/// <summary>How grave a log line is. The names appear in the log file.</summary>
public enum MyLogLevel
{
    Log = 0,
    Warning = 1,
    Exception = 2,
    Assert = 3,
    Error = 4,
}
