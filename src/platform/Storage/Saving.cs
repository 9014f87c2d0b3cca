namespace Corvane.Platform;

/// <summary>
/// Whether what the game keeps reaches the disk. Each store says, from any thread, when the file system refuses its write
/// and when a write of its succeeds again; the player is told on the main thread, once as saving stops and once as every
/// store saves again, never at each retry. A store that cannot be saved in this run outweighs one whose writes are tried
/// again: the player is told of it, even where saving had stopped already, and saving does not work again while it lasts.
/// </summary>
public static class Saving
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, SaveStop> RefusedStores = [];
    private static SaveStop? told;
    private static Action<SaveStop?>? tell;

    static Saving() => ProcessState.OnReset(() =>
    {
        lock (Gate)
            RefusedStores.Clear();
        (told, tell) = (null, null);
    });

    /// <summary>Set by the front end: shows the player a line, with why saving has stopped, and with null once it works again.</summary>
    public static Action<SaveStop?>? Tell
    {
        get => tell;
        set
        {
            // A store may be refused before the front end is there to tell of it, as the settings are at the first frame.
            tell = value;
            Runtime.Post(TellIfChanged);
        }
    }

    /// <summary>Whether some store's last write was refused.</summary>
    public static bool IsRefused
    {
        get
        {
            lock (Gate)
                return RefusedStores.Count > 0;
        }
    }

    /// <param name="why">By default, a write that the file system refused and that the store tries again.</param>
    public static void Refused(string store, SaveStop? why = null) => Report(store, why ?? SaveStop.Refused);

    public static void Succeeded(string store) => Report(store, null);

    private static void Report(string store, SaveStop? why)
    {
        lock (Gate)
        {
            if (why is null ? !RefusedStores.Remove(store) : RefusedStores.TryGetValue(store, out var was) && was == why)
                return;
            if (why is not null)
                RefusedStores[store] = why;
        }

        Runtime.Post(TellIfChanged);
    }

    /// <summary>What the player is to know: that a store is not saved in this run, before that a write is tried again.</summary>
    private static SaveStop? Current()
    {
        lock (Gate)
        {
            return RefusedStores.Values.FirstOrDefault(stop => stop.IsForTheRun)
                ?? (RefusedStores.Count > 0 ? SaveStop.Refused : null);
        }
    }

    // A refusal that a retry has mended before the next frame is not worth a word.
    private static void TellIfChanged()
    {
        var now = Current();
        if (tell is null || now == told)
            return;

        told = now;
        tell(now);
    }
}
