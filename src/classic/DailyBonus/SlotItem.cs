using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>One symbol on a reel: what it pays, how much, and how likely it is to land.</summary>
public sealed class SlotItem
{
    /// <summary>The name of a <see cref="SlotItemType"/>.</summary>
    [JsonProperty] public string type = nameof(SlotItemType.None);

    /// <summary>0 small, 1 medium, 2 large: picks the picture and the payout label.</summary>
    [JsonProperty] public int size;

    [JsonProperty] public int quantity;

    /// <summary>The weight of the symbol in the target draw.</summary>
    [JsonProperty] public int odds;

    /// <summary>The weight of the symbol in the draw of a spin paid for with coins, which blanks win most often.</summary>
    [JsonProperty] public int paid;

    public SlotItem() { }

    public SlotItem(SlotItemType type) => Type = type;

    public SlotItem(SlotItem other) =>
        (type, size, quantity, odds, paid) = (other.type, other.size, other.quantity, other.odds, other.paid);

    /// <summary>An unknown name reads as <see cref="SlotItemType.None"/>.</summary>
    [JsonIgnore, System.Text.Json.Serialization.JsonIgnore]
    public SlotItemType Type
    {
        get => Enum.IsDefined(PCF.PraseEnum<SlotItemType>(type)) ? PCF.PraseEnum<SlotItemType>(type) : SlotItemType.None;
        set => type = value.ToString();
    }
}
