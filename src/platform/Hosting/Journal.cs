namespace Corvane.Platform;

public enum Severity
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record JournalEntry(Severity Severity, string Message, Exception? Exception = null);

/// <summary>The platform's log. The host listens and decides where lines go. Any thread may write.</summary>
public static class Journal
{
    static Journal() => ProcessState.OnReset(() => (Written, Dropped) = (null, null));

    /// <summary>Raised on the thread that wrote.</summary>
    public static event Action<JournalEntry>? Written;

    /// <summary>Raised for exceptions that are deliberately not logged, so that a test can still see them.</summary>
    public static event Action<Exception>? Dropped;

    public static void Info(string message) => Written?.Invoke(new(Severity.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(Severity.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(Severity.Error, message));

    public static void Exception(Exception error) =>
        Written?.Invoke(new(Severity.Exception, $"{error.GetType().Name}: {error.Message}", error));

    /// <summary>Call this wherever an unexpected exception is caught and not logged as an exception.</summary>
    public static void Swallowed(Exception error) => Dropped?.Invoke(error);

    /// <summary>Runs the action and logs what it throws.</summary>
    public static void Guard(Action? action) => Guard(action, static run => run?.Invoke());

    internal static void Guard<T>(T argument, Action<T> action)
    {
        try
        {
            action(argument);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}
