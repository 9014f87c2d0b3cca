using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws on the processor and copies the picture to the window, for machines without a graphics card.</summary>
internal sealed unsafe class RasterSurface(nint window) : IWindowSurface
{
    private SKBitmap picture = new();

    // The window's own surface that the last picture went to. SDL makes a new one when the window is resized.
    private SDL_Surface* shown;

    public SDL_Window* Window { get; } = window != 0
        ? (SDL_Window*)window
        : throw new StartException($"No window can be opened. {SDL_GetError()}");

    /// <summary>Call before the first picture. On X11, SDL would otherwise load OpenGL after all, only to show it.</summary>
    public static void KeepOffOpenGl()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    /// <summary>Draws what changed on the picture that is kept, and copies only that to the window.</summary>
    public void Present(Renderer renderer)
    {
        var window = SDL_GetWindowSurface(Window);
        Copy(DrawOnPicture(renderer, window == shown), window);
    }

    // Copying to a window that is not on screen would be lost: the picture waits for Show.
    public void DrawUnseen(Renderer renderer) => DrawOnPicture(renderer, holdsLast: false);

    /// <summary>Copies the picture that is kept to the window without drawing it again.</summary>
    public void Show(Renderer renderer)
    {
        if (picture.Width != (int)Display.PixelSize.X || picture.Height != (int)Display.PixelSize.Y)
        {
            Display.Invalidate();
            Present(renderer);
            return;
        }

        Copy([new SKRectI(0, 0, picture.Width, picture.Height)], SDL_GetWindowSurface(Window));
    }

    private IReadOnlyList<SKRectI> DrawOnPicture(Renderer renderer, bool holdsLast)
    {
        var (width, height) = ((int)Display.PixelSize.X, (int)Display.PixelSize.Y);
        if (picture.Width != width || picture.Height != height)
        {
            picture.Dispose();
            picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
            holdsLast = false;
        }

        using var canvas = new SKCanvas(picture);
        return renderer.DrawChanges(canvas, holdsLast);
    }

    private void Copy(IReadOnlyList<SKRectI> drawn, SDL_Surface* window)
    {
        if (drawn.Count == 0 || window is null)
            return;

        var source = SDL_CreateSurfaceFrom(
            picture.Width, picture.Height, SDL_PIXELFORMAT_BGRX32, picture.GetPixels(), picture.RowBytes);
        var areas = drawn.Select(area => new SDL_Rect { x = area.Left, y = area.Top, w = area.Width, h = area.Height }).ToArray();
        foreach (var area in areas)
            SDL_BlitSurface(source, &area, window, &area);
        SDL_DestroySurface(source);
        fixed (SDL_Rect* first = areas)
            SDL_UpdateWindowSurfaceRects(Window, first, areas.Length);
        shown = window;
    }

    public void Dispose()
    {
        picture.Dispose();
        SDL_DestroyWindow(Window);
    }
}
