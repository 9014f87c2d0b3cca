namespace CFramework;

/// <summary>
/// Shows a large data grid in its rectangle and reports the gestures made on it. It never moves or zooms by itself: the owner
/// answers with <c>grid.MoveGird</c> and <see cref="DoScale"/>. The node objects must not take the pointer.
/// </summary>
public partial class DragFixCountGrid : Component, ISupuerGridDataCtrl
{
    public SuperGird<ColorGridNode>? grid;

    /// <summary>The size of a node at zoom 1.</summary>
    public float nodeStartWidth, nodeStartHeight;

    public Action<ColorGridNode>? onGridNodeCreate;

    /// <summary>Told when a node was recycled or laid out afresh.</summary>
    public Action<ColorGridNode>? onGridNodeUpdateDataIndex;

    private SceneObject? nodePrefab;
    private float nowScale = 1;

    public Transform panleRect => Transform;

    /// <summary>The view as (top, bottom, left, right).</summary>
    public Vector4 activeSize => new Vector4(Transform.Size.Y, -Transform.Size.Y, -Transform.Size.X, Transform.Size.X) / 2;

    public bool gridIsCreated => grid is not null;

    public Vector3 rectLeftUpPos => new(activeSize.Z, activeSize.X, 0);

    /// <param name="startPos">The centre of the upper left node.</param>
    public void CreateGrid(
        SceneObject nodePrefab,
        int dataHoriCount,
        int dataVertCount,
        float nodeWith,
        float nodeHeight,
        int startDataIndex,
        Vector3 startPos)
    {
        (this.nodePrefab, nodeStartWidth, nodeStartHeight) = (nodePrefab, nodeWith, nodeHeight);
        grid = new SuperGird<ColorGridNode>(this, dataHoriCount, dataVertCount);
        grid.SetGridData(activeSize, nodeWith, nodeHeight, startPos, startDataIndex);
        grid.CreateGridNodes();
    }

    public void UpdateGrid(Vector3 startPos, int startDataIndex, float gridNodeWidth, float gridNodeHeight) =>
        grid?.RebuildGrid(startPos, startDataIndex, gridNodeWidth, gridNodeHeight);

    public void DoScale(float value)
    {
        nowScale = value;
        grid?.DoScale(value, nodeStartWidth, nodeStartHeight);
    }

    public ColorGridNode? GetNodeByPos(Vector3 pos) => grid?.GetNodeByPos(pos);

    /// <summary>The place in the world of the node that shows the index, or zero when none does.</summary>
    public Vector3 GetPosByDataIndex(int dataIndex) => grid?.GetNodeByDataIndex(dataIndex)?.obj?.Transform.Position ?? default;

    public void DoCreateNode(GridNode node)
    {
        if (!nodePrefab.Exists() || node is not ColorGridNode cell)
            return;

        cell.Init(ObjectCopies.CreateObj(nodePrefab, SceneObject));
        Fit(cell);
        onGridNodeCreate?.Invoke(cell);
    }

    public void DoMoveNode(GridNode node) => ((ColorGridNode)node).UpdateTouchObjPos();

    public void DoChangeDataIndex(GridNode node)
    {
        var cell = (ColorGridNode)node;
        cell.UpdateTouchObjPos();
        cell.UpdateText();
        onGridNodeUpdateDataIndex?.Invoke(cell);
    }

    /// <summary>Leaves the label's text to <see cref="onGridNodeUpdateDataIndex"/>.</summary>
    public void DoRebuildGird(GridNode node)
    {
        var cell = (ColorGridNode)node;
        Fit(cell);
        onGridNodeUpdateDataIndex?.Invoke(cell);
    }

    public bool NeedDrawGrid(GridNode node) => true;

    private void Fit(ColorGridNode cell)
    {
        cell.obj?.Transform.Size = new Vector2(cell.width, cell.height);
        cell.UpdateTouchObjPos();
        cell.ScaleText(nowScale);
    }
}
