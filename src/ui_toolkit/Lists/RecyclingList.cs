namespace CFramework;

/// <summary>
/// A row or column of equal items that are moved and filled again as it scrolls. Data indices grow rightward or downward.
/// Every child of the content counts as an item.
/// </summary>
public abstract class RecyclingList : Component
{
    private protected const string MissingPartsError = "ItemPrefab or ScrollRect is null";

    /// <summary>The items in data order.</summary>
    private protected readonly List<DymicScrollItem> _itemList = [];

    private protected SceneObject? _itemPrefab;
    private protected int _itemDataCount;
    private protected int _itemShowCount;
    private protected float _itemSize;

    /// <summary>The scroll axis: 0 for x, 1 for y.</summary>
    private protected int _direction = 1;

    private Action<SceneObject, int>? _updateDataIndex;

    public bool IsInit { get; private set; }

    /// <summary>The sign of the way along the axis in which data indices grow.</summary>
    private protected int Forward => _direction == 0 ? 1 : -1;

    /// <param name="updateDataIndex">Fills an item for a data index.</param>
    public void Init(int itemCount, Action<SceneObject, int>? updateDataIndex, SceneObject? itemPrefab)
    {
        (_itemDataCount, _updateDataIndex, _itemPrefab, IsInit) = (itemCount, updateDataIndex, itemPrefab, true);
        DoInit();
    }

    private protected abstract void DoInit();

    /// <summary>Whether there is a template to copy. If not, an error is logged.</summary>
    private protected bool CheckTemplate()
    {
        if (!_itemPrefab.Exists())
            Journal.Error(MissingPartsError);
        return _itemPrefab.Exists();
    }

    /// <summary>Takes the axis and the template's size along it, and answers whether a list can be built from them.</summary>
    private protected bool CalculateRectData(int axis)
    {
        if (!CheckTemplate())
            return false;

        var size = _itemPrefab!.Transform.Size[axis];
        if (!Recycling.CheckItemSize(size, this))
            return false;

        (_direction, _itemSize) = (axis, size);
        return true;
    }

    private protected void CreateItems(SceneObject content, int firstIndex)
    {
        _itemList.Clear();
        var objects = content.ShowItems(_itemPrefab!, Math.Min(_itemShowCount, _itemDataCount));
        _itemList.AddRange(objects.Select((obj, place) => new DymicScrollItem(obj, firstIndex + place)));
        _itemList.ForEach(Fill);
    }

    /// <summary>Gives the items consecutive data indices, without filling them.</summary>
    private protected void Renumber(int firstIndex)
    {
        foreach (var (place, item) in _itemList.Index())
            item.dataIndex = firstIndex + place;
    }

    /// <summary>Moves the item at one end to beyond the other end, and fills it for the data index there.</summary>
    private protected void RecycleOne(bool toFront)
    {
        var (item, neighbour) = _itemList.Rotate(toFront);
        var step = toFront ? -1 : 1;
        item.dataIndex = neighbour.dataIndex + step;
        item.obj.SetLocalPositionAxis(_direction, neighbour.obj.Transform.LocalPosition[_direction] + step * Forward * _itemSize);
        Fill(item);
    }

    /// <summary>Lays the items out edge to edge, the first touching <paramref name="edge"/>.</summary>
    private protected void RestItemPos(float edge)
    {
        foreach (var (place, item) in _itemList.Index())
            item.obj.SetLocalPositionAxis(_direction, edge + (place + 0.5f) * _itemSize * Forward);
    }

    private protected void Fill(DymicScrollItem item) => _updateDataIndex?.Invoke(item.obj, item.dataIndex);
}
