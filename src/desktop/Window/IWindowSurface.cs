namespace Corvane.Desktop;

/// <summary>A window and the way in which drawings get onto it. Disposing it closes the window.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Has the renderer draw on a canvas of <see cref="Display.PixelSize"/>, and shows what it drew.</summary>
    void Present(Renderer renderer);

    /// <summary>Has the renderer draw the first picture of a window that is not on screen yet; <see cref="Show"/> shows it.</summary>
    void DrawUnseen(Renderer renderer);

    /// <summary>Shows the last picture again, whole, such as once the window has appeared.</summary>
    void Show(Renderer renderer);
}
