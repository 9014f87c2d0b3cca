namespace RummyGame.Classic;

/// <summary>
/// The card-theme store: each theme is bought once with coins and can then be chosen. Short of coins, it opens the coin
/// store over itself. Its opener destroys it on <see cref="AlertDone"/> and reads <see cref="themeSelected"/>.
/// </summary>
public sealed class ThemeStoreDialog : ClassicStoreDialog
{
    public const string SourcePrefix = "ThemeStore-";
    public const string StoreSource = "ThemeStore";

    public PlayerInfoNode? playerInfo;
    public SceneObject contentTransform = null!;
    public ScrollView? scrollRect;
    public Template dualMenuCard = null!;
    public Template promoMenuCard = null!;
    public Template themeCardBig = null!;
    public Template themeCardSmall = null!;
    public Template storePrefab = null!;
    public List<ThemeMenuCard> menuCards = [];

    /// <summary>Set when a theme is chosen or bought.</summary>
    public bool themeSelected;

    public event Action? AlertDone;

    /// <summary>Spring large and first, then Default to Summer in pairs.</summary>
    public void LoadThemeCards()
    {
        menuCards.ForEach(card => card.SceneObject.Destroy());
        menuCards.Clear();

        DualMenuCard? dual = null;
        for (var theme = ThemeType.Default; theme <= ThemeType.Spring; theme++)
        {
            var big = theme == ThemeType.Spring;
            if (!big && (dual is null || dual.Count == 2))
                dual = dualMenuCard.Instantiate(contentTransform).Require<DualMenuCard>();

            var card = (big ? themeCardBig : themeCardSmall).Instantiate(big ? contentTransform : dual!.SceneObject)
                .Require<ThemeMenuCard>();
            card.LoadTheme(theme);
            card.EventHandler += _ => CardSelected(card);
            menuCards.Add(card);
            if (big)
                card.SceneObject.SendToBack();
            else
                dual!.AddCard(card);
        }

        if (dual is { Count: 1 })
            dual.AddCard(promoMenuCard.Instantiate(dual.SceneObject).Require<PromoMenuCard>());
    }

    public void ThemeSelected(ThemeType theme)
    {
        if (IsClosing)
            return;

        Choose(theme);
    }

    /// <summary>Buys the theme and chooses it, or opens the coin store when the coins do not cover it.</summary>
    public void PurchaseTheme(ThemeType theme, UnlockType unlock)
    {
        if (IsClosing)
            return;

        // A theme that is owned is only chosen, never charged again.
        if (CurrencyManager.IsPurchaseUnlocked(unlock) || CurrencyManager.UnlockPurchase(unlock, true))
            Choose(theme);
        else
            DisplayStore(SourcePrefix + theme);
    }

    public void StoreTapped()
    {
        if (IsClosing)
            return;

        Click();
        DisplayStore(StoreSource);
    }

    public void BackButtonTapped()
    {
        if (IsClosing)
            return;

        Click();
        StartClose();
    }

    public void DisplayStore(string source) => DisplayStore(this, storePrefab, source);

    protected override void OnStart()
    {
        LoadThemeCards();
        playerInfo?.PlayerInfoStoreSelected += StoreTapped;
    }

    protected override void OnDestroy() => playerInfo?.PlayerInfoStoreSelected -= StoreTapped;

    protected override void RaiseDone() => AlertDone?.Invoke();

    private void CardSelected(ThemeMenuCard card)
    {
        if (card.IsPurchased)
            ThemeSelected(card.Theme);
        else
            PurchaseTheme(card.Theme, card.Unlock);
    }

    private void Choose(ThemeType theme)
    {
        SettingsAccessLayer.UpdateTheme(theme);
        themeSelected = true;
        menuCards.ForEach(card => card.UpdateCurrentTheme());
        StartClose();
    }
}
