namespace SlotsGame.Commom;

/// <summary>
/// A column or row of cells that scrolls through a window and stops on a chosen strip position. The cells run from the top or
/// the left, and there is just one more of them than the window holds. Window and cells have their pivots in the middle.
/// </summary>
public partial class SlotReelSpinner : Component, ISlotReelSpinner
{
    private readonly List<ReelCell> reelItems = [];

    /// <summary>The window's low (A) and high (B) edge along the axis.</summary>
    private CTuple<float, float> moveRange = new();
    private Axis direction = Axis.Y;
    private float itemHeight;
    private SceneObject? itemPrefab;
    private SceneObject? contaner;
    private Action<ISlotReelSpinner, IReelCell>? itemDataIndexUpdate;
    private Action<ISlotReelSpinner, IReelCell>? itemViewIndexUpdate;

    public string SpinerName { get; set; } = nameof(SlotReelSpinner);

    /// <summary>0 for a horizontal reel, 1 for a vertical one. Set it before <see cref="Init"/>.</summary>
    public int ScrollDirection { get => (int)direction; set => direction = (Axis)value; }

    public int RowCount { get; private set; }

    public int Index { get; private set; }

    public float ContanerSize => moveRange.B - moveRange.A;

    public string ItemPoolKey => $"{SpinerName}_{Index}_{GetHashCode()}";

    /// <summary>The edge of the window at which its first row lies.</summary>
    private float StartEdge => direction == Axis.Y ? moveRange.B : moveRange.A;

    /// <summary>The sign of a step from one cell to the next.</summary>
    private int LayoutSign => direction == Axis.Y ? -1 : 1;

    public void Init(
        int index,
        int rowCount,
        Action<ISlotReelSpinner, IReelCell>? itemDataIndexUpdate,
        Action<ISlotReelSpinner, IReelCell>? itemViewIndexUpdate,
        SceneObject? itemPrefab,
        SceneObject? contaner = null)
    {
        (Index, RowCount) = (index, rowCount);
        (this.itemDataIndexUpdate, this.itemViewIndexUpdate) = (itemDataIndexUpdate, itemViewIndexUpdate);
        (this.itemPrefab, this.contaner) = (itemPrefab, contaner ?? SceneObject);
        itemHeight = itemPrefab is null ? 0 : SizeOf(itemPrefab);
    }

    public void CreateItems(int startIndex)
    {
        if (contaner is null || itemPrefab is null)
        {
            Util.LogWarning($"{GetType().Name} Dont Init!!!");
            return;
        }

        // Pooled objects are children of the window too, and must not be handed out once they are cells again.
        ForgetPool();
        reelItems.Clear();
        moveRange = CTuple.Create(-SizeOf(contaner) / 2, SizeOf(contaner) / 2);
        var count = (int)MathF.Ceiling(ContanerSize / itemHeight) + 1;
        while (contaner.Children.Count < count)
            CreateItem();

        var edge = StartEdge;
        foreach (var (place, child) in contaner.Children.Index())
        {
            child.Active = place < count;
            if (!child.Active)
                continue;

            reelItems.Add(new ReelCell(child, startIndex + place, place, startIndex + place));
            edge = PlaceBeyond(reelItems[^1], edge, LayoutSign);
        }

        foreach (var cell in reelItems)
        {
            itemDataIndexUpdate?.Invoke(this, cell);
            itemViewIndexUpdate?.Invoke(this, cell);
        }
    }

    public void RemoveAllItems()
    {
        reelItems.ForEach(Release);
        reelItems.Clear();
    }

    /// <summary>An object that was a cell, still hidden, or else a new one.</summary>
    public SceneObject? GetItemFromPool() => ObjectHelper.GetFromPool<SceneObject>(ItemPoolKey) ?? CreateItem();

    protected override void OnDestroy() => ForgetPool();

    private SceneObject? CreateItem() => itemPrefab is null ? null : PCF.CreateLocalObj(itemPrefab, contaner, Vector3.Zero);

    private void Release(ReelCell cell)
    {
        cell.Obj.Active = false;
        ObjectHelper.PushToPool(ItemPoolKey, cell.Obj);
    }

    private void ForgetPool() => ObjectHelper.ClearnPool<SceneObject>(ItemPoolKey);

    private float SizeOf(SceneObject obj) => obj.Transform.Size[ScrollDirection];

    private float PositionOf(ReelCell cell) => cell.Obj.Transform.LocalPosition[ScrollDirection];

    /// <summary>The cell's high edge for the side 1, its low edge for -1.</summary>
    private float EdgeOf(ReelCell cell, int side) => PositionOf(cell) + side * SizeOf(cell.Obj) / 2;

    /// <summary>How far the cell's middle lies past the start edge, in the direction of the rows.</summary>
    private float DepthOf(ReelCell cell) => (PositionOf(cell) - StartEdge) * LayoutSign;

    private void SetPosition(ReelCell cell, float position)
    {
        var place = cell.Obj.Transform.LocalPosition;
        place[ScrollDirection] = position;
        cell.Obj.Transform.LocalPosition = place;
    }

    /// <summary>Puts the cell against that side of an edge, and answers the cell's far edge.</summary>
    private float PlaceBeyond(ReelCell cell, float edge, int side)
    {
        SetPosition(cell, edge + side * SizeOf(cell.Obj) / 2);
        return EdgeOf(cell, side);
    }
}
