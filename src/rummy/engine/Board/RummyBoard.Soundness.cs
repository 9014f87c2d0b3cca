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

        IEnumerable<CardCollection> places = [Deck, DiscardPile, .. PlayerHands, .. Melds];
        if (places.SelectMany(cards => cards).GroupBy(card => card.UniqueId).FirstOrDefault(card => card.Count() > 1) is { } twice)
            return $"the card {twice.Key} lies in two places";

        // Asking sorts a run, which is how it lies on the table anyway.
        return Melds.Find(meld => !meld.IsValidMeld()) is { } invalid ? $"its meld {invalid.UniqueId} is no meld" : null;
    }
}
