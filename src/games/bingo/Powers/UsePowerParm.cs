namespace Bingo.Common;

/// <summary>One use of a power, as a game passes it with <see cref="BingoGameEvent.UsePowers"/>.</summary>
public class UsePowerParm : DataContanerBase
{
    public ToolsItem? Item { get; set; }

    /// <summary>The cells that the power acts on.</summary>
    public List<BingoNode> Nodes { get; set; } = [];
}
