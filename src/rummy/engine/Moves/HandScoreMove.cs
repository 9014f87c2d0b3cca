namespace Rummy500;

/// <summary>Marks the scoring of a hand. The board does nothing with it.</summary>
public class HandScoreMove : Move
{
    public HandScoreMove()
    {
    }

    public HandScoreMove(PlayingCard card) : base(MoveType.HandScore, PlayerId.None) => Card = card;

    [JsonProperty("card")]
    public PlayingCard Card { get; set; } = null!;
}
