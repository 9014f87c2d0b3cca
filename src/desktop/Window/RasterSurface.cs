using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws on the processor and shows the picture in the window, for machines without a graphics card.</summary>
internal sealed unsafe class RasterSurface(nint window) : IWindowSurface
{
    // Drawn on only where the window's own pixels are laid out otherwise than Skia's, and then copied to them; elsewhere the
    // window's pixels are the one picture that is kept.
    private SKBitmap? picture;

    // The window's own surface that holds the last picture. SDL makes a new one when the window is resized.
    private SDL_Surface* shown;

    // Skia's view of the window's pixels, kept for as long as they stay where they are.
    private SKSurface? onWindow;
    private (nint Pixels, int Width, int Height, int Pitch) onWindowPlace;

    public SDL_Window* Window { get; } = window != 0
        ? (SDL_Window*)window
        : throw new StartException($"No window can be opened. {SDL_GetError()}");

    private static SKRectI Whole => new(0, 0, (int)Display.PixelSize.X, (int)Display.PixelSize.Y);

    /// <summary>Call before the first picture. On X11, SDL would otherwise load OpenGL after all, only to show it.</summary>
    public static void KeepOffOpenGl()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    /// <summary>Draws what changed on the picture that is kept, and shows only that.</summary>
    public void Present(Renderer renderer)
    {
        var window = SDL_GetWindowSurface(Window);
        if (window is not null)
            Update(Draw(renderer, window, holdsLast: window == shown), window);
    }

    // What is shown of a window that is not on screen would be lost: the picture waits for Show.
    public void DrawUnseen(Renderer renderer)
    {
        var window = SDL_GetWindowSurface(Window);
        if (window is null)
            return;

        Draw(renderer, window, holdsLast: false);
        shown = window;
    }

    /// <summary>Shows the picture that is kept without drawing it again.</summary>
    public void Show(Renderer renderer)
    {
        var window = SDL_GetWindowSurface(Window);
        if (window is null || window != shown || (picture is { } kept && (kept.Width, kept.Height) != (Whole.Width, Whole.Height)))
        {
            Display.Invalidate();
            Present(renderer);
            return;
        }

        if (picture is not null)
            Copy([Whole], window);
        Update([Whole], window);
    }

    public void Dispose()
    {
        picture?.Dispose();
        onWindow?.Dispose();
        SDL_DestroyWindow(Window);
    }

    private static bool TakesSkiaPixels(SDL_Surface* window) =>
        window->format is SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888
        && (window->w, window->h) == (Whole.Width, Whole.Height);

    private IReadOnlyList<SKRectI> Draw(Renderer renderer, SDL_Surface* window, bool holdsLast)
    {
        if (TakesSkiaPixels(window))
        {
            picture?.Dispose();
            picture = null;
            return renderer.DrawChanges(OnWindow(window).Canvas, holdsLast);
        }

        if (picture is null || picture.Width != Whole.Width || picture.Height != Whole.Height)
        {
            picture?.Dispose();
            picture = new SKBitmap(Whole.Width, Whole.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            holdsLast = false;
        }

        IReadOnlyList<SKRectI> drawn;
        using (var canvas = new SKCanvas(picture))
            drawn = renderer.DrawChanges(canvas, holdsLast);
        Copy(drawn, window);
        return drawn;
    }

    private SKSurface OnWindow(SDL_Surface* window)
    {
        var place = (Pixels: window->pixels, Width: window->w, Height: window->h, Pitch: window->pitch);
        if (onWindow is null || onWindowPlace != place)
        {
            onWindow?.Dispose();
            var info = new SKImageInfo(place.Width, place.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            (onWindow, onWindowPlace) = (SKSurface.Create(info, place.Pixels, place.Pitch), place);
        }

        return onWindow;
    }

    private void Copy(IReadOnlyList<SKRectI> drawn, SDL_Surface* window)
    {
        var source = SDL_CreateSurfaceFrom(
            picture!.Width, picture.Height, SDL_PIXELFORMAT_BGRX32, picture.GetPixels(), picture.RowBytes);
        foreach (var area in drawn)
        {
            var rect = new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height };
            SDL_BlitSurface(source, &rect, window, &rect);
        }

        SDL_DestroySurface(source);
    }

    private void Update(IReadOnlyList<SKRectI> drawn, SDL_Surface* window)
    {
        if (drawn.Count == 0)
            return;

        var areas = drawn.Select(area => new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height }).ToArray();
        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(Window, first, areas.Length);
        shown = window;
    }
}
