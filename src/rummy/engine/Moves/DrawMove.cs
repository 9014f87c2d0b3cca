namespace Rummy500;

/// <summary>Takes a card from the deck or the discard pile. The board fills in what else moved, for undo.</summary>
public class DrawMove : Move
{
    public DrawMove()
    {
    }

    public DrawMove(PlayerId player, DrawType type, PlayingCard card) : base(MoveType.Draw, player) =>
        (DrawType, Card, HandCards, SplitCards) = (type, card, new CardCollection(), new CardCollection());

    [JsonProperty("drawType")]
    public DrawType DrawType { get; set; }

    [JsonProperty("card")]
    public PlayingCard Card { get; set; } = null!;

    /// <summary>The cards that lay above the picked one, top first.</summary>
    [JsonProperty("handCards")]
    public CardCollection HandCards { get; set; } = null!;

    /// <summary>The cards below the picked one that a split took out of play, bottom first.</summary>
    [JsonProperty("splitCards")]
    public CardCollection SplitCards { get; set; } = null!;

    [JsonProperty("isSplitDiscard")]
    public bool IsSplitDiscard { get; set; }

    /// <summary>The joker that is given up for a split.</summary>
    [JsonProperty("joker")]
    public PlayingCard? Joker { get; set; }

    /// <summary>Whether <see cref="Joker"/> is the dealer's and not a card of the hand.</summary>
    [JsonProperty("isDealerJoker")]
    public bool IsDealerJoker { get; set; }
}
