namespace Corvane.Platform;

/// <summary>
/// Whether what the game keeps reaches the disk. Each store says, from any thread, when the file system refuses its write
/// and when a write of its succeeds again; the player is told on the main thread, once as saving stops and once as every
/// store saves again, never at each retry.
/// </summary>
public static class Saving
{
    private static readonly Lock Gate = new();
    private static readonly HashSet<string> RefusedStores = [];
    private static bool isToldRefused;

    static Saving() => ProcessState.OnReset(() =>
    {
        lock (Gate)
            RefusedStores.Clear();
        (isToldRefused, Tell) = (false, null);
    });

    /// <summary>Set by the front end: shows the player a line, with true when saving has stopped and false once it works again.</summary>
    public static Action<bool>? Tell { get; set; }

    /// <summary>Whether some store's last write was refused.</summary>
    public static bool IsRefused
    {
        get
        {
            lock (Gate)
                return RefusedStores.Count > 0;
        }
    }

    public static void Refused(string store) => Report(store, isRefused: true);

    public static void Succeeded(string store) => Report(store, isRefused: false);

    private static void Report(string store, bool isRefused)
    {
        lock (Gate)
        {
            if (!(isRefused ? RefusedStores.Add(store) : RefusedStores.Remove(store)))
                return;
        }

        Runtime.Post(TellIfChanged);
    }

    // A refusal that a retry has mended before the next frame is not worth a word.
    private static void TellIfChanged()
    {
        if (IsRefused == isToldRefused)
            return;

        isToldRefused = !isToldRefused;
        Tell?.Invoke(isToldRefused);
    }
}
