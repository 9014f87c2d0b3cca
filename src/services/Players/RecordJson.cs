using System.Text.Json;
using System.Text.Json.Serialization;

namespace CFramework;

/// <summary>
/// The stored form of the player records, written and read without the general serializer, so that the start loads
/// neither it nor what it brings. The text is the same, byte for byte, as the general serializer's for these types.
/// </summary>
public static class RecordJson
{
    private static readonly RecordJsonContext Context = new(new JsonSerializerOptions
    {
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        Encoder = PlainEscaping.Instance,
    });

    public static bool Handles(Type type) => type.IsAssignableTo(typeof(IPlayerDataBase));

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Context);

    /// <summary>
    /// The stored record; null for an empty text, and for one that does not read, which is logged as a warning. A lone
    /// surrogate reads as a replacement mark.
    /// </summary>
    public static T? Read<T>(string? json) where T : class
    {
        var record = ReadUnlogged<T>(json, out var damage);
        if (damage is not null)
            Journal.Warning($"A stored player record is damaged {damage}; it counts as missing.");
        return record;
    }

    /// <summary>
    /// As <see cref="Read{T}"/>, but where the text does not read, says where it is damaged instead of logging it, for a
    /// caller that says in the log what it does then.
    /// </summary>
    public static T? ReadUnlogged<T>(string? json, out string? damage) where T : class
    {
        damage = null;
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            return (T?)JsonSerializer.Deserialize(JsonString.Readable(json), typeof(T), Context);
        }
        catch (Exception error)
        {
            damage = JsonDamage.At(error is JsonException { Path: var path } ? path : null);
            return null;
        }
    }
}

[JsonSerializable(typeof(PlayerGD))]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(PlayerGOD))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
