/*
 * Splits waiting app events into two in-memory lists, each stored as JSON under its own settings
 * key. LoadAppEvents fills them when the manager is created, and AppEventsUpdated writes both
 * back. The public properties hand out the live lists, so a caller that changes one must then call
 * AppEventsUpdated to have the change stored.
 */
namespace Rummy500;

public sealed partial class StorageManager
{
    private const string GameEventsKey = "pendingGameEvents";
    private const string InventoryEventsKey = "pendingInventoryEvents";
    private const string UnlockEventType = "Unlock";

    private List<AppEvent> pendingGameEvents = [];
    private List<AppEvent> pendingInventoryEvents = [];

    public static List<AppEvent> PendingGameEvents => s_sharedManager?.pendingGameEvents ?? FixUp("Game");

    public static List<AppEvent> PendingInventoryEvents => s_sharedManager?.pendingInventoryEvents ?? FixUp("Inventory");

    /// <summary>Queues an unlock with the inventory events and anything else with the game events.</summary>
    public static void AddAppEvent(AppEvent appEvent)
    {
        // An event without a type throws here, before either queue changes.
        var queue = appEvent.type == UnlockEventType ? PendingInventoryEvents : PendingGameEvents;
        queue.Add(appEvent);
        AppEventsUpdated();
    }

    /// <summary>Removes the matching events from both queues, in memory only.</summary>
    public static void RemoveAppEvents(Predicate<AppEvent> predicate)
    {
        foreach (var queue in new[] { PendingGameEvents, PendingInventoryEvents })
        {
            // FindAll returns a separate list, so removing from the queue does not disturb this
            // loop.
            foreach (var appEvent in queue.FindAll(predicate))
            {
                Journal.Info($"Removing app event: {appEvent.type}");
                queue.Remove(appEvent);
            }
        }
    }

    public static void ClearPendingGameEvents()
    {
        PendingGameEvents.Clear();
        AppEventsUpdated();
    }

    public static void ClearPendingInventoryEvents()
    {
        PendingInventoryEvents.Clear();
        AppEventsUpdated();
    }

    /// <summary>Stores both queues.</summary>
    public static void AppEventsUpdated()
    {
        if (s_sharedManager is not { } storage)
            return;

        storage.Write(GameEventsKey, storage.pendingGameEvents);
        storage.Write(InventoryEventsKey, storage.pendingInventoryEvents);
    }

    private static List<AppEvent> FixUp(string kind)
    {
        // Reached while no manager exists; each call returns a new list that nothing keeps, so
        // events added to it are lost.
        Journal.Warning($"Have to fix up pending {kind} Events");
        return [];
    }

    private void LoadAppEvents()
    {
        // Read gives null for missing, empty or damaged text, and an emptied queue is stored as
        // empty text.
        pendingGameEvents = Read<List<AppEvent>>(GameEventsKey) ?? [];
        pendingInventoryEvents = Read<List<AppEvent>>(InventoryEventsKey) ?? [];
    }
}
