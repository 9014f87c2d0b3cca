using System.Collections;

namespace RummyGame.Corvane;

// What tells the user whose turn it is and what to do next: highlights, the prompt, and cards that rise under the pointer.
public partial class GameView
{
    /// <summary>The time that the hand's highlight leaves the cards to settle.</summary>
    private const float SettleSeconds = 0.5f;

    /// <summary>A longer discard pile would run into its title.</summary>
    private const int MostDiscardsBesideTitle = 12;

    private bool handPresented;
    private float handPadding;
    private CardController? hoveredCard;
    private List<CardController> liftedCards = [];

    private Animator?[] AllHighlights =>
    [
        deckHighlight, discardHighlight, handHighlight, meldAreaHighlight, meldDiscardHighlight, jokerHighlight, dealerHighlight,
    ];

    // The highlight routines outlast moves, so they check that the hand is still the place to act.
    private bool IsHandInPlay => touchEnabled && dragCard is null && mode <= GameViewMode.Meld && Hand.cards.Count > 0;

    private string Prompt => board.Stage switch
    {
        GameStage.HandOver or GameStage.GameOver or GameStage.Deal or GameStage.UpTurn => "",
        _ when board.CurrentPlayerType != PlayerType.User => IsPartner(board.CurrentPlayer)
            ? "Your partner is playing…"
            : "Your opponent is playing…",
        _ when !touchEnabled || isDiscardSplitMode || RunningGuide != GuideIndex.None => "",
        GameStage.Draw => DrawPrompt,
        _ when dragCard is not null => DropPrompt,
        _ => MeldPrompt,
    };

    // A dragged card hides most of the place that it lights.
    private string DropPrompt => dropPlace switch
    {
        DropPlace.Discard => "Let go to discard this card",
        DropPlace.TableMeld => "Let go to lay this card off",
        DropPlace.JokerBlock => "Let go to block the dealer's joker",
        _ => "",
    };

    private string DrawPrompt =>
        deckFanController.LastCard is null ? "Your turn: the deck is empty, so take from the discard pile"
        : SplitJokers.Any() ? "Your turn: draw a card, or click your joker first to split the discard pile"
        : "Your turn: draw from the deck or take from the discard pile";

    private string MeldPrompt => mode switch
    {
        GameViewMode.Joker => "Choose the card that the joker stands for",
        GameViewMode.Layoff => "Choose the meld to lay off on",
        _ when commitButton.SceneObject.Active && discardButton.Interactable => "ACCEPT to lay this card off, or DISCARD it",
        _ when commitButton.SceneObject.Active => "ACCEPT to put these cards on the table",
        _ when board.MeldCard is not null => "Meld the card that you picked up: add cards from your hand",
        _ when discardButton.Interactable => "Add cards to make a meld, or DISCARD this one to end your turn",
        _ when meldFan.cards is [var only] && only.Card.Equals(board.DrawnCard) =>
            "The card that you just took cannot be discarded",
        _ when meldFan.cards.Count > 0 => "A meld is three or more cards of one rank, or in a row in one suit",
        _ => "Pick cards to meld, or one card to discard",
    };

    public virtual void ClearAllHighlights()
    {
        Array.ForEach(AllHighlights, Highlights.Clear);
        ClearMeldHighlights();
    }

    /// <summary>Hides the hand's highlight while the cards move, then fits it to them again.</summary>
    public IEnumerator ResizeHandHighlight(float delay, bool present)
    {
        handHighlight.SceneObject.Active = false;
        yield return Wait.Seconds(delay);
        if (!IsHandInPlay)
            yield break;

        handHighlight.SceneObject.Active = present;
        handHighlight.Mark(present);
        FitHandHighlight();
    }

    public IEnumerator PresentHandHighlight(float delay)
    {
        handHighlight.SceneObject.Active = true;
        handHighlight.Clear();
        if (board.Stage != GameStage.Draw)
            PresentDealerHighlight(touchEnabled && board.CanMeldDealerJoker() && dealerFanController?.LastCard is not null);

        yield return Wait.Seconds(delay);
        if (!IsHandInPlay)
            yield break;

        FitHandHighlight();
        handHighlight.SceneObject.Active = true;
        handHighlight.Mark(true, withEntrance: !handPresented);
        handPresented = true;
    }

    public void PresentDiscardHighlight()
    {
        var (area, frame) = (drawDiscardFan.ComputeRestingArea(), discardHighlight.Transform);
        frame.LocalPosition = frame.LocalPosition with { X = (float)(area.X + area.Width / 2) };
        frame.Size = frame.Size with { X = (float)(frame.Size.Y - area.Height + area.Width) };
        discardHighlight.Mark(drawDiscardFan.LastCard is not null, withEntrance: true);
    }

    public void PresentDealerHighlight(bool present)
    {
        dealerHighlight.Mark(present, withEntrance: true);
        dealerHighlight.Light(present);
    }

    /// <summary>Marks the seat to move, and says what is expected of the user.</summary>
    public void UpdateCurrentPlayer()
    {
        for (var seat = 0; seat < playerInfo.Length; seat++)
            playerInfo[seat].ShowTurn(seat == (int)board.CurrentPlayer);

        promptLabel.Text = Prompt;
        promptLabel.Color = touchEnabled ? Palette.GoldLight : Palette.Cream.WithAlpha(0.8f);
        deckCountLabel.Text = $"{deckFanController.cards.Count}";
        pileTitle.Active = drawDiscardFan.cards.Count <= MostDiscardsBesideTitle;
    }

    private bool IsPartner(PlayerId seat) => board.Config.Variant.SideOf(seat) == board.Config.Variant.SideOf(LocalSeat);

    private void FitHandHighlight() =>
        handHighlight.Transform.Size =
            handHighlight.Transform.Size with { X = (float)Hand.ComputeRestingArea().Width + handPadding };

    private void ClearMeldHighlights() => Array.ForEach(meldTables, table => table.ClearAllHighlights());

    private void UpdateLiftedCards()
    {
        if (hoveredCard is null && liftedCards.Count == 0)
            return;

        var lifted = touchEnabled && dragCard is null && hoveredCard.Exists() ? CardsTakenWith(hoveredCard) : [];
        foreach (var card in liftedCards.Union(lifted).Where(card => card.IsAlive))
            card.IsLifted = lifted.Contains(card);
        liftedCards = lifted;
    }

    /// <summary>The cards that a click on this one would move.</summary>
    private List<CardController> CardsTakenWith(CardController card) => mode switch
    {
        GameViewMode.Draw when drawDiscardFan.Contains(card) && !card.Selected =>
            drawDiscardFan.cards[drawDiscardFan.cards.IndexOf(card)..],
        GameViewMode.Draw when card == deckFanController.LastCard => [card],
        GameViewMode.Meld when Hand.Contains(card) && card.userCanSelect => [card],
        GameViewMode.Joker when possibilitiesFanController.Contains(card) => [card],
        _ => [],
    };
}
