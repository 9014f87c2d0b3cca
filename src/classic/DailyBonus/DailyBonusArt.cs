using SkiaSharp;

namespace RummyGame.Classic;

/// <summary>The symbols of the bonus slot machine in their three sizes, drawn from the game's icons.</summary>
public static class DailyBonusArt
{
    private const float Side = 160;

    public static IReadOnlyList<Sprite> Coins { get; } = [Icons.CoinsSmall, Icons.CoinsMedium, Icons.CoinsLarge];

    public static IReadOnlyList<Sprite> Chips { get; } = [.. Enumerable.Range(1, 3).Select(size => Pile("Chips", KitArt.Chip(), size))];

    public static IReadOnlyList<Sprite> Experience { get; } =
        [.. Enumerable.Range(1, 3).Select(size => Pile("Experience", Icons.Experience, size))];

    /// <summary>The symbol that pays nothing: an empty ring.</summary>
    public static Sprite Blank { get; } = new("DailyBonus/Blank", new Vector2(Side), canvas =>
    {
        using var ring = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 10,
            Color = new SKColor(0xFB, 0xF7, 0xEC, 110),
        };
        canvas.DrawCircle(Side / 2, Side / 2, Side * 0.3f, ring);
    });

    /// <summary>The symbols of a type, small to large; none for a type that has no picture.</summary>
    public static IReadOnlyList<Sprite> Of(SlotItemType type) => type switch
    {
        SlotItemType.None => [Blank],
        SlotItemType.Coins => Coins,
        SlotItemType.Chips => Chips,
        SlotItemType.Experience => Experience,
        _ => [],
    };

    /// <summary>One, two or three of a picture, leaning on each other, the larger sizes bigger too.</summary>
    private static Sprite Pile(string name, Sprite piece, int count) => new($"DailyBonus/{name} {count}", new Vector2(Side), canvas =>
    {
        var size = Side * (0.5f + 0.08f * count);
        for (var index = 0; index < count; index++)
        {
            var shift = (index - (count - 1) / 2f) * size * 0.42f;
            var lift = index == 1 ? -size * 0.14f : 0;
            piece.Paint(canvas, SKRect.Create(Side / 2 - size / 2 + shift, Side / 2 - size / 2 + lift, size, size));
        }
    });
}
