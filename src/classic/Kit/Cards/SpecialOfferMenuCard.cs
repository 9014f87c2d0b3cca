/*
 * Presents the current special offer on a card and counts down its remaining time. OnCreate finds
 * the quantity labels inside the reward elements, so they must be in place before OnStart writes
 * the offer's amounts and price into them. When there is no offer to show, OnStart chooses between
 * two alternative labels instead. OnFrame then refreshes the countdown for as long as the offer is
 * available.
 */
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>The running special offer: what it holds, its price and the time it has left.</summary>
public sealed class SpecialOfferMenuCard : MainMenuCard
{
    public const string QuantityPath = "imgLabel/txtQuantity";
    public const string PaidUserFlag = "PAID_USER";

    public Label? specialOfferExpiry;
    public Label? priceLabel;
    public SceneObject? powerupElement;
    public Label? powerupQuantityLabel;
    public SceneObject? coinElement;
    public Label? coinQuantityLabel;
    public SceneObject? chipElement;
    public Label? chipQuantityLabel;
    public SceneObject? bonusElement;
    public Label? bonusQuantityLabel;
    public SceneObject? specialOfferLabel;
    public SceneObject? noAdsLabel;
    public Button? BtnTapSurface;

    protected override Button? TapSurface => BtnTapSurface;

    protected override bool ScalesOnCreate => false;

    protected override void OnCreate()
    {
        powerupQuantityLabel = QuantityOf(powerupElement);
        coinQuantityLabel = QuantityOf(coinElement);
        chipQuantityLabel = QuantityOf(chipElement);
        bonusQuantityLabel = QuantityOf(bonusElement);
    }

    protected override void OnStart()
    {
        base.OnStart();
        // Both an offer and a price label are needed here; if either is missing, the card falls
        // through to the label choice below.
        if (CurrencyManager.GetCurrentSpecialOffer() is { } offer && priceLabel is not null)
        {
            ShowContents(offer);
            priceLabel.Text = $"all for {offer.Cost}";
            return;
        }

        // A user with the paid flag gets the special-offer label without a draw; for others a draw
        // below 50 picks it, and 50 or more picks the no-ads label.
        var offersOnly = StorageManager.LocalFlag(PaidUserFlag) || Chance.Range(0, 100) < 50;
        noAdsLabel?.Active = !offersOnly;
        specialOfferLabel?.Active = offersOnly;
    }

    protected override void OnFrame()
    {
        if (specialOfferExpiry is not null && CurrencyManager.IsSpecialOfferAvailable())
            specialOfferExpiry.Text = CurrencyManager.TimeLeftForSpecialOffer();
    }

    /// <summary>Coins and jokers are shown with thousands separators, like the pack cards; chips keep the template's text, and a mode only shows the bonus.</summary>
    private void ShowContents(InAppPurchase offer)
    {
        var bonus = false;
        foreach (var reward in offer.rewards)
        {
            var amount = reward.amount.ToString("N0", CultureInfo.InvariantCulture);
            switch (reward.type)
            {
                case PurchaseReward.Mode:
                    bonus = true;
                    break;
                case PurchaseReward.Coins:
                    coinQuantityLabel?.Text = amount;
                    break;
                // Both reward types share one label, so if an offer held both, the later one in
                // the list would be the one shown.
                case "redeals" or PurchaseReward.Jokers:
                    powerupQuantityLabel?.Text = amount;
                    break;
            }
        }

        // Only the bonus element is hidden when its reward is absent; the other elements stay as
        // the template set them.
        if (!bonus)
            bonusElement?.Active = false;
    }

    private static Label? QuantityOf(SceneObject? element) => element?.Find(QuantityPath)?.Get<Label>();
}
