/*
 * Follows the moves passed to ApplyMove and estimates from them how many cards of a kind can still
 * be had. A deal fills CardsLeft; discards and melds take cards out of it, and a draw from the
 * pile moves cards to the hand of the seat that took them. The counting methods then look at
 * CardsLeft and the top of the discard pile, leaving out the cards the caller excludes.
 */
namespace Rummy500;

/// <summary>
/// The computer player's memory of the cards. It is deliberately imperfect: it keeps the discards of earlier hands, never
/// forgets what seats Three and Four picked up, and is not told of the up-card or of an undo.
/// </summary>
[JsonObject(MemberSerialization.OptIn)]
public class KnownCards(int playerCount)
{
    private const int ReachableDiscards = 5;
    private const int SeatsResetByADeal = 2;

    /// <summary>
    /// Makes no piles for any seat, so both arrays must be filled before a discard is applied,
    /// which indexes them by player.
    /// </summary>
    public KnownCards() : this(0)
    {
    }

    /// <summary>The cards that have not been shown to everybody.</summary>
    [JsonProperty("cardsLeft")]
    public CardCollection CardsLeft { get; set; } = new();

    [JsonProperty("discardPile")]
    public CardCollection DiscardPile { get; set; } = new();

    /// <summary>What each seat was seen to pick up and has not played since.</summary>
    [JsonProperty("playerHands")]
    public CardCollection[] PlayerHands { get; set; } = EmptyPiles(playerCount);

    [JsonProperty("discardedCards")]
    public CardCollection[] DiscardedCards { get; set; } = EmptyPiles(playerCount);

    public void ApplyMove(Move move)
    {
        switch (move)
        {
            case DealMove deal:
                ApplyDealMove(deal);
                break;
            case UpturnMove upturn:
                ApplyUpturnMove(upturn);
                break;
            case DrawMove draw:
                ApplyDrawMove(draw);
                break;
            case MeldMove meld:
                ApplyMeldMove(meld);
                break;
            case DiscardMove discard:
                ApplyDiscardMove(discard);
                break;
        }
    }

    public void ApplyDealMove(DealMove move)
    {
        // Take accepts fewer than two seats without failing.
        foreach (var pile in PlayerHands.Take(SeatsResetByADeal).Concat(DiscardedCards.Take(SeatsResetByADeal)))
            pile.RemoveAllCards();

        // A copy, because later moves remove cards from it and the move's own deck must stay
        // whole.
        CardsLeft = move.Deck.Copy();
    }

    public void ApplyUpturnMove(UpturnMove move) => Discard(move.Card);

    public void ApplyDrawMove(DrawMove move)
    {
        // A card drawn from the deck is seen by nobody else, so it stays in CardsLeft.
        if (move.DrawType == DrawType.Deck)
            return;

        // The drawn card and those taken along with it all leave the pile. CardsLeft needs no
        // change, as Discard removes a card from it on the way to the pile.
        foreach (var card in move.HandCards.Prepend(move.Card))
        {
            PlayerHands[(int)move.Player].AppendCard(card.Copy());
            DiscardPile.RemoveCard(card);
        }
    }

    public void ApplyMeldMove(MeldMove move)
    {
        foreach (var card in move.Meld)
        {
            CardsLeft.RemoveCard(card);
            PlayerHands[(int)move.Player].RemoveCard(card);
        }
    }

    public void ApplyDiscardMove(DiscardMove move)
    {
        Discard(move.Card);
        PlayerHands[(int)move.Player].RemoveCard(move.Card);
    }

    public int CardsLeftForRank(int rank, CardCollection exclusion) =>
        CountObtainable(card => !card.IsJoker && card.Rank == rank, exclusion);

    public int CardsLeftForSuit(int rank, CardSuit suit, CardCollection exclusion) =>
        CountObtainable(card => card.Rank == rank && card.Suit == suit, exclusion);

    public int JokersLeft(CardCollection exclusion) => CountObtainable(card => card.IsJoker, exclusion);

    /// <summary>
    /// Each seat gets a collection of its own; a shared one would mix the seats' cards.
    /// </summary>
    private static CardCollection[] EmptyPiles(int count) => [.. Enumerable.Range(0, count).Select(_ => new CardCollection())];

    private void Discard(PlayingCard card)
    {
        CardsLeft.RemoveCard(card);
        DiscardPile.AppendCard(card.Copy());
    }

    private int CountObtainable(Func<PlayingCard, bool> matches, CardCollection exclusion)
    {
        // Only the last five discards count: in a pile of eight, the first three are ignored. With
        // two sevens in CardsLeft, a third among those five and one of the three in the exclusion,
        // the count for rank 7 is 2.
        return CardsLeft.Cards.Count(Counts) + DiscardPile.Cards.TakeLast(ReachableDiscards).Count(Counts);

        bool Counts(PlayingCard card) => matches(card) && !exclusion.ContainsCard(card);
    }
}
