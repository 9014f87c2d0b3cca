using SkiaSharp;

namespace Corvane.Platform;

/// <summary>Draws the scene on a canvas of <see cref="Display.PixelSize"/>: the window's, or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    private const int MostPasses = 100;

    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private readonly Damage damage = new();
    private readonly BackLayer back = new();

    // What the canvas kept by DrawChanges holds, and what the last whole drawing showed; each with an array to reuse.
    private Drawn[] drawn = [];
    private Drawn[] spareDrawn = [];
    private Drawn[] shown = [];
    private Drawn[] spareShown = [];
    private Vector2 drawnSize;
    private Vector2 shownSize;
    private long drawnAt = -1;

    /// <summary>The bytes of the rasterised pictures kept for drawings to come.</summary>
    public long RasterBytes => painter.RasterBytes;

    /// <summary>The bytes of the picture of the back, a window's worth while there is one.</summary>
    public long BackBytes => back.Bytes;

    /// <summary>How many graphics the last drawing copied from its picture of the back instead of drawing them.</summary>
    internal int KeptGraphics => back.Count;

    /// <summary>
    /// Starts to rasterise, on another core, a picture that will cover the window as a screen's backdrop does, so that
    /// the frame which first shows it need not wait for all of it.
    /// </summary>
    public static void PrepareBackdrop(Sprite sprite)
    {
        var covered = Display.VisibleArea.Size / sprite.Size;
        RasterCache.Prepare(sprite, sprite.Size * MathF.Max(covered.X, covered.Y) * Display.PixelsPerUnit);
    }

    public void Draw(SKCanvas canvas)
    {
        Display.NeedsDrawing = false;
        var worldToDevice = WorldToDevice;
        var entries = list.Collect();
        var now = Track(entries, shown, ref spareShown, worldToDevice, anew: shownSize != Display.PixelSize, changes: null);
        shownSize = Display.PixelSize;
        var first = FirstShown(entries);
        var made = PrepareBack(canvas, entries, now, first, mayMake: true);
        Draw(canvas, entries, now, first, worldToDevice, area: null);
        PrepareHidden(entries, now, first, worldToDevice);
        (shown, spareShown) = (now, shown);

        // A picture copied from the back does not use the rasters of what it holds, but still shows them.
        painter.EndFrame(wholePicture: made || back.Count == 0);
    }

    /// <summary>
    /// Draws only what has changed since the last call on a canvas that still holds that drawing, and answers the device
    /// rectangles that it drew on: none when nothing changed. A canvas that lost it, or a new one, is drawn whole.
    /// </summary>
    public IReadOnlyList<SKRectI> DrawChanges(SKCanvas canvas, bool holdsLastDrawing)
    {
        Display.NeedsDrawing = false;
        var whole = !holdsLastDrawing || Display.NeedsWholeDrawing || drawnSize != Display.PixelSize;
        (Display.NeedsWholeDrawing, drawnSize) = (false, Display.PixelSize);

        var worldToDevice = WorldToDevice;
        var entries = list.Collect();
        whole |= entries.Length != drawn.Length;
        for (var i = 0; !whole && i < entries.Length; i++)
            whole = drawn[i].Graphic != entries[i].Graphic;

        // Where the list is the one drawn last, only what a graphic draws by itself can have changed.
        var unmoved = !whole && drawnAt == list.CollectedAt;
        drawnAt = list.CollectedAt;
        damage.Clear();
        var now = Track(entries, drawn, ref spareDrawn, worldToDevice, anew: whole, changes: whole ? null : damage, unmoved);
        var screen = new SKRectI(0, 0, (int)Display.PixelSize.X, (int)Display.PixelSize.Y);
        IReadOnlyList<SKRectI> areas = whole || damage.Covers(screen) ? [screen] : damage.Within(screen);

        // The picture of the back costs a whole drawing to make, so it is made only when the window is drawn whole anyway.
        var isWhole = areas is [var only] && only == screen;
        var first = FirstShown(entries);
        var made = areas.Count > 0 && PrepareBack(canvas, entries, now, first, mayMake: isWhole);
        foreach (var area in areas)
            Draw(canvas, entries, now, first, worldToDevice, area);
        PrepareHidden(entries, now, first, worldToDevice);
        (drawn, spareDrawn) = (now, drawn);

        // A picture copied from the back does not use the rasters of what it holds, but still shows them.
        painter.EndFrame(wholePicture: isWhole && (made || back.Count == 0));
        return areas;
    }

    /// <summary>
    /// Lets go of the rasters that the picture on screen does not use, such as those of a screen that has closed or of a box
    /// at the sizes it grew through: for a host whose game has been left alone. The rasters of what is on screen stay, so
    /// the next move draws as fast as ever. The picture of the back goes too, a window's worth of pixels: drawings at rest
    /// are of small parts, which need no picture, and the next whole drawings make it again. The drawing library's caches
    /// of glyphs and of decoded pictures are emptied as well: a game's screens fill them with sizes that the map never shows.
    /// </summary>
    public void DropUnshown()
    {
        // Most drawings are partial, so the last whole one may be long past: go through the whole picture once, drawing
        // nothing, so that all it shows counts as used, the graphics that the picture of the back holds among them.
        using var nowhere = new SKNoDrawCanvas((int)Display.PixelSize.X, (int)Display.PixelSize.Y);
        var worldToDevice = WorldToDevice;
        var entries = list.Collect();
        nowhere.Save();
        Rect? clip = null;
        for (var i = Math.Max(FirstShown(entries), 0); i < entries.Length; i++)
        {
            // Two graphics that would be drawn as one are gone through as one, unless only the first is in the back.
            if (IsVisible(entries[i]))
                i += Paint(nowhere, entries, i, worldToDevice, ref clip, area: null, back.Holds(i) && !back.Holds(i + 1));
        }

        nowhere.Restore();
        painter.EndFrame(wholePicture: true);
        painter.DropUnshown();
        back.Drop();
        SKGraphics.PurgeAllCaches();
    }

    /// <summary>Draws the scene, with every picture at full sharpness, into a new image.</summary>
    public SKImage Snapshot()
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)Display.PixelSize.X, (int)Display.PixelSize.Y));
        Draw(surface.Canvas);
        for (var pass = 0; pass < MostPasses && Display.NeedsDrawing; pass++)
            Draw(surface.Canvas);
        return surface.Snapshot();
    }

    public void SavePng(string path)
    {
        using var image = Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, data.Span);
    }

    public void Dispose()
    {
        back.Dispose();
        painter.Dispose();
    }

    private static Matrix3x2 WorldToDevice
    {
        get
        {
            var scale = Display.PixelsPerUnit;
            return Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Display.PixelSize / 2);
        }
    }

    /// <summary>The last graphic that hides all behind it, or -1.</summary>
    private static int FirstShown(ReadOnlySpan<DrawList.Entry> entries)
    {
        var first = entries.Length - 1;
        while (first >= 0 && !entries[first].HidesAllBehind)
            first--;
        return first;
    }

    private static bool IsVisible(in DrawList.Entry entry) =>
        entry.Alpha * entry.Graphic.Alpha > 0 && Math.Abs(entry.ToWorld.GetDeterminant()) >= 1e-6f;

    private static SKRect ToDevice(Rect area, Matrix3x2 worldToDevice)
    {
        var (min, max) = (Vector2.Transform(area.Min, worldToDevice), Vector2.Transform(area.Max, worldToDevice));
        return area is { Width: > 0, Height: > 0 } ? new SKRect(min.X, max.Y, max.X, min.Y) : SKRect.Empty;
    }

    /// <summary>
    /// How each entry looks and where it draws, measured again only where it changed or <paramref name="anew"/>, with the
    /// number of drawings for which it has kept its look. Where it changed, its old and new bounds go to the changes.
    /// </summary>
    /// <param name="unmoved">Whether the entries are those of <paramref name="before"/>, placed as they were.</param>
    private Drawn[] Track(
        ReadOnlySpan<DrawList.Entry> entries, Drawn[] before, ref Drawn[] spare, Matrix3x2 worldToDevice, bool anew,
        Damage? changes, bool unmoved = false)
    {
        var now = spare.Length == entries.Length ? spare : new Drawn[entries.Length];
        spare = now;
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            if (unmoved && before[i] is { IsUnsettled: false } same && same.Look.Version == entry.Graphic.Version)
            {
                now[i] = same with { Settled = same.Settled + 1 };
                continue;
            }

            var look = new Look(entry.ToWorld, entry.Alpha, entry.Clip, entry.Look, entry.Graphic.Transform.Rect,
                entry.Graphic.Version);
            var known = i < before.Length && before[i].Graphic == entry.Graphic ? before[i] : default;
            var kept = known.Graphic is not null && !known.IsUnsettled && known.Look == look;
            if (kept && !anew)
            {
                now[i] = known with { Settled = known.Settled + 1 };
                continue;
            }

            now[i] = new Drawn(entry.Graphic, look, Measure(entry, worldToDevice), IsUnsettled: false,
                Settled: kept ? known.Settled + 1 : 0);
            if (changes is not null)
                changes.Add(known.Bounds, now[i].Bounds);
        }

        return now;
    }

    /// <summary>Draws the entries, or those that meet an area, over the picture of the back where there is one.</summary>
    private void Draw(
        SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, Drawn[] now, int first, Matrix3x2 worldToDevice, SKRectI? area)
    {
        canvas.Save();
        if (area is { } within)
            canvas.ClipRect(within);

        if (back.Picture is { } picture)
        {
            canvas.ResetMatrix();
            canvas.DrawImage(picture, 0, 0, SKSamplingOptions.Default, BackLayer.Copy);
        }
        else if (first < 0)
        {
            canvas.Clear(SKColors.Black);
        }

        canvas.Save();
        Rect? clip = null;
        for (var i = Math.Max(first, 0); i < entries.Length; i++)
        {
            if (!IsVisible(entries[i]) || back.Holds(i) || (area is { } part && !now[i].Bounds.IntersectsWith(part)))
                continue;

            var together = Paint(canvas, entries, i, worldToDevice, ref clip, area);
            for (var drawn = i; drawn <= i + together; drawn++)
                now[drawn] = now[drawn] with { IsUnsettled = now[drawn].IsUnsettled || painter.IsUnsettled };
            i += together;
        }

        canvas.Restore();
        canvas.Restore();
    }

    /// <summary>
    /// Starts to rasterise on other cores what a screen that covers the window hides, such as the screen that opens behind
    /// a loading screen, so that the frame which first shows it need not make its pictures. Each graphic is gone through
    /// once it has kept its look for a drawing, so that what still moves is not prepared at every size.
    /// </summary>
    private void PrepareHidden(ReadOnlySpan<DrawList.Entry> entries, Drawn[] now, int first, Matrix3x2 worldToDevice)
    {
        for (var i = 0; i < first; i++)
        {
            if (now[i].Settled != 1 || !IsVisible(entries[i]))
                continue;

            painter.BeginPreparing(entries[i], worldToDevice);
            Journal.Guard((entries[i].Graphic, painter), static call => call.Graphic.Draw(call.painter));
            painter.EndMeasuring();
        }
    }

    /// <summary>Makes a new picture of the back where one is due, and answers whether it did.</summary>
    private bool PrepareBack(SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, Drawn[] now, int first, bool mayMake)
    {
        if (back.Check(entries, now, first, mayMake) is not { } indices)
            return false;

        back.Keep(DrawInto(back.Begin(canvas), entries, now, indices), indices, now);
        return true;
    }

    /// <summary>Draws the entries of those indices, in order, on the picture of the back.</summary>
    private bool DrawInto(SKCanvas layer, ReadOnlySpan<DrawList.Entry> entries, Drawn[] now, List<int> indices)
    {
        var worldToDevice = WorldToDevice;
        var settled = true;
        layer.Save();
        Rect? clip = null;
        for (var k = 0; k < indices.Count; k++)
        {
            var i = indices[k];
            var alone = k + 1 == indices.Count || indices[k + 1] != i + 1;
            var together = Paint(layer, entries, i, worldToDevice, ref clip, area: null, alone);
            settled &= !painter.IsUnsettled;
            for (var drawn = i; drawn <= i + together; drawn++)
                now[drawn] = now[drawn] with { IsUnsettled = now[drawn].IsUnsettled || painter.IsUnsettled };
            k += together;
        }

        layer.Restore();
        return settled;
    }

    /// <summary>Draws an entry, and answers how many of those after it were drawn with it.</summary>
    /// <param name="alone">Whether the entry is to be drawn by itself, even where the next could be drawn with it.</param>
    private int Paint(
        SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, int index, Matrix3x2 worldToDevice, ref Rect? clip, SKRectI? area,
        bool alone = false)
    {
        ref readonly var entry = ref entries[index];
        if (entry.Clip != clip)
        {
            canvas.Restore();
            canvas.Save();
            if (area is { } within)
                canvas.ClipRect(within);
            if ((clip = entry.Clip) is { } inside)
                canvas.ClipRect(ToDevice(inside, worldToDevice));
        }

        painter.Begin(canvas, entry, worldToDevice);

        // A picture that lies exactly over this one, such as a card over its shadow, may be drawn with it as one.
        if (!alone && index + 1 < entries.Length && entries[index + 1] is { Graphic: Image over } next
            && entry.Graphic is Image under && next.ToWorld == entry.ToWorld && next.Alpha == entry.Alpha
            && next.Clip == entry.Clip && next.Look == entry.Look && IsVisible(next) && !back.Holds(index + 1)
            && under.DrawUnder(painter, over))
        {
            return 1;
        }

        Journal.Guard((entry.Graphic, painter), static call => call.Graphic.Draw(call.painter));
        return 0;
    }

    /// <summary>The device pixels that a graphic draws on, within its clip; empty for one that shows nothing.</summary>
    private SKRectI Measure(in DrawList.Entry entry, Matrix3x2 worldToDevice)
    {
        if (!IsVisible(entry))
            return SKRectI.Empty;

        painter.BeginMeasuring(entry, worldToDevice);
        Journal.Guard((entry.Graphic, painter), static call => call.Graphic.Draw(call.painter));
        var bounds = painter.EndMeasuring();
        if (entry.Clip is { } clip)
            bounds.Intersect(SKRectI.Ceiling(ToDevice(clip, worldToDevice), outwards: true));
        return bounds;
    }

    /// <summary>What decides how a graphic looks, beyond its own <see cref="Graphic.Version"/>.</summary>
    internal readonly record struct Look(
        Matrix3x2 ToWorld, float Alpha, Rect? Clip, ControlLook Control, Rect Rect, long Version);

    /// <param name="Settled">For how many drawings before this one it has looked the same.</param>
    internal readonly record struct Drawn(Graphic Graphic, Look Look, SKRectI Bounds, bool IsUnsettled, int Settled);
}
