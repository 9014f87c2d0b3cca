namespace RummyGame.Corvane;

// The meld being built, and putting it on the table.
public partial class GameView
{
    /// <summary>The cards of <see cref="meldFan"/> as a meld; none outside the user's melding.</summary>
    public RummyMeld? currentMeld { get; private set; }

    private CardController? CardToDiscard =>
        mode == GameViewMode.Meld && meldFan.cards is [var only] && CanDiscard(only) ? only : null;

    // Only a pick-up is offered back: a card from the deck has been seen.
    private bool OffersUndo =>
        board.DrawMove is { } draw && board.CanUndoDrawMove(draw) && meldFan.cards.TrueForAll(IsPickedCard)
        && (board.Stage == GameStage.MeldDiscard || board is { DrawnCard: not null, MeldCount: 0 });

    /// <summary>Shows the buttons that apply to the meld being built.</summary>
    public void UpdateCurrentMeld()
    {
        if (currentMeld is not { } meld)
            return;

        ShowMeldButtons(
            commit: meld.IsValidMeld() || board.IsValidLayoff(meld),
            recall: !meldFan.cards.TrueForAll(IsPickedCard),
            undo: OffersUndo);
        OpenDiscardTarget(CardToDiscard is not null);
        guides.FollowMeld();
        CurrentMeldUpdated?.Invoke();
    }

    public void RecallButtonTapped()
    {
        TableSound.Click();
        if (!touchEnabled || mode == GameViewMode.Draw)
            return;

        if (mode == GameViewMode.Meld)
            RecallMeldingCards();
        else
            CancelChoice();
        StartRoutine(ResizeHandHighlight(SettleSeconds, present: true));
    }

    /// <summary>Empties the meld area, but for a card that has to be melded.</summary>
    public void RecallMeldingCards()
    {
        if (board.CurrentPlayer == PlayerId.None)
            return;

        foreach (var card in meldFan.cards.ToArray())
            ReturnCard(card, LocalSeat);
        RebuildMeld();
    }

    public void CommitButtonTapped()
    {
        TableSound.Click();
        if (touchEnabled)
            Commit();
    }

    /// <summary>Raises a lay-off, once every joker in it knows what it stands for.</summary>
    public void CommitLayoffMove(MeldMove move)
    {
        cues.ClearMeldHighlights();

        // The trial holds the move's own cards, so a joker whose place is certain is mapped in the move as well.
        var trial = board.NeedsJokerChoice(move.Meld) ? board.PreviewLayoff(move) : null;
        if (trial?.IsValidMeld() == false || !board.LeavesMeldCardPlayable(move))
        {
            CancelChoice();
        }
        else if (trial is not null && board.NeedsJokerChoice(trial))
        {
            layoffId = move.LayoffId;
            RecallExtraCards(move);
            DisplayJokerSelection(trial);
        }
        else
        {
            SendMeld(move);
        }
    }

    /// <summary>Leaves only the cards of the move in the meld being built.</summary>
    public void RecallExtraCards(MeldMove move)
    {
        foreach (var card in meldFan.cards.FindAll(card => move.Meld.FindById(card.Card) is null))
            ReturnCard(card, LocalSeat);

        currentMeld = move.Meld;
        ArrangeMeldFans();
    }

    private void Commit()
    {
        if (currentMeld is not { } meld)
            return;

        var move = new MeldMove(LocalSeat, meld);
        if (!meld.IsValidMeld())
        {
            CommitAsLayoff(move);
            return;
        }

        if (board.NeedsJokerChoice(meld))
            meld.UpdateWildMappings();
        if (board.NeedsJokerChoice(meld))
            DisplayJokerSelection(meld);
        else
            SendMeld(move);
    }

    private void CommitAsLayoff(MeldMove move)
    {
        move.Meld.Type = MeldType.Layoff;
        var targets = board.GetPossibleMeldsForLayoff(move.Meld)
            .FindAll(meld => layoffId == MeldMove.NoTarget || meld.UniqueId == layoffId);
        switch (targets)
        {
            case []:
                CancelChoice();
                break;
            case [var only]:
                move.LayoffId = only.UniqueId;
                CommitLayoffMove(move);
                break;
            default:
                HighlightPossibleMelds(move, targets);
                break;
        }
    }

    private void SendMeld(MeldMove move)
    {
        currentMeld = null;
        handHighlight.Clear();
        SendMove(move);
    }

    /// <summary>Whether this is the card from deep in the pile that has yet to be melded.</summary>
    internal bool IsPickedCard(CardController card) => card.Card.Equals(board.MeldCard);

    internal RummyMeld NewMeld(MeldType type, IEnumerable<CardController> cards) =>
        board.NewMeld(type, cards.Select(card => card.Card));

    /// <summary>
    /// Call whenever the cards in the meld area have changed. The meld starts afresh, so no joker keeps a stale place.
    /// </summary>
    internal void RebuildMeld()
    {
        if (Hand.cards.Find(IsPickedCard) is { } picked)
            MoveToMeld(picked);

        currentMeld = NewMeld(MeldType.Unknown, meldFan.cards);
        RefreshJokerFaces(meldFan.cards);
        ArrangeMeldFans();
        if (currentMeld.IsValidMeld() && currentMeld.JokersCount == 0)
        {
            currentMeld.SortMeld();
            meldFan.SortFromCollection(currentMeld, animated: true);
        }

        UpdateCurrentMeld();
    }

    internal void MoveToMeld(CardController card)
    {
        Hand.Remove(card);
        dealerFanController?.Remove(card);
        meldFan.Add(card);
    }

    internal void ReturnCard(CardController card, PlayerId seat)
    {
        meldFan.Remove(card);
        Unmap([card]);
        (IsDealersJoker(card) ? dealerFanController : HandOf(seat))?.Add(card);
    }

    /// <summary>Makes the jokers among the cards stand for nothing again.</summary>
    internal static void Unmap(IEnumerable<CardController> cards)
    {
        foreach (var card in cards.Where(card => card.Card.IsWildCard))
        {
            card.Card.RevertWildTransform();
            card.UpdateCardFace();
        }
    }

    private static void RefreshJokerFaces(IEnumerable<CardController> cards)
    {
        foreach (var card in cards.Where(card => card.Card.IsWildCard))
            card.UpdateCardFace();
    }

    internal void ArrangeMeldFans()
    {
        dealerFanController?.RearrangeCards(animated: true);
        ArrangeHand();
        meldFan.RearrangeCards(animated: true);
    }
}
