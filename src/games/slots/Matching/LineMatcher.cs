namespace SlotsGame.Core;

/// <summary>
/// Prices the run that starts each pay line. Only its full length counts: five in a row pay nothing from a table that
/// stops at four.
/// </summary>
public class LineMatcher<T> : IMatcher<T> where T : ReelItem
{
    public virtual string Key { get; set; } = "LineMatcher";

    public virtual List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T>? result) =>
        [.. engine.PayLines.Values.Select(line => GetWinLine(engine, line.Items, line)).OfType<IMatchResult<T>>()];

    public virtual LineMatchResult<T>? GetWinLine(
        ISlotsEngine<T> engine, IReadOnlyList<MatchItem<T>?> cells, ISlotsPayLine<T> line)
    {
        if (cells is not [{ } first, ..])
            throw new InvalidOperationException($"Pay line {line.Id} has no cell on the first reel.");
        if (first.Id is null)
            return null;

        List<MatchItem<T>> run = [first];
        GetMatchItems(cells, run, first.Id, 1);
        return engine.TryGetMatchType(SlotsCoreTools.GetLineMatchKey(run), out var entry) ? new(entry, run, line) : null;
    }

    /// <summary>Adds to a run of <paramref name="current"/> the cells that continue it from that index on.</summary>
    public virtual void GetMatchItems(IReadOnlyList<MatchItem<T>?> cells, List<MatchItem<T>> matched, T current, int index)
    {
        for (; index < cells.Count && cells[index] is { Id: { } symbol } cell && symbol.Matches(current); index++)
        {
            matched.Add(cell);
            if (!symbol.IsWild)
                current = symbol;
        }
    }
}
