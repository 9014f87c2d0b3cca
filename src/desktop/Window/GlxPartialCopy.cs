using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>
/// Shows parts of the back buffer in the window without a swap, where GLX can: the back buffer then keeps the last
/// picture, so a change costs its own area rather than a drawing and a copy of the whole window.
/// </summary>
internal sealed unsafe partial class GlxPartialCopy
{
    private const string Extension = "GLX_MESA_copy_sub_buffer";

    private readonly nint display;
    private readonly nint drawable;
    private readonly delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer;

    private GlxPartialCopy(nint display, nint drawable, delegate* unmanaged<nint, nint, int, int, int, int, void> copySubBuffer)
    {
        (this.display, this.drawable) = (display, drawable);
        this.copySubBuffer = copySubBuffer;
    }

    /// <summary>For the current context; null where it is not drawn through GLX or GLX cannot copy a part.</summary>
    public static GlxPartialCopy? TryCreate()
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return null;

        try
        {
            // X11 hands out an address for any name, so the functions are asked for only once GLX has named the extension.
            var currentDisplay = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDisplay"u8);
            var currentDrawable = (delegate* unmanaged<nint>)SDL_GL_GetProcAddress("glXGetCurrentDrawable"u8);
            var extensions = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress("glXQueryExtensionsString"u8);
            if (currentDisplay is null || currentDrawable is null || extensions is null)
                return null;

            var (display, drawable) = (currentDisplay(), currentDrawable());
            if (display == 0 || drawable == 0)
                return null;

            var named = PtrToStringUTF8(extensions(display, XDefaultScreen(display)))?.Split(' ') ?? [];
            if (!named.Contains(Extension))
                return null;

            var copy = (delegate* unmanaged<nint, nint, int, int, int, int, void>)SDL_GL_GetProcAddress("glXCopySubBufferMESA"u8);
            return copy is null ? null : new GlxPartialCopy(display, drawable, copy);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return null;
        }
    }

    /// <summary>Shows these device rectangles of the back buffer, whose rows count up from the window's foot.</summary>
    public void Show(IReadOnlyList<SKRectI> areas, int windowHeight)
    {
        foreach (var area in areas)
            copySubBuffer(display, drawable, area.Left, windowHeight - area.Bottom, area.Width, area.Height);
    }

    [LibraryImport("libX11.so.6")]
    private static partial int XDefaultScreen(nint display);
}
