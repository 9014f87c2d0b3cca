using System.Collections;

namespace RummyGame.Corvane;

// The joker power-up, the dealer's choice of joker rule, and the explanations that are shown once.
public sealed partial class GameSceneScript
{
    public const string PersianIntroFlag = "GameScene.PersianIntroDisplayed";
    public const string DealerGambitIntroFlag = "GameScene.DealerGambitIntroDisplayed";

    public Button jokerButton = null!;
    public SceneObject jokerConfirmation = null!;

    public Template jokerSelectionPrefab = null!;

    /// <summary>The lesson that gives the first joker.</summary>
    public Template jokerIntroPrefab = null!;

    /// <summary>The note on jokers at the start of a chips game.</summary>
    public Template jokerDialogPrefab = null!;

    /// <summary>The rules of this table's mode, where they need explaining.</summary>
    public Template persianIntoPrefab = null!;

    internal Button jokerConfirmationButton = null!;
    internal Button jokerCancelButton = null!;

    /// <summary>The game waits for an intro to close.</summary>
    private bool introDisplayed;

    private static bool IsJokerTutorialDue => !IsChipsGame && CurrencyManager.ShouldPresentJokerTutorial();

    /// <summary>The turn allows the power-up. The button still waits while the user chooses what a joker stands for.</summary>
    private bool jokerOffered;

    private bool IsChoosing => gameView.mode is GameView.GameViewMode.Joker or GameView.GameViewMode.Layoff;

    private bool CanTakeJoker => gameView.touchEnabled && !IsChoosing && board.CanAddJoker(board.Config.PlayerId);

    public void JokerButtonTapped()
    {
        TableSound.Click();
        if (jokerConfirmation.Active)
            ShowJokerConfirmation(false);
        else if (CanTakeJoker && CurrencyManager.HasJokersAvailable())
            ShowJokerConfirmation(true);
        else if (CanTakeJoker)
            GameChargeUICtrl.Show(GameChargeUICtrl.PowerType);
    }

    public void CancelJokerTapped()
    {
        TableSound.Click();
        ShowJokerConfirmation(false);
    }

    public void ConfirmJokerTapped()
    {
        ShowJokerConfirmation(false);
        if (!CanTakeJoker || !CurrencyManager.HasJokersAvailable())
            return;

        OfferJoker(false);
        CurrencyManager.SpendJokers(1);
        GiveJoker(board.Config.PlayerId);
    }

    /// <summary>Takes the place of a draw: the free joker's move brings the stage machine back.</summary>
    public void DisplayPowerupIntro()
    {
        var lesson = Open<PowerupIntroDialog>(jokerIntroPrefab);
        lesson.PowerupSelected += () =>
        {
            CurrencyManager.IsJokerUnlocked = true;
            GiveJoker(PlayerId.One);
        };
        lesson.AlertDone += Closing(lesson, () => jokerButton.SceneObject.Active = true);
    }

    /// <param name="then">What follows once the intro has closed.</param>
    public void DisplayJokerIntro(Action? then = null)
    {
        var alert = Open<JokerIntroAlert>(jokerDialogPrefab);
        alert.AlertDone += Closing(alert, () =>
        {
            CurrencyManager.IsJokerUnlocked = jokerButton.SceneObject.Active = true;
            then?.Invoke();
        });
    }

    public IEnumerator DisplayPersianIntro() => DisplayIntroOnce(PersianIntroFlag);

    public IEnumerator DisplayDealerGambitIntro() => DisplayIntroOnce(DealerGambitIntroFlag);

    private IEnumerator DisplayIntroOnce(string flag)
    {
        yield return Wait.NextFrame;
        if (StorageManager.LocalFlag(flag))
            yield break;

        introDisplayed = true;
        StorageManager.SetLocalFlag(flag, true);
        var intro = Open<PersianIntroAlert>(persianIntoPrefab);
        intro.AlertDone += Closing(intro, () =>
        {
            if (introDisplayed)
                ApplyCurrentStage();
            introDisplayed = false;
        });
    }

    private void AskForJokerType()
    {
        var dialog = Open<JokerSelectionDialog>(jokerSelectionPrefab);
        if (IsChipsGame)
            dialog.StartMoveTimer();
        dialog.JokerSelectionDone += type => Close(dialog, () => MakeMove(this, new DealerJokerMove(board.CurrentPlayer, type)));
    }

    // The deck's own jokers have the lower numbers.
    private void GiveJoker(PlayerId seat) => Apply(new PowerupMove(seat, PowerupType.Joker)
    {
        Card = new PlayingCard(board.Config.Variant == GameMode.Persian ? 4 : 2, CardSuit.Jokers),
    });

    private void OfferJoker(bool offered) => jokerButton.Interactable = jokerOffered = offered;

    // A choice of what a joker stands for, or of where a card goes, is the user's to finish first.
    private void KeepJokerForAfterChoice()
    {
        jokerButton.Interactable = jokerOffered && !IsChoosing;
        if (IsChoosing && jokerConfirmation.Active)
            ShowJokerConfirmation(false);
    }

    private void ShowJokerConfirmation(bool show) => jokerConfirmation.Active = jokerCancelButton.SceneObject.Active = show;
}
