using System.Collections;

namespace RummyGame.Corvane;

// The view as the host of the guides: when each is asked for, and what it does for them.
public partial class GameView : ITouristGuide
{
    private const string GuideKey = "guide";
    private const string GuideMeldKey = "selectMeld";

    internal bool IsGuideRunning => RunningGuide != GuideIndex.None;

    private int RunningGuide
    {
        get => SceneObject.GetData(this, GuideKey, GuideIndex.None);
        set => SceneObject.AddData(this, GuideKey, value);
    }

    /// <summary>A guide that waits for the dialogs over the table to close. A newer request takes its place.</summary>
    private Routine? pendingGuide;

    private List<CardController> AllCards => SceneObject.GetAllInChildren<CardController>(includeInactive: true);

    public virtual void StartGuide(int index, TouristGuideUICtrl ui)
    {
        RunningGuide = index;
        if (index == GuideIndex.Discard)
        {
            LockAllBut(Hand.cards.FindAll(CanDiscard));
        }
        else if (index == GuideIndex.Meld && SceneObject.GetData<RummyMeld>(this, GuideMeldKey) is { } meld)
        {
            var cards = Hand.cards.FindAll(card => meld.FindCard(card.Card) is not null);
            LockAllBut(cards);
            RummyCreateMeldsGuide.I?.CrateArrow(cards, this);
        }
    }

    public virtual void EndGuide(int index, TouristGuideUICtrl ui)
    {
        RunningGuide = GuideIndex.None;
        AllCards.ForEach(card => card.userCanSelect = true);
        if (index == GuideIndex.Discard)
            DiscardButtonTapped();
        else if (index == GuideIndex.Meld)
            CommitButtonTapped();
    }

    private static bool IsUnfinished(int guide) =>
        TouristGuideManager.GetTouristGuideState(guide) == TouristGuideCode.UnFinishTorist;

    // A guide passes on every tap, also one on the discard pile or on the dealer's joker.
    private void LockAllBut(List<CardController> free) => AllCards.ForEach(card => card.userCanSelect = free.Contains(card));

    private void AskForGuide(int guide)
    {
        pendingGuide?.Stop();
        if (IsUnfinished(guide))
            pendingGuide = StartRoutine(OpenGuideWhenClear(guide));
    }

    // A guide dims everything below it and takes every tap, so a dialog that is open, such as the settings, goes first.
    private IEnumerator OpenGuideWhenClear(int guide)
    {
        while (Scene.FindAll<DialogBinding>().Exists(dialog => dialog.SceneObject.GetUIIsOpen()))
            yield return Wait.NextFrame;

        if (IsUnfinished(guide))
            TouristGuideManager.ToristGuide(guide, this);
    }

    private void FollowWithGuides()
    {
        SchudleManger.I.NextFrame(CheckMeldingGuides);
        RummyCreateMeldsGuide.I?.UpdateSoon(this);
        RummyDisCardGuide.I?.UpdateSoon(this);
    }

    // Both guides walk the user through picking cards from the hand, so they begin only while none has been picked.
    private void CheckMeldingGuides()
    {
        var isBusy = RunningGuide != GuideIndex.None || RummyCreateMeldsGuide.I is not null || RummyDisCardGuide.I is not null;
        if (!IsAlive || isBusy || !touchEnabled || mode != GameViewMode.Meld || !meldFan.cards.TrueForAll(IsPickedCard))
            return;

        if (IsUnfinished(GuideIndex.Meld) && BestMeldInHand() is { } meld)
        {
            SceneObject.AddData(this, GuideMeldKey, meld);
            AskForGuide(GuideIndex.Meld);
        }
        else if (board.Stage == GameStage.Meld)
        {
            AskForGuide(GuideIndex.Discard);
        }
    }

    private RummyMeld? BestMeldInHand() => board.CurrentHand.ComputePossibleMelds(board)
        .Where(meld => meld.All(board.CurrentHand.ContainsCard) && (board.MeldCard is null || meld.ContainsCard(board.MeldCard)))
        .MaxBy(meld => meld.ComputeTotalMeldValue());
}
