namespace Rummy500;

// Taking cards back out of a meld.
public partial class RummyMeld
{
    private bool IsUnordered => Type is MeldType.Rank or MeldType.Jokers;

    /// <summary>Whether the card would be at an end of this run.</summary>
    public bool IsEdgeCard(PlayingCard card) =>
        Type == MeldType.Series && !(Cards.Exists(held => held.Rank < card.Rank) && Cards.Exists(held => held.Rank > card.Rank));

    /// <summary>Whether three cards that belong together would be left without the card.</summary>
    public bool CanRemoveCard(PlayingCard card) =>
        IsUnordered ? CardsCount > MinimumSize : LeavesARun(card, card);

    public bool CanRemoveCard(PlayingCard card, PlayingCard card2) => !IsUnordered && LeavesARun(card, card2);

    /// <summary>
    /// Takes the card out, and from a run also the cards on its shorter side. Those others are returned as a new run;
    /// the result is null when there are none.
    /// </summary>
    public RummyMeld? RemoveCardFromMeld(PlayingCard card)
    {
        if (IsUnordered || IndexOfCard(card) < 0)
        {
            RemoveCard(card);
            return null;
        }

        Sort(CardSortType.RankSuit);
        var index = IndexOfCard(card);
        var shorterSide = index < CardsCount - index - 1 ? Cards[..index] : Cards[(index + 1)..];
        RemoveCard(card);
        shorterSide.ForEach(RemoveCard);
        if (shorterSide.Count == 0)
            return null;

        var remainder = new RummyMeld(MeldType.Series) { Variant = Variant, JokerType = JokerType };
        remainder.AppendCardsFromList(shorterSide);
        return remainder;
    }

    private bool LeavesARun(PlayingCard one, PlayingCard other)
    {
        Sort(CardSortType.RankSuit);
        var (a, b) = (IndexOfCard(one), IndexOfCard(other));
        var (first, last) = (Math.Min(a, b), Math.Max(a, b));
        return first >= MinimumSize || last - first > MinimumSize || CardsCount - last > MinimumSize;
    }
}
