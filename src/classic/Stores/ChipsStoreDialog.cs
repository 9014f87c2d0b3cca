using System.Collections;
using System.Globalization;

namespace RummyGame.Classic;

/// <summary>
/// The chip store: three chip packs sold through the purchase flow, a video card and the countdown to the daily chips
/// bonus. Its opener destroys it on <see cref="DialogDone"/>.
/// </summary>
public sealed class ChipsStoreDialog : StoreAlertDialog
{
    public const string DefaultSource = "ChipsStore";
    public const string DailyBonusPrefix = "Daily Chips Bonus in: ";

    public Template dualMenuCard = null!;
    public Template chipsItemCardBig = null!;
    public Template chipsItemCardSmall = null!;
    public Template videoCardBig = null!;
    public Label dailyTimesLabel = null!;
    public SceneObject? chipsEarnedTransform;
    public Template noVideosPrefab = null!;

    /// <summary>The small, medium and large pack.</summary>
    public IAPGoods[] iapIds = [];

    public string source = DefaultSource;
    public int[] chips = new int[3];
    public List<MainMenuCard> menuCards = [];

    public event Action? DialogDone;

    /// <summary>Fills the strip: the large pack, the medium and small packs paired, then the video card.</summary>
    public void LoadStoreCards()
    {
        if (contentTransform is null)
            return;

        menuCards.ForEach(card => card.SceneObject.Destroy());
        menuCards.Clear();

        Pack(chipsItemCardBig, 2, contentTransform);
        var dual = dualMenuCard.Instantiate(contentTransform).Require<DualMenuCard>();
        menuCards.Add(dual);
        dual.AddCard(Pack(chipsItemCardSmall, 1, dual.SceneObject));
        dual.AddCard(Pack(chipsItemCardSmall, 0, dual.SceneObject));

        var video = videoCardBig.Instantiate(contentTransform).Require<VideoMenuCard>();
        video.UpdateRewardType(MenuCardType.Chips);
        video.EventHandler += _ => VideoButtonTapped();
        menuCards.Add(video);
    }

    public void OnLayoutUpdated(bool animated) => LoadStoreCards();

    public void PackSelected(int index)
    {
        if (CanStartPurchase)
            BeginPurchase(ProcessChipPurchase(index));
    }

    public void PurchaseSucceeded(int index)
    {
        Journal.Info("PurchaseSucceeded");
        succeeded = true;
        coinsLabel.Text = "Chips Purchased: " + chips[index].ToString(CultureInfo.InvariantCulture);
        AudioManager.I.PlayAudio(AudioName.CoinShower, 1, false);
        ShowAlert(StoreAlertState.Succeeded);
    }

    /// <summary>
    /// The store has no chips for videos, so the video card says so rather than doing nothing: it opens the no-videos
    /// alert.
    /// </summary>
    public void VideoButtonTapped()
    {
        if (CanStartPurchase)
            DisplayNoVideos();
    }

    /// <summary>Opens the no-videos alert over the store; the strip comes back when it is done.</summary>
    public void DisplayNoVideos()
    {
        UpdateButtons(false);
        var alert = noVideosPrefab.Instantiate(SceneObject);
        alert.Require<NoVideosAlert>().AlertDone += () =>
        {
            alert.Destroy();
            UpdateButtons(true);
        };
    }

    /// <summary>No card offers a special offer here; a call only shows the alert in progress until the next frame.</summary>
    public void SpecialOfferSelected()
    {
        if (CanStartPurchase)
            BeginPurchase(ProcessSpecialOfferPurchase());
    }

    protected override void OnStart()
    {
        LoadStoreCards();
        ShowAlert(StoreAlertState.Closed);
    }

    protected override void OnFrame() =>
        dailyTimesLabel.Text = DailyBonusPrefix + CurrencyManager.TimeLeftForDailyBonus();

    protected override void RaiseDone() => DialogDone?.Invoke();

    private ChipMenuCard Pack(Template template, int index, SceneObject parent)
    {
        var card = template.Instantiate(parent).Require<ChipMenuCard>();
        card.LoadIAP(iapIds[index], index);
        chips[index] = card.Chips;
        card.EventHandler += _ => PackSelected(index);
        menuCards.Add(card);
        return card;
    }

    private IEnumerator ProcessChipPurchase(int index)
    {
        yield return null;
        PurchaseManager.PurchaseItem(iapIds[index], source, PurchaseTrigger, Answer(() => PurchaseSucceeded(index)));
    }

    // Nothing is bought, so the alert must not stay in progress.
    private IEnumerator ProcessSpecialOfferPurchase()
    {
        yield return null;
        AbandonPurchase();
    }
}
