namespace CFramework;

/// <summary>
/// Shows a large data grid through as many nodes as cover one rectangle. It works out positions and data indices and owns no
/// scene objects; a data controller hears of every change. Row 0 is at the top and y grows upward.
/// </summary>
public partial class SuperGird<T>
    where T : GridNode, new()
{
    private const string LineColorProperty = "_Color";

    protected float _gridNodeWidth;
    protected float _gridNodeHeight;
    protected int _horiNodeCount;
    protected int _vertNodeCount;
    protected int _dataHoriNodeCount;
    protected int _dataVertNodeCount;

    /// <summary>The centre of the upper left node when the grid was last laid out.</summary>
    protected Vector3 _startPos;

    protected int _startDataIndex;

    /// <summary>The visible rectangle as (top, bottom, left, right).</summary>
    protected Vector4 _activeSize;

    /// <summary>The rows, from the top. Empty until <see cref="CreateGridNodes"/>.</summary>
    protected List<List<T>> _gridNodes = [];

    protected ISupuerGridDataCtrl? _dataCtrl;
    protected Func<T>? _nodeCreater;

    public SuperGird()
    {
    }

    public SuperGird(ISupuerGridDataCtrl? dataCtrl, int dataHoriCount, int datavertCount, Func<T>? nodeCreater = null) =>
        (_dataCtrl, _dataHoriNodeCount, _dataVertNodeCount, _nodeCreater) = (dataCtrl, dataHoriCount, datavertCount, nodeCreater);

    public int vertiCount => _vertNodeCount;

    public int horiCount => _horiNodeCount;

    public float gridNodeWidth => _gridNodeWidth;

    public float gridNodeHeight => _gridNodeHeight;

    public Vector3 startPos => _startPos;

    /// <summary>The upper left node.</summary>
    public T? head => this[0, 0];

    /// <summary>The lower right node.</summary>
    public T? tail => this[_vertNodeCount - 1, _horiNodeCount - 1];

    private Vector2 NodeSize => new(_gridNodeWidth, _gridNodeHeight);

    private Rect ActiveArea => Rect.Between(new(_activeSize.Z, _activeSize.Y), new(_activeSize.W, _activeSize.X));

    private IEnumerable<T> Nodes => _gridNodes.SelectMany(row => row);

    /// <summary>Outside the nodes it reads null and ignores a write.</summary>
    public T? this[int vert, int hori]
    {
        get => Holds(vert, hori) ? _gridNodes[vert][hori] : null;
        set
        {
            if (value is not null && Holds(vert, hori))
                _gridNodes[vert][hori] = value;
        }
    }

    /// <summary>Sets up as many nodes as cover the rectangle (top, bottom, left, right), and drops the present ones.</summary>
    public void SetGridData(
        Vector4 activeSize, float width, float height, Vector3 startPos, int startDataIndex, Func<T>? nodeCreater = null)
    {
        (_activeSize, _startDataIndex) = (activeSize, startDataIndex);
        SetGridData(Covering(ActiveArea.Width, width), Covering(ActiveArea.Height, height), width, height, startPos, nodeCreater);

        static int Covering(float length, float size) => size > 0 ? (int)MathF.Ceiling(length / size) : 0;
    }

    /// <summary>Sets up that many columns and rows, and drops the present nodes.</summary>
    public void SetGridData(
        int horiCount, int vertCount, float width, float height, Vector3 startPos, Func<T>? nodeCreater = null)
    {
        (_horiNodeCount, _vertNodeCount, _gridNodeWidth, _gridNodeHeight) = (horiCount, vertCount, width, height);
        (_startPos, _nodeCreater, _gridNodes) = (startPos, nodeCreater, []);
    }

    public void CreateGridNodes()
    {
        _gridNodes = [];
        if (!Recycling.CheckItemSize(Math.Min(_gridNodeWidth, _gridNodeHeight), this))
            return;

        for (var row = 0; row < _vertNodeCount; row++)
        {
            List<T> nodes = [];
            for (var column = 0; column < _horiNodeCount; column++)
            {
                var node = _nodeCreater?.Invoke() ?? new T();
                Place(node, column, row);
                node.dataIndex = DataIndexAt(column, row);
                _dataCtrl?.DoCreateNode(node);
                nodes.Add(node);
            }

            _gridNodes.Add(nodes);
        }
    }

    /// <summary>The nodes of a row from left to right.</summary>
    public List<T>? GetHoriNodes(int vertex) => Holds(vertex, 0) ? [.. _gridNodes[vertex]] : null;

    /// <summary>The nodes of a column from top to bottom.</summary>
    public List<T>? GetVertNodes(int hori) => Holds(0, hori) ? _gridNodes.ConvertAll(row => row[hori]) : null;

    public T? GetNodeByDataIndex(int dataIndex) => Nodes.FirstOrDefault(node => node.dataIndex == dataIndex);

    /// <summary>The node that now lies under a point of the visible rectangle.</summary>
    public virtual T? GetNodeByPos(Vector3 position) =>
        head is { } first && ActiveArea.Contains(position.Flat()) ? NodeUnder(position, first.pos) : null;

    public virtual T? GetNode(int horIndex, int vertex) => this[vertex, horIndex];

    /// <summary>The node under a point as the grid was last laid out, whatever moves were made since.</summary>
    public virtual T? GetNodeByLocalPos(Vector3 gridLocalPos) => NodeUnder(gridLocalPos, _startPos);

    /// <summary>Lays the nodes out afresh. They keep their data indices.</summary>
    public virtual void RebuildGrid(Vector3 startPos) => Rebuild(startPos, renumber: false);

    public virtual void RebuildGrid(Vector3 startPos, int startDataIndex, float nodeWidth, float nodeHeight)
    {
        if (head is null || !Recycling.CheckItemSize(Math.Min(nodeWidth, nodeHeight), this))
            return;

        (_startDataIndex, _gridNodeWidth, _gridNodeHeight) = (startDataIndex, nodeWidth, nodeHeight);
        Rebuild(startPos, renumber: true);
    }

    /// <summary>Outlines, for this frame and in the material's "_Color", the nodes that the data controller picks.</summary>
    public virtual void DrawGrid(SceneObject parent, Material? m_LineMaterial)
    {
        if (head is null || _dataCtrl is null)
            return;

        var (sketch, color) = (Sketch.On(parent), m_LineMaterial?.Get<Color?>(LineColorProperty) ?? Color.White);
        foreach (var node in Nodes.Where(_dataCtrl.NeedDrawGrid))
        {
            node.UpdateBunods();
            sketch.Line(color, node.leup.Flat(), node.reup.Flat(), node.redow.Flat(), node.ledow.Flat(), node.leup.Flat());
        }
    }

    private bool Holds(int row, int column) =>
        row >= 0 && row < _gridNodes.Count && column >= 0 && column < _gridNodes[row].Count;

    private int DataIndexAt(int column, int row) => _startDataIndex + column + row * _dataHoriNodeCount;

    private T? NodeUnder(Vector3 point, Vector3 firstCentre)
    {
        var place = (new Vector2(point.X - firstCentre.X, firstCentre.Y - point.Y) + NodeSize / 2) / NodeSize;
        return GetNode((int)MathF.Floor(place.X), (int)MathF.Floor(place.Y));
    }

    private void Place(T node, int column, int row)
    {
        (node.horiPosIndex, node.vertPosIndex, node.width, node.height) = (column, row, _gridNodeWidth, _gridNodeHeight);
        node.pos = _startPos + new Vector3(column * _gridNodeWidth, -row * _gridNodeHeight, 0);
    }

    private void Rebuild(Vector3 start, bool renumber)
    {
        if (head is null)
            return;

        _startPos = start;
        foreach (var (row, nodes) in _gridNodes.Index())
        {
            foreach (var (column, node) in nodes.Index())
            {
                Place(node, column, row);
                if (renumber)
                    node.dataIndex = DataIndexAt(column, row);
                _dataCtrl?.DoRebuildGird(node);
            }
        }
    }
}
