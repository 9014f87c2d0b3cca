namespace Corvane.Platform;

public sealed partial class Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    private Vector2 anchorMin = Middle;
    private Vector2 anchorMax = Middle;
    private Vector2 pivot = Middle;
    private Vector2 extraSize;

    /// <summary>The lower left anchor, as a share of the parent's rectangle. Anchors that lie apart stretch the object.</summary>
    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }

    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The point of the rectangle that is placed, turned and scaled about, as a share of its size.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>The pivot's place, measured from the anchors. This is what stays when the parent changes or is resized.</summary>
    public Vector2 AnchoredPosition { get => offset.Flat(); set => Set(ref offset, value.WithZ(offset.Z)); }

    public Vector2 Size { get => AnchorSpan + extraSize; set => Set(ref extraSize, value - AnchorSpan); }

    /// <summary>The rectangle in the object's own coordinates.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The corners in the world: lower left, upper left, upper right, lower right.</summary>
    public Vector2[] WorldCorners
    {
        get
        {
            var rect = Rect;
            return [ToWorld(rect.Min), ToWorld(new Vector2(rect.Left, rect.Top)), ToWorld(rect.Max),
                ToWorld(new Vector2(rect.Right, rect.Bottom))];
        }
    }

    /// <summary>The smallest upright rectangle in the world that holds the object's own.</summary>
    public Rect WorldBounds
    {
        get
        {
            var corners = WorldCorners;
            return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        }
    }

    private Rect ParentRect => Parent?.Rect ?? Display.StageArea;

    private Vector2 AnchorSpan => anchorMin == anchorMax ? default : (anchorMax - anchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var share = anchorMin + (anchorMax - anchorMin) * pivot;
            var fromPivot = share - (Parent?.pivot ?? Middle);
            return fromPivot == default ? default : fromPivot * ParentRect.Size;
        }
    }

    /// <summary>Fills the parent's rectangle, less a margin, whatever size the parent takes later.</summary>
    public void Stretch(Edges margin = default)
    {
        (AnchorMin, AnchorMax) = (Vector2.Zero, Vector2.One);
        Set(ref extraSize, -margin.Total);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * pivot;
    }
}
