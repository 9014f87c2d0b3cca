namespace Corvane.Desktop;

/// <summary>Which of SDL's video drivers the game asks for, before the display is opened.</summary>
internal static class VideoDriver
{
    // Drivers that show nothing. SDL takes them only when they are asked for by name.
    private static readonly string[] Invisible = ["offscreen", "dummy", "evdev"];

    /// <summary>
    /// Where the session names no Wayland compositor, asks SDL for its other drivers alone. Otherwise SDL tries Wayland
    /// first, and the Wayland library, with no runtime folder in the environment, prints its complaint on the terminal.
    /// A driver that the user names in SDL's own variable still wins.
    /// </summary>
    public static void Choose()
    {
        if (Names("WAYLAND_DISPLAY") || Names("WAYLAND_SOCKET"))
            return;

        var drivers = Enumerable.Range(0, SDL_GetNumVideoDrivers()).Select(SDL_GetVideoDriver).ToList();
        if (drivers.Remove("wayland"))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', drivers.Where(driver => !IsInvisible(driver))));
    }

    /// <summary>Whether the driver is one that shows nothing, which the user did not ask for.</summary>
    public static bool IsUnaskedInvisible(string? driver) =>
        IsInvisible(driver) && !Names("SDL_VIDEO_DRIVER");

    private static bool IsInvisible(string? driver) => Invisible.Contains(driver);

    private static bool Names(string variable) => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
