namespace Rummy500;

/// <summary>The points of one finished hand, per seat or per side.</summary>
[JsonObject(MemberSerialization.OptIn)]
public class HandScore(int count)
{
    public HandScore() : this(0)
    {
    }

    [JsonProperty("meldPoints")]
    public int[] MeldPoints { get; set; } = new int[count];

    /// <summary>The value of the cards left in hand, which counts against their holder.</summary>
    [JsonProperty("handPoints")]
    public int[] HandPoints { get; set; } = new int[count];

    [JsonProperty("bonusPoints")]
    public int[] BonusPoints { get; set; } = new int[count];
}
