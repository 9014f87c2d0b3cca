/*
 * Shows the chip games' variants as one strip and reports the chosen one, or the one to buy,
 * through events. OnStart only hooks up notifications, dragging and the back button; the cards
 * appear when LoadMenuCards is called from outside with a game type. An unlock clears the strip
 * and loads it again for the type remembered in menuType.
 */
namespace RummyGame.Classic;

/// <summary>The chip games' variants: Regular is open, the three others must be bought first.</summary>
public sealed class OnlineGameVariantOptions : Component
{

    /// <summary>
    /// Also the order of the cards. Apart from Regular, each is cast to UnlockType when tapped, so
    /// the two enums must agree on these numbers.
    /// </summary>
    private static readonly GameMode[] Variants = [GameMode.Regular, GameMode.ThreePlayers, GameMode.Speed, GameMode.DealerGambit];

    public event Action? CancelDifficulty;
    public Button? BtnBack;

    /// <summary>Kept for a host that listens to every page alike; this page offers no special offer.</summary>
    public event Action? DisplaySpecialOffer { add { } remove { } }

    public event Action<GameMode>? OnLineGameModeSelected;
    public event Action<GameMode>? DisplayStore;

    public SceneObject contentTransform = null!;
    public ScrollView? scrollRect;
    public Template gameMenuCard = null!;
    public bool isFirstTime;
    public GameType menuType = GameType.Single_Chips;
    public List<MainMenuCard> mainMenuCards = null!;
    public List<MainMenuCard> smallMenuCards = null!;
    public bool specialOfferIncluded;

    /// <summary>
    /// Adds cards without clearing earlier ones, so a repeated call must empty the lists first, as
    /// GameModeUnlocked does. A type other than Single_Chips is remembered but makes no cards.
    /// </summary>
    public void LoadMenuCards(GameType type)
    {
        menuType = type;
        if (type != GameType.Single_Chips)
            return;

        foreach (var variant in Variants)
        {
            var card = CardStrip.Make<OnlineGameMenuCard>(gameMenuCard, contentTransform);
            card.UpdateGameVariant(variant);
            card.EventHandler += _ => VariantTapped(variant);
            mainMenuCards.Add(card);
        }

        // The content is at least as wide as the view: cards needing 900 in a view of 1200 get
        // 1200. Without a scroll view the second figure is 0 and the cards decide.
        CardStrip.SetWidth(contentTransform, Math.Max(CardStrip.LaidOutWidth(contentTransform, mainMenuCards.Count), CardStrip.ViewWidth(scrollRect)), scrollRect);
    }

    public void GameModeUnlocked(Notification notification)
    {
        if (isFirstTime)
            return;

        foreach (var card in mainMenuCards)
            card.SceneObject.Destroy();
        mainMenuCards.Clear();
        smallMenuCards.Clear();
        LoadMenuCards(menuType);
    }

    public void OnEndDrag()
    {
        if (scrollRect is not null)
            StartRoutine(CardStrip.Snap(scrollRect));
    }

    public void BackButtonTapped() => CancelDifficulty?.Invoke();

    /// <summary>
    /// Goes past the ownership check in VariantTapped, which Regular would pass anyway.
    /// </summary>
    public void GameModeTapped_FTUETutorial() => GameModeTapped(GameMode.Regular);

    /// <summary>
    /// LoadMenuCards adds to these lists without making them, so this must run before it.
    /// </summary>
    protected override void OnCreate() => (mainMenuCards, smallMenuCards) = ([], []);

    protected override void OnStart()
    {
        NotificationManager.AddObserver(CurrencyManager.GameModeUnlockedNotification, GameModeUnlocked);
        scrollRect?.Position = scrollRect.Position with { X = 0 };
        scrollRect?.DragEnded += OnEndDrag;
        BtnBack?.Clicked += BackButtonTapped;
    }

    protected override void OnDisable()
    {
        NotificationManager.RemoveObserver(this);
        scrollRect?.DragEnded -= OnEndDrag;
    }

    private void VariantTapped(GameMode variant)
    {
        if (variant == GameMode.Regular || CurrencyManager.IsPurchaseUnlocked((UnlockType)variant))
            GameModeTapped(variant);
        else
            DisplayStore?.Invoke(variant);
    }

    private void GameModeTapped(GameMode variant)
    {
        ClassicSound.Click();
        OnLineGameModeSelected?.Invoke(variant);
    }
}
