namespace ClientServerLib;

/// <summary>Calls functions: repeatedly (<c>Do</c>), or with their errors caught (<c>SafeInvoke</c>, <c>Try</c>).</summary>
public static partial class FunHelper
{
    public static void Do(Action action) => action();

    public static T Do<T>(Func<T> fun) => fun();

    /// <summary>Calls the action with 0 to <paramref name="times"/> - 1.</summary>
    public static void Do(Action<int> action, int times)
    {
        for (var i = 0; i < times; i++)
            action(i);
    }

    /// <summary>The function's results for 0 to <paramref name="times"/> - 1.</summary>
    public static List<T> Do<T>(Func<int, T> fun, int times) => [.. Enumerable.Range(0, Math.Max(times, 0)).Select(fun)];

    /// <summary>Walks up or down from <paramref name="start"/> to <paramref name="end"/>, both included.</summary>
    public static void Do(int start, int end, Action<int> action) => Do(start, end, i =>
    {
        action(i);
        return true;
    });

    /// <summary>Walks up or down to <paramref name="end"/>, or until <paramref name="action"/> answers false.</summary>
    public static void Do(int start, int end, Func<int, bool> action)
    {
        var step = start < end ? 1 : -1;
        while (action(start) && start != end)
            start += step;
    }
}
