namespace Corvane.Platform;

/// <summary>
/// Places the active children of its object, late in every frame in which something in the scene has moved, come or gone.
/// </summary>
public abstract class LayoutGroup : Component
{
    private static long arrangedAt = -1;

    public Edges Padding { get; set; }

    /// <summary>Where the children sit from left to right when there is room to spare.</summary>
    public Align Align { get; set; } = Align.Center;

    public Align VerticalAlign { get; set; } = Align.Center;

    /// <summary>Whether the object takes the width of what it holds.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>Places the children now, for code that needs their places in this frame.</summary>
    public void Arrange()
    {
        Transform[] items = [.. SceneObject.Children.Where(child => child.Active).Select(child => child.Transform)];
        var needed = Measure(items);
        var outer = needed + Padding.Total;
        if (FitsWidth || FitsHeight)
            Transform.Size = new Vector2(FitsWidth ? outer.X : Transform.Size.X, FitsHeight ? outer.Y : Transform.Size.Y);

        var rect = Transform.Rect;
        var spare = rect.Size - outer;
        var left = rect.Left + Padding.Left + spare.X * Align.Share();
        var top = rect.Top - Padding.Top - spare.Y * VerticalAlign.Share();
        Place(items, new Vector2(left, top), needed);
    }

    internal static void ArrangeAll()
    {
        // A group that resizes may unsettle the one around it.
        for (var pass = 0; pass < 3 && arrangedAt != Display.PlacementChanges; pass++)
        {
            arrangedAt = Display.PlacementChanges;
            LiveSet<LayoutGroup>.Visit(static group => group.Arrange());
        }
    }

    /// <summary>The size of the block that the items make.</summary>
    protected abstract Vector2 Measure(Transform[] items);

    protected abstract void Place(Transform[] items, Vector2 upperLeft, Vector2 block);

    protected static void PlaceAt(Transform item, Vector2 upperLeft) =>
        item.LocalPosition = (upperLeft + item.Size * (item.Pivot - Vector2.UnitY)).WithZ(item.LocalPosition.Z);

    protected override void OnEnable() => LiveSet<LayoutGroup>.Join(this);
}
