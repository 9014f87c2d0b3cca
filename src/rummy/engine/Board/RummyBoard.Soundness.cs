namespace Rummy500;

// What a stored board must hold before a game goes on from it.
public partial class RummyBoard
{
    /// <summary>Why play cannot go on from this board, or null when it can: its stage, seats, stake and cards.</summary>
    public string? Unsoundness()
    {
        var seats = Config.PlayerCount;
        bool IsSeat(PlayerId seat) => seat == PlayerId.None || ((int)seat >= 0 && (int)seat < seats);

        if (!Enum.IsDefined(Stage))
            return $"it is at stage {(int)Stage}, which does not exist";
        if (!IsSeat(CurrentPlayer) || !IsSeat(Dealer))
            return $"its seats {(int)CurrentPlayer} and {(int)Dealer} are not both among its {seats}";
        if (BetCount < 0)
            return $"its stake is {BetCount}";

        IEnumerable<CardCollection> places = [Deck, DiscardPile, DealerJoker, .. PlayerHands, .. Melds];
        if (places.SelectMany(cards => cards).GroupBy(card => card.UniqueId).FirstOrDefault(card => card.Count() > 1) is { } twice)
            return $"the card {twice.Key} lies in two places";
        if (CardsOutOfDeck(places) is { } faulty)
            return faulty;

        // Asking sorts a run, which is how it lies on the table anyway.
        return Melds.Find(meld => !meld.IsValidMeld()) is { } invalid ? $"its meld {invalid.UniqueId} is no meld" : null;
    }

    /// <summary>
    /// A card that no deck holds, anywhere the board or the computer's memory keeps one, or cards on the table that no deal
    /// explains: each card of the deck lies there once, with the bought joker besides, and none is missing unless a pick-up
    /// may have set cards aside.
    /// </summary>
    private string? CardsOutOfDeck(IEnumerable<CardCollection> places)
    {
        // The deck's jokers are numbered from 0, and a bought joker takes the next number.
        var jokers = Mode == GameMode.Persian ? 4 : 2;
        IEnumerable<CardCollection> remembered =
            [KnownCards.CardsLeft, KnownCards.DiscardPile, .. KnownCards.PlayerHands, .. KnownCards.DiscardedCards];
        IEnumerable<PlayingCard?> loose = [MeldCard, DrawnCard];
        var all = places.Concat(remembered).SelectMany(cards => cards).Concat(loose.OfType<PlayingCard>());
        if (all.FirstOrDefault(card => !card.IsOfPack(jokers + 1)) is { } stranger)
            return $"it holds the card {stranger.ToShortString()}, which no deck has";

        var onTable = places.SelectMany(cards => cards).ToList();
        if (onTable.GroupBy(card => card.OwnIdentity).FirstOrDefault(same => same.Count() > 1) is { } copies)
            return $"it holds the card {copies.First().ToShortString()} {copies.Count()} times";
        var bought = onTable.Count(card => card.OwnIdentity == (jokers, CardSuit.Jokers));
        if (bought > 0 && !HasJokerPowerup)
            return "it holds a bought joker, though none was bought in this hand";

        // Before the deal, the cards of the last hand may be anywhere; the deal takes a new deck.
        var missing = CardLibrary.Deck.Suits.Count * Ranks.King + jokers - (onTable.Count - bought);
        return missing > 0 && Stage != GameStage.Deal && JokerType != JokerType.DiscardSplit
            ? $"{missing} cards of its deck are missing"
            : null;
    }
}
