namespace CardLibrary;

/// <summary>An area for hit-testing cards, given by its minimum corner and size. Edges count as inside.</summary>
public class Rectangle(double x, double y, double width, double height)
{
    public Rectangle() : this(0, 0, 0, 0)
    {
    }

    public double X { get; set; } = x;

    public double Y { get; set; } = y;

    public double Width { get; set; } = width;

    public double Height { get; set; } = height;

    private double Right => X + Width;

    private double Top => Y + Height;

    public bool ContainsPoint(Vector2 point) => ContainsPoint(point.X, point.Y);

    public bool ContainsPoint(double x, double y) => x >= X && x <= Right && y >= Y && y <= Top;

    public double ComputeArea() => Width * Height;

    /// <summary>The shared area; all zero when there is none.</summary>
    public Rectangle Intersection(Rectangle rect)
    {
        if (!OverlapsRectangle(rect))
            return new Rectangle();

        var (left, bottom) = (Math.Max(X, rect.X), Math.Max(Y, rect.Y));
        var (right, top) = (Math.Min(Right, rect.Right), Math.Min(Top, rect.Top));
        return new Rectangle(left, bottom, Math.Abs(right - left), Math.Abs(top - bottom));
    }

    public bool OverlapsRectangle(Rectangle rect) => !(Y > rect.Top || Top < rect.Y || X > rect.Right || Right < rect.X);

    /// <summary>Whether this covers at least the given share of <paramref name="rect"/>.</summary>
    public bool OverlapsRectangle(Rectangle rect, float threshold) =>
        Intersection(rect).ComputeArea() / rect.ComputeArea() >= threshold;

    /// <summary>Grows to cover both. A rectangle without width counts as empty and simply becomes the other.</summary>
    public void MergeWith(Rectangle rect)
    {
        if (Width == 0 && rect.Width != 0)
        {
            (X, Y, Width, Height) = (rect.X, rect.Y, rect.Width, rect.Height);
        }
        else if (Width > 0)
        {
            var (right, top) = (Math.Max(Right, rect.Right), Math.Max(Top, rect.Top));
            (X, Y) = (Math.Min(X, rect.X), Math.Min(Y, rect.Y));
            (Width, Height) = (right - X, top - Y);
        }
    }

    public override string ToString() => $"[Rectangle: X={X}, Y={Y}, Width={Width}, Height={Height}]";
}
