/*
 * Holds a win made of cells alone, priced by a pay-table entry or by the caller's own amount.
 */
namespace SlotsGame.Core;

/// <summary>A win of cells that follow no pay line.</summary>
public class ItemMatchResult<T>(string? key, double payOut, List<MatchItem<T>> cells) : IMatchResult<T> where T : ReelItem
{
    /// <summary>
    /// Takes the entry's price as a starting value and leaves Key null.
    /// </summary>
    public ItemMatchResult(IMatchType matchType, List<MatchItem<T>> cells) : this(null, matchType.PayOut, cells) =>
        MatchType = matchType;

    public string? Key { get; set; } = key;

    public IMatchType? MatchType { get; }

    public List<MatchItem<T>> Items { get; } = cells;

    public double PayOut { get; set; } = payOut;
}
