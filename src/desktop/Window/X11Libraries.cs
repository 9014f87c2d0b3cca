using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The system libraries that SDL loads to open a window on an X server.</summary>
internal static class X11Libraries
{
    // Without one of these SDL offers no X11 driver at all, and so reports no display; the others that it loads only
    // take away a feature, such as the cursor's shapes.
    private static readonly (string File, string Package)[] Needed = [("libX11.so.6", "libx11-6"), ("libXext.so.6", "libxext6")];

    /// <summary>
    /// Where the session names an X display, the one line that tells which library a window on it lacks; otherwise null.
    /// </summary>
    public static string? Lack()
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return null;

        var (file, package) = Needed.FirstOrDefault(library => !Loads(library.File));
        return file is null
            ? null
            : $"The library {file}, which a window on the X display needs, cannot be loaded. "
                + $"Install it ({package} on Debian and Ubuntu).";
    }

    private static bool Loads(string file)
    {
        if (!NativeLibrary.TryLoad(file, out var library))
            return false;

        NativeLibrary.Free(library);
        return true;
    }
}
