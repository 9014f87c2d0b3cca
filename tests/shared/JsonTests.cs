/*
 * Pins the JSON text that the program writes and what it accepts back, including loosely typed
 * values and deep clones. Newtonsoft.Json serves as the reference for escaping: JsonString and the
 * System.Text.Json encoder must give the same output, so that the writers can be exchanged.
 * JsonSet.SetJson runs in the constructor, and therefore before each test.
 */
using System.Buffers;
using System.ComponentModel;
using System.Text;
using Newtonsoft.Json;

namespace Corvane.Shared.Tests;

public class JsonTests
{
    private static readonly System.Text.Json.JsonSerializerOptions Plain = new() { Encoder = PlainEscaping.Instance };

    public JsonTests() => JsonSet.SetJson();

    [Fact]
    public void TextIsCompactWithDeclaredNamesAndVectorsAsArrays()
    {
        // The enumeration is written as its number, the null member is kept, and 0.1f stays 0.1
        // instead of showing the digits of a widened double.
        const string Json = """{"A":[1.0,0.1,-2.0],"B":4,"C":null}""";
        var tuple = CTuple.Create(new Vector3(1, 0.1f, -2), DayOfWeek.Thursday, (string?)null);

        Assert.Equal(Json, tuple.ToJson());
        Assert.Equivalent(tuple, Json.DecodeJosn<CTuple<Vector3, DayOfWeek, string>>());
        Assert.Throws<InvalidCastException>(() => "[1,0,-2]".DecodeJosn<Vector3>());
    }

    [Fact]
    public void AReplyMayLackAndAddMembers()
    {
        var reply = JsonHelper.FromBytes<MessageItem<int>>("""{"SC":1,"A":5,"Z":0}""".ToUtf8());

        // The unknown Z is ignored, and the missing EC and EM keep the values that Create gives
        // them.
        Assert.Equivalent(MessageItem.Create(MessageItem.Success, 5), reply);
        // The error reply has no A at all, not even a null one.
        Assert.Equal("""{"SC":0,"EC":10000,"EM":"down"}""", MessageItem.CreateError(0, 10000, "down").ToJson());
    }

    [Fact]
    public void ACloneIsDeepAndFinishesItsInitialisation()
    {
        var source = new Record { Items = [1] };
        var copy = JsonHelper.Clone(source);
        copy.Items.Add(2);

        Assert.Equal([1], source.Items);
        Assert.Equal([1, 2], copy.Items);
        // Ended was 0 in the source, so 1 means that EndInit ran once on the copy.
        Assert.Equal(1, copy.Ended);
        Assert.Null(JsonHelper.Clone<Record>(null));
    }

    [Fact]
    public void LooseValuesAreConvertedAndMissingOnesHaveDefaults()
    {
        var data = """{"half":2.5,"text":"7","yes":"TRUE","none":null,"list":[1,2],"map":{}}"""
            .DecodeJosn<Dictionary<string, object>>();

        Assert.Equal((2, 7, 0, -1L), (data.GetInt("half"), data.GetInt("text"), data.GetInt("none"), data.GetLong("gone")));
        // The given default is for a missing key. The key "none" is present with a null value,
        // which gives false in spite of the default true.
        Assert.Equal((true, true, false), (data.GetBool("yes"), data.GetBool("gone", true), data.GetBool("none", true)));
        // A number is not turned into text but gives null, while a missing key gives an empty
        // string.
        Assert.Equal(("7", null, ""), (data.GetString("text"), data.GetString("half"), data.GetString("gone")));
        Assert.Equal([1, 2], data.GetArray<int>("list")!);
        Assert.NotNull(data.GetHashtable("map"));
        Assert.Null(data.GetHashtable("list"));
    }

    [Fact]
    public void EveryCharacterIsEscapedAsTheGeneralSerializerEscapesIt()
    {
        // Takes each UTF-16 code unit between two letters, where a surrogate is always alone, then
        // pairs in the right and the wrong order and surrogates at either end of the text.
        string[] texts =
        [
            .. Enumerable.Range(0, 0x10000).Select(code => $"a{(char)code}b"),
            "", "\ud83d\ude00", "\ude00\ud83d", "\ud800", "x\udbff", "\udc00\n\ud800\"", "\ud83d\ude00\ud83d\ud83d\ude00",
        ];

        foreach (var text in texts)
        {
            var general = JsonConvert.SerializeObject(text);
            // UTF-8 encoding turns a lone surrogate into U+FFFD, so the two byte writers must do
            // the same wherever the reference leaves one unescaped.
            var utf8 = Encoding.UTF8.GetBytes(general);
            var appended = new StringBuilder();
            JsonString.Append(appended, text);
            var written = new ArrayBufferWriter<byte>();
            JsonString.Write(written, text);
            var runtime = System.Text.Json.JsonSerializer.SerializeToUtf8Bytes(text, Plain);

            Assert.Equal(general, appended.ToString());
            Assert.Equal(utf8, written.WrittenSpan);
            Assert.Equal(utf8, runtime);
        }
    }

    [Fact]
    public void AnEscapedLoneSurrogateReadsAsTheGeneralSerializerReadsIt()
    {
        string[] texts =
        [
            """ "a\ud800b" """, """ "\uDC00\uD83D" """, """ "\ud83d\ude00\ud83d" """, """ "\ud800\u0041\\ud800" """,
            """ "\\\ud800\\u" """, """ "\udbff\udfff\n\ud800\"" """, """ "é\uD800" """,
        ];

        foreach (var text in texts)
        {
            Assert.Equal(
                JsonConvert.DeserializeObject<string>(text),
                System.Text.Json.JsonSerializer.Deserialize<string>(JsonString.Readable(text)));
        }
    }

    private sealed class Record : ISupportInitialize
    {
        public List<int> Items = [];
        public int Ended;

        /// <summary>
        /// Throws so that a clone which calls BeginInit fails the test; EndInit is the one call
        /// expected.
        /// </summary>
        public void BeginInit() => throw new InvalidOperationException();

        public void EndInit() => Ended++;
    }
}
