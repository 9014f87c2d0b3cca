using System.Text.Json;
using CFramework;

namespace Corvane.Desktop;

/// <summary>
/// Makes the first, slow uses of the libraries that the start needs on other cores, while this one opens the window: the
/// reading of the player record, the typefaces and the vector art's renderer.
/// </summary>
internal static class WarmUp
{
    private const string Picture =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="1" height="1"/></svg>""";

    public static void Begin()
    {
        Queue(Serializer);
        Queue(Fonts.Prepare);
        Queue(VectorArt);
    }

    private static void Queue(Action work) => ThreadPool.UnsafeQueueUserWorkItem(_ => Run(work), null);

    private static void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // The real uses will meet it again and report it.
        }
    }

    // A round trip through the record's contract, which the real reading then finds made.
    private static void Serializer() => _ = RecordJson.Read<PlayerGD>(RecordJson.Write(new PlayerGD()));

    private static void VectorArt()
    {
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(2, 2));
        Sprite.FromSvg("WarmUp", () => Picture).Paint(surface.Canvas);
    }
}
