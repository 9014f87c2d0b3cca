using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvane.Platform;

/// <summary>Sprites rasterised at the sizes in use. Over its budget, it drops those that were drawn longest ago.</summary>
internal sealed class RasterCache : IDisposable
{
    private const float MaxSide = 8192;
    private const int KeptBackdrops = 3;
    private const int RastersPerFrame = 6;

    // A box that is being resized makes a raster in every frame. Those not used again soon go, before they crowd others out.
    private const int TrialFrames = 10;

    // What the picture on screen no longer shows goes after this long unused, such as a closed screen's backdrop, so that
    // a game at rest holds only what it shows.
    private const double UnshownSeconds = 15;
    private const double SweepInterval = 1;

    // Rasters made ahead on other cores, each for the pixels (and box) at which it will first be drawn.
    private static readonly ConcurrentDictionary<Key, (Task<Raster> Work, double Since)> Ahead = [];

    private readonly Dictionary<Key, Raster> rasters = [];
    private readonly Queue<(Key Key, int Frame)> onTrial = [];
    private long bytes;
    private int frame;
    private int madeThisFrame;
    private int wholeFrame;
    private double nextSweep;

    // A raster can only come to be unshown with a new whole picture, or once the one that is soonest due has waited long
    // enough: until then a sweep would find nothing.
    private int sweptAtWholeFrame = -1;
    private double nextUnshownDue;

    static RasterCache() => ProcessState.OnReset(() => DropAhead(all: true));

    // Room for a few backdrops and everything in front of them.
    private static long Budget => Math.Max(40 << 20, (long)(Display.PixelSize.X * Display.PixelSize.Y) * 4 * 10);

    /// <summary>What the rasters kept take, in bytes. It stays within a budget of some windows' worth.</summary>
    public long Bytes => bytes;

    /// <summary>False once this frame has rasterised enough; what can wait should then be left to the next.</summary>
    public bool HasTimeToSpare => madeThisFrame < RastersPerFrame;

    public Raster? Find(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        var key = KeyOf(sprite, box, pixels);
        var raster = rasters.GetValueOrDefault(key) ?? Adopt(key);
        raster?.Use(frame);
        return raster;
    }

    /// <summary>
    /// Starts to rasterise a sprite of its own size on another core, for the frame that will first draw it at these pixels.
    /// What no frame takes goes after a while.
    /// </summary>
    public static void Prepare(Sprite sprite, Vector2 pixels)
    {
        if (!sprite.DependsOnBox)
            PrepareAhead(new Key(sprite, Whole(pixels)));
    }

    /// <summary>
    /// Starts to rasterise, on another core, a sprite that is not yet kept at these pixels, for the frame that will first
    /// show it: one that lies hidden behind a screen that covers the window.
    /// </summary>
    public void PrepareHidden(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        var key = KeyOf(sprite, box, Whole(pixels));
        if (!rasters.ContainsKey(key))
            PrepareAhead(key);
    }

    public Raster Get(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        pixels = Whole(pixels);
        if (Find(sprite, box, pixels) is { } known)
            return known;

        var key = KeyOf(sprite, box, pixels);
        var raster = Adopt(key);
        if (raster is null)
        {
            raster = Keep(key, Rasterise(sprite, box, pixels));
            madeThisFrame++;
        }

        raster.Use(frame);
        return raster;
    }

    /// <summary>
    /// One picture of a sharp raster drawn over another, both of a sprite's own size: what drawing the two in turn gives,
    /// at the cost of one. Made only while this frame has time to spare, otherwise null.
    /// </summary>
    public Raster? GetStack(Sprite under, Sprite over, Vector2 pixels)
    {
        var key = new Key(under, pixels, over);
        if (rasters.TryGetValue(key, out var known))
        {
            known.Use(frame);
            return known;
        }

        if (!HasTimeToSpare || Find(under, under.Size, pixels) is not { } below || Find(over, over.Size, pixels) is not { } above)
            return null;

        var margin = Vector2.Max(below.Margin, above.Margin);
        var whole = pixels + 2 * margin;
        using var surface = SKSurface.Create(new SKImageInfo((int)whole.X, (int)whole.Y, SKImageInfo.PlatformColorType));
        surface.Canvas.Clear();
        surface.Canvas.DrawImage(below.Image, margin.X - below.Margin.X, margin.Y - below.Margin.Y, SKSamplingOptions.Default);
        surface.Canvas.DrawImage(above.Image, margin.X - above.Margin.X, margin.Y - above.Margin.Y, SKSamplingOptions.Default);
        var stack = rasters[key] = new Raster(surface.Snapshot(), pixels, margin);
        stack.Use(frame);
        bytes += stack.Bytes;
        madeThisFrame++;
        return stack;
    }

    /// <param name="wholePicture">Whether this frame's picture was drawn whole, which shows what it no longer uses.</param>
    public void Trim(bool wholePicture)
    {
        while (onTrial.TryPeek(out var made) && frame - made.Frame > TrialFrames)
        {
            if (rasters.GetValueOrDefault(onTrial.Dequeue().Key)?.LastUsed == made.Frame)
                Drop(made.Key);
        }

        if (bytes > Budget)
            MakeRoom();
        if (wholePicture)
            wholeFrame = frame;
        if (Clock.RealTime >= nextSweep)
        {
            nextSweep = Clock.RealTime + SweepInterval;
            if (wholeFrame != sweptAtWholeFrame || Clock.RealTime >= nextUnshownDue || !Ahead.IsEmpty)
                DropUnshown(UnshownSeconds);
        }

        frame++;
        madeThisFrame = 0;
    }

    /// <summary>
    /// Drops at once what the picture on screen does not show. A game at rest draws nothing, so the sweep in
    /// <see cref="Trim"/> would otherwise leave behind what the screens before it showed.
    /// </summary>
    public void DropUnshown() => DropUnshown(unusedSeconds: 0);

    public void Dispose()
    {
        foreach (var raster in rasters.Values)
            raster.Image.Dispose();
        rasters.Clear();
        bytes = 0;
    }

    // The latest backdrops stay however long ago they were drawn: each takes more than a frame to make again.
    private void MakeRoom()
    {
        var oldestFirst = rasters.OrderBy(entry => entry.Value.LastUsed).ToArray();
        var kept = oldestFirst.Where(entry => entry.Key.Sprite.IsOpaque).TakeLast(KeptBackdrops);
        foreach (var (key, raster) in oldestFirst.Except(kept))
        {
            if (bytes <= Budget * 3 / 4 || raster.LastUsed == frame)
                break;

            Drop(key);
        }
    }

    // A raster not drawn since the last whole picture is not on screen, however long ago that picture was drawn.
    private void DropUnshown(double unusedSeconds)
    {
        (sweptAtWholeFrame, nextUnshownDue) = (wholeFrame, double.MaxValue);
        List<Key>? unshown = null;
        foreach (var (key, raster) in rasters)
        {
            if (raster.LastUsed >= wholeFrame)
                continue;

            var due = raster.LastUsedAt + unusedSeconds;
            if (Clock.RealTime >= due)
                (unshown ??= []).Add(key);
            else
                nextUnshownDue = Math.Min(nextUnshownDue, due);
        }

        foreach (var key in unshown ?? [])
            Drop(key);
        DropAhead(all: false);
        if (unshown is not null)
            NativeHeap.ReturnFreed();
    }

    private void Drop(Key key)
    {
        rasters.Remove(key, out var raster);
        bytes -= raster!.Bytes;
        raster.Image.Dispose();
    }

    private static Vector2 Whole(Vector2 pixels) => Vector2.Clamp(Vector2.Round(pixels), Vector2.One, new Vector2(MaxSide));

    private static void PrepareAhead(Key key) =>
        Ahead.GetOrAdd(key, key => (Task.Run(() => Rasterise(key.Sprite, key.Box, key.Pixels)), Clock.RealTime));

    /// <summary>Keeps what was made ahead for this key, if anything was.</summary>
    private Raster? Adopt(Key key) => TakeAhead(key) is { } made ? Keep(key, made) : null;

    private Raster Keep(Key key, Raster raster)
    {
        rasters[key] = raster;
        bytes += raster.Bytes;
        if (key.Sprite.DependsOnBox)
            onTrial.Enqueue((key, frame));
        return raster;
    }

    private static Raster? TakeAhead(Key key)
    {
        if (Ahead.IsEmpty || !Ahead.TryRemove(key, out var made))
            return null;

        // Waiting for work that is under way costs less than beginning it again. Work that failed is done again here,
        // where the failure is reported.
        try
        {
            return made.Work.GetAwaiter().GetResult();
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            return null;
        }
    }

    private static void DropAhead(bool all)
    {
        foreach (var (key, made) in Ahead)
        {
            if ((all || Clock.RealTime - made.Since > UnshownSeconds) && made.Work.IsCompleted && Ahead.TryRemove(key, out _))
            {
                if (made.Work.IsCompletedSuccessfully)
                    made.Work.Result.Image.Dispose();
            }
        }
    }

    private static Key KeyOf(Sprite sprite, Vector2 box, Vector2 pixels) =>
        new(sprite, pixels, Box: sprite.DependsOnBox ? box : default);

    // The margin holds the overhang and one clear pixel, which keeps the edges of a turned picture smooth.
    private static Raster Rasterise(Sprite sprite, Vector2 box, Vector2 pixels)
    {
        var painted = sprite.DependsOnBox ? box : sprite.Size;
        var density = pixels / painted;
        var margin = sprite.IsOpaque ? default : Vector2.Round(density * sprite.Overhang) + Vector2.One;
        var alpha = sprite.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var whole = pixels + 2 * margin;

        using var surface = SKSurface.Create(new SKImageInfo((int)whole.X, (int)whole.Y, SKImageInfo.PlatformColorType, alpha));
        surface.Canvas.Translate(margin.X, margin.Y);
        surface.Canvas.Scale(density.X, density.Y);
        sprite.Paint(surface.Canvas, SKRect.Create(painted.X, painted.Y));
        return new Raster(surface.Snapshot(), pixels, margin);
    }

    /// <param name="Over">The sprite drawn over this one in a stack, if it is one.</param>
    private readonly record struct Key(Sprite Sprite, Vector2 Pixels, Sprite? Over = null, Vector2 Box = default);
}

/// <summary>A sprite as an image of <see cref="Pixels"/> inside a <see cref="Margin"/>.</summary>
internal sealed record Raster(SKImage Image, Vector2 Pixels, Vector2 Margin)
{
    public long Bytes { get; } = 4L * Image.Width * Image.Height;

    /// <summary>The frame in which it was last drawn.</summary>
    public int LastUsed { get; private set; }

    /// <summary>When it was last drawn, in <see cref="Clock.RealTime"/>.</summary>
    public double LastUsedAt { get; private set; }

    public void Use(int frame) => (LastUsed, LastUsedAt) = (frame, Clock.RealTime);

    public SKPoint PixelAt(Vector2 uv) => new(Margin.X + uv.X * Pixels.X, Margin.Y + (1 - uv.Y) * Pixels.Y);
}
