namespace Rummy500;

// Applying moves, and noticing when they end the hand.
public partial class RummyBoard
{
    /// <summary>Applies a legal move. One that arrives when the game is over, as it may after a forfeit, is ignored.</summary>
    public virtual void ApplyMove(Move move)
    {
        if (Stage == GameStage.GameOver)
            return;

        switch (move)
        {
            case DealMove deal:
                ApplyDealMove(deal);
                break;
            case DealerJokerMove choice:
                ApplyDealerJokerMove(choice);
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
            case PowerupMove powerup:
                ApplyPowerupMove(powerup);
                break;
            case JokerBlockMove block:
                ApplyJokerBlockMove(block);
                break;
        }

        KnownCards.ApplyMove(move);
        if (move is DrawMove _ or MeldMove or DiscardMove or PowerupMove or JokerBlockMove)
            SaveGame();
    }

    /// <summary>Ends the hand when a seat is out, or when the deck is spent and the last turn put nothing on the table.</summary>
    public void CheckForEndOfHand()
    {
        if (Stage is GameStage.HandOver or GameStage.GameOver)
            return;

        var isStalled = Stage == GameStage.Draw && Deck.CardsCount == 0 && (MeldCount == 0 || DiscardPile.CardsCount == 0);
        if (isStalled || Array.Exists(PlayerHands, hand => hand.CardsCount == 0))
            (Stage, CurrentPlayer) = (GameStage.HandOver, PlayerId.None);
    }

    /// <summary>A pile's own object for a card that a move names: by id, or failing that by rank and suit.</summary>
    private static PlayingCard Locate(PlayingCard card, CardCollection pile) =>
        pile.FindById(card) ?? pile.FindCard(card) ?? throw new ArgumentException($"{card} is not in {pile}.", nameof(card));

    /// <summary>Moves a pile's own object for the card onto another pile, and returns it.</summary>
    private static PlayingCard Transfer(PlayingCard card, CardCollection from, CardCollection to)
    {
        var own = Locate(card, from);
        from.RemoveCard(own);
        to.AppendCard(own);
        return own;
    }

    private void ApplyDiscardMove(DiscardMove move)
    {
        move.Card = Transfer(move.Card, HandOf(move.Player), DiscardPile);
        RefreshHandPoints();
        (Stage, CurrentPlayer) = (GameStage.Draw, SeatAfter(CurrentPlayer));
        CheckForEndOfHand();
    }

    private void ApplyPowerupMove(PowerupMove move)
    {
        if (move.PowerupType != PowerupType.Joker)
            return;

        JokerCount++;
        HasJokerPowerup = true;
        HandOf(move.Player).AppendCard(move.Card);
        SortUserHand(move.Player);
        RefreshHandPoints();
        if (Stage == GameStage.Draw)
            drawMoves.Clear();
    }

    private void ApplyJokerBlockMove(JokerBlockMove move)
    {
        move.Card = Transfer(move.Card, HandOf(move.Player), DealerJoker);
        move.Card.CurrentState = CardFaceType.FaceDown;
        RefreshHandPoints();
        CheckDrawnCard();
        CheckForEndOfHand();
    }

    // The drawn card may be discarded after all once there is nothing else to discard.
    private void CheckDrawnCard()
    {
        if (DrawnCard is not null && CurrentHand.CardsCount == 1)
            DrawnCard = null;
    }
}
