using Corvane.Theme;
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>The native window: it shows the scene and feeds the platform's input.</summary>
internal sealed unsafe partial class GameWindow : IDisposable
{
    private const int MinWidth = 640;
    private const int MinHeight = 360;
    private const int MaxSide = 16_384;
    private const float FallbackFrameRate = 60;
    private const float HiddenFrameRate = 10;

    private const SDL_WindowFlags FirstFlags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private const SDL_WindowFlags OutOfSight =
        SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN | SDL_WindowFlags.SDL_WINDOW_OCCLUDED;

    private static bool? hasDisplay;

    private readonly Renderer renderer = new();
    private readonly IWindowSurface surface;
    private bool hasAppeared;

    public GameWindow(int width, int height, DrawingMethod method)
    {
        if (!OpenDisplay() || IsInvisibleFallback())
            throw new StartException(X11Libraries.Lack() ?? "There is no display to open a window on.");

        (width, height) = FitToScreen(width, height);
        surface = OpenSurface(method, flags => Create(width, height, flags));
        SDL_SetWindowMinimumSize(Handle, MinWidth, MinHeight);
    }

    public SDL_Window* Handle => surface.Window;

    /// <summary>
    /// Connects to the display, once in a process, and answers whether there is one. Call it from the main thread; it may
    /// come before the command line is read, since it takes a while and needs nothing from it.
    /// </summary>
    public static bool OpenDisplay()
    {
        if (hasDisplay is { } known)
            return known;

        SdlLog.Route();
        VideoDriver.Choose();
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1"u8);
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1"u8);
        return (hasDisplay = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO)).Value;
    }

    public bool IsVisible => !hasAppeared || (SDL_GetWindowFlags(Handle) & OutOfSight) == 0;

    public float FrameRate
    {
        get
        {
            if (!IsVisible)
                return HiddenFrameRate;
            if (Application.TargetFrameRate > 0)
                return Application.TargetFrameRate;

            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is null || mode->refresh_rate < 30 ? FallbackFrameRate : mode->refresh_rate;
        }
    }

    public void Draw()
    {
        // The window appears with its first picture, not as an empty frame while the game starts.
        if (hasAppeared)
        {
            surface.Present(renderer);
            return;
        }

        hasAppeared = true;
        surface.DrawUnseen(renderer);
        SDL_ShowWindow(Handle);

        // Painting the icon is left until there is a picture to look at, and to the next frame, whose time the loading
        // screen counts.
        surface.Show(renderer);
        Runtime.Post(SetIcon);
    }

    /// <summary>Takes the window off the screen before the slower work of closing.</summary>
    public void Hide() => SDL_HideWindow(Handle);

    /// <summary>Lets go of the rasters of what the window no longer shows.</summary>
    public void DropUnshown() => renderer.DropUnshown();

    public void Dispose()
    {
        renderer.Dispose();
        surface.Dispose();
        SDL_Quit();
    }

    private static IWindowSurface OpenSurface(DrawingMethod method, Func<SDL_WindowFlags, nint> createWindow)
    {
        var tries = method == DrawingMethod.OpenGl || (method == DrawingMethod.Best && XServer.MayDrawOnGraphicsCard());
        var openGl = tries ? GlSurface.TryCreate(createWindow) : null;
        if (openGl is not null && (method == DrawingMethod.OpenGl || !GlSurface.IsEmulated))
            return openGl;

        openGl?.Dispose();
        RasterSurface.KeepOffOpenGl();
        return new RasterSurface(createWindow(0));
    }

    // With no display, SDL falls back on a driver that shows nothing.
    private static bool IsInvisibleFallback() => VideoDriver.IsUnaskedInvisible(SDL_GetCurrentVideoDriver());

    private static (int Width, int Height) FitToScreen(int width, int height)
    {
        var display = SDL_GetPrimaryDisplay();
        var size = new Vector2(Math.Clamp(width, MinWidth, MaxSide), Math.Clamp(height, MinHeight, MaxSide));
        size *= Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect usable;
        if (SDL_GetDisplayUsableBounds(display, &usable))
            size *= Math.Min(1, Math.Min(usable.w / size.X, usable.h / size.Y));
        return ((int)size.X, (int)size.Y);
    }

    private static nint Create(int width, int height, SDL_WindowFlags flags) =>
        (nint)SDL_CreateWindow("Corvane"u8, width, height, flags | FirstFlags);

    private void SetIcon()
    {
        const int Side = 128;
        using var bitmap = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            new BoxStyle(Palette.Felt, Palette.FeltDeep, Side / 5).Sprite.Paint(canvas, SKRect.Create(Side, Side));
            Icons.WhiteSuit(DeckSuit.Spades).Paint(canvas, SKRect.Create(Side / 8, Side / 8, Side * 3 / 4, Side * 3 / 4));
        }

        var icon = SDL_CreateSurfaceFrom(Side, Side, SDL_PIXELFORMAT_RGBA32, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
