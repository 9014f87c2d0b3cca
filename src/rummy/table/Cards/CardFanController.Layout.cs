namespace RummyGame.Corvane;

// Where each card belongs, and sending the cards there.
public partial class CardFanController
{
    /// <summary>The box around the places of all the cards, wherever the cards are at the moment.</summary>
    public Rectangle ComputeRestingArea() =>
        Frames.Enclosing(
            cards.Select((card, index) => Frames.Around(positionForCardAtIndex(index), card.Transform.Size * cardScale)));

    public virtual Vector3 positionForCardAtIndex(int index)
    {
        var (count, size) = (cards.Count, Transform.Size);
        var cardSize = count == 0 ? Vector2.Zero : cards[0].Transform.Size * cardScale;
        var slack = size - cardSize;
        var place = maxCardCount > 0 && maxCardCount < count ? Math.Max(0, maxCardCount - count + index) : index;

        // A single card has no gap to narrow.
        var rowStep = Narrowed(size.X < spacing * (count + 1) && count > 1, slack.X / (count - 1));
        var columnStep = Narrowed(slack.Y < spacing * count && count > 1, slack.Y / (count - 1));
        var centredStep = Narrowed(size.X < spacing * (count + 1), size.X / (count + 1));

        return Transform.LocalPosition + alignment switch
        {
            CardAlignment.Left => new Vector3(rowStep * place - slack.X / 2, offsetY * place, 0),
            CardAlignment.Right => new Vector3(slack.X / 2 + rowStep * (place - count), offsetY * place, 0),
            CardAlignment.Top => new Vector3(0, slack.Y / 2 - columnStep * place, 0),
            CardAlignment.Bottom => new Vector3(0, columnStep * (place - count) - slack.Y / 2, 0),
            _ => new Vector3(centredStep * (index - (count - 1) / 2f), offsetY * (index - count), 0),
        };

        float Narrowed(bool isTight, float step) => compactToFit && isTight ? step : spacing;
    }

    /// <summary>Sends every card to its place, in front of its siblings.</summary>
    public void RearrangeCards(bool animated)
    {
        foreach (var (index, card) in cards.Index())
        {
            var place = positionForCardAtIndex(index);
            card.BringToFront_SetAsLastSibling();
            card.CastsShadow = card == cards[^1] || place != positionForCardAtIndex(index + 1);
            card.Resize(cardScale, eased: animated);
            card.MoveTo(place, animated ? cardSpeed : 0);
        }
    }

    /// <summary>Takes the order of the collection and arranges. Cards that it lacks come first.</summary>
    public void SortFromCollection(CardCollection collection, bool animated)
    {
        cards = [.. cards.OrderBy(card => collection.IndexOfCard(card.Card))];
        RearrangeCards(animated);
    }

    /// <summary>Adds the card on top and makes room for it, leaving the drawing order of the others alone.</summary>
    public void AddInPlace(CardController card)
    {
        Add(card);
        card.BringToFront_SetAsLastSibling();
        foreach (var (index, held) in cards.Index())
            held.MoveTo(positionForCardAtIndex(index), cardSpeed);
    }

    /// <summary>Drops the card between the two cards that it lies between, and answers its new index.</summary>
    public int InsertCardAtLocation(CardController card)
    {
        // The others may be in flight, so they keep their order whatever their present places.
        Add(card);
        cards.Remove(card);
        var index = cards.Count(other => other.Destination.X < card.Transform.LocalPosition.X);
        cards.Insert(index, card);
        RearrangeCards(animated: true);
        return index;
    }
}
