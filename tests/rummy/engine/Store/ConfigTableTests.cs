/*
 * Checks how ConfigTable turns JSON assets into typed rows. The shipped tables are compared with
 * Newtonsoft's reading of the same text, while made-up tables, registered as assets under the name
 * "Made", cover odd fields and unreadable input. A table that cannot be read gives an empty list
 * and a log entry, not an exception.
 */
using Newtonsoft.Json;
using RummyGame.Common;
using static Rummy500.CurrencyManager;

namespace Corvane.Rummy.Engine.Tests;

public sealed class ConfigTableTests : StoredStateTest
{
    [Fact]
    public void TheShippedTablesReadAsAGeneralSerializerReadsThem()
    {
        AssertSameAsSerializer<PlayerManager.LevelDefinition>("Levels");
        AssertSameAsSerializer<PurchaseDefinition>("Purchases");
        AssertSameAsSerializer<InAppPurchase>("Store");
    }

    [Fact]
    public void ARowTakesItsFieldsInAnyCaseAndPassesOverTheRest()
    {
        Made("""
            [{ "ID": "7", "Rewards": [{ "type": "coins", "amount": 5 }], "localizedCost": null, "colour": "red" },
             { "iapGoods": 3, "revenue": "1.00" }]
            """);

        var rows = ConfigTable.Load<InAppPurchase>("Made", "No table");

        Assert.Equal(("7", 5, null), (rows[0].id, rows[0].rewards.Single().amount, rows[0].localizedCost));
        // The second row shows the defaults: iapGoods keeps its default although the JSON gives 3,
        // and the absent name is an empty string, not null.
        Assert.Equal((default(IAPGoods), "1.00", ""), (rows[1].iapGoods, rows[1].revenue, rows[1].name));
    }

    /// <summary>
    /// The cases are empty text, an object in place of an array, a word where a number belongs,
    /// null for a number, and an array that is cut off.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""[{ "level": "two" }]""")]
    [InlineData("""[{ "level": null }]""")]
    [InlineData("[1, 2")]
    public void ATableThatCannotBeReadHasNoRowsAndIsLogged(string json)
    {
        Made(json);
        Host.Expect("Levels are missing");

        Assert.Empty(ConfigTable.Load<PlayerManager.LevelDefinition>("Made", "Levels are missing"));
        Assert.True(Host.Logged("Levels are missing"));
    }

    private static void Made(string json) =>
        Resources.Register(RummyCF.ConfigPath + "Made", () => new DataAsset("Made", json));

    private static void AssertSameAsSerializer<T>(string name)
    {
        var text = Resources.Load<DataAsset>(RummyCF.ConfigPath + name)!.Text;
        var rows = ConfigTable.Load<T>(name, "No table");

        // Two empty lists would compare as equal, so this makes sure that there is something to
        // compare.
        Assert.NotEmpty(rows);
        var expected = JsonConvert.DeserializeObject<List<T>>(text);
        // Comparing the serialized text covers nested values too, without T having to define
        // equality.
        Assert.Equal(JsonConvert.SerializeObject(expected), JsonConvert.SerializeObject(rows));
    }
}
