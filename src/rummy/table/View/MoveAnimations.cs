/*
 * Replays moves on screen as coroutines that pass card objects between the view's fans. Of picks
 * the routine by the move's type, while UndoDrawMove is called directly and reverses what
 * ApplyDrawMove did. A typical routine pulls the card out of its old fan with Take, adds it to the
 * new one, has the fans rearrange and then waits for the flight. As these are iterators, nothing
 * in them runs until the caller first advances them. What lasts between moves, such as fans,
 * highlights and the deck image, lives in the view.
 */
using System.Collections;

namespace RummyGame.Corvane;

/// <summary>
/// The animation of each kind of move, the deal among them. The board has applied the move by the time it comes here,
/// so the cards fly to where the board now has them.
/// </summary>
internal sealed class MoveAnimations(GameView view)
{
    private const float JokerRevealSeconds = 0.3f;
    private const float DealerJokerSeconds = 0.5f;

    private RummyBoard Board => view.board;

    /// <summary>
    /// Read afresh at each use, so a change of speed takes effect at the next wait of a running
    /// routine.
    /// </summary>
    private Pace Pace => Pace.Of(view.speed);

    /// <summary>The animation of the move; none for a move that the table does not show.</summary>
    public IEnumerator? Of(Move move) => move switch
    {
        DealMove deal => ApplyDealMove(deal),
        UpturnMove upturn => ApplyUpturnMove(upturn),
        DrawMove draw => ApplyDrawMove(draw),
        MeldMove meld => ApplyMeldMove(meld),
        DiscardMove discard => ApplyDiscardMove(discard),
        PowerupMove powerup => ApplyPowerupMove(powerup),
        DealerJokerMove => ApplyDealerJokerMove(),
        JokerBlockMove block => ApplyJokerBlockMove(block),
        _ => null,
    };

    public IEnumerator UndoDrawMove(DrawMove move)
    {
        view.CloseMeldingMode(move.Player);
        view.ClearAllHighlights();
        var hand = view.HandOf(move.Player);
        Untint(hand);

        // ApplyDrawMove destroyed the objects of the joker and the split cards, so new ones are
        // made here.
        if (move is { IsSplitDiscard: true, Joker: { } joker })
        {
            view.AddNewCards(move.SplitCards, view.drawDiscardFan, faceUp: true);
            view.AddNewCards([joker], move.IsDealerJoker ? view.dealerFanController! : hand, faceUp: true);
        }

        var pile = move.DrawType == DrawType.Deck ? view.deckFanController : view.drawDiscardFan;
        // With HandCards A, B and Card C, the pile gets back C, B, A, one at a time, so A goes on
        // last.
        foreach (var drawn in move.HandCards.Append(move.Card).Reverse())
        {
            var card = Take(drawn, hand);
            card.Turn(faceUp: pile == view.drawDiscardFan);
            pile.Add(card);
        }

        view.deckImage.Active = view.deckFanController.LastCard is not null;
        view.ArrangeDrawFans();
        TableSound.Card();
        yield return Wait.Seconds(Pace.Flight);
    }

    private IEnumerator ApplyDealMove(DealMove move)
    {
        view.ClearPreviousHand();
        view.ClearAllHighlights();
        view.UpdateJokerPosition();
        view.UpdateScores();
        TableSound.Deal();

        // Dealing works on a copy, which leaves move.Deck untouched for later use. The pace is
        // captured once, so the whole deal keeps one speed.
        var (deck, origin, pace) = (move.Deck.Copy(), view.dealLocations[(int)move.Player], Pace);
        view.deckImage.Transform.LocalPosition = origin.Transform.LocalPosition;
        view.deckImage.Active = true;
        if (move.DealerJoker is { } joker)
        {
            view.ShowJokerBadge(false);
            view.dealerFanController?.Add(view.NewCard(joker, origin, faceUp: true));
            view.dealerFanController?.RearrangeCards(animated: true);
        }

        var seats = Board.Players.Length;
        for (var dealt = 0; dealt < move.HandCount * seats; dealt++)
        {
            // Dealing starts after the dealer and wraps round: with three seats and dealer 2 the
            // order is 0, 1, 2, 0, so the dealer gets the last card of each round.
            var seat = (PlayerId)(((int)move.Dealer + 1 + dealt) % seats);
            var card = DealTo(view.HandOf(seat), deck.DealCard()!);
            // Cards are created face down and only the local seat's are turned. In Dealer's Gambit
            // they stay down until ApplyDealerJokerMove flips them.
            if (seat == view.LocalSeat && !view.IsDealerGambit)
                card.Flip();
            yield return Wait.Seconds(pace.BetweenDealtCards);
        }

        // The last card dealt is still in the air, and sorting now would redirect it.
        yield return Wait.Seconds(pace.Flight);
        foreach (var player in Board.Players)
            view.SortHand(player.PlayerId);
        view.UpdateDeadwood();

        view.deckImage.Transform.MoveLocalTo(view.deckLocation.Transform.LocalPosition, pace.Flight).Eased(Ease.OutCubic);
        // What the hands left of the copy becomes the deck fan, sent off all at once with no pause
        // between cards.
        foreach (var card in deck)
            DealTo(view.deckFanController, card);
        yield return Wait.Seconds(pace.Flight);

        view.deckFanController.RearrangeCards(animated: true);

        // The cards land in a stack, which spreads out when it is complete.
        CardController DealTo(CardFanController fan, PlayingCard dealtCard)
        {
            var card = view.NewCard(dealtCard, origin, faceUp: false);
            // Must be read before Add, while an empty fan still has no last card. Only the bottom
            // card of each stack gets a shadow.
            card.CastsShadow = fan.LastCard is null;
            fan.Add(card);
            card.MoveTo(fan.Transform.LocalPosition, pace.Flight);
            return card;
        }
    }

    private IEnumerator ApplyUpturnMove(UpturnMove move)
    {
        var card = Take(move.Card, view.deckFanController);
        card.Flip();
        view.drawDiscardFan.Add(card);
        view.drawDiscardFan.RearrangeCards(animated: true);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Flight);
    }

    private IEnumerator ApplyDrawMove(DrawMove move)
    {
        view.ClearAllHighlights();
        Untint(view.drawDiscardFan);

        var hand = view.HandOf(move.Player);
        foreach (var drawn in move.HandCards.Prepend(move.Card))
        {
            var card = Take(drawn, view.deckFanController, view.drawDiscardFan);
            // Flip toggles, so it runs only when the face is wrong: a deck card coming to the user
            // turns up, a discard going to an opponent turns down.
            if (card.IsFaceUp != view.IsUser(move.Player))
                card.Flip();
            hand.Add(card);
        }

        if (move is { IsSplitDiscard: true, Joker: { } joker })
            Take(joker, view.dealerFanController, hand).Destroy();

        view.deckImage.Active = view.deckFanController.LastCard is not null;
        view.drawDiscardFan.RearrangeCards(animated: true);
        view.SortHand(move.Player);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Flight);

        // The split cards stay in the pile during the flight and vanish only once it is over.
        foreach (var card in move.SplitCards)
            Take(card, view.drawDiscardFan).Destroy();
    }

    private IEnumerator ApplyMeldMove(MeldMove move)
    {
        // ConvertAll runs at once, so every card has left its fan before the hand and the meld fan
        // are arranged below.
        var cards = move.Meld.Cards.ConvertAll(laid =>
        {
            var card = Take(laid, view.HandOf(move.Player), view.meldFan, view.dealerFanController);
            (card.Card, card.Selected) = (laid, false);
            card.UpdateCardFront();
            card.RevealCard();
            return card;
        });

        view.SortHand(move.Player);
        view.meldFan.RearrangeCards(animated: true);
        // A layoff joins the table that holds the target meld. Other melds, or a layoff whose meld
        // no table holds, go to the player's own table.
        var holder = move.Meld.Type == MeldType.Layoff
            ? view.meldTables.LastOrDefault(table => table.ContainsMeld(move.LayoffId))
            : null;
        (holder ?? view.TableOf(move.Player)).AddMeldMove(move, cards, animated: true);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Flight);

        // Cards with a previous state change their face only after landing, and only then is the
        // extra pause added.
        var standIns = cards.FindAll(card => card.Card.PreviousState() is not null);
        standIns.ForEach(card => card.UpdateCardFace());
        if (standIns.Count > 0)
            yield return Wait.Seconds(JokerRevealSeconds);

        view.UpdateMeldScores();
    }

    private IEnumerator ApplyDiscardMove(DiscardMove move)
    {
        view.cues.ForgetEntrance();
        view.CloseMeldingMode(move.Player);
        view.ClearAllHighlights();
        var hand = view.HandOf(move.Player);
        Untint(hand);

        var card = Take(move.Card, hand);
        card.RevealCard();
        view.drawDiscardFan.Add(card);
        view.SortHand(move.Player);
        view.drawDiscardFan.RearrangeCards(animated: true);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Discard);
    }

    private IEnumerator ApplyPowerupMove(PowerupMove move)
    {
        // Other powerups end at once, without even a wait.
        if (move.PowerupType != PowerupType.Joker)
            yield break;

        view.HandOf(move.Player).Add(view.NewCard(move.Card, view.dealLocations[(int)move.Player], faceUp: true));
        view.SortHand(move.Player);
        // Started as its own routine, so the highlight resizes while the card flies.
        view.StartRoutine(
            view.ResizeHandHighlight(GameView.SettleSeconds, present: view.mode == GameView.GameViewMode.Meld));
        yield return Wait.Seconds(Pace.Flight);
    }

    private IEnumerator ApplyDealerJokerMove()
    {
        // This relies on the hand still lying face down as dealt, since Flip would hide cards that
        // are already up.
        view.Hand.cards.ForEach(card => card.Flip());
        view.ShowJokerBadge(true);
        yield return Wait.Seconds(DealerJokerSeconds);
    }

    private IEnumerator ApplyJokerBlockMove(JokerBlockMove move)
    {
        view.ClearAllHighlights();
        var card = Take(move.Card, view.HandOf(move.Player), view.meldFan);
        (card.Card, card.Selected) = (move.Card.Copy(), false);
        view.dealerFanController?.Add(card);
        view.SortHand(move.Player);
        view.dealerFanController?.RearrangeCards(animated: true);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Discard);
    }

    /// <summary>Takes the card's object out of whichever of the fans hold it.</summary>
    private CardController Take(PlayingCard card, params CardFanController?[] fans)
    {
        // Fans are searched in the order given, then the view as a whole. A card found nowhere
        // throws, because the screen no longer matches the board.
        var found = fans.Select(fan => fan?.ControllerForCard(card)).FirstOrDefault(held => held is not null)
            ?? view.FindCardController(card)
            ?? throw new InvalidOperationException($"The table does not show {card}.");
        // The card is removed from all the fans passed in, not just the one where it was found.
        foreach (var fan in fans)
            fan?.Remove(found);
        return found;
    }

    /// <summary>
    /// PointerInput refuses to draw a selected discard, so clearing the flag also makes pile cards
    /// drawable again.
    /// </summary>
    private static void Untint(CardFanController fan) => fan.cards.ForEach(card => card.Selected = false);
}
