/*
 * Builds the rules as six columns of headed text, one for each tab of the rules dialog. Calling an
 * entry of All runs Page, which turns each heading and text into a box through Section, and
 * Section measures the text to find the height of its box. BuildInstructions in SideMenuTemplates
 * wraps the entries in templates by position, so their order has to stay in step with the tabs
 * listed there.
 */
namespace RummyGame.Classic;

/// <summary>The six pages of the rules, in the order of <see cref="InstructionsType"/>.</summary>
internal static class RulesPages
{
    /// <summary>
    /// Also the width of the scroll list that BuildInstructions makes, so that a section fills it
    /// from edge to edge. A wider page comes closer to the tabs beside it.
    /// </summary>
    public const float Width = 830;

    private const float Margin = 20;
    /// <summary>
    /// Sets the heading's own height, the top of the body and part of the box's height, so the
    /// three move together.
    /// </summary>
    private const float HeadingHeight = 30;

    /// <summary>
    /// The entries are functions, so reading the list builds no objects and measures no text.
    /// Stakes, payouts, points and time limits are written out in the sentences and not read from
    /// the game, so a changed game rule needs its sentence changed by hand.
    /// </summary>
    public static IReadOnlyList<Func<SceneObject>> All =>
    [
        () => Page("Overview",
            ("Rummy 500",
                "Lay your cards on the table in matching groups, called melds. What you lay scores for you; what you still "
                + "hold when a hand ends counts against you. The first to reach 500 points wins the game."),
            ("Melds",
                "A set is three or four cards of the same rank. A run is three or more cards of one suit whose ranks follow "
                + "each other. An ace goes below the 2 or above the king, but a run never turns the corner: king, ace, 2 is "
                + "not a meld."),
            ("Jokers",
                "The deck has two jokers. A joker stands for any card in a meld or a lay-off; once laid, it stays. The "
                + "joker button adds one from your own supply to your cards, once in each hand.")),
        () => Page("Play",
            ("1. Draw", "Take the top card of the deck, or a card of the discard pile."),
            ("Reaching into the pile",
                "You may take any card of the discard pile that you can meld or lay off at once. Every card above it comes "
                + "with it, and you must lay the card that you reached for before you discard."),
            ("2. Meld and lay off",
                "Lay down as many melds as you like. You may also add cards to any meld on the table, whoever laid it: the "
                + "points are yours."),
            ("3. Discard",
                "Discard one card to end your turn. A card that you have just taken from the top of the pile cannot go "
                + "straight back, unless it is your last."),
            ("The end of a hand",
                "A hand ends as soon as a player has no cards left. Once the deck is empty, it also ends after any turn in "
                + "which nothing is laid.")),
        () => Page("Scoring",
            ("What cards are worth",
                "An ace is always 15, high or low. Tens and picture cards are 10. The rest count their number. A joker is "
                + "worth 15, whatever it stands for."),
            ("Laid minus held",
                "After each hand you add the cards that you laid and subtract those still in your hand. When a hand leaves "
                + "somebody on 500 or more, the highest total wins."),
            ("Coins and levels",
                "A win pays twice your bet. Every finished game also earns experience, more for a win and more at a harder "
                + "difficulty, and each new level brings coins.")),
        () => Page("Variants",
            ("Rummy", "You against one opponent, 13 cards each. The first to 500 wins."),
            ("Three Players", "Three players with 7 cards each, all playing for themselves."),
            ("Team Play",
                "You and a partner against two opponents, 7 cards each. Partners add up their points, and a hand ends when "
                + "any one player goes out."),
            ("Persian",
                "Teams as in Team Play, over two hands. The four jokers meld only with each other, at 20 points each; four "
                + "of a kind laid at once count double. Going out earns 25, and the leading team gets 50 more at the end."),
            ("Dealer's Gambit",
                "The dealer gets a joker and chooses for the hand whether jokers are wild, double a meld, or split the "
                + "discard pile. The other player can block that joker with one of their own."),
            ("Speed Rummy",
                "Two players and a single hand: the higher score wins. Only when nobody ends above zero is another hand "
                + "dealt.")),
        () => Page("Chip games",
            ("Playing for chips",
                "Chip games are played against the computer at Hard. Choose a stake of 200, 500, 1,000, 2,500 or "
                + "5,000 chips; it is paid when the game starts."),
            ("Winnings", "A win pays 350, 900, 1,800, 4,750 or 9,500 chips, by the stake."),
            ("Against the clock",
                "You have 30 seconds for each move. When the time runs out, a move is made for you."),
            ("No second chances",
                "A chip game is not saved: if you leave it, the stake is lost. The daily bonus spins for free chips, coins "
                + "and experience about once a day.")),
        () => Page("Credits",
            ("Corvane",
                "Made by the Corvane team. Every card, picture and sound of the game is drawn or made in code for it."),
            ("Thank you", "For playing, and for telling your friends.")),
    ];

    private static SceneObject Page(string name, params (string Heading, string Text)[] sections) =>
        Ui.Column(name, 10, sections.Select(section => Section(section.Heading, section.Text)));

    /// <summary>
    /// The body is made and measured before the box, because the height of the box depends on it.
    /// </summary>
    private static SceneObject Section(string heading, string text)
    {
        // One margin on either side: 830 - 2 * 20 = 790.
        var width = Width - 2 * Margin;
        // The height of 0 is provisional. Font and width have to be final here, since the measured
        // height depends on both.
        var body = Ui.Body(text).Font(19).Sized(width, 0).Aligned(Align.Start, Align.Start);
        // Rounded up so that the last line does not lose a fraction of a unit: 68.4 becomes 69.
        var bodyHeight = MathF.Ceiling(body.Require<Label>().MeasureUnshrunk().Y);
        // The 26 is 12 above the heading and 14 below the body. With a body 60 high the box is 30
        // + 60 + 26 = 116: the heading runs from 12 to 42, the body from 42 to 102, and 14 stay
        // free.
        return Ui.Box("Section", Shapes.Well, Width, HeadingHeight + bodyHeight + 26,
            Ui.Heading(heading).Font(TypeSize.Body).Sized(width, HeadingHeight).Aligned(Align.Start)
                .Tinted(Palette.Gold).Anchored(Anchor.TopLeft).At(Margin, -12),
            body.Sized(width, bodyHeight).Anchored(Anchor.TopLeft).At(Margin, -12 - HeadingHeight));
    }
}
