namespace CFramework;

// Moving and zooming, and the recycling of columns and rows that they cause.
public partial class SuperGird<T>
{
    /// <summary>The upper and left sides of the head and the lower and right sides of the tail.</summary>
    private Rect Covered => Rect.Between(
        new Vector2(head!.pos.X, tail!.pos.Y) - NodeSize / 2, new Vector2(tail.pos.X, head.pos.Y) + NodeSize / 2);

    /// <summary>Whether the nodes show a data grid. Without one they stay as they were laid out.</summary>
    private bool ShowsData => head is not null && _dataHoriNodeCount > 0;

    /// <summary>The sides on which the data goes on beyond the nodes.</summary>
    private Sides MoreData
    {
        get
        {
            var (firstRow, firstColumn) = Math.DivRem(head!.dataIndex, _dataHoriNodeCount);
            var (lastRow, lastColumn) = Math.DivRem(tail!.dataIndex, _dataHoriNodeCount);
            return (firstColumn > 0 ? Sides.Left : 0) | (lastColumn < _dataHoriNodeCount - 1 ? Sides.Right : 0)
                | (firstRow > 0 ? Sides.Top : 0) | (lastRow < _dataVertNodeCount - 1 ? Sides.Bottom : 0);
        }
    }

    /// <summary>Moves by at most one node and no further than the ends of the data, and answers the distance applied.</summary>
    public Vector3 MoveGird(Vector3 distance)
    {
        if (head is null)
            return distance;
        if (!ShowsData)
            return Vector3.Zero;

        distance = GetCanMoveDistance(distance);
        foreach (var node in Nodes)
        {
            node.pos += distance;
            _dataCtrl?.DoMoveNode(node);
        }

        CheckAndChangePos(distance);
        return distance;
    }

    /// <summary>Recycles a column, a row or both into the gaps that a move of that distance has opened.</summary>
    public void CheckAndChangePos(Vector3 distance)
    {
        if (!ShowsData)
            return;

        var (covered, view, more) = (Covered, ActiveArea, MoreData);
        if (more.HasFlag(Sides.Left) && distance.X > 0 && covered.Left > view.Left)
            DoChangeHori(toFront: true);
        if (more.HasFlag(Sides.Right) && distance.X < 0 && covered.Right < view.Right)
            DoChangeHori(toFront: false);
        if (more.HasFlag(Sides.Top) && distance.Y < 0 && covered.Top < view.Top)
            DoChangeVert(toTop: true);
        if (more.HasFlag(Sides.Bottom) && distance.Y > 0 && covered.Bottom > view.Bottom)
            DoChangeVert(toTop: false);
    }

    /// <summary>Resizes the nodes around the one in the middle of the view. Their number stays the same.</summary>
    public virtual void DoScale(float scaleRate, float nodeStartWidth, float nodeStartHeight)
    {
        var size = scaleRate * new Vector2(nodeStartWidth, nodeStartHeight);
        if (!ShowsData || size is not { X: > 0, Y: > 0 } || GetNodeByPos(Vector3.Zero) is not { } centre)
            return;

        var places = Vector2.Round(Vector2.Abs((centre.pos - head!.pos).Flat() / NodeSize));
        (_gridNodeWidth, _gridNodeHeight) = (size.X, size.Y);
        (_startPos.X, _startPos.Y) = (centre.pos.X - places.X * size.X, centre.pos.Y + places.Y * size.Y);
        SetRealStartPos();
        RebuildGrid(_startPos);
    }

    /// <summary>Closes the gaps that a zoom left at the edges: by recycling where there is more data, else by shifting.</summary>
    protected virtual void SetRealStartPos()
    {
        if (!ShowsData)
            return;

        var (view, more, width, height) = (ActiveArea, MoreData, _gridNodeWidth, _gridNodeHeight);
        var (across, down) = (width * _horiNodeCount, height * _vertNodeCount);
        if (_startPos.X - width / 2 > view.Left)
            _startPos.X = RecycleTo(Sides.Left) ? _startPos.X - width : view.Left + width / 2;
        if (_startPos.X + across - width / 2 < view.Right)
            _startPos.X = RecycleTo(Sides.Right) ? _startPos.X + width : view.Right + width / 2 - across;
        if (_startPos.Y + height / 2 < view.Top)
            _startPos.Y = RecycleTo(Sides.Top) ? _startPos.Y + height : view.Top - height / 2;
        if (_startPos.Y - down + height / 2 > view.Bottom)
            _startPos.Y = RecycleTo(Sides.Bottom) ? _startPos.Y - height : view.Bottom + down - height / 2;

        bool RecycleTo(Sides side)
        {
            if (!more.HasFlag(side))
                return false;

            if (side is Sides.Left or Sides.Right)
                DoChangeHori(toFront: side == Sides.Left);
            else
                DoChangeVert(toTop: side == Sides.Top);
            return true;
        }
    }

    private Vector3 GetCanMoveDistance(Vector3 distance)
    {
        var (covered, view, more) = (Covered, ActiveArea, MoreData);
        var move = Vector2.Clamp(distance.Flat(), -NodeSize, NodeSize);
        if (!more.HasFlag(Sides.Left))
            move.X = Math.Min(move.X, view.Left - covered.Left);
        if (!more.HasFlag(Sides.Right) && move.X < 0)
            move.X = Math.Max(move.X, view.Right - covered.Right);
        if (!more.HasFlag(Sides.Top) && move.Y < 0)
            move.Y = Math.Max(move.Y, view.Top - covered.Top);
        if (!more.HasFlag(Sides.Bottom) && move.Y > 0)
            move.Y = Math.Min(move.Y, view.Bottom - covered.Bottom);
        return move.WithZ(distance.Z);
    }

    /// <summary>Moves the last column to the front, or the first to the back.</summary>
    private void DoChangeHori(bool toFront)
    {
        var x = toFront ? head!.pos.X - _gridNodeWidth : tail!.pos.X + _gridNodeWidth;
        foreach (var row in _gridNodes)
        {
            var (node, neighbour) = row.Rotate(toFront);
            (node.pos.X, node.dataIndex) = (x, neighbour.dataIndex + (toFront ? -1 : 1));
            _dataCtrl?.DoChangeDataIndex(node);
        }
    }

    /// <summary>Moves the last row to the top, or the first to the bottom.</summary>
    private void DoChangeVert(bool toTop)
    {
        var y = toTop ? head!.pos.Y + _gridNodeHeight : tail!.pos.Y - _gridNodeHeight;
        var (row, neighbours) = _gridNodes.Rotate(toTop);
        foreach (var (node, neighbour) in row.Zip(neighbours))
        {
            (node.pos.Y, node.dataIndex) = (y, neighbour.dataIndex + (toTop ? -_dataHoriNodeCount : _dataHoriNodeCount));
            _dataCtrl?.DoChangeDataIndex(node);
        }
    }
}
