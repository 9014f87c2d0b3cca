using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws on the processor and copies the picture to the window, for machines without a graphics card.</summary>
internal sealed unsafe class RasterSurface(nint window) : IWindowSurface
{
    private SKBitmap picture = new();

    public SDL_Window* Window { get; } = window != 0
        ? (SDL_Window*)window
        : throw new StartException($"No window can be opened. {SDL_GetError()}");

    /// <summary>Call before the first picture. On X11, SDL would otherwise load OpenGL after all, only to show it.</summary>
    public static void KeepOffOpenGl()
    {
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
    }

    public void Present(Action<SKCanvas> draw)
    {
        var (width, height) = ((int)Display.PixelSize.X, (int)Display.PixelSize.Y);
        if (picture.Width != width || picture.Height != height)
        {
            picture.Dispose();
            picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Premul);
        }

        using (var canvas = new SKCanvas(picture))
            draw(canvas);

        var source = SDL_CreateSurfaceFrom(width, height, SDL_PIXELFORMAT_BGRX32, picture.GetPixels(), picture.RowBytes);
        SDL_BlitSurface(source, null, SDL_GetWindowSurface(Window), null);
        SDL_DestroySurface(source);
        SDL_UpdateWindowSurface(Window);
    }

    public void Dispose()
    {
        picture.Dispose();
        SDL_DestroyWindow(Window);
    }
}
