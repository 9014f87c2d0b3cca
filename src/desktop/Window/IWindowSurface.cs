namespace Corvane.Desktop;

/// <summary>A window and the way in which drawings get onto it. Disposing it closes the window.</summary>
internal unsafe interface IWindowSurface : IDisposable
{
    SDL_Window* Window { get; }

    /// <summary>Has the renderer draw on a canvas of <see cref="Display.PixelSize"/>, and shows what it drew.</summary>
    void Present(Renderer renderer);
}
