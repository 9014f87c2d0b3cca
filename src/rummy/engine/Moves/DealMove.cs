namespace Rummy500;

/// <summary>Everything needed to repeat a deal.</summary>
public class DealMove : Move
{
    public DealMove()
    {
    }

    public DealMove(CardCollection deck, PlayerId player, GameMode variant) : base(MoveType.Deal, player) =>
        (Dealer, Deck, HandCount) = (player, deck.Copy(), variant.CardsPerHand());

    [JsonProperty("dealer")]
    public PlayerId Dealer { get; set; }

    /// <summary>A copy of the deck before the first card is dealt.</summary>
    [JsonProperty("deck")]
    public CardCollection Deck { get; set; } = null!;

    /// <summary>The joker that is set aside in Dealer's Gambit.</summary>
    [JsonProperty("dealerJoker")]
    public PlayingCard? DealerJoker { get; set; }

    /// <summary>Cards for each seat.</summary>
    [JsonProperty("handCount")]
    public int HandCount { get; set; }
}
