using System.Collections;

namespace RummyGame.Corvane;

// The animation of each kind of move. The board has applied the move by the time it comes here.
public partial class GameView
{
    private const float JokerRevealSeconds = 0.3f;
    private const float DealerJokerSeconds = 0.5f;

    /// <summary>Shows the move and then raises <see cref="GameViewMoveCompleted"/>. One move at a time.</summary>
    public virtual void ApplyMove(Move move)
    {
        HideWaitingIndicators();
        UpdateMoveTimer(0, false);
        EndInput();
        Util.Log($"ApplyMove:{move.MoveType}");
        Play(move switch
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
        });
    }

    /// <summary>Shows that the board has taken a draw back.</summary>
    public virtual void UndoMove(Move move)
    {
        if (move is not DrawMove draw)
            return;

        EndInput();
        Play(UndoDrawMove(draw));
    }

    private void Play(IEnumerator? animation)
    {
        if (animation is not null)
            StartRoutine(ThenSignal());

        IEnumerator ThenSignal()
        {
            yield return animation;
            UpdateDeadwood();
            SignalMoveCompleted();
        }
    }

    private IEnumerator ApplyUpturnMove(UpturnMove move)
    {
        var card = Take(move.Card, deckFanController);
        card.Flip();
        drawDiscardFan.Add(card);
        drawDiscardFan.RearrangeCards(animated: true);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Flight);
    }

    private IEnumerator ApplyDrawMove(DrawMove move)
    {
        ClearAllHighlights();
        Untint(drawDiscardFan);

        var hand = HandOf(move.Player);
        foreach (var drawn in move.HandCards.Prepend(move.Card))
        {
            var card = Take(drawn, deckFanController, drawDiscardFan);
            if (card.IsFaceUp != IsUser(move.Player))
                card.Flip();
            hand.Add(card);
        }

        if (move is { IsSplitDiscard: true, Joker: { } joker })
            Take(joker, dealerFanController, hand).Destroy();

        deckImage.Active = deckFanController.LastCard is not null;
        drawDiscardFan.RearrangeCards(animated: true);
        SortHand(move.Player);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Flight);

        foreach (var card in move.SplitCards)
            Take(card, drawDiscardFan).Destroy();
    }

    private IEnumerator ApplyMeldMove(MeldMove move)
    {
        var cards = move.Meld.Cards.ConvertAll(laid =>
        {
            var card = Take(laid, HandOf(move.Player), meldFan, dealerFanController);
            (card.Card, card.Selected) = (laid, false);
            card.UpdateCardFront();
            card.RevealCard();
            return card;
        });

        SortHand(move.Player);
        meldFan.RearrangeCards(animated: true);
        var holder = move.Meld.Type == MeldType.Layoff
            ? meldTables.LastOrDefault(table => table.ContainsMeld(move.LayoffId))
            : null;
        (holder ?? TableOf(move.Player)).AddMeldMove(move, cards, animated: true);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Flight);

        var standIns = cards.FindAll(card => card.Card.PreviousState() is not null);
        standIns.ForEach(card => card.UpdateCardFace());
        if (standIns.Count > 0)
            yield return Wait.Seconds(JokerRevealSeconds);

        UpdateMeldScores();
    }

    private IEnumerator ApplyDiscardMove(DiscardMove move)
    {
        cues.ForgetEntrance();
        CloseMeldingMode(move.Player);
        ClearAllHighlights();
        Untint(HandOf(move.Player));

        var card = Take(move.Card, HandOf(move.Player));
        card.RevealCard();
        drawDiscardFan.Add(card);
        SortHand(move.Player);
        drawDiscardFan.RearrangeCards(animated: true);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Discard);
    }

    private IEnumerator ApplyPowerupMove(PowerupMove move)
    {
        if (move.PowerupType != PowerupType.Joker)
            yield break;

        HandOf(move.Player).Add(NewCard(move.Card, dealLocations[(int)move.Player], faceUp: true));
        SortHand(move.Player);
        StartRoutine(ResizeHandHighlight(SettleSeconds, present: mode == GameViewMode.Meld));
        yield return Wait.Seconds(Pace.Flight);
    }

    private IEnumerator ApplyDealerJokerMove()
    {
        Hand.cards.ForEach(card => card.Flip());
        ShowJokerBadge(true);
        yield return Wait.Seconds(DealerJokerSeconds);
    }

    private IEnumerator ApplyJokerBlockMove(JokerBlockMove move)
    {
        ClearAllHighlights();
        var card = Take(move.Card, HandOf(move.Player), meldFan);
        (card.Card, card.Selected) = (move.Card.Copy(), false);
        dealerFanController?.Add(card);
        SortHand(move.Player);
        dealerFanController?.RearrangeCards(animated: true);
        TableSound.Card();
        yield return Wait.Seconds(Pace.Discard);
    }

    private IEnumerator UndoDrawMove(DrawMove move)
    {
        CloseMeldingMode(move.Player);
        ClearAllHighlights();
        var hand = HandOf(move.Player);
        Untint(hand);

        if (move is { IsSplitDiscard: true, Joker: { } joker })
        {
            AddNewCards(move.SplitCards, drawDiscardFan, faceUp: true);
            AddNewCards([joker], move.IsDealerJoker ? dealerFanController! : hand, faceUp: true);
        }

        var pile = move.DrawType == DrawType.Deck ? deckFanController : drawDiscardFan;
        foreach (var drawn in move.HandCards.Append(move.Card).Reverse())
        {
            var card = Take(drawn, hand);
            card.Turn(faceUp: pile == drawDiscardFan);
            pile.Add(card);
        }

        deckImage.Active = deckFanController.LastCard is not null;
        ArrangeDrawFans();
        TableSound.Card();
        yield return Wait.Seconds(Pace.Flight);
    }

    /// <summary>Takes the card's object out of whichever of the fans hold it.</summary>
    private CardController Take(PlayingCard card, params CardFanController?[] fans)
    {
        var found = fans.Select(fan => fan?.ControllerForCard(card)).FirstOrDefault(held => held is not null)
            ?? FindCardController(card)
            ?? throw new InvalidOperationException($"The table does not show {card}.");
        foreach (var fan in fans)
            fan?.Remove(found);
        return found;
    }

    private static void Untint(CardFanController fan) => fan.cards.ForEach(card => card.Selected = false);
}
