/*
 * Holds the help as data: All lists the pages, and each property behind it builds one HelpPage of
 * sections, some with card examples. The examples use the notation of CardExample, whose Pictures
 * turns each word between blanks into a picture when it is read. Nothing here checks an example
 * against the rules, and the numbers in the text are literals, so a changed rule or score has to
 * be carried over by hand.
 */
namespace RummyGame.Common;

/// <summary>The text of the help, in the order in which a newcomer needs it.</summary>
internal static class HelpPages
{
    /// <summary>
    /// Each access builds the records anew, so two reads give the same text in different objects.
    /// </summary>
    public static IReadOnlyList<HelpPage> All =>
        [Turn, Melds, LayOffs, DeepPickUps, Jokers, Scoring, Modes, DealersGambit, Persian];

    /// <summary>
    /// A lone example is spelled out as new CardExample, because a bare new(...) as the only params
    /// argument would be taken for the array itself and not compile. The 8♥ raised in the pile is
    /// the card that completes the run in the next section.
    /// </summary>
    private static HelpPage Turn => new("A turn",
        new("The aim",
            "Lay your cards on the table in matching groups, called <b>melds</b>. What you lay scores for you; what you " +
            "hold when a hand ends counts against you. The first to 500 wins."),
        new("1. Draw",
            "Click the deck for an unseen card, or take the top card of the discard pile.",
            new("# # ^#", "The deck"), new("4♣ J♦ ^8♥", "The pile")),
        new("2. Meld, if you like",
            "Click or drag cards into the meld area, and lay them down once they match. Meld as often as you can in one turn.",
            new CardExample("6♥ 7♥ 8♥", "The new 8 completes a meld")),
        new("3. Discard",
            "Drag one card to the discard place to end your turn. A card that you have just taken from the top of the pile " +
            "cannot go straight back, unless it is your last."));

    /// <summary>
    /// The suit must be the last character of a card and the rank is all before it, so 10♠ is read
    /// like 9♠. Cards are drawn in the order written, which is what puts the same ace first in the
    /// low run and last in the high one.
    /// </summary>
    private static HelpPage Melds => new("Melds",
        new("A set",
            "Three or four cards of the same rank.",
            new("9♣ 9♦ 9♠", "Three 9s"), new("Q♠ Q♥ Q♣ Q♦", "Four queens")),
        new("A run",
            "Three or more cards of one suit whose ranks follow each other.",
            new CardExample("4♦ 5♦ 6♦ 7♦ 8♦", "4 to 8 of diamonds")),
        new("Aces",
            "An ace goes below the 2 or above the king. A run never turns the corner: king, ace, 2 is not a meld.",
            new("A♠ 2♠ 3♠", "Ace low"), new("Q♥ K♥ A♥", "Ace high")));

    /// <summary>
    /// The raised card is the one laid off. It alone scores in the second example, so the caption
    /// says 10 points and not 40.
    /// </summary>
    private static HelpPage LayOffs => new("Lay-offs",
        new("Add to any meld",
            "After drawing, you may add cards to a meld on the table, whoever laid it. You need no meld of your own first.",
            new CardExample("5♣ 6♣ 7♣ ^8♣", "The 8 lengthens a run")),
        new("The points are yours",
            "A card scores for the player who lays it, even on an opponent's meld. A set is full at four cards.",
            new CardExample("K♠ K♦ K♣ ^K♥", "The fourth king: 10 points")),
        new("How to lay off",
            "Drag the card onto the meld. Or put one or more cards in the meld area and lay them down from there; if they " +
            "fit several melds, click the one that you want."));

    /// <summary>
    /// The pile is written from the bottom up, with its top card at the right. Reaching for the 7♥
    /// therefore brings K♣ and 4♠ along and leaves the 2♦, and the last two examples split that
    /// catch into what is laid and what stays in hand.
    /// </summary>
    private static HelpPage DeepPickUps => new("Deep pick-ups",
        new("Reach into the pile",
            "You may draw any card of the discard pile that you can meld or lay off at once. The cards that you cannot " +
            "take are shaded.",
            new("7♠ 7♦", "You hold"), new("2♦ ^7♥ K♣ 4♠", "The pile")),
        new("You take all that lies on it",
            "Every later discard comes with it, and may be part of the meld. You must lay the card that you reached for " +
            "before you can discard.",
            new("7♠ 7♦ ^7♥", "You meld"), new("K♣ 4♠", "You keep")),
        new("Is it worth it?",
            "More cards mean more melds, but also more to lose if somebody goes out. Until you lay anything, you can undo " +
            "a draw from the pile."));

    /// <summary>
    /// A star with a card behind it draws a joker that stands for that card. In the last run it
    /// counts 15 and not the 4 of the card it replaces, so the sum is 20 instead of 9.
    /// </summary>
    private static HelpPage Jokers => new("Jokers",
        new("Jokers are wild",
            "The deck has two. A joker stands for any card in a meld or a lay-off; where it could be more than one, you " +
            "choose. Once laid, it cannot be taken back or swapped.",
            new("5♥ *6♥ 7♥", "As the 6"), new("J♠ J♦ *J♣", "As a jack")),
        new("Worth 15 points",
            "A joker scores 15 on the table, whatever it stands for, and costs 15 if you are left holding it.",
            new CardExample("2♣ 3♣ *4♣", "2 + 3 + 15 = 20")),
        new("The joker button",
            "It adds a joker from your own supply to your cards: once in each hand, and not while you already hold two. " +
            "The shop sells more for coins. Dealer's Gambit and Persian have joker rules of their own."));

    /// <summary>
    /// The last two examples carry the sum in the text: 10 + 10 + 10 = 30 laid and 3 + 8 = 11 held.
    /// A star alone, as beside the ace, is a joker that stands for no card.
    /// </summary>
    private static HelpPage Scoring => new("Scoring",
        new("What cards are worth",
            "An ace is always 15, high or low. Tens and picture cards are 10. The rest count their number.",
            new("A♦ *", "15"), new("10♠ K♥", "10"), new("2♥ 9♣", "2 to 9")),
        new("The end of a hand",
            "A hand ends as soon as a player has no cards left; no last discard is needed. Once the deck is empty, it " +
            "also ends after any turn in which nothing is laid."),
        new("Laid minus held",
            "You add the cards that you laid and subtract those that you hold: here, 30 − 11 = 19. When a hand leaves " +
            "somebody on 500 or more, the highest total wins. A win pays twice your bet.",
            new("10♦ J♦ Q♦", "Laid: 30"), new("3♠ 8♣", "Held: 11")));

    /// <summary>
    /// These sections pass no examples, which leaves their Examples array empty, not null.
    /// </summary>
    private static HelpPage Modes => new("Game modes",
        new("Rummy", "You against one opponent, with 13 cards each. The first to 500 wins."),
        new("Three Players", "Three players with 7 cards each, all playing for themselves. The first to 500 wins."),
        new("Speed Rummy",
            "Two players, 13 cards each, and a single hand: the higher score wins. Only when nobody ends above zero is " +
            "another hand dealt."),
        new("Team Play",
            "You and a partner against two opponents, with 7 cards each. Partners add up their points, laid and held, and " +
            "the first team to 500 wins. The hand ends when any one player goes out."));

    /// <summary>
    /// The joker adds nothing of its own: the run is worth 18 and doubles to 36. The caret is
    /// trimmed before the card is matched, so "^*" still draws a plain joker, only raised.
    /// </summary>
    private static HelpPage DealersGambit => new("Dealer's Gambit",
        new("The dealer sets the joker rule",
            "Two players take turns to deal. The dealer gets one joker, set aside, and picks one of three rules for the " +
            "hand. Jokers score nothing and cost nothing. The other player can block the dealer's joker by dragging a " +
            "joker onto it."),
        new("Wild", "Jokers stand for any card, as usual."),
        new("Double",
            "A joker replaces no card. Lay one together with a complete meld, and that meld scores double but takes no " +
            "more cards.",
            new CardExample("5♠ 6♠ 7♠ ^*", "(5 + 6 + 7) × 2 = 36")),
        new("Discard split",
            "Jokers cannot be melded. Click one before you draw from the discard pile: you give it up, and every card " +
            "below the one that you take is out of play for this hand."));

    /// <summary>
    /// A joker is worth 20 here, against 15 on the Jokers page. The four 8s make 32 and double to
    /// 64; laid as three with the fourth added later, they would bring 24 + 8 = 32.
    /// </summary>
    private static HelpPage Persian => new("Persian",
        new("Two teams, two hands",
            "Four players with 7 cards each, paired as in Team Play. Going out earns your team 25 points. After two hands " +
            "the team with more points wins, and gets 50 more."),
        new("Four jokers, none of them wild",
            "Jokers meld only with each other, three or more together. Each is worth 20, laid or held.",
            new CardExample("* * *", "3 × 20 = 60")),
        new("Four at once count double",
            "Four of a kind, or four jokers, score double when laid in one go. A fourth card laid off later does not " +
            "double the set.",
            new CardExample("8♠ 8♥ 8♣ 8♦", "4 × 8 × 2 = 64")));
}
