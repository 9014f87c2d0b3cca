using System.Runtime.InteropServices;

namespace Corvane.Bench;

/// <summary>What the X server shows, read back a few pixels at a time, and the pointer that a player would click with.</summary>
internal sealed partial class RootWindow : IDisposable
{
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;
    private const int LeftButton = 1;

    // A picture is read as every tenth pixel of every tenth row: enough to tell one screen from another.
    private const int Spacing = 10;

    // A pixel counts as the same where no channel moved more than this, and a picture where all but a few pixels did, which
    // leaves room for a countdown that ticks.
    private const int ChannelSlack = 24;
    private const double ChangedShare = 0.02;

    private readonly nint display;
    private readonly nint root;
    private readonly int width;
    private readonly int height;
    private readonly (int X, int Y)[] probes;

    public RootWindow()
    {
        display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("The X display cannot be opened.");

        root = XDefaultRootWindow(display);
        (width, height) = (XDisplayWidth(display, 0), XDisplayHeight(display, 0));

        // Points that any window of at least half the screen covers, wherever it was placed.
        probes = [(width / 2, height / 2), (width / 2 - 40, height / 2 + 40), (width / 2 + 40, height / 2 - 40)];
    }

    /// <summary>Whether anything but black shows where a window would be.</summary>
    public bool ShowsPicture()
    {
        foreach (var (x, y) in probes)
        {
            var image = XGetImage(display, root, x, y, 1, 1, AllPlanes, ZPixmap);
            if (image == 0)
                continue;

            var pixel = XGetPixel(image, 0, 0);
            _ = XDestroyImage(image);
            if ((pixel & 0xFFFFFF) != 0)
                return true;
        }

        return false;
    }

    /// <summary>The screen, sampled.</summary>
    public uint[] Grab()
    {
        var samples = new uint[(height / Spacing) * (width / Spacing)];
        for (var row = 0; row < height / Spacing; row++)
        {
            var image = XGetImage(display, root, 0, row * Spacing, (uint)width, 1, AllPlanes, ZPixmap);
            if (image == 0)
                continue;

            for (var column = 0; column < width / Spacing; column++)
                samples[row * (width / Spacing) + column] = (uint)XGetPixel(image, column * Spacing, 0) & 0xFFFFFF;
            _ = XDestroyImage(image);
        }

        return samples;
    }

    /// <summary>Whether two grabs show the same screen.</summary>
    public static bool Alike(uint[] one, uint[] other)
    {
        var changed = one.Zip(other).Count(pair => Enumerable.Range(0, 3)
            .Any(channel => Math.Abs((int)(pair.First >> (channel * 8) & 0xFF) - (int)(pair.Second >> (channel * 8) & 0xFF)) > ChannelSlack));
        return changed <= one.Length * ChangedShare;
    }

    /// <summary>Where the window lies on the screen: what is not black across the middle row and column.</summary>
    public (int Left, int Top, int Width, int Height) FindWindow()
    {
        var (left, right) = Extent(XGetImage(display, root, 0, height / 2, (uint)width, 1, AllPlanes, ZPixmap), width, across: true);
        var (top, bottom) = Extent(XGetImage(display, root, width / 2, 0, 1, (uint)height, AllPlanes, ZPixmap), height, across: false);
        return (left, top, right - left + 1, bottom - top + 1);
    }

    /// <summary>Clicks at a point of the screen, as a player's mouse would.</summary>
    public void Click(int x, int y)
    {
        _ = XTestFakeMotionEvent(display, -1, x, y, 0);
        _ = XFlush(display);
        Thread.Sleep(50);
        _ = XTestFakeButtonEvent(display, LeftButton, isPress: 1, 0);
        _ = XFlush(display);
        Thread.Sleep(80);
        _ = XTestFakeButtonEvent(display, LeftButton, isPress: 0, 0);
        _ = XFlush(display);
    }

    public void Dispose() => _ = XCloseDisplay(display);

    private static (int First, int Last) Extent(nint image, int length, bool across)
    {
        if (image == 0)
            throw new InvalidOperationException("The screen cannot be read.");

        var lit = Enumerable.Range(0, length)
            .Where(at => (XGetPixel(image, across ? at : 0, across ? 0 : at) & 0xFFFFFF) != 0)
            .DefaultIfEmpty(-1)
            .ToArray();
        _ = XDestroyImage(image);
        return lit[0] < 0 ? throw new InvalidOperationException("No window shows.") : (lit[0], lit[^1]);
    }

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayWidth(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial int XDisplayHeight(nint display, int screen);

    [LibraryImport("libX11.so.6")]
    private static partial nint XGetImage(
        nint display, nint drawable, int x, int y, uint width, uint height, ulong planes, int format);

    [LibraryImport("libX11.so.6")]
    private static partial ulong XGetPixel(nint image, int x, int y);

    [LibraryImport("libX11.so.6")]
    private static partial int XDestroyImage(nint image);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(nint display);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeMotionEvent(nint display, int screen, int x, int y, ulong delay);

    [LibraryImport("libXtst.so.6")]
    private static partial int XTestFakeButtonEvent(nint display, uint button, int isPress, ulong delay);
}
