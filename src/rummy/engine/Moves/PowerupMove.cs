namespace Rummy500;

/// <summary>Adds a bought joker to a hand.</summary>
public class PowerupMove : Move
{
    public PowerupMove()
    {
    }

    public PowerupMove(PlayerId player, PowerupType type) : base(MoveType.Powerup, player) => PowerupType = type;

    [JsonProperty("powerupType")]
    public PowerupType PowerupType { get; set; }

    /// <summary>The new joker. Whoever makes the move sets it before the move is applied.</summary>
    [JsonProperty("card")]
    public PlayingCard Card { get; set; } = null!;

    public override string ToString() => $"[PowerupMove: Type={PowerupType}, Card={Card}]";
}
