using System.Diagnostics.CodeAnalysis;

namespace Bingo;

/// <summary>The state of a card. A card is in play while it is in <see cref="Operation"/>.</summary>
public enum PanelSate
{
    None = 0,
    StartInit = 1,
    Operation = 2,
    CantOpration = 3,
    BingoRight = 4,
    BingoError = 5,
}

/// <summary>One bingo card: its cells with their numbers, its pattern model, and the bingos that it has scored.</summary>
public partial class BingoPanel(BingoEngine? engine, BingoShape shapeManager) : DataContanerBase
{
    /// <summary>The card's position among the engine's cards.</summary>
    public int PanelId { get; set; }

    public BingoEngine? Engine { get; } = engine;

    public PanelSate PanelSate { get; protected set; } = PanelSate.StartInit;

    public int HoriCount => ShapeManager.Hori;

    public int VertCount => ShapeManager.Vert;

    /// <summary>The cells by row, then column.</summary>
    public BingoNode[,] NodeTable { get; } = new BingoNode[shapeManager.Vert, shapeManager.Hori];

    /// <summary>Every cell, row by row.</summary>
    public List<BingoNode> AllNodes { get; } = [];

    public Dictionary<int, BingoNode> NumberToNodeMap { get; } = [];

    /// <summary>How many bingos the game plans for this card.</summary>
    public int TargetBingoCount { get; set; }

    /// <summary>The bingos scored so far, oldest first.</summary>
    public List<PanelBingoInfo> BingoInfos { get; } = [];

    public BingoShape ShapeManager { get; } = shapeManager;

    /// <summary>Makes the cell at a column and a row, for a game with a cell class of its own.</summary>
    public Func<BingoPanel, int, int, BingoNode>? NodeCreater { get; set; }

    /// <summary>Gives the numbers of the cells, which must be distinct.</summary>
    public Func<BingoPanel, List<CellNumber>?>? NumberCreater { get; set; }

    /// <summary>The middle cell; null unless both sides are odd.</summary>
    public BingoNode? CenterNode =>
        int.IsOddInteger(HoriCount) && int.IsOddInteger(VertCount) ? GetNode(HoriCount / 2, VertCount / 2) : null;

    /// <summary>Whether the card is in play.</summary>
    public static bool CanOpration([NotNullWhen(true)] BingoPanel? panel) => panel?.PanelSate == PanelSate.Operation;

    public void InitPanel()
    {
        CreateNodes();
        CreateNumber();
        InitNumberToNodeMap();
    }

    public void CreateNodes()
    {
        for (var row = 0; row < VertCount; row++)
        {
            for (var column = 0; column < HoriCount; column++)
                AllNodes.Add(NodeTable[row, column] = NodeCreater?.Invoke(this, column, row) ?? new(this, column, row));
        }
    }

    public void CreateNumber()
    {
        CreateNumberPre();
        foreach (var (column, row, number) in NumberCreater?.Invoke(this) ?? [])
            NodeTable[row, column].Number = number;
    }

    public void InitNumberToNodeMap()
    {
        foreach (var node in AllNodes.Where(node => node.Number is not (BingoNode.Blank or BingoNode.Unnumbered)))
            NumberToNodeMap[node.Number] = node;
    }

    public virtual void UpdatePanelState(PanelSate state) => PanelSate = state;

    /// <summary>The cell of a column and a row; null outside the grid.</summary>
    public BingoNode? GetNode(int hori, int vert) => ShapeManager[hori, vert] is null ? null : NodeTable[vert, hori];

    /// <summary>The cells of a row; null outside the grid.</summary>
    public List<BingoNode>? GetHoriNodes(int vert) =>
        GetNode(0, vert) is null ? null : AllNodes.FindAll(node => node.VertIndex == vert);

    /// <summary>The cells of a column; null outside the grid.</summary>
    public List<BingoNode>? GetVertNodes(int hori) =>
        GetNode(hori, 0) is null ? null : AllNodes.FindAll(node => node.HoriIndex == hori);

    public List<BingoNode> ShapeNodesToBingoNodes(IEnumerable<BingoShapeNode>? shapeNodes) =>
        [.. shapeNodes?.Select(ShapeNodeToBingoNode).OfType<BingoNode>() ?? []];

    public BingoNode? ShapeNodeToBingoNode(BingoShapeNode? shapeNode) =>
        shapeNode is null ? null : GetNode(shapeNode.Hori, shapeNode.Vert);

    /// <summary>The place to set numbers by hand. The cells exist, and the planner keeps the numbers that it finds.</summary>
    protected virtual void CreateNumberPre() { }
}
