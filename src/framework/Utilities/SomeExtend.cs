/*
 * These are extension methods, so calling one on a null callback does nothing; a set callback runs
 * before the call returns, and its exceptions reach the caller.
 */
namespace CFramework;

/// <summary>Calls a callback when it is set.</summary>
public static class SomeExtend
{
    public static void MyInvoke(this Action? action) => action?.Invoke();

    public static void MyInvoke<T>(this Action<T>? action, T argument) => action?.Invoke(argument);

    public static void MyInvoke<T1, T2>(this Action<T1, T2>? action, T1 first, T2 second) => action?.Invoke(first, second);

    public static void MyInvoke<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 first, T2 second, T3 third) =>
        action?.Invoke(first, second, third);
}
