namespace RummyGame.Corvane;

/// <summary>The panel of one seat. A layout leaves out the labels that it must not or need not show.</summary>
public sealed class PlayerInfo : Component
{
    public Image? headImage;
    public Label? playerName;
    public Label? scoreLabel;
    public Label? winScoreLabel;
    public Label? meldLabel;
    public Label? deadwoodLabel;
    public Label? cardCountLabel;

    /// <summary>With <see cref="timerLabel"/> the user's countdown; without it the sign of waiting for this seat.</summary>
    public SceneObject? timerIndicator;

    public Label? timerLabel;
    public Animator? turnHighlight;

    public void LoadPlayer(Player player) => playerName?.Text = player.Name;

    /// <param name="score">The total that wins the game; 0 when one hand decides it.</param>
    public void UpdateWinScore(int score) => winScoreLabel?.Text = score <= 0 ? "SCORE" : $"/{score}";

    public void UpdateScore(int score) => scoreLabel?.Text = $"{score}";

    public void SetMeld(int meld) => meldLabel?.Text = $"{meld}";

    public void SetDeadwood(int deadwood) => deadwoodLabel?.Text = deadwood == 0 ? "0" : $"-{deadwood}";

    public void SetCardCount(int count) => cardCountLabel?.Text = $"{count}";

    public void ShowTurn(bool hasTurn) => turnHighlight.Mark(hasTurn);

    public void UpdateWaitingIndicator(bool active)
    {
        if (timerLabel is null)
            timerIndicator?.Active = active;
    }

    public void UpdateTimer(int timeLeft, bool active)
    {
        if (timerIndicator is not null && timerLabel is not null)
            (timerIndicator.Active, timerLabel.Text) = (active, $"{timeLeft}");
    }

    protected override void OnCreate() => timerIndicator?.Active = false;
}
