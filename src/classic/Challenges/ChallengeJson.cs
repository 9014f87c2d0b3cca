using System.Globalization;
using System.Text;
using System.Text.Json;

namespace RummyGame.Classic;

/// <summary>
/// The stored form of the active challenge, written and read without the general serializer, which would load and keep a
/// good deal for it that nothing else at rest needs. The text is the general serializer's, character for character:
/// compact, a "$type" first in the challenge and in its parameters, and the members of the kind before those of the
/// kinds it extends. Reading takes the kind from "type" and ignores every stored type name.
/// </summary>
internal static class ChallengeJson
{
    private const string ParametersType = "System.Collections.Generic.Dictionary`2[[System.String, System.Private.CoreLib],"
        + "[System.String, System.Private.CoreLib]], System.Private.CoreLib";

    private static readonly Dictionary<Type, string> TypeNames = new[]
    {
        typeof(Challenge), typeof(GameChallenge), typeof(HandChallenge), typeof(ScoreChallenge), typeof(MeldChallenge),
    }.ToDictionary(kind => kind, kind => $"{kind.FullName}, {kind.Assembly.GetName().Name}");

    private static readonly HashSet<string> ShownNames = ["State", "Count", "Target", "Suit", "Rank", "Length"];

    /// <summary>The text of a challenge of one of our kinds, with plain parameters; null for any other value.</summary>
    public static string? Write(object value)
    {
        if (value is not Challenge challenge || !TypeNames.TryGetValue(value.GetType(), out var typeName)
            || challenge.parameters?.GetType() is { } map && map != typeof(Dictionary<string, string>))
        {
            return null;
        }

        var json = new StringBuilder(320).Append("{\"$type\":\"").Append(typeName).Append('"');
        if (challenge is MeldChallenge meld)
        {
            Number(json, "suit", (int)meld.suit);
            Number(json, "rank", meld.rank);
            Number(json, "length", meld.length);
        }

        if (challenge is CountingChallenge counting)
        {
            Number(json, "count", counting.count);
            Number(json, "target", counting.target);
        }

        Name(json, "name");
        JsonString.Append(json, challenge.name);
        Name(json, "description");
        JsonString.Append(json, challenge.description);
        Number(json, "type", (int)challenge.type);
        Name(json, "parameters");
        Parameters(json, challenge.parameters);
        Number(json, "state", (int)challenge.state);
        Number(json, "challengeEndTime", challenge.challengeEndTime);
        return json.Append('}').ToString();
    }

    /// <summary>
    /// The challenge of the kind that "type" names, with the members of that kind that the text holds, in any case; the
    /// last of a repeated member counts, and others are passed over unread. Throws <see cref="JsonException"/> for a text that
    /// is no JSON, and <see cref="FormatException"/> for one that is no challenge of a kind there is. A lone surrogate reads as
    /// a replacement mark.
    /// </summary>
    public static Challenge Read(string json)
    {
        using var document = JsonDocument.Parse(JsonString.Readable(json));
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object)
            throw new FormatException($"A challenge is an object, not {root.ValueKind}.");

        var type = ChallengeType.PlayGames;
        foreach (var member in root.EnumerateObject())
        {
            if (Is(member, "type"))
                type = (ChallengeType)Int(member);
        }

        var kind = ChallengeManager.KindFor(type) ?? throw new FormatException($"There is no challenge of type {(int)type}.");
        var challenge = (Challenge)Activator.CreateInstance(kind)!;

        foreach (var member in root.EnumerateObject())
            Take(challenge, member);
        return challenge;
    }

    private static void Take(Challenge challenge, JsonProperty member)
    {
        if (Is(member, "name"))
            challenge.name = Text(member)!;
        else if (Is(member, "description"))
            challenge.description = Text(member)!;
        else if (Is(member, "type"))
            challenge.type = (ChallengeType)Int(member);
        else if (Is(member, "parameters"))
            challenge.parameters = Parameters(member)!;
        else if (Is(member, "state"))
            challenge.state = (ChallengeState)Int(member);
        else if (Is(member, "challengeEndTime"))
            challenge.challengeEndTime = Long(member);
        else if (challenge is CountingChallenge counting && Is(member, "count"))
            counting.count = Int(member);
        else if (challenge is CountingChallenge target && Is(member, "target"))
            target.target = Int(member);
        else if (challenge is MeldChallenge meld)
            TakeMeld(meld, member);
    }

    private static void TakeMeld(MeldChallenge meld, JsonProperty member)
    {
        if (Is(member, "suit"))
            meld.suit = (CardSuit)Int(member);
        else if (Is(member, "rank"))
            meld.rank = Int(member);
        else if (Is(member, "length"))
            meld.length = Int(member);
    }

    /// <summary>
    /// Whether the member is the field of that name, in any case but that of the public property which shows the field:
    /// the general serializer knew such a name as the property's, which it does not read.
    /// </summary>
    private static bool Is(JsonProperty member, string name) =>
        string.Equals(member.Name, name, StringComparison.OrdinalIgnoreCase) && !ShownNames.Contains(member.Name);

    private static int Int(JsonProperty member) =>
        member.Value is { ValueKind: JsonValueKind.Number } value && value.TryGetInt32(out var number)
            ? number
            : throw Unreadable(member);

    private static long Long(JsonProperty member) =>
        member.Value is { ValueKind: JsonValueKind.Number } value && value.TryGetInt64(out var number)
            ? number
            : throw Unreadable(member);

    private static string? Text(JsonProperty member) => Text(member.Name, member.Value);

    private static string? Text(string name, JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Null => null,
        _ => throw new FormatException($"\"{name}\" is no text: {value.GetRawText()}"),
    };

    /// <summary>A leading "$type" is the name of the dictionary, not one of its entries.</summary>
    private static Dictionary<string, string>? Parameters(JsonProperty member)
    {
        if (member.Value.ValueKind == JsonValueKind.Null)
            return null;
        if (member.Value.ValueKind != JsonValueKind.Object)
            throw Unreadable(member);

        Dictionary<string, string> parameters = [];
        var isFirst = true;
        foreach (var entry in member.Value.EnumerateObject())
        {
            if (!isFirst || entry.Name != "$type")
                parameters[entry.Name] = Text(entry.Name, entry.Value)!;
            isFirst = false;
        }

        return parameters;
    }

    private static FormatException Unreadable(JsonProperty member) =>
        new($"\"{member.Name}\" cannot be {member.Value.GetRawText()}");

    private static void Name(StringBuilder json, string name) => json.Append(",\"").Append(name).Append("\":");

    private static void Number(StringBuilder json, string name, long value)
    {
        Name(json, name);
        json.Append(value.ToString(CultureInfo.InvariantCulture));
    }

    private static void Parameters(StringBuilder json, Dictionary<string, string>? parameters)
    {
        if (parameters is null)
        {
            json.Append("null");
            return;
        }

        json.Append("{\"$type\":\"").Append(ParametersType).Append('"');
        foreach (var (key, value) in parameters)
        {
            json.Append(',');
            JsonString.Append(json, key);
            json.Append(':');
            JsonString.Append(json, value);
        }

        json.Append('}');
    }
}
