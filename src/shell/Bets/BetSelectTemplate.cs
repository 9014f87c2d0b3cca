/*
 * Builds the bet popup as a badge, a mask and a panel under one BetSelectUICtrl. That controller
 * finds the parts by name, so a part renamed here must be renamed in its lookups too. It also
 * fills the balance and the chosen amount on start, which is why they are empty here.
 */
namespace RummyGame.Common;

internal static class BetSelectTemplate
{
    private static readonly Vector2 BetSize = new(168, 56);

    /// <summary>
    /// "Text" must stay the badge's first child, since the controller writes the amount to
    /// Children[0]. The panel starts at scale 0 so that SwapUIState can grow it.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Screen<BetSelectUICtrl>(
                Ui.Box("Selected", Shapes.Pill, 190, 42,
                        Ui.Amount("Text", "", TypeSize.Body, 102).Aligned(Align.Start).At(37, 0),
                        Ui.Text("Title", "BET", 16, FontWeight.Bold, 36).Tinted(Palette.Muted).At(-36, 0),
                        Ui.Icon("Coin", Icons.Coin, 34).At(-74, 0))
                    .At(-480, 329)
                    .With(new WindowEdge { Side = Sides.Top }),
                Ui.Dimmer("Mask"),
                Panel().Scaled(0))
            .With(new UISoundCtrl());

    /// <summary>
    /// "BetButton" is only the template that InitUI copies into "BetLists" for each bet: 16 bets in
    /// 4 columns give 4 rows.
    /// </summary>
    private static SceneObject Panel() =>
        Ui.Box("BetSelectItem", Shapes.Dialog, 780, 560,
                Ui.Title("Choose your bet").At(0, 238),
                Ui.IconButton("Home", Icons.Home, 48).Anchored(Anchor.TopRight).At(-16, -16),
                Ui.Rule(716).At(0, 200),
                Ui.Text("Balance", "", 20, width: 700).Tinted(Palette.Muted).At(0, 168),
                Ui.Grid("BetLists", 4, BetSize, 14),
                Ui.SecondaryButton("BetButton", "", BetSize.X, BetSize.Y).With(new ColorGroup()).Hidden(),
                Ui.Rule(716).At(0, -166),
                Ui.SecondaryButton("GetMore", "GET COINS", 200).At(-257, -220),
                Ui.Box("Stake", Shapes.Pill, 250, 54, Ui.Icon("Coin", Icons.Coin, 40).At(-97, 0)).At(0, -220),
                Ui.Amount("NowBetCount", "", 28, 180).At(16, -220),
                Ui.PrimaryButton("CloseButton", "DEAL", 200).At(257, -220))
            .Blocking();
}
