/*
 * Damages the settings file between a quit and a start, then checks which values survive.
 * StoreValues puts known values in the stored places and quits; a test alters the file, calls
 * Host.Start and CreateManagers, and compares KeptValues with Expected, which is given the names
 * that are lost. localSettings and localAppState hold JSON as text inside the JSON file, so damage
 * can hit an outer value, an entry of the inner dictionary or the inner text itself. The edit must
 * fall between the quit, which leaves the file on disk, and the start that reads it.
 */
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Corvane.Rummy.Engine.Tests;

/// <summary>One damaged value in the settings file costs that value alone, is logged once and is kept aside.</summary>
public sealed class DamagedValueTests : StoredStateTest
{
    /// <summary>
    /// The type text that a stored dictionary carries. Damage asserts it, so that a changed stored
    /// form fails there and not as an odd loss.
    /// </summary>
    private const string DictionaryType =
        "System.Collections.Generic.Dictionary`2[System.String,System.Object], System.Private.CoreLib";

    private string FilePath => Path.Combine(Host.DataFolder, Settings.FileName);

    /// <summary>
    /// A path is a top-level key, or a key and an entry in its inner text; damage is JSON, and lost
    /// lists the names that fall back to a new player's values. A misspelt dictionary type costs
    /// nothing, while a localSettings that cannot be used as a dictionary costs all four values
    /// kept in it. Rows with nothing lost still need the log entry and the copy.
    /// </summary>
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
        StoreValues();
        var damaged = Damage(File.ReadAllText(FilePath), path, damage);
        File.WriteAllText(FilePath, damaged);

        Host.Start();
        CreateManagers();

        Assert.Equal(Expected(lost), KeptValues());
        Assert.Single(Host.Log, entry => entry.Message.Contains("could not be read"));
        // The start after this quit finds a readable file, so the copy still holds the first
        // damage and no second copy appears.
        Host.Restart();
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        Assert.False(File.Exists(FilePath + ".damaged2"));
    }

    /// <summary>
    /// Where the inner text stops being valid JSON, reading has to pick up again after the fault.
    /// In the 900x row the x takes the place of the comma, and both the 900 and the entries after
    /// it must survive; in the 6x row the x is added to the number, and wins is lost.
    /// </summary>
    [Theory]
    [InlineData("localSettings", "\"seen\":true", "\"seen\":tru", "seen")]
    [InlineData("localSettings", "\"coinBalance\":900", "\"coinBalance\":NaN", "coins")]
    [InlineData("localSettings", "\"chipsBalance\":40", "\"chipsBalance\":deep", "chips")]
    [InlineData("localSettings", "\"jokerBalance\":3", "\"jokerBalance\":\"three\"", "jokers")]
    [InlineData("localSettings", "\"coinBalance\":900,", "\"coinBalance\":900x", "")]
    [InlineData("localAppState", "\"wins\":6", "\"wins\":6x", "wins")]
    public void AFaultInTheTextOfAValueCostsThatValueAlone(string key, string intact, string damaged, string lost)
    {
        StoreValues();
        var file = JsonNode.Parse(File.ReadAllText(FilePath))!.AsObject();
        var inner = (string)file[key]!;
        // Replace does nothing when the text is not found, so this guards against a row that
        // damages nothing.
        Assert.Contains(intact, inner, StringComparison.Ordinal);
        file[key] = inner.Replace(intact, damaged.Replace("deep", new string('[', 100) + new string(']', 100)), StringComparison.Ordinal);
        File.WriteAllText(FilePath, file.ToJsonString());

        Host.Start();
        CreateManagers();

        Assert.Equal(Expected(lost), KeptValues());
        Assert.Single(Host.Log, entry => entry.Message.Contains("could not be read"));
        Host.Restart();
        Assert.Equal(file.ToJsonString(), File.ReadAllText(FilePath + ".damaged"));
    }

    [Theory]
    [InlineData("localSettings", "\"seen\":true", "\"seen\":tru")]
    [InlineData("localSettings", "\"coinBalance\":900", "\"coinBalance\":9\"00")]
    [InlineData("localSettings", "\"coinBalance\":900", "\"coinBalance\":9\\00")]
    [InlineData("localAppState", "\"wins\":6", "\"wins\":6x")]
    public void WithThePreviousVersionADamagedValueCostsNothingAndIsLoggedOnce(string key, string intact, string damaged)
    {
        // With the previous version on disk these faults lose nothing, because the value can be
        // taken from there; the one log entry has to name that source.
        StoreValues(keepPrevious: true);
        var file = JsonNode.Parse(File.ReadAllText(FilePath))!.AsObject();
        file[key] = ((string)file[key]!).Replace(intact, damaged, StringComparison.Ordinal);
        File.WriteAllText(FilePath, file.ToJsonString());

        Host.Start();
        CreateManagers();

        Assert.Equal(Expected(""), KeptValues());
        Assert.Single(Host.Log, entry => entry.Message.Contains("could not be read") && entry.Message.Contains(".previous"));
        Host.Restart();
        Assert.Equal(file.ToJsonString(), File.ReadAllText(FilePath + ".damaged"));
    }

    /// <summary>
    /// A value of the wrong kind is taken from the whole previous version where that differs from the file in it alone, so
    /// that the coins come back as they were; where something else differs too, it starts anew.
    /// </summary>
    [Theory]
    [InlineData("\"abc\"", false)]
    [InlineData("null", false)]
    [InlineData("\"abc\"", true)]
    public void AValueOfTheWrongKindIsTakenFromThePreviousVersionWhereNothingElseDiffers(string damage, bool isOtherChanged)
    {
        StoreValues(keepPrevious: true);
        var damaged = Damage(File.ReadAllText(FilePath), "localSettings.coinBalance", damage);
        // A valid change to another value makes the file differ from the previous version in two
        // places, so the coins fall back to 0 while the changed 41 stays.
        if (isOtherChanged)
            damaged = Damage(damaged, "localSettings.chipsBalance", "41");
        File.WriteAllText(FilePath, damaged);

        Host.Start();
        CreateManagers();

        var expected = Expected(isOtherChanged ? "coins" : "");
        if (isOtherChanged)
            expected["chips"] = 41;
        Assert.Equal(expected, KeptValues());
        Assert.Single(Host.Log, entry => entry.Message.Contains("could not be read")
            && entry.Message.Contains("taken from the previous version") != isOtherChanged);
        Host.Quit();
        Assert.Equal(damaged, File.ReadAllText(FilePath + ".damaged"));
        // Quitting brings the previous version level with the current file, while the damaged copy
        // stays as it was.
        Assert.Equal(File.ReadAllText(FilePath), File.ReadAllText(FilePath + ".previous"));
    }

    [Theory]
    [InlineData("localSettings", '"')]
    [InlineData("localSettings", '}')]
    [InlineData("localSettings", 'x')]
    [InlineData("localSettings", '{')]
    [InlineData("localSettings", '\u0001')]
    [InlineData("localAppState", '"')]
    [InlineData("localAppState", ',')]
    [InlineData("localAppState", ']')]
    public void AByteChangedAnywhereInsideAValueCostsAtMostTheEntryItFallsIn(string key, char damage)
    {
        StoreValues();
        var intact = JsonNode.Parse(File.ReadAllText(FilePath))!.AsObject();
        var inner = (string)intact[key]!;
        // Twelve places spread evenly: an inner text of 260 characters gives 20, 40 and so on up
        // to 240, so the first brace and the last are left alone.
        foreach (var place in Enumerable.Range(1, 12).Select(part => inner.Length * part / 13))
        {
            var file = intact.DeepClone().AsObject();
            file[key] = inner[..place] + damage + inner[(place + 1)..];
            File.WriteAllText(FilePath, file.ToJsonString());

            Host.Start();
            CreateManagers();

            var entry = TopLevelEntryAt(inner, place);
            var tracked = new Dictionary<string, string>
            {
                ["localSettings.coinBalance"] = "coins",
                ["localSettings.chipsBalance"] = "chips",
                ["localSettings.jokerBalance"] = "jokers",
                ["localSettings.flags"] = "seen",
                ["localAppState.statistics"] = "wins",
            };
            var (kept, expected) = (KeptValues(), Expected(""));
            // An entry that is not tracked, or a place outside the entries, gives null, and then
            // no tracked value may be lost. Losing the named one is allowed but not demanded,
            // since a changed byte can leave it readable.
            var mayBeLost = tracked.GetValueOrDefault($"{key}.{entry}");
            foreach (var name in expected.Keys.Where(name => name != mayBeLost && expected[name] != kept[name]))
                Assert.Fail($"{damage} at {place} (in {entry}) cost {name}: {inner[Math.Max(0, place - 20)..Math.Min(inner.Length, place + 20)]}");
            Host.Quit();
            foreach (var aside in Directory.GetFiles(Host.DataFolder, Settings.FileName + ".damaged*"))
                File.Delete(aside);
        }
    }

    [Fact]
    public void WhatIsWrittenIsWhatTheSerializerWritesAndReads()
    {
        var values = new Dictionary<string, object>
        {
            ["whole"] = 5L,
            ["small"] = 7,
            ["on"] = true,
            ["text"] = "q\"é\n<\u001f\u007f\u0085\u2028 😀 \ud800x\ude00",
            ["\ud83d\u000b😀"] = "",
            ["real"] = 1.0,
            ["huge"] = 1e300,
            ["single"] = 2.5f,
            ["none"] = null!,
            ["list"] = new List<object> { 1L, "a" },
            ["flags"] = new Dictionary<string, object> { ["x"] = false },
        };

        var json = StoredDictionary.Write(values)!;

        // As the settings file keeps it: in UTF-8, where a lone surrogate is a replacement mark.
        Assert.Equal(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(SaveSerializer.ToJson(values))), json);
        List<string> unreadable = [];
        var back = StoredDictionary.Read(json, unreadable)!;
        Assert.Empty(unreadable);
        Assert.Equal(SaveSerializer.ToJson(SaveSerializer.FromJson<Dictionary<string, object>>(json)!), StoredDictionary.Write(back));
        // Write gives null for a dictionary holding something it does not write, here a board,
        // instead of a partial text.
        Assert.Null(StoredDictionary.Write(new() { ["board"] = new RummyBoard() }));

        // The escaped form that the writer used for a while.
        var escaped = StoredDictionary.Read($$"""{"$type":"{{DictionaryType}}","\u000B":"\uD83D\uDE00\u007F\uD800"}""", unreadable)!;
        Assert.Equal("😀\u007f\ufffd", escaped["\u000b"]);
    }

    /// <summary>Values in each of the stored places, then a quit.</summary>
    /// <summary>Stores the values and quits; without the previous version, which a quit keeps, unless asked for.</summary>
    private void StoreValues(bool keepPrevious = false)
    {
        // Each value differs from what Expected gives a new player, 3 jokers against 5 for
        // example, so that a loss shows.
        Settings.SetInt("difficulty", 2);
        (CurrencyManager.coinBalance, CurrencyManager.chipsBalance, CurrencyManager.jokerBalance) = (900, 40, 3);
        StorageManager.SetLocalFlag("seen", true);
        StorageManager.StatisticsObject["wins"] = 6;
        StorageManager.StatisticsUpdated();
        Host.Quit();
        // The previous version could restore the values, so tests of real loss need it gone before
        // the start.
        if (!keepPrevious)
            File.Delete(FilePath + ".previous");
    }

    /// <summary>
    /// The flag becomes 1 or 0, a missing difficulty gives -1 and missing wins give null, so that
    /// one comparison covers the lot.
    /// </summary>
    private static Dictionary<string, long?> KeptValues() => new()
    {
        ["coins"] = CurrencyManager.coinBalance,
        ["chips"] = CurrencyManager.chipsBalance,
        ["jokers"] = CurrencyManager.jokerBalance,
        ["seen"] = StorageManager.LocalFlag("seen") ? 1 : 0,
        ["difficulty"] = Settings.GetInt("difficulty", -1),
        ["wins"] = LocalValues.AsInteger(StorageManager.StatisticsObject.GetValueOrDefault("wins")),
    };

    /// <summary>The values stored, with the lost ones at what a new player has.</summary>
    private static Dictionary<string, long?> Expected(string lost)
    {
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
        // An empty text splits into nothing here, so it means that no value is lost.
        foreach (var name in lost.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            expected[name] = initial[name];
        return expected;
    }

    /// <summary>The name of the entry of the outermost dictionary whose text, with the comma after it, holds the place.</summary>
    private static string TopLevelEntryAt(string json, int place)
    {
        // Reads the opening brace, then names and values in pairs. In {"a":1,"b":2} the name a
        // starts at 1 and its value ends before the comma at 6, so places 1 to 6 belong to a.
        // Offsets are in bytes and match character places only while the text before them is
        // ASCII. A place outside the entries gives an empty name.
        var reader = new Utf8JsonReader(Encoding.UTF8.GetBytes(json));
        reader.Read();
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var (name, start) = (reader.GetString()!, reader.TokenStartIndex);
            reader.Skip();
            if (place >= start && place <= reader.BytesConsumed)
                return name;
        }

        return "";
    }

    private static string Damage(string file, string path, string damage)
    {
        var settings = JsonNode.Parse(file)!.AsObject();
        // Two steps mean an entry of an inner text, which is parsed, changed and put back as text;
        // one step replaces the whole outer value.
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
        // Values are cloned because a JsonNode cannot belong to two parents. A key that was
        // missing from the file is simply added.
        foreach (var (name, value) in settings)
        {
            if (name != path)
                reordered[name] = value?.DeepClone();
        }

        return reordered.ToJsonString();
    }
}
