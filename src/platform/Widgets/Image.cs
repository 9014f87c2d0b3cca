namespace Corvane.Platform;

public enum ImageFit
{
    Stretch,

    /// <summary>Keeps the picture's shape and shows all of it.</summary>
    Contain,

    /// <summary>Keeps the picture's shape and fills the area, reaching beyond it if need be.</summary>
    Cover,
}

/// <summary>The way in which an image appears as its fill amount grows. The radial ones begin at the top.</summary>
public enum ImageFill
{
    LeftToRight,
    RightToLeft,
    BottomToTop,
    TopToBottom,
    Clockwise,
    CounterClockwise,
}

/// <summary>A sprite multiplied by a colour; without a sprite, a rectangle of that colour.</summary>
public class Image : Graphic
{
    private Vector2 lastPixels;

    public Image() => TakesPointer = true;

    public Sprite? Sprite { get; set => Set(ref field, value); }

    public ImageFit Fit { get; set => Set(ref field, value); }

    public ImageFill Fill { get; set => Set(ref field, value); }

    /// <summary>The share that is shown, clamped to 0..1.</summary>
    public float FillAmount { get; set => Set(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>Gives the object the size of the sprite.</summary>
    public void TakeSpriteSize() => Transform.Size = Sprite?.Size ?? Transform.Size;

    protected internal override void Draw(Painter painter)
    {
        var area = Fitted(Area);
        if (FillAmount == 1 && Material is null)
            DrawPicture(painter, area);
        else if (FillAmount > 0)
            DrawPart(painter, area);
    }

    /// <summary>
    /// Draws this image and one that lies exactly over it as one picture, where both are plain pictures of the same tint;
    /// answers false, having drawn nothing, where they are not or are not yet sharp.
    /// </summary>
    internal bool DrawUnder(Painter painter, Image over) =>
        IsPlainPicture && over.IsPlainPicture && over.Color == Color && over.Bleed == Bleed
        && over.Transform.Rect == Transform.Rect && painter.DrawStacked(Sprite!, over.Sprite!, Area, Color, ref lastPixels, ref over.lastPixels);

    private bool IsPlainPicture =>
        GetType() == typeof(Image) && Sprite is { DependsOnBox: false, IsOpaque: false } && FillAmount == 1 && Material is null
        && Fit == ImageFit.Stretch;

    private void DrawPart(Painter painter, Rect area)
    {
        var whole = area;
        if (Material is { Tiling: { X: > 0, Y: > 0 } tiling, Offset: var offset })
        {
            var size = area.Size / tiling;
            whole = Rect.Between(area.Min - offset * size, area.Min + (Vector2.One - offset) * size);
        }

        painter.Clipped(FilledOutline(area), () => DrawPicture(painter, whole));
    }

    private void DrawPicture(Painter painter, Rect area)
    {
        if (Sprite is null)
            painter.FillRect(area, Color);
        else
            painter.DrawSprite(Sprite, area, Color, ref lastPixels);
    }

    private Rect Fitted(Rect area)
    {
        if (Sprite is null || Fit == ImageFit.Stretch)
            return area;

        var scales = area.Size / Sprite.Size;
        return Rect.Around(
            area.Center, Sprite.Size * (Fit == ImageFit.Cover ? Math.Max(scales.X, scales.Y) : Math.Min(scales.X, scales.Y)));
    }

    private Vector2[] FilledOutline(Rect area)
    {
        var amount = FillAmount;
        return Fill switch
        {
            ImageFill.LeftToRight => Box(new(0, 0), new(amount, 1)),
            ImageFill.RightToLeft => Box(new(1 - amount, 0), new(1, 1)),
            ImageFill.BottomToTop => Box(new(0, 0), new(1, amount)),
            ImageFill.TopToBottom => Box(new(0, 1 - amount), new(1, 1)),
            _ => [area.Center, .. Enumerable.Range(0, 9).Select(Spoke)],
        };

        Vector2[] Box(Vector2 from, Vector2 to) =>
            [area.PointAt(from), area.PointAt(new(from.X, to.Y)), area.PointAt(to), area.PointAt(new(to.X, from.Y))];

        Vector2 Spoke(int eighth)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * amount * eighth / 8);
            return area.Center + area.Size * new Vector2(Fill == ImageFill.Clockwise ? sin : -sin, cos);
        }
    }
}
