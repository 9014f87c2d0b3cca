/*
 * Adds up the children's sizes along the stacking axis and takes the largest across it, then walks
 * a corner from child to child to place them. Both passes must count Spacing alike, or the
 * children would not fill the measured block.
 */
namespace Corvane.Platform;

/// <summary>A row from left to right, or a column from top to bottom. The children keep their sizes.</summary>
public sealed class StackLayout : LayoutGroup
{
    public bool IsVertical { get; set; }

    public float Spacing { get; set; }

    protected override Vector2 Measure(Transform[] items)
    {
        // Gaps lie only between neighbours: three children at Spacing 10 start the sum at 20, and
        // the Max keeps an empty layout from starting below zero.
        var (sum, largest) = (new Vector2(Spacing * Math.Max(items.Length - 1, 0)), Vector2.Zero);
        foreach (var item in items)
            (sum, largest) = (sum + item.Size, Vector2.Max(largest, item.Size));
        return IsVertical ? new Vector2(largest.X, sum.Y) : new Vector2(sum.X, largest.Y);
    }

    protected override void Place(Transform[] items, Vector2 upperLeft, Vector2 block)
    {
        foreach (var item in items)
        {
            var across = IsVertical ? new Vector2(Align.Share(), 0) : new Vector2(0, -VerticalAlign.Share());
            PlaceAt(item, upperLeft + (block - item.Size) * across);
            // World y points up, so a column steps down by subtracting.
            upperLeft += IsVertical ? new Vector2(0, -item.Size.Y - Spacing) : new Vector2(item.Size.X + Spacing, 0);
        }
    }
}
