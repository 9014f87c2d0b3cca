using SkiaSharp;

namespace Corvane.Platform;

/// <summary>
/// A picture of the settled back of the scene, such as a table's felt and panels, kept so that a frame drawn whole copies
/// it instead of drawing each of them again. Its graphics are those that have not changed for some drawings and that
/// nothing drawn after the picture lies under: whatever moves is drawn over it, in the order of the draw list.
/// </summary>
internal sealed class BackLayer : IDisposable
{
    /// <summary>How many drawings a graphic must keep its look before it goes into the picture.</summary>
    public const int SettledDrawings = 4;

    // Fewer than this are drawn faster one by one than copied as a whole window.
    private const int FewestGraphics = 3;

    /// <summary>Copies the picture as it is: it is opaque, and covers all that it is drawn on.</summary>
    public static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private readonly Dictionary<Graphic, (Renderer.Look Look, int Order)> members = [];
    private readonly Cells taken = new();
    private bool[] inside = [];
    private SKSurface? surface;
    private SKImage? picture;
    private Vector2 size;
    private long looks;

    /// <summary>How many graphics the picture holds; none while there is no picture.</summary>
    public int Count => picture is null ? 0 : members.Count;

    /// <summary>Whether the entry of that index is drawn by the picture, as decided by the last <see cref="Check"/>.</summary>
    public bool Holds(int index) => picture is not null && index < inside.Length && inside[index];

    /// <summary>The bytes of the surface that the picture is drawn on, while there is one.</summary>
    public long Bytes => surface is null ? 0 : (long)size.X * (long)size.Y * 4;

    /// <summary>The picture to copy before the graphics that it does not hold, or null where they are all to be drawn.</summary>
    public SKImage? Picture => picture;

    /// <summary>
    /// Checks the picture against this drawing's entries. Where it no longer fits, or more graphics have settled than it
    /// holds, and <paramref name="mayMake"/>, answers the indices of the graphics for a new one: draw them in order on
    /// <see cref="Begin"/>'s canvas, then call <see cref="Keep"/>. Otherwise null.
    /// </summary>
    public List<int>? Check(ReadOnlySpan<DrawList.Entry> entries, Renderer.Drawn[] now, int first, bool mayMake)
    {
        if (inside.Length < entries.Length)
            inside = new bool[Math.Max(entries.Length, inside.Length * 2)];

        var fits = picture is not null && size == Display.PixelSize && looks == Display.LookChanges && Fits(entries, now, first);
        if (fits && !AnySettledOutside(entries, now, first))
            return null;
        if (!mayMake)
        {
            if (!fits)
                Drop();
            return null;
        }

        var chosen = Choose(entries, now, first);
        if (chosen.Count >= FewestGraphics)
            return chosen;

        Drop();
        return null;
    }

    /// <summary>The canvas to draw a new picture on, of the window's size and cleared.</summary>
    public SKCanvas Begin(SKCanvas target)
    {
        if (surface is null || size != Display.PixelSize)
        {
            Drop();
            size = Display.PixelSize;
            var info = new SKImageInfo((int)size.X, (int)size.Y, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
            surface = target.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        }

        picture?.Dispose();
        picture = null;
        members.Clear();
        surface.Canvas.Clear(SKColors.Black);
        return surface.Canvas;
    }

    /// <summary>Keeps what was drawn as the picture of those graphics, unless some of it is still to be sharpened.</summary>
    public void Keep(bool settled, List<int> chosen, Renderer.Drawn[] now)
    {
        if (!settled || surface is null)
        {
            Array.Clear(inside);
            return;
        }

        foreach (var (order, index) in chosen.Index())
            members[now[index].Graphic] = (now[index].Look, order);
        looks = Display.LookChanges;
        picture = surface.Snapshot();
    }

    public void Dispose() => Drop();

    private static bool IsShown(in DrawList.Entry entry, in Renderer.Drawn drawn) =>
        !drawn.Bounds.IsEmpty && entry.Alpha * entry.Graphic.Alpha > 0;

    private static bool MayDrawTogether(in DrawList.Entry under, in DrawList.Entry over) =>
        under.Graphic is Image && over.Graphic is Image && under.ToWorld == over.ToWorld && under.Alpha == over.Alpha
        && under.Clip == over.Clip && under.Look == over.Look;

    private static bool IsSettled(in Renderer.Drawn drawn) => drawn.Settled >= SettledDrawings;

    /// <summary>Whether the picture still shows its graphics as they are, each with nothing drawn after it below it.</summary>
    private bool Fits(ReadOnlySpan<DrawList.Entry> entries, Renderer.Drawn[] now, int first)
    {
        taken.Clear(Display.PixelSize);
        var (found, order) = (0, -1);
        for (var i = 0; i < entries.Length; i++)
        {
            inside[i] = false;
            if (i < first || !IsShown(entries[i], now[i]))
                continue;

            if (!members.TryGetValue(entries[i].Graphic, out var member))
            {
                taken.Add(now[i].Bounds);
                continue;
            }

            if (member.Look != now[i].Look || member.Order < order || taken.Overlaps(now[i].Bounds))
                return false;

            (inside[i], order) = (true, member.Order);
            found++;
        }

        return found == members.Count;
    }

    /// <summary>Whether a graphic outside the picture has just settled where the picture could take it.</summary>
    private bool AnySettledOutside(ReadOnlySpan<DrawList.Entry> entries, Renderer.Drawn[] now, int first)
    {
        for (var i = Math.Max(first, 0); i < entries.Length; i++)
        {
            if (!inside[i] && now[i].Settled == SettledDrawings && IsShown(entries[i], now[i]))
                return true;
        }

        return false;
    }

    /// <summary>The settled graphics, from the back, that nothing unsettled before them lies over.</summary>
    private List<int> Choose(ReadOnlySpan<DrawList.Entry> entries, Renderer.Drawn[] now, int first)
    {
        taken.Clear(Display.PixelSize);
        var chosen = new List<int>();
        for (var i = 0; i < entries.Length; i++)
        {
            inside[i] = false;
            if (i < first || !IsShown(entries[i], now[i]))
                continue;

            // Two pictures that may be drawn as one, such as a card and its shadow, go in together or not at all.
            var both = i + 1 < entries.Length && MayDrawTogether(entries[i], entries[i + 1]) && IsShown(entries[i + 1], now[i + 1]);
            var takes = IsSettled(now[i]) && !taken.Overlaps(now[i].Bounds)
                && (!both || (IsSettled(now[i + 1]) && !taken.Overlaps(now[i + 1].Bounds)));
            for (var k = i; k <= (both ? i + 1 : i); k++)
            {
                inside[k] = takes;
                if (takes)
                    chosen.Add(k);
                else
                    taken.Add(now[k].Bounds);
            }

            i += both ? 1 : 0;
        }

        return chosen;
    }

    public void Drop()
    {
        picture?.Dispose();
        surface?.Dispose();
        (picture, surface) = (null, null);
        members.Clear();
    }

    /// <summary>A coarse map of the window's pixels that something is drawn on.</summary>
    private sealed class Cells
    {
        private const int Side = 32;

        private bool[] cells = [];
        private int columns;
        private int rows;

        public void Clear(Vector2 pixels)
        {
            (columns, rows) = ((int)pixels.X / Side + 1, (int)pixels.Y / Side + 1);
            if (cells.Length < columns * rows)
                cells = new bool[columns * rows];
            else
                Array.Clear(cells, 0, columns * rows);
        }

        public void Add(SKRectI area)
        {
            if (Range(area) is not var (left, top, right, bottom))
                return;

            for (var row = top; row <= bottom; row++)
                cells.AsSpan(row * columns + left, right - left + 1).Fill(true);
        }

        public bool Overlaps(SKRectI area)
        {
            if (Range(area) is not var (left, top, right, bottom))
                return false;

            for (var row = top; row <= bottom; row++)
            {
                if (cells.AsSpan(row * columns + left, right - left + 1).Contains(true))
                    return true;
            }

            return false;
        }

        private (int Left, int Top, int Right, int Bottom)? Range(SKRectI area)
        {
            var (left, top) = (Math.Max(area.Left, 0) / Side, Math.Max(area.Top, 0) / Side);
            var (right, bottom) = (Math.Min((area.Right - 1) / Side, columns - 1), Math.Min((area.Bottom - 1) / Side, rows - 1));
            return area.IsEmpty || area.Right <= 0 || area.Bottom <= 0 || left > right || top > bottom
                ? null
                : (left, top, right, bottom);
        }
    }
}
