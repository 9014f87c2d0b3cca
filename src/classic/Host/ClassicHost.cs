namespace RummyGame.Classic;

/// <summary>
/// Plays the classic front end: the loading screen, the main menu, and the rummy table wherever the menu starts a game.
/// A table opens as the level map opens one and, whichever way it is left, goes back to the menu.
/// </summary>
public static class ClassicHost
{
    /// <summary>
    /// The mode of the chips game in play, stored with the chips that stake it: a game that the window's close or a kill
    /// interrupts is never saved, and the next start counts it as lost.
    /// </summary>
    public const string ChipsGameInPlayKey = "ClassicHost.ChipsGameInPlay";

    public const string LeftChipsGameNotice = "Your chips game was left and counts as lost.";

    /// <summary>The bet level of the chips game on the table, whose stake has been paid; null without one.</summary>
    private static int? stakedLevel;

    private static bool watching;
    private static bool hasLeftChipsGame;

    static ClassicHost() => ProcessState.OnReset(() => (stakedLevel, watching, hasLeftChipsGame) = (null, false, false));

    /// <summary>The chips game in play has been staked at this level and is not yet decided.</summary>
    public static int? StakedLevel => stakedLevel;

    /// <summary>The front end's start, in place of the level map.</summary>
    public static void Open()
    {
        ClassicServices.Ensure();
        // The services are made before the start applies the command line, so the channel's store is known only now; the
        // level map connects on each of its loads in the same way.
        LumoInAppPurchManager.I.Init();
        Watch();
        CountLeftChipsGame();
        UIManager.I.OpenUI(ClassicScreens.Loading);
    }

    /// <summary>Puts the menu in place of the loading screen.</summary>
    public static void ShowMenu()
    {
        OpenMenu();
        UIManager.I.Close(ClassicScreens.Loading, isDestroy: true, isDestroyAb: true);
        TellWhatWasLost();
    }

    /// <summary>A new menu, so that its headers, pages and challenge card show the balances and records as they are now.</summary>
    private static void OpenMenu() => UIManager.I.OpenUI(ClassicScreens.MainMenu, null, screen =>
    {
        var menu = screen.Require<MainMenuScript>();
        menu.LoadingGame += OpenTable;
        menu.MatchStarted += OpenChipsTable;
    });

    /// <summary>Opens the table for the stored game type and difficulty, in that variant, and removes the menu.</summary>
    public static void OpenTable(GameMode mode, bool resume)
    {
        GameAccessLayer.UpdateCurrentGameMode(mode);
        GameAccessLayer.UpdateLoadSavedGame(resume);
        RummyUI.NowGameMain = RummyUI.SceneFor(mode);
        TableHome.OpenedBy(OpenMenu, ShowAsClassic);
        UIManager.I.OpenUI(RummyUI.NowGameMain);
        UIManager.I.Close(ClassicScreens.MainMenu, isDestroy: true, isDestroyAb: true);
    }

    /// <summary>
    /// A table's top bar names the player as the menu's header does, shows the chips as chips, and opens the menu's stores
    /// from its balances.
    /// </summary>
    private static void ShowAsClassic(TopBarCtrl bar)
    {
        bar.DiamonIcon?.Require<Image>().Sprite = KitArt.Chip();
        if (bar.SceneObject.GetInChildren<PlayerHeadPicCtrl>(includeInactive: true) is { } head)
        {
            head.OwnName = PlayerManager.GetPlayerName;
            head.InitSelf();
        }

        var screen = bar.SceneObject.Parent ?? bar.SceneObject;
        bar.SceneObject.Get<RummyTopBarCtrl>()?.OpenStore = type => OpenStore(screen, type);
    }

    /// <summary>Opens the store of a balance over the screen, and destroys it when it is done.</summary>
    private static void OpenStore(SceneObject screen, int type)
    {
        switch (type)
        {
            case GameChargeUICtrl.DiamonType:
                var chips = StoreTemplates.ChipsStore.Instantiate(screen).Require<ChipsStoreDialog>();
                chips.DialogDone += () => chips.SceneObject.Destroy();
                break;
            case GameChargeUICtrl.PowerType:
                var jokers = StoreTemplates.PowerupStore.Instantiate(screen).Require<PowerupStoreDialog>();
                jokers.AlertDone += () => jokers.SceneObject.Destroy();
                break;
            default:
                var coins = StoreTemplates.CurrencyStore.Instantiate(screen).Require<CurrencyStoreDialog>();
                coins.DialogDone += () => coins.SceneObject.Destroy();
                break;
        }
    }

    /// <summary>After the menu has paid a chips game's stake: remembers its level for the winnings, and opens the table.</summary>
    public static void OpenChipsTable(int betLevel)
    {
        stakedLevel = betLevel;
        StorageManager.SetLocalValue(ChipsGameInPlayKey, (long)GameAccessLayer.GetCurrentGameMode());
        OpenTable(GameAccessLayer.GetCurrentGameMode(), resume: false);
    }

    /// <summary>A chips game that the last run left undecided is lost, as its forfeit would have lost it.</summary>
    private static void CountLeftChipsGame()
    {
        if (StorageManager.LocalValue(ChipsGameInPlayKey) is not { } mode)
            return;

        StorageManager.SetLocalValue(ChipsGameInPlayKey, null);
        if (mode is long number && Enum.IsDefined((GameMode)number))
            StatisticsAccessLayer.UpdateOnlineGameStatistics((GameMode)number, won: false);
        hasLeftChipsGame = true;
        Journal.Info(LeftChipsGameNotice);
    }

    /// <summary>One line for what the last run could not finish: a chips game left, or a saved game that could not go on.</summary>
    private static void TellWhatWasLost()
    {
        string[] lines =
        [
            .. hasLeftChipsGame ? [LeftChipsGameNotice] : Array.Empty<string>(),
            .. StorageManager.TakeDroppedSavedGame() ? [LevelMapUICtrl.DroppedGameNotice()] : Array.Empty<string>(),
        ];
        hasLeftChipsGame = false;
        if (lines.Length > 0)
            TipUIManagerCtrl.I.ShowErrorTip(string.Join("\n", lines), title: "WELCOME BACK");
    }

    private static void Watch()
    {
        if (watching)
            return;

        watching = true;
        NotificationManager.AddObserver(RummyBoard.GAME_NOTIFICATION, GameCompleted);
    }

    // A chips board is never saved, so a game that a restart interrupts can pay nothing twice.
    private static void GameCompleted(Notification notification)
    {
        if (notification.data is not RummyBoard { Config.Type: GameType.Single_Chips } board || stakedLevel is not { } level)
            return;

        stakedLevel = null;
        StorageManager.SetLocalValue(ChipsGameInPlayKey, null);
        if (board.Winner == board.Config.PlayerId)
            CurrencyManager.AddChips(CurrencyManager.ChipsWinningsForLevel(level));
    }
}
