using System.Collections;

namespace RummyGame.Classic;

/// <summary>
/// A store that sells through the purchase flow and shows its progress in a message alert. The alert's button closes the
/// alert, and the whole store once a purchase has succeeded.
/// </summary>
public abstract class StoreAlertDialog : ClassicStoreDialog
{
    public const string ErrorPrefix = "Error: ";
    public const string PurchaseTrigger = "Purchase";

    /// <summary>The strip of cards; absent in a store that has none.</summary>
    public SceneObject? contentTransform;
    public ScrollView? scrollRect;
    public Label errorLabel = null!;

    /// <summary>The text of a success.</summary>
    public Label coinsLabel = null!;
    public SceneObject messageAlert = null!;
    public SceneObject progressLayer = null!;
    public SceneObject successLayer = null!;
    public SceneObject failedLayer = null!;

    public bool succeeded;

    public StoreAlertState AlertState { get; private set; }

    public void ShowAlert(StoreAlertState state)
    {
        AlertState = state;
        messageAlert.Active = state != StoreAlertState.Closed;
        progressLayer.Active = state == StoreAlertState.InProgress;
        successLayer.Active = state == StoreAlertState.Succeeded;
        failedLayer.Active = state == StoreAlertState.Failed;
    }

    /// <summary>Bound to the buttons of the alert.</summary>
    public void AlertDoneTapped()
    {
        if (IsClosing || AlertState is StoreAlertState.Closed or StoreAlertState.InProgress)
            return;

        Click();
        ShowAlert(StoreAlertState.Closed);
        if (succeeded)
            StartClose();
    }

    /// <summary>Bound to the close button.</summary>
    public void CloseTapped()
    {
        if (IsClosing || AlertState != StoreAlertState.Closed)
            return;

        Click();
        StartClose();
    }

    /// <summary>Every button of the strip; nothing without one.</summary>
    public void UpdateButtons(bool interactable)
    {
        if (contentTransform is null)
            return;

        foreach (var button in contentTransform.GetAllInChildren<Button>(includeInactive: true))
            button.Interactable = interactable;
    }

    /// <summary>Whether a card's tap may start a purchase now.</summary>
    protected bool CanStartPurchase => !IsClosing && AlertState == StoreAlertState.Closed;

    /// <summary>Turns the strip off and shows the alert in progress, for a purchase that starts next frame.</summary>
    protected void BeginPurchase(IEnumerator steps)
    {
        Click();
        UpdateButtons(false);
        ShowAlert(StoreAlertState.InProgress);
        StartRoutine(steps);
    }

    /// <summary>The handler of a purchase: a success, a failure with its text, or a silent return to browsing.</summary>
    protected Action<bool, string?> Answer(Action purchaseSucceeded) => (purchased, error) =>
    {
        if (!IsAlive)
            return;

        if (purchased)
        {
            purchaseSucceeded();
        }
        else if (!string.IsNullOrEmpty(error) && error != LumoInAppPurchManager.Cancelled)
        {
            errorLabel.Text = ErrorPrefix + Explain(error);
            ShowAlert(StoreAlertState.Failed);
        }
        else
        {
            ShowAlert(StoreAlertState.Closed);
        }

        UpdateButtons(true);
    };

    /// <summary>What a purchase's answer means to the player; the answer itself is a code for the callers.</summary>
    public static string Explain(string error) => error switch
    {
        PurchaseManager.StoreUnavailable => "Purchases are not available in this edition.",
        PurchaseManager.InvalidIdentifier => "This item is not on sale.",
        LumoInAppPurchManager.Cancelled => "Nothing was bought.",
        _ => "The store did not complete the purchase.",
    };

    /// <summary>Back to browsing with nothing bought.</summary>
    protected void AbandonPurchase()
    {
        ShowAlert(StoreAlertState.Closed);
        UpdateButtons(true);
    }
}
