namespace SlotsGame.Commom;

public partial class SlotReelSpinner
{
    private const int NotFound = -1;

    /// <summary>The place in the list of the first cell whose middle is past the start edge; -1 when there is none.</summary>
    public int ViewFirstItemIndex()
    {
        for (var place = 0; place < reelItems.Count; place++)
        {
            if (DepthOf(reelItems[place]) > 0)
                return place;
        }

        return NotFound;
    }

    /// <summary>The cell in that row. When no cell is past the start edge, the last one counts as row 0.</summary>
    public ReelCell? ViewIndexToReelCell(int viewIndex)
    {
        var first = ViewFirstItemIndex();
        return reelItems.ElementAtOrDefault(viewIndex + (first == NotFound ? reelItems.Count - 1 : first));
    }

    public SceneObject? ViewIndexToItemObj(int viewIndex) => ViewIndexToReelCell(viewIndex)?.Obj;

    /// <summary>Whether a cell is in that row, and its data index or else -1.</summary>
    public CTuple<bool, int> ViewIndexToDataIndex(int viewIndex) =>
        ViewIndexToReelCell(viewIndex) is { } cell ? CTuple.Create(true, cell.DataIndex) : CTuple.Create(false, NotFound);

    /// <inheritdoc cref="DataIndexToViewIndex"/>
    public int ItemObjToViewIndex(SceneObject? obj) => ViewIndexOf(cell => cell.Obj == obj);

    public int DataIndexToViewIndex(int dataIndex) => ViewIndexOf(cell => cell.DataIndex == dataIndex);

    private int ViewIndexOf(Predicate<ReelCell> isWanted)
    {
        var (first, place) = (ViewFirstItemIndex(), reelItems.FindIndex(isWanted));
        return first == NotFound || place < first ? NotFound : place - first;
    }

    /// <inheritdoc/>
    public class ReelCell(SceneObject obj, int dataIndex = 0, int viewIndex = 0, int layoutIndex = 0) : IReelCell
    {
        /// <summary>A cell on a blank object outside the scene.</summary>
        public ReelCell() : this(new SceneObject(nameof(ReelCell))) { }

        public SceneObject Obj { get; set; } = obj;

        public int DataIndex { get; set; } = dataIndex;

        public int ViewIndex { get; set; } = viewIndex;

        public int LayoutIndex { get; set; } = layoutIndex;
    }
}
