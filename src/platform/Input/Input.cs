namespace Corvane.Platform;

/// <summary>The pointers and the back key as they stand in this frame. Positions are world coordinates.</summary>
public static class Input
{
    private static readonly DrawList Graphics = new();
    private static readonly List<PointerTracker> Trackers = [new(0)];

    static Input() => ProcessState.OnReset(() =>
    {
        Trackers.Clear();
        Trackers.Add(new(0));
        HeldKeys.Clear();
        (EventsEnabled, ReleasePosition) = (true, default);
        BeginFrame();
    });

    /// <summary>While false, no object is under any pointer. The raw state below goes on.</summary>
    public static bool EventsEnabled { get; set; } = true;

    public static Vector2 PointerPosition => Trackers[0].Pointer.Position;

    public static bool IsPointerDown => Trackers[0].Pointer.IsDown;

    /// <summary>Whether pointer 0 went down in this frame, even if it also came up again.</summary>
    public static bool WasPointerPressed { get; internal set; }

    public static bool WasPointerReleased { get; internal set; }

    /// <summary>Where pointer 0 last went down. It may have moved on within the same frame.</summary>
    public static Vector2 PressPosition => Trackers[0].Pointer.PressPosition;

    /// <summary>Where pointer 0 last came up.</summary>
    public static Vector2 ReleasePosition { get; internal set; }

    public static bool WasBackPressed { get; internal set; }

    public static bool WasBackReleased { get; internal set; }

    /// <summary>Whether any key or pointer went down in this frame.</summary>
    public static bool WasAnythingPressed { get; internal set; }

    /// <summary>The notches that the wheel turned in this frame.</summary>
    public static float Wheel { get; internal set; }

    /// <summary>The pointers that are down.</summary>
    public static IEnumerable<PointerEvent> Touches =>
        Trackers.Select(tracker => tracker.Pointer).Where(pointer => pointer.IsDown);

    internal static HashSet<Key> HeldKeys { get; } = [];

    public static bool IsHeld(Key key) => HeldKeys.Contains(key);

    /// <summary>The object of the topmost graphic that takes the pointer at a point.</summary>
    public static SceneObject? HitTest(Vector2 point)
    {
        var entries = Graphics.Collect();
        for (var i = entries.Length - 1; i >= 0; i--)
        {
            if (entries[i].IsHitBy(point))
                return entries[i].Graphic.SceneObject;
        }

        return null;
    }

    /// <summary>Every such object at the point, topmost first.</summary>
    public static List<SceneObject> HitTestAll(Vector2 point) =>
        [.. Graphics.Collect().ToArray().Where(hit => hit.IsHitBy(point)).Select(hit => hit.Graphic.SceneObject).Reverse()];

    internal static PointerTracker Tracker(int id)
    {
        if (Trackers.Find(tracker => tracker.Pointer.Id == id) is not { } tracker)
            Trackers.Add(tracker = new(id));
        return tracker;
    }

    internal static void BeginFrame()
    {
        WasPointerPressed = WasPointerReleased = WasBackPressed = WasBackReleased = WasAnythingPressed = false;
        Wheel = 0;
        Trackers[0].Refresh();
    }
}
