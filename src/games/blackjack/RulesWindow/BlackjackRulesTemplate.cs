/*
 * Builds the rules window as a titled dialog holding a two-column grid of text boxes, one for each
 * entry of a fixed table, and attaches BlackJackRulerCtrl to run it.
 */
namespace ClientServerCodes;

internal static class BlackjackRulesTemplate
{
    /// <summary>
    /// The figures are plain text, not read from the game's constants, so a change to the payouts,
    /// such as SideBetFactor or JackpotStreak, must be repeated here.
    /// </summary>
    private static readonly (string Heading, string Text)[] Sections =
    [
        ("The aim", "Get nearer to 21 than the dealer without going over. Picture cards count 10, and an ace 1 or 11."),
        ("The dealer", "Draws to 16, and on any 17 that holds an ace. A dealer's blackjack costs you half your stake extra."),
        ("Winning", "A win pays 1 to 1. A blackjack, an ace with a ten, pays 3 to 2 and a diamond. A tie returns the stake."),
        ("Side bet and jackpot",
            "The side bet is charged with every deal and pays ten times on a blackjack. Three in a row win the jackpot."),
        ("Double", "Stake as much again and take exactly one more card."),
        ("Split", "Play a pair as two hands, once a round. Each starts with one card and can still make blackjack."),
        ("Insurance", "Offered against an ace, for half your stake. If the dealer has blackjack, your stake is returned."),
        ("Surrender", "Give up as your first move to save half your stake."),
    ];

    /// <summary>
    /// BlackJackRulerCtrl looks up "Content" and "CloseButton" by name, so renaming either here
    /// breaks its OnCreate.
    /// </summary>
    public static SceneObject Build() =>
        Ui.Screen<BlackJackRulerCtrl>(
            Ui.Dialog("Content", "Blackjack rules", DialogSize.Large,
                Ui.Grid("Sections", 2, new Vector2(500, 124), 14, Sections.Select(Section)).At(0, -38),
                Ui.CloseButton("CloseButton")));

    /// <summary>
    /// The box has the same 500 by 124 size as the grid's cells; change both together.
    /// </summary>
    private static SceneObject Section((string Heading, string Text) section) =>
        Ui.Box(section.Heading, Shapes.Well, 500, 124,
            Ui.Text("Heading", section.Heading, TypeSize.Body, FontWeight.Bold, 456)
                .Aligned(Align.Start).Tinted(Palette.Gold).At(0, 32),
            Ui.Body(section.Text).Font(19).Sized(456, 62).Aligned(Align.Start, Align.Start).At(0, -21));
}
