namespace SlotsGame.Core;

/// <summary>Collects the cells that fit some patterns, such as scatters anywhere, and pays a fixed amount for them.</summary>
/// <param name="isMatchOk">Decides from <see cref="MatcheHit"/> whether the hits win.</param>
public class ItemsMatcher<T>(
    string key, double payOut, IEnumerable<MatchItem<T>> needMatchs, Func<ItemsMatcher<T>, bool> isMatchOk)
    : IMatcher<T> where T : ReelItem
{
    /// <summary>In a pattern, stands for every reel or every row.</summary>
    public const int Anywhere = -1;

    private readonly Func<ItemsMatcher<T>, bool> isMatchOk = isMatchOk ?? throw new ArgumentNullException(nameof(isMatchOk));

    /// <summary>The patterns. Their symbols match as on a line, so wilds count unless the symbol's mask keeps them out.</summary>
    public List<MatchItem<T>> NeedMatchs { get; } = [.. needMatchs];

    /// <summary>The cells that the latest evaluation hit, once for each pattern that they fit.</summary>
    public List<MatchItem<T>> MatcheHit { get; } = [];

    public string Key { get; } = key;

    public List<IMatchResult<T>> DoMatch(ISlotsEngine<T> engine, SpinResult<T>? result)
    {
        MatcheHit.Clear();
        MatcheHit.AddRange(
            from reel in engine.Reels
            from cell in reel.ResultItems.OfType<MatchItem<T>>()
            from pattern in NeedMatchs
            where Fits(pattern, cell)
            select cell);
        return isMatchOk(this) ? [new ItemMatchResult<T>(Key, payOut, [.. MatcheHit])] : [];
    }

    private static bool Fits(MatchItem<T> pattern, MatchItem<T> cell) =>
        pattern.Id?.Matches(cell.Id) == true
        && (pattern.ReelIndex == Anywhere || pattern.ReelIndex == cell.ReelIndex)
        && (pattern.RowIndex == Anywhere || pattern.RowIndex == cell.RowIndex);
}
