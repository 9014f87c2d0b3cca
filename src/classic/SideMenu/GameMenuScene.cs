namespace RummyGame.Classic;

/// <summary>
/// The side menu: sound and speed switches, the statistics, the rules and the card themes; over a running game also the
/// way back to the menu, the forfeit and what is being played. A control that nobody can use is not shown.
/// </summary>
public sealed class GameMenuScene : TableDialog
{
    public const string ButtonSets = "bgFader/LeftSide/ButtonSets/";

    public Template? statisticsPrefab;
    public Template? instructionsPrefab;
    public Template? themeStorePrefab;
    public Image? soundImage;
    public Sprite[] soundSprites = [];
    public Image? speedImage;
    public Sprite[] speedSprites = [];
    public SceneObject? exitButton;
    public SceneObject? mainMenuButton;
    public Button? m_mainMenuButton;
    public Button? m_forfeitButton;
    public Button? m_btnSound;
    public Button? m_btnSpeed;
    public Button? btnProfile;
    public Button? btnGameRules;
    public Button? btnContact;
    public Button? m_exitButton;
    public Button? btnThemes;
    public Image? gameModeImage;
    public Image? difficultyImage;
    public Sprite[] gameModeSprites = [];
    public Sprite[] difficultySprites = [];
    public SceneObject? challengeTransform;
    public Sprite? onlineSprite;

    /// <summary>What is being played; shown once <see cref="LoadGameConfiguration"/> has been told.</summary>
    public SceneObject? gameInfo;

    /// <summary>The active challenge's description, inside <see cref="challengeTransform"/>.</summary>
    public Label? challengeLabel;

    public event Action? DialogDone;
    public event Action? ReturnToMain;
    public event Action? ForfeitSelected;

    /// <summary>Shows the variant and the difficulty, or that it is a chips game, of a game being played.</summary>
    public void LoadGameConfiguration(RummyConfiguration config)
    {
        gameInfo?.Active = true;
        gameModeImage?.Sprite = gameModeSprites[(int)config.Variant];
        if (config.Type == GameType.Single_Chips)
        {
            mainMenuButton?.Active = false;
            difficultyImage?.Sprite = onlineSprite;
        }
        else
        {
            difficultyImage?.Sprite = difficultySprites[(int)config.Difficulty];
        }
    }

    public void ForfeitTapped()
    {
        ForfeitSelected?.Invoke();
        GameMenuDone();
    }

    public void ReturnToMainTapped()
    {
        Click();
        ReturnToMain?.Invoke();
    }

    public void StatisticsTapped() => OpenAndFinish(statisticsPrefab, dialog => dialog.Get<StatisticsDialog>() is { } statistics
        ? done => statistics.DialogDone += done
        : null);

    public void InstructionsTapped() => OpenAndFinish(instructionsPrefab, dialog => dialog.Get<InstructionsDialog>() is { } rules
        ? done => rules.DialogDone += done
        : null);

    /// <summary>Only clicks: there is nobody to write to.</summary>
    public void ContactUsTapped() => Click();

    public void ToggleSounds()
    {
        Click();
        SettingsAccessLayer.UpdateSounds(!SettingsAccessLayer.GetPlaySounds());
        ShowSound();
    }

    public void ToggleGameSpeed()
    {
        Click();
        var next = SettingsAccessLayer.GetSpeed() switch
        {
            GameSpeed.Normal => GameSpeed.Fast,
            GameSpeed.Fast => GameSpeed.Zippy,
            _ => GameSpeed.Normal,
        };
        SettingsAccessLayer.UpdateGameSpeed(next);
        ShowSpeed();
    }

    /// <summary>Opens the theme store; choosing a theme there closes the side menu as well.</summary>
    public void ThemeButtonTapped()
    {
        Click();
        if (themeStorePrefab?.Instantiate(SceneObject) is not { } copy || copy.GetInChildren<ThemeStoreDialog>() is not { } store)
            return;

        store.AlertDone += () =>
        {
            if (store.themeSelected)
                GameMenuDone();
            copy.Destroy();
        };
    }

    public void ExitButtonTapped()
    {
        Click();
        Application.Quit();
    }

    public void GameMenuDone()
    {
        Journal.Info("GameMenuDone");
        Click();
        PopOut();
    }

    public void DismissAnimationDone() => DialogDone?.Invoke();

    protected override void OnCreate()
    {
        exitButton?.Active = false;
        var challenge = ChallengeManager.ChallengesUnlocked ? ChallengeManager.ActiveChallenge : null;
        challengeTransform?.Active = challenge is not null;
        challengeLabel?.Text = challenge?.description ?? "";

        m_mainMenuButton = mainMenuButton?.Get<Button>();
        m_forfeitButton = Find("btnForfeit");
        m_btnSound = Find("btnSound");
        m_btnSpeed = Find("btnSpeed");
        btnProfile = Find("btnProfile");
        btnGameRules = Find("btnGameRules");
        btnContact = Find("btnContact");
        m_exitButton = exitButton?.Get<Button>();
    }

    protected override void OnStart()
    {
        Bind(m_mainMenuButton, ReturnToMainTapped, ReturnToMain is not null);
        Bind(m_forfeitButton, ForfeitTapped, ForfeitSelected is not null);
        Bind(m_btnSound, ToggleSounds, true);
        Bind(m_btnSpeed, ToggleGameSpeed, true);
        Bind(btnProfile, StatisticsTapped, statisticsPrefab is not null);
        Bind(btnGameRules, InstructionsTapped, instructionsPrefab is not null);
        Bind(btnContact, ContactUsTapped, true);
        Bind(m_exitButton, ExitButtonTapped, true);
        Bind(btnThemes, ThemeButtonTapped, themeStorePrefab is not null);
        ShowSpeed();
        ShowSound();
    }

    private static void Bind(Button? button, Action handler, bool usable)
    {
        if (button is null)
            return;

        button.Clicked += handler;
        button.SceneObject.Active &= usable;
    }

    private Button? Find(string name) => SceneObject.Find(ButtonSets + name)?.Get<Button>();

    private void ShowSpeed() => speedImage?.Sprite = speedSprites.ElementAtOrDefault((int)SettingsAccessLayer.GetSpeed());

    private void ShowSound() => soundImage?.Sprite = soundSprites.ElementAtOrDefault(SettingsAccessLayer.GetPlaySounds() ? 1 : 0);

    /// <summary>Opens a dialog over the side menu; when it is done, it goes, and the side menu with it.</summary>
    private void OpenAndFinish(Template? template, Func<SceneObject, Action<Action>?> connect)
    {
        Click();
        if (template?.Instantiate(SceneObject) is not { } dialog)
            return;

        connect(dialog)?.Invoke(() =>
        {
            dialog.Destroy();
            DialogDone?.Invoke();
        });
    }

    private static void Click() => AudioManager.I.PlayAudio(AudioName.ButtonTap, 1, false);
}
