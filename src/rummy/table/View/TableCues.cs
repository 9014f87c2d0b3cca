using System.Collections;

namespace RummyGame.Corvane;

/// <summary>
/// What tells the user whose turn it is and what to do next: the highlights, the prompt, and cards that rise under the
/// pointer. It shows; it never changes a card's place or the meld being built.
/// </summary>
internal sealed class TableCues(GameView view)
{
    /// <summary>A longer discard pile would run into its title.</summary>
    private const int MostDiscardsBesideTitle = 12;

    /// <summary>Whether the hand's highlight has made its entrance this turn.</summary>
    private bool handPresented;

    /// <summary>How much taller the hand's highlight is than the hand, measured once.</summary>
    private float handPadding;

    private CardController? hoveredCard;
    private List<CardController> liftedCards = [];

    private Animator?[] AllHighlights =>
    [
        view.deckHighlight, view.discardHighlight, view.handHighlight, view.meldAreaHighlight, view.meldDiscardHighlight,
        view.jokerHighlight, view.dealerHighlight,
    ];

    // The highlight routines outlast moves, so they check that the hand is still the place to act.
    private bool IsHandInPlay =>
        view.touchEnabled && view.dragCard is null && view.mode <= GameView.GameViewMode.Meld && view.Hand.cards.Count > 0;

    private RummyBoard Board => view.board;

    private string Prompt => Board.Stage switch
    {
        GameStage.HandOver or GameStage.GameOver or GameStage.Deal or GameStage.UpTurn => "",
        _ when Board.CurrentPlayerType != PlayerType.User => IsPartner(Board.CurrentPlayer)
            ? "Your partner is playing…"
            : "Your opponent is playing…",
        _ when !view.touchEnabled || view.isDiscardSplitMode || view.IsGuideRunning => "",
        GameStage.Draw => DrawPrompt,
        _ when view.dragCard is not null => DropPrompt,
        _ => MeldPrompt,
    };

    // A dragged card hides most of the place that it lights.
    private string DropPrompt => view.input.DropPlace switch
    {
        DropPlace.Discard => "Let go to discard this card",
        DropPlace.TableMeld => "Let go to lay this card off",
        DropPlace.JokerBlock => "Let go to block the dealer's joker",
        _ => "",
    };

    private string DrawPrompt =>
        view.deckFanController.LastCard is null ? "Your turn: the deck is empty, so take from the discard pile"
        : view.split.Candidates.Any() ? "Your turn: draw a card, or click your joker first to split the discard pile"
        : "Your turn: draw from the deck or take from the discard pile";

    private string MeldPrompt => view.mode switch
    {
        GameView.GameViewMode.Joker => "Choose the card that the joker stands for",
        GameView.GameViewMode.Layoff => "Choose the meld to lay off on",
        _ when view.commitButton.SceneObject.Active && view.discardButton.Interactable =>
            "ACCEPT to lay this card off, or DISCARD it",
        _ when view.commitButton.SceneObject.Active => "ACCEPT to put these cards on the table",
        _ when Board.MeldCard is not null => "Meld the card that you picked up: add cards from your hand",
        _ when view.discardButton.Interactable => "Add cards to make a meld, or DISCARD this one to end your turn",
        _ when view.meldFan.cards is [var only] && only.Card.Equals(Board.DrawnCard) =>
            "The card that you just took cannot be discarded",
        _ when view.meldFan.cards.Count > 0 => "A meld is three or more cards of one rank, or in a row in one suit",
        _ => "Pick cards to meld, or one card to discard",
    };

    /// <summary>Takes the hand's padding from the layout as it is built.</summary>
    public void Measure() => handPadding = view.handHighlight.Transform.Size.Y - view.playerHands[0].Transform.Size.Y;

    /// <summary>The next turn's hand highlight makes its entrance again.</summary>
    public void ForgetEntrance() => handPresented = false;

    public void Hover(CardController? card) => hoveredCard = card;

    public void ClearAll()
    {
        Array.ForEach(AllHighlights, Highlights.Clear);
        ClearMeldHighlights();
    }

    public void ClearMeldHighlights() => Array.ForEach(view.meldTables, table => table.ClearAllHighlights());

    /// <summary>Hides the hand's highlight while the cards move, then fits it to them again.</summary>
    public IEnumerator ResizeHandHighlight(float delay, bool present)
    {
        var highlight = view.handHighlight;
        highlight.SceneObject.Active = false;
        yield return Wait.Seconds(delay);
        if (!IsHandInPlay)
            yield break;

        highlight.SceneObject.Active = present;
        highlight.Mark(present);
        FitHandHighlight();
    }

    public IEnumerator PresentHandHighlight(float delay)
    {
        var highlight = view.handHighlight;
        highlight.SceneObject.Active = true;
        highlight.Clear();
        if (Board.Stage != GameStage.Draw)
        {
            PresentDealerHighlight(
                view.touchEnabled && Board.CanMeldDealerJoker() && view.dealerFanController?.LastCard is not null);
        }

        yield return Wait.Seconds(delay);
        if (!IsHandInPlay)
            yield break;

        FitHandHighlight();
        highlight.SceneObject.Active = true;
        highlight.Mark(true, withEntrance: !handPresented);
        handPresented = true;
    }

    public void PresentDiscardHighlight()
    {
        var pile = view.drawDiscardFan;
        var (area, frame) = (pile.ComputeRestingArea(), view.discardHighlight.Transform);
        frame.LocalPosition = frame.LocalPosition with { X = (float)(area.X + area.Width / 2) };
        frame.Size = frame.Size with { X = (float)(frame.Size.Y - area.Height + area.Width) };
        view.discardHighlight.Mark(pile.LastCard is not null, withEntrance: true);
    }

    public void PresentDealerHighlight(bool present)
    {
        view.dealerHighlight.Mark(present, withEntrance: true);
        view.dealerHighlight.Light(present);
    }

    /// <summary>Marks the deck and the discard pile as the places to draw from.</summary>
    public void MarkPiles()
    {
        view.deckHighlight.Mark(view.deckFanController.LastCard is not null, withEntrance: true);
        PresentDiscardHighlight();
    }

    /// <summary>Lights the one place that would take the dragged card; none for a meld on the table, which lights itself.</summary>
    public void LightOnly(Animator? target)
    {
        view.handHighlight.SceneObject.Active = true;
        FitHandHighlight();
        foreach (var highlight in AllHighlights)
        {
            highlight.Mark(false);
            highlight.Light(highlight == target);
        }

        Array.ForEach(view.meldTables, table => table.HideHighlights());
    }

    /// <summary>Marks the seat to move, and says what is expected of the user.</summary>
    public void Update()
    {
        for (var seat = 0; seat < view.playerInfo.Length; seat++)
            view.playerInfo[seat].ShowTurn(seat == (int)Board.CurrentPlayer);

        view.promptLabel.Text = Prompt;
        view.promptLabel.Color = view.touchEnabled ? Palette.GoldLight : Palette.Cream.WithAlpha(0.8f);
        view.deckCountLabel.Text = $"{view.deckFanController.cards.Count}";
        view.pileTitle.Active = view.drawDiscardFan.cards.Count <= MostDiscardsBesideTitle;
    }

    private bool IsPartner(PlayerId seat) =>
        Board.Config.Variant.SideOf(seat) == Board.Config.Variant.SideOf(Board.Config.PlayerId);

    private void FitHandHighlight() =>
        view.handHighlight.Transform.Size =
            view.handHighlight.Transform.Size with { X = (float)view.Hand.ComputeRestingArea().Width + handPadding };

    /// <summary>Lifts the cards that a click on the card under the pointer would move.</summary>
    public void UpdateLiftedCards()
    {
        if (hoveredCard is null && liftedCards.Count == 0)
            return;

        var lifted = view.touchEnabled && view.dragCard is null && hoveredCard.Exists() ? CardsTakenWith(hoveredCard) : [];
        foreach (var card in liftedCards.Union(lifted).Where(card => card.IsAlive))
            card.IsLifted = lifted.Contains(card);
        liftedCards = lifted;
    }

    /// <summary>The cards that a click on this one would move.</summary>
    private List<CardController> CardsTakenWith(CardController card) => view.mode switch
    {
        GameView.GameViewMode.Draw when view.drawDiscardFan.Contains(card) && !card.Selected =>
            view.drawDiscardFan.cards[view.drawDiscardFan.cards.IndexOf(card)..],
        GameView.GameViewMode.Draw when card == view.deckFanController.LastCard => [card],
        GameView.GameViewMode.Meld when view.Hand.Contains(card) && card.userCanSelect => [card],
        GameView.GameViewMode.Joker when view.possibilitiesFanController.Contains(card) => [card],
        _ => [],
    };
}
