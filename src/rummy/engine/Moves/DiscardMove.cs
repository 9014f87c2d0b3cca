namespace Rummy500;

/// <summary>Puts a card on the discard pile and ends the turn.</summary>
public class DiscardMove : Move
{
    public DiscardMove()
    {
    }

    public DiscardMove(PlayerId player, PlayingCard card) : base(MoveType.Discard, player) => Card = card;

    [JsonProperty("card")]
    public PlayingCard Card { get; set; } = null!;

    public override string ToString() => $"[DiscardMove: Card={Card}]";
}
