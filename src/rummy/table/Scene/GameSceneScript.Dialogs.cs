namespace RummyGame.Corvane;

// The dialogs that end a hand and a game. Each is a child of the table, destroyed when it reports that it is done.
public sealed partial class GameSceneScript
{
    /// <summary>Above the table and the badge of its bet.</summary>
    private const int DialogOrder = 2;

    public Template roundOverPrefab = null!;
    public Template handOverPrefab = null!;
    public Template gameOverPrefab = null!;
    public Template discardInspectPrefab = null!;

    /// <summary>The banner for <see cref="PresentChallenge"/> to show, where a host supplies one.</summary>
    public Template? challengePrefab;

    private readonly List<Component> openDialogs = [];

    /// <summary>Shows the active daily challenge over the table, at each deal. Set by the module that keeps the challenges.</summary>
    public static Action<GameSceneScript>? PresentChallenge { get; set; }

    public bool hasGameOver { get; private set; }

    public void ShowHandSummaryDialog()
    {
        var banner = Open<RoundOverNotification>(roundOverPrefab);
        banner.NotificationDone += Closing(banner, ShowScoreCard);
    }

    public void ShowGameOverDialog()
    {
        if (hasGameOver)
            return;

        // After a forfeit, a turn, a dialog or the bet may still be under way.
        (hasGameOver, moveTimeActive) = (true, false);
        DropPendingOffers();
        gameView.EndInput();
        gameView.ClearAllHighlights();
        openDialogs.ForEach(dialog => dialog.SceneObject.Destroy());
        openDialogs.Clear();
        UIManager.I.CloseTempUI(RummyUI.BetSelectUI, BetSelectUICtrl.I?.SceneObject);

        var screen = Open<GameOverScene>(gameOverPrefab);
        screen.LoadGameProgress(board);
        screen.DialogDone += Closing(screen, ReturnToMain);
    }

    public void DiscardInspectButtonTapped() => ShowDiscardInspectDialog();

    public void ShowDiscardInspectDialog()
    {
        TableSound.Click();
        var alert = Open<DiscardInspectAlert>(discardInspectPrefab);
        alert.LoadCards(board.DiscardPile.Copy());
        alert.AlertDone += Closing(alert);
    }

    public void DisplayChallengeNotification() => PresentChallenge?.Invoke(this);

    private void EndHand()
    {
        board.EndHand();
        gameView.UpdateScores();
        if (board.Stage == GameStage.GameOver)
            ShowGameOverDialog();
        else
            ShowHandSummaryDialog();
    }

    private void ShowScoreCard()
    {
        var card = Open<ScoreCardScene>(handOverPrefab);
        card.LoadGameProgress(board);
        card.DialogDone += Closing(card, ApplyCurrentStage);
    }

    private T Open<T>(Template template) where T : Component
    {
        var order = new DrawOrder { Order = (SceneObject.Get<DrawOrder>()?.Order ?? 0) + DialogOrder };
        var dialog = template.Instantiate(SceneObject).With(order).Require<T>();
        openDialogs.Add(dialog);
        return dialog;
    }

    private Action Closing(Component dialog, Action? next = null) => () => Close(dialog, next);

    /// <summary>Destroys the dialog and goes on, once, and not at all if the end of the game has closed it.</summary>
    private void Close(Component dialog, Action? next)
    {
        if (!openDialogs.Remove(dialog))
            return;

        dialog.SceneObject.Destroy();
        next?.Invoke();
    }
}
