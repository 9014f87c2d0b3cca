namespace RummyGame.Corvane;

/// <summary>Builds the card objects of a table and holds the pictures that they share.</summary>
public sealed class CardFactory : Component
{
    public Template cardPrefab = CardTemplates.Card;

    /// <summary>The overlay of a face. It stays empty unless the card is a joker that stands for another.</summary>
    public Template NoramlFace = CardTemplates.Face;

    /// <summary>Takes the place of <see cref="NoramlFace"/> on the first two jokers, when set.</summary>
    public Template? JokerSpadeFace;

    /// <summary>The mark of each side, from group 1 on.</summary>
    public Sprite[] cardGroupFronts = [.. Enumerable.Range(0, TableArt.SideCount).Select(TableArt.SideMark)];

    /// <summary>Hearts, diamonds, spades, clubs.</summary>
    public Sprite[] cardShadows = [CardArt.Shadow, CardArt.Shadow, CardArt.Shadow, CardArt.Shadow];

    public Sprite[] jokerShadows = [.. Enumerable.Repeat(CardArt.Shadow, CardArt.JokerCount)];
    public Sprite cardBackSprite = CardArt.Back;

    static CardFactory() => ProcessState.OnReset(() => (shared, CardBackUpdated) = (null, null));

    public static event Action? CardBackUpdated;

    /// <summary>The factory of the table that was opened last.</summary>
    public static CardFactory? shared { get; private set; }

    private static CardFactory Shared => shared ?? throw new InvalidOperationException("No table has made a card factory.");

    /// <summary>A new card object, as a root of the scene: the caller gives it a parent.</summary>
    public static CardController controllerForCard(PlayingCard card) => Shared.createControllerForCard(card);

    /// <summary>A new face overlay for the card.</summary>
    public static SceneObject spriteForPlayingCard(PlayingCard card) => Shared.cardFaceForCard(card);

    public static Sprite spriteForCardBack() => Shared.cardBackSprite;

    public static void UpdateCardBack(Sprite sprite)
    {
        Shared.cardBackSprite = sprite;
        CardBackUpdated?.Invoke();
    }

    public CardController createControllerForCard(PlayingCard card)
    {
        var controller = cardPrefab.Instantiate().Require<CardController>();
        controller.Card = card;
        controller.CardFace = cardFaceForCard(card);
        controller.cardFaceShadow.Sprite = shadowForCard(card);

        // A joker keeps its own face under the overlay, since it may cease to stand for another card.
        controller.cardFront.Sprite = RummyCF.LoadPokerFace(card.PreviousState() ?? card);
        return controller;
    }

    public SceneObject cardFaceForCard(PlayingCard card)
    {
        var face = ((card is { IsJoker: true, Rank: 0 or 1 } ? JokerSpadeFace : null) ?? NoramlFace).Instantiate();
        if (card.PreviousState() is { IsJoker: true } joker && !card.IsJoker)
            face.Add(new Image { Sprite = CardArt.JokerAs(joker.Rank, card.Rank, DrawnSuit(card.Suit)), TakesPointer = false });
        return face;
    }

    public Sprite shadowForCard(PlayingCard card) => (card.PreviousState() ?? card) switch
    {
        { Suit: CardSuit.Jokers, Rank: var number } => jokerShadows[number],
        { Suit: CardSuit.Diamonds } => cardShadows[1],
        { Suit: CardSuit.Spades } => cardShadows[2],
        { Suit: CardSuit.Clubs } => cardShadows[3],
        _ => cardShadows[0],
    };

    public Sprite? spriteForCardGroup(PlayingCard card) => card.Group < 1 ? null : cardGroupFronts[card.Group - 1];

    protected override void OnCreate() => shared = this;

    private static DeckSuit DrawnSuit(CardSuit suit) => suit switch
    {
        CardSuit.Clubs => DeckSuit.Clubs,
        CardSuit.Diamonds => DeckSuit.Diamonds,
        CardSuit.Spades => DeckSuit.Spades,
        _ => DeckSuit.Hearts,
    };
}
