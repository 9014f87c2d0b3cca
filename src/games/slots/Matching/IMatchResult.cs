namespace SlotsGame.Core;

/// <summary>One win.</summary>
public interface IMatchResult<T> where T : ReelItem
{
    string? Key { get; }

    /// <summary>The pay-table entry that priced it, if one did.</summary>
    IMatchType? MatchType { get; }

    double PayOut { get; }

    /// <summary>The winning cells. They are the window's own, so the next spin changes their symbols.</summary>
    List<MatchItem<T>> Items { get; }
}
