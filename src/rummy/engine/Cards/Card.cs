namespace CardLibrary;

/// <summary>A card's identity and face state. A copy with the same id is the same card.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class Card(Guid identifier)
{
    public Card() : this(Guid.NewGuid())
    {
    }

    public Card(Card copy) : this(copy.UniqueId) => CurrentState = copy.CurrentState;

    [JsonProperty("currentState")]
    public CardFaceType CurrentState { get; set; } = CardFaceType.FaceDown;

    [JsonProperty("uniqueId")]
    public Guid UniqueId { get; set; } = identifier;

    public override int GetHashCode() => UniqueId.GetHashCode();
}
