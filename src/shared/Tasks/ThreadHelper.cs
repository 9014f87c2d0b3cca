using System.Diagnostics.CodeAnalysis;

namespace ClientServerLib;

/// <summary>Work and waits on the thread pool.</summary>
public static class ThreadHelper
{
    [return: NotNullIfNotNull(nameof(action))]
    public static Task? Spawn(Action? action) => action is null ? null : Task.Run(action);

    /// <summary>Completes after that many milliseconds of the clock's time, so a test can step it.</summary>
    public static Task Delay(int millisecondsTimeout) =>
        Task.Delay(TimeSpan.FromMilliseconds(millisecondsTimeout), Clock.Provider);
}
