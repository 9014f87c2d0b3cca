using System.Reflection;
using Newtonsoft.Json.Serialization;

namespace Rummy500;

/// <summary>
/// The stored form of the board and the classic state: JSON with a type name on every object, which brings subclasses and
/// nested dictionaries back as themselves. Reading throws on anything that is not such a text. The board, which a player
/// meets at every start and after almost every move, is read and written without the general serializer.
/// </summary>
public static class SaveSerializer
{
    public static string ToJson(object value)
    {
        using var text = new StringWriter();
        General.Serializer.Serialize(text, value);
        return text.ToString();
    }

    public static T? FromJson<T>(string json) where T : class
    {
        using var reader = new JsonTextReader(new StringReader(json));
        var value = General.Serializer.Deserialize<T>(reader);
        if (value is RummyBoard board && !IsWhole(board))
            throw new InvalidDataException("The saved board lacks seats.");

        return value;
    }

    /// <summary>Base64 of the LZF stream of the board's JSON.</summary>
    public static string EncodeBoard(RummyBoard board) =>
        Convert.ToBase64String(Lzf.Compress(BoardWriter.Write(board).WrittenSpan));

    /// <summary>Reads what <see cref="EncodeBoard"/> writes, without the general serializer.</summary>
    public static RummyBoard DecodeBoard(string text) => ReadBoard(Lzf.Decompress(Convert.FromBase64String(text)));

    /// <summary>The board in the UTF-8 text of its JSON, read as <see cref="FromJson{T}"/> reads one, without the general serializer.</summary>
    public static RummyBoard ReadBoard(ReadOnlySpan<byte> json)
    {
        var board = BoardReader.Read(json);
        return IsWhole(board) ? board : throw new InvalidDataException("The saved board lacks seats.");
    }

    private static bool IsWhole(RummyBoard board)
    {
        int[] seatCounts = [board.Players.Length, board.PlayerHands.Length, board.MeldPoints.Length, board.HandPoints.Length];
        return seatCounts.All(count => count == board.Config.PlayerCount);
    }

    // Apart, so that writing a board loads none of the general serializer.
    private static class General
    {
        public static readonly JsonSerializer Serializer = new()
        {
            TypeNameHandling = TypeNameHandling.All,
            TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Full,
            SerializationBinder = new SavedTypes(),
            ContractResolver = new NullCheckingResolver(),
            MetadataPropertyHandling = MetadataPropertyHandling.ReadAhead,
            ObjectCreationHandling = ObjectCreationHandling.Replace,
            DateParseHandling = DateParseHandling.None,
            CheckAdditionalContent = true,
        };
    }

    /// <summary>Refuses a stored null for a property that is declared never to hold one.</summary>
    private sealed class NullCheckingResolver : DefaultContractResolver
    {
        protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
        {
            var property = base.CreateProperty(member, memberSerialization);
            if (!property.IsRequiredSpecified && member is PropertyInfo declared
                && new NullabilityInfoContext().Create(declared).ReadState == NullabilityState.NotNull)
            {
                property.Required = Required.DisallowNull;
            }

            return property;
        }
    }
}
