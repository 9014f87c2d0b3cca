namespace RummyGame.Corvane;

/// <summary>
/// The centred row of a laid meld. A run that is too long for its rectangle folds in the middle, since its ends are all
/// that a player needs to read; its meld view marks the fold with what it holds.
/// </summary>
public sealed class MeldFan : CardFanController
{
    private const float FoldedGap = 3;

    /// <summary>The cards whose index the fold covers, or none when the row fits.</summary>
    public Range? Fold => cards.Count > 2 && Shape() is { InFold: > 0 } shape ? shape.Leading..(shape.Leading + shape.InFold) : null;

    public override Vector3 positionForCardAtIndex(int index)
    {
        var shape = Shape();
        var x = shape.Width / Math.Max(cards.Count - 1, 1) * index;
        if (shape.InFold > 0)
        {
            var passedInFold = Math.Clamp(index - shape.Leading, 0, shape.InFold);
            x = (index - passedInFold) * shape.Readable
                + passedInFold * Math.Max(shape.Width - shape.Open * shape.Readable, 0) / shape.InFold;
        }

        return Transform.LocalPosition + new Vector3(x - shape.Width / 2, 0, 0);
    }

    /// <summary>How wide the row is, and how many gaps stay readable before and inside the fold.</summary>
    private (float Width, float Readable, int Open, int Leading, int InFold) Shape()
    {
        var gaps = Math.Max(cards.Count - 1, 1);
        var width = Math.Clamp(Transform.Size.X - CardArt.Width * cardScale, 0, spacing * (cards.Count - 1));
        var (readable, folded) = (CardArt.IndexWidth * cardScale, FoldedGap * cardScale);
        if (width >= readable * gaps - 1 || gaps == 1)
            return (width, readable, gaps, gaps, 0);

        var open = Math.Clamp((int)((width - folded * gaps) / (readable - folded)), 1, gaps - 1);
        return (width, readable, open, (open + 1) / 2, gaps - open);
    }
}
