namespace SlotsGame.Core;

/// <summary>A cell of a reel's window, or a pattern for such cells.</summary>
public class MatchItem<T>(int reelIndex = 0, int rowIndex = 0, T? id = null) where T : ReelItem
{
    /// <summary>The symbol shown; null until the first spin.</summary>
    public T? Id { get; private set; } = id;

    public int ReelIndex { get; private set; } = reelIndex;

    public int RowIndex { get; private set; } = rowIndex;

    public void SetPos(int reel, int row) => (ReelIndex, RowIndex) = (reel, row);

    public void SetId(T? id) => Id = id;

    public bool PosIsSame(MatchItem<T>? other) => other is not null && (ReelIndex, RowIndex) == (other.ReelIndex, other.RowIndex);

    /// <summary>A copy that keeps its symbol through later spins.</summary>
    public MatchItem<T> MyClone() => new(ReelIndex, RowIndex, Id);
}
