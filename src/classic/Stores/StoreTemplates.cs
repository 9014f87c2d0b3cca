/*
 * Builds the classic stores as templates. Each factory creates the dialog component with its card
 * templates and product ids, then assembles the scene through StoreParts. Those helpers and the
 * As(out ...) calls write the created nodes back into the dialog's fields, so the dialog has to
 * exist before its children do. Buttons are wired straight to the dialog's methods: layout and
 * wiring live here, behaviour in the dialogs. The joker, theme and unlock stores receive
 * CurrencyStore as the prefab for the coin store that they open over themselves.
 */
namespace RummyGame.Classic;

/// <summary>The classic stores. Each is a dialog that an opener instantiates over itself.</summary>
public static class StoreTemplates
{
    /// <summary>The coin packs in card order: 3,000 coins first, the fortune last.</summary>
    public static readonly IAPGoods[] CoinPacks = [(IAPGoods)5, (IAPGoods)4, (IAPGoods)3, (IAPGoods)2, (IAPGoods)1, (IAPGoods)6];

    /// <summary>The small, medium and large chip pack.</summary>
    public static readonly IAPGoods[] ChipPacks = [(IAPGoods)7, (IAPGoods)8, (IAPGoods)9];

    /// <summary>
    /// The card strip is made 50 narrower than this, so a store of 1240 by 470 shows a strip of
    /// 1190 by 300.
    /// </summary>
    private static readonly Vector2 StoreSize = new(1240, 470);
    private static readonly Vector2 UnlockSize = new(900, 520);
    private static readonly Vector2 OfferSize = new(820, 500);

    /// <summary>
    /// The coin store hands over the pack ids and four card templates; the cards themselves are not
    /// built here. The scene starts with an empty strip for the dialog to fill.
    /// </summary>
    public static Template CurrencyStore { get; } = new("CurrencyStore", () =>
    {
        var dialog = new CurrencyStoreDialog
        {
            dualMenuCard = CardTemplates.Dual,
            specialMenuCard = CardTemplates.SpecialOffer,
            coinsCardBig = CardTemplates.Coin,
            coinsCardSmall = StoreCards.CoinSmall,
            iapIds = CoinPacks,
        };
        // Strip fills contentTransform and scrollRect on the dialog while the arguments are
        // evaluated. The alert is the last child so that its dimmer covers the strip and the close
        // button.
        return StoreParts.Dialog(dialog, "Coin store", StoreSize, dialog.CloseTapped,
            StoreParts.Strip(StoreSize.X - 50, dialog).At(0, -50),
            StoreParts.MessageAlert(dialog));
    });

    /// <summary>The coin store without packs: the running special offer alone, with its price and time left.</summary>
    public static Template SpecialOffer { get; } = new("SpecialOfferStore", () =>
    {
        // No card templates, pack ids or strip are set, so code in CurrencyStoreDialog that runs
        // for this template too must cope with those fields being unset.
        var dialog = new CurrencyStoreDialog();
        var offer = CardTemplates.SpecialOffer.Instantiate();
        dialog.specialOfferCard = offer.Require<SpecialOfferMenuCard>();
        // A tap on the card takes the same route as the Buy button, so both start the same
        // purchase.
        dialog.specialOfferCard.EventHandler += _ => dialog.SpecialOfferSelected();
        // The two body texts share the position (170, 80) and noAdsLabel starts hidden: whoever
        // shows one has to hide the other, or they overlap. The button is captured twice, once as
        // a whole and once through its label, so that the price can be replaced without rebuilding
        // it.
        return StoreParts.Dialog(dialog, "Special offer", OfferSize, dialog.CloseTapped,
            offer.At(-150, -30),
            Ui.Box("Percentage", new BoxStyle(Palette.Red, BoxStyle.Round) { Border = Palette.Cream, BorderWidth = 2 }, 104, 104,
                    Ui.Text("txtPercentage", "SAVE", 24, FontWeight.Black, 90).Sized(90, 64).As(out dialog.percentageLabel))
                .At(-300, 120),
            Ui.Body("Everything on the card, for one price.").Sized(300, 60).At(170, 80).As(out dialog.specialOfferLabel),
            Ui.Body("Every purchase also ends the advertisements between games.").Sized(300, 60).At(170, 80)
                .Hidden().As(out dialog.noAdsLabel),
            Ui.Row("Expiry", 8, Ui.Icon("Clock", Icons.Clock, 26), Ui.Text("txtExpiry", "00:00:00", 22, FontWeight.Bold, 110)
                    .As(out dialog.specialOfferExpiry))
                .At(170, 10),
            Ui.PrimaryButton("Buy", "0.99", 240).At(170, -80).OnClick(dialog.SpecialOfferSelected)
                .As(out dialog.specialOfferButton).Set<Label>(price => dialog.specialOfferPrice = price),
            StoreParts.MessageAlert(dialog));
    });

    public static Template ChipsStore { get; } = new("ChipsStore", () =>
    {
        // Besides the chip cards, this dialog needs the video card and the alert for when no video
        // is available.
        var dialog = new ChipsStoreDialog
        {
            dualMenuCard = CardTemplates.Dual,
            chipsItemCardBig = CardTemplates.Chip,
            chipsItemCardSmall = StoreCards.ChipSmall,
            videoCardBig = CardTemplates.Video,
            noVideosPrefab = AlertTemplates.NoVideos,
            iapIds = ChipPacks,
        };
        // The strip sits 20 higher than in the coin store, which leaves room for the daily bonus
        // caption along the bottom edge. The caption is built from the dialog's own prefix, so
        // text that replaces it should start with the same constant.
        return StoreParts.Dialog(dialog, "Chip store", StoreSize, dialog.CloseTapped,
            StoreParts.Strip(StoreSize.X - 50, dialog).At(0, -30),
            Ui.Caption(ChipsStoreDialog.DailyBonusPrefix + "00:00:00").Sized(500, 24).Anchored(Anchor.Bottom).At(0, 22)
                .As(out dialog.dailyTimesLabel),
            StoreParts.MessageAlert(dialog));
    });

    public static Template PowerupStore { get; } = new("PowerupStore", () =>
    {
        var dialog = new PowerupStoreDialog
        {
            dualMenuCard = CardTemplates.Dual,
            promoMenuCard = CardTemplates.Promo,
            jokerItemCardBig = CardTemplates.Powerup,
            jokerItemCardSmall = StoreCards.PowerupSmall,
            specialOfferCard = CardTemplates.SpecialOffer,
            storePrefab = CurrencyStore,
        };
        // The coin counter's event is connected here, directly to DisplayStore. The theme store
        // differs: its dialog keeps the node and subscribes by itself.
        return StoreParts.Dialog(dialog, "Jokers", StoreSize, dialog.BackButtonTapped,
            HeaderTemplates.CoinCounter().Scaled(0.9f).Anchored(Anchor.TopLeft).At(150, -26).Set<PlayerInfoNode>(node =>
                node.PlayerInfoStoreSelected += dialog.DisplayStore),
            StoreParts.Strip(StoreSize.X - 50, dialog).At(0, -50),
            StoreParts.MessageAlert(dialog));
    });

    public static Template ThemeStore { get; } = new("ThemeStore", () =>
    {
        var dialog = new ThemeStoreDialog
        {
            dualMenuCard = CardTemplates.Dual,
            promoMenuCard = CardTemplates.Promo,
            themeCardBig = StoreCards.ThemeBig,
            themeCardSmall = StoreCards.ThemeSmall,
            storePrefab = CurrencyStore,
        };
        // Only the node is handed over, because ThemeStoreDialog subscribes in OnStart and
        // unsubscribes in OnDestroy; a handler added here as well would open the coin store twice
        // per tap. There is no message alert, as themes are paid for with coins and the dialog is
        // not a StoreAlertDialog.
        return StoreParts.Dialog(dialog, "Card themes", StoreSize, dialog.BackButtonTapped,
            HeaderTemplates.CoinCounter().Scaled(0.9f).Anchored(Anchor.TopLeft).At(150, -26).As(out dialog.playerInfo),
            StoreParts.Strip(StoreSize.X - 50, dialog).At(0, -50));
    });

    /// <summary>The offer of one unlock, Expert until its opener sets <see cref="StoreDialog.type"/>.</summary>
    public static Template UnlockStore { get; } = Unlock(UnlockType.Expert);

    /// <summary>The offer of one unlock.</summary>
    public static Template Unlock(UnlockType type) => new($"Unlock{type}", () =>
    {
        // The array is indexed by the numeric value of UnlockType, with SpringTheme as the highest
        // index. An offer for a larger value would throw below until the length is raised.
        var dialog = new StoreDialog { type = type, storePrefab = CurrencyStore, itemInfo = new SceneObject?[(int)UnlockType.SpringTheme + 1] };
        foreach (var (unlock, title, text) in UnlockOffers)
        {
            // A panel is built for each offer, not just for the requested type, because an opener
            // may still change the type after instantiation. They all start hidden, so the dialog
            // has to reveal the one it needs.
            dialog.itemInfo[(int)unlock] = Ui.Group(unlock.ToString(),
                    Ui.Heading(title).Sized(620, 44).At(0, 40),
                    Ui.Body(text).Sized(620, 80).At(0, -20))
                .Hidden();
        }

        // Unlocks without an offer leave null slots in itemInfo; OfType drops those, so only real
        // panels become children.
        return StoreParts.Dialog(dialog, "Unlock", UnlockSize, dialog.BackButtonTapped,
            HeaderTemplates.CoinCounter().Scaled(0.9f).Anchored(Anchor.TopLeft).At(150, -26).As(out dialog.playerInfo),
            Ui.Group("Items", dialog.itemInfo.OfType<SceneObject>()).At(0, 40),
            Ui.Row("Cost", 10, Ui.Icon("Icon", Icons.Coin, 40), Ui.Amount("txtCost", "0", TypeSize.Title, 110).As(out dialog.costLabel))
                .At(0, -90),
            Ui.SecondaryButton("Store", "GET COINS").At(-130, -180).OnClick(dialog.StoreButtonTapped),
            Ui.PrimaryButton("Buy", "BUY NOW").At(130, -180).OnClick(dialog.BuyNowTapped).As(out dialog.buyButton));
    });

    /// <summary>
    /// Adding a row is enough to give an unlock its panel. The field is initialised after
    /// UnlockStore, which works because the factory reads it when it runs, not when the template is
    /// declared.
    /// </summary>
    private static readonly (UnlockType Type, string Title, string Text)[] UnlockOffers =
    [
        (UnlockType.Expert, "Expert", "The computer at its strongest, in every game mode."),
        (UnlockType.ThreePlayers, "Three Players", "Three players with 7 cards each, all playing for themselves."),
        (UnlockType.Partnership, "Team Play", "You and a partner against two opponents. Partners add up their points."),
        (UnlockType.Persian, "Persian", "Two teams, four jokers that meld only with each other, and two hands to win."),
        (UnlockType.DealerGambit, "Dealer's Gambit", "The dealer gets a joker and picks the joker rule for the hand."),
        (UnlockType.Speed, "Speed Rummy", "A single hand: the higher score wins."),
        (UnlockType.HalloweenTheme, "Halloween theme", "A Halloween look for the menus. It is chosen as soon as you buy it."),
    ];
}
