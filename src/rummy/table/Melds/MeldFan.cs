namespace RummyGame.Corvane;

/// <summary>
/// The centred row of a laid meld. A run that is too long for its rectangle folds in the middle, since its ends are all
/// that a player needs to read.
/// </summary>
public sealed class MeldFan : CardFanController
{
    private const float FoldedGap = 3;

    public override Vector3 positionForCardAtIndex(int index)
    {
        var gaps = Math.Max(cards.Count - 1, 1);
        var width = Math.Clamp(Transform.Size.X - CardArt.Width * cardScale, 0, spacing * (cards.Count - 1));
        var (readable, folded) = (CardArt.IndexWidth * cardScale, FoldedGap * cardScale);
        var x = width / gaps * index;

        if (width < readable * gaps - 1 && gaps > 1)
        {
            var open = Math.Clamp((int)((width - folded * gaps) / (readable - folded)), 1, gaps - 1);
            var (leading, inFold) = ((open + 1) / 2, gaps - open);
            var passedInFold = Math.Clamp(index - leading, 0, inFold);
            x = (index - passedInFold) * readable + passedInFold * Math.Max(width - open * readable, 0) / inFold;
        }

        return Transform.LocalPosition + new Vector3(x - width / 2, 0, 0);
    }
}
