using System.Diagnostics;

namespace Corvane.Playthrough;

internal sealed class CheckFailedException(string message) : Exception(message);

internal static class Checks
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);
    private static readonly TimeSpan Pause = TimeSpan.FromSeconds(0.4);

    /// <summary>Checks a condition; what was seen, where it is given, comes with a failure.</summary>
    public static void That(string what, bool holds, string? seen = null)
    {
        if (!holds)
            throw new CheckFailedException(seen is null ? what : $"{what}\n{seen}");
        Console.WriteLine($"ok: {what}");
    }

    /// <summary>Waits, in real time and for no longer than it is given, for a condition; answers whether it came.</summary>
    public static bool Within(TimeSpan patience, Func<bool> holds)
    {
        for (var watch = Stopwatch.StartNew(); !holds(); Thread.Sleep(Pause))
        {
            if (watch.Elapsed > patience)
                return false;
        }

        return true;
    }

    /// <summary>
    /// Repeats an attempt, which must do no harm when it comes too early, so that the machine's speed does not matter.
    /// </summary>
    public static void Until(string what, Func<bool> holds, Action? attempt = null, Func<string>? seen = null)
    {
        for (var watch = Stopwatch.StartNew(); !holds(); Thread.Sleep(Pause))
        {
            if (watch.Elapsed > Patience)
                throw new CheckFailedException(seen is null ? what : $"{what}\n{seen()}");
            attempt?.Invoke();
        }

        Console.WriteLine($"ok: {what}");
    }
}
