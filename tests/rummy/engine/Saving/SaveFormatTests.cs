using System.Text;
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
        byte[] bomb = [0, 0, .. Enumerable.Repeat<byte[]>([0xE0, 0xFF, 0], 70_000).SelectMany(copy => copy)];
        byte[][] streams = [[], [5, 1, 2], [0, 7, 0x20], [0, 7, 0x20, 1], bomb];

        Assert.All(streams, stream => Assert.Throws<InvalidDataException>(() => Lzf.Decompress(stream)));
    }

    [Fact]
    public void TheStoredNamesAreFixed()
    {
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
        var awkward = string.Concat(Enumerable.Range(0, 0xA0).Select(code => (char)code)) + "\u2028\u2029\u00e9\ud83d\ude00\ud800x'<>&";
        board.Players[0].Name = awkward;
        board.PlayerHands[1].Cards[0].Data[awkward] = awkward;
        board.ScoreCard.StartFrom([120, -35]);

        Assert.Equal(Encoding.UTF8.GetBytes(SaveSerializer.ToJson(board)), BoardWriter.Write(board).WrittenSpan);
    }

    [Fact]
    public void APersianGameComesBackAsOneWithItsJokersFreedAndNoSettingTouched()
    {
        var board = Given.Turn("8C,5H(0J)", table: "1J,2J,3J", mode: GameMode.Persian, difficulty: Difficulty.Expert);
        var saved = SaveSerializer.EncodeBoard(board);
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

    [Theory]
    [InlineData("""{"x":{"$type":"System.IO.MemoryStream, System.Private.CoreLib"}}""")]
    [InlineData("""{"x":{"$values":[],"$type":"System.Collections.Generic.List`1[System.Uri], System.Private.CoreLib"}}""")]
    [InlineData("""{"x":{"$type":"Rummy500.ComputerPlayer, Corvane.Rummy.Engine"}}""")]
    public void NoOtherTypeCanBeNamed(string json)
    {
        var error = Assert.Throws<JsonSerializationException>(() => SaveSerializer.FromJson<Dictionary<string, object>>(json));

        Assert.Contains("has no place in a save", error.InnerException?.Message);
    }

    [Fact]
    public void ABoardWithPiecesMissingIsUnreadable()
    {
        var json = JObject.Parse(SaveSerializer.ToJson(Given.Turn("8C")));
        json["deck"] = null;

        Assert.Throws<JsonSerializationException>(() => SaveSerializer.FromJson<RummyBoard>(json.ToString()));
        Assert.Throws<InvalidDataException>(() => SaveSerializer.FromJson<RummyBoard>("{}"));
    }
}
