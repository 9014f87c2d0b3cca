namespace RummyGame.Corvane;

// The meld being built, its buttons, and the two questions it can raise; what lies behind them is in MeldBuilder.
public partial class GameView
{
    /// <summary>The cards of <see cref="meldFan"/> as a meld; none outside the user's melding.</summary>
    public RummyMeld? currentMeld => melding.Current;

    /// <summary>Shows the buttons that apply to the meld being built.</summary>
    public void UpdateCurrentMeld()
    {
        if (!melding.ShowButtons())
            return;

        guides.FollowMeld();
        CurrentMeldUpdated?.Invoke();
    }

    public void RecallButtonTapped()
    {
        TableSound.Click();
        if (!touchEnabled || mode == GameViewMode.Draw)
            return;

        melding.Recall();
        StartRoutine(ResizeHandHighlight(SettleSeconds, present: true));
    }

    /// <summary>Empties the meld area, but for a card that has to be melded.</summary>
    public void RecallMeldingCards() => melding.RecallMeldingCards();

    public void CommitButtonTapped()
    {
        TableSound.Click();
        if (touchEnabled)
            melding.Commit();
    }

    /// <summary>Raises a lay-off, once every joker in it knows what it stands for.</summary>
    public void CommitLayoffMove(MeldMove move) => melding.CommitLayoffMove(move);

    /// <summary>Leaves only the cards of the move in the meld being built.</summary>
    public void RecallExtraCards(MeldMove move) => melding.RecallExtraCards(move);

    /// <summary>Asks the user which of the melds takes the lay-off.</summary>
    public void HighlightPossibleMelds(MeldMove move, List<RummyMeld> possible) =>
        melding.HighlightPossibleMelds(move, possible);

    /// <summary>Asks the user what the first open joker of the meld stands for.</summary>
    public void DisplayJokerSelection(RummyMeld meld)
    {
        if (melding.DisplayJokerSelection(meld))
            guides.AskFor(GuideIndex.Joker);
    }

    public void HandleClickForLayoff(float x, float y) => melding.HandleClickForLayoff(x, y);

    public void HandleClickForJokerSelection(float x, float y) => melding.HandleClickForJokerSelection(x, y);
}
