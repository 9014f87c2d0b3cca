namespace Rummy500;

/// <summary>The dealer's choice of joker rule for a hand of Dealer's Gambit.</summary>
public class DealerJokerMove : Move
{
    public DealerJokerMove()
    {
    }

    public DealerJokerMove(PlayerId player, JokerType type) : base(MoveType.DealerJoker, player) => JokerType = type;

    [JsonProperty("jokerType")]
    public JokerType JokerType { get; set; }
}
