using System.Globalization;

namespace RummyGame.Classic;

/// <summary>
/// The offer of one unlock for coins: a variant, Expert or the Halloween theme. Short of coins, it opens the coin store over
/// itself. Its opener destroys it on <see cref="AlertDone"/>.
/// </summary>
public sealed class StoreDialog : ClassicStoreDialog
{
    public const string SourcePrefix = "StoreDialog-";

    public PlayerInfoNode? playerInfo;
    public Template storePrefab = null!;
    public UnlockType type;
    public Label costLabel = null!;

    /// <summary>Off while the coins do not cover the unlock: the coin store is then one tap away on its own button.</summary>
    public Button? buyButton;

    /// <summary>What is offered, by <see cref="UnlockType"/>; only the entry of <see cref="type"/> shows.</summary>
    public SceneObject?[] itemInfo = [];

    public string source = "StoreDialog";

    public event Action? AlertDone;

    /// <summary>Buys the unlock and closes, or opens the coin store when the coins do not cover it.</summary>
    public void BuyNowTapped()
    {
        if (IsClosing)
            return;

        Click();

        // What is owned already is not charged again.
        if (CurrencyManager.IsPurchaseUnlocked(type))
        {
            StartClose();
            return;
        }

        if (!CurrencyManager.UnlockPurchase(type, true))
        {
            DisplayStore();
            return;
        }

        if (type == UnlockType.HalloweenTheme)
            SettingsAccessLayer.UpdateTheme(ThemeType.Halloween);
        StartClose();
    }

    public void StoreButtonTapped()
    {
        if (IsClosing)
            return;

        Click();
        DisplayStore();
    }

    public void BackButtonTapped()
    {
        if (IsClosing)
            return;

        Click();
        StartClose();
    }

    public void DisplayStore() => DisplayStore(this, storePrefab, source);

    protected override void OnStart()
    {
        costLabel.Text = CurrencyManager.CostForPurchase(type).ToString(CultureInfo.InvariantCulture);
        source = SourcePrefix + type;
        for (var index = 0; index < itemInfo.Length; index++)
            itemInfo[index]?.Active = index == (int)type;
        playerInfo?.PlayerInfoStoreSelected += OnPlayerInfoStoreSelected;
        UpdateBuyButton();
        NotificationManager.AddObserver(CurrencyManager.BalanceUpdatedNotification, UpdateBuyButton);
    }

    protected override void OnDestroy()
    {
        playerInfo?.PlayerInfoStoreSelected -= OnPlayerInfoStoreSelected;
        NotificationManager.RemoveObserver(this);
    }

    protected override void RaiseDone() => AlertDone?.Invoke();

    private void UpdateBuyButton(Notification? notification = null) =>
        buyButton?.Interactable = CurrencyManager.IsPurchaseUnlocked(type) || CurrencyManager.HasSufficientFunds(CurrencyManager.CostForPurchase(type));

    private void OnPlayerInfoStoreSelected()
    {
        if (!IsClosing)
            DisplayStore();
    }
}
