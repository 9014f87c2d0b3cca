using System.Text.Json;
using System.Text.Json.Serialization;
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
    public static SlotSelector Load() => Read(Resources.Load<DataAsset>(ResourcePath)?.Text);

    /// <summary>
    /// The machines of a text in the resource's form, read without the general serializer, so that showing the bonus
    /// loads neither it nor what it brings. Member names are matched in any case, and comments are skipped.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is missing, null, or no such object.</exception>
    public static SlotSelector Read(string? json)
    {
        SlotSelector? selector;
        try
        {
            selector = string.IsNullOrEmpty(json)
                ? null
                : System.Text.Json.JsonSerializer.Deserialize(json, SlotJson.Default.SlotSelector);
        }
        catch (System.Text.Json.JsonException error)
        {
            throw new InvalidDataException($"\"{ResourcePath}\" holds no slot machines: {error.Message}", error);
        }

        return selector ?? throw new InvalidDataException($"\"{ResourcePath}\" holds no slot machines.");
    }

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

[JsonSourceGenerationOptions(
    IncludeFields = true,
    PropertyNameCaseInsensitive = true,
    ReadCommentHandling = JsonCommentHandling.Skip,
    AllowTrailingCommas = true)]
[JsonSerializable(typeof(SlotSelector))]
internal sealed partial class SlotJson : JsonSerializerContext;
