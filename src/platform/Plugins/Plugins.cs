using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Corvane.Platform;

/// <summary>The plug-ins that the host supplies, each null where it has none, and the way back for their answers.</summary>
public static class Plugins
{
    private static readonly ConcurrentQueue<string> Messages = new();

    static Plugins() => ProcessState.OnReset(() =>
    {
        (Device, CrashHandler, ProductBilling, RequestBilling) = (null, null, null, null);
        (MobileAds, CachedAds, OfferWall) = (null, null, null);
        Messages.Clear();
    });

    public static IDevicePlugin? Device { get; set; }

    public static ICrashHandler? CrashHandler { get; set; }

    public static IProductBilling? ProductBilling { get; set; }

    public static IRequestBilling? RequestBilling { get; set; }

    public static IMobileAds? MobileAds { get; set; }

    public static ICachedAds? CachedAds { get; set; }

    public static IOfferWall? OfferWall { get; set; }

    /// <summary>Queues a plug-in's answer as the JSON text {tag, code, data}. Any thread may call this.</summary>
    public static void Send(string tag, int code, string data = "")
    {
        Messages.Enqueue(JsonSerializer.Serialize(new { tag, code, data }));
        Runtime.Wake();
    }

    /// <summary>Takes the oldest answer that is waiting.</summary>
    public static bool TryReceive([NotNullWhen(true)] out string? json) => Messages.TryDequeue(out json);
}
