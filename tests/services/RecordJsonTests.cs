/*
 * Holds RecordJson to the behaviour of Json.NET, for records built in Records and for hand-written
 * stored texts. Results are compared by serializing them again with JsonConvert, so a difference
 * in any stored member shows up as a difference in text. ReadOurs bridges from a type known only
 * at run time to the generic Read. The damage test also starts a ServicesHost, because it checks
 * the warnings that Read logs.
 */
using System.Text;
using Newtonsoft.Json;

namespace Corvane.Services.Tests;

/// <summary>
/// The records' own serializer against the general one, which wrote every record so far: the same text both ways, so a
/// record stored by either loads in the other.
/// </summary>
public sealed class RecordJsonTests
{
    /// <summary>
    /// Mixes quotes, short escapes, control characters, a surrogate pair and the line separators
    /// that Json.NET escapes, with HTML characters that it leaves alone by default.
    /// </summary>
    private const string Awkward = "say \"hi\"\\ \n\r\t\b\f \u0001\u001f \u007f é 中 😀 \u0085\u2028\u2029 </>&'+";

    /// <summary>
    /// Json.NET ends a local time with its offset, a UTC time with Z and an unspecified one with
    /// nothing. The fractions differ too: 120 ms is written as .12, while 4567 ticks need all seven
    /// digits, .0004567.
    /// </summary>
    private static readonly DateTime Local = new(2024, 2, 29, 23, 59, 58, 120, DateTimeKind.Local);
    private static readonly DateTime Utc = new DateTime(2031, 7, 1, 1, 2, 3, DateTimeKind.Utc).AddTicks(4567);
    private static readonly DateTime Unspecified = new(1999, 12, 31, 12, 0, 0, 500);

    /// <summary>
    /// Pairs default records with extreme ones: empty and null collections, negative keys' values,
    /// the limits of long and all three kinds of date.
    /// </summary>
    public static TheoryData<IPlayerDataBase> Records() =>
    [
        new PlayerGD(),
        new PlayerGD
        {
            CoinCount = 7, VipLevel = -3, LGSBT = Local, InstallTime = Utc, LGVBT = Unspecified, Version = long.MaxValue,
            UnlockLevels = [1, 9, 4], PassedLevels = [], TouritstGuideData = { [3] = -1, [12] = 1 }, TaskInfo = Awkward,
            UnLockCardCounts = [], PowerData = [new(ItemType.Box, 4), new(ItemType.None, 0)],
        },
        new PlayerGD { UnlockLevels = null!, UnLockCardCounts = null!, TouritstGuideData = null!, TaskInfo = null! },
        new PlayerData(),
        new PlayerData { Name = Awkward, FromUniqueId = "", Email = "a@b.c", RegTime = Utc, UserType = 2 },
        new PlayerGOD(),
        new PlayerGOD { LastBetCount = long.MinValue, ShareDailyTime = Local, ShareWeeklyTime = Utc, IsSmallCardModel = true },
    ];

    [Theory]
    [MemberData(nameof(Records))]
    public void EitherSerializerWritesTheSameTextAndReadsTheOthers(IPlayerDataBase record)
    {
        var before = JsonConvert.SerializeObject(record);
        var ours = RecordJson.Write(record);
        // Once the texts are equal, reading ours below also stands for reading what the general
        // serializer wrote.
        Assert.Equal(before, ours);

        var type = record.GetType();
        Assert.Equal(before, JsonConvert.SerializeObject(ReadOurs(ours, type)));
        Assert.Equal(before, JsonConvert.SerializeObject(JsonConvert.DeserializeObject(ours, type)));
    }

    [Fact]
    public void ALoneSurrogateIsWrittenAsTheGeneralSerializersTextIsStored()
    {
        // Name holds a lone high surrogate. Email holds a lone low one, a valid pair and a lone
        // high one, so the pair must survive between two replacements.
        var record = new PlayerData { Name = "a\ud800b", Email = "\udc00\ud83d\ude00\ud83d" };

        var ours = RecordJson.Write(record);

        // The store keeps UTF-8, in which a lone surrogate is a replacement mark.
        Assert.Equal(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(JsonConvert.SerializeObject(record))), ours);
        var back = RecordJson.Read<PlayerData>(ours)!;
        Assert.Equal(("a\ufffdb", "\ufffd\ud83d\ude00\ufffd"), (back.Name, back.Email));
    }

    [Fact]
    public void StoredTextsOfTheGeneralSerializerReadAsTheyAlwaysHave()
    {
        string[] texts =
        [
            // Members missing, unknown, in another case, a nullable one null, and balances that are never stored.
            """{"vipLevel":4,"Unknown":{"a":[1]},"PowerData":null,"CoinCount":5,"UnlockLevels":[2,3],"UnLockCardCounts":[6]}""",
            """{"LGSBT":"2024-02-29T23:59:58.12+05:30","InstallTime":"2031-07-01T01:02:03Z","LGVBT":"1999-12-31T12:00:00"}""",
            """{"TouritstGuideData":{"3":-1,"12":1},"PassedLevels":[5,5],"TaskInfo":"\u00e9\n\"","PowerData":[{"Type":1,"Count":4}]}""",
            """{"TaskInfo":"a\ud800b\udc00\\ud800","CoinCount":6}""",
            "{}",
        ];

        foreach (var text in texts)
        {
            var before = JsonConvert.DeserializeObject<PlayerGD>(text)!;
            Assert.Equal(JsonConvert.SerializeObject(before), JsonConvert.SerializeObject(ReadOurs(text, typeof(PlayerGD))));
        }

        // Agreement alone would not show what was read, so the first text is checked against
        // literals too: vipLevel matches despite its case, and CoinCount keeps its default of 100
        // instead of taking the 5.
        var first = RecordJson.Read<PlayerGD>(texts[0])!;
        Assert.Equal((4, 100L), (first.VipLevel, first.CoinCount));
        Assert.Equal([2, 3], first.UnlockLevels);
        Assert.Equal([6], first.UnLockCardCounts);
    }

    [Fact]
    public void AnUnreadableRecordCountsAsAbsent()
    {
        using var host = new ServicesHost();
        // In order: a text that ends early, null for a number, an array instead of an object, an
        // unparsable date and a second value after the first. The places expected below follow
        // this order.
        foreach (var text in new[] { "{\"Age\":[", "{\"Age\":null}", "[]", "{\"RegTime\":\"yesterday\"}", "{} {}" })
            Assert.Null(RecordJson.Read<PlayerData>(text));
        // An empty text is absent without being damaged: six reads, but five warnings are
        // expected.
        Assert.Null(RecordJson.Read<PlayerData>(""));

        // A damage that is handled is told in words, without the types that the reader wanted.
        Assert.Equal(
            ["at Age", "at Age", "as a whole", "at RegTime", "as a whole"],
            host.Log.Where(entry => entry is { Severity: Severity.Warning, Message: ['A', ' ', 's', ..] })
                .Select(entry => entry.Message.Replace("A stored player record is damaged ", "").Replace("; it counts as missing.", "")));
    }

    /// <summary>
    /// Read needs its type argument at compile time, which the theory's rows cannot give, so it is
    /// closed over the type by reflection. An exception inside Read would surface wrapped in a
    /// TargetInvocationException.
    /// </summary>
    private static object? ReadOurs(string text, Type type) =>
        typeof(RecordJson).GetMethod(nameof(RecordJson.Read))!.MakeGenericMethod(type).Invoke(null, [text]);
}
