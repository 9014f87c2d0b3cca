/*
 * Checks the save format from its LZF compression to the JSON of a whole board. The general
 * serializer, reached through SaveSerializer.ToJson and FromJson, is the yardstick: BoardWriter
 * must produce its bytes, and ReadBoard must read harmless variants as it does while refusing
 * damage. Boards come from Given.Turn or WithEverything, are written to bytes and pass through a
 * named change from Alike or Damaged. Those changes, built with Nodes, EachObject, Set and
 * Replaced, take the bytes and give new ones. The theories pass only names, which must match the
 * dictionary keys.
 */
using System.Text;
using System.Text.Json.Nodes;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Corvane.Rummy.Engine.Tests;

public sealed class SaveFormatTests : RulesTest
{
    // Written by another LZF compressor: literals, short and long copies, and one that overlaps its own output.
    private const string ForeignStream =
        "H1RoZSBxdWljayBicm93biBmb3gganVtcHMgb3ZlciB0IB4LbGF6eSBkb2cuIGFi4P8B4H0BDnsicmFuayI6MSwic3VpdCAIAX0swBMAMsATADLgARMAM8AT"
        + "ADPgARMANMATADDgARMANcAT4AJPADbAE+ACTwA3wBPgAk8AOMAT4AJPADnAE+ACTwExMMAU4AJQADHgAMngAlEAMeAAyuACUgAx4ADLIFMA"
        + "VCKl4gTEAW94";

    [Fact]
    public void AStreamFromAnotherCompressorIsRead()
    {
        // The run of ab is 400 characters made from two, which suits a copy that overlaps its own
        // output. The last phrase starts 709 characters after its first appearance (45 + 400 + 9 ×
        // 20 + 4 × 21), so its distance does not fit in one byte.
        var expected = "The quick brown fox jumps over the lazy dog. " + string.Concat(Enumerable.Repeat("ab", 200))
            + string.Concat(Enumerable.Range(1, 13).Select(rank => $$"""{"rank":{{rank}},"suit":{{rank % 4}}},"""))
            + "The quick brown fox";

        Assert.Equal(expected, Encoding.UTF8.GetString(Lzf.Decompress(Convert.FromBase64String(ForeignStream))));
    }

    [Theory]
    [InlineData(1, 256)]
    [InlineData(20_000, 256)]
    [InlineData(20_000, 4)]
    [InlineData(20_000, 1)]
    public void CompressedDataReadsBack(int length, int alphabet)
    {
        byte[] data = [.. Enumerable.Range(0, length).Select(_ => (byte)Chance.Range(0, alphabet))];

        Assert.Equal(data, Lzf.Decompress(Lzf.Compress(data)));
    }

    [Fact]
    public void AnEmptyBrokenOrEndlessStreamIsRefused()
    {
        // Each triple is a copy of 7 + 255 + 2 = 264 bytes from distance 1, so about 210 kB would
        // unpack to some 18.5 MB; the refusal has to come from a limit on the output.
        byte[] bomb = [0, 0, .. Enumerable.Repeat<byte[]>([0xE0, 0xFF, 0], 70_000).SelectMany(copy => copy)];
        // In turn: nothing at all; a run of six literals with two present; a copy without its
        // offset byte; a copy from two bytes back when only one has been written; and the bomb.
        byte[][] streams = [[], [5, 1, 2], [0, 7, 0x20], [0, 7, 0x20, 1], bomb];

        Assert.All(streams, stream => Assert.Throws<InvalidDataException>(() => Lzf.Decompress(stream)));
    }

    [Fact]
    public void TheStoredNamesAreFixed()
    {
        // The draw and the recorded hand are there so that drawMove, drawnCard and handScores have
        // something to list. Names are compared in ordinal order, where $type sorts before the
        // letters; a member renamed, added or dropped fails the test.
        var board = Given.Turn("8C", table: "5H,7H,0J");
        board.ApplyMove(board.DrawOf("KD"));
        board.ScoreCard.RecordHandScore(new HandScore(2));

        var json = JObject.Parse(SaveSerializer.ToJson(board));

        (string Path, string Names)[] expected =
        [
            ("$", "betCount canRecordExperience cardSortType config currentPlayer dealer dealerJoker deck discardPile drawMove "
                + "drawMoves drawnCard handPoints hasJokerPowerup jokerCount jokerType knownCards meldCard meldCount meldPoints "
                + "melds playerHands playerSort players scoreCard stage"),
            ("config", "difficulty difficultyLevel playerCount playerId type variant"),
            ("players.$values[0]", "name playerId type"),
            ("scoreCard", "handCount handScores isForfeit playerScores winScore winner"),
            ("scoreCard.handScores.$values[0]", "bonusPoints handPoints meldPoints"),
            ("knownCards", "cardsLeft discardPile discardedCards playerHands"),
            ("drawMove", "card drawType handCards isDealerJoker isSplitDiscard joker moveType player splitCards"),
            ("drawnCard", "currentState data group played rank suit type uniqueId"),
            ("melds.$values[0]", "cards jokerType multiplier player rank seriesSuit type uniqueId unmappedJokers "
                + "variant wildMaps"),
            ("melds.$values[0].wildMaps.$values[0]", "card rank suit triggerCard"),
        ];
        Assert.All(expected, entry => Assert.Equal(
            $"$type {entry.Names}",
            string.Join(' ', json.SelectToken(entry.Path)!.Children<JProperty>().Select(member => member.Name)
                .Order(StringComparer.Ordinal))));
    }

    [Fact]
    public void TheBoardIsWrittenByteForByteAsTheGeneralSerializerWritesIt()
    {
        var board = Given.Turn("8C,5H(0J)", table: "1J,2J,3J", mode: GameMode.Persian);
        // Covers the control characters and ASCII, the line separators, a real surrogate pair and
        // surrogates without a partner, so that the escaping of both writers is compared. It is
        // used as a name, a key and a value.
        var awkward = string.Concat(Enumerable.Range(0, 0xA0).Select(code => (char)code)) + "\u2028\u2029\u00e9\ud83d\ude00\ud800x'<>&\udbff\n\udc00";
        board.Players[0].Name = awkward;
        board.PlayerHands[1].Cards[0].Data[awkward] = awkward;
        board.ScoreCard.StartFrom([120, -35]);

        var written = BoardWriter.Write(board).WrittenSpan;

        Assert.Equal(Encoding.UTF8.GetBytes(SaveSerializer.ToJson(board)), written);
        // UTF-8 cannot hold a lone surrogate: encoding puts U+FFFD in its place, so the expected
        // name is the text after that same trip, not the text itself.
        Assert.Equal(Encoding.UTF8.GetString(Encoding.UTF8.GetBytes(awkward)), SaveSerializer.ReadBoard(written).Players[0].Name);
    }

    [Fact]
    public void APersianGameComesBackAsOneWithItsJokersFreedAndNoSettingTouched()
    {
        var board = Given.Turn("8C,5H(0J)", table: "1J,2J,3J", mode: GameMode.Persian, difficulty: Difficulty.Expert);
        var saved = SaveSerializer.EncodeBoard(board);
        // The settings are emptied after encoding, so Expert can come only from the save, and the
        // last assertion shows that loading and resuming leave no difficulty behind in them.
        Settings.DeleteAll();

        var loaded = Assert.IsType<PersianBoard>(SaveSerializer.DecodeBoard(saved));
        loaded.ResumeGame();

        Assert.Equal("8C,0J", Assert.IsType<PersianHand>(loaded.CurrentHand).Codes());
        Assert.IsType<PersianMeld>(loaded.Melds[0]);
        Assert.Equal((Difficulty.Expert, false), (loaded.Config.Difficulty, Settings.Has("difficulty")));
    }

    [Fact]
    public void AJokerMappedOnTheTableIsStillItsMeldsOwnAfterAReload()
    {
        var meld = SaveSerializer.DecodeBoard(SaveSerializer.EncodeBoard(Given.Turn("8C", table: "5H,7H,0J"))).Melds[0];

        meld.ClearWildCardMaps();

        Assert.Equal("5H,7H,0J", meld.Codes());
    }

    public static TheoryData<string, GameMode> KindsOfTextOfTheSameBoard => new()
    {
        { "members in reverse order, the type last", GameMode.Persian },
        { "members in reverse order, the type last", GameMode.Regular },
        { "unknown members first", GameMode.Persian },
        { "collections as bare arrays", GameMode.Regular },
        { "types without their assemblies", GameMode.Persian },
        { "no types at all where each is the declared one", GameMode.Regular },
        { "indented, with comments", GameMode.Regular },
        { "a byte that is not UTF-8", GameMode.Persian },
    };

    /// <summary>Texts that the general reader reads too, into a board that writes the same bytes.</summary>
    [Theory]
    [MemberData(nameof(KindsOfTextOfTheSameBoard))]
    public void TheBoardIsReadAsTheGeneralSerializerReadsIt(string kind, GameMode mode)
    {
        var board = WithEverything(mode);
        var written = BoardWriter.Write(board).WrittenSpan.ToArray();
        var text = Alike[kind](written);
        Assert.NotEqual(written, text);

        var read = BoardWriter.Write(SaveSerializer.ReadBoard(text)).WrittenSpan.ToArray();

        var general = SaveSerializer.FromJson<RummyBoard>(Encoding.UTF8.GetString(text))!;
        Assert.Equal(BoardWriter.Write(general).WrittenSpan, read);
        // The byte 0xFF is read as a replacement mark, so here the name no longer matches the
        // written one and only the two readers can be compared.
        if (kind != "a byte that is not UTF-8")
            Assert.Equal(written, read);
    }

    public static TheoryData<string> DamagedBoards => [.. Damaged.Keys];

    /// <summary>Where the general reader took a text that we never write, a lenient reading is no longer kept.</summary>
    [Theory]
    [MemberData(nameof(DamagedBoards))]
    public void ADamagedBoardIsRefused(string damage)
    {
        // The flag records what the general reader does: the four damages marked false, such as a
        // stage in a text or a rank of 1.5, pass there but must fail in ReadBoard. Either of two
        // exception types counts as a refusal; any other, such as a null reference, fails the
        // test.
        var (change, generalRefuses) = Damaged[damage];
        var text = change(BoardWriter.Write(WithEverything(GameMode.Regular)).WrittenSpan.ToArray());

        var error = Record.Exception(() => SaveSerializer.ReadBoard(text));

        Assert.True(error is InvalidDataException or System.Text.Json.JsonException, $"{error}");
        var general = Record.Exception(() => SaveSerializer.FromJson<RummyBoard>(Encoding.UTF8.GetString(text)));
        Assert.Equal(generalRefuses, general is not null);
    }

    /// <summary>
    /// The refused type is tried as an object of its own, as the argument of a generic list, and as
    /// a class of the engine itself. The serializer wraps the refusal, so its message is on the
    /// inner exception.
    /// </summary>
    [Theory]
    [InlineData("""{"x":{"$type":"System.IO.MemoryStream, System.Private.CoreLib"}}""")]
    [InlineData("""{"x":{"$values":[],"$type":"System.Collections.Generic.List`1[System.Uri], System.Private.CoreLib"}}""")]
    [InlineData("""{"x":{"$type":"Rummy500.ComputerPlayer, Corvane.Rummy.Engine"}}""")]
    public void NoOtherTypeCanBeNamed(string json)
    {
        var error = Assert.Throws<JsonSerializationException>(() => SaveSerializer.FromJson<Dictionary<string, object>>(json));

        Assert.Contains("has no place in a save", error.InnerException?.Message);
    }

    /// <summary>
    /// Each change keeps what the board means. Notes are dictionaries, whose members are data: an
    /// unknown member would become an entry and a reversed order would show when written, so there
    /// only $type moves, and members[0] relies on $type being written first. For bare arrays, an
    /// object with $values gives way to that array; one without is rebuilt as it is.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Alike = new()
    {
        ["members in reverse order, the type last"] = EachObject(members => new JsonObject(IsNotes(members)
            ? [.. members.Where(member => member.Key != "$type"), members[0]]
            : Enumerable.Reverse(members))),
        ["unknown members first"] = EachObject(members => new JsonObject(IsNotes(members)
            ? members
            : [new("note", JsonNode.Parse("""{"$type":"System.IO.File, System.IO","x":[1,null,{}]}""")), .. members])),
        ["collections as bare arrays"] = EachObject(members =>
            members.FirstOrDefault(member => member.Key == "$values").Value ?? new JsonObject(members)),
        ["types without their assemblies"] = EachObject(members => new JsonObject(members.Select(member => member.Key == "$type"
            ? new(member.Key, WithoutAssembly((string)member.Value!))
            : member))),
        ["no types at all where each is the declared one"] = EachObject(members => new JsonObject(members.Where(member => member.Key != "$type"))),
        ["indented, with comments"] = json =>
            [.. "/* a saved game */ "u8, .. Nodes(node => node)(json), .. "\n// the end\n"u8],
        ["a byte that is not UTF-8"] = json => Replaced(json, "\"name\":\"Me\""u8, [.. "\"name\":\"M"u8, 0xFF, (byte)'"']),
    };

    /// <summary>Each damage, and whether the general reader refuses it too.</summary>
    private static readonly Dictionary<string, (Func<byte[], byte[]> Change, bool GeneralRefuses)> Damaged = new()
    {
        ["a type outside the saved ones"] = (Set("$type", "System.IO.FileInfo, System.IO.FileSystem"), true),
        ["a card where a player goes"] = (Set("players.$values.0.$type", TypeName(typeof(PlayingCard))), true),
        ["a list of melds where cards go"] = (Set("deck.cards.$type", TypeName(typeof(List<RummyMeld>))), true),
        ["a collection without its values"] = (Set("deck.cards.$values", null, remove: true), true),
        ["no deck"] = (Set("deck", null), true),
        ["no stage"] = (Set("stage", null), true),
        ["no name"] = (Set("players.$values.0.name", null), true),
        ["a joker's record without its card"] = (Set("melds.$values.0.wildMaps.$values.0.card", null, remove: true), true),
        ["a stage that is an object"] = (Set("stage", new JsonObject()), true),
        ["a stake too large"] = (Set("betCount", 10_000_000_000), true),
        ["a reference"] = (Set("config", new JsonObject { ["$ref"] = "1" }), true),
        ["more text after the board"] = (json => [.. json, .. " {}"u8], true),
        ["the end cut off"] = (json => json[..(json.Length / 2)], true),
        ["a stage in a text"] = (Set("stage", "2"), false),
        ["a rank with a fraction"] = (Set("drawnCard.rank", 1.5), false),
        ["no card among the cards"] = (Set("deck.cards.$values.0", null), false),
        ["the type twice"] = (json => Replaced(json, "\"$type\""u8, [.. "\"$type\":\"Rummy500.RummyBoard\",\"$type\""u8]), false),
    };

    [Fact]
    public void ABoardWithPiecesMissingIsUnreadable()
    {
        // A deck that is present but null fails inside the general serializer, while an object
        // with no members at all ends in InvalidDataException, so callers have two exceptions to
        // expect.
        var json = JObject.Parse(SaveSerializer.ToJson(Given.Turn("8C")));
        json["deck"] = null;

        Assert.Throws<JsonSerializationException>(() => SaveSerializer.FromJson<RummyBoard>(json.ToString()));
        Assert.Throws<InvalidDataException>(() => SaveSerializer.FromJson<RummyBoard>("{}"));
    }

    /// <summary>A game with a draw to undo, a joker standing for a card on the table and one in a hand, and notes.</summary>
    private static RummyBoard WithEverything(GameMode mode)
    {
        var board = mode == GameMode.Persian
            ? Given.Turn("8C,5H(0J)", table: "1J,2J,3J", mode: GameMode.Persian)
            : Given.Turn("8C", table: "5H,7H,0J");
        board.ApplyMove(board.DrawOf(board.DiscardPile.GetLastCard()!.ToShortString()));
        board.ScoreCard.RecordHandScore(new HandScore(2));
        return board;
    }

    /// <summary>
    /// Gives the name and assembly that saves use, so the damages built from it put a known type in
    /// the wrong place, not an unknown one.
    /// </summary>
    private static string TypeName(Type type) => $"{SavedTypeNames.Names[type].Name}, {SavedTypeNames.Names[type].Assembly}";

    private static bool IsNotes(List<KeyValuePair<string, JsonNode?>> members) =>
        members.Exists(member => member.Key == "$type" && ((string)member.Value!).StartsWith("System.Collections.Generic.Dictionary", StringComparison.Ordinal));

    private static Func<byte[], byte[]> Nodes(Func<JsonNode, JsonNode> change) =>
        json => Encoding.UTF8.GetBytes(change(JsonNode.Parse(json)!).ToJsonString(new() { WriteIndented = true }));

    /// <summary>Every object rebuilt from its members, innermost first.</summary>
    private static Func<byte[], byte[]> EachObject(Func<List<KeyValuePair<string, JsonNode?>>, JsonNode> change) =>
        Nodes(node => Rebuilt(node, change)!);

    /// <summary>
    /// Children are rebuilt before change sees their parent, so a wrapper deep inside is already an
    /// array when its owner is handled. Leaves are cloned because a JsonNode can have only one
    /// parent; a null stays null.
    /// </summary>
    private static JsonNode? Rebuilt(JsonNode? node, Func<List<KeyValuePair<string, JsonNode?>>, JsonNode> change) => node switch
    {
        JsonObject members => change([.. members.Select(member => KeyValuePair.Create(member.Key, Rebuilt(member.Value, change)))]),
        JsonArray items => new JsonArray([.. items.Select(item => Rebuilt(item, change))]),
        _ => node?.DeepClone(),
    };

    /// <summary>The member at the dotted path set to a value, or taken away.</summary>
    private static Func<byte[], byte[]> Set(string path, JsonNode? value, bool remove = false) => Nodes(root =>
    {
        // For players.$values.0.name the walk goes through players, $values and item 0, and name
        // is the step that is set. Numbers index arrays.
        var steps = path.Split('.');
        var parent = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        // Removal asserts that the member was there, so a path gone stale fails. Setting a value
        // of null writes a JSON null, which is a different damage from a missing member.
        if (remove)
            Assert.True(parent.AsObject().Remove(steps[^1]));
        else if (parent is JsonArray items)
            items[int.Parse(steps[^1])] = value;
        else
            parent[steps[^1]] = value;
        return root;
    });

    /// <summary>
    /// The last separator is the one before the assembly, whatever the type arguments hold. A name
    /// without an assembly would make the range throw.
    /// </summary>
    private static string WithoutAssembly(string type) => type[..type.LastIndexOf(", ", StringComparison.Ordinal)];

    /// <summary>The first place of a text replaced.</summary>
    private static byte[] Replaced(byte[] json, ReadOnlySpan<byte> text, byte[] replacement)
    {
        // Only the first match changes: for $type that is the board's own, as it is written first.
        // A text that is not found fails the test instead of giving the input back.
        var at = json.AsSpan().IndexOf(text);
        Assert.True(at >= 0);
        return [.. json[..at], .. replacement, .. json[(at + text.Length)..]];
    }
}
