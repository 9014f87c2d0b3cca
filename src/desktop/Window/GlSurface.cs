using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws with OpenGL, straight into the window's framebuffer.</summary>
internal sealed unsafe class GlSurface : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint RendererName = 0x1F01;

    private static readonly string[] Emulators = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    private readonly SDL_GLContextState* context;
    private readonly GRContext graphics;
    private readonly GlxPartialCopy? partialCopy;
    private SKSurface? surface;
    private Vector2 surfaceSize;

    private GlSurface(SDL_Window* window, SDL_GLContextState* context, GRContext graphics)
    {
        Window = window;
        this.context = context;
        this.graphics = graphics;

        // On a graphics card a whole drawing costs little, and a swap keeps in step with the screen.
        partialCopy = IsEmulated ? GlxPartialCopy.TryCreate() : null;
    }

    public SDL_Window* Window { get; }

    /// <summary>Whether the open context runs on the processor, where it costs more than drawing there directly.</summary>
    public static bool IsEmulated
    {
        get
        {
            var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString"u8);
            return PtrToStringUTF8(getString(RendererName)) is { } name && Emulators.Any(name.Contains);
        }
    }

    /// <summary>Null, with no window left open, where OpenGL is missing.</summary>
    public static GlSurface? TryCreate(Func<SDL_WindowFlags, nint> createWindow)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        var window = (SDL_Window*)createWindow(SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is null)
            return null;

        var context = SDL_GL_CreateContext(window);
        if (context is not null)
        {
            if (GRGlInterface.CreateOpenGl(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } graphics)
            {
                SDL_GL_SetSwapInterval(1);
                return new GlSurface(window, context, graphics);
            }

            SDL_GL_DestroyContext(context);
        }

        SDL_DestroyWindow(window);
        return null;
    }

    // What the framebuffer holds after a swap is not promised, so a swapped picture is drawn whole. One that is never
    // swapped, but shown a part at a time, keeps the last picture, and only what changed is drawn on it.
    public void Present(Renderer renderer)
    {
        var holdsLast = surface is not null && surfaceSize == Display.PixelSize;
        if (!holdsLast)
        {
            // The back buffer takes the window's new size only at a swap. What it shows then is drawn over at once.
            if (partialCopy is not null && surface is not null)
                SDL_GL_SwapWindow(Window);

            surface?.Dispose();
            surfaceSize = Display.PixelSize;
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget((int)surfaceSize.X, (int)surfaceSize.Y, 0, StencilBits, framebuffer);
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        if (partialCopy is null)
        {
            renderer.Draw(surface!.Canvas);
            graphics.Flush();
            SDL_GL_SwapWindow(Window);
            return;
        }

        var drawn = renderer.DrawChanges(surface!.Canvas, holdsLast);
        graphics.Flush();
        partialCopy.Show(drawn, (int)surfaceSize.Y);
    }

    public void DrawUnseen(Renderer renderer) => Present(renderer);

    public void Show(Renderer renderer)
    {
        Display.Invalidate();
        Present(renderer);
    }

    public void Dispose()
    {
        surface?.Dispose();
        graphics.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Window);
    }

    // X11 hands out an address for any name at all, and Skia crashes when it calls the EGL functions that it seems to have.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
