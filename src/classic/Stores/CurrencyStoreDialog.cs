using System.Collections;
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>
/// The coin store: the coin packs and the running special offer, sold through the purchase flow. Any screen that needs
/// coins opens it over itself with a <see cref="source"/> naming the occasion, and destroys it on <see cref="DialogDone"/>.
/// Without a strip it is the special-offer-only variant.
/// </summary>
public sealed class CurrencyStoreDialog : StoreAlertDialog
{
    public const string DefaultSource = "CurrencyStore";

    /// <summary>The pack shown large, first in the strip.</summary>
    public const int LargePack = 4;

    public Template dualMenuCard = null!;
    public Template specialMenuCard = null!;
    public Template coinsCardBig = null!;
    public Template coinsCardSmall = null!;
    public Label? specialOfferPrice;
    public Button? specialOfferButton;
    public Label? specialOfferExpiry;
    public Label? percentageLabel;
    public SceneObject? specialOfferLabel;
    public SceneObject? noAdsLabel;

    /// <summary>The products of the coin packs, in card order.</summary>
    public IAPGoods[] iapIds = [];

    public string source = DefaultSource;
    public bool specialOfferDisplayed;
    public SpecialOfferMenuCard? specialOfferCard;
    public List<MainMenuCard> menuCards = [];

    /// <summary>The coins of each pack, as its card shows them.</summary>
    public int[] coins = [];

    public event Action? DialogDone;

    /// <summary>Fills the strip: the large pack first, the others paired from the highest index down, the offer last.</summary>
    public void LoadPurchaseCards()
    {
        if (contentTransform is null)
            return;

        menuCards.ForEach(card => card.SceneObject.Destroy());
        menuCards.Clear();
        coins = new int[iapIds.Length];

        DualMenuCard? dual = null;
        for (var index = iapIds.Length - 1; index >= 0; index--)
        {
            var card = (index == LargePack ? coinsCardBig : coinsCardSmall).Instantiate(contentTransform).Require<CoinMenuCard>();
            card.LoadIAP(iapIds[index], index);
            coins[index] = card.Coins;
            var pack = index;
            card.EventHandler += _ => PackSelected(pack);
            menuCards.Add(card);

            if (index == LargePack)
            {
                card.SceneObject.SendToBack();
                continue;
            }

            if (dual is null || dual.Count == 2)
            {
                dual = dualMenuCard.Instantiate(contentTransform).Require<DualMenuCard>();
                menuCards.Add(dual);
            }

            dual.AddCard(card);
        }

        if (!CurrencyManager.IsSpecialOfferAvailable())
            return;

        specialOfferCard = specialMenuCard.Instantiate(contentTransform).Require<SpecialOfferMenuCard>();
        specialOfferCard.EventHandler += _ => SpecialOfferSelected();
        menuCards.Add(specialOfferCard);
        specialOfferDisplayed = true;
    }

    /// <summary>Sets up the special-offer-only variant; a store with a strip shows the offer as a card instead.</summary>
    public void InitializeSpecialOffer()
    {
        if (contentTransform is not null)
            return;

        if (!CurrencyManager.IsSpecialOfferAvailable())
            CurrencyManager.StartSpecialOfferCountDown();

        if (CurrencyManager.GetCurrentSpecialOffer() is { } offer)
        {
            specialOfferPrice?.Text = offer.Cost;
            if (offer.id.Contains("small"))
                percentageLabel?.Text = "75%\nOFF";
            else if (offer.id.Contains("large"))
                percentageLabel?.Text = "60%\nOFF";
        }

        var showsOffer = StorageManager.LocalFlag(PurchaseManager.PaidUserFlag) || Chance.Range(0, 100) < 50;
        specialOfferLabel?.Active = showsOffer;
        noAdsLabel?.Active = !showsOffer;
        specialOfferDisplayed = true;
    }

    public void PackSelected(int index)
    {
        if (CanStartPurchase)
            BeginPurchase(ProcessCoinPurchase(index));
    }

    public void SpecialOfferSelected()
    {
        if (CanStartPurchase)
            BeginPurchase(ProcessSpecialOfferPurchase());
    }

    public void PurchaseSucceeded(int index)
    {
        succeeded = true;
        coinsLabel.Text = "Coins Purchased: " + coins[index].ToString(CultureInfo.InvariantCulture);
        ShowAlert(StoreAlertState.Succeeded);
    }

    // The offer is under way before anything in the dialog starts, so that its card shows it from its first frame.
    protected override void OnCreate() => InitializeSpecialOffer();

    protected override void OnStart()
    {
        ShowAlert(StoreAlertState.Closed);
        LoadPurchaseCards();
    }

    protected override void OnFrame()
    {
        if (!specialOfferDisplayed)
            return;

        // An offer that has ended can no longer be bought: its card goes, and the offer-only store's buy button with it.
        if (!CurrencyManager.IsSpecialOfferAvailable())
        {
            specialOfferCard?.SceneObject.Active = false;
            percentageLabel?.SceneObject.Parent?.Active = false;
            specialOfferButton?.Interactable = false;
            specialOfferDisplayed = false;
        }

        specialOfferExpiry?.Text = CurrencyManager.TimeLeftForSpecialOffer();
    }

    protected override void RaiseDone() => DialogDone?.Invoke();

    private IEnumerator ProcessCoinPurchase(int index)
    {
        yield return null;
        PurchaseManager.PurchaseItem(iapIds[index], source, PurchaseTrigger, Answer(() => PurchaseSucceeded(index)));
    }

    /// <summary>Buys the offer's own product; an offer that has ended meanwhile is not bought.</summary>
    private IEnumerator ProcessSpecialOfferPurchase()
    {
        yield return null;
        if (CurrencyManager.GetCurrentSpecialOffer() is not { } offer)
        {
            AbandonPurchase();
            yield break;
        }

        PurchaseManager.PurchaseItem(offer, source, PurchaseTrigger, Answer(() =>
        {
            succeeded = true;
            coinsLabel.Text = "Special Offer Purchased!";
            ShowAlert(StoreAlertState.Succeeded);
        }));
    }
}
