namespace Rummy500;

/// <summary>Hands a finished move to whoever applies it.</summary>
public delegate void MakeMoveEventHandler(object sender, Move move);

/// <summary>One step of play, applied first to the board and then to the table. Its cards may be copies of the board's.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Move(MoveType t, PlayerId p)
{
    public Move() : this(default, default)
    {
    }

    [JsonProperty("moveType")]
    public MoveType MoveType { get; set; } = t;

    [JsonProperty("player")]
    public PlayerId Player { get; set; } = p;
}
