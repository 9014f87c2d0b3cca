namespace SlotsGame.Commom;

/// <summary>Keeps track of which cells of the reel views belong to sticky symbols.</summary>
/// <param name="reelViewCounts">The rows in each reel's window.</param>
public class StickyManager(int[] reelViewCounts)
{
    /// <summary>A symbol is forgotten when its reel has scrolled further away than this many windows.</summary>
    private const int WindowsKept = 2;

    private readonly Dictionary<string, CTuple<int, StickyItem>> stickyPosCaches = [];
    private int stickyIdCache;

    /// <summary>The oldest first.</summary>
    public List<StickyItem> StickyItems { get; } = [];

    /// <param name="dataIndex">See <see cref="StickyItem.Y"/>.</param>
    /// <exception cref="ArgumentException">Another symbol covers one of the cells. Nothing has changed.</exception>
    public StickyItem AddStickyItem(int[] dataIndex, int reelIndex, int width, int height, ReelItem id)
    {
        List<string> keys =
        [
            .. from row in Enumerable.Range(0, height)
               from column in Enumerable.Range(0, width)
               select KeyOf(reelIndex + column, dataIndex[column] - row),
        ];
        if (keys.Find(stickyPosCaches.ContainsKey) is { } taken)
            throw new ArgumentException($"A sticky symbol covers the cell {taken} already.", nameof(dataIndex));

        StickyItem item = new()
        {
            StickyId = ++stickyIdCache,
            ItemId = id,
            Width = width,
            Height = height,
            X = reelIndex,
            Y = dataIndex,
        };
        StickyItems.Add(item);
        foreach (var (cellNumber, key) in keys.Index())
            stickyPosCaches.Add(key, CTuple.Create(cellNumber, item));
        return item;
    }

    public void RemoveStickyItem(int stickyId) => RemoveStickyItem(StickyItems.Find(item => item.StickyId == stickyId));

    public void RemoveStickyItem(StickyItem? stickyItem)
    {
        if (stickyItem is not { StickyId: var id })
            return;

        StickyItems.RemoveAll(item => item.StickyId == id);
        foreach (var (key, cell) in stickyPosCaches)
        {
            if (cell.B.StickyId == id)
                stickyPosCaches.Remove(key);
        }
    }

    /// <summary>Forgets the symbols that a scrolling reel has left far behind.</summary>
    /// <param name="reelFirstIndex">The data index of the reel's first visible cell.</param>
    public void RemoveStickyItemByReel(int reel, int reelFirstIndex)
    {
        foreach (var item in GetReelStickyItems(reel))
        {
            if (Math.Abs(reelFirstIndex + item.Height - item.Y[reel - item.X]) > WindowsKept * reelViewCounts[reel])
                RemoveStickyItem(item);
        }
    }

    public List<StickyItem> GetReelStickyItems(int reelIndex) => StickyItems.FindAll(item => item.Covers(reelIndex));

    /// <summary>The cell's number within the symbol that covers it, counted row by row, and that symbol.</summary>
    public CTuple<int, StickyItem>? GetStickyItem(int dataIndex, int reelIndex) =>
        stickyPosCaches.GetValueOrDefault(KeyOf(reelIndex, dataIndex));

    /// <summary>Whether an active symbol covers the reel.</summary>
    public bool ReelHaskSticky(int reelIndex) => StickyItems.Exists(item => item.IsAcitve && item.Covers(reelIndex));

    private static string KeyOf(int reel, int dataIndex) => $"{reel}_{dataIndex}";
}
