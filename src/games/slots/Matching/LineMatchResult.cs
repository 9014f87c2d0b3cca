namespace SlotsGame.Core;

/// <summary>A win on a pay line.</summary>
public class LineMatchResult<T> : IMatchResult<T> where T : ReelItem
{
    public LineMatchResult(IMatchType matchType, List<MatchItem<T>> cells, ISlotsPayLine<T>? line) =>
        (MatchType, PayOut, Items, PayLine) = (matchType, matchType.PayOut, cells, line);

    /// <summary>A win of the whole line, which must lie inside the window.</summary>
    public LineMatchResult(ISlotsPayLine<T> line, double payOut)
    {
        (PayLine, PayOut) = (line, payOut);
        Items = line.Items!;
    }

    public string? Key { get; set; } = "";

    public double PayOut { get; set; }

    public ISlotsPayLine<T>? PayLine { get; }

    public IMatchType? MatchType { get; }

    public List<MatchItem<T>> Items { get; }
}
