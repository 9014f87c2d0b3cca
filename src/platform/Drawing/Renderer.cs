using SkiaSharp;

namespace Corvane.Platform;

/// <summary>Draws the scene on a canvas of <see cref="Display.PixelSize"/>: the window's, or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    private const int MostPasses = 100;

    private readonly DrawList list = new();
    private readonly Painter painter = new();
    private readonly Damage damage = new();
    private Drawn[] drawn = [];
    private Vector2 drawnSize;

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
        var first = FirstShown(entries);
        if (first < 0)
            canvas.Clear(SKColors.Black);

        canvas.Save();
        Rect? clip = null;
        for (var i = Math.Max(first, 0); i < entries.Length; i++)
        {
            if (IsVisible(entries[i]))
                i += Paint(canvas, entries, i, worldToDevice, ref clip, area: null);
        }

        canvas.Restore();
        painter.EndFrame(wholePicture: true);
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
        var now = new Drawn[entries.Length];
        damage.Clear();
        for (var i = 0; i < entries.Length; i++)
        {
            ref readonly var entry = ref entries[i];
            var look = new Look(entry.ToWorld, entry.Alpha, entry.Clip, entry.Look, entry.Graphic.Transform.Rect,
                entry.Graphic.Version);
            whole = whole || drawn[i].Graphic != entry.Graphic;
            if (!whole && drawn[i] is { IsUnsettled: false } before && before.Look == look)
            {
                now[i] = before;
                continue;
            }

            now[i] = new Drawn(entry.Graphic, look, Measure(entry, worldToDevice), IsUnsettled: false);
            if (!whole)
                damage.Add(drawn[i].Bounds, now[i].Bounds);
        }

        var screen = new SKRectI(0, 0, (int)Display.PixelSize.X, (int)Display.PixelSize.Y);
        IReadOnlyList<SKRectI> areas = whole || damage.Covers(screen) ? [screen] : damage.Within(screen);
        foreach (var area in areas)
            Draw(canvas, entries, now, worldToDevice, area);
        drawn = now;
        painter.EndFrame(wholePicture: areas is [var only] && only == screen);
        return areas;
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

    public void Dispose() => painter.Dispose();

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

    private void Draw(SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, Drawn[] now, Matrix3x2 worldToDevice, SKRectI area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        var first = FirstShown(entries);
        if (first < 0)
            canvas.Clear(SKColors.Black);

        Rect? clip = null;
        for (var i = Math.Max(first, 0); i < entries.Length; i++)
        {
            if (!IsVisible(entries[i]) || !now[i].Bounds.IntersectsWith(area))
                continue;

            var together = Paint(canvas, entries, i, worldToDevice, ref clip, area);
            for (var drawn = i; drawn <= i + together; drawn++)
                now[drawn] = now[drawn] with { IsUnsettled = now[drawn].IsUnsettled || painter.IsUnsettled };
            i += together;
        }

        canvas.Restore();
    }

    /// <summary>Draws an entry, and answers how many of those after it were drawn with it.</summary>
    private int Paint(
        SKCanvas canvas, ReadOnlySpan<DrawList.Entry> entries, int index, Matrix3x2 worldToDevice, ref Rect? clip, SKRectI? area)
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
        if (index + 1 < entries.Length && entries[index + 1] is { Graphic: Image over } next && entry.Graphic is Image under
            && next.ToWorld == entry.ToWorld && next.Alpha == entry.Alpha && next.Clip == entry.Clip && next.Look == entry.Look
            && IsVisible(next) && under.DrawUnder(painter, over))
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
    private readonly record struct Look(
        Matrix3x2 ToWorld, float Alpha, Rect? Clip, ControlLook Control, Rect Rect, long Version);

    private readonly record struct Drawn(Graphic Graphic, Look Look, SKRectI Bounds, bool IsUnsettled);
}
