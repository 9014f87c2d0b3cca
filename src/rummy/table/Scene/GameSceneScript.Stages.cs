namespace RummyGame.Corvane;

// The stage machine. It has no state of its own: every entry reads the board.
public sealed partial class GameSceneScript
{
    /// <summary>The computer player at work on a hint. Any change of the board ends it.</summary>
    private Routine? hint;

    /// <summary>Starts what the board's stage needs. Call it when a move has been shown or a dialog has closed.</summary>
    public void ApplyCurrentStage()
    {
        // A chips game's stake is its chips, paid before the table opened; it asks for no coins. Before its deal, one after
        // the other: the jokers' intro while they are locked, then the word that leaving loses the game.
        if (IsChipsBoard && !hasGameOver)
        {
            if (!CurrencyManager.IsJokerUnlocked)
            {
                DisplayJokerIntro(then: ApplyCurrentStage);
                return;
            }

            if (!isToldOfForfeit)
            {
                TellOfForfeit();
                return;
            }
        }
        else if (board is { BetCount: 0, Stage: not GameStage.GameOver })
        {
            BetSelectUICtrl.SelectBet(SceneObject, PlaceBet);
            return;
        }
        else if (!hasGameOver)
        {
            BetSelectUICtrl.ShowBet(SceneObject, board.BetCount);
        }

        Util.Log($"ApplyCurrentStage :{board.Stage}");
        OfferJoker(false);

        switch (board.Stage)
        {
            case GameStage.Deal:
                DealCards();
                break;
            case GameStage.UpTurn:
                gameView.ApplyMove(board.DiscardUpturnCard());
                break;
            case GameStage.Draw when IsJokerTutorialDue:
                DisplayPowerupIntro();
                break;
            case GameStage.Draw:
                ApplyDrawStage();
                break;
            case GameStage.MeldDiscard or GameStage.Meld:
                ApplyMeldStage();
                break;
            case GameStage.HandOver:
                gameView.DisplayHandOver();
                break;
            case GameStage.GameOver:
                ShowGameOverDialog();
                break;
            case GameStage.DealerSelect:
                ApplyDealerSelectStage();
                break;
        }
    }

    public void MoveAnimationCompleted() => ApplyCurrentStage();

    public void MakeMove(object sender, Move move)
    {
        moveTimeActive = false;
        Apply(move);
    }

    /// <summary>Takes back a draw, unless it is too late for that.</summary>
    public void UndoMove(object sender, Move move)
    {
        if (move is not DrawMove draw || !board.UndoDrawMove(draw))
            return;

        DropPendingOffers();
        gameView.UndoMove(draw);
    }

    /// <summary>Shows the move that the computer would make in the user's place.</summary>
    public void HintButtonTapped()
    {
        if (!gameView.touchEnabled || hint is { IsDone: false })
            return;

        hint = StartRoutine(board.Stage == GameStage.Draw
            ? computerPlayer.ComputeDrawMove(board, gameView.DisplayDrawMoveHint)
            : computerPlayer.ComputeMeldMove(board, gameView.DisplayMeldMoveHint));
    }

    private void PlaceBet(int stake)
    {
        if (board.BetCount > 0 || board.Stage == GameStage.GameOver)
            return;

        board.BetCount = stake;
        board.SaveGame();
        ApplyCurrentStage();
        PDM.ChangeCoin(-stake, changeSrc: true);
    }

    /// <summary>Before the deal of a chips game: leaving it, however, loses it.</summary>
    private void TellOfForfeit()
    {
        var stake = CurrencyManager.ChipsBetForLevel(SettingsAccessLayer.GetOnlineBetLevel());
        TipUIManagerCtrl.I.ShowErrorTip(
            $"Your stake of {stake.ToMoneyStr()} chips is on the table. Leaving this game before it ends counts as a loss.",
            _ =>
            {
                isToldOfForfeit = true;
                if (IsAlive)
                    ApplyCurrentStage();
            },
            "CHIPS GAME",
            "DEAL");
    }

    private void DealCards()
    {
        Util.Log("DealCards");
        gameView.ApplyMove(IsJokerTutorialDue ? board.StartPowerupTutorialHand() : board.StartNewHand());
        DisplayChallengeNotification();
    }

    private void ApplyDrawStage() => BeginTurn(PlayComputerDraw, BeginUserTurn);

    private void ApplyMeldStage() => BeginTurn(PlayComputerMeld, BeginUserTurn);

    private void ApplyDealerSelectStage() => BeginTurn(PlayComputerJokerChoice, AskForJokerType);

    private void BeginTurn(Action ofComputer, Action ofUser)
    {
        if (board.CurrentPlayerType == PlayerType.Computer)
            ofComputer();
        else if (board.CurrentPlayerType == PlayerType.User)
            ofUser();
        else if (board.CurrentPlayerType == PlayerType.Remote)
            gameView.DisplayWaitingIndicator();
    }

    private void BeginUserTurn()
    {
        gameView.EnableMove();
        OfferJoker(board.CanAddJoker(board.CurrentPlayer));
        if (IsChipsGame)
            (moveTimeActive, moveTimeLeft) = (true, MoveSeconds);
    }

    private void PlayComputerDraw() => StartRoutine(computerPlayer.ComputeDrawMove(board, MakeComputerMove));

    private void PlayComputerMeld() => StartRoutine(computerPlayer.ComputeMeldMove(board, MakeComputerMove));

    private void PlayComputerJokerChoice() => StartRoutine(computerPlayer.ComputeDealerJokerMove(board, MakeComputerMove));

    private void MakeComputerMove(Move move) => MakeMove(computerPlayer, move);

    private void Apply(Move move)
    {
        // The board ignores a move that comes after a forfeit, so there is nothing to show.
        if (board.Stage == GameStage.GameOver)
            return;

        DropPendingOffers();
        board.ApplyMove(move);
        gameView.ApplyMove(move);
    }

    /// <summary>A hint or a joker that was asked for applies only to the board as it stood.</summary>
    private void DropPendingOffers()
    {
        hint?.Stop();
        ShowJokerConfirmation(false);
    }
}
