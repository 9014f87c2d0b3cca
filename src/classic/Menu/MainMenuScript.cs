/*
 * Runs the menu as a chain of pages, each wired by its events to the method that opens the next.
 * OnStart hands ChooseFirstPage to GameAccessLayer, which leads either to the tutorial or to
 * GameTypeSelected, the hub to which pages go back. A step first calls DestroyCurrentMenu and then
 * OpenPage, which keeps the new page in currentMenu. Stored flags decide which introductions still
 * appear. Coin games end in DisplayLoadingIndicator, chip games in MatchReady after the stake is
 * spent.
 */
using System.Collections;
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>
/// The root of the classic front end: a player header, the logo, three corner buttons and one options page at a time,
/// which walk the player from the kind of game through the variant and the difficulty to the start of a game. It opens
/// the stores, statistics, themes, challenges and the daily bonus as dialogs on itself. It opens no table: its last step
/// shows the loading indicator, and the host opens the table through <see cref="LoadingGame"/> and
/// <see cref="MatchStarted"/>.
/// </summary>
public sealed partial class MainMenuScript : Component
{
    /// <summary>
    /// Set when the player skips the tutorial; ChooseFirstPage then no longer offers it.
    /// </summary>
    public const string DisplayedMainFTUE = "MainMenu.DisplayedMainFTUE";
    /// <summary>
    /// Set when the slot machine of the first chips visit is chosen. GameTypeMenuCard reads it too,
    /// to drop its new mark.
    /// </summary>
    public const string DisplayedSlotFTUE = "MainMenu.DisplayedSlotFTUE";
    /// <summary>
    /// Set when the player goes on from the bet introduction, the second step of a first chips
    /// visit.
    /// </summary>
    public const string DisplayedFTUE = "MainMenu.DisplayedFTUE";
    /// <summary>
    /// Set when a variant is picked on the introductory variant page, the last step of a first
    /// chips visit.
    /// </summary>
    public const string DisplayedOnlineFTUE = "NetworkLobby.DisplayedFTUE";
    public const string ThemeViewedSpring = "MainMenu.ThemeViewed.Spring";
    public const string SpecialOfferSource = "SpecialOfferDialog";

    /// <summary>
    /// Seconds between the choice of a game and the loading indicator; the page stays visible for
    /// that time.
    /// </summary>
    private const float LoadingDelay = 0.6f;
    private const float DailyBonusDelay = 0.2f;

    public Template onlineVariantPrefab = null!;
    public Label chipsBetLabel = null!;
    public SceneObject chipsBetTransform = null!;
    public SceneObject? Theme_BackGround;
    public SceneObject? Theme_Particles;
    public Template? themeStorePrefab;
    public SceneObject logoImage = null!;
    public SceneObject buttonMenu = null!;
    public Button m_menuButton = null!;
    public SceneObject buttonThemes = null!;
    public Button m_buttonThemes = null!;
    public Template ftueTutorialPrefab = null!;
    public Template gameTypeConfigPrefab = null!;
    public Template difficultyConfigPrefab = null!;
    public Template? sideMenuPrefab;
    public Template? statisticsPrefab;
    public Template gameInProgressPrefab = null!;
    public Template? challengePrefab;
    public Template? updatePromptPrefab;
    public Template? newFeaturesPrefab;
    public Template? tournamentResultPrefab;
    public Template? tournamentPrizesPrefab;
    public Template onlineConfigPrefab = null!;
    public Template onlineSlotFtueTutorialPrefab = null!;
    public Template onlineFtueTutorialPrefab = null!;
    public Template onlineFtuePrefab = null!;
    public Template? unlockStorePrefab;
    public Template? chipStorePrefab;
    public Template? coinsStorePrefab;
    public Template? powerupStorePrefab;
    public Template? specialOfferPrefab;
    public Template? dailyBonusPrefab;
    public SceneObject scrollSuface = null!;
    public PlayerInfoNode playerInfo = null!;
    public PlayerInfoNode playerChips = null!;
    public PlayerInfoNode playerCoins = null!;

    /// <summary>The joker counter, which opens the joker store; absent from a menu without one.</summary>
    public PlayerInfoNode? playerJokers;
    public SceneObject challengeButton = null!;
    public Button m_challengeButton = null!;
    public SceneObject loadingTransform = null!;
    /// <summary>
    /// The one options page on show, or null between pages. OpenPage fills it and
    /// DestroyCurrentMenu destroys and clears it.
    /// </summary>
    public SceneObject? currentMenu;
    /// <summary>
    /// True from the slot tutorial until its daily bonus is done, which tells DailyBonusDone to go
    /// on to the bet step.
    /// </summary>
    public bool isFirstTime;

    /// <summary>Raised when the loading indicator shows for a game: the variant and whether the saved game resumes.</summary>
    public event Action<GameMode, bool>? LoadingGame;

    /// <summary>Raised when a chips game has been paid for, with its bet level; no page remains.</summary>
    public event Action<int>? MatchStarted;

    /// <summary>The dialogs on the menu now, newest last.</summary>
    public IReadOnlyList<SceneObject> Dialogs => dialogs;

    /// <summary>
    /// OpenDialog adds and CloseDialog removes; being in this list is what allows a dialog to be
    /// closed. The Dialogs property exposes this same list, so its readers see later changes.
    /// </summary>
    private readonly List<SceneObject> dialogs = [];

    /// <summary>
    /// True while StatisticsSynchronized is subscribed, so that LeaveExperience can be called from
    /// several places.
    /// </summary>
    private bool watchesExperience;

    /// <summary>
    /// Serves both the corner button and the back key. The click sounds even when there is no side
    /// menu to open.
    /// </summary>
    public void MenuButtonSelected()
    {
        ClassicSound.Click();
        if (sideMenuPrefab is null)
            return;

        var menu = OpenDialog<GameMenuScene>(sideMenuPrefab);
        menu.DialogDone += () => CloseDialog(menu);
    }

    public void ThemesSelected()
    {
        ClassicSound.Click();
        // Stored before the template is checked, so the theme counts as viewed even in a menu
        // without a theme store.
        StorageManager.SetLocalFlag(ThemeViewedSpring, true);
        if (themeStorePrefab is null)
            return;

        var store = OpenDialog<ThemeStoreDialog>(themeStorePrefab);
        store.AlertDone += () => CloseDialog(store);
    }

    public void ChallengeSelected()
    {
        ClassicSound.Click();
        if (challengePrefab is null)
            return;

        var alert = OpenDialog<ChallengeAlert>(challengePrefab);
        // The button is refreshed only after the alert is gone, to show what may have changed
        // while it was open.
        alert.AlertDone += () => CloseDialog(alert, () => challengeButton.GetInChildren<ChallengeButton>()?.UpdateChallenge());
    }

    /// <summary>Shows the current theme on both backdrops.</summary>
    public void UpdateCurrentTheme(Notification? notification) => ThemeRefresh?.Invoke(this);

    /// <summary>Set where themes are known: shows the current theme on the menu's backdrops.</summary>
    public static Action<MainMenuScript>? ThemeRefresh { get; set; }

    /// <summary>
    /// The handler is static and would outlive a menu, so it is dropped whenever the process state
    /// is reset.
    /// </summary>
    static MainMenuScript() => ProcessState.OnReset(() => ThemeRefresh = null);

    protected override void OnCreate()
    {
        loadingTransform.Active = false;
        buttonMenu.Active = sideMenuPrefab is not null;
        buttonThemes.Active = themeStorePrefab is not null;
        UpdateCurrentTheme(null);
        UpdateChallenges();
        // OnStart subscribes to these three buttons, so they must be found here first. Each is
        // taken from the children of its holder object.
        m_menuButton = buttonMenu.GetInChildren<Button>()!;
        m_buttonThemes = buttonThemes.GetInChildren<Button>()!;
        m_challengeButton = challengeButton.GetInChildren<Button>()!;
    }

    protected override void OnStart()
    {
        m_menuButton.Clicked += MenuButtonSelected;
        m_buttonThemes.Clicked += ThemesSelected;
        m_challengeButton.Clicked += ChallengeSelected;
        BindHeaders();
        // The first page is chosen in a callback because it depends on the current and the saved
        // game, which are read from GameAccessLayer.
        GameAccessLayer.Initialize(ChooseFirstPage);
        if (CurrencyManager.ShouldDisplaySpecialOffer())
            StartRoutine(DisplaySpecialOffer());
        NotificationManager.AddObserver(SettingsAccessLayer.THEME_NOTIFICATION, UpdateCurrentTheme);
    }

    protected override void OnFrame()
    {
        if (Input.WasBackPressed)
            MenuButtonSelected();
    }

    /// <summary>
    /// Releases the two subscriptions that reach outside the menu: the theme observer and, if the
    /// tutorial was shown, the experience event.
    /// </summary>
    protected override void OnDisable()
    {
        NotificationManager.RemoveObserver(this);
        LeaveExperience();
    }

    private void ChooseFirstPage()
    {
        var type = GameAccessLayer.GetCurrentGame();
        var saved = GameAccessLayer.SavedGame(GameType.Single_Coins);
        // The tutorial needs all three: the flag unset, level 1 and no coin game underway. A
        // player at level 3, or one at level 1 with a game to resume, goes straight to the page of
        // the current kind of game.
        if (!StorageManager.LocalFlag(DisplayedMainFTUE) && PlayerManager.GetCurrentLevel() == 1
            && saved is not { IsUnderway: true })
        {
            _ = new RummyConfiguration { Type = GameType.Single_Coins };
            chipsBetTransform.Active = false;
            DisplayFTUETutorial();
        }
        else
        {
            GameTypeSelected(type);
        }
    }

    /// <summary>
    /// Returns the menu to the first page of a kind of game from wherever it is, so it resets the
    /// logo, the themes button and the stake display before it opens anything.
    /// </summary>
    private void GameTypeSelected(GameType type)
    {
        DestroyCurrentMenu();
        logoImage.Active = true;
        buttonThemes.Active = themeStorePrefab is not null;
        chipsBetTransform.Active = false;
        // The first arrival here unlocks the challenges, and the button is then worked out again
        // because it was hidden before.
        if (!ChallengeManager.ChallengesUnlocked)
        {
            ChallengeManager.UnlockChallenges();
            UpdateChallenges();
        }

        // Stored before the tutorial branches return, since OnlineGameSelected later reads the
        // current game back to choose its path.
        GameAccessLayer.UpdateCurrentGame(type);
        if (type == GameType.Single_Chips)
        {
            // A first chips visit passes here more than once. With both flags unset the slot
            // tutorial shows; after its bonus DailyBonusDone calls this method again, the slot
            // flag is now set, and the bet introduction follows. Once both are set, the normal
            // page opens.
            if (!StorageManager.LocalFlag(DisplayedSlotFTUE))
            {
                DisplayOnlineSlotFTUETutorial();
                return;
            }

            if (!StorageManager.LocalFlag(DisplayedFTUE))
            {
                DisplayOnlineFTUETutorial();
                return;
            }

            var online = OpenPage<OnlineMenuOptions>(onlineConfigPrefab, scrollSuface);
            online.DisplaySingleMode += () => GameTypeSelected(GameType.Single_Coins);
            online.DisplaySpecialOffer += () => StartRoutine(DisplaySpecialOffer());
            online.DisplaySlotMachine += () => StartRoutine(DisplayDailyBonus());
            online.OnlineGameSelected += OnlineGameSelected;
            return;
        }

        var page = OpenPage<GameTypeOptions>(gameTypeConfigPrefab, scrollSuface);
        page.GameDifficultySelected += GameDifficultySelected;
        page.DisplayOnlineMode += () => GameTypeSelected(GameType.Single_Chips);
        page.DisplayGameTypeStore += DisplayStoreForPurchase;
        page.DisplaySpecialOffer += () => StartRoutine(DisplaySpecialOffer());
        page.ResumeGame += ResumeSavedGame;
    }

    private void GameDifficultySelected(GameMode mode)
    {
        DestroyCurrentMenu();
        logoImage.Active = false;
        // The store must be current before a game starts, as the new game answer in
        // DisplayGameInProgress reads the variant from there.
        GameAccessLayer.UpdateCurrentGameMode(mode);
        var page = OpenPage<DifficultyOptions>(difficultyConfigPrefab, scrollSuface);
        page.UpdateGameMode(mode);
        page.CancelDifficulty += () => GameTypeSelected(GameType.Single_Coins);
        page.DisplayExpertStore += () => DisplayStoreForPurchase(UnlockType.Expert);
        page.StartGame += _ =>
        {
            // The saved game is looked up when the player presses start, so the question reflects
            // the state at that moment and not when the page opened.
            if (GameAccessLayer.SavedGame(GameType.Single_Coins) is { IsUnderway: true })
                DisplayGameInProgress();
            else
                LoadGameScene(mode, false);
        };
    }

    /// <summary>
    /// The variant comes from the saved game and not from the menu's current choice. Without a
    /// saved game nothing happens.
    /// </summary>
    private void ResumeSavedGame()
    {
        if (GameAccessLayer.SavedGame(GameType.Single_Coins) is { } saved)
            LoadGameScene(saved.Config.Variant, true);
    }

    private void LoadGameScene(GameMode mode, bool resume) => StartRoutine(DisplayLoadingIndicator(mode, resume));

    private IEnumerator DisplayLoadingIndicator(GameMode mode, bool resume)
    {
        yield return Wait.Seconds(LoadingDelay);
        // The page is only hidden here, so currentMenu still refers to it while the indicator
        // shows.
        currentMenu?.Active = false;
        loadingTransform.Active = true;
        // Raised last, so the listener finds the indicator already on show.
        LoadingGame?.Invoke(mode, resume);
    }

    /// <summary>
    /// Shows the tutorial page with the corner buttons hidden. It can end in three ways: the player
    /// skips it, picks a game, or reaches level 2 through a change of experience, which
    /// StatisticsSynchronized notices.
    /// </summary>
    private void DisplayFTUETutorial()
    {
        buttonThemes.Active = buttonMenu.Active = challengeButton.Active = false;
        DestroyCurrentMenu();
        StatisticsAccessLayer.PlayerExperienceUpdated += StatisticsSynchronized;
        watchesExperience = true;
        GameAccessLayer.UpdateCurrentGame(GameType.Single_Coins);
        _ = new RummyConfiguration { Difficulty = Difficulty.Easy, Type = GameType.Tutorial };

        var page = OpenPage<GameTypeOptions>(ftueTutorialPrefab, SceneObject);
        page.SkipTutorial += () =>
        {
            // Unsubscribed before the page changes, so a later change of experience cannot move
            // the menu a second time.
            LeaveExperience();
            SkipTutorial();
        };
        page.GameDifficultySelected += mode =>
        {
            // Until a game is picked the current kind is the coin games; only now does it become
            // the tutorial, just before loading starts.
            GameAccessLayer.UpdateCurrentGame(GameType.Tutorial);
            LoadGameScene(mode, false);
        };
        page.DisplayGameTypeStore += DisplayStoreForPurchase;
        page.ResumeGame += ResumeSavedGame;
    }

    private void SkipTutorial()
    {
        StorageManager.SetLocalFlag(DisplayedMainFTUE, true);
        GameAccessLayer.LeaveTutorial();
        GameTypeSelected(GameType.Single_Coins);
        // The tutorial hid all three corner buttons. Each comes back only if the menu has a
        // template for what it opens, and the challenges also need to be unlocked.
        buttonThemes.Active = themeStorePrefab is not null;
        buttonMenu.Active = sideMenuPrefab is not null;
        UpdateChallenges();
    }

    private void StatisticsSynchronized()
    {
        // Experience can change without a new level, so below level 2 the tutorial page stays.
        if (PlayerManager.GetCurrentLevel() < 2)
            return;

        GameAccessLayer.LeaveTutorial();
        GameTypeSelected(GameType.Single_Coins);
    }

    private void LeaveExperience()
    {
        if (!watchesExperience)
            return;

        watchesExperience = false;
        StatisticsAccessLayer.PlayerExperienceUpdated -= StatisticsSynchronized;
    }

    private void DisplayOnlineSlotFTUETutorial()
    {
        DestroyCurrentMenu();
        // Makes the end of the daily bonus lead on to the bet step instead of merely closing the
        // alert.
        isFirstTime = true;
        var page = OpenPage<OnlineMenuOptions>(onlineSlotFtueTutorialPrefab, SceneObject);
        page.DisplaySingleMode += () => GameTypeSelected(GameType.Single_Coins);
        page.DisplaySlotMachine += () =>
        {
            // Stored before the bonus opens, so this step is not shown again even if the player
            // leaves during the spin.
            StorageManager.SetLocalFlag(DisplayedSlotFTUE, true);
            StartRoutine(DisplayDailyBonus());
        };
    }

    /// <summary>
    /// The second introduction of a first chips visit. Going on stores the flag and then follows
    /// the same path as the normal page, including the check of the chips.
    /// </summary>
    private void DisplayOnlineFTUETutorial()
    {
        DestroyCurrentMenu();
        var page = OpenPage<OnlineMenuOptions>(onlineFtueTutorialPrefab, SceneObject);
        page.DisplaySingleMode += () => GameTypeSelected(GameType.Single_Coins);
        page.OnlineGameSelected += () =>
        {
            StorageManager.SetLocalFlag(DisplayedFTUE, true);
            OnlineGameSelected();
        };
    }

    /// <summary>
    /// Moves from the bet to the choice of a variant, once the player can pay the stake of the
    /// chosen level.
    /// </summary>
    private void OnlineGameSelected()
    {
        var stake = CurrencyManager.ChipsBetForLevel(SettingsAccessLayer.GetOnlineBetLevel());
        // Checked before the current page is destroyed, so the player still has the bet page
        // behind the chip store and can choose again.
        if (!CurrencyManager.HasSufficientChips(stake))
        {
            DisplayChipStore();
            return;
        }

        // Read once and captured by the handlers below, so they keep to the kind of game for which
        // this page was opened.
        var type = GameAccessLayer.GetCurrentGame();
        if (type == GameType.Single_Chips && !StorageManager.LocalFlag(DisplayedOnlineFTUE))
        {
            StartRoutine(NotworkLobbyScene_DisplayOnlineFTUETutorial());
            return;
        }

        DestroyCurrentMenu();
        logoImage.Active = false;
        var page = OpenPage<OnlineGameVariantOptions>(onlineVariantPrefab, scrollSuface);
        page.LoadMenuCards(type);
        chipsBetLabel.Text = stake.ToString("N0", CultureInfo.InvariantCulture);
        chipsBetTransform.Active = type == GameType.Single_Chips;
        buttonThemes.Active = false;
        page.CancelDifficulty += () => GameTypeSelected(GameType.Single_Chips);
        page.OnLineGameModeSelected += variant =>
        {
            if (type == GameType.Single_Chips)
                OnLineGameModeSelected(variant);
            else
                Journal.Info("朋友连线未实现");
        };
        // The two variants sold on their own open the store at their own unlock, by the same
        // number; another variant opens it at ThreePlayers.
        page.DisplayStore += variant => DisplayStoreForPurchase(
            variant is GameMode.DealerGambit or GameMode.Speed ? (UnlockType)variant : UnlockType.ThreePlayers);
    }

    // The first visit of the online variant page.
    private IEnumerator NotworkLobbyScene_DisplayOnlineFTUETutorial()
    {
        DestroyCurrentMenu();
        var first = OpenPage<OnlineGameVariantOptions>(onlineFtuePrefab, SceneObject);
        first.OnLineGameModeSelected += variant =>
        {
            // Stored only when a variant is picked, so a player who goes back sees this
            // introduction again next time.
            StorageManager.SetLocalFlag(DisplayedOnlineFTUE, true);
            OnLineGameModeSelected(variant);
        };
        first.CancelDifficulty += () => GameTypeSelected(GameType.Single_Chips);
        yield break;
    }

    /// <summary>
    /// Takes the page away and stores the variant before the match is announced, so a listener of
    /// MatchStarted can read the variant from GameAccessLayer.
    /// </summary>
    private void OnLineGameModeSelected(GameMode variant)
    {
        DestroyCurrentMenu();
        GameAccessLayer.UpdateCurrentGameMode(variant);
        MatchReady();
    }

    /// <summary>
    /// Spends the stake and only then announces the match. The level is read from the settings
    /// again here, while the check for enough chips took place earlier, in OnlineGameSelected.
    /// </summary>
    private void MatchReady()
    {
        var level = SettingsAccessLayer.GetOnlineBetLevel();
        CurrencyManager.SpendChips(CurrencyManager.ChipsBetForLevel(level));
        MatchStarted?.Invoke(level);
    }

    /// <summary>
    /// Replaces the reference in currentMenu without destroying the earlier page, so
    /// DestroyCurrentMenu has to be called first or that page would stay on the screen. The parent
    /// is the scroll surface for normal pages and the menu itself for introductions.
    /// </summary>
    private T OpenPage<T>(Template template, SceneObject parent) where T : Component
    {
        var page = template.Instantiate(parent);
        currentMenu = page;
        return page.Require<T>();
    }

    private void DestroyCurrentMenu()
    {
        currentMenu?.Destroy();
        // Cleared so that a second call does nothing, which happens when GameTypeSelected passes
        // on to a tutorial that clears the page again.
        currentMenu = null;
    }

    /// <summary>
    /// Depends on both the unlock and the template, so it is called again after the challenges are
    /// unlocked and after the tutorial has hidden the button.
    /// </summary>
    private void UpdateChallenges() => challengeButton.Active = ChallengeManager.ChallengesUnlocked && challengePrefab is not null;
}
