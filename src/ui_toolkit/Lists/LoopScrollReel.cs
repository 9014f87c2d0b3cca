namespace CFramework;

/// <summary>
/// A strip of cells that its owner moves by any distance. A cell that leaves the container comes back on the other side with
/// the next data index, which is never wrapped. Indices grow rightward or downward, and cells may differ in size.
/// </summary>
public class LoopScrollReel : Component
{
    /// <summary>The cells in data order.</summary>
    protected readonly List<ReelCell> reelItems = [];

    protected readonly List<ReelCell> moveOutItems = [];
    protected SceneObject? itemPrefab;

    /// <summary>Fills a cell, given its data index and its slot number. It may resize the cell.</summary>
    protected Action<SceneObject, int, int>? itemUpdateIndex;

    protected SceneObject? contaner;
    protected int direction = 1;

    /// <summary>The container's lower and upper end along the axis.</summary>
    protected (float A, float B) moveRange;

    public int Index { get; protected set; }

    /// <summary>The distance of the last move.</summary>
    public float Speed { get; protected set; }

    /// <summary>While false, cells that leave the container stay outside.</summary>
    public bool AllowUpdateItem { get; protected set; } = true;

    /// <summary>0 for a horizontal reel, 1 for a vertical one.</summary>
    public int ScrollDirection { get => direction; set => direction = value; }

    public float ContanerSize => moveRange.B - moveRange.A;

    private int Forward => direction == 0 ? 1 : -1;

    /// <summary>Takes the reel's parts and builds nothing. The container is by default the reel's own object.</summary>
    public virtual void Init(
        int index, Action<SceneObject, int, int>? updateDataIndex, SceneObject? itemPrefab, SceneObject? contaner = null) =>
        (Index, itemUpdateIndex, this.itemPrefab, this.contaner) = (index, updateDataIndex, itemPrefab, contaner ?? SceneObject);

    /// <summary>Builds the strip, or fills and lays out its cells afresh, from that data index on.</summary>
    public virtual void CreateItems(int startIndex)
    {
        if (!contaner.Exists() || !itemPrefab.Exists())
        {
            Util.LogWarning($"{GetType().Name} Dont Init!!!");
            return;
        }

        InitInerData();
        var (length, cellSize) = (contaner.Transform.Size[direction], itemPrefab.Transform.Size[direction]);
        if (!Recycling.CheckItemSize(cellSize, this))
            return;

        reelItems.Clear();
        moveRange = (-length / 2, length / 2);
        var count = (int)MathF.Ceiling(length / cellSize) + 1;
        foreach (var (slot, obj) in contaner.ShowItems(itemPrefab, count, Vector3.Zero).Index())
        {
            reelItems.Add(new ReelCell(obj, startIndex + slot) { posIndex = slot });
            Fill(reelItems[^1]);
        }

        RestItemPos(direction == 0 ? moveRange.A : moveRange.B);
    }

    /// <summary>Packs the cells edge to edge, the first touching <paramref name="startPos"/>.</summary>
    public virtual void RestItemPos(float startPos)
    {
        foreach (var cell in reelItems)
            startPos = Attach(cell, startPos, Forward);
    }

    /// <summary>Moves the strip; positive is to the right or upward.</summary>
    public virtual void DoMove(float distance)
    {
        Speed = distance;
        if (distance == 0)
            return;

        Func<float, float> moved = position => position + distance;
        foreach (var cell in reelItems)
            cell.UpdateObjPos(direction, moved);
        if (AllowUpdateItem)
            UpdateItems(distance);
    }

    /// <summary>The cell at that place, counted from the start edge.</summary>
    public virtual SceneObject? GetItem(int posIndex) => reelItems.ElementAtOrDefault(posIndex)?.obj;

    /// <summary>Runs at the start of every build.</summary>
    protected virtual void InitInerData()
    {
    }

    /// <summary>Recycles the cells that have left the container in a move of that distance.</summary>
    protected virtual void UpdateItems(float distance)
    {
        moveOutItems.Clear();
        moveOutItems.AddRange(reelItems.Where(cell => IsOutTheBouns(cell, distance)));
        if (moveOutItems.Count == 0)
            return;

        var toFront = distance * Forward > 0;
        var (anchor, step) = toFront ? (reelItems[0], -1) : (reelItems[^1], 1);
        var (outward, index) = (step * Forward, anchor.dataIndex);
        var edge = PositionOf(anchor) + anchor.GetSizeDir(direction) / 2 * outward;
        reelItems.RemoveAll(moveOutItems.Contains);
        foreach (var cell in moveOutItems)
        {
            cell.dataIndex = index += step;
            Fill(cell);
            reelItems.Insert(toFront ? 0 : reelItems.Count, cell);
            edge = Attach(cell, edge, outward);
        }
    }

    /// <summary>Whether the cell is wholly beyond the end of the container that the move goes toward.</summary>
    protected virtual bool IsOutTheBouns(ReelCell item, float distance)
    {
        var (position, half) = (PositionOf(item), item.GetSizeDir(direction) / 2);
        return distance > 0 ? position - half > moveRange.B : position + half < moveRange.A;
    }

    private float PositionOf(ReelCell cell) => cell.obj?.Transform.LocalPosition[direction] ?? 0;

    private void Fill(ReelCell cell) => itemUpdateIndex?.Invoke(cell.obj!, cell.dataIndex, cell.posIndex);

    /// <summary>Puts the cell against an edge, on the side of the sign, and answers the cell's far edge.</summary>
    private float Attach(ReelCell cell, float edge, int sign)
    {
        var size = cell.GetSizeDir(direction) * sign;
        cell.obj.SetLocalPositionAxis(direction, edge + size / 2);
        return edge + size;
    }

    /// <summary>A cell object and the data index that it shows.</summary>
    public class ReelCell(SceneObject? obj = null, int dataIndex = 0) : ICopiedWithOwner
    {
        public SceneObject? obj = obj;
        public int dataIndex = dataIndex;

        /// <summary>The slot number, given when the strip is built and kept as the cell is recycled.</summary>
        public int posIndex = -1;

        public float GetSizeDir(int dir) => obj?.Transform.Size[dir] ?? 0;

        public void UpdateObjPos(int dir, Func<float, float> updater) =>
            obj?.SetLocalPositionAxis(dir, updater(obj.Transform.LocalPosition[dir]));
    }
}
