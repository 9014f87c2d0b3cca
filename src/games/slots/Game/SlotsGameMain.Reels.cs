namespace SlotsGame.Commom;

// The reel views. A reel may be without one, and then has no cell objects.
public partial class SlotsGameMain<GM, RI>
{
    public List<ISlotReelSpinner?> ReelSpinners { get; } = [];

    /// <summary>By reel and row, the object that now shows that cell of the window.</summary>
    public SceneObject?[][] SpinerReelItems { get; private set; } = [];

    /// <summary>Draws a symbol into a cell object.</summary>
    public Action<RI, SceneObject>? ReelItemDataUpdate { get; set; }

    /// <summary>Tells that a cell object has moved into a row of the window.</summary>
    public Action<SceneObject, int>? ReelItemViewUpdate { get; set; }

    /// <summary>Gives the model for the cell objects of a reel.</summary>
    public Func<int, SceneObject?>? GetReelItemPrefab { get; set; }

    /// <summary>Makes the container's children the views of the reels, in order. Call it once, with the strips filled.</summary>
    /// <param name="startIndexs">The strip position that each reel shows first; 0 where there is none.</param>
    public virtual void InitReelSpinners(SceneObject? spinerContaner, IReadOnlyList<int>? startIndexs = null)
    {
        if (spinerContaner is null)
            return;

        var reels = RequiredMachine.Engine.Reels;
        ArgumentOutOfRangeException.ThrowIfGreaterThan(spinerContaner.Children.Count, reels.Count);
        SpinerReelItems = [.. reels.Select(reel => new SceneObject?[reel.ResultCount])];
        ReelSpinners.AddRange(spinerContaner.Children.Select(child => child.Get<ISlotReelSpinner>()));
        foreach (var (index, spinner) in ReelSpinners.Index())
            InitReelSpinner(spinner, index, reels[index].ResultCount, startIndexs?.ElementAtOrDefault(index) ?? 0);
    }

    /// <summary>Visits every (reel, row, object) of the window, reel by reel.</summary>
    public virtual void ForeachSpinnerItem(Action<int, int, SceneObject>? action)
    {
        foreach (var (reel, rows) in SpinerReelItems.Index())
        {
            foreach (var (row, item) in rows.Index())
            {
                if (item is not null)
                    action?.Invoke(reel, row, item);
            }
        }
    }

    public virtual SceneObject? GetSpinnerItem(int reel, int row) =>
        SpinerReelItems.ElementAtOrDefault(reel)?.ElementAtOrDefault(row);

    protected virtual void InitReelSpinner(ISlotReelSpinner? spiner, int index, int rowCount, int startIndex)
    {
        if (spiner is not Component view)
            return;

        var model = GetReelItemPrefab?.Invoke(index);
        spiner.Init(index, rowCount, OnSpinerItemUpdate, OnSpinerItemViewIndexUpdate, model, view.SceneObject);
        spiner.CreateItems(startIndex);
    }

    protected virtual void OnSpinerItemUpdate(ISlotReelSpinner spinner, IReelCell reelCell)
    {
        reelCell.Obj.AddData(Host, SlotsCF.IsBlurIconKey, GameMainState == SGMState.Spining);
        ReelItemDataUpdate?.Invoke(RequiredMachine.Engine.Reels[spinner.Index].GetReelItem(reelCell.LayoutIndex), reelCell.Obj);
    }

    protected virtual void OnSpinerItemViewIndexUpdate(ISlotReelSpinner spinner, IReelCell reelCell)
    {
        var (rows, row) = (SpinerReelItems[spinner.Index], reelCell.ViewIndex);
        if (row < 0 || row >= rows.Length)
            return;

        rows[row] = reelCell.Obj;
        ReelItemViewUpdate?.Invoke(reelCell.Obj, row);
    }
}
