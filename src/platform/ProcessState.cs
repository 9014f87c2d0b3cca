namespace Corvane.Platform;

/// <summary>
/// Lets a host start the application afresh inside one process. A class with mutable static state says in its static
/// constructor how that state goes back to its first value.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = [];

    public static void OnReset(Action reset)
    {
        lock (Resets)
            Resets.Add(reset);
    }

    public static void Reset()
    {
        Action[] resets;
        lock (Resets)
            resets = [.. Resets];

        foreach (var reset in resets)
            reset();
    }
}
