namespace RummyGame.Corvane;

// Dealer's Gambit: the dealer's joker, the badge of the hand's joker rule, and giving a joker up to split the pile.
public partial class GameView
{
    private const float SplitJokerRise = 50;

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

    /// <summary>The joker that the next pick-up will give up.</summary>
    private CardController? splitJoker;

    internal CardController? SplitJoker => splitJoker;

    public bool isDiscardSplitMode => splitJoker is not null;

    internal bool IsDealerGambit => board.Config.Variant == GameMode.DealerGambit;

    /// <summary>The jokers that the user could give up. The dealer's own goes first.</summary>
    internal IEnumerable<CardController> SplitJokers => board.GetSplitJokers(LocalSeat)
        .Select(joker => dealerFanController?.ControllerForCard(joker) ?? Hand.ControllerForCard(joker))
        .OfType<CardController>();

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

    internal void PresentSplitJokers()
    {
        var joker = SplitJokers.FirstOrDefault();
        PresentDealerHighlight(joker is not null && IsDealersJoker(joker));
        if (joker is not null && Hand.Contains(joker))
            StartRoutine(PresentHandHighlight(0));
    }

    internal void ChooseSplitJoker(CardController? joker)
    {
        if (joker == splitJoker)
            return;

        splitJoker = joker;
        discardSplitLabel?.SceneObject.Active = isDiscardSplitMode;
        ArrangeDrawFans();
    }

    private void RaiseSplitJoker()
    {
        if (splitJoker is null || (IsDealersJoker(splitJoker) ? dealerFanController : Hand) is not { } fan)
            return;

        var place = fan.positionForCardAtIndex(fan.cards.IndexOf(splitJoker));
        splitJoker.MoveTo(place + new Vector3(0, SplitJokerRise, 0), fan.cardSpeed / 2);
    }
}
