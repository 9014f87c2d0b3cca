/*
 * Pins the rules of a single meld: validity in each mode, the roles jokers may take, points, and
 * removing cards. Given.Meld builds a meld from codes, and a joker stays unmapped until its place
 * is certain or ApplyWildTransform gives it one. Mapping options, sorted order and later additions
 * depend on that state, so tests map, revert or score in a deliberate order. One randomised test
 * compares CanAddCard with really adding the card.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class MeldTests : RulesTest
{
    /// <summary>
    /// A set stops at four cards, and a run may use the ace at either end but not pass through it.
    /// Gaps cost one joker each: 5H to 8H lacks 6H and 7H, so one joker fails and two succeed.
    /// </summary>
    [Theory]
    [InlineData("7C,7D,7H", true)]
    [InlineData("7C,7D,7H,7S,0J", false)]
    [InlineData("7C,9S,7D", false)]
    [InlineData("AS,2S,3S", true)]
    [InlineData("QS,KS,AS", true)]
    [InlineData("KS,AS,2S", false)]
    [InlineData("AS,3S,0J", true)]
    [InlineData("AS,JS,0J", false)]
    [InlineData("5H,8H,0J", false)]
    [InlineData("5H,8H,0J,1J", true)]
    [InlineData("5H,6H,7S", false)]
    [InlineData("5H,0J,1J", true)]
    [InlineData("5H,6H,6H(0J),8H", false)]
    public void RegularMelds(string cards, bool isValid) => Assert.Equal(isValid, Given.Meld(cards).IsValidMeld());

    /// <summary>
    /// Double accepts a single joker, and only on cards that are a meld without it. DiscardSplit
    /// accepts none.
    /// </summary>
    [Theory]
    [InlineData(JokerType.Double, "5H,6H,7H,0J", true)]
    [InlineData(JokerType.Double, "5H,5D,5S,0J", true)]
    [InlineData(JokerType.Double, "5H,6H,0J", false)]
    [InlineData(JokerType.Double, "5H,6H,8H,0J", false)]
    [InlineData(JokerType.Double, "5H,6H,7H,0J,1J", false)]
    [InlineData(JokerType.Double, "5H,0J,1J", false)]
    [InlineData(JokerType.DiscardSplit, "5H,6H,7H", true)]
    [InlineData(JokerType.DiscardSplit, "5H,6H,7H,0J", false)]
    [InlineData(JokerType.DiscardSplit, "5H,0J,1J", false)]
    public void TheDealersRuleRestrictsJokers(JokerType rule, string cards, bool isValid) =>
        Assert.Equal(isValid, Given.Meld(cards, GameMode.DealerGambit, rule).IsValidMeld());

    [Theory]
    [InlineData("0J,1J,2J", "3J", true)]
    [InlineData("0J,1J,2J", "5H", false)]
    [InlineData("5H,5D,5S", "0J", false)]
    [InlineData("5H,6H,7H", "0J", false)]
    [InlineData("5H,6H,7H", "8H", true)]
    [InlineData("5H,7H,0J", "8H", false)]
    public void PersianJokersKeepToThemselves(string cards, string card, bool joins) =>
        Assert.Equal(joins, Given.Meld(cards, GameMode.Persian).CanAddCard(new PlayingCard(card)));

    /// <summary>
    /// A joker is placed when the cards leave no choice: after AS,2S only 3S is free, since nothing
    /// goes below the ace. In the last row both 4H and 7H are open, so the joker stays unmapped and
    /// sorts to the front.
    /// </summary>
    [Theory]
    [InlineData("5H,8H,0J,1J", "5H,6H(1J),7H(0J),8H")]
    [InlineData("AS,2S,0J", "AS,2S,3S(0J)")]
    [InlineData("AS,KS,0J", "QS(0J),KS,AS")]
    [InlineData("7C,7H,0J,1J", "7C,7D(1J),7S(0J),7H")]
    [InlineData("AS,JS,0J,KS,QS", "10S(0J),JS,QS,KS,AS")]
    [InlineData("5H,6H,0J", "0J,5H,6H")]
    public void JokersWhosePlaceIsCertainAreMappedAtOnce(string cards, string sorted)
    {
        var meld = Given.Meld(cards);
        meld.SortMeld();

        Assert.Equal(sorted, meld.ToShortString());
    }

    [Theory]
    [InlineData("5H,6H,0J", "4H,7H")]
    [InlineData("QH,KH,0J", "JH,AH")]
    [InlineData("7S,7D,0J", "7C,7H")]
    [InlineData("5H,0J,1J", "4H,6H,5D,5S,5C")]
    [InlineData("AH,0J,1J", "2H,KH,AD,AS,AC")]
    [InlineData("5H,9H,0J", "")]
    public void OtherJokersHaveAChoice(string cards, string options)
    {
        var meld = Given.Meld(cards);

        // Each option carries the joker's code in brackets; removing it lets the rows name plain
        // cards.
        Assert.Equal(options, meld.GetPossibleMappings(meld.UnmappedJokers[0]).Codes().Replace("(0J)", ""));
    }

    /// <summary>
    /// Once the first joker is 2H, row one needs 3H to join the ace to 4H. In row three 2H would
    /// leave 3H and 5H open with one joker to fill them, so that mapping is undone and 2H is
    /// offered again.
    /// </summary>
    [Theory]
    [InlineData("AH,4H,5H,6H,7H,8H,9H,10H,JH,QH,0J,1J", 2, "3H(1J)")]
    [InlineData("AH,3H,5H,7H,8H,9H,10H,JH,QH,KH,0J,1J", 4, "6H(1J)")]
    [InlineData("AH,4H,6H,7H,8H,9H,10H,JH,QH,0J,1J", 2, "2H(1J),3H(1J),5H(1J)")]
    public void WhenTheAceCouldReachEitherEndOnlyAChoiceThatBreaksTheRunIsUndone(string cards, int rank, string optionsLeft)
    {
        var meld = Given.Meld(cards);
        var (first, second) = (meld[^2], meld[^1]);

        meld.ApplyWildTransform(first, rank, CardSuit.Hearts);

        Assert.Equal(optionsLeft, meld.GetPossibleMappings(second).Codes());
    }

    [Fact]
    public void TwoJokersCanBeOfferedTogether() =>
        Assert.Equal("JH(0J),10H(1J) KH(0J),AH(1J) JH(0J),KH(1J)", Given.Meld("QH,0J,1J").GetPossibleMappings().Codes());

    [Fact]
    public void AJokerThatIsMappedTwiceStillKnowsWhatItIs()
    {
        var meld = Given.Meld("5H,6H,1J");
        var joker = meld.UnmappedJokers[0];

        meld.ApplyWildTransform(joker, 4, CardSuit.Hearts);
        // The second mapping is applied without a revert. It must replace the role and keep 1J
        // underneath, or the later revert could not bring the joker back.
        meld.ApplyWildTransform(joker, 7, CardSuit.Hearts);
        Assert.Equal("7H(1J)", joker.ToShortString());

        meld.RevertJokerMappings();
        Assert.Equal("1J", meld.UnmappedJokers.ToShortString());
    }

    [Fact]
    public void RecallingTwoJokersDoesNotLetAnyThreeCardsPass()
    {
        var meld = Given.Meld("5H,0J,1J");

        meld.RemoveAllCards();
        // These cards share neither rank nor suit, so the meld could pass only if the two removed
        // jokers were still being counted.
        meld.AppendCardsFromCollection(new CardCollection("2C,9D,KS"));

        Assert.False(meld.IsValidMeld());
    }

    [Fact]
    public void AskingWhetherARunTakesACardAgreesWithAddingItAndChangesNothing()
    {
        var runs = 0;
        for (var trial = 0; trial < 3000; trial++)
        {
            var cards = new CardCollection("AH,2H,3H,4H,5H,6H,7H,8H,9H,10H,JH,QH,KH,0J,1J");
            cards.Shuffle();
            var size = Chance.Range(3, 13);
            var meld = Given.Meld(cards.Take(size).Codes());
            // Gives one joker its first possible role, so that runs with a chosen mapping are
            // covered as well as untouched ones.
            if (meld.UnmappedJokers.GetLastCard() is { } joker && meld.GetPossibleMappings(joker) is [var first, ..])
                meld.ApplyWildTransform(joker, first.Rank, first.Suit);
            if (meld.Type != MeldType.Series || !meld.IsValidMeld())
                continue;

            runs++;
            var before = meld.ToShortString();
            // 5S is added as a card of the wrong suit, since the shuffled cards are hearts and
            // jokers.
            foreach (var card in cards.Skip(size).Append(new PlayingCard("5S")))
            {
                var extended = new RummyMeld(meld);
                // Both the meld and the card are copied, so a role taken during the trial cannot
                // leak into the next one.
                extended.AppendCard(card.Copy());
                Assert.True(extended.IsValidMeld() == meld.CanAddCard(card), $"{card.ToShortString()} onto {before}");
            }

            Assert.Equal(before, meld.ToShortString());
        }

        // Hands that form no valid run are skipped, so this makes sure enough were really
        // compared.
        Assert.True(runs > 300);
    }

    /// <summary>
    /// Tens and court cards count 10 and a high ace 15, giving 55. Persian jokers count 20 each. In
    /// the dealer's game the joker adds nothing under Wild, but under Double it turns 15 into 30.
    /// </summary>
    [Theory]
    [InlineData("10S,JS,QS,KS,AS", GameMode.Regular, JokerType.Wild, 55)]
    [InlineData("5C,5D,5H,0J", GameMode.Regular, JokerType.Wild, 30)]
    [InlineData("0J,1J,2J", GameMode.Persian, JokerType.Wild, 60)]
    [InlineData("5C,5D,5H,0J", GameMode.DealerGambit, JokerType.Wild, 15)]
    [InlineData("5C,5D,5H,0J", GameMode.DealerGambit, JokerType.Double, 30)]
    public void Values(string cards, GameMode mode, JokerType rule, int value) =>
        Assert.Equal(value, Given.Meld(cards, mode, rule).ComputeTotalMeldValue());

    [Fact]
    public void ADoubledMeldIsClosedOnceItHasBeenScored()
    {
        var meld = Given.Meld("5H,6H,7H,0J", GameMode.DealerGambit, JokerType.Double);
        Assert.True(meld.CanAddCard(new PlayingCard("8H")));

        // Called for its side effect: scoring is what closes the doubled meld, and 8H still fitted
        // before it.
        meld.ComputeTotalMeldValue();

        Assert.False(meld.CanAddCard(new PlayingCard("8H")));
    }

    [Fact]
    public void RemovingFromARunTakesItsShorterSideAlong()
    {
        var run = Given.Meld("3H,4H,5H,6H,7H,8H");
        // Taking 5H leaves 6H,7H,8H as a valid run. Taking 5H and 6H would leave two pairs,
        // neither long enough.
        Assert.Equal((true, false), (run.CanRemoveCard(run[2]), run.CanRemoveCard(run[2], run[3])));

        // The run keeps its valid longer side, and the two cards cut off are returned to the
        // caller.
        var rest = run.RemoveCardFromMeld(run[2]);

        Assert.Equal(("6H,7H,8H", "3H,4H"), (run.ToShortString(), rest?.ToShortString()));
    }
}
