namespace Corvane.Platform;

/// <summary>The stage, and how it lies in the window: centred and scaled to fit.</summary>
public static class Display
{
    public static readonly Vector2 StageSize = new(1334, 750);
    public static readonly Rect StageArea = Rect.Around(Vector2.Zero, StageSize);

    static Display() => ProcessState.OnReset(() => PixelSize = StageSize);

    /// <summary>The window's size in device pixels. Only the host sets it.</summary>
    public static Vector2 PixelSize
    {
        get;
        set
        {
            field = Vector2.Max(value, Vector2.One);
            Invalidate();
        }
    } = StageSize;

    public static float PixelsPerUnit => Math.Min(PixelSize.X / StageSize.X, PixelSize.Y / StageSize.Y);

    /// <summary>The part of the world that the window shows: the stage and the bars beside or above it.</summary>
    public static Rect VisibleArea => Rect.Around(Vector2.Zero, PixelSize / PixelsPerUnit);

    /// <summary>Whether anything visible has changed since the last drawing.</summary>
    public static bool NeedsDrawing { get; internal set; } = true;

    /// <summary>Counts the visible changes, for work that is only due after one.</summary>
    internal static long Changes { get; private set; }

    /// <summary>
    /// Counts the changes that the draw list shows: of which graphics are live, where they are and what they inherit. What a
    /// graphic draws by itself, such as a label's text, is not among them.
    /// </summary>
    internal static long PlacementChanges { get; private set; }

    /// <summary>
    /// Whether something changed that the draw list does not show, so that a drawing of only the changes would miss it.
    /// </summary>
    internal static bool NeedsWholeDrawing { get; set; } = true;

    /// <summary>Counts the changes of how graphics look that none of them shows by itself, such as a shared material's.</summary>
    internal static long LookChanges { get; private set; }

    /// <summary>Asks for the whole window to be drawn again.</summary>
    public static void Invalidate()
    {
        Changed();
        NeedsWholeDrawing = true;
    }

    /// <summary>Notes a change of how graphics look that the draw list does not show.</summary>
    internal static void ChangedLooks()
    {
        LookChanges++;
        Invalidate();
    }

    /// <summary>Notes a change of a graphic, or of what it inherits, that the next drawing finds by itself.</summary>
    internal static void Changed()
    {
        Redrawn();
        PlacementChanges++;
    }

    /// <summary>Notes a change of what a graphic draws by itself, which leaves the draw list as it was.</summary>
    internal static void Redrawn()
    {
        NeedsDrawing = true;
        Changes++;
    }

    /// <summary>The world point under a device pixel, which is counted from the window's upper left corner.</summary>
    public static Vector2 PixelToWorld(Vector2 pixel) => (pixel - PixelSize / 2) / PixelsPerUnit * new Vector2(1, -1);

    /// <summary>Asks for another drawing of a scene that has not changed.</summary>
    internal static void RedrawOnceMore() => NeedsDrawing = true;
}
