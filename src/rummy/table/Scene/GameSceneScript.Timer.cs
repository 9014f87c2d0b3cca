namespace RummyGame.Corvane;

// The time limit on each of the user's moves in a chips game.
public sealed partial class GameSceneScript
{
    /// <summary>Also the limit of the dialogs that wait for a decision.</summary>
    public const float MoveSeconds = 30;

    private bool moveTimeActive;
    private float moveTimeLeft;

    /// <summary>Moves for the user: a draw from the deck or a random discard, and otherwise what the computer would do.</summary>
    public void ApplyAutoMove()
    {
        if (board is null)
        {
            ConnectionLost();
            return;
        }

        DropPendingOffers();
        gameView.EndInput();
        switch (board.Stage)
        {
            case GameStage.Draw when board.GetPossibleDrawMoves().Find(draw => draw.DrawType == DrawType.Deck) is { } fromDeck:
                MakeMove(this, fromDeck);
                break;
            case GameStage.Draw:
                PlayComputerDraw();
                break;
            case GameStage.Meld:
                MakeMove(this, new DiscardMove(board.CurrentPlayer, RandomDiscard()));
                break;
            case GameStage.MeldDiscard:
                PlayComputerMeld();
                break;
        }
    }

    protected override void OnStep()
    {
        if (!moveTimeActive || moveTimeLeft <= 0)
            return;

        // Time may run out while a joker or an undo is being shown. A fresh turn follows either, with a fresh limit.
        moveTimeLeft -= Clock.StepTime;
        if (moveTimeLeft <= 0 && gameView.touchEnabled)
            ApplyAutoMove();
    }

    private void ShowMoveTime()
    {
        if (!moveTimeActive)
            return;

        gameView.UpdateMoveTimer(moveTimeLeft, active: moveTimeLeft >= 0);
        moveTimeActive = moveTimeLeft > 0;
    }

    /// <summary>Any card that may be discarded but the last of the hand, unless there is no other.</summary>
    private PlayingCard RandomDiscard()
    {
        var hand = board.CurrentHand;
        var choices = hand.SkipLast(1).Where(board.CanDiscard).DefaultIfEmpty(hand[^1]).ToList();
        return choices[Chance.Range(0, choices.Count)];
    }
}
