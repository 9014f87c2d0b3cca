/*
 * Checks that a rummy game under way outlives a restart, and that a stored game which cannot go on
 * is dropped with its stake returned. Tests deal a board, save it through GameAccessLayer, and
 * read it back after Restart has rebuilt the managers. Damage is done to the text in the
 * localSavedGame setting between saving and restarting, either by decoding, changing and encoding
 * the board or by editing the JSON inside the compressed text. Balances follow one pattern: 600
 * coins remain beside a bet of 100, so 700 means that the stake came back and 600 that it did not.
 */
using System.Text;

namespace Corvane.Rummy.Engine.Tests;

public sealed class SavedGameTests : StoredStateTest
{
    [Fact]
    public void AGameInProgressComesBackAfterARestartAndAFinishedOneDoesNot()
    {
        var board = Dealt(new PersianBoard(new RummyConfiguration(GameMode.Persian)));
        GameAccessLayer.SaveGame(board);

        Restart();
        var saved = Assert.IsType<PersianBoard>(GameAccessLayer.SavedGame(GameType.Single_Coins));
        // Boards are compared as JSON, so a difference in any serialized part of the state fails
        // the test, not just a difference in type.
        Assert.Equal(StorageManager.I.ObjectToJson(board), StorageManager.I.ObjectToJson(saved));

        // Forfeiting ends the game, which must clear both the board in memory and its stored text;
        // otherwise a finished game would return at the next start.
        saved.ForfeitForPlayer(PlayerId.One, false);
        Assert.Null(StorageManager.SavedGame);
        Assert.Equal("", Settings.GetString("localSavedGame"));
    }

    [Fact]
    public void TheSavedGameDecidesTheModeAndTheStoredSettingTheType()
    {
        Assert.Equal((GameType.None, GameMode.Regular), Current());
        GameAccessLayer.UpdateCurrentGameMode(GameMode.Speed);
        Restart();
        Assert.Equal((GameType.None, GameMode.Speed), Current());

        // The mode was last set to Speed, yet the saved board's ThreePlayers wins. The board's own
        // type, Tutorial, is not reported: Single_Coins is expected, and later Single_Chips once
        // that type has been stored.
        GameAccessLayer.SaveGame(new RummyBoard(new RummyConfiguration(GameMode.ThreePlayers) { Type = GameType.Tutorial }));
        Restart();
        Assert.Equal((GameType.Single_Coins, GameMode.ThreePlayers), Current());

        GameAccessLayer.UpdateCurrentGame(GameType.Single_Chips);
        Restart();
        Assert.Equal((GameType.Single_Chips, GameMode.ThreePlayers), Current());
    }

    [Fact]
    public void TheBase64FormReadsBackAndRubbishGivesNoBoardAndOnePlainLine()
    {
        var storage = StorageManager.I;
        var board = Dealt(new RummyBoard(new RummyConfiguration(GameMode.Regular)));

        var copy = storage.BoardFromBase64(storage.ObjectToBase64(board));

        Assert.Equal(storage.ObjectToJson(board), storage.ObjectToJson(copy!));
        // The two calls fail at different depths: the first text is not Base64 at all, while the
        // second passes raw bytes that hold no board. Each must return null and log one warning,
        // hence the count of two below.
        Assert.Null(storage.BoardFromBase64("not Base64!"));
        Assert.Null(storage.BoardFromData([1, 2, 3]));
        var warnings = Host.Log.Where(entry => entry.Severity == Severity.Warning).Select(entry => entry.Message).ToList();
        Assert.Equal(2, warnings.Count);
        Assert.All(warnings, message => Assert.Matches(@"^A saved game could not be read, so it is not used: [^\n]+$", message));
        Assert.DoesNotContain(warnings, message => message.Contains("Exception"));
    }

    /// <summary>
    /// Each row pairs a fault's name with a function from the stored text to its damaged form. The
    /// first five still decode but hold an impossible value or a duplicated card, "cut" and
    /// "rubbish" spoil the text itself, and the last two stay well-formed JSON with a wrong type
    /// name or a misspelt key for the hands.
    /// </summary>
    public static TheoryData<string, Func<string, string>> UnsoundGames => new()
    {
        { "stage", text => Encode(Changed(text, board => board.Stage = (GameStage)99)) },
        { "seat", text => Encode(Changed(text, board => board.CurrentPlayer = (PlayerId)7)) },
        { "dealer", text => Encode(Changed(text, board => board.Dealer = (PlayerId)(-3))) },
        { "stake", text => Encode(Changed(text, board => board.BetCount = -100)) },
        { "card", text => Encode(Changed(text, board => board.PlayerHands[1].Cards.Add(board.Deck.Cards[0].Copy()))) },
        { "cut", text => text[..(text.Length / 2)] },
        { "rubbish", text => "not Base64!" },
        { "type", text => Recompressed(text, json => json.Replace("Rummy500.RummyBoard,", "System.IO.FileInfo,")) },
        { "seats", text => Recompressed(text, json => json.Replace("\"playerHands\":", "\"playerHandz\":")) },
    };

    [Theory]
    [MemberData(nameof(UnsoundGames))]
    public void AGameThatCannotGoOnIsKeptAsideAndGivesItsStakeBackAndThePlayerIsToldOnce(string fault, Func<string, string> damage)
    {
        StakedGame(Dealt(Given.NewGame()), coinsLeft: 600);
        // The damage must come after the save and before the restart, because the restart is what
        // reads this setting again.
        Settings.SetString("localSavedGame", damage(Settings.GetString("localSavedGame")));

        Restart();

        Assert.Null(StorageManager.SavedGame);
        // 600 + 100 = 700. The "rubbish" text holds no bet and the "stake" board says -100, so the
        // amount returned cannot be taken from the saved board alone.
        Assert.Equal((700, 100), (CurrencyManager.CurrentBalance, StorageManager.ReturnedStake));
        Assert.Single(Host.Log, entry => entry.Message.Contains("could not be resumed, so a new one begins"));
        // The first call reports the dropped game and clears the notice, so the second gives
        // false. The array's elements are evaluated from left to right, which this check relies
        // on.
        Assert.Equal([true, false], new[] { StorageManager.TakeDroppedSavedGame(), StorageManager.TakeDroppedSavedGame() });
        Assert.True(File.Exists(Path.Combine(Host.DataFolder, Settings.FileName + ".damaged")), fault);
        // A second start must not pay the stake again: the balance stays at 700 instead of rising
        // to 800, and no new notice appears.
        Restart();
        Assert.Equal(700, CurrencyManager.CurrentBalance);
        Assert.False(StorageManager.TakeDroppedSavedGame());
    }

    /// <summary>
    /// Crosses each game mode with each key of ImpossibleCard. Passing the key instead of the
    /// action gives every case a readable name, and a fault added to the dictionary is tested in
    /// all modes without further work.
    /// </summary>
    public static TheoryData<GameMode, string> ImpossibleCards()
    {
        TheoryData<GameMode, string> cases = [];
        foreach (var mode in Enum.GetValues<GameMode>())
        {
            foreach (var fault in ImpossibleCard.Keys)
                cases.Add(mode, fault);
        }

        return cases;
    }

    /// <summary>Cards that no deck has, and counts that no deal and no bought joker explain, in a game under way.</summary>
    private static readonly Dictionary<string, Action<RummyBoard>> ImpossibleCard = new()
    {
        ["rank 99"] = board => board.PlayerHands[0].Cards[0].Rank = 99,
        ["suit 9"] = board => board.Deck.Cards[0].Suit = (CardSuit)9,
        ["joker 7"] = board => board.PlayerHands[0].Cards[0] = new PlayingCard(7, CardSuit.Jokers),
        ["kind of card"] = board => board.PlayerHands[1].Cards[0].Type = (CardType)5,
        ["a wild card without its own"] = board => board.PlayerHands[0].Cards[0].Type = CardType.Wild,
        ["remembered rank 0"] = board => board.KnownCards.CardsLeft.Cards[0].Rank = 0,
        ["a hand and the deck missing"] = board => (board.PlayerHands[1].Cards, board.Deck.Cards) = ([], []),
        ["one missing"] = board => board.DiscardPile.Cards.Clear(),
        ["one extra"] = board => board.PlayerHands[0].Cards.Add(new PlayingCard(board.Deck.Cards[0].Rank, board.Deck.Cards[0].Suit)),
        ["34 in a hand"] = board => board.PlayerHands[0].Cards.AddRange(new CardCollection("2C,3C,4C,5C,6C,7C,8C,9C,10C,JC,QC,KC,AC,2D,3D,4D,5D,6D,7D,8D,9D").Cards),
        ["an unbought joker"] = board => board.PlayerHands[0].Cards.Add(new PlayingCard(board.Config.Variant == GameMode.Persian ? 4 : 2, CardSuit.Jokers)),
    };

    [Theory]
    [MemberData(nameof(ImpossibleCards))]
    public void ABoardWithACardThatCannotExistIsRefusedInEveryMode(GameMode mode, string fault)
    {
        var board = Dealt(Given.NewGame(mode));
        // The undamaged board must be sound first, since otherwise the refusal below could come
        // from the deal and not from the fault.
        Assert.Null(board.Unsoundness());
        StakedGame(board, coinsLeft: 600);
        Settings.SetString("localSavedGame", Encode(Changed(Settings.GetString("localSavedGame"), ImpossibleCard[fault])));

        Restart();

        Assert.Null(StorageManager.SavedGame);
        Assert.Equal(700, CurrencyManager.CurrentBalance);
    }

    [Fact]
    public void AStakeIsHeldWhileItsGameGoesOnAndLetGoWhenItEnds()
    {
        var board = Dealt(Given.NewGame(GameMode.Persian));
        // Seat Two gains a joker beyond the dealt cards through a powerup move. The board must
        // still count as sound, unlike the "an unbought joker" case, where the same kind of card
        // is added to a hand without a move.
        board.ApplyMove(new PowerupMove(PlayerId.Two, PowerupType.Joker) { Card = new PlayingCard(4, CardSuit.Jokers) });
        StakedGame(board, coinsLeft: 600);

        Restart();
        // The game is resumed, so its 100 coins stay in play and the balance remains 600.
        Assert.Equal((600, 100), (CurrencyManager.CurrentBalance, StorageManager.SavedGame?.BetCount));

        StorageManager.SavedGame!.ForfeitForPlayer(PlayerId.One, false);
        Restart();
        // Once the game has ended, the restart finds no stake to return. If the hold outlived the
        // game, the player would get 100 coins back after forfeiting.
        Assert.Equal((600, 0L), (CurrencyManager.CurrentBalance, StorageManager.ReturnedStake));
    }

    /// <summary>As the table stakes a game: the bet is stored in the board, the board saved, and then the coins debited.</summary>
    private static void StakedGame(RummyBoard board, long coinsLeft)
    {
        board.BetCount = 100;
        GameAccessLayer.SaveGame(board);
        // Sets the balance outright instead of subtracting, so coinsLeft is what remains after the
        // bet: 600 here stands for 700 before it.
        CurrencyManager.SetCurrency(coinsLeft);
    }

    /// <summary>
    /// Works on a board decoded afresh from the text, so the caller's board is untouched and the
    /// result must be encoded and stored to take effect. The text has to be readable.
    /// </summary>
    private static RummyBoard Changed(string text, Action<RummyBoard> change)
    {
        var board = SaveSerializer.DecodeBoard(text);
        change(board);
        return board;
    }

    private static string Encode(RummyBoard board) => SaveSerializer.EncodeBoard(board);

    /// <summary>
    /// Unwraps Base64, LZF and UTF-8 to reach the JSON, then wraps the edited text in the reverse
    /// order, so the damage lies in the content and not in the packing. The change runs twice and
    /// must give the same result both times.
    /// </summary>
    private static string Recompressed(string text, Func<string, string> change)
    {
        var json = Encoding.UTF8.GetString(Lzf.Decompress(Convert.FromBase64String(text)));
        // A replacement that finds nothing would leave a sound game, and the test would then fail
        // for a misleading reason; this stops it at the cause.
        Assert.NotEqual(json, change(json));
        return Convert.ToBase64String(Lzf.Compress(Encoding.UTF8.GetBytes(change(json))));
    }

    private static (GameType, GameMode) Current() => (GameAccessLayer.GetCurrentGame(), GameAccessLayer.GetCurrentGameMode());

    /// <summary>
    /// Brings a new board to a point where it can be saved as a game under way, changing and
    /// returning the same instance. A hand that stops at DealerSelect needs the dealer's choice of
    /// joker rule before the upturn card can be dealt with.
    /// </summary>
    private static RummyBoard Dealt(RummyBoard board)
    {
        board.StartNewHand();
        if (board.Stage == GameStage.DealerSelect)
            board.ApplyMove(new DealerJokerMove(board.Dealer, JokerType.Wild));
        board.DiscardUpturnCard();
        return board;
    }
}
