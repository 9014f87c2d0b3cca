namespace Bingo;

/// <summary>The number for the cell at a column and a row.</summary>
public readonly record struct CellNumber(int Hori, int Vert, int Number);

/// <summary>
/// Fills a card so that the outcome of the game is known: only chosen cells get numbers that will be called. Each column
/// has a range of 15 numbers of its own.
/// </summary>
public class PanelNumberCreater
{
    private const int NumbersPerColumn = 15;
    private const float LowShare = 0.4f;
    private const float HighShare = 0.7f;

    /// <summary>The range from which the count of cells with a called number is drawn, its high end excluded.</summary>
    public (int Low, int High) GetWillCallCountRange(BingoPanel panel, int systemCallCount)
    {
        return (Share(LowShare), Share(HighShare));

        int Share(float share) => Math.Min(systemCallCount, (int)MathF.Round(panel.HoriCount * panel.VertCount * share));
    }

    /// <summary>A number for every cell, column by column. A cell that has a number keeps it.</summary>
    /// <param name="systemCallNumber">Every number that the game will call.</param>
    /// <param name="isOnlySpecil">Whether only the must-call cells get called numbers.</param>
    public List<CellNumber> CreatePanelNumbers(BingoPanel? panel, IReadOnlyList<int> systemCallNumber, bool isOnlySpecil = false)
    {
        if (panel is null)
            return [];

        var remaining = PlanCalledCells(panel, systemCallNumber.Count, isOnlySpecil);
        List<CellNumber> numbers = [];
        for (var column = 0; column < panel.HoriCount; column++)
        {
            var cells = panel.GetVertNodes(column)!;
            var range = Enumerable.Range(column * NumbersPerColumn + 1, NumbersPerColumn);
            var pools = range.Except(cells.Select(cell => cell.Number)).Shuffled().ToLookup(systemCallNumber.Contains);
            Queue<int> called = new(pools[true]), uncalled = new(pools[false]);

            foreach (var cell in cells)
            {
                var number = cell.Number != BingoNode.Unnumbered ? cell.Number
                    : WantsCall(cell.ToShapeNode()!, remaining) ? Take(called, uncalled)
                    : Take(uncalled, called);
                if (systemCallNumber.Contains(number))
                    remaining--;
                numbers.Add(new(column, cell.VertIndex, number));
            }
        }

        return numbers;
    }

    private static bool IsOptional(BingoShapeNode node) =>
        node is { IsMustCallNode: false, IsAvoidCallNode: false, IsClassKeyNode: false };

    private static bool WantsCall(BingoShapeNode node, int remaining) =>
        node.IsMustCallNode || (remaining > 0 && node.IsMaybeCallNode && IsOptional(node));

    private static int Take(Queue<int> wanted, Queue<int> fallback) =>
        wanted.TryDequeue(out var number) || fallback.TryDequeue(out number) ? number : BingoNode.Blank;

    /// <summary>Picks the optional cells, and answers how many cells are to get a called number in all.</summary>
    private int PlanCalledCells(BingoPanel panel, int callCount, bool isOnlySpecil)
    {
        var nodes = panel.ShapeManager.AllNodes;
        var mustCount = nodes.Count(node => node.IsMustCallNode);
        if (isOnlySpecil)
            return mustCount;

        var (low, high) = GetWillCallCountRange(panel, callCount);
        var planned = RandomHelper.Random(low, high);
        foreach (var node in nodes.Where(IsOptional).Shuffled().Take(planned - mustCount))
            node.IsMaybeCallNode = true;
        return planned;
    }
}
