using Newtonsoft.Json;

namespace RummyGame.Classic;

/// <summary>The machines of the bonus slot, by occasion. Each occasion's first machine is the one that is spun.</summary>
public sealed class SlotSelector
{
    /// <summary>The resource that holds the machines, as JSON.</summary>
    public const string ResourcePath = "shared/DailyBonus/SlotConfigurations";

    [JsonProperty] public List<SlotConfiguration> daily = [];
    [JsonProperty] public List<SlotConfiguration> levelUp = [];
    [JsonProperty] public List<SlotConfiguration> tutorial = [];

    /// <summary>The machines of the resource, read afresh.</summary>
    public static SlotSelector Load() =>
        JsonConvert.DeserializeObject<SlotSelector>(Resources.Load<DataAsset>(ResourcePath)?.Text ?? "")
        ?? throw new InvalidDataException($"\"{ResourcePath}\" holds no slot machines.");

    /// <summary>
    /// A copy of the first machine for "daily", "levelUp" or "tutorial", and null for any other text. The level plays
    /// no part.
    /// </summary>
    public SlotConfiguration? GetConfiguration(string type, int level)
    {
        var list = type switch
        {
            "daily" => daily,
            "levelUp" => levelUp,
            "tutorial" => tutorial,
            _ => null,
        };
        if (list is null)
            return null;

        return list.Count > 0
            ? list[0].CreateInstance()
            : throw new InvalidOperationException($"There is no \"{type}\" slot machine.");
    }
}
