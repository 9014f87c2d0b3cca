namespace Rummy500;

/// <summary>The first discard of a hand, turned up from the deck.</summary>
public class UpturnMove : Move
{
    public UpturnMove()
    {
    }

    public UpturnMove(PlayingCard card) : base(MoveType.Upturn, PlayerId.None) => Card = card;

    [JsonProperty("card")]
    public PlayingCard Card { get; set; } = null!;
}
