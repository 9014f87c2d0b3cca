namespace SlotsGame.Core;

/// <summary>
/// A strip of symbols and the window that shows some of them. A spin changes only the symbols of the window's cells, so
/// whatever holds those cells sees every result.
/// </summary>
public class Reel<T>(int index, int count) where T : ReelItem
{
    /// <summary>The stop index that lets the reel draw its own.</summary>
    public const int RandomStop = -1;

    public bool IsActive { get; set; } = true;

    public int Index { get; } = index;

    /// <summary>The rows of the window.</summary>
    public int ResultCount => ResultItems.Length;

    /// <summary>The window. Every slot must be given its cell before the first spin.</summary>
    public MatchItem<T>?[] ResultItems { get; } = new MatchItem<T>?[count];

    /// <summary>The strip position that the last spin put in row 0.</summary>
    public int StopIndex { get; protected set; }

    /// <summary>The strip.</summary>
    public List<T> ReelItems { get; } = [];

    public virtual MatchItem<T>? this[int row]
    {
        get => ResultItems[row];
        set => ResultItems[row] = value;
    }

    public virtual void SetReelItems(IEnumerable<T> items)
    {
        // The items may be a view of the strip itself.
        List<T> strip = [.. items];
        ReelItems.Clear();
        ReelItems.AddRange(strip);
    }

    /// <summary>The symbol at a position that wraps round both ends of the strip, which must not be empty.</summary>
    public virtual T GetReelItem(int index) => ReelItems[MathHelper.PositiveCircle(index, ReelItems.Count)];

    public virtual T? RandomGetItem() => ReelItems.RandomGet(isDelete: false);

    public virtual void SpinReel(int stopIndex = RandomStop) => SpinReel(null, stopIndex);

    /// <summary>Shows the strip from the stop index on, except in locked rows. A reel without a strip stays as it is.</summary>
    public virtual void SpinReel(IReadOnlyList<CTuple<bool, T?>[]>? ItemLockMap, int stopIndex = RandomStop)
    {
        if (ReelItems.Count == 0)
            return;

        StopIndex = stopIndex == RandomStop ? RandomHelper.Random(0, ReelItems.Count) : stopIndex;
        var locks = ItemLockMap is { Count: > 0 } ? ItemLockMap[Index] : null;
        for (var row = 0; row < ResultCount; row++)
        {
            var cell = this[row] ?? throw new InvalidOperationException($"Row {row} of reel {Index} has no cell.");
            cell.SetId(locks?[row] is { A: true, B: var locked } ? locked : GetReelItem(StopIndex + row));
        }
    }
}
