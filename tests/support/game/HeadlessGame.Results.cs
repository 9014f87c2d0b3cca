using Rummy500;
using RummyGame.Corvane;

namespace Corvane.Testing;

// The end of a hand and of a game.
public sealed partial class HeadlessGame
{
    /// <summary>Restarts into a game whose hand has just ended, after earlier hands with these results per side.</summary>
    /// <param name="start">The totals that the game started from, as the tutorial's set-up gives them; 0 when none.</param>
    public void EndHandAfter(
        GameMode mode, int[][] earlierHands, int bet = 100, Difficulty difficulty = Difficulty.Easy, int[]? start = null)
    {
        StorageManager.SetLocalFlag(GameSceneScript.PersianIntroFlag, true);
        var board = new TablePosition(Hand: "", Pile: "4C,9D", GameStage.HandOver, mode).ToBoard();
        (board.BetCount, board.Config.Difficulty) = (bet, difficulty);
        if (start is not null)
            board.ScoreCard.StartFrom(start);
        foreach (var points in earlierHands)
            board.ScoreCard.RecordHandScore(new HandScore(points.Length) { MeldPoints = points });

        // The hand that ends is worth 40 to every side, so the earlier ones decide.
        Array.Fill(board.HandPoints, 0);
        Array.Fill(board.MeldPoints, 40, 0, mode.SideCount());
        board.SaveGame();
        Restart();
        ResumeSavedGame();
    }

    /// <summary>From the table through the rest of the game, its result and any level-up, back to the map.</summary>
    public void FinishGameAndGoHome()
    {
        const string PlayAgain = "imgFader/btnContinue", Collect = "PlayerLevelUpUI/Content/Ok";
        PlayToTheEnd();
        RunUntil(() => CanClick(PlayAgain) || CanClick(Collect));
        if (CanClick(Collect))
            Click(Collect);

        RunUntil(() => CanClick(PlayAgain));
        Click("GameOver/TopBar/Home");
        ReachLevelMap();

        bool CanClick(string button) => TryFind(button) is { } found && CanReach(found);
    }
}
