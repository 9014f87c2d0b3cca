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

    private static (GameType, GameMode) Current() => (GameAccessLayer.GetCurrentGame(), GameAccessLayer.GetCurrentGameMode());

    private static RummyBoard Dealt(RummyBoard board)
    {
        board.StartNewHand();
        board.DiscardUpturnCard();
        return board;
    }
}
