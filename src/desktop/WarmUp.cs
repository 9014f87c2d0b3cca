using CFramework;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Corvane.Desktop;

/// <summary>
/// Makes the first, slow uses of the libraries that the start needs on another core, while this one opens the window:
/// the serializer's look at the player record, and the vector art's parser.
/// </summary>
internal static class WarmUp
{
    private const string Picture =
        """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 2 2"><rect width="1" height="1"/></svg>""";

    public static void Begin() => ThreadPool.UnsafeQueueUserWorkItem(_ => Run(), null);

    private static void Run()
    {
        try
        {
            _ = new DefaultContractResolver().ResolveContract(typeof(PlayerGD));
            var text = JsonConvert.SerializeObject(new { a = new[] { 1 } });
            _ = JsonConvert.DeserializeObject<Dictionary<string, List<int>>>(text);
            using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(2, 2));
            Sprite.FromSvg("WarmUp", () => Picture).Paint(surface.Canvas);
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException)
        {
            // The real uses will meet it again and report it.
        }
    }
}
