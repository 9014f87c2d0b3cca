namespace SlotsGame.Commom;

public partial class SlotReelSpinner
{
    private readonly List<ReelCell> moveOutItems = [];

    /// <summary>By data index, the strip positions that a stop wants on the cells still to come.</summary>
    private readonly Dictionary<int, int> layoutIndexRedirect = [];

    /// <summary>Called after every move, with its distance.</summary>
    public Action<ISlotReelSpinner, float>? OnSpinerMove { get; set; }

    /// <summary>The distance of the latest move.</summary>
    public float Speed { get; private set; }

    /// <summary>Whether cells that leave the window come round to its other end.</summary>
    public bool AllowUpdateItem { get; set; } = true;

    public void DoMove(float distance)
    {
        Speed = distance;
        if (distance == 0)
            return;

        foreach (var cell in reelItems)
            SetPosition(cell, PositionOf(cell) + distance);
        if (AllowUpdateItem)
        {
            Recycle(Math.Sign(distance));
            RefreshViewIndexes();
        }

        OnSpinerMove?.Invoke(this, distance);
    }

    public Tween MoveAllItem(float distance, float time, Ease ease)
    {
        var moved = 0f;
        return Tween.Value(this, 0, distance, time, value =>
        {
            DoMove(value - moved);
            moved = value;
        }).Eased(ease);
    }

    /// <summary>Moves by whole cells. A <paramref name="dir"/> other than 1 or -1 moves nothing.</summary>
    public Tween? MoveAllItem(int count, int dir, float time, Ease ease) =>
        dir is 1 or -1 ? MoveAllItem(itemHeight * count * dir, time, ease) : null;

    /// <summary>Moves at once, so that the first row lies against the top or left edge of the window.</summary>
    public void AlignAtGrid()
    {
        if (reelItems.ElementAtOrDefault(ViewFirstItemIndex()) is { } first)
            DoMove(StartEdge - EdgeOf(first, -LayoutSign));
    }

    private void Recycle(int heading)
    {
        // A long frame can carry the cells further than their joint length, so they may come round more than once.
        while (reelItems is [var first, ..] and [.., var last] && TakeOutLeavers(heading))
        {
            if (heading == LayoutSign)
                Reenter(first, step: -1);
            else
                Reenter(last, step: 1);
        }
    }

    private bool TakeOutLeavers(int heading)
    {
        moveOutItems.Clear();
        foreach (var cell in reelItems)
        {
            // A cell without a size would come round for ever without getting any nearer to the window.
            var hasLeft = heading > 0 ? EdgeOf(cell, -1) > moveRange.B : EdgeOf(cell, 1) < moveRange.A;
            if (hasLeft && SizeOf(cell.Obj) > 0)
                moveOutItems.Add(cell);
        }

        foreach (var cell in moveOutItems)
            reelItems.Remove(cell);
        return moveOutItems.Count > 0;
    }

    /// <summary>Lines the taken-out cells up before (-1) or after (1) the cell at that end, which may be one of them.</summary>
    private void Reenter(ReelCell end, int step)
    {
        var side = step * LayoutSign;
        var (edge, dataIndex, layoutIndex) = (EdgeOf(end, side), end.DataIndex, end.LayoutIndex);
        foreach (var cell in moveOutItems)
        {
            (dataIndex, layoutIndex) = (dataIndex + step, layoutIndex + step);
            (cell.DataIndex, cell.LayoutIndex) = (dataIndex, layoutIndexRedirect.GetValueOrDefault(dataIndex, layoutIndex));
            reelItems.Insert(step < 0 ? 0 : reelItems.Count, cell);
            edge = PlaceBeyond(cell, edge, side);
        }

        foreach (var cell in moveOutItems)
            itemDataIndexUpdate?.Invoke(this, cell);
    }

    private void RefreshViewIndexes()
    {
        var viewIndex = -ViewFirstItemIndex();
        foreach (var cell in reelItems)
        {
            if (cell.ViewIndex != viewIndex)
            {
                cell.ViewIndex = viewIndex;
                itemViewIndexUpdate?.Invoke(this, cell);
            }

            viewIndex++;
        }
    }
}
