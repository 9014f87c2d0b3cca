using SkiaSharp;

namespace Corvane.Theme;

/// <summary>Draws the first pictures of the start, which the vector art's first use makes slow, off the main thread.</summary>
public static class SvgWarmUp
{
    private static readonly Lazy<Task> Work = new(() => Task.Run(DrawFirstPictures));

    /// <summary>Works once in a process. A frame that needs a drawing before the library is up waits for it.</summary>
    public static void Begin() => _ = Work.Value;

    // Drawings only: the art that is painted in code shares fonts and paths with the main thread.
    private static void DrawFirstPictures()
    {
        using var surface = SKSurface.CreateNull(1, 1);
        foreach (var sprite in (Sprite[])[Icons.Coin, Icons.Diamond, Icons.Joker, Icons.CoinsSmall, HeadArt.Get(1)])
            sprite.Paint(surface.Canvas);
    }
}
