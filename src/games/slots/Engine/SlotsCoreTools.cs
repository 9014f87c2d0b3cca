namespace SlotsGame.Core;

/// <summary>Walks the window and builds pay-table keys.</summary>
public static class SlotsCoreTools
{
    /// <summary>Visits every (reel, row, cell), reel by reel. A slot that has no cell yet gives null.</summary>
    public static void Foreach<T>(this ISlotsEngine<T>? engine, Action<int, int, MatchItem<T>?>? action) where T : ReelItem
    {
        if (action is null)
            return;

        engine.Foreach((reel, row, cell) =>
        {
            action(reel, row, cell);
            return true;
        });
    }

    /// <summary>The same walk, up to the first cell for which the predicate is false.</summary>
    public static void Foreach<T>(this ISlotsEngine<T>? engine, Func<int, int, MatchItem<T>?, bool>? predicate)
        where T : ReelItem
    {
        if (engine is null || predicate is null)
            return;

        foreach (var (index, reel) in engine.Reels.Index())
        {
            for (var row = 0; row < reel.ResultCount; row++)
            {
                if (!predicate(index, row, reel[row]))
                    return;
            }
        }
    }

    /// <summary>The key of a run. It is named after its first symbol that is not wild, or else after its first wild.</summary>
    public static string GetLineMatchKey<T>(IReadOnlyList<MatchItem<T>> cells) where T : ReelItem
    {
        var naming = cells.FirstOrDefault(cell => cell.Id is { IsWild: false }, cells[0]);
        return GetLineMatchKey(naming.Id ?? throw new ArgumentException("The run shows no symbol.", nameof(cells)), cells.Count);
    }

    /// <summary>A key such as "3_A".</summary>
    public static string GetLineMatchKey(ReelItem symbol, int count) => $"{count}_{symbol.GetStringKey()}";
}
