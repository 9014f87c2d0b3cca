namespace RummyGame.Corvane;

// The view as the host of the guides; when each is asked for is in GuideHost.
public partial class GameView : ITouristGuide
{
    /// <summary>The buttons and the discard target have been brought up to date with the meld being built.</summary>
    public event Action? CurrentMeldUpdated;

    /// <summary>The user's hand has been put in the board's new order.</summary>
    public event Action? HandSorted;

    internal bool IsGuideRunning => guides.Running != GuideIndex.None;

    public virtual void StartGuide(int index, TouristGuideUICtrl ui) => guides.Start(index, ui);

    public virtual void EndGuide(int index, TouristGuideUICtrl ui) => guides.End(index);
}
