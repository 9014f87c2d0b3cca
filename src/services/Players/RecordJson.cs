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
    /// The stored record; null for an empty text, and for one that does not read, which is logged. A lone surrogate reads
    /// as a replacement mark.
    /// </summary>
    public static T? Read<T>(string? json) where T : class
    {
        if (string.IsNullOrEmpty(json))
            return null;

        try
        {
            return (T?)JsonSerializer.Deserialize(JsonString.Readable(json), typeof(T), Context);
        }
        catch (Exception error)
        {
            Util.LogException($"Unreadable {typeof(T).Name}: {error.Message}");
            return null;
        }
    }
}

[JsonSerializable(typeof(PlayerGD))]
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(PlayerGOD))]
internal sealed partial class RecordJsonContext : JsonSerializerContext;
