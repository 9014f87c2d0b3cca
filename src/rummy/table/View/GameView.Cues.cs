using System.Collections;

namespace RummyGame.Corvane;

// The highlights and the prompt; what lies behind them is in TableCues.
public partial class GameView
{
    /// <summary>The time that the hand's highlight leaves the cards to settle.</summary>
    internal const float SettleSeconds = 0.5f;

    public virtual void ClearAllHighlights() => cues.ClearAll();

    /// <summary>Hides the hand's highlight while the cards move, then fits it to them again.</summary>
    public IEnumerator ResizeHandHighlight(float delay, bool present) => cues.ResizeHandHighlight(delay, present);

    public IEnumerator PresentHandHighlight(float delay) => cues.PresentHandHighlight(delay);

    public void PresentDiscardHighlight() => cues.PresentDiscardHighlight();

    public void PresentDealerHighlight(bool present) => cues.PresentDealerHighlight(present);

    /// <summary>Marks the seat to move, and says what is expected of the user.</summary>
    public void UpdateCurrentPlayer() => cues.Update();
}
