using System.Runtime.InteropServices;

namespace Corvane.Bench;

/// <summary>What the X server shows, read back a few pixels at a time.</summary>
internal sealed partial class RootWindow : IDisposable
{
    private const int ZPixmap = 2;
    private const ulong AllPlanes = ulong.MaxValue;

    private readonly nint display;
    private readonly nint root;
    private readonly (int X, int Y)[] probes;

    public RootWindow()
    {
        display = XOpenDisplay(0);
        if (display == 0)
            throw new InvalidOperationException("The X display cannot be opened.");

        root = XDefaultRootWindow(display);
        var (width, height) = (XDisplayWidth(display, 0), XDisplayHeight(display, 0));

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

    public void Dispose() => _ = XCloseDisplay(display);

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
}
