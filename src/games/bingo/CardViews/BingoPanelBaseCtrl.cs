namespace Bingo.Common;

/// <summary>
/// The base of the view of one card. It lays out a copy of <see cref="NodePrefab"/> for each cell and turns taps into daub
/// requests; a game's view draws the card and its animations in the hooks.
/// </summary>
public partial class BingoPanelBaseCtrl : Component, IPlaneEventObj
{
    public BingoPanel? PanelData { get; private set; }

    public BingoGrid? Grid { get; protected set; }

    /// <summary>The area that the cell views fill, and their parent.</summary>
    public SceneObject GridRect { get; set; } = null!;

    /// <summary>The template of a cell view. It is hidden once it has been copied.</summary>
    public SceneObject NodePrefab { get; set; } = null!;

    /// <summary>Free for a game's own use.</summary>
    public PanelNumberCreater? NumberCreater { get; set; }

    /// <summary>Whether taps daub cells.</summary>
    public bool PlayerCanSelectNode { get; set; } = true;

    /// <summary>Free for a game's own use, as is <see cref="VertCount"/>. The grid takes its size from the card.</summary>
    public int HoriCount { get; set; } = 5;

    public int VertCount { get; set; } = 5;

    /// <summary>Whether the view shows a card that is in play.</summary>
    public bool IsInPlay => BingoPanel.CanOpration(PanelData);

    /// <summary>Every cell view, row by row; none before a card is bound.</summary>
    public IReadOnlyList<BingoGridNode> Cells => Grid?.AllNodes ?? [];

    /// <summary>Binds the first card, and builds the cell views for it.</summary>
    public virtual void InitPanel(BingoPanel? panelData)
    {
        if (panelData is null)
            return;

        Bind(panelData);
        CreateGrid(panelData.HoriCount, panelData.VertCount);
        CreateGridNodeItems();
        ShowPanelData();
    }

    /// <summary>Shows another card of the same size in the cell views that there are.</summary>
    /// <param name="isClearnOld">For overrides; the base has nothing to clear.</param>
    public virtual void UpdatePanelData(BingoPanel panelData, bool isClearnOld = false)
    {
        Bind(panelData);
        UpdatePanelAllNodes();
        ShowPanelData();
    }

    /// <summary>The place to draw the card, whenever one has been bound.</summary>
    public virtual void ShowPanelData() { }

    /// <summary>Points every cell view at the bound card's cell in its place.</summary>
    public virtual void UpdatePanelAllNodes()
    {
        foreach (var cell in Cells)
            BindCell(cell);
    }

    /// <summary>The place to react to a number that is called while the card is in play.</summary>
    public virtual void DoCallNumberThing(int number) { }

    /// <summary>The cell views that show one of the numbers and are not daubed, in the order of the numbers.</summary>
    public virtual List<BingoGridNode> GetMissNodes(IEnumerable<int>? callNumbers)
    {
        var open = PanelData?.FindAllNodes(BingoNode.NoSelect) ?? [];
        return BingoNodeToGridNodes(callNumbers?.Select(number => open.Find(node => node.Number == number)));
    }

    /// <summary>The cell views of the pattern that a rocket would complete.</summary>
    public virtual List<BingoGridNode> GetUseRocketNodes() =>
        ShapeNodesToGridNodes(PanelData?.GetUseRoketSelectShape(1).FirstOrDefault()?.Nodes);

    /// <summary>The place to fire a rocket at this card.</summary>
    public virtual void UseRocket() { }

    public List<BingoGridNode> ShapeNodesToGridNodes(IEnumerable<BingoShapeNode?>? shapeNodes) =>
        [.. shapeNodes?.Select(ShapeNodesToGridNode).OfType<BingoGridNode>() ?? []];

    public BingoGridNode? ShapeNodesToGridNode(BingoShapeNode? shapeNode) =>
        shapeNode is null ? null : Grid?.GetNode(shapeNode.Hori, shapeNode.Vert);

    public List<BingoGridNode> BingoNodeToGridNodes(IEnumerable<BingoNode?>? bingoNodes) =>
        [.. bingoNodes?.Select(BingoNodeToGridNode).OfType<BingoGridNode>() ?? []];

    public BingoGridNode? BingoNodeToGridNode(BingoNode? bingoNode) =>
        bingoNode is null ? null : Grid?.GetNode(bingoNode.HoriIndex, bingoNode.VertIndex);

    protected virtual void CreateGrid(int horiCount, int vertCount)
    {
        var area = GridRect.Transform.Rect;
        var (width, height) = (area.Width / horiCount, area.Height / vertCount);
        Grid = new(horiCount, vertCount, width, height, new(area.Left + width / 2, area.Top - height / 2, 0));
    }

    protected virtual void CreateGridNodeItems()
    {
        foreach (var cell in Cells)
        {
            BindCell(cell);
            cell.NodeObj = PCF.CreateLocalObj(NodePrefab, GridRect, cell.pos);
            InitBingoGrideNode(cell, cell.NodeObj);
        }

        NodePrefab.Active = false;
    }

    /// <summary>Sizes a new cell view. The place to find its parts.</summary>
    protected virtual void InitBingoGrideNode(BingoGridNode node, SceneObject nodeObj) =>
        nodeObj.Transform.Size = new(node.width, node.height);

    private void Bind(BingoPanel panel)
    {
        PanelData = panel;
        panel.SetItemObj(this);
    }

    private void BindCell(BingoGridNode cell) => cell.NodeData = PanelData!.NodeTable[cell.vertPosIndex, cell.horiPosIndex];
}
