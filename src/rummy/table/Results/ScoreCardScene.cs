/*
 * Fills a grid of labels with the scores of a rummy game and waits for the player to go on.
 * ScoreCardTemplate.Sheet assigns the label arrays, which has to happen before LoadGameProgress
 * writes to them. That method clears the grid, then fills it from Rows. A tap, or the time limit
 * of a chips game, leads through ContinueTapped to PopOut; DismissAnimationDone raises DialogDone,
 * on which the table moves to its next stage.
 */
namespace RummyGame.Corvane;

/// <summary>The results of the latest hands and the totals, shown between two hands.</summary>
public class ScoreCardScene : TableDialog
{
    private const string Bonus = "bonus";

    /// <summary>The row of a game that starts from totals other than 0, so that every column adds up to its total.</summary>
    private const string Start = "Start";

    /// <summary>One per seat.</summary>
    public Label[] nameLabels = [];

    /// <summary>The first column. Its length is the number of rows.</summary>
    public Label[] roundLabels = [];

    public Label[] playerLabels = [];
    public Label[] opponentLabels = [];

    /// <summary>The third seat's column, at a table of three.</summary>
    public Label[] greenLabels = [];

    public Label[] totalLabels = [];

    /// <summary>Says what it takes to win.</summary>
    public Label? goalLabel;

    /// <summary>
    /// LoadGameProgress reads this to decide on the time limit, so set it before that call.
    /// </summary>
    public bool isGameOver;

    protected Button m_continueButton = null!;

    private bool moveTimeActive;
    private float moveTimeLeft;

    public event Action? DialogDone;

    /// <summary>
    /// A side's number in a Row is its index here, so the order of the columns matters.
    /// </summary>
    private Label[][] SideColumns => [playerLabels, opponentLabels, greenLabels];

    public virtual void LoadGameProgress(RummyBoard board)
    {
        Clear();
        foreach (var (label, player) in nameLabels.Zip(board.Players))
            label.Text = player.Name;
        foreach (var (label, total) in totalLabels.Zip(board.PlayerScores))
            label.Text = $"{total}";
        goalLabel?.Text = Goal(board);

        // TakeLast comes before Index, so numbering restarts at the top label: with six labels and
        // eight rows, the first two rows are dropped and the third lands at index 0.
        foreach (var (index, row) in Rows(board).TakeLast(roundLabels.Length).Index())
        {
            roundLabels[index].Text = row.Name;
            foreach (var (side, points) in row.Points)
                SideColumns[side][index].Text = $"{points}";
        }

        if (board.Config.Type == GameType.Single_Chips && !isGameOver)
            (moveTimeActive, moveTimeLeft) = (true, GameSceneScript.MoveSeconds);
    }

    public virtual void ContinueTapped()
    {
        TableSound.Click();
        // Stopping the countdown along with the button keeps a tap and a timeout from both asking
        // to close.
        m_continueButton.Interactable = moveTimeActive = false;
        RummyCF.CheckPlayInnerAd(PopOut);
    }

    public void DismissAnimationDone() => DialogDone?.Invoke();

    public void Clear()
    {
        foreach (var label in SideColumns.SelectMany(column => column).Concat(roundLabels))
            label.Text = "";
        foreach (var label in totalLabels)
            label.Text = "0";
    }

    protected override void OnCreate() => m_continueButton = SceneObject.Child<Button>("imgFader/btnContinue");

    protected override void OnStart() => m_continueButton.Clicked += ContinueTapped;

    protected override void OnStep()
    {
        if (moveTimeActive && (moveTimeLeft -= Clock.StepTime) <= 0)
            ContinueTapped();
    }

    private static string Goal(RummyBoard board) => board.Config.Variant switch
    {
        GameMode.Persian => "The higher total after two hands wins",
        GameMode.Speed => "The first hand to end with a total above 0 decides",
        _ => $"The first to {board.ScoreCard.WinScore} points wins",
    };

    private static IEnumerable<Row> Rows(RummyBoard board)
    {
        if (board.ScoreCard.StartScores is { } start && start.Any(points => points != 0))
            yield return new(Start, [.. start.Index()]);

        foreach (var (index, hand) in board.ScoreCard.HandScores.Index())
        {
            // Points still held count against those melded: 45 melded and 20 held give 25, while
            // 10 and 25 give -15.
            yield return new($"{index + 1}", [.. hand.MeldPoints.Zip(hand.HandPoints, (melded, held) => melded - held).Index()]);
            // FindIndex gives -1 when no side has a bonus, and no row follows. Otherwise the first
            // side above 0 gets one, and the other columns stay blank.
            if (Array.FindIndex(hand.BonusPoints, points => points > 0) is >= 0 and var side)
                yield return new(Bonus, [(side, hand.BonusPoints[side])]);
        }

        // The winner of a forfeited game gets no bonus.
        if (board is { Config.Variant: GameMode.Persian, Stage: GameStage.GameOver, ScoreCard.IsForfeit: false })
        {
            // Without points the line stays blank, yet it still takes up one of the labels.
            yield return new("", []);
            yield return new(Bonus, [((int)board.Winner, RummyBoard.PersianWinnerBonus)]);
        }
    }

    private sealed record Row(string Name, (int Side, int Value)[] Points);
}
