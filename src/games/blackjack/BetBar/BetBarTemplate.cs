/*
 * Builds the scene tree of the bar below the table and puts its controller, BlackJackBottomUICtrl,
 * on the root. The controller finds the parts by the names given here, so a name must change in
 * both places. The chip row holds just a hidden template, which the controller copies once for
 * each bet value. Parts that depend on the state of the round start hidden.
 */
namespace ClientServerCodes;

internal static class BetBarTemplate
{
    private const float RowY = -329;
    private const float SideBetX = -524;
    private const float ActionWidth = 140;
    /// <summary>
    /// The width plus a gap of 12 makes 152 from one button's middle to the next.
    /// </summary>
    private const float ActionStep = ActionWidth + 12;
    private const float SideBetWidth = 254;
    /// <summary>
    /// The panel hangs from the window's bottom edge by its own top, so sliding up by exactly its
    /// height fills the window. Sharing the constant keeps the two equal.
    /// </summary>
    private const float InfoHeight = BlackJackBottomUICtrl.InfoRise;

    /// <summary>
    /// The order inside OprationButtons matters: the controller shows those buttons from a given
    /// child index onwards. Surrender stands outside the group because it is shown and hidden by
    /// itself.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Layer("Bottom",
                Ui.Panel("SideBetPanel", SideBetWidth, 112).At(SideBetX, RowY + 22),
                Ui.Text("SideBetTitle", "SIDE BET", TypeSize.Caption, FontWeight.Bold, 110).Tinted(Palette.Muted)
                    .At(SideBetX, RowY + 52),
                Ui.TapArea("Question", Ui.SmallestTarget, Ui.SmallestTarget, Ui.Icon("Icon", Icons.Help, 26).Tinted(Palette.Gold))
                    .At(SideBetX + 92, RowY + 52),
                Ui.IconButton("ReduceBet", Icons.Minus, 46).At(SideBetX - 92, RowY + 2),
                Ui.Box("BetWell", Shapes.Pill, 124, 44).At(SideBetX, RowY + 2),
                Ui.Amount("Bet", width: 108).Swelling().At(SideBetX, RowY + 2),
                Ui.IconButton("AddBet", Icons.Plus, 46).At(SideBetX + 92, RowY + 2),
                Ui.Row("BetSelectList", 18, Ui.Button("Chip", Shapes.Disc, ChipArt.Size, ChipArt.Size).Hidden()).At(0, RowY + 2),
                Ui.Icon("Arrow", Icons.Down, 32).Tinted(Palette.Gold).At(0, RowY + 58).Hidden(),
                Ui.Group("OprationButtons",
                        Action("Split", Shapes.SecondaryButton, slot: -2),
                        Action("Double", Shapes.SecondaryButton, slot: -1),
                        Action("Hit", Shapes.GreenButton, slot: 0),
                        Action("Stand", Shapes.RedButton, slot: 1))
                    .Hidden(),
                Action("Surrender", Shapes.SecondaryButton, slot: 2).Hidden(),
                Ui.PrimaryButton("Deal", "DEAL", 240, 76).Popping().At(-SideBetX, RowY + 12),
                SideBetInfo().At(SideBetX, RowY + 182).Hidden())
            .With(new BlackJackBottomUICtrl());

    /// <summary>
    /// Slot 0 is the middle of the stage, so Split at slot -2 lies at -304 and Surrender at slot 2
    /// at 304.
    /// </summary>
    private static SceneObject Action(string name, BoxStyle style, int slot) =>
        Ui.TextButton(name, name.ToUpperInvariant(), style, ActionWidth).Popping().At(slot * ActionStep, RowY);

    // The panel rests just below the window that clips it, and slides up into view.
    private static SceneObject SideBetInfo() =>
        Ui.Group("BetInfo",
                Ui.Box("Panel", Shapes.Panel with { Border = Palette.Gold, Shadow = 0 }, SideBetWidth, InfoHeight,
                        Ui.Text("Heading", "Side bet", TypeSize.Body, FontWeight.Bold, 222).Tinted(Palette.Gold).At(0, 68),
                        Ui.Body("It is charged with every deal. If you get a blackjack and the dealer does not, it pays " +
                                $"<b>{BlackJackGameUICtrl.SideBetFactor} times</b> its amount.")
                            .Font(18).Sized(222, 130).At(0, -16))
                    .Anchored(Anchor.Bottom).Pivoted(Anchor.Top))
            .With(new ClipArea())
            .Sized(SideBetWidth, InfoHeight);
}
