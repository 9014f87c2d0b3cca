/*
 * Holds the state of one slot machine and guards access to its window by reel and row. Reels and
 * ItemLockMap run in parallel, one entry for each reel, while lines, pay table and matchers are
 * kept by id or key. Pay lines take their cells from the window when they are added, so the cells
 * have to be in place before AddPayLines is called.
 */
using System.Diagnostics.CodeAnalysis;

namespace SlotsGame.Core;

/// <summary>The reels, locks, pay lines, pay table and matchers of one machine.</summary>
public class SlotsEngine<T> : ISlotsEngine<T> where T : ReelItem
{
    /// <summary>
    /// Starts without reels, so GetItem gives null and SetItem does nothing until Reels is filled.
    /// </summary>
    public SlotsEngine() { }

    /// <param name="reels">The number of rows of each reel.</param>
    /// <param name="reelCreater">Makes a reel from its index and rows, in place of a plain one.</param>
    public SlotsEngine(IEnumerable<int> reels, Func<int, int, Reel<T>>? reelCreater = null)
    {
        foreach (var (index, rows) in reels.Index())
        {
            // Each cell gets a tuple of its own, because SetLockMap changes the entries in place.
            ItemLockMap.Add([.. Enumerable.Range(0, rows).Select(_ => new CTuple<bool, T?>())]);
            Reels.Add(reelCreater?.Invoke(index, rows) ?? new Reel<T>(index, rows));
        }
    }

    public Dictionary<int, ISlotsPayLine<T>> PayLines { get; } = [];

    public Dictionary<string, IMatchType> MatchTypes { get; } = [];

    public Dictionary<string, IMatcher<T>> Matchers { get; } = [];

    public List<Reel<T>> Reels { get; } = [];

    public List<CTuple<bool, T?>[]> ItemLockMap { get; } = [];

    public virtual void SetItem(int reel, int row, MatchItem<T> cell)
    {
        if (!IsInWindow(reel, row))
            return;

        cell.SetPos(reel, row);
        Reels[reel][row] = cell;
    }

    public virtual MatchItem<T>? GetItem(int reel, int row) => IsInWindow(reel, row) ? Reels[reel][row] : null;

    public void AddPayLines(IEnumerable<ISlotsPayLine<T>>? lines)
    {
        foreach (var line in lines ?? [])
        {
            // SlotsPayLine appends its cells here, so binding a five-reel line twice would leave
            // it with ten Items.
            line.SetItems(this);
            PayLines[line.Id] = line;
        }
    }

    public void RemoveLines(IEnumerable<int>? lineIds)
    {
        foreach (var id in lineIds ?? [])
            PayLines.Remove(id);
    }

    public void AddMatchTypes(IEnumerable<IMatchType>? matchTypes)
    {
        foreach (var matchType in matchTypes ?? [])
            MatchTypes.Add(matchType.Key, matchType);
    }

    public bool TryGetMatchType(string key, [NotNullWhen(true)] out IMatchType? matchType) =>
        MatchTypes.TryGetValue(key, out matchType);

    public void AddMatcher(IMatcher<T>? matcher)
    {
        if (matcher is not null)
            Matchers.Add(matcher.Key, matcher);
    }

    public void RemoveMatcher(string key) => Matchers.Remove(key);

    public virtual void SetLockMap(int v, IReadOnlyList<CTuple<int, int, T>>? items)
    {
        if (items.IsEmpty())
        {
            foreach (var entry in ItemLockMap.SelectMany(rows => rows))
                (entry.A, entry.B) = (false, null);
            return;
        }

        // Earlier locks stay, and a cell locked again takes the new symbol. Positions must exist
        // in ItemLockMap: one outside throws, with the items before it already locked.
        foreach (var item in items)
        {
            var entry = ItemLockMap[item.A][item.B];
            (entry.A, entry.B) = (true, item.C);
        }
    }

    /// <summary>
    /// The reel is checked before it is used as an index, and the row limit is that reel's own.
    /// </summary>
    private bool IsInWindow(int reel, int row) => reel >= 0 && reel < Reels.Count && row >= 0 && row < Reels[reel].ResultCount;
}
