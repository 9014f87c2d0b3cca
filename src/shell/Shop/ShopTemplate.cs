/*
 * Builds the shop dialog: tabs, a strip of balances and three pages of packs that lie over one
 * another, with just the coin page visible at first. MoneyPage and JokerPage make the packs and
 * hand them to Page, which puts them in a grid, adds the notes and attaches the page's controller.
 * The controllers find their widgets by path, so the object names given here must match the paths
 * they look up. Whether a store exists and whether jokers are unlocked is read while the dialog is
 * built, and decides the notes and which buy buttons respond.
 */
namespace RummyGame.Common;

internal static class ShopTemplate
{
    private const string NoStore = "Purchases are not available in this edition.";
    private const string NoDiamonds = "No diamond packs are on sale.";
    private const string PlayingJokers = "At a rummy table, the joker button adds one of your jokers to your cards, once in each hand.";

    // A table shows the joker button only once jokers are unlocked, which the first table past level 1 does.
    private const string WhenJokersOpen = "Jokers can be played from level 2, once a table has shown you how.";
    private const float Gap = 14;
    private const float ListY = -44;
    private const float NoteY = -288;

    private static readonly Vector2 PackSize = new(329, 204);

    public static SceneObject Build() =>
        Ui.Screen<GameChargeUICtrl>(
            Ui.Dialog("Content", "Shop", DialogSize.Large,
                Ui.Row("TopBar", 8, Tab("Coin", "Coins"), Tab("Diamond", "Diamonds"), Tab("Power", "Jokers"))
                    .Anchored(Anchor.TopLeft).At(32, -98),
                Balances().Anchored(Anchor.TopRight).At(-32, -100),
                Ui.Layer("Deatils", CoinPage(), DiamondPage().Hidden(), JokerPage().Hidden()),
                Ui.CloseButton("CloseButton")));

    /// <summary>
    /// Both faces are made and named Off and On, so choosing a tab means showing one face and
    /// hiding the other, not redrawing the tab.
    /// </summary>
    private static SceneObject Tab(string name, string text) =>
        Ui.TapArea(name, 156, 46, Ui.TabFace("Off", text, isOn: false), Ui.TabFace("On", text, isOn: true));

    /// <summary>The shop covers the top bar of the screen below, and a table has none.</summary>
    private static SceneObject Balances()
    {
        // The bar exists before its widgets because each Balance call writes its icon and label
        // straight into the bar's fields. By the time With attaches it, the fields are filled.
        var bar = new TopBarCtrl();
        return Ui.Row("Balances", 10,
                Balance("Coins", Icons.Coin, 170, out bar.CoinIcon, out bar.CoinText),
                Balance("Diamonds", Icons.Diamond, 140, out bar.DiamonIcon, out bar.DiammonText),
                Balance("Jokers", Icons.Joker, 120, out bar.PowerIcon, out bar.PowerText))
            .With(bar);
    }

    /// <summary>
    /// Positions are measured from the middle of the well. With width 170, the icon sits at 16 - 85
    /// + 8 = -61, so its left edge at -77 is 8 inside the well. The amount is 112 wide around 17
    /// and ends at 73, which leaves 12 on the right.
    /// </summary>
    private static SceneObject Balance(string name, Sprite picture, float width, out SceneObject icon, out Label amount) =>
        Ui.Group(name,
                Ui.Icon("Icon", picture, 32).At(16 - width / 2 + 8, 0).As(out icon),
                Ui.Text("Amount", "", weight: FontWeight.Bold, width: width - 58).At(17, 0).As(out amount))
            .With(new Image { Sprite = Shapes.Well, TakesPointer = false })
            .Sized(width, 42);

    private static SceneObject CoinPage()
    {
        // One picture for each row, the largest first like the packs themselves. It needs at least
        // PackCount entries, or building the page fails with an index out of range.
        Sprite[] heaps =
            [Icons.Chest, Icons.CoinsLarge, Icons.CoinsLarge, Icons.CoinsMedium, Icons.CoinsMedium, Icons.CoinsSmall];
        // A null reason puts the packs on sale. The picture narrows by 4 a row, from 130 in row 0
        // to 110 in row 5.
        return MoneyPage("Coins", ListChargeUICtrl.CoinType, row => Ui.Picture("Picture", heaps[row], 130 - row * 4, 104),
            LumoInAppPurchManager.HasStore ? null : $"{NoStore} Win coins at the tables, or collect the free bonus.");
    }

    /// <summary>
    /// Both branches give a reason, so this page shows its packs with dead buy buttons whether or
    /// not there is a store. Passing null here is what would open it for sale.
    /// </summary>
    private static SceneObject DiamondPage() =>
        MoneyPage("Diamonds", ListChargeUICtrl.DimaonType, row => Ui.Icon("Picture", Icons.Diamond, 100 - row * 9),
            LumoInAppPurchManager.HasStore ? NoDiamonds : $"{NoStore} {NoDiamonds}");

    /// <param name="whyClosed">Why nothing can be bought here; null when the packs are on sale.</param>
    private static SceneObject MoneyPage(string name, int chargeType, Func<int, SceneObject> picture, string? whyClosed)
    {
        var isOnSale = whyClosed is null;
        // The query is lazy: packs come into being as the grid enumerates it, and a second
        // enumeration would create a second set.
        var packs = Enumerable.Range(0, ListChargeUICtrl.PackCount).Select(row => MoneyPack(row, picture(row), isOnSale));
        // Both notes are built in either case and share one place, so exactly one is shown. The
        // controller looks up Bottom/RemoveAdTip even on a closed page, which is why that note is
        // hidden and not left out.
        return Page(name, new ListChargeUICtrl { ChargeType = chargeType }, PackSize, packs,
            Ui.Group("Bottom", Note("RemoveAdTip", "Any purchase removes all advertisements for good.")).Shown(isOnSale),
            Note("Unavailable", whyClosed ?? "").Tinted(Palette.GoldLight).Shown(!isOnSale));
    }

    /// <summary>
    /// GoodsItem_IC looks up TotalCount, BaseCount, More, Price and Buy as direct children, so they
    /// must not be nested deeper. Texts start empty for the controller to fill. Caption and Heading
    /// take the text before the name, while Text takes the name first. The plus sign is held by
    /// More, so hiding or moving More takes it along.
    /// </summary>
    private static SceneObject MoneyPack(int row, SceneObject picture, bool isOnSale) =>
        Ui.Box($"Pack{row}", Shapes.Tile, PackSize.X, PackSize.Y,
            picture.At(-88, 36),
            Ui.Amount("TotalCount", "", TypeSize.Title, 170).At(66, 50),
            Ui.Caption("", "BaseCount").Sized(80, 24).Aligned(Align.End).At(26, 12),
            Ui.Text("More", "", TypeSize.Caption, FontWeight.Bold, 56).Aligned(Align.Start).Tinted(Palette.ThirdSeat).At(112, 12)
                .Holding(Ui.Text("Plus", "+", TypeSize.Caption, FontWeight.Bold, 14).Tinted(Palette.ThirdSeat).At(-35, 0)),
            Ui.Rule(PackSize.X - 36).At(0, -26),
            Ui.Heading("", "Price").Sized(130, 36).At(-88, -62),
            Ui.TextButton("Buy", "BUY", Shapes.GreenButton, 150, 48).At(68, -61).Set<Button>(buy => buy.Interactable = isOnSale));

    private static SceneObject JokerPage()
    {
        var page = new BuyPowerUI();
        // The packs come from the controller's own list, so it is created first and then attached
        // to the page. A joker pack is as tall as two money packs and the gap between them: 2 *
        // 204 + 14 = 422.
        return Page("Jokers", page, PackSize with { Y = 2 * PackSize.Y + Gap }, page.allGoods.Select(JokerPack),
            Note("Note", CurrencyManager.IsJokerUnlocked ? PlayingJokers : $"{WhenJokersOpen} {PlayingJokers}"));
    }

    /// <summary>
    /// A lower goodId fans out more cards: with id 1, one fewer than JokerCount. An id above
    /// JokerCount would give Range a negative count, which throws. The cast drops any fraction of
    /// the price.
    /// </summary>
    private static SceneObject JokerPack(BuyPowerUI.PowerGoods goods) =>
        Ui.Box($"Pack{goods.goodId}", Shapes.Tile, 0, 0,
            CardSpread.Build(1, [.. Enumerable.Range(0, CardArt.JokerCount - goods.goodId).Select(CardArt.Joker)]).At(0, 100),
            Ui.Text("Count", $"{goods.contant.counts.Sum()} jokers", TypeSize.Title, FontWeight.Black).At(0, -36),
            Ui.Icon("Coin", Icons.Coin, 34).At(-42, -88),
            Ui.Amount("Price", ((int)goods.price).ToMoneyStr(), width: 100).Aligned(Align.Start).At(34, -88),
            Ui.PrimaryButton("Buy", "BUY").At(0, -156));

    /// <summary>
    /// The nesting is fixed by the lookups: the controller sits on the outer layer and expects
    /// Content below it, with SelectList and the notes inside. Three columns take 3 * 329 + 2 * 14
    /// = 1015 in width.
    /// </summary>
    private static SceneObject Page(
        string name, Component controller, Vector2 packSize, IEnumerable<SceneObject> packs, params SceneObject[] notes) =>
        Ui.Layer(name, Ui.Layer("Content", [Ui.Grid("SelectList", 3, packSize, Gap, packs).At(0, ListY), .. notes]))
            .With(controller);

    private static SceneObject Note(string name, string text) =>
        Ui.Text(name, text, 19, width: 1000).Tinted(Palette.Muted).At(0, NoteY);

    /// <summary>
    /// Only ever hides: passing true leaves a node as it is and does not reveal one that was hidden
    /// before.
    /// </summary>
    private static SceneObject Shown(this SceneObject node, bool isShown) => isShown ? node : node.Hidden();
}
