namespace CardLibrary;

/// <summary>Makes new, unshuffled decks.</summary>
public static class Deck
{
    /// <summary>The four suits in their sort order.</summary>
    public static IReadOnlyList<CardSuit> Suits { get; } = [CardSuit.Clubs, CardSuit.Diamonds, CardSuit.Spades, CardSuit.Hearts];

    public static CardCollection NewStandardDeck(int count) => NewDeck(count, jokers: 0);

    public static CardCollection NewStandardJokerDeck(int count) => NewDeck(count, jokers: 2);

    /// <summary>The deck for a kind of game, or null for a kind that has none.</summary>
    public static CardCollection? DeckFromType(DeckType type) => type switch
    {
        DeckType.Cribbage or DeckType.Klondike => NewStandardDeck(1),
        DeckType.SpiteMalice => NewStandardDeck(2),
        DeckType.StandardJoker => NewStandardJokerDeck(1),
        _ => null,
    };

    private static CardCollection NewDeck(int packs, int jokers)
    {
        var deck = new CardCollection();
        for (var pack = 0; pack < packs; pack++)
        {
            foreach (var suit in Suits)
                deck.AppendCardsFromList(Enumerable.Range(Ranks.Ace, Ranks.King).Select(rank => new PlayingCard(rank, suit)));

            deck.AppendCardsFromList(Enumerable.Range(0, jokers).Select(number => new PlayingCard(number, CardSuit.Jokers)));
        }

        return deck;
    }
}
