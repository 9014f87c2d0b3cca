namespace Bingo;

/// <summary>How a cell is daubed. The library sets the first two; the others are for a game's own use.</summary>
public enum NodeSelectState
{
    UnSelected = 0,
    SelectedRight = 1,
    SelectedError = 2,
    WaitSelect = 3,
}

/// <summary>One cell of a card. Its static tests are conditions for the card's cell searches.</summary>
public class BingoNode(BingoPanel? panel, int horiIndex, int vertIndex) : DataContanerBase
{
    /// <summary>The <see cref="Number"/> of a cell that has yet to get one.</summary>
    public const int Unnumbered = -1;

    /// <summary>The <see cref="Number"/> of a cell that is to stay without one.</summary>
    public const int Blank = 0;

    /// <summary>Free for a game's own use.</summary>
    public int Id { get; set; }

    public BingoPanel? Panel { get; } = panel;

    /// <summary>The column.</summary>
    public int HoriIndex { get; } = horiIndex;

    /// <summary>The row.</summary>
    public int VertIndex { get; } = vertIndex;

    public int Number { get; set; } = Unnumbered;

    public NodeSelectState SelectState { get; set; }

    /// <summary>The tool that lies on the cell; of kind <see cref="ItemType.None"/> when there is none.</summary>
    public ToolsItem ItemType { get; private set; } = ToolsItem.Get(CFramework.ItemType.None);

    public bool HasTool => !ItemType.IsEqueal(CFramework.ItemType.None);

    public static bool NoCenter(BingoNode? node) => node?.Panel is { } card && !node.PosIsEqueal(card.CenterNode);

    public static bool NoSelect(BingoNode? node) => node is { Panel: not null, SelectState: not NodeSelectState.SelectedRight };

    /// <summary>Whether the cell is neither daubed nor holds a tool.</summary>
    public static bool NoSelectAndUse(BingoNode? node) =>
        node is { Panel: not null, HasTool: false, SelectState: NodeSelectState.UnSelected };

    public bool PosIsEqueal(BingoNode? node) => node is not null && node.HoriIndex == HoriIndex && node.VertIndex == VertIndex;

    /// <summary>Replaces the tool. Null changes nothing.</summary>
    public void ChangeItemType(ToolsItem? item) => ItemType = item ?? ItemType;

    /// <summary>The cell at the same place in the card's pattern model.</summary>
    public BingoShapeNode? ToShapeNode() => Panel?.ShapeManager[HoriIndex, VertIndex];

    /// <summary>Lays a tool of the item's kind on the cell, and answers the cell.</summary>
    internal BingoNode WithTool(ToolsItem item)
    {
        ChangeItemType(ToolsItem.Get(item.Type));
        return this;
    }
}
