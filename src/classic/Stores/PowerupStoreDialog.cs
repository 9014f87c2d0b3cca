/*
 * Joker packs are paid from the coin balance at once, without the alert, while the special offer
 * goes through a purchase routine that reports in it. OnStart closes the alert and then fills the
 * strip, whose cards pass their taps to PowerupSelected or SpecialOfferSelected; both do nothing
 * unless CanStartPurchase holds. OnFrame watches the offer and hides its card once it has ended.
 */
using System.Collections;

namespace RummyGame.Classic;

/// <summary>
/// The joker store: three joker packs for coins, and the running special offer as an in-app purchase. Short of coins, it
/// opens the coin store over itself. Its opener destroys it on <see cref="AlertDone"/>.
/// </summary>
public sealed class PowerupStoreDialog : StoreAlertDialog
{
    public const string OfferSource = "PowerupStore";
    public const string PackSourcePrefix = "PowerupPack";

    public Template dualMenuCard = null!;
    public Template promoMenuCard = null!;
    public Template jokerItemCardBig = null!;
    public Template jokerItemCardSmall = null!;

    /// <summary>The special-offer card's template, until the card is made; then the card.</summary>
    public Template specialOfferCard = null!;
    /// <summary>
    /// Stays null when no offer is running as the strip is filled.
    /// </summary>
    public SpecialOfferMenuCard? specialOfferMenuCard;
    public Template storePrefab = null!;
    public List<MainMenuCard> menuCards = [];
    public bool specialOfferDisplayed;

    public event Action? AlertDone;

    /// <summary>The jokers that a pack adds.</summary>
    public static int JokersIn(UnlockType unlock) => unlock switch
    {
        UnlockType.JokerPack3 => 20,
        UnlockType.JokerPack2 => 10,
        _ => 5,
    };

    /// <summary>
    /// Appends to menuCards without clearing it; OnStart calls it once. The list holds the dual
    /// card as well as the two small cards inside it.
    /// </summary>
    public void LoadStoreCards()
    {
        if (contentTransform is null)
            return;

        Pack(jokerItemCardBig, UnlockType.JokerPack3, 3, contentTransform);
        var dual = dualMenuCard.Instantiate(contentTransform).Require<DualMenuCard>();
        menuCards.Add(dual);
        dual.AddCard(Pack(jokerItemCardSmall, UnlockType.JokerPack2, 2, dual.SceneObject));
        dual.AddCard(Pack(jokerItemCardSmall, UnlockType.JokerPack1, 1, dual.SceneObject));

        if (!CurrencyManager.IsSpecialOfferAvailable())
            return;

        specialOfferMenuCard = specialOfferCard.Instantiate(contentTransform).Require<SpecialOfferMenuCard>();
        specialOfferMenuCard.EventHandler += _ => SpecialOfferSelected();
        menuCards.Add(specialOfferMenuCard);
        specialOfferDisplayed = true;
    }

    /// <summary>Buys the pack with coins and closes, or opens the coin store when they do not cover it.</summary>
    public void PowerupSelected(UnlockType unlock, int index)
    {
        if (!CanStartPurchase)
            return;

        var cost = CurrencyManager.CostForPurchase(unlock);
        // Checked before anything is spent, so a short balance costs nothing and this dialog stays
        // open under the coin store. Index 3 gives the source "PowerupPack3".
        if (!CurrencyManager.HasSufficientFunds(cost))
        {
            DisplayStore(PackSourcePrefix + index);
            return;
        }

        CurrencyManager.SpendCurrency(cost, false);
        CurrencyManager.AddJokers(JokersIn(unlock), true);
        // This sets IsClosing, so a second tap during the close motion stops at CanStartPurchase
        // and is not charged.
        StartClose();
    }

    public void DisplayStore() => DisplayStore("PlayerInfo");

    public void DisplayStore(string source) => DisplayStore(this, storePrefab, source);

    public void SpecialOfferSelected()
    {
        if (!CanStartPurchase)
            return;

        // With the alert in progress CanStartPurchase is false, so no other card can start
        // anything until the answer or AbandonPurchase closes it.
        UpdateButtons(false);
        ShowAlert(StoreAlertState.InProgress);
        StartRoutine(ProcessSpecialOfferPurchase());
    }

    public void BackButtonTapped() => CloseTapped();

    protected override void OnStart()
    {
        ShowAlert(StoreAlertState.Closed);
        LoadStoreCards();
    }

    protected override void OnFrame()
    {
        // Clearing the flag makes this run once; the card is only hidden and stays in menuCards.
        if (specialOfferDisplayed && !CurrencyManager.IsSpecialOfferAvailable())
        {
            specialOfferMenuCard?.SceneObject.Active = false;
            specialOfferDisplayed = false;
        }
    }

    protected override void RaiseDone() => AlertDone?.Invoke();

    private PowerupMenuCard Pack(Template template, UnlockType unlock, int index, SceneObject parent)
    {
        var card = template.Instantiate(parent).Require<PowerupMenuCard>();
        card.LoadPurchase(unlock);
        card.EventHandler += _ => PowerupSelected(unlock, index);
        menuCards.Add(card);
        return card;
    }

    private IEnumerator ProcessSpecialOfferPurchase()
    {
        yield return null;
        // Read again after the frame's wait, because the offer may have ended since the tap.
        if (CurrencyManager.GetCurrentSpecialOffer() is not { } offer)
        {
            AbandonPurchase();
            yield break;
        }

        PurchaseManager.PurchaseItem(offer, OfferSource, PurchaseTrigger, Answer(() =>
        {
            // Makes AlertDoneTapped close the whole store, not just the alert. Failure and
            // cancelling are handled in Answer.
            succeeded = true;
            coinsLabel.Text = "Special Offer Purchased!";
            ShowAlert(StoreAlertState.Succeeded);
        }));
    }
}
