/*
 * Holds SlotSelector.Read to the behaviour of Json.NET: what the library accepts must give the
 * same machines, and what it rejects must be rejected. Accepted texts come from Texts(), which
 * mixes the embedded resource with awkward hand-written JSON, and the results are compared by
 * serializing both. Refusals differ only in kind, since Read throws InvalidDataException where the
 * library throws a JsonException or returns null.
 */
using Newtonsoft.Json;

namespace Corvane.Classic.Tests;

/// <summary>The bonus's own reader against the general serializer, which read the machines so far.</summary>
public sealed class SlotSelectorTests
{
    public static TheoryData<string> Texts() =>
    [
        Resource(),
        // Members in another case, missing, unknown, null or empty; ignored members; a comment and trailing commas.
        """
        {"Daily":[{"ID":"a","REELS":[{"Items":[{"TYPE":"Chips","Quantity":7,"odds":-2,"Paid":3,"Size":2}],"TargetIndex":4}]}],
         "levelUp":[{"group":null,"reels":[{"items":[]},{}],"multiplier":5,"rewards":[{"type":"Coins"}],"Rewards":[],"LEVEL":8}],
         "tutorial":[], "extra":{"daily":[1,"x",null]}}
        """,
        """{"daily":[{"id":"\u00e9\n\"","level":2147483647,"reels":[{"items":[{"type":null,"quantity":-2147483648}]}]}]}""",
        """{"daily":null,"levelUp":[{}],"tutorial":[{"reels":null}]}""",
        "{ /* a note */ \"daily\": [ {\"id\": \"b\",}, ], }",
        "{}",
    ];

    [Theory]
    [MemberData(nameof(Texts))]
    public void MachinesReadAsTheGeneralSerializerReadsThem(string text)
    {
        var ours = SlotSelector.Read(text);
        var before = JsonConvert.DeserializeObject<SlotSelector>(text);
        Assert.Equal(JsonConvert.SerializeObject(before), JsonConvert.SerializeObject(ours));

        // What the spin sets is never read.
        var machines = new[] { ours.daily, ours.levelUp, ours.tutorial }.SelectMany(list => list ?? []);
        // The second text sets a multiplier of 5 and a reward, yet its machine must still show 1
        // and none. Members the serializer ignores are missing from both strings compared above,
        // so they need this check of their own.
        Assert.All(machines, machine => Assert.Equal((1, 0), (machine.multiplier, machine.rewards.Count)));
    }

    [Fact]
    public void TheResourceHoldsAMachineForEachOccasion()
    {
        var selector = SlotSelector.Read(Resource());

        Assert.All([selector.daily, selector.levelUp, selector.tutorial], machines => Assert.NotEmpty(machines));
        // Minus one stands for no target drawn yet; zero would already name the first item.
        Assert.All(selector.daily[0].reels, reel => Assert.Equal(-1, reel.targetIndex));
        Assert.Contains(selector.daily[0].reels[0].items, item => item.Type == SlotItemType.Coins && item.quantity == 100);
    }

    [Fact]
    public void ATextThatHoldsNoMachinesIsRefusedAsBefore()
    {
        // In turn: cut short, a list for the whole, an object for a list, a word for a number,
        // null for a number, and two values in one text.
        string[] texts =
        [
            "{\"daily\":[", "[]", "{\"daily\":{}}", "{\"daily\":[{\"level\":\"x\"}]}", "{\"daily\":[{\"level\":null}]}", "{} {}",
        ];
        foreach (var text in texts)
        {
            Assert.ThrowsAny<JsonException>(() => JsonConvert.DeserializeObject<SlotSelector>(text));
            Assert.Throws<InvalidDataException>(() => SlotSelector.Read(text));
        }

        // The general serializer gave no object for these, which was refused too.
        foreach (var text in new[] { "", "null", null })
        {
            // The library throws on a null argument, so null is passed to it as an empty text,
            // while Read gets the null itself.
            Assert.Null(JsonConvert.DeserializeObject<SlotSelector>(text ?? ""));
            Assert.Throws<InvalidDataException>(() => SlotSelector.Read(text));
        }
    }

    private static string Resource()
    {
        using var stream = typeof(SlotSelector).Assembly.GetManifestResourceStream("SlotConfigurations.json")!;
        return new StreamReader(stream).ReadToEnd();
    }
}
