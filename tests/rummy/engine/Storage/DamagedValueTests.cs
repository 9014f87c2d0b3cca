using System.Text.Json.Nodes;

namespace Corvane.Rummy.Engine.Tests;

/// <summary>One damaged value in the settings file costs that value alone, is logged once and is kept aside.</summary>
public sealed class DamagedValueTests : StoredStateTest
{
    private const string DictionaryType =
        "System.Collections.Generic.Dictionary`2[System.String,System.Object], System.Private.CoreLib";

    private string FilePath => Path.Combine(Host.DataFolder, Settings.FileName);

    [Theory]
    [InlineData("localSettings.$type", "\"System.Collections.Generic.Dictionary`2[System.String,System.Objebt], System.Private.CoreLib\"", "")]
    [InlineData("localSettings", "\"plain text\"", "coins chips jokers seen")]
    [InlineData("localSettings", "\"{\\\"coinBalance\\\": 9\"", "coins chips jokers seen")]
    [InlineData("localSettings", "42", "coins chips jokers seen")]
    [InlineData("localSettings.coinBalance", "\"abc\"", "coins")]
    [InlineData("localSettings.coinBalance", "1.5", "coins")]
    [InlineData("localSettings.coinBalance", "null", "coins")]
    [InlineData("localSettings.coinBalance", "1e300", "coins")]
    [InlineData("localSettings.coinBalance", "12345678901234567890123", "coins")]
    [InlineData("localSettings.jokerBalance", "{}", "jokers")]
    [InlineData("localSettings.flags", "{\"$type\": \"System.Text.StringBuilder, System.Private.CoreLib\"}", "seen")]
    [InlineData("difficulty", "[\"x\"]", "difficulty")]
    [InlineData("difficulty", "1.5", "difficulty")]
    [InlineData("localAppState", "\"{\\\"statistics\\\":\"", "wins")]
    [InlineData("localAppState", "\"{\\\"statistics\\\": {\\\"$type\\\": \\\"System.IO.File, System.Private.CoreLib\\\"}}\"", "wins")]
    [InlineData("pendingGameEvents", "\"42\"", "")]
    [InlineData("pendingGameEvents", "[]", "")]
    [InlineData("localSavedGame", "12", "")]
    public void EveryOtherValueIsKeptAndTheFileAsItWasIsKeptAside(string path, string damage, string lost)
    {
        Settings.SetInt("difficulty", 2);
        (CurrencyManager.coinBalance, CurrencyManager.chipsBalance, CurrencyManager.jokerBalance) = (900, 40, 3);
        StorageManager.SetLocalFlag("seen", true);
        StorageManager.StatisticsObject["wins"] = 6;
        StorageManager.StatisticsUpdated();
        Host.Quit();
        var damaged = Damage(File.ReadAllText(FilePath), path, damage);
        File.WriteAllText(FilePath, damaged);

        Host.Start();
        CreateManagers();

        var kept = new Dictionary<string, long?>
        {
            ["coins"] = CurrencyManager.coinBalance,
            ["chips"] = CurrencyManager.chipsBalance,
            ["jokers"] = CurrencyManager.jokerBalance,
            ["seen"] = StorageManager.LocalFlag("seen") ? 1 : 0,
            ["difficulty"] = Settings.GetInt("difficulty", -1),
            ["wins"] = LocalValues.AsInteger(StorageManager.StatisticsObject.GetValueOrDefault("wins")),
        };
        var expected = new Dictionary<string, long?>
        {
            ["coins"] = 900,
            ["chips"] = 40,
            ["jokers"] = 3,
            ["seen"] = 1,
            ["difficulty"] = 2,
            ["wins"] = 6,
        };
        var initial = new Dictionary<string, long?>
        {
            ["coins"] = 0,
            ["chips"] = 0,
            ["jokers"] = 5,
            ["seen"] = 0,
            ["difficulty"] = -1,
            ["wins"] = null,
        };
        foreach (var name in lost.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            expected[name] = initial[name];

        Assert.Equal(expected, kept);
        Assert.Single(Host.Log, entry => entry.Message.Contains("could not be read"));
        Host.Restart();
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.False(File.Exists(FilePath + ".damaged2"));
    }

    [Fact]
    public void WhatIsWrittenIsWhatTheSerializerWritesAndReads()
    {
        var values = new Dictionary<string, object>
        {
            ["whole"] = 5L,
            ["small"] = 7,
            ["on"] = true,
            ["text"] = "q\"é\n<",
            ["real"] = 1.0,
            ["huge"] = 1e300,
            ["single"] = 2.5f,
            ["none"] = null!,
            ["list"] = new List<object> { 1L, "a" },
            ["flags"] = new Dictionary<string, object> { ["x"] = false },
        };

        var json = StoredDictionary.Write(values)!;

        Assert.Equal(SaveSerializer.ToJson(values), json);
        List<string> unreadable = [];
        var back = StoredDictionary.Read(json, unreadable)!;
        Assert.Empty(unreadable);
        Assert.Equal(SaveSerializer.ToJson(SaveSerializer.FromJson<Dictionary<string, object>>(json)!), StoredDictionary.Write(back));
        Assert.Null(StoredDictionary.Write(new() { ["board"] = new RummyBoard() }));
    }

    private static string Damage(string file, string path, string damage)
    {
        var settings = JsonNode.Parse(file)!.AsObject();
        if (path.Split('.') is [var key, var entry])
        {
            var inner = JsonNode.Parse((string)settings[key]!)!.AsObject();
            Assert.Equal(DictionaryType, (string?)inner["$type"]);
            inner[entry] = JsonNode.Parse(damage);
            settings[key] = inner.ToJsonString();
            return settings.ToJsonString();
        }

        // First, so that the values after it show that they are still read.
        var reordered = new JsonObject { [path] = JsonNode.Parse(damage) };
        foreach (var (name, value) in settings)
        {
            if (name != path)
                reordered[name] = value?.DeepClone();
        }

        return reordered.ToJsonString();
    }
}
