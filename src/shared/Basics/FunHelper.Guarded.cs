namespace ClientServerLib;

public static partial class FunHelper
{
    /// <summary>Calls the action if there is one. Its error goes to <paramref name="exception"/>, or is dropped.</summary>
    public static void SafeInvoke(this Action? action, Action<Exception>? exception = null)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            (exception ?? Journal.Swallowed)(error);
        }
    }

    public static void SafeInvoke<T1>(this Action<T1>? action, T1 a, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a), exception);

    public static void SafeInvoke<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a, b), exception);

    public static void SafeInvoke<T1, T2, T3>(
        this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a, b, c), exception);

    public static void SafeInvoke<T1, T2, T3, T4>(
        this Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a, b, c, d), exception);

    public static void SafeInvoke<T1, T2, T3, T4, T5>(
        this Action<T1, T2, T3, T4, T5>? action, T1 a, T2 b, T3 c, T4 d, T5 e, Action<Exception>? exception = null) =>
        SafeInvoke(() => action?.Invoke(a, b, c, d, e), exception);

    /// <summary>The function's result; the default when there is no function or it fails.</summary>
    public static TResult? SafeInvoke<TResult>(this Func<TResult>? action, Action<Exception>? exception = null)
    {
        try
        {
            return action is null ? default : action();
        }
        catch (Exception error)
        {
            (exception ?? Journal.Swallowed)(error);
            return default;
        }
    }

    public static TResult? SafeInvoke<T1, TResult>(this Func<T1, TResult>? action, T1 a, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a), exception);

    public static TResult? SafeInvoke<T1, T2, TResult>(
        this Func<T1, T2, TResult>? action, T1 a, T2 b, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a, b), exception);

    public static TResult? SafeInvoke<T1, T2, T3, TResult>(
        this Func<T1, T2, T3, TResult>? action, T1 a, T2 b, T3 c, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a, b, c), exception);

    public static TResult? SafeInvoke<T1, T2, T3, T4, TResult>(
        this Func<T1, T2, T3, T4, TResult>? action, T1 a, T2 b, T3 c, T4 d, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a, b, c, d), exception);

    public static TResult? SafeInvoke<T1, T2, T3, T4, T5, TResult>(
        this Func<T1, T2, T3, T4, T5, TResult>? action, T1 a, T2 b, T3 c, T4 d, T5 e, Action<Exception>? exception = null) =>
        action is null ? default : SafeInvoke(() => action(a, b, c, d, e), exception);

    public static void Try(Action? action, Action<Exception>? exception = null) => action.SafeInvoke(exception);

    public static TResult? Try<TResult>(Func<TResult>? action, Action<Exception>? exception = null) =>
        action.SafeInvoke(exception);

    /// <summary>The function's result or, when it fails, what <paramref name="exception"/> makes of the error.</summary>
    public static TResult? Try<TResult>(Func<TResult>? action, Func<Exception, TResult>? exception) =>
        action is null ? default : Recover(action, exception, default!);

    /// <summary>As for any result, but an empty tuple stands in for the default.</summary>
    public static CTuple<T1, T2> Try<T1, T2>(Func<CTuple<T1, T2>>? action, Func<Exception, CTuple<T1, T2>>? exception) =>
        TryOrNew(action, exception);

    public static CTuple<T1, T2, T3> Try<T1, T2, T3>(
        Func<CTuple<T1, T2, T3>>? action, Func<Exception, CTuple<T1, T2, T3>>? exception) =>
        TryOrNew(action, exception);

    public static CTuple<T1, T2, T3, T4> Try<T1, T2, T3, T4>(
        Func<CTuple<T1, T2, T3, T4>>? action, Func<Exception, CTuple<T1, T2, T3, T4>>? exception) =>
        TryOrNew(action, exception);

    public static CTuple<T1, T2, T3, T4, T5> Try<T1, T2, T3, T4, T5>(
        Func<CTuple<T1, T2, T3, T4, T5>>? action, Func<Exception, CTuple<T1, T2, T3, T4, T5>>? exception) =>
        TryOrNew(action, exception);

    private static T TryOrNew<T>(Func<T>? action, Func<Exception, T>? exception) where T : new() =>
        action is null ? new T() : Recover(action, exception, new T());

    private static T Recover<T>(Func<T> action, Func<Exception, T>? recover, T fallback)
    {
        try
        {
            return action();
        }
        catch (Exception error)
        {
            if (recover is not null)
                return recover(error);

            Journal.Swallowed(error);
            return fallback;
        }
    }
}
