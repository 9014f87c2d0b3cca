/*
 * Builds the templates from which the store dialogs make their cards. Each template creates a card
 * component, lays out its scene objects and, through As(out ...), stores the parts the card works
 * with in the card's own fields. Coin and chip cards share Pack, which like the joker card ends in
 * Half for the common size and naming; both theme cards come from Theme, which differs by height
 * and picture. Price draws the coin cost for jokers and themes.
 */
namespace RummyGame.Classic;

/// <summary>
/// The small cards of the store strips, half as high as a full card so that a dual card holds two: the picture on the
/// left, the quantity and the price on the right.
/// </summary>
internal static class StoreCards
{
    /// <summary>
    /// Applies to the pack and joker pictures; theme pictures get an explicit size instead.
    /// </summary>
    private const float PictureScale = 0.62f;

    /// <summary>The theme's picture at the top of its card, in the shape of a window.</summary>
    private static readonly Vector2 PictureSize = new(MenuCardArt.Width - 12, (MenuCardArt.Width - 12) * 9 / 16);

    /// <summary>
    /// The with expression copies the shared style, so the change of shadow stays within these
    /// cards.
    /// </summary>
    private static readonly BoxStyle TileStyle = Shapes.Tile with { Shadow = 8 };
    /// <summary>
    /// Flat, because the price is a plain box and not a button: BtnTapSurface spans the whole card.
    /// </summary>
    private static readonly BoxStyle PriceStyle = Shapes.PrimaryButton with { Lip = 0, Shadow = 0, Radius = BoxStyle.Round };

    /// <summary>
    /// Range(0, 6) gives pictures 0 to 5. The card's members are passed as out arguments, so they
    /// must stay fields; a property cannot be passed that way.
    /// </summary>
    public static Template CoinSmall { get; } = new("CoinCardSmall", () =>
    {
        var card = new CoinMenuCard { type = MenuCardType.Coins, coinSprites = [.. Enumerable.Range(0, 6).Select(MenuCardArt.CoinPack)] };
        return Pack(card, "coins", MenuCardArt.CoinPack(0),
            out card.BtnTapSurface, out card.coinImage, out card.quantityLabel, out card.priceLabel);
    });

    /// <summary>
    /// Pictures 0 to 2, one for each of the three packs of the chip store.
    /// </summary>
    public static Template ChipSmall { get; } = new("ChipCardSmall", () =>
    {
        var card = new ChipMenuCard { type = MenuCardType.Chips, chipSprites = [.. Enumerable.Range(0, 3).Select(MenuCardArt.ChipPack)] };
        return Pack(card, "chips", MenuCardArt.ChipPack(0),
            out card.BtnTapSurface, out card.chipImage, out card.quantityLabel, out card.priceLabel);
    });

    /// <summary>
    /// Goes to Half directly instead of through Pack, since jokers cost coins: it needs the coin
    /// icon and costLabel in place of a store price.
    /// </summary>
    public static Template PowerupSmall { get; } = new("PowerupCardSmall", () =>
    {
        var card = new PowerupMenuCard
        {
            type = MenuCardType.Jokers,
            iconSprites = [MenuCardArt.JokerPack(0), MenuCardArt.JokerPack(1), MenuCardArt.JokerPack(2)],
        };
        return Half(card,
            Ui.Button("BtnTapSurface", TileStyle, MenuCardArt.Width, CardTemplates.HalfHeight).As(out card.BtnTapSurface),
            Ui.Picture("imgIcon", MenuCardArt.JokerPack(0)).Scaled(PictureScale).At(-52, 4).As(out card.iconImage),
            Ui.Amount("txtQuantity", "5", 30, 100).At(52, 38).As(out card.quantityLabel),
            Ui.Caption("jokers").Sized(100, 22).At(52, 10),
            Price(Icons.Coin, out card.costLabel));
    });

    /// <summary>A theme: its backdrop in small, its name, and its price or whether it is in use.</summary>
    public static Template ThemeSmall { get; } = new("ThemeCardSmall", () => Theme(CardTemplates.HalfHeight, tall: false));

    /// <summary>The large theme card of the strip.</summary>
    public static Template ThemeBig { get; } = new("ThemeCardBig", () => Theme(MenuCardArt.Height, tall: true));

    /// <summary>
    /// The positions of the name, the price and the "In use" mark are measured from the bottom
    /// edge, so one layout serves both heights.
    /// </summary>
    private static SceneObject Theme(float height, bool tall)
    {
        // The large card's picture fills it down to its name.
        var pictureSize = tall ? new Vector2(PictureSize.X, height - 98) : PictureSize;
        // Values below Default are left out. The three sprite arrays are built from this one list,
        // so a given index means the same theme in each of them; keep them in step.
        var themes = Enum.GetValues<ThemeType>().Where(theme => theme >= ThemeType.Default).ToArray();
        var card = new ThemeMenuCard
        {
            type = MenuCardType.Themes,
            baseSprites = [.. themes.Select(theme => ThemePicture(theme, tall))],
            cardSprites = [.. themes.Select(MenuCardArt.ThemeCardBack)],
            iconSprites = [.. themes.Select(MenuCardArt.ThemeIcon)],
        };
        // Made ahead of the tree because its Image has to go into the cardImages array, which As
        // cannot fill.
        var back = Ui.Picture("imgCard", MenuCardArt.ThemeCardBack(ThemeType.Default), 44, 62).Turned(-8);
        card.cardImages = [back.Require<Image>()];
        // Positions count from the centre, so a height of 200 gives -100, the name at -34 and the
        // price at -74. The name box reaches 66 + 17 = 83 above the edge, within the 98 kept free
        // under the tall picture. The price and the "In use" mark share one spot, and the mark
        // starts hidden.
        var bottom = -height / 2;
        return Ui.Group("ThemeCard",
                Ui.Button("BtnTapSurface", TileStyle, MenuCardArt.Width, height,
                        Ui.Picture("imgBase", ThemePicture(ThemeType.Default, tall), pictureSize.X, pictureSize.Y)
                            .Set<Image>(picture => picture.Fit = ImageFit.Contain)
                            .Anchored(Anchor.Top).At(0, -6)
                            .As(out card.baseImage))
                    .As(out card.BtnTapSurface),
                back.Anchored(Anchor.TopLeft).At(34, -42),
                Ui.Icon("imgIcon", MenuCardArt.ThemeIcon(ThemeType.Default), 40).Anchored(Anchor.TopRight).At(-10, -10)
                    .As(out card.iconImage),
                Ui.Box("Name", new BoxStyle(Palette.NavyDeep.WithAlpha(0.8f), BoxStyle.Round), 180, 34,
                        Ui.Text("txtName", "Rummy 500", 20, FontWeight.Black, 168).As(out card.themeName))
                    .At(0, bottom + 66),
                Price(Icons.Coin, out card.costLabel).At(0, bottom + 26).As(out card.costTransform),
                Ui.Box("Selected", new BoxStyle(Palette.Green, BoxStyle.Round) { Border = Palette.Cream, BorderWidth = 1.5f }, 130, 34,
                        Ui.Icon("Check", Icons.Check, 20).At(-40, 0),
                        Ui.Text("Text", "In use", 18, FontWeight.Black, 70).At(12, 0))
                    .At(0, bottom + 26).Hidden().As(out card.selectedTransform))
            .With(card)
            .Sized(MenuCardArt.Width, height);
    }

    /// <summary>The theme's backdrop in small.</summary>
    private static Sprite ThemePicture(ThemeType theme, bool tall) =>
        Resources.Find<Sprite>(tall ? ThemeArt.TallThumbnailPath(theme) : ThemeArt.ThumbnailPath(theme)) ?? MenuCardArt.ThemeBase(theme);

    /// <summary>
    /// The out parameters are assigned while the arguments of Half are evaluated. Scale and
    /// position sit on the group around the picture, so imgPack itself keeps its own.
    /// </summary>
    private static SceneObject Pack(
        MainMenuCard card, string unit, Sprite picture, out Button surface, out Image image, out Label quantity, out Label price) =>
        Half(card,
            Ui.Button("BtnTapSurface", TileStyle, MenuCardArt.Width, CardTemplates.HalfHeight).As(out surface),
            Ui.Group("Picture", Ui.Picture("imgPack", picture).As(out image)).Scaled(PictureScale).At(-52, 4),
            Ui.Amount("txtQuantity", "0", 26, 110).At(50, 38).As(out quantity),
            Ui.Caption(unit).Sized(100, 22).At(50, 10),
            Ui.Box("Price", PriceStyle, 110, 36,
                Ui.Text("txtPrice", "", 19, FontWeight.Black, 100).Tinted(Palette.OnGold).As(out price)).At(50, -34));

    /// <summary>
    /// The icon spans -46 to -22 and the label -21 to 45, inside a box from -55 to 55, so a wider
    /// label would run into one or the other. The final position suits a half card; Theme overrides
    /// it with a second At.
    /// </summary>
    private static SceneObject Price(Sprite icon, out Label label) =>
        Ui.Box("Cost", PriceStyle, 110, 36,
                Ui.Icon("Icon", icon, 24).At(-34, 0),
                Ui.Text("txtCost", "0", 19, FontWeight.Black, 66).Tinted(Palette.OnGold).At(12, 0).As(out label))
            .At(50, -34);

    /// <summary>
    /// The object is named after the card's type: CoinMenuCard becomes "CoinCard". Children keep
    /// the order given, with the tap surface first and the rest after it.
    /// </summary>
    private static SceneObject Half(MainMenuCard card, params IEnumerable<SceneObject> children) =>
        Ui.Group(card.GetType().Name.Replace("MenuCard", "Card", StringComparison.Ordinal), children)
            .With(card)
            .Sized(MenuCardArt.Width, CardTemplates.HalfHeight);
}
