using SkiaSharp;

namespace Corvane.Platform;

/// <summary>Draws the scene on a canvas of <see cref="Display.PixelSize"/>: the window's, or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    private const int MostPasses = 100;

    private readonly DrawList list = new();
    private readonly Painter painter = new();

    public void Draw(SKCanvas canvas)
    {
        Display.NeedsDrawing = false;
        var scale = Display.PixelsPerUnit;
        var worldToDevice = Matrix3x2.CreateScale(scale, -scale) * Matrix3x2.CreateTranslation(Display.PixelSize / 2);

        var entries = list.Collect();
        var first = entries.Length - 1;
        while (first >= 0 && !entries[first].HidesAllBehind)
            first--;
        if (first < 0)
            canvas.Clear(SKColors.Black);

        canvas.Save();
        Rect? clip = null;
        foreach (ref readonly var entry in entries[Math.Max(first, 0)..])
        {
            if (entry.Alpha * entry.Graphic.Alpha <= 0 || Math.Abs(entry.ToWorld.GetDeterminant()) < 1e-6f)
                continue;
            if (entry.Clip != clip)
                ApplyClip(canvas, clip = entry.Clip, worldToDevice);

            painter.Begin(canvas, entry, worldToDevice);
            Journal.Guard((entry.Graphic, painter), static call => call.Graphic.Draw(call.painter));
        }

        canvas.Restore();
        painter.EndFrame();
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

    private static void ApplyClip(SKCanvas canvas, Rect? clip, Matrix3x2 worldToDevice)
    {
        canvas.Restore();
        canvas.Save();
        if (clip is not { } area)
            return;

        var (min, max) = (Vector2.Transform(area.Min, worldToDevice), Vector2.Transform(area.Max, worldToDevice));
        canvas.ClipRect(area is { Width: > 0, Height: > 0 } ? new SKRect(min.X, max.Y, max.X, min.Y) : SKRect.Empty);
    }
}
