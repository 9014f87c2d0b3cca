namespace RummyGame.Corvane;

/// <summary>Shows the result and the final scores, pays the rewards, and leads to the next game or back to the map.</summary>
public sealed partial class GameOverScene : ScoreCardScene
{
    private const string GameOverCountKey = "GameOver.Count";
    private const float PictureSeconds = 1.5f;
    private const float LoadingSeconds = 1;
    private const float ReopenDelay = 0.5f;
    private const int LostPicture = 0;
    private const int WonPicture = 1;
    private const int OtherLostPicture = 2;

    /// <summary>The score card, which follows the picture.</summary>
    public SceneObject elementTransform = null!;

    public SceneObject gameOverTransform = null!;
    public SceneObject continueButton = null!;
    public Image wonImage = null!;

    /// <summary>Lost to the second seat, won, and lost to a team or to the third seat.</summary>
    public Sprite[] gameOverImages = [];

    /// <summary>The result in words, under the picture and over the score card.</summary>
    public Label[] verdictLabels = [];

    /// <summary>What only a winner sees.</summary>
    public SceneObject[] celebrations = [];

    /// <summary>Takes the place of the coins when there are none.</summary>
    public Label consolationLabel = null!;

    public Label xpLabel = null!;
    public Label doubleXpLabel = null!;
    public SceneObject? chipsEarnedTransform;
    public Label chipsEarnedLabel = null!;
    public Image rewardIcon = null!;
    public Label rewardCaption = null!;
    public SceneObject videoButton = null!;

    private Button mVideoButton = null!;
    private Button? backButton;
    private bool isTutorial;

    static GameOverScene() => ProcessState.OnReset(() => ChipsIcon = null);

    /// <summary>The picture of chips, for the result of a chips game. The chips' art lives with the classic menus, which set it.</summary>
    public static Sprite? ChipsIcon { get; set; }

    public static int GetGameOverCount() => Settings.GetInt(GameOverCountKey);

    public static void UpdateGameOverCount(int count) => Settings.SetInt(GameOverCountKey, count);

    public override void LoadGameProgress(RummyBoard board)
    {
        base.LoadGameProgress(board);
        isTutorial = board.Config.Type == GameType.Tutorial;
        videoButton.Active = AdsSuperManager.I.VideoAdIsLoadOk() && !board.ScoreCard.IsForfeit;
        xpLabel.Text = "";
        UpdateGameOverCount(GetGameOverCount() + 1);
        SecureRewards(board);
        ShowResult(board);
    }

    /// <summary>Starts the next game at the same table.</summary>
    public override void ContinueTapped()
    {
        m_continueButton.Interactable = false;
        backButton?.Interactable = false;
        RummyCF.CheckPlayInnerAd(ReopenTable);
    }

    public void OnClickBackLobby()
    {
        if (isTutorial || GameAccessLayer.GetCurrentGame() == GameType.Tutorial)
            GameAccessLayer.LeaveTutorial();

        DismissAnimationDone();
    }

    protected override void OnCreate()
    {
        elementTransform.Active = gameOverTransform.Active = continueButton.Active = false;
        chipsEarnedTransform?.Active = false;
        m_continueButton = continueButton.Require<Button>();
        mVideoButton = videoButton.Require<Button>();
    }

    protected override void OnStart()
    {
        base.OnStart();
        TopBarCtrl.I?.InitShowToBack(OnClickBackLobby);
        if (TopBarCtrl.I is { } bar)
            TableHome.ShowAsFrontEnd(bar);
        backButton = TopBarCtrl.I?.BackButton;
        backButton?.Interactable = false;
        mVideoButton.Clicked += VideoButtonTapped;
        Tween.Delay(this, PictureSeconds).Then(() => (elementTransform.Active, wonImage.SceneObject.Active) = (true, false));
    }

    private void ShowResult(RummyBoard board)
    {
        var hasWon = board.Winner == board.Config.PlayerId;
        TableSound.GameOver(hasWon);
        var lostToOthers = board.Config.Variant.HasTeams() || board.Winner == PlayerId.Three;
        wonImage.Sprite = gameOverImages[hasWon ? WonPicture : lostToOthers ? OtherLostPicture : LostPicture];
        wonImage.TakeSpriteSize();

        var verdict = hasWon ? "YOU WIN!" : board.ScoreCard.IsForfeit ? "GAME FORFEITED" : "YOU LOST";
        foreach (var label in verdictLabels)
            (label.Text, label.Color) = (verdict, hasWon ? Palette.GoldLight : Palette.Cream);
        foreach (var celebration in celebrations)
            celebration.Active = hasWon;
        consolationLabel.Text = hasWon ? ""
            : chipsStake > 0 ? $"Your stake of {chipsStake.ToMoneyStr()} chips is lost."
            : $"No coins this time.\nA win pays {PayoutFactor} × your bet.";
        gameOverTransform.Active = true;
    }

    private void ReopenTable()
    {
        // The player may have gone home while the advertisement was loading.
        if (!IsAlive)
            return;

        SceneObject.Destroy();
        StorageManager.ClearSavedGame();
        LoadUICtrl.ShowLoading(
            LoadingSeconds,
            waitThing: () => true,
            loadingFinish: () => UIManager.I.Close(UITypeDefine.LoadingUI),
            loadingOpen: _ => UIManager.I.Close(RummyUI.NowGameMain));
        SchudleManger.I.Schudle(() => UIManager.I.OpenUI(RummyUI.NowGameMain), ReopenDelay);
    }
}
