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
        Assert.Equal(StorageManager.I.ObjectToJson(board), StorageManager.I.ObjectToJson(saved));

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

        GameAccessLayer.SaveGame(new RummyBoard(new RummyConfiguration(GameMode.ThreePlayers) { Type = GameType.Tutorial }));
        Restart();
        Assert.Equal((GameType.Single_Coins, GameMode.ThreePlayers), Current());

        GameAccessLayer.UpdateCurrentGame(GameType.Single_Chips);
        Restart();
        Assert.Equal((GameType.Single_Chips, GameMode.ThreePlayers), Current());
    }

    [Fact]
    public void TheBase64FormReadsBackAndRubbishGivesNoBoard()
    {
        var storage = StorageManager.I;
        var board = Dealt(new RummyBoard(new RummyConfiguration(GameMode.Regular)));

        var copy = storage.BoardFromBase64(storage.ObjectToBase64(board));

        Assert.Equal(storage.ObjectToJson(board), storage.ObjectToJson(copy!));
        Assert.Null(storage.BoardFromBase64("not Base64!"));
        Assert.Null(storage.BoardFromData([1, 2, 3]));
    }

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
    public void AGameThatCannotGoOnIsKeptAsideAndThePlayerIsToldOnce(string fault, Func<string, string> damage)
    {
        CurrencyManager.SetCurrency(700);
        GameAccessLayer.SaveGame(Dealt(Given.NewGame()));
        Settings.SetString("localSavedGame", damage(Settings.GetString("localSavedGame")));

        Restart();

        Assert.Null(StorageManager.SavedGame);
        Assert.Equal(700, CurrencyManager.CurrentBalance);
        Assert.Single(Host.Log, entry => entry.Message.Contains("could not be resumed"));
        Assert.Equal([true, false], new[] { StorageManager.TakeDroppedSavedGame(), StorageManager.TakeDroppedSavedGame() });
        Assert.True(File.Exists(Path.Combine(Host.DataFolder, Settings.FileName + ".damaged")), fault);
        Restart();
        Assert.False(StorageManager.TakeDroppedSavedGame());
    }

    private static RummyBoard Changed(string text, Action<RummyBoard> change)
    {
        var board = SaveSerializer.DecodeBoard(text);
        change(board);
        return board;
    }

    private static string Encode(RummyBoard board) => SaveSerializer.EncodeBoard(board);

    private static string Recompressed(string text, Func<string, string> change)
    {
        var json = Encoding.UTF8.GetString(Lzf.Decompress(Convert.FromBase64String(text)));
        Assert.NotEqual(json, change(json));
        return Convert.ToBase64String(Lzf.Compress(Encoding.UTF8.GetBytes(change(json))));
    }

    private static (GameType, GameMode) Current() => (GameAccessLayer.GetCurrentGame(), GameAccessLayer.GetCurrentGameMode());

    private static RummyBoard Dealt(RummyBoard board)
    {
        board.StartNewHand();
        board.DiscardUpturnCard();
        return board;
    }
}
