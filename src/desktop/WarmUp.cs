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

    private static CountdownEvent? underWay;
    private static volatile bool isEnding;

    public static void Begin()
    {
        Action[] work = [Serializer, Fonts.Prepare, VectorArt];
        underWay = new CountdownEvent(work.Length);
        foreach (var part in work)
            ThreadPool.UnsafeQueueUserWorkItem(_ => Run(part), null);
    }

    /// <summary>
    /// Drops the work that has not begun and waits for the rest. Call it before the process ends, however soon that is: the
    /// libraries' own tidying at the exit pulls their state from under work still in them, and the exit becomes a crash.
    /// </summary>
    public static void Finish()
    {
        isEnding = true;
        underWay?.Wait();
    }

    private static void Run(Action work)
    {
        try
        {
            if (!isEnding)
                work();
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // The real uses will meet it again and report it.
        }
        finally
        {
            underWay!.Signal();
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
