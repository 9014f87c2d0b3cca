namespace RummyGame.Corvane;

// The user's turn: giving it, its two surfaces, and the moves that need no meld.
public partial class GameView
{
    /// <summary>How many cards of the discard pile show while the user melds.</summary>
    public const int VisibleDiscards = 4;

    /// <summary>Gives the user the turn, at whatever stage the board is.</summary>
    public void EnableMove()
    {
        Util.Log("EnableMove");
        touchEnabled = true;
        input.Reset();
        if (board.Stage is GameStage.MeldDiscard or GameStage.Meld)
            EnableMeldingMode();
        else if (board.Stage == GameStage.Draw)
            EnableDrawing();
    }

    public void DisableTouch() => touchEnabled = false;

    /// <summary>Takes the turn from the user, who may be in the middle of a drag or of a choice.</summary>
    public void EndInput()
    {
        touchEnabled = false;
        CancelDrag();
        melding.CloseChoice();
        split.Choose(null);
        ShowMeldButtons(commit: false, recall: false, undo: false);
        OpenDiscardTarget(false);
    }

    public void EnableMeldingMode()
    {
        mode = GameViewMode.Meld;
        melding.Begin();
        ShowSurface(melding: true);
        discardFan.RemoveAllCards();
        drawDiscardFan.cards.ForEach(discardFan.Add);
        discardFan.RearrangeCards(animated: true);
        discardInspect.Active = discardFan.cards.Count > VisibleDiscards;

        foreach (var card in Hand.cards.Concat(meldFan.cards))
            card.Selected = card.Card.Equals(board.DrawnCard) || melding.IsPickedCard(card);

        StartRoutine(PresentHandHighlight(0));
        melding.RebuildMeld();
    }

    /// <summary>
    /// Goes back to the deck and the pile. The cards of the meld being built return to the seat, if there is one.
    /// </summary>
    public void CloseMeldingMode(PlayerId player)
    {
        if (mode != GameViewMode.Meld)
            return;

        mode = GameViewMode.Draw;
        ShowSurface(melding: false);
        discardFan.RemoveAllCards();
        drawDiscardFan.RearrangeCards(animated: true);
        melding.Close(player == PlayerId.None ? LocalSeat : player);
    }

    public void DiscardButtonTapped()
    {
        TableSound.Click();
        if (touchEnabled && melding.CardToDiscard is { } card)
            SendMove(new DiscardMove(LocalSeat, card.Card));
    }

    public void UndoButtonTapped()
    {
        TableSound.Click();
        if (touchEnabled && board.DrawMove is { } draw && board.CanUndoDrawMove(draw))
            UndoMoveHandler?.Invoke(this, draw);
    }

    public void SendMove(Move move)
    {
        touchEnabled = false;
        MoveHandler?.Invoke(this, move);
    }

    private void EnableDrawing()
    {
        guides.AskFor(GuideIndex.Draw);
        cues.MarkPiles();
        StartRoutine(ResizeHandHighlight(0, present: false));

        var draws = board.GetPossibleDrawMoves();
        foreach (var card in drawDiscardFan.cards)
            card.Selected = !draws.Exists(draw => draw.Card.Equals(card.Card));
        split.Present();
    }

    internal bool CanDiscard(CardController card) => board.CanDiscard(card.Card);

    private void ShowSurface(bool melding)
    {
        (drawModeSurface.Active, meldModeSurface.Active) = (!melding, melding);
        deckFanController.SetCardsActive(!melding);
        discardInspect.Active = false;
        ShowMeldButtons(commit: false, recall: false, undo: false);
        OpenDiscardTarget(false);
    }

    internal void ShowMeldButtons(bool commit, bool recall, bool undo) =>
        (commitButton.SceneObject.Active, recallButton.SceneObject.Active, undoButton.SceneObject.Active) =
            (commit, recall, undo);

    internal void OpenDiscardTarget(bool open)
    {
        discardImage.SceneObject.Active = discardButton.Interactable = open;
        meldDiscardHighlight.Light(open);
    }

    internal void ArrangeDrawFans()
    {
        deckFanController.RearrangeCards(animated: true);
        drawDiscardFan.RearrangeCards(animated: true);
        dealerFanController?.RearrangeCards(animated: true);
        ArrangeHand();
        split.Raise();
    }
}
