namespace RummyGame.Corvane;

// The two questions that a meld can raise: which meld takes a lay-off, and what a joker stands for.
public partial class GameView
{
    /// <summary>The meld on the table that takes the lay-off whose joker is being chosen.</summary>
    private int layoffId = MeldMove.NoTarget;

    /// <summary>Asks the user which of the melds takes the lay-off.</summary>
    public void HighlightPossibleMelds(MeldMove move, List<RummyMeld> possible)
    {
        currentMeld = move.Meld;
        OpenChoice(GameViewMode.Layoff);
        foreach (var table in meldTables)
            possible.ForEach(meld => table.HighlightMeld(meld.UniqueId, animated: true));
    }

    /// <summary>Asks the user what the first open joker of the meld stands for.</summary>
    public void DisplayJokerSelection(RummyMeld meld)
    {
        OpenChoice(GameViewMode.Joker);
        ShowPicker(true);

        var joker = meld.Cards.First(card => card.IsJoker);
        var shown =
            meldFan.ControllerForCard(joker) ?? Hand.ControllerForCard(joker) ?? dealerFanController!.ControllerForCard(joker)!;
        meldFan.cards.FindAll(card => card != shown).ForEach(remainderFanController.Add);
        remainderFanController.RearrangeCards(animated: true);
        jokerFanController.Add(shown);
        jokerFanController.RearrangeCards(animated: true);

        var options = meld.GetPossibleMappings(joker).Select(option => new PlayingCard(option.Rank, option.Suit));
        AddNewCards(options, possibilitiesFanController, faceUp: true);
        possibilitiesFanController.RearrangeCards(animated: false);

        // A run with three spare jokers offers no card. RECALL is then the only way on, and the guide would cover it.
        if (possibilitiesFanController.LastCard is not null)
            guides.AskFor(GuideIndex.Joker);
    }

    public void HandleClickForLayoff(float x, float y)
    {
        if (currentMeld is not { } meld)
            return;

        var possible = board.GetPossibleMeldsForLayoff(meld);
        var clicked = meldTables.Select(table => table.GetMeldAtLocation(new Vector2(x, y)));
        if (possible.Find(clicked.Contains) is { } target)
        {
            TableSound.Click();
            CommitLayoffMove(new MeldMove(LocalSeat, meld) { LayoffId = target.UniqueId });
        }
    }

    public void HandleClickForJokerSelection(float x, float y)
    {
        if (possibilitiesFanController.ControllerForLocation(x, y) is not { Card: var choice } || currentMeld is null)
            return;

        var joker = jokerFanController.cards[0];
        currentMeld.ApplyWildTransform(joker.Card, choice.Rank, choice.Suit);
        RefreshJokerFaces([joker, .. remainderFanController.cards]);
        CommitButtonTapped();
    }

    private void OpenChoice(GameViewMode choice)
    {
        mode = choice;
        ClearAllHighlights();
        ShowMeldButtons(commit: false, recall: true, undo: false);
        OpenDiscardTarget(false);
    }

    /// <summary>Drops the question and what has been answered so far. Every card goes back to where it was.</summary>
    private void CancelChoice()
    {
        CloseChoice();

        // A joker that was dragged onto a meld has never left its fan.
        Unmap(Hand.cards.Concat(dealerFanController?.cards ?? []));
        RebuildMeld();
    }

    private void CloseChoice()
    {
        layoffId = MeldMove.NoTarget;
        if (mode is not (GameViewMode.Layoff or GameViewMode.Joker))
            return;

        mode = GameViewMode.Meld;
        cues.ClearMeldHighlights();
        ShowPicker(false);
    }

    private void ShowPicker(bool show)
    {
        (jokerSelectionSurface.Active, baseMeldImage.Active, meldDiscardImage.Active) = (show, !show, !show);
        jokerHighlight.Light(show);
        jokerFanController.RemoveAllCards();
        remainderFanController.RemoveAllCards();
        possibilitiesFanController.Clear();
    }
}
