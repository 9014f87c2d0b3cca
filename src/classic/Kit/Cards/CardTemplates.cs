/*
 * Builds the scene trees of the menu cards, each with a new card object whose type, sprites and
 * child references are set during the build. Most templates go through Card or HalfCard, which
 * name the root, attach the card object and set the size, while Surface, Price, Pack and Content
 * supply the repeated parts. Every card except the dual one has a single tap surface filling it,
 * and what lies on top is only shown. Texts and pictures given here are starting values; the out
 * arguments hand the changeable ones to the card. Positions count from the centre with y upwards.
 */
namespace RummyGame.Classic;

/// <summary>
/// The menu cards. A full card is <see cref="MenuCardArt.Width"/> x <see cref="MenuCardArt.Height"/>; the video, promotion and
/// slot-machine cards are half as high, so that two of them fill a dual card.
/// </summary>
public static class CardTemplates
{
    /// <summary>
    /// Two halves take 292 of the card's 300, which leaves a gap of 8 between them.
    /// </summary>
    public const float HalfHeight = 146;

    private static readonly BoxStyle TileStyle = Shapes.Tile with { Shadow = 8 };
    /// <summary>
    /// Looks like a button but is used on plain boxes, so the lip and shadow that suggest pressing
    /// are switched off. The tap belongs to the surface underneath.
    /// </summary>
    private static readonly BoxStyle PriceStyle = Shapes.PrimaryButton with { Lip = 0, Shadow = 0, Radius = BoxStyle.Round };

    public static Template Dual { get; } = new("DualCard", () =>
    {
        var card = new DualMenuCard { type = MenuCardType.Dual };
        // Two empty holders centred at 77 and -77, so the upper one spans 4 to 150 and the lower
        // one -150 to -4. The half cards are put in later through topSection and bottomSection.
        return Ui.Group("DualCard",
                Ui.Group("Top").Sized(MenuCardArt.Width, HalfHeight).At(0, (MenuCardArt.Height - HalfHeight) / 2).As(out card.topSection),
                Ui.Group("Bottom").Sized(MenuCardArt.Width, HalfHeight).At(0, -(MenuCardArt.Height - HalfHeight) / 2)
                    .As(out card.bottomSection))
            .With(card)
            .Sized(MenuCardArt.Width, MenuCardArt.Height);
    });

    public static Template Locked { get; } = new("LockedCard", () =>
    {
        // Both arrays follow Enum.GetValues, which sorts by number. With values running from 0
        // without gaps, a mode's number is also its index in either array, so the two must be
        // built from the same sequence.
        var card = new LockedMenuCard
        {
            type = MenuCardType.Locked,
            baseSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeBase)],
            gameTypeSprites = [.. Enum.GetValues<GameMode>().Select(MenuCardArt.ModeEmblem)],
        };
        // The button and its picture are two references to the same object, so changing baseImage
        // recolours the very surface that takes the tap.
        return Card(card, Surface(MenuCardArt.ModeBase(GameMode.Regular)).As(out card.BtnTapSurface).As(out card.baseImage),
            Ui.Picture("imgGameType", MenuCardArt.ModeEmblem(GameMode.Regular), 200, 150).At(0, 56).As(out card.gameTypeImage),
            Ui.Box("Lock", new BoxStyle(Palette.NavyDeep.WithAlpha(0.85f), BoxStyle.Round) { Border = Palette.Gold }, 64, 64,
                Ui.Icon("Icon", Icons.Lock, 34)).At(0, -48),
            Ui.Text("txtUnlock", "Tap to unlock", 19, FontWeight.Bold, 190).Tinted(Palette.GoldLight).At(0, -108));
    });

    public static Template Video { get; } = new("VideoCard", () =>
    {
        var card = new VideoMenuCard { type = MenuCardType.Video };
        // The surface needs the half height as well: HalfCard sizes only the root, and Surface
        // would otherwise default to the full card.
        return HalfCard(card, Surface(TileStyle, HalfHeight).As(out card.BtnTapSurface),
            Ui.Box("Play", new BoxStyle(Palette.Red, BoxStyle.Round) { Border = Palette.Cream }, 60, 60,
                Ui.Icon("Icon", Icons.Video, 34)).At(-62, 10),
            Ui.Text("txtType", "Free Coins", 22, FontWeight.Black, 110).Tinted(Palette.Gold).Aligned(Align.Start).At(40, 22)
                .As(out card.typeLabel),
            Ui.Caption("Watch a video").Sized(110, 24).Aligned(Align.Start).At(40, -6),
            Ui.Caption("No video? Try later.").Sized(190, 24).At(0, -46));
    });

    public static Template Powerup { get; } = new("PowerupCard", () =>
    {
        // The three sprites stand in order of pack, so index 0 shows one joker and index 2 shows
        // three.
        var card = new PowerupMenuCard
        {
            type = MenuCardType.Jokers,
            iconSprites = [MenuCardArt.JokerPack(0), MenuCardArt.JokerPack(1), MenuCardArt.JokerPack(2)],
        };
        return Card(card, Surface(TileStyle).As(out card.BtnTapSurface),
            Ui.Picture("imgIcon", MenuCardArt.JokerPack(0), 160, 128).At(0, 68).As(out card.iconImage),
            Ui.Amount("txtQuantity", "5", TypeSize.Banner, 180).At(0, -20).As(out card.quantityLabel),
            Ui.Caption("jokers").Sized(180, 24).At(0, -58),
            Price("Cost", Icons.Coin, out card.costLabel));
    });

    public static Template Promo { get; } = new("PromoCard", () =>
    {
        var card = new PromoMenuCard { type = MenuCardType.Promo };
        return HalfCard(card, Surface(TileStyle, HalfHeight).As(out card.BtnTapSurface),
            Ui.Icon("imgPromo", Icons.Gift, 84).At(-58, 0).As(out card.promoIconImage),
            Ui.Text("txtTitle", "More to come", 21, FontWeight.Black, 116).Tinted(Palette.Gold).At(42, 16),
            Ui.Caption("New games soon").Sized(116, 24).At(42, -14));
    });

    public static Template SpecialOffer { get; } = new("SpecialOfferCard", () =>
    {
        var card = new SpecialOfferMenuCard { type = MenuCardType.SpecialOffer };
        // Puts the root together by hand in the same way as Card does, with the same size and
        // attached card object. The two titles share one place, so only one may be visible at a
        // time; "Best value" starts hidden. The rows lie 40 apart at 44, 4, -36 and -76 and are 36
        // high, which leaves room for the hidden chips row above the price.
        return Ui.Group("SpecialOfferCard",
                Surface(Shapes.Tile with { Border = Palette.Gold, BorderWidth = 2.5f, Shadow = 10 }).As(out card.BtnTapSurface),
                Ui.Text("txtSpecialOffer", "Special offer", 24, FontWeight.Black, 196).Tinted(Palette.Gold).At(0, 122)
                    .As(out card.specialOfferLabel),
                Ui.Text("txtNoAds", "Best value", 24, FontWeight.Black, 196).Tinted(Palette.Gold).At(0, 122).Hidden()
                    .As(out card.noAdsLabel),
                Ui.Box("Expiry", Shapes.Pill, 130, 28,
                    Ui.Text("txtExpiry", "00:00:00", 17, FontWeight.Bold, 120).As(out card.specialOfferExpiry)).At(0, 88),
                Content("Coins", Icons.Coin, "coins", 44).As(out card.coinElement),
                Content("Jokers", Icons.Joker, "jokers", 4).As(out card.powerupElement),
                Content("Chips", KitArt.Chip(), "chips", -76).Hidden().As(out card.chipElement),
                Content("Bonus", Icons.Star, "a variant", -36, "+1").As(out card.bonusElement),
                Ui.Box("Price", PriceStyle, 190, 40,
                    Ui.Text("txtPrice", "all for 0.99", 19, FontWeight.Black, 176).Tinted(Palette.OnGold).As(out card.priceLabel))
                    .At(0, -122))
            .With(card)
            .Sized(MenuCardArt.Width, MenuCardArt.Height);
    });

    public static Template Chip { get; } = new("ChipCard", () =>
    {
        // Three packs, indices 0 to 2. The sprites come from the shared cache, so building another
        // card makes a new array but no new pictures.
        var card = new ChipMenuCard { type = MenuCardType.Chips, chipSprites = [.. Enumerable.Range(0, 3).Select(MenuCardArt.ChipPack)] };
        return Pack(card, Surface(TileStyle).As(out card.BtnTapSurface), MenuCardArt.ChipPack(0), "chips",
            out card.chipImage, out card.quantityLabel, out card.priceLabel);
    });

    public static Template Coin { get; } = new("CoinCard", () =>
    {
        // Six packs: the first four are ready-made icons and the last two are the chest with three
        // and five coins.
        var card = new CoinMenuCard { type = MenuCardType.Coins, coinSprites = [.. Enumerable.Range(0, 6).Select(MenuCardArt.CoinPack)] };
        return Pack(card, Surface(TileStyle).As(out card.BtnTapSurface), MenuCardArt.CoinPack(0), "coins",
            out card.coinImage, out card.quantityLabel, out card.priceLabel);
    });

    public static Template SlotMachine { get; } = new("SlotMachineCard", () =>
    {
        var card = new SlotMachineMenuCard { type = MenuCardType.SlotMachine };
        // "Daily" and "Timer" occupy the same spot and are alternatives: the card receives both
        // and has to show one and hide the other. It starts with the spin plate visible and the
        // countdown hidden.
        return HalfCard(card, Surface(Shapes.Tile with { Border = Palette.Gold, Shadow = 8 }, HalfHeight).As(out card.BtnTapSurface),
            Ui.Icon("imgSlot", Icons.Star, 64).Tinted(Palette.Gold).At(-64, 8),
            Ui.Text("txtTitle", "Daily bonus", 20, FontWeight.Black, 120).Tinted(Palette.Gold).At(40, 26),
            Ui.Group("Daily", Ui.Box("Spin", PriceStyle, 120, 36,
                    Ui.Text("Text", "SPIN NOW", 18, FontWeight.Black, 110).Tinted(Palette.OnGold)))
                .At(40, -14).As(out card.dailyTransform),
            Ui.Group("Timer",
                    Ui.Icon("Clock", Icons.Clock, 24).At(-48, 0),
                    Ui.Text("txtTimer", "00:00:00", 19, FontWeight.Bold, 90).At(14, 0).As(out card.timerLabel))
                .At(40, -14).Hidden().As(out card.timerTransform),
            Ui.Caption("Free chips every day").Sized(196, 24).At(0, -52));
    });

    public static Template Theme { get; } = new("ThemeCard", () =>
    {
        // Values below Default are dropped before any picture is requested, because the theme's
        // number is used directly as a row index in ThemeLooks. All three sprite arrays below come
        // from this one list, so an index means the same theme in each.
        var themes = Enum.GetValues<ThemeType>().Where(theme => theme >= ThemeType.Default).ToArray();
        var card = new ThemeMenuCard
        {
            type = MenuCardType.Themes,
            baseSprites = [.. themes.Select(MenuCardArt.ThemeBase)],
            cardSprites = [.. themes.Select(MenuCardArt.ThemeCardBack)],
            iconSprites = [.. themes.Select(MenuCardArt.ThemeIcon)],
        };
        // Range takes a start and a count, so the offsets are -1, 0 and 1. The backs are named
        // imgCard0 to imgCard2 and stand at x = -40, 0 and 40, the outer two 6 lower and turned 10
        // either way. ToArray matters: the list is read twice, and an unfinished query would build
        // a second set of objects, leaving cardImages pointing at pictures that are not on the
        // card.
        var backs = Enumerable.Range(-1, 3)
            .Select(offset => Ui.Picture($"imgCard{offset + 1}", MenuCardArt.ThemeCardBack(ThemeType.Default), 82, 115)
                .At(offset * 40, 52 - Math.Abs(offset) * 6).Turned(-offset * 10))
            .ToArray();
        card.cardImages = [.. backs.Select(back => back.Require<Image>())];
        // The price and the "In use" plate are both centred at -110, so only one of them may show;
        // the price is the visible one at the start.
        return Card(card, Surface(MenuCardArt.ThemeBase(ThemeType.Default)).As(out card.BtnTapSurface).As(out card.baseImage),
            Ui.Group("Cards", backs),
            Ui.Icon("imgIcon", MenuCardArt.ThemeIcon(ThemeType.Default), 48).Anchored(Anchor.TopRight).At(-10, -10)
                .As(out card.iconImage),
            Ui.Text("txtName", "Rummy 500", 24, FontWeight.Black, 196).At(0, -50).As(out card.themeName),
            Price("Cost", Icons.Coin, out card.costLabel).As(out card.costTransform),
            Ui.Box("Selected", new BoxStyle(Palette.Green, BoxStyle.Round) { Border = Palette.Cream, BorderWidth = 1.5f }, 150, 40,
                    Ui.Icon("Check", Icons.Check, 22).At(-46, 0),
                    Ui.Text("Text", "In use", 19, FontWeight.Black, 80).At(14, 0))
                .At(0, -110).Hidden().As(out card.selectedTransform));
    });

    /// <summary>
    /// Derives the root's name from the class, so VideoMenuCard becomes "VideoCard", the same as
    /// its template's name. Callers pass the surface as the first child because it fills the card
    /// and the rest has to lie over it.
    /// </summary>
    private static SceneObject Card(MainMenuCard card, params IEnumerable<SceneObject> children) =>
        Ui.Group(card.GetType().Name.Replace("MenuCard", "Card", StringComparison.Ordinal), children)
            .With(card)
            .Sized(MenuCardArt.Width, MenuCardArt.Height);

    /// <summary>
    /// Card has already set the full size; the second Sized replaces it.
    /// </summary>
    private static SceneObject HalfCard(MainMenuCard card, params IEnumerable<SceneObject> children) =>
        Card(card, children).Sized(MenuCardArt.Width, HalfHeight);

    /// <summary>
    /// Takes a Sprite, yet most callers pass a BoxStyle, which is converted implicitly. The height
    /// must match that of the card it is placed on.
    /// </summary>
    private static SceneObject Surface(Sprite sprite, float height = MenuCardArt.Height) =>
        Ui.Button("BtnTapSurface", sprite, MenuCardArt.Width, height);

    /// <summary>
    /// The label is assigned while the plate is being built, so a caller can pass a card's field
    /// directly and find it filled on return. At -110 and 40 high, the plate ends 20 above the
    /// card's lower edge.
    /// </summary>
    private static SceneObject Price(string name, Sprite icon, out Label label) =>
        Ui.Box(name, PriceStyle, 150, 40,
                Ui.Icon("Icon", icon, 28).At(-50, 0),
                Ui.Text("txtCost", "0", 21, FontWeight.Black, 90).Tinted(Palette.OnGold).At(14, 0).As(out label))
            .At(0, -110);

    /// <summary>
    /// The common layout of the coin and chip cards, which differ only in picture, unit and the
    /// fields that receive the three parts. The card object and its fields are therefore created by
    /// the caller first.
    /// </summary>
    private static SceneObject Pack(
        MainMenuCard card, SceneObject surface, Sprite picture, string unit, out Image image, out Label quantity, out Label price) =>
        Card(card, surface,
            Ui.Picture("imgPack", picture).At(0, 64).As(out image),
            Ui.Amount("txtQuantity", "0", 34, 196).At(0, -22).As(out quantity),
            Ui.Caption(unit).Sized(180, 24).At(0, -54),
            Ui.Box("Price", PriceStyle, 150, 40,
                Ui.Text("txtPrice", "", 21, FontWeight.Black, 136).Tinted(Palette.OnGold).As(out price)).At(0, -110));

    /// <summary>
    /// One line of the offer: icon, right-aligned amount and left-aligned unit, so that amounts and
    /// units meet at the same place in each row. Only the row itself is returned; the amount lies
    /// inside it under "imgLabel" and is not handed out separately.
    /// </summary>
    private static SceneObject Content(string name, Sprite icon, string unit, float y, string quantity = "0") =>
        Ui.Group(name,
                Ui.Icon("Icon", icon, 34).At(-70, 0),
                Ui.Group("imgLabel", Ui.Amount("txtQuantity", quantity, 22, 70).Aligned(Align.End).At(-14, 0)),
                Ui.Text("txtUnit", unit, 17, FontWeight.Medium, 80).Tinted(Palette.Muted).Aligned(Align.Start).At(66, 0))
            .Sized(196, 36)
            .At(0, y);
}
