using System.Diagnostics.CodeAnalysis;

namespace SlotsGame.Core;

/// <summary>Everything that a spin fills and the matchers read.</summary>
public interface ISlotsEngine<T> where T : ReelItem
{
    Dictionary<int, ISlotsPayLine<T>> PayLines { get; }

    /// <summary>The pay table.</summary>
    Dictionary<string, IMatchType> MatchTypes { get; }

    Dictionary<string, IMatcher<T>> Matchers { get; }

    List<Reel<T>> Reels { get; }

    /// <summary>By reel and row: whether the cell is locked, and to which symbol.</summary>
    List<CTuple<bool, T?>[]> ItemLockMap { get; }

    /// <summary>Puts the cell in the window and gives it that position. Outside the window, nothing happens.</summary>
    void SetItem(int reel, int row, MatchItem<T> cell);

    /// <summary>The window's cell; null outside the window.</summary>
    MatchItem<T>? GetItem(int reel, int row);

    /// <summary>Binds the lines to the window's cells. A line replaces an earlier one with its id.</summary>
    void AddPayLines(IEnumerable<ISlotsPayLine<T>>? lines);

    void RemoveLines(IEnumerable<int>? lineIds);

    /// <exception cref="ArgumentException">A key is taken. The entries before it stay added.</exception>
    void AddMatchTypes(IEnumerable<IMatchType>? matchTypes);

    bool TryGetMatchType(string key, [NotNullWhen(true)] out IMatchType? matchType);

    /// <exception cref="ArgumentException">The matcher's key is taken.</exception>
    void AddMatcher(IMatcher<T>? matcher);

    void RemoveMatcher(string key);

    /// <summary>Adds a lock for each (reel, row, symbol). With no items, releases every lock.</summary>
    /// <param name="v">Has no effect.</param>
    void SetLockMap(int v, IReadOnlyList<CTuple<int, int, T>>? items);
}
