namespace RummyGame.Corvane;

// Dealer's Gambit: the dealer's joker and the badge of the hand's joker rule. Giving a joker up is SplitJokerChoice.
public partial class GameView
{
    /// <summary>Where the dealer's joker lies, by the dealer's seat.</summary>
    internal SceneObject[] jokerLocations = [];

    internal SceneObject? jokerBaseImage;
    public CardFanController? dealerFanController;
    internal Animator? dealerHighlight;
    internal Label? discardSplitLabel;
    internal Image? playerJokerImage;
    internal Image? opponentJokerImage;

    // By JokerType.
    internal Sprite[] playerJokerSprites = [];
    internal Sprite[] opponentJokerSprites = [];

    /// <summary>The joker that the next pick-up from the discard pile gives up; none unless the user has chosen one.</summary>
    internal CardController? splitJoker => split.Joker;

    public bool isDiscardSplitMode => splitJoker is not null;

    internal bool IsDealerGambit => board.Config.Variant == GameMode.DealerGambit;

    public void UpdateJokerPosition()
    {
        if (!IsDealerGambit || board.Stage == GameStage.Deal)
            return;

        jokerBaseImage?.Active = true;
        Transform?[] parts = [jokerBaseImage?.Transform, dealerHighlight?.Transform, dealerFanController?.Transform];
        foreach (var part in parts)
            part?.LocalPosition = jokerLocations[(int)board.Dealer].Transform.LocalPosition;
        dealerFanController?.RearrangeCards(animated: false);
    }

    internal bool IsDealersJoker(CardController card) => board.DealerJoker.ContainsCard(card.Card);

    private void LoadDealerJoker()
    {
        var isChoosing = board.Stage == GameStage.DealerSelect;
        if (isChoosing)
            Hand.cards.ForEach(card => card.HideCard());

        // A second card on the pile is the joker that blocks the first.
        foreach (var (index, card) in board.DealerJoker.Index())
            dealerFanController?.Add(NewCard(card, dealerFanController.SceneObject, faceUp: index == 0));

        ShowJokerBadge(!isChoosing);
        UpdateJokerPosition();
    }

    internal void ShowJokerBadge(bool show)
    {
        playerJokerImage?.SceneObject.Active = false;
        opponentJokerImage?.SceneObject.Active = false;
        if (!show)
            return;

        var (badge, sprites) = board.Dealer == LocalSeat
            ? (playerJokerImage, playerJokerSprites)
            : (opponentJokerImage, opponentJokerSprites);
        badge?.Sprite = sprites[(int)board.JokerType];
        badge?.SceneObject.Active = true;
    }

    // The badges need no turning: they go by side, and the user's is always at the bottom.
    private void TurnDealerSpots()
    {
        if (jokerLocations.Length > 0)
            Array.Reverse(jokerLocations, 0, 2);
    }
}
