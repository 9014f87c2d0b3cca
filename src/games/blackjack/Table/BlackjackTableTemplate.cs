/*
 * Builds the blackjack screen as a tree of objects under BlackJackGameUICtrl: felt, house rules,
 * card spots, three hands, bet bar, overlay and top bar. The controller finds its parts by path,
 * such as "GameMain/ComPuter" or "UnImportant", so a name or level changed here must change there
 * too.
 */
namespace ClientServerCodes;

internal static class BlackjackTableTemplate
{
    /// <summary>
    /// Shared by the dealer's hand and its card spot, which keeps the two aligned.
    /// </summary>
    private const float DealerY = 190;
    /// <summary>
    /// The split's second hand is placed from this as well, 30 higher at -96.
    /// </summary>
    private const float PlayerY = -126;

    // Children start in this order, and the overlay needs the bet bar's chips when it does.
    public static SceneObject Build() =>
        Ui.Screen<BlackJackGameUICtrl>(
            Ui.Layer("Content",
                Ui.Backdrop(Backdrops.Felt, "UnImportant").Set<Image>(image => image.Fit = ImageFit.Stretch),
                HouseRules("HOUSE RULES", "A dealer's blackjack costs half a stake extra", "Surrender returns half your stake",
                    "Blackjack also earns a diamond").At(-480, 64),
                HouseRules("SPLITTING", "Equal ranks only, once a round", "Each hand starts with one card",
                    "Ace and ten still make blackjack").At(480, 64),
                CardSpot().At(0, DealerY),
                CardSpot().At(0, PlayerY),
                Ui.Group("GameMain",
                    HandTemplate.Build("Player", BlackJackPlayerType.StandPlayer).At(0, PlayerY),
                    HandTemplate.Build("ComPuter", BlackJackPlayerType.Backer).At(0, DealerY),
                    HandTemplate.Build("PlayerCopy", BlackJackPlayerType.StandPlayer, isCopy: true)
                        .Scaled(0.5f).At(350, PlayerY + 30)),
                BetBarTemplate.Build(),
                OverlayTemplate.Build()),
            TopBarTemplate.Build());

    private static SceneObject CardSpot() =>
        Ui.Box("CardSpot", Shapes.Outline with { Radius = 10, Dashed = true }, 152, 160,
                Ui.Icon("Sign", Icons.WhiteSuit(DeckSuit.Spades), 44).Tinted(Palette.Hairline))
            .Tinted(Palette.Cream.WithAlpha(0.25f));

    /// <summary>
    /// The rules are only text. A change in play, such as dealing a card to each split hand, needs
    /// the wording changed as well.
    /// </summary>
    private static SceneObject HouseRules(string heading, params string[] rules) =>
        Ui.Column("HouseRules", 3, Ui.Text("Heading", heading, 15, FontWeight.Black, 320).Tinted(Palette.Gold))
            .Holding(rules.Select(rule =>
                Ui.Text("Rule", rule, 16, FontWeight.Medium, 320).Tinted(Palette.Cream.WithAlpha(0.85f))));
}
