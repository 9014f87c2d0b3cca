/*
 * Opens stores, alerts and offers over the menu and takes them away again. Each display method
 * gets its copy from OpenDialog, which records it in the shared dialogs list, and ties the
 * dialog's closing events to CloseDialog. CloseDialog removes it from that list, destroys it and
 * then runs an optional next step, which is how an alert leads on to a page or a game. The two
 * routines wait briefly before they open anything.
 */
using System.Collections;

namespace RummyGame.Classic;

// The dialogs that the menu opens on itself. Each is a copy of its template, destroyed when it has answered or is done.
public sealed partial class MainMenuScript
{
    private void BindHeaders()
    {
        playerInfo.PlayerInfoSelected += DisplayStatistics;
        playerCoins.PlayerInfoStoreSelected += DisplayStore;
        playerChips.PlayerInfoChipsStoreSelected += DisplayChipStore;
        playerJokers?.PlayerInfoJokersStoreSelected += DisplayPowerupStore;
    }

    /// <summary>
    /// Asks what to do when a coin game is started over one still underway. The answers lead to the
    /// variant page, a new game or the saved one.
    /// </summary>
    private void DisplayGameInProgress()
    {
        var alert = OpenDialog<GameInProgressAlert>(gameInProgressPrefab);
        alert.CancelGame += () => CloseDialog(alert, () => GameTypeSelected(GameType.Single_Coins));
        // The variant is the one GameDifficultySelected stored as current, read only when the
        // player answers.
        alert.NewGame += () => CloseDialog(alert, () => LoadGameScene(GameAccessLayer.GetCurrentGameMode(), false));
        alert.ResumeGame += () => CloseDialog(alert, ResumeSavedGame);
    }

    private void DisplayStatistics()
    {
        if (statisticsPrefab is null)
            return;

        var statistics = OpenDialog<StatisticsDialog>(statisticsPrefab);
        statistics.DialogDone += () => CloseDialog(statistics);
    }

    private void DisplayStore()
    {
        if (coinsStorePrefab is null)
            return;

        var store = OpenDialog<CurrencyStoreDialog>(coinsStorePrefab);
        store.DialogDone += () => CloseDialog(store);
    }

    private void DisplayChipStore()
    {
        if (chipStorePrefab is null)
            return;

        var store = OpenDialog<ChipsStoreDialog>(chipStorePrefab);
        store.DialogDone += () => CloseDialog(store);
    }

    private void DisplayPowerupStore()
    {
        if (powerupStorePrefab is null)
            return;

        var store = OpenDialog<PowerupStoreDialog>(powerupStorePrefab);
        store.AlertDone += () => CloseDialog(store);
    }

    private void DisplayStoreForPurchase(UnlockType type)
    {
        if (unlockStorePrefab is null)
            return;

        var store = OpenDialog<StoreDialog>(unlockStorePrefab);
        // The type is set once the copy exists, so code of the dialog that runs during Instantiate
        // does not see it yet.
        store.type = type;
        store.AlertDone += () => CloseDialog(store);
    }

    private IEnumerator DisplaySpecialOffer()
    {
        // Lets the caller finish its own work before the offer is put on the menu.
        yield return Wait.NextFrame;
        if (specialOfferPrefab is null)
            yield break;

        var offer = OpenDialog<CurrencyStoreDialog>(specialOfferPrefab);
        offer.source = SpecialOfferSource;
        offer.DialogDone += () => CloseDialog(offer);
    }

    private IEnumerator DisplayDailyBonus()
    {
        yield return Wait.Seconds(DailyBonusDelay);
        if (dailyBonusPrefab is null)
        {
            // Without a template there is no alert to close, yet a first visit still has to move
            // on to its next step.
            DailyBonusDone();
            yield break;
        }

        var bonus = OpenDialog<DailyBonusAlert>(dailyBonusPrefab);
        bonus.AlertDone += () => CloseDialog(bonus, DailyBonusDone);
    }

    // After the first visit's free spin, the bet step of that visit follows.
    private void DailyBonusDone()
    {
        // Only the slot tutorial sets this flag, so a daily bonus taken later closes without
        // changing the page.
        if (!isFirstTime)
            return;

        isFirstTime = false;
        GameTypeSelected(GameType.Single_Chips);
    }

    private T OpenDialog<T>(Template template) where T : Component
    {
        var dialog = template.Instantiate(SceneObject);
        dialogs.Add(dialog);
        return dialog.Require<T>();
    }

    /// <summary>Destroys the dialog and goes on, once.</summary>
    private void CloseDialog(Component dialog, Action? next = null)
    {
        // Remove succeeds only once per dialog, so a second answer from the same dialog neither
        // destroys it again nor repeats the next step.
        if (!dialogs.Remove(dialog.SceneObject))
            return;

        // The dialog is gone before the next step runs, so that step can open a page or another
        // dialog with the list already up to date.
        dialog.SceneObject.Destroy();
        next?.Invoke();
    }
}
