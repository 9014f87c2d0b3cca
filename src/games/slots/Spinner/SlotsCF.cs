namespace SlotsGame.Commom;

/// <summary>The keys of the data attached to cell objects, and the drawing of win lines.</summary>
public static class SlotsCF
{
    public const string PosIndexKey = nameof(PosIndexKey);

    /// <summary>Whether the reels were spinning when the cell's symbol was drawn.</summary>
    public const string IsBlurIconKey = nameof(IsBlurIconKey);
    public const string DataIndexKey = nameof(DataIndexKey);
    public const string StickyItemHeadKey = nameof(StickyItemHeadKey);
    public const string StickyItemKey = nameof(StickyItemKey);
    public const string ReelItemSpinerKey = nameof(ReelItemSpinerKey);
    public const string ReelItemIsShowKey = nameof(ReelItemIsShowKey);

    /// <summary>Copies the model and leads its line through the cells. A model without a line gives nothing.</summary>
    /// <param name="items">At least one cell.</param>
    /// <param name="posGeter">The place in the world of a reel and row.</param>
    /// <param name="offset">How far the line runs on to the left of the first cell and to the right of the last.</param>
    public static Polyline? DrawWinLine<T>(
        IEnumerable<MatchItem<T>> items,
        SceneObject? linePrefab,
        SceneObject? contaner,
        Func<int, int, Vector3> posGeter,
        float offset)
        where T : ReelItem
    {
        if (linePrefab?.Get<Polyline>() is null)
            return null;

        var depth = linePrefab.Transform.Position.Z;
        var points = items.Select(cell => posGeter(cell.ReelIndex, cell.RowIndex) with { Z = depth }).ToList();
        ArgumentOutOfRangeException.ThrowIfZero(points.Count, nameof(items));

        var line = PCF.CreateObj(linePrefab, contaner).Require<Polyline>();
        line.Points = [points[0] - offset * Vector3.UnitX, .. points, points[^1] + offset * Vector3.UnitX];
        return line;
    }
}
