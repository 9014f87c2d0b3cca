namespace CFramework;

/// <summary>
/// Shows a long list in the <see cref="ScrollView"/> on its object with as many items as fit, plus one. The content's pivot
/// must be on its start edge. It builds at its first frame, or at once when <c>Init</c> comes later.
/// </summary>
public class DynamicScrollRect : RecyclingList
{
    public Axis Direction = Axis.X;

    private bool hasStarted;

    public ScrollView? ScrollRect { get; private set; }

    private SceneObject Content => ScrollRect!.Content;

    private bool IsBuilt => _itemShowCount > 0;

    /// <summary>The data index that the first item must show at the present scroll position.</summary>
    private int FirstVisibleIndex => Math.Clamp(
        (int)MathF.Floor(Content.Transform.AnchoredPosition[_direction] * -Forward / _itemSize),
        0,
        Math.Max(_itemDataCount - _itemShowCount, 0));

    /// <summary>Takes a new data count and fills the items afresh.</summary>
    public void ReBuildScrollRect(int ItemCount)
    {
        if (!IsInit)
            return;

        _itemDataCount = ItemCount;
        if (IsBuilt && CheckTemplate())
            Build();
    }

    /// <summary>Fills every item again, after the data has changed.</summary>
    public void ReInitItems() => _itemList.ForEach(Fill);

    public void ClearnItems()
    {
        foreach (var item in _itemList)
        {
            // Out of the content at once, so that a rebuild in this frame does not adopt it.
            item.obj.Active = false;
            item.obj.SetParent(null);
            item.obj.Destroy();
        }

        _itemList.Clear();
        _itemDataCount = 0;
        if (IsBuilt)
            SetContentSize();
    }

    protected override void OnStart()
    {
        (hasStarted, ScrollRect) = (true, SceneObject.Get<ScrollView>());
        ScrollRect?.Scrolled += OnScroll;
        if (IsInit)
            DoInit();
    }

    private protected override void DoInit()
    {
        if (!hasStarted)
            return;

        if (ScrollRect is null)
        {
            Journal.Error(MissingPartsError);
        }
        else if (ScrollRect is { Horizontal: true, Vertical: true })
        {
            Journal.Error("DymicScrollRect dont support _scrollRect horizontal and vertical both!!!");
        }
        else if (Direction is not (Axis.X or Axis.Y))
        {
            Journal.Error($"\"{SceneObject}\" cannot scroll along {Direction}.");
        }
        else if (CalculateRectData((int)Direction))
        {
            _itemShowCount = (int)MathF.Ceiling(Transform.Size[_direction] / _itemSize) + 1;
            Build();
        }
    }

    private void Build()
    {
        SetContentSize();
        var first = FirstVisibleIndex;
        CreateItems(Content, first);
        PlaceFrom(first);
    }

    private void SetContentSize() =>
        Content.Transform.Size = Content.Transform.Size.WithElement(_direction, _itemSize * _itemDataCount);

    private void PlaceFrom(int firstIndex) => RestItemPos(firstIndex * _itemSize * Forward);

    private void OnScroll(Vector2 position)
    {
        if (_itemList.Count == 0)
            return;

        var first = FirstVisibleIndex;
        switch (first - _itemList[0].dataIndex)
        {
            case 0:
                return;
            case var shift and (1 or -1):
                RecycleOne(toFront: shift < 0);
                break;
            default:
                Renumber(first);
                ReInitItems();
                break;
        }

        PlaceFrom(first);
    }
}
