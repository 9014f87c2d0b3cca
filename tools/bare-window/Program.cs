/*
 * Run sets up SDL, opens the window and hands one Scene to one of two targets, which differ only
 * in how pixels reach the screen. RasterTarget draws into a bitmap and copies it to the window's
 * surface; GlTarget lets Skia draw straight into the window's framebuffer. Scene prepares its
 * images and text once, so that a redraw only places them. Hints come before SDL_Init and the
 * stencil attribute before the window, because SDL reads them at those points.
 */
using SkiaSharp;

// The baseline that the bench holds the game against: SDL and Skia alone, showing a backdrop, 54 cached cards and 20
// labels in a 1280 x 720 window, drawn the way the game draws (on the processor unless --opengl), redrawn only when the
// window is exposed. Usage: bare-window [--opengl]
return BareWindow.Run(args.Contains("--opengl"));

internal static unsafe class BareWindow
{
    /// <summary>
    /// StencilBits is both requested from SDL and reported to Skia, so the two must stay equal.
    /// </summary>
    private const int Width = 1280, Height = 720, Cards = 54, Labels = 20, StencilBits = 8;

    public static int Run(bool openGl)
    {
        // Without SDL's own handlers, SIGINT and SIGTERM are not turned into quit events for the
        // loop below.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        // Keeps SDL from passing the window's surface through a GPU texture, which would spoil a
        // baseline drawn on the processor.
        if (!openGl)
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0"u8);
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            return Fail();
        if (openGl)
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

        var window = SDL_CreateWindow("Bare"u8, Width, Height, openGl ? SDL_WindowFlags.SDL_WINDOW_OPENGL : 0);
        if (window is null)
            return Fail();

        using var scene = new Scene();
        using var target = openGl ? (ITarget)new GlTarget(window) : new RasterTarget(window);
        // The first picture does not wait for an expose event.
        target.Present(scene.Draw);

        SDL_Event happened;
        // The wait blocks, so a window left alone uses no processor time between events.
        while (SDL_WaitEvent(&happened) && happened.Type != SDL_EventType.SDL_EVENT_QUIT)
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_WINDOW_EXPOSED)
                target.Present(scene.Draw);
        }

        return 0;
    }

    private static int Fail()
    {
        Console.Error.WriteLine(SDL_GetError());
        return 1;
    }

    private interface ITarget : IDisposable
    {
        void Present(Action<SKCanvas> draw);
    }

    private sealed class Scene : IDisposable
    {
        private readonly SKImage backdrop = Plain(Width, Height, new SKColor(0x1B, 0x5E, 0x3A), corner: 0);
        /// <summary>
        /// Each card gets an image of its own although all look alike, so drawing reads 54 separate
        /// pictures.
        /// </summary>
        private readonly SKImage[] cards = [.. Enumerable.Range(0, Cards).Select(_ => Plain(110, 154, SKColors.Ivory, 10))];
        private readonly SKTypeface face;
        private readonly SKFont font;
        private readonly SKTextBlob[] labels;
        private readonly SKPaint ink = new() { Color = SKColors.White, IsAntialias = true };

        public Scene()
        {
            using var stream = typeof(Scene).Assembly.GetManifestResourceStream("Roboto-Regular.ttf")!;
            face = SKTypeface.FromStream(stream);
            font = new SKFont(face, 22) { Subpixel = true, Edging = SKFontEdging.Antialias };
            // Blobs hold glyphs already laid out, so Draw does no text layout. Label 3 reads
            // "Score 105".
            labels = [.. Enumerable.Range(0, Labels).Select(label => SKTextBlob.Create($"Score {label * 35}", font)!)];
        }

        public void Draw(SKCanvas canvas)
        {
            canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
            // Three rows of 18: card 20 is in column 2 of row 1, at 40 + 2 * 64 = 168 and 40 + 190
            // = 230.
            for (var card = 0; card < Cards; card++)
                canvas.DrawImage(cards[card], 40 + card % 18 * 64, 40 + card / 18 % 3 * 190, SKSamplingOptions.Default);
            // Two rows of ten: label 13 lands at 80 + 3 * 120 = 440 and 660 + 40 = 700.
            for (var label = 0; label < Labels; label++)
                canvas.DrawText(labels[label], 80 + label % 10 * 120, 660 + label / 10 % 2 * 40, ink);
        }

        public void Dispose()
        {
            foreach (var resource in (IDisposable[])[backdrop, .. cards, .. labels, font, face, ink])
                resource.Dispose();
        }

        /// <summary>
        /// The snapshot stays valid after its surface is disposed. A corner of 0 fills the whole
        /// rectangle, as the backdrop needs.
        /// </summary>
        private static SKImage Plain(int width, int height, SKColor color, float corner)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            using var paint = new SKPaint { Color = color, IsAntialias = true };
            surface.Canvas.DrawRoundRect(0, 0, width, height, corner, corner, paint);
            return surface.Snapshot();
        }
    }

    private sealed class RasterTarget(SDL_Window* window) : ITarget
    {
        /// <summary>
        /// The byte order matches SDL's BGRX32 in Present; SDL ignores the fourth byte, so alpha
        /// has no effect on the window.
        /// </summary>
        private readonly SKBitmap picture = new(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul);

        public void Present(Action<SKCanvas> draw)
        {
            using (var canvas = new SKCanvas(picture))
                draw(canvas);

            // The SDL surface borrows the bitmap's memory, so destroying it below frees no pixels,
            // and the bitmap must outlive the blit.
            var source = SDL_CreateSurfaceFrom(Width, Height, SDL_PIXELFORMAT_BGRX32, picture.GetPixels(), picture.RowBytes);
            // The window's surface is asked for on each call, since SDL may replace it when the
            // window changes.
            SDL_BlitSurface(source, null, SDL_GetWindowSurface(window), null);
            SDL_DestroySurface(source);
            SDL_UpdateWindowSurface(window);
        }

        public void Dispose() => picture.Dispose();
    }

    private sealed class GlTarget : ITarget
    {
        private readonly SDL_Window* window;
        private readonly GRContext graphics;
        private readonly SKSurface surface;

        public GlTarget(SDL_Window* window)
        {
            this.window = window;
            // This also makes the context current, which the function lookup and Skia's context
            // below depend on.
            SDL_GL_CreateContext(window);
            SDL_GL_SetSwapInterval(1);
            // Names starting with "egl" are answered with 0, so Skia finds no EGL functions.
            using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
            graphics = GRContext.CreateGl(functions);
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, framebuffer);
            // Framebuffer 0 is the window itself, and OpenGL counts its rows from the bottom;
            // another origin would turn the picture upside down.
            surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }

        public void Present(Action<SKCanvas> draw)
        {
            draw(surface.Canvas);
            // Skia may still be holding back commands, so they must go to OpenGL before the
            // buffers are swapped.
            graphics.Flush();
            SDL_GL_SwapWindow(window);
        }

        public void Dispose()
        {
            // The surface belongs to the context and goes first.
            surface.Dispose();
            graphics.Dispose();
        }
    }
}
