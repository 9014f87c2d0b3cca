/*
 * Run opens a hidden window, draws a single frame into its framebuffer through Skia and shows the
 * window only then. After that it waits for the quit event. Places and texts come from BareFrame,
 * so the picture is laid out like the frame benches' baseline.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Corvane.Bench;

/// <summary>The baseline for the window: SDL, OpenGL and Skia showing one frame of cards and labels, with no game.</summary>
internal static unsafe class BareWindow
{
    public const string Argument = "--bare-window";

    public static int Run()
    {
        const int Width = 1334, Height = 750, StencilBits = 8;
        SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO);
        // Must precede the window, whose pixel format is chosen from it; Skia is told the same
        // number below.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
        var window =
            SDL_CreateWindow("Bare"u8, Width, Height, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
        // The new context becomes current here, before Skia looks up its functions.
        SDL_GL_CreateContext(window);

        using var functions = GRGlInterface.CreateOpenGl(name => name.StartsWith("egl") ? 0 : SDL_GL_GetProcAddress(name));
        using var graphics = GRContext.CreateGl(functions);
        var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
        using var target = new GRBackendRenderTarget(Width, Height, 0, StencilBits, framebuffer);
        using var surface = SKSurface.Create(graphics, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        Draw(surface.Canvas, Width, Height);
        // Flushing, swapping and then showing means that the window appears with its picture
        // already drawn.
        graphics.Flush();
        SDL_GL_SwapWindow(window);
        SDL_ShowWindow(window);

        SDL_Event happened;
        // Events other than quit are taken and dropped, so the frame is never drawn again.
        while (SDL_WaitEvent(&happened) && happened.Type != SDL_EventType.SDL_EVENT_QUIT)
        {
        }

        return 0;
    }

    private static void Draw(SKCanvas canvas, int width, int height)
    {
        using var backdrop = Plain(width, height, SKColors.DarkGreen);
        using var font = Fonts.Create(FontWeight.Regular, 22);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawImage(backdrop, 0, 0, SKSamplingOptions.Default);
        // The images are made while drawing, so their cost is part of this one frame. Frame 0
        // still shifts the cards: card 5 is at 40 + 5 * 64 + 5 = 365.
        for (var card = 0; card < 54; card++)
            canvas.DrawImage(Plain(110, 154, SKColors.Ivory), BareFrame.CardPlace(card, 0), SKSamplingOptions.Default);
        for (var label = 0; label < 20; label++)
            canvas.DrawText(BareFrame.Text(label), BareFrame.LabelPlace(label), SKTextAlign.Left, font, ink);
    }

    private static SKImage Plain(int width, int height, SKColor color)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(color);
        return surface.Snapshot();
    }
}
