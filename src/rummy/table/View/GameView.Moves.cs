using System.Collections;

namespace RummyGame.Corvane;

// Showing the moves that the board has made; each kind's animation is in MoveAnimations.
public partial class GameView
{
    /// <summary>Shows the move and then raises <see cref="GameViewMoveCompleted"/>. One move at a time.</summary>
    public virtual void ApplyMove(Move move)
    {
        HideWaitingIndicators();
        UpdateMoveTimer(0, false);
        EndInput();
        Util.Log($"ApplyMove:{move.MoveType}");
        Play(animations.Of(move));
    }

    /// <summary>Shows that the board has taken a draw back.</summary>
    public virtual void UndoMove(Move move)
    {
        if (move is not DrawMove draw)
            return;

        EndInput();
        Play(animations.UndoDrawMove(draw));
    }

    private void Play(IEnumerator? animation)
    {
        if (animation is not null)
            StartRoutine(ThenSignal());

        IEnumerator ThenSignal()
        {
            yield return animation;
            UpdateDeadwood();
            SignalMoveCompleted();
        }
    }
}
