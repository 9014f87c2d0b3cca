namespace RummyGame.Common;

// The way from a tap on a tile to its table.
public sealed partial class LevelMapUICtrl
{
    /// <summary>The blackjack table is coming down, and the map, which still shows, takes no more choices.</summary>
    private bool isLeaving;

    public void OnSelectLevelItem(RummyLevelConfig config)
    {
        if (isLeaving || !LevelIsOpen(config))
            return;

        if (config.GameType == LevelGameTypes.BlackJack)
            OpenBlackJack(config);
        else if (StorageManager.TakeDroppedSavedGame())
            TipUIManagerCtrl.I.ShowErrorTip(DroppedGameNotice(), _ => DoStartNewGame(config), "RESUME");
        else if (GameAccessLayer.SavedGame(GameType.Single_Coins) is { IsUnderway: true } board)
            AskToResume(board, config);
        else
            DoStartNewGame(config);
    }

    public void OpenBlackJack(RummyLevelConfig config) => UIManager.I.OpenUI(UITypeDefine.BlackJackGameMain, null, table =>
    {
        isLeaving = true;
        table.Transform.LocalPosition = new Vector3(0, Display.StageSize.Y, 0);
        table.Transform.MoveLocalTo(Vector3.Zero, SlideTime).Then(CloseMap);
    });

    public void DoStartNewGame(RummyLevelConfig config)
    {
        ChooseTable(config.LevelMode, loadSavedGame: false);
        ShowTypeSelect(config);
    }

    public void DoRusumeGame(RummyBoard board)
    {
        ChooseTable(board.Config.Variant, loadSavedGame: true);
        OpenChosenTable();
    }

    public void OnTypeSelect(int index)
    {
        // A configuration stores what it is given, for the table to read. A level left by a chips game would override the choice.
        _ = new RummyConfiguration { Difficulty = (Difficulty)index, DifficultyLevel = 0 };
        OpenChosenTable();
    }

    public GameAsset LoadGameScene(GameMode mode) => RummyUI.SceneFor(mode);

    private static void OpenChosenTable()
    {
        UIManager.I.OpenUI(RummyUI.NowGameMain);
        CloseMap();
    }

    private static void CloseMap() => UIManager.I.Close(UITypeDefine.LevelMapUICtrl, isDestroy: true, isDestroyAb: true);

    /// <summary>What the player is told of a saved game that could not be resumed, and of its stake.</summary>
    public static string DroppedGameNotice() => StorageManager.ReturnedStake is > 0 and var stake
        ? $"Your last game could not be resumed. Its bet of {stake.ToMoneyStr()} coins is back in your balance."
        : "Your last game could not be resumed.";

    private void AskToResume(RummyBoard board, RummyLevelConfig config)
    {
        TipUIManagerCtrl.I.ShowAskWindow("RESUME", "You currently have a game \r\n in progress...", OnAnswer, "RESUME", "NEW");

        void OnAnswer(int answer)
        {
            if (answer == TipUIManagerCtrl.Yes)
                DoRusumeGame(board);
            else if (answer == TipUIManagerCtrl.No)
                DoStartNewGame(config);
        }
    }

    private void ChooseTable(GameMode mode, bool loadSavedGame)
    {
        GameAccessLayer.UpdateCurrentGame(GameType.Single_Coins);
        GameAccessLayer.UpdateCurrentGameMode(mode);
        GameAccessLayer.loadSavedGame = loadSavedGame;
        RummyUI.NowGameMain = LoadGameScene(mode);
        TableHome.OpenedBy(null);
    }
}
