/*
 * Turns a tint and a control look into a colour filter, or null where the picture needs no change.
 * Get looks the pair up and calls Create only on a miss. The cache owns its filters, so callers
 * must not dispose them.
 */
using SkiaSharp;

namespace Corvane.Platform;

/// <summary>The colour filters for a tint combined with a control's look, kept because few differ.</summary>
internal sealed class TintFilters : IDisposable
{
    private const int Capacity = 256;

    private readonly Dictionary<(SKColor Tint, ControlLook Look), SKColorFilter> filters = [];

    public SKColorFilter? Get(Color tint, ControlLook look)
    {
        // Alpha is left out of the key, so tints that differ only in alpha share a filter.
        SKColor opaque = tint.WithAlpha(1);
        if (opaque == SKColors.White && look == ControlLook.Normal)
            return null;
        if (filters.TryGetValue((opaque, look), out var filter))
            return filter;

        // A full cache is emptied whole, which also disposes the filters handed out earlier.
        if (filters.Count == Capacity)
            Dispose();
        return filters[(opaque, look)] = Create(tint, look);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static SKColorFilter Create(Color tint, ControlLook look)
    {
        // A plain tint has a much faster form than a matrix on the processor.
        if (look == ControlLook.Normal)
            return SKColorFilter.CreateBlendMode(tint.WithAlpha(1), SKBlendMode.Modulate);

        var (saturation, gain, lift) = look switch
        {
            ControlLook.Hovered => (1, 1.05f, 0.04f),
            ControlLook.Pressed => (1, 0.86f, 0),
            _ => (0.2f, 0.55f, 0.08f),
        };
        var channels = new Vector3(tint.R, tint.G, tint.B) * gain;
        // Every output channel gets this same gray plus its own share: white in the last look
        // gives 0.8 * 0.55 + 0.2 * 0.55 + 0.08 = 0.63.
        var gray = new Vector3(0.3f, 0.59f, 0.11f) * (1 - saturation) * channels;
        var own = channels * saturation;
        return SKColorFilter.CreateColorMatrix(
        [
            gray.X + own.X, gray.Y, gray.Z, 0, lift,
            gray.X, gray.Y + own.Y, gray.Z, 0, lift,
            gray.X, gray.Y, gray.Z + own.Z, 0, lift,
            0, 0, 0, 1, 0,
        ]);
    }
}
