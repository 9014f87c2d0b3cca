namespace CardLibrary;

/// <summary>What one joker of a meld stands for.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class WildCardMapping(PlayingCard wildCard, int cardRank, CardSuit cardSuit)
{
    public WildCardMapping(WildCardMapping toCopy) : this(toCopy.Card, toCopy.Rank, toCopy.Suit) =>
        TriggerCard = toCopy.TriggerCard;

    [JsonConstructor]
    protected internal WildCardMapping() : this(null!, 0, CardSuit.Clubs)
    {
    }

    [JsonProperty("card", Required = Required.Always)]
    public PlayingCard Card { get; set; } = wildCard;

    [JsonProperty("rank")]
    public int Rank { get; set; } = cardRank;

    [JsonProperty("suit")]
    public CardSuit Suit { get; set; } = cardSuit;

    /// <summary>The card whose arrival in the meld settled this mapping.</summary>
    [JsonProperty("triggerCard")]
    public PlayingCard? TriggerCard { get; set; }
}
