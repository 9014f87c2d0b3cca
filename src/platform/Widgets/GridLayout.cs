namespace Corvane.Platform;

/// <summary>Rows of equal cells, filled from the upper left. The children take the size of a cell.</summary>
public sealed class GridLayout : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    /// <summary>0 means as many as fit the width.</summary>
    public int Columns { get; set; }

    private int ColumnsInUse =>
        Columns > 0
            ? Columns
            : Math.Max(1, (int)((Transform.Size.X - Padding.Total.X + Spacing.X + 0.01f) / (CellSize.X + Spacing.X)));

    protected override Vector2 Measure(Transform[] items)
    {
        var cells = new Vector2(Math.Min(items.Length, ColumnsInUse), (items.Length + ColumnsInUse - 1) / ColumnsInUse);
        return Vector2.Max(cells * (CellSize + Spacing) - Spacing, default);
    }

    protected override void Place(Transform[] items, Vector2 upperLeft, Vector2 block)
    {
        for (var i = 0; i < items.Length; i++)
        {
            var (row, column) = Math.DivRem(i, ColumnsInUse);
            items[i].Size = CellSize;
            PlaceAt(items[i], upperLeft + new Vector2(column, -row) * (CellSize + Spacing));
        }
    }
}
