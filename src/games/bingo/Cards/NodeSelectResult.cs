namespace Bingo;

/// <summary>The outcome of one daub. It holds no verdict: a right daub shows in the state of its cell.</summary>
public class NodeSelectResult(BingoPanel panel, BingoNode node, int selectType) : DataContanerBase
{
    public BingoNode Node { get; } = node;

    public BingoPanel Panel { get; } = panel;

    /// <summary>One of the daub kinds of <see cref="BCCDAF"/>.</summary>
    public int SelectType { get; } = selectType;

    /// <summary>The steps with which the card's view shows a right daub.</summary>
    public TaskQuence? TaskQuence { get; set; }

    /// <summary>Whether no card was left in play after this daub.</summary>
    public bool IsGameOver { get; set; }

    /// <summary>The patterns that this daub completed.</summary>
    public List<BingoShapeItem> ShapeItems { get; } = [];

    /// <summary>The bingos that this daub scored.</summary>
    public List<PanelBingoInfo> BingoInfos { get; } = [];
}
