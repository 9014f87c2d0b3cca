using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>What the X server tells about itself before any window is open.</summary>
internal static partial class XServer
{
    // The ways in which a client can draw with the graphics card. Without any of them, OpenGL runs on the processor.
    private static readonly string[] DirectRendering = ["DRI3", "DRI2", "NV-GLX"];

    /// <summary>
    /// False only when the X server that SDL uses surely offers no drawing on a graphics card: then OpenGL would be
    /// emulated, and trying it would cost the start a context and keep its libraries loaded for nothing.
    /// </summary>
    public static bool MayDrawOnGraphicsCard()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return true;

        try
        {
            var display = XOpenDisplay(0);
            if (display == 0)
                return true;

            try
            {
                return HasExtension(display, "GLX") && DirectRendering.Any(name => HasExtension(display, name));
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return true;
        }
    }

    private static bool HasExtension(nint display, string name) => XQueryExtension(display, name, out _, out _, out _) != 0;

    [LibraryImport("libX11.so.6")]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int XQueryExtension(nint display, string name, out int opcode, out int firstEvent, out int firstError);
}
