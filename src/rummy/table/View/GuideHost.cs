using System.Collections;

namespace RummyGame.Corvane;

/// <summary>
/// The view as the host of the guides: when each is asked for, and what the view does for one while it runs. The guides
/// follow the view through its events; the view reaches a guide only through the screen that it is handed.
/// </summary>
internal sealed class GuideHost(GameView view)
{
    private const string GuideKey = "guide";
    private const string GuideMeldKey = "selectMeld";

    /// <summary>A guide that waits for the dialogs over the table to close. A newer request takes its place.</summary>
    private Routine? pendingGuide;

    /// <summary>The guide running on the view, from its start to its end.</summary>
    public int Running
    {
        get => view.SceneObject.GetData(view, GuideKey, GuideIndex.None);
        private set => view.SceneObject.AddData(view, GuideKey, value);
    }

    private List<CardController> AllCards => view.SceneObject.GetAllInChildren<CardController>(includeInactive: true);

    private RummyBoard Board => view.board;

    public void Start(int index, TouristGuideUICtrl ui)
    {
        Running = index;
        if (index == GuideIndex.Discard)
        {
            LockAllBut(view.Hand.cards.FindAll(view.CanDiscard));
        }
        else if (index == GuideIndex.Meld && view.SceneObject.GetData<RummyMeld>(view, GuideMeldKey) is { } meld)
        {
            var cards = view.Hand.cards.FindAll(card => meld.FindCard(card.Card) is not null);
            LockAllBut(cards);
            ui.SceneObject.Get<RummyCreateMeldsGuide>()?.CrateArrow(cards, view);
        }
    }

    public void End(int index)
    {
        Running = GuideIndex.None;
        AllCards.ForEach(card => card.userCanSelect = true);
        if (index == GuideIndex.Discard)
            view.DiscardButtonTapped();
        else if (index == GuideIndex.Meld)
            view.CommitButtonTapped();
    }

    public void AskFor(int guide)
    {
        pendingGuide?.Stop();
        if (IsUnfinished(guide))
            pendingGuide = view.StartRoutine(OpenWhenClear(guide));
    }

    /// <summary>Looks on the next frame whether the meld being built calls for a guide.</summary>
    public void FollowMeld() => SchudleManger.I.NextFrame(CheckMeldingGuides);

    private static bool IsUnfinished(int guide) =>
        TouristGuideManager.GetTouristGuideState(guide) == TouristGuideCode.UnFinishTorist;

    // A guide passes on every tap, also one on the discard pile or on the dealer's joker.
    private void LockAllBut(List<CardController> free) => AllCards.ForEach(card => card.userCanSelect = free.Contains(card));

    // A guide dims everything below it and takes every tap, so a dialog that is open, such as the settings, goes first.
    private IEnumerator OpenWhenClear(int guide)
    {
        while (Scene.FindAll<DialogBinding>().Exists(dialog => dialog.SceneObject.GetUIIsOpen()))
            yield return Wait.NextFrame;

        if (IsUnfinished(guide))
            TouristGuideManager.ToristGuide(guide, view);
    }

    // Both guides walk the user through picking cards from the hand, so they begin only while none has been picked.
    private void CheckMeldingGuides()
    {
        var isBusy = Running != GuideIndex.None
            || TouristGuideManager.IsShown(GuideIndex.Meld)
            || TouristGuideManager.IsShown(GuideIndex.Discard);
        if (!view.IsAlive || isBusy || !view.touchEnabled || view.mode != GameView.GameViewMode.Meld
            || !view.meldFan.cards.TrueForAll(view.melding.IsPickedCard))
        {
            return;
        }

        if (IsUnfinished(GuideIndex.Meld) && BestMeldInHand() is { } meld)
        {
            view.SceneObject.AddData(view, GuideMeldKey, meld);
            AskFor(GuideIndex.Meld);
        }
        else if (Board.Stage == GameStage.Meld)
        {
            AskFor(GuideIndex.Discard);
        }
    }

    private RummyMeld? BestMeldInHand() => Board.CurrentHand.ComputePossibleMelds(Board)
        .Where(meld => meld.All(Board.CurrentHand.ContainsCard) && (Board.MeldCard is null || meld.ContainsCard(Board.MeldCard)))
        .MaxBy(meld => meld.ComputeTotalMeldValue());
}
