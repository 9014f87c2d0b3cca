namespace Rummy500;

/// <summary>Puts down a new meld or, when the meld's type is <see cref="MeldType.Layoff"/>, adds its cards to one.</summary>
public class MeldMove : Move
{
    /// <summary>The <see cref="LayoffId"/> of a new meld, or of a lay-off onto the first meld that takes it.</summary>
    public const int NoTarget = -1;

    public MeldMove()
    {
    }

    public MeldMove(PlayerId player, RummyMeld meld) : base(MoveType.Meld, player) => (Meld, LayoffId) = (meld, NoTarget);

    [JsonProperty("meld")]
    public RummyMeld Meld { get; set; } = null!;

    /// <summary>The id of the table meld that a lay-off joins.</summary>
    [JsonProperty("layoffId")]
    public int LayoffId { get; set; }

    /// <summary>Whether both play the same cards, wherever to.</summary>
    public bool Equals(MeldMove other) => Meld.Equals(other.Meld);

    public override string ToString() => $"[MeldMove: LayoffId={LayoffId}, Meld={Meld}]";
}
