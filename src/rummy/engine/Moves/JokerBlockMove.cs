namespace Rummy500;

/// <summary>Covers the dealer's joker with one from the hand, which takes both out of play.</summary>
public class JokerBlockMove : Move
{
    public JokerBlockMove()
    {
    }

    public JokerBlockMove(PlayerId player, PlayingCard card) : base(MoveType.JokerBlock, player) => Card = card;

    [JsonProperty("card")]
    public PlayingCard Card { get; set; } = null!;
}
