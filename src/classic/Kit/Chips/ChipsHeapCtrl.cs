namespace RummyGame.Classic;

/// <summary>
/// Shows an amount as a row of chip stacks, its children. <see cref="ShowValue"/> breaks the amount into denominations,
/// one column each, largest first; <see cref="ShowFixColumnValue"/> fills every column in proportion instead.
/// </summary>
public sealed class ChipsHeapCtrl : Component
{
    public static readonly long[] columnStepValues = [1, 5, 25, 50, 100, 500, 1000];

    public List<ChipColumnCtrl> columnCtrls = [];
    public long[] columnValues = [];
    public List<int> columnFichCounts = [];
    public int columnCount = -1;

    /// <summary>The columns whose denominations are in use: never more than the heap has.</summary>
    private int ColumnsInUse => started ? Math.Min(columnCount, columnCtrls.Count) : columnCount;

    private bool started;

    /// <summary>From 1 to 7 columns, and no more than the heap has; other counts change nothing.</summary>
    public void SetColumnCount(int count)
    {
        if (count < 1 || count > columnStepValues.Length || (started && count > columnCtrls.Count))
            return;

        columnCount = count;
        columnValues = columnStepValues[..count];
    }

    public long GetMaxValue()
    {
        long total = 0;
        for (var column = 0; column < ColumnsInUse; column++)
            total += columnValues[column] * columnCtrls[column].maxCount;
        return total;
    }

    /// <summary>A negative value changes nothing. The counts are rebuilt next frame, so the last call of a frame wins.</summary>
    public void ShowValue(long value)
    {
        if (value < 0)
            return;

        SchudleManger.I.NextFrame(() =>
        {
            columnFichCounts.Clear();
            CacultNoFixcolumn(value);
            ShowColumnDatas();
        });
    }

    /// <summary>
    /// One chip a column at <paramref name="minValue"/> and below, full stacks at <paramref name="maxValue"/> and above.
    /// When the two are equal, a value that reaches them shows full stacks.
    /// </summary>
    public void ShowFixColumnValue(long value, long minValue, long maxValue)
    {
        SchudleManger.I.NextFrame(() =>
        {
            columnFichCounts.Clear();
            var share = maxValue == minValue
                ? value >= maxValue ? 1 : 0
                : Math.Clamp((double)(value - minValue) / (maxValue - minValue), 0, 1);
            foreach (var column in columnCtrls)
            {
                var full = column.maxCount;
                columnFichCounts.Add(Math.Clamp((int)double.Lerp(1, full, share), 1, Math.Max(full, 1)));
            }

            ShowColumnDatas();
        });
    }

    public void ShowColumnDatas()
    {
        foreach (var (index, column) in columnCtrls.Index())
        {
            var shown = index < columnFichCounts.Count;
            column.SceneObject.Active = shown;
            if (shown)
                column.SetChipCount(columnFichCounts[index]);
        }
    }

    /// <summary>Scales the denominations to the value by tens, then counts chips from the largest down.</summary>
    public void CacultNoFixcolumn(long value)
    {
        while (true)
        {
            var max = GetMaxValue();
            if (max == 0)
                break;

            if (max < value)
                Scale(value: 10, up: true);
            else if (max / 10 < value || columnValues[0] == 1)
                break;
            else
                Scale(value: 10, up: false);
        }

        var remaining = value;
        for (var column = ColumnsInUse - 1; column >= 0; column--)
        {
            var step = columnValues[column];
            var count = remaining / step;
            var rest = remaining % step;
            // Rather fewer large chips than a remainder that the next smaller chip could not show.
            if (column > 0 && count >= 1 && rest < columnValues[column - 1] / 2)
                (count, rest) = (count - 1, rest + step);

            remaining = rest;
            if (count >= 1)
                columnFichCounts.Add((int)count);
        }
    }

    protected override void OnStart()
    {
        columnCtrls = [.. SceneObject.Children.Select(child => child.Get<ChipColumnCtrl>()).OfType<ChipColumnCtrl>()];
        started = true;
        if (columnCount == -1)
        {
            columnCount = Math.Min(columnCtrls.Count, columnStepValues.Length);
            columnValues = columnStepValues[..columnCount];
        }
        else
        {
            SetColumnCount(Math.Min(columnCount, columnCtrls.Count));
        }

        ShowColumnDatas();
    }

    private void Scale(long value, bool up)
    {
        for (var column = 0; column < columnValues.Length; column++)
            columnValues[column] = up ? columnValues[column] * value : columnValues[column] / value;
    }
}
