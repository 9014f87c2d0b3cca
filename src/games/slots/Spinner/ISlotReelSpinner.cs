namespace SlotsGame.Commom;

/// <summary>The view of one reel. It knows positions only: its owner draws the symbols.</summary>
public interface ISlotReelSpinner
{
    /// <summary>The reel that it shows.</summary>
    int Index { get; }

    /// <summary>Starts the reel, or changes its speed. Speeds are units a second, and positive is down or left.</summary>
    void StartSpin(float startSpeed, float targetSpeed, float acceleratTime);

    /// <summary>Brings a spinning reel to rest within the time, with that strip position in its first row.</summary>
    void StopSpin(int stopIndex, float acceleratTime);

    /// <summary>Brings a spinning reel to rest within the time, on whatever rows come next.</summary>
    void RandomStop(float acceleratTime);

    /// <param name="itemDataIndexUpdate">Called when a cell is to show another strip position.</param>
    /// <param name="itemViewIndexUpdate">Called when a cell is in another row.</param>
    /// <param name="contaner">The window, whose children become the cells; null for the spinner's own object.</param>
    void Init(
        int index,
        int rowCount,
        Action<ISlotReelSpinner, IReelCell>? itemDataIndexUpdate,
        Action<ISlotReelSpinner, IReelCell>? itemViewIndexUpdate,
        SceneObject? itemPrefab,
        SceneObject? contaner = null);

    /// <summary>Fills the window with cells, from that strip position on.</summary>
    void CreateItems(int startIndex);

    SceneObject? ViewIndexToItemObj(int viewIndex);

    /// <summary>The row of that cell; -1 when there is no such cell or it lies before the window.</summary>
    int DataIndexToViewIndex(int dataIndex);
}
