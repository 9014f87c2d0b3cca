/*
 * Decides where a card dragged during melding would go, lights that place, and carries out the
 * drop. HandleDragForMeld and HandleEndDragForMeld both ask FindDropPlace, which weighs overlaps
 * in a fixed order. A drop then sends a move, shifts the card between the user's fans, or does
 * nothing, and Settle brings the cards back to order if the user is still melding.
 */
namespace RummyGame.Corvane;

// What a drag does while the user melds. The highlight and the drop ask the same question, so what is lit is what happens.
public partial class GameView
{
    /// <summary>The share of a card that must lie on a place for it to win over another that the card only touches.</summary>
    private const float MostOfACard = 0.6f;

    /// <summary>What the dragged card is over.</summary>
    private DropPlace dropPlace;

    internal DropPlace DropPlace => dropPlace;

    public virtual void HandleDragForMeld(Vector2 location)
    {
        if (dragCard is not { } card)
            return;

        card.MoveTo(location.WithZ());
        dropPlace = FindDropPlace(card, out var meld);
        // Over no place at all, the fan that the card came from is lit, since the card will return
        // there.
        cues.LightOnly(dropPlace switch
        {
            DropPlace.JokerBlock or DropPlace.DealerSpot => dealerHighlight,
            DropPlace.Hand => handHighlight,
            DropPlace.TableMeld => null,
            DropPlace.Discard => meldDiscardHighlight,
            DropPlace.MeldArea => meldAreaHighlight,
            _ => Hand.Contains(card) ? handHighlight : meldFan.Contains(card) ? meldAreaHighlight : dealerHighlight,
        });
        if (dropPlace == DropPlace.TableMeld)
            Array.ForEach(meldTables, table => table.HighlightMeld(meld!.UniqueId, animated: false));
    }

    public virtual void HandleEndDragForMeld(Vector2 location)
    {
        if (Release(location) is not { } card)
            return;

        switch (FindDropPlace(card, out var meld))
        {
            // If the block is not legal, no case matches and Settle sends the card back.
            case DropPlace.JokerBlock when board.IsLegalMove(new JokerBlockMove(LocalSeat, card.Card)):
                SendMove(new JokerBlockMove(LocalSeat, card.Card));
                break;
            case DropPlace.DealerSpot:
            // The dealer's joker cannot join the hand, so dropping it there returns it like a drop
            // on its own spot.
            case DropPlace.Hand when IsDealersJoker(card):
                ReturnCard(card, LocalSeat);
                break;
            case DropPlace.Hand:
                meldFan.Remove(card);
                PlaceInHand(card);
                break;
            case DropPlace.TableMeld:
                CommitLayoffMove(new MeldMove(LocalSeat, NewMeld(MeldType.Layoff, [card])) { LayoffId = meld!.UniqueId });
                break;
            case DropPlace.Discard:
                SendMove(new DiscardMove(LocalSeat, card.Card));
                break;
            case DropPlace.MeldArea:
                MoveToMeld(card);
                break;
        }

        // A move can switch touch off or change the mode. The cards are then no longer this drag's
        // to arrange.
        if (touchEnabled && mode == GameViewMode.Meld)
            Settle();
    }

    private DropPlace FindDropPlace(CardController card, out RummyMeld? meld)
    {
        var isDealers = IsDealersJoker(card);
        // The dealer's joker can be laid off on a table meld only when the joker type is Wild.
        meld = isDealers && board.JokerType != JokerType.Wild
            ? null
            : meldTables.Select(table => table.GetMeldAtCardLocation(card)).FirstOrDefault(found => found is not null);

        if (dealerFanController?.OverlapsCard(card) == true)
        {
            if (isDealers)
                return DropPlace.DealerSpot;
            if (board.CanBlockDealerJoker(card.Card))
                return DropPlace.JokerBlock;
        }

        // Order matters here. A place holding at least 60% of the card wins first, then a touched
        // meld, then the discard place, and last a mere touch of hand or meld area. With 30% on
        // the hand and a meld touched, the card goes to the meld; with 70% on the hand, it goes to
        // the hand.
        return Hand.OverlapsCard(card, MostOfACard) ? DropPlace.Hand
            : Overlaps(baseMeldImage, card, MostOfACard) ? DropPlace.MeldArea
            : meld is not null ? DropPlace.TableMeld
            : Overlaps(meldDiscardImage, card) && CanDiscard(card) ? DropPlace.Discard
            : Hand.OverlapsCard(card) ? DropPlace.Hand
            : Overlaps(baseMeldImage, card) ? DropPlace.MeldArea
            : DropPlace.Nowhere;
    }
}

/// <summary>Where a dragged card would go if it were let go now.</summary>
internal enum DropPlace { Nowhere, JokerBlock, DealerSpot, Hand, TableMeld, Discard, MeldArea }
