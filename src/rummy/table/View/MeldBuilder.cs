namespace RummyGame.Corvane;

/// <summary>
/// The meld that the user builds in the meld area, and putting it on the table: as a meld, as a lay-off onto the meld
/// that the user chooses, with each joker standing for the card that the user picks. The board judges every step;
/// this only keeps the cards of the meld fan and the meld they make in step.
/// </summary>
internal sealed class MeldBuilder(GameView view)
{
    /// <summary>The cards of the meld fan as a meld; none outside the user's melding.</summary>
    public RummyMeld? Current { get; private set; }

    /// <summary>The meld on the table that takes the lay-off whose joker is being chosen.</summary>
    private int layoffId = MeldMove.NoTarget;

    private RummyBoard Board => view.board;

    private CardFanController MeldFan => view.meldFan;

    /// <summary>The one card in the meld area, when it may be discarded.</summary>
    public CardController? CardToDiscard =>
        view.mode == GameView.GameViewMode.Meld && MeldFan.cards is [var only] && view.CanDiscard(only) ? only : null;

    // Only a pick-up is offered back: a card from the deck has been seen.
    private bool OffersUndo =>
        Board.DrawMove is { } draw && Board.CanUndoDrawMove(draw) && MeldFan.cards.TrueForAll(IsPickedCard)
        && (Board.Stage == GameStage.MeldDiscard || Board is { DrawnCard: not null, MeldCount: 0 });

    /// <summary>Starts a turn's melding with no lay-off chosen.</summary>
    public void Begin() => layoffId = MeldMove.NoTarget;

    /// <summary>Sends every card of the meld area back to the seat, and forgets the meld.</summary>
    public void Close(PlayerId seat)
    {
        foreach (var card in MeldFan.cards.ToArray())
            ReturnCard(card, seat);

        view.dealerFanController?.RearrangeCards(animated: true);
        Current = null;
    }

    /// <summary>Shows the buttons that apply to the meld being built. False when there is none.</summary>
    public bool ShowButtons()
    {
        if (Current is not { } meld)
            return false;

        view.ShowMeldButtons(
            commit: meld.IsValidMeld() || Board.IsValidLayoff(meld),
            recall: !MeldFan.cards.TrueForAll(IsPickedCard),
            undo: OffersUndo);
        view.OpenDiscardTarget(CardToDiscard is not null);
        return true;
    }

    /// <summary>What RECALL does: empties the meld area, or drops the question that is open.</summary>
    public void Recall()
    {
        if (view.mode == GameView.GameViewMode.Meld)
            RecallMeldingCards();
        else
            CancelChoice();
    }

    /// <summary>Empties the meld area, but for a card that has to be melded.</summary>
    public void RecallMeldingCards()
    {
        if (Board.CurrentPlayer == PlayerId.None)
            return;

        foreach (var card in MeldFan.cards.ToArray())
            ReturnCard(card, view.LocalSeat);
        RebuildMeld();
    }

    public void Commit()
    {
        if (Current is not { } meld)
            return;

        var move = new MeldMove(view.LocalSeat, meld);
        if (!meld.IsValidMeld())
        {
            CommitAsLayoff(move);
            return;
        }

        if (Board.NeedsJokerChoice(meld))
            meld.UpdateWildMappings();
        if (Board.NeedsJokerChoice(meld))
            view.DisplayJokerSelection(meld);
        else
            SendMeld(move);
    }

    /// <summary>Raises a lay-off, once every joker in it knows what it stands for.</summary>
    public void CommitLayoffMove(MeldMove move)
    {
        view.cues.ClearMeldHighlights();

        // The trial holds the move's own cards, so a joker whose place is certain is mapped in the move as well.
        var trial = Board.NeedsJokerChoice(move.Meld) ? Board.PreviewLayoff(move) : null;
        if (trial?.IsValidMeld() == false || !Board.LeavesMeldCardPlayable(move))
        {
            CancelChoice();
        }
        else if (trial is not null && Board.NeedsJokerChoice(trial))
        {
            layoffId = move.LayoffId;
            view.RecallExtraCards(move);
            view.DisplayJokerSelection(trial);
        }
        else
        {
            SendMeld(move);
        }
    }

    /// <summary>Leaves only the cards of the move in the meld being built.</summary>
    public void RecallExtraCards(MeldMove move)
    {
        foreach (var card in MeldFan.cards.FindAll(card => move.Meld.FindById(card.Card) is null))
            ReturnCard(card, view.LocalSeat);

        Current = move.Meld;
        ArrangeMeldFans();
    }

    /// <summary>Asks the user which of the melds takes the lay-off.</summary>
    public void HighlightPossibleMelds(MeldMove move, List<RummyMeld> possible)
    {
        Current = move.Meld;
        OpenChoice(GameView.GameViewMode.Layoff);
        foreach (var table in view.meldTables)
            possible.ForEach(meld => table.HighlightMeld(meld.UniqueId, animated: true));
    }

    /// <summary>Asks the user what the first open joker of the meld stands for. Answers whether a guide may explain it.</summary>
    public bool DisplayJokerSelection(RummyMeld meld)
    {
        OpenChoice(GameView.GameViewMode.Joker);
        ShowPicker(true);

        var joker = meld.Cards.First(card => card.IsJoker);
        var shown = MeldFan.ControllerForCard(joker)
            ?? view.Hand.ControllerForCard(joker)
            ?? view.dealerFanController!.ControllerForCard(joker)!;
        MeldFan.cards.FindAll(card => card != shown).ForEach(view.remainderFanController.Add);
        view.remainderFanController.RearrangeCards(animated: true);
        view.jokerFanController.Add(shown);
        view.jokerFanController.RearrangeCards(animated: true);

        var options = meld.GetPossibleMappings(joker).Select(option => new PlayingCard(option.Rank, option.Suit));
        view.AddNewCards(options, view.possibilitiesFanController, faceUp: true);
        view.possibilitiesFanController.RearrangeCards(animated: false);

        // A run with three spare jokers offers no card. RECALL is then the only way on, and the guide would cover it.
        return view.possibilitiesFanController.LastCard is not null;
    }

    public void HandleClickForLayoff(float x, float y)
    {
        if (Current is not { } meld)
            return;

        var possible = Board.GetPossibleMeldsForLayoff(meld);
        var clicked = view.meldTables.Select(table => table.GetMeldAtLocation(new Vector2(x, y)));
        if (possible.Find(clicked.Contains) is { } target)
        {
            TableSound.Click();
            view.CommitLayoffMove(new MeldMove(view.LocalSeat, meld) { LayoffId = target.UniqueId });
        }
    }

    public void HandleClickForJokerSelection(float x, float y)
    {
        if (view.possibilitiesFanController.ControllerForLocation(x, y) is not { Card: var choice } || Current is null)
            return;

        var joker = view.jokerFanController.cards[0];
        Current.ApplyWildTransform(joker.Card, choice.Rank, choice.Suit);
        RefreshJokerFaces([joker, .. view.remainderFanController.cards]);
        view.CommitButtonTapped();
    }

    /// <summary>Drops the question and what has been answered so far. Every card goes back to where it was.</summary>
    public void CancelChoice()
    {
        CloseChoice();

        // A joker that was dragged onto a meld has never left its fan.
        Unmap(view.Hand.cards.Concat(view.dealerFanController?.cards ?? []));
        RebuildMeld();
    }

    /// <summary>Back to melding, with no question open.</summary>
    public void CloseChoice()
    {
        layoffId = MeldMove.NoTarget;
        if (view.mode is not (GameView.GameViewMode.Layoff or GameView.GameViewMode.Joker))
            return;

        view.mode = GameView.GameViewMode.Meld;
        view.cues.ClearMeldHighlights();
        ShowPicker(false);
    }

    /// <summary>Whether this is the card from deep in the pile that has yet to be melded.</summary>
    public bool IsPickedCard(CardController card) => card.Card.Equals(Board.MeldCard);

    public RummyMeld NewMeld(MeldType type, IEnumerable<CardController> cards) =>
        Board.NewMeld(type, cards.Select(card => card.Card));

    /// <summary>
    /// Call whenever the cards in the meld area have changed. The meld starts afresh, so no joker keeps a stale place.
    /// </summary>
    public void RebuildMeld()
    {
        if (view.Hand.cards.Find(IsPickedCard) is { } picked)
            MoveToMeld(picked);

        Current = NewMeld(MeldType.Unknown, MeldFan.cards);
        RefreshJokerFaces(MeldFan.cards);
        ArrangeMeldFans();
        if (Current.IsValidMeld() && Current.JokersCount == 0)
        {
            Current.SortMeld();
            MeldFan.SortFromCollection(Current, animated: true);
        }

        view.UpdateCurrentMeld();
    }

    public void MoveToMeld(CardController card)
    {
        view.Hand.Remove(card);
        view.dealerFanController?.Remove(card);
        MeldFan.Add(card);
    }

    public void ReturnCard(CardController card, PlayerId seat)
    {
        MeldFan.Remove(card);
        Unmap([card]);
        (view.IsDealersJoker(card) ? view.dealerFanController : view.HandOf(seat))?.Add(card);
    }

    /// <summary>Makes the jokers among the cards stand for nothing again.</summary>
    public static void Unmap(IEnumerable<CardController> cards)
    {
        foreach (var card in cards.Where(card => card.Card.IsWildCard))
        {
            card.Card.RevertWildTransform();
            card.UpdateCardFace();
        }
    }

    public void ArrangeMeldFans()
    {
        view.dealerFanController?.RearrangeCards(animated: true);
        view.ArrangeHand();
        MeldFan.RearrangeCards(animated: true);
    }

    private static void RefreshJokerFaces(IEnumerable<CardController> cards)
    {
        foreach (var card in cards.Where(card => card.Card.IsWildCard))
            card.UpdateCardFace();
    }

    private void CommitAsLayoff(MeldMove move)
    {
        move.Meld.Type = MeldType.Layoff;
        var targets = Board.GetPossibleMeldsForLayoff(move.Meld)
            .FindAll(meld => layoffId == MeldMove.NoTarget || meld.UniqueId == layoffId);
        switch (targets)
        {
            case []:
                CancelChoice();
                break;
            case [var only]:
                move.LayoffId = only.UniqueId;
                view.CommitLayoffMove(move);
                break;
            default:
                view.HighlightPossibleMelds(move, targets);
                break;
        }
    }

    private void SendMeld(MeldMove move)
    {
        Current = null;
        view.handHighlight.Clear();
        view.SendMove(move);
    }

    private void OpenChoice(GameView.GameViewMode choice)
    {
        view.mode = choice;
        view.ClearAllHighlights();
        view.ShowMeldButtons(commit: false, recall: true, undo: false);
        view.OpenDiscardTarget(false);
    }

    private void ShowPicker(bool show)
    {
        (view.jokerSelectionSurface.Active, view.baseMeldImage.Active, view.meldDiscardImage.Active) = (show, !show, !show);
        view.jokerHighlight.Light(show);
        view.jokerFanController.RemoveAllCards();
        view.remainderFanController.RemoveAllCards();
        view.possibilitiesFanController.Clear();
    }
}
