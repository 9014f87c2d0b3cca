using SkiaSharp;

namespace Corvane.Platform;

/// <summary>The device rectangles that must be drawn again: a few, each the union of the changes near one another.</summary>
internal sealed class Damage
{
    private const int MostAreas = 6;

    // Two changes this close are drawn as one, which costs less than the edges between them.
    private const int Near = 24;

    // Past this share of the window, drawing it all costs no more than drawing the parts.
    private const float MostShare = 0.6f;

    private readonly List<SKRectI> areas = [];

    public void Clear() => areas.Clear();

    /// <summary>Adds where a graphic was and where it is now.</summary>
    public void Add(SKRectI before, SKRectI now)
    {
        Add(before);
        Add(now);
    }

    public bool Covers(SKRectI screen) =>
        areas.Sum(area => (long)area.Width * area.Height) >= MostShare * screen.Width * screen.Height;

    public List<SKRectI> Within(SKRectI screen) =>
        [.. areas.Select(area => SKRectI.Intersect(area, screen)).Where(area => !area.IsEmpty)];

    private void Add(SKRectI area)
    {
        if (area.IsEmpty)
            return;

        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var grown = SKRectI.Inflate(areas[i], Near, Near);
            if (!grown.IntersectsWith(area))
                continue;

            area = SKRectI.Union(area, areas[i]);
            areas.RemoveAt(i);
            i = areas.Count;
        }

        areas.Add(area);
        if (areas.Count > MostAreas)
        {
            var all = areas.Aggregate(SKRectI.Union);
            areas.Clear();
            areas.Add(all);
        }
    }
}
