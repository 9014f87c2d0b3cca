/*
 * Keeps the strip in step with what the player owns and with the special offer. OnStart builds the
 * cards through LoadMenuCards; after that a notification, or OnFrame noticing that the offer has
 * ended, leads to Rebuild, which destroys the cards and loads them afresh. Taps leave the page as
 * events, which the host must turn into navigation. The two card lists and specialOfferIncluded
 * describe the strip as last built, so they change together.
 */
namespace RummyGame.Classic;

/// <summary>
/// The coin games' page: a strip with a card for each owned variant, the way to the chip games, locked variants to buy,
/// the special offer and promotions. With <see cref="isFirstTime"/> it is the first run's tutorial page instead, whose
/// own buttons call <see cref="RegularModeTapped"/> and <see cref="SkipTutorialTapped"/>.
/// </summary>
public sealed class GameTypeOptions : Component
{
    // The variants to buy, in the order of their cards.
    private static readonly UnlockType[] Unlocks =
        [UnlockType.ThreePlayers, UnlockType.Partnership, UnlockType.Speed, UnlockType.Persian, UnlockType.DealerGambit];

    public event Action? ResumeGame;
    public event Action? DisplayOnlineMode;
    public event Action? DisplaySpecialOffer;
    public event Action<GameMode>? GameDifficultySelected;
    public event Action<UnlockType>? DisplayGameTypeStore;
    public event Action? SkipTutorial;

    public bool isFirstTime;
    public SceneObject contentTransform = null!;
    public ScrollView? scrollRect;
    public Template gameMenuCard = null!;
    public Template dualMenuCard = null!;
    public Template lockedMenuCard = null!;
    public Template specialOfferMenuCard = null!;
    public Template promoMenuCard = null!;
    public Template promoMenuCardBig = null!;
    public Template gameTypeCard = null!;
    public List<MainMenuCard> mainMenuCards = null!;
    public List<MainMenuCard> smallMenuCards = null!;
    /// <summary>
    /// Whether the last build put the offer in the strip, which may differ from whether it is
    /// available now.
    /// </summary>
    public bool specialOfferIncluded;

    public StackLayout? contentHoriLayoutGroup => contentTransform.Get<StackLayout>();

    /// <summary>
    /// Observes both the unlock and the start of an offer, since either changes which cards belong
    /// in the strip. The tutorial page has no strip to rebuild.
    /// </summary>
    public void GameModeUnlocked(Notification notification)
    {
        if (!isFirstTime)
            Rebuild();
    }

    public void OnEndDrag()
    {
        if (scrollRect is not null)
            StartRoutine(CardStrip.Snap(scrollRect));
    }

    public void RegularModeTapped()
    {
        ClassicSound.Click();
        GameDifficultySelected?.Invoke(GameMode.Regular);
    }

    public void SkipTutorialTapped()
    {
        ClassicSound.Click();
        SkipTutorial?.Invoke();
    }

    protected override void OnStart()
    {
        (mainMenuCards, smallMenuCards) = ([], []);
        // The lists above must exist by now, because loading adds to them.
        if (!isFirstTime)
            LoadMenuCards();
        NotificationManager.AddObserver(CurrencyManager.GameModeUnlockedNotification, GameModeUnlocked);
        NotificationManager.AddObserver(CurrencyManager.SpecialOfferStartedNotification, GameModeUnlocked);
        scrollRect?.Position = scrollRect.Position with { X = 0 };
        scrollRect?.DragEnded += OnEndDrag;
    }

    protected override void OnFrame()
    {
        // Rebuilding sets the flag to false once the offer is gone, so this runs once per ended
        // offer and not on each frame.
        if (specialOfferIncluded && !CurrencyManager.IsSpecialOfferAvailable() && !isFirstTime)
            Rebuild();
    }

    protected override void OnDisable()
    {
        NotificationManager.RemoveObserver(this);
        scrollRect?.DragEnded -= OnEndDrag;
    }

    private void Rebuild()
    {
        // Small cards need no loop of their own: each was handed to a dual card, and the dual
        // cards are in this list.
        foreach (var card in mainMenuCards)
            card.SceneObject.Destroy();
        mainMenuCards.Clear();
        smallMenuCards.Clear();
        LoadMenuCards();
    }

    /// <summary>
    /// The order of steps fixes the order of cards. With nothing bought: chips, Regular, then five
    /// locked cards and a small promotion as three pairs, with an offer going in at position 2.
    /// With all five bought: chips, Regular, five variants and the big promotion, again with any
    /// offer at 2.
    /// </summary>
    private void LoadMenuCards()
    {
        mainMenuCards.Add(VariantCard(GameMode.Regular));

        var chips = CardStrip.Make<GameTypeMenuCard>(gameTypeCard);
        chips.UpdateGameType(GameType.Single_Chips);
        chips.EventHandler += _ => DisplayOnlineMode?.Invoke();
        mainMenuCards.Insert(0, chips);

        foreach (var unlock in Unlocks)
        {
            // The cast carries the number over, so both enums must number these variants alike.
            var variant = (GameMode)unlock;
            if (CurrencyManager.IsPurchaseUnlocked(unlock))
            {
                var card = VariantCard(variant);
                // A game in progress goes right after the chips card, ahead of Regular; other
                // owned variants follow in the order of Unlocks.
                if (card.IsResume)
                    mainMenuCards.Insert(1, card);
                else
                    mainMenuCards.Add(card);
            }
            else
            {
                var locked = CardStrip.Make<LockedMenuCard>(lockedMenuCard);
                locked.SetGameMode(variant);
                locked.EventHandler += _ => GameTypeStoreTapped(variant);
                smallMenuCards.Add(locked);
            }

        }

        // Small cards must be even in number to fill the pairs. Three locked variants get a small
        // promotion as the fourth; two make one pair, and the big promotion is added below
        // instead.
        var promoAdded = smallMenuCards.Count % 2 == 1;
        if (promoAdded)
            smallMenuCards.Add(CardStrip.Make<MainMenuCard>(promoMenuCard));
        CardStrip.PairSmallCards(mainMenuCards, smallMenuCards, dualMenuCard);
        if (!promoAdded)
            mainMenuCards.Add(CardStrip.Make<MainMenuCard>(promoMenuCardBig));

        // The offer is a whole card, too tall for half of a pair: it stands where the first pair would, ahead of the pairs.
        specialOfferIncluded = CurrencyManager.IsSpecialOfferAvailable();
        if (specialOfferIncluded)
        {
            var offer = CardStrip.Make<MainMenuCard>(specialOfferMenuCard);
            offer.EventHandler += _ => DisplaySpecialOffer?.Invoke();
            // Chips and Regular are in the list by now, so position 2 exists. Inserting before the
            // pairing would let the first pair push the offer back.
            mainMenuCards.Insert(2, offer);
        }

        // Place numbers the siblings from the list, so it has to follow the last insertion.
        CardStrip.Place(mainMenuCards, contentTransform);
        CardStrip.SetWidth(contentTransform, CardStrip.LaidOutWidth(contentTransform, mainMenuCards.Count), scrollRect);
    }

    private GameVariantMenuCard VariantCard(GameMode variant)
    {
        var card = CardStrip.Make<GameVariantMenuCard>(gameMenuCard);
        card.UpdateGameVariant(variant);
        // The handler holds the card itself, so IsResume is read at the tap and not when the card
        // is made.
        card.EventHandler += _ => GameModeTapped(variant, card);
        return card;
    }

    private void GameModeTapped(GameMode variant, GameVariantMenuCard card)
    {
        CardStrip.DisableButtons(SceneObject);
        if (card.IsResume)
            ResumeGame?.Invoke();
        else
            GameDifficultySelected?.Invoke(variant);
    }

    /// <summary>The tap of a variant still to be bought, which asks for its store.</summary>
    public void GameTypeStoreTapped(GameMode variant) =>
        DisplayGameTypeStore?.Invoke(variant is >= GameMode.Partnership and <= GameMode.Speed
            ? (UnlockType)variant
            : UnlockType.ThreePlayers);
}
