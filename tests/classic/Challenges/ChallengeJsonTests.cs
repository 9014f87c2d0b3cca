using Newtonsoft.Json;

namespace Corvane.Classic.Tests.Challenges;

/// <summary>
/// The stored challenge against the general serializer, which wrote and read it until now: the same text for every value,
/// and the same challenge, or none, from every stored text.
/// </summary>
public sealed class ChallengeJsonTests : HostedTest
{
    private const string Awkward = "say \"hi\"\\ \n\r\t\b\f \u0001\u001f \u007f é 中 😀 \ud800x \u0085\u2028\u2029 </>&'+";

    private static readonly JsonSerializerSettings Writing = new()
    {
        TypeNameHandling = TypeNameHandling.Objects,
        TypeNameAssemblyFormatHandling = TypeNameAssemblyFormatHandling.Simple,
        Formatting = Formatting.None,
    };

    private static readonly JsonSerializerSettings Reading = new() { TypeNameHandling = TypeNameHandling.None };

    private static readonly object[] Samples =
    [
        new Challenge(),
        new Challenge
        {
            name = Awkward, description = null!, type = (ChallengeType)12, parameters = null!, state = (ChallengeState)(-1),
            challengeEndTime = long.MinValue,
        },
        new GameChallenge
        {
            name = "Play 3", type = ChallengeType.WinGames, count = 2, target = 3, state = ChallengeState.Active,
            challengeEndTime = new DateTime(2031, 7, 1, 1, 2, 3, DateTimeKind.Local).ToBinary(),
        },
        new HandChallenge
        {
            type = ChallengeType.WinHands, count = -1, target = int.MaxValue, state = ChallengeState.Loading,
            challengeEndTime = DateTime.MaxValue.ToBinary(),
        },
        new ScoreChallenge
        {
            description = Awkward, type = ChallengeType.HandScore, count = int.MinValue, target = 0,
            parameters = { ["n"] = "250", [Awkward] = Awkward, [""] = null! },
        },
        new MeldChallenge
        {
            type = ChallengeType.MeldSuit, suit = CardSuit.None, rank = 13, length = 3, count = 1, target = 5,
            state = ChallengeState.Completed, challengeEndTime = new DateTime(2024, 2, 29, 0, 0, 0, DateTimeKind.Utc).ToBinary(),
        },

        // Anything else, a kind of challenge that we do not store included, is the general serializer's own.
        new OtherChallenge { count = 4 },
        new MeldChallenge { parameters = new OwnParameters { ["n"] = "1" } },
        new Dictionary<string, string> { ["n"] = "1" },
        new List<Challenge> { new GameChallenge() },
    ];

    public static TheoryData<object> Values() => [.. Samples];

    public static TheoryData<string> StoredTexts()
    {
        // A stored text comes from the settings file, which holds no lone surrogate.
        TheoryData<string> texts = [.. Samples.OfType<Challenge>().Where(value => value is not OtherChallenge)
            .Select(value => ChallengeManager.ObjectToJson(value).Replace('\ud800', '\ufffd'))];
        texts.AddRange(
            // Members of another case, unknown, repeated or of the wrong form for another kind; type names ignored.
            """{"type":7,"COUNT":2,"Other":{"a":[1]},"$type":"x","parameters":{"n":"1","$type":"kept"},"length":3,"Length":9}""",
            """{"TYPE":2,"Type":3,"count":1,"Count":5,"State":1,"STATE":2,"Name":"n","Target":2,"EndTime":0}""",
            """{"$type":"RummyGame.Classic.MeldChallenge, Corvane.Classic","type":0,"suit":"x","rank":[],"count":1,"count":2}""",
            """{"type":5,"name":null,"parameters":null,"state":9,"suit":3,"description":"\u00e9\n\"\/"}""",
            """{"type":0,"name":"a\ud800b","parameters":{"\udc00":"\ud83d\ude00\ud83d"}}""",
            """  {"parameters":{"$type":"Anything","a":null}}  """,
            "{}",

            // No challenge: no JSON, no object, no kind, members that cannot be read, an end that is no date.
            "not a challenge", "", "null", "[]", "\"text\"", """{"type":0""", """{"type":0} {}""", """{"type":8}""",
            """{"type":-1}""", """{"type":0.5}""", """{"type":0,"count":null}""", """{"type":0,"count":1.5}""",
            """{"type":3,"target":2147483648}""", """{"type":0,"parameters":[]}""", """{"type":0,"parameters":{"n":{}}}""",
            """{"type":0,"name":{}}""", """{"type":5,"suit":null}""", """{"type":0,"challengeEndTime":null}""",
            """{"type":0,"state":1,"challengeEndTime":9223372036854775807}""");
        return texts;
    }

    [Theory]
    [MemberData(nameof(Values))]
    public void EveryValueIsWrittenAsTheGeneralSerializerWritesIt(object value) =>
        Assert.Equal(JsonConvert.SerializeObject(value, Writing), ChallengeManager.ObjectToJson(value));

    [Theory]
    [MemberData(nameof(StoredTexts), DisableDiscoveryEnumeration = true)]
    public void AStoredTextGivesWhatTheGeneralSerializerGaveOrIsKeptAside(string text)
    {
        Settings.SetString(ChallengeManager.ActiveChallengeKey, text);

        ChallengeManager.LoadActiveChallenge();

        var loaded = ChallengeManager.ActiveChallenge;
        Assert.Equal(GeneralRead(text), loaded is null ? null : JsonConvert.SerializeObject(loaded, Writing));
        Assert.Equal(loaded is null && text.Length > 0, Host.Logged(ChallengeManager.ActiveChallengeKey));
    }

    /// <summary>What the start made of a stored text before: the kind from "type", read again as that kind.</summary>
    private static string? GeneralRead(string text)
    {
        try
        {
            var probe = JsonConvert.DeserializeObject<Challenge>(text, Reading);
            if (probe is null || ChallengeManager.KindFor(probe.type) is not { } kind)
                return null;

            var stored = (Challenge)JsonConvert.DeserializeObject(text, kind, Reading)!;
            return stored.HasReadableEnd ? JsonConvert.SerializeObject(stored, Writing) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private sealed class OtherChallenge : CountingChallenge;

    private sealed class OwnParameters : Dictionary<string, string>;
}
