/*
 * Builds the object tree of one hand and attaches its BlackJackPlayerCtrl, which finds the parts
 * by child name and, for the card prefab and the tips, by position. Renaming or reordering
 * children here therefore breaks the controller.
 */
namespace ClientServerCodes;

internal static class HandTemplate
{
    public static readonly Vector2 CardSize = new(120, 168);

    /// <summary>
    /// ShowTextTip picks child index - 1, so 2 must stay BLACKJACK. The list's width of 160 centres
    /// two cards: the first lies at (120 - 160) / 2 = -20, the next 120 - 80 = 40 further, at 20.
    /// </summary>
    public static SceneObject Build(string name, BlackJackPlayerType owner, bool isCopy = false) =>
        Ui.Group(name,
                Ui.Group("PukerPool"),
                Ui.Group("PukerList", Card().Hidden()).Sized(160, CardSize.Y),
                Total(owner == BlackJackPlayerType.Backer ? Palette.Opponent : Palette.Mine).At(-124, 0).Swelling().Hidden(),
                Ui.Group("TipText",
                    Tip("Bust", "BUST", Shapes.RedButton, Palette.Cream, 132),
                    Tip("BlackJack", "BLACKJACK", Shapes.PrimaryButton, Palette.OnGold, 200),
                    Tip("Jackpot", "JACKPOT", Shapes.PrimaryButton, Palette.OnGold, 176)))
            .With(new BlackJackPlayerCtrl { palyerType = owner, isCopy = isCopy });

    /// <summary>
    /// Stays hidden as the prefab that CreatePuker copies and activates. The clip sits on "Poker"
    /// because ShowBackAndFace plays it there.
    /// </summary>
    private static SceneObject Card() =>
        Ui.Group("Card",
                Ui.Group("Poker", Side("Shadow", CardArt.Shadow), Side("Back", CardArt.Back), Side("Face", null).Hidden())
                    .With(new ClipPlayer(TableClips.Turn)))
            .Sized(CardSize)
            .With(new BlackJackPukerCtrl());

    private static SceneObject Side(string name, Sprite? sprite) => Ui.Picture(name, sprite, CardSize.X, CardSize.Y);

    /// <summary>
    /// ShowPoint writes to Children[0], so the label must come first.
    /// </summary>
    private static SceneObject Total(Color side) =>
        Ui.Box("Point", Shapes.RoundButton with { Border = side, BorderWidth = 3 }, 60, 60,
            Ui.Text("Text", "0", 30, FontWeight.Black, 52));

    // The ribbon hangs below the tip's own place, the middle of the last card, so that the ranks stay in view.
    private static SceneObject Tip(string name, string text, BoxStyle style, Color color, float width) =>
        Ui.Group(name,
                Ui.Box("Ribbon", style with { Radius = 12 }, width, 46,
                        Ui.Text("Text", text, 28, FontWeight.Black, width - 16).Tinted(color))
                    .At(0, -34))
            .Hidden();
}
