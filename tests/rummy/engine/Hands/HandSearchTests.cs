/*
 * Checks which melds, layoffs and pile cards the search finds for a hand. Fixed rows compare the
 * listing as text, in order, with a space between melds. The last test instead deals random hands
 * and rebuilds the answer the slow way, taking the pile card by card and searching the whole hand
 * each time. In a pile's code the last card is the top one.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class HandSearchTests : RulesTest
{
    /// <summary>
    /// The ace goes above the king when the hand calls for it. A joker with two open ends yields
    /// one run for each end, and the same codes can be listed twice, as in the fourth row.
    /// </summary>
    [Theory]
    [InlineData("4H,5H,6H,9C", "4H,5H,6H")]
    [InlineData("AS,QS,KS", "QS,KS,AS")]
    [InlineData("5H,6H,0J", "4H(0J),5H,6H 5H,6H,7H(0J)")]
    [InlineData("5H,6H,8H,0J", "5H,6H,7H(0J),8H 5H,6H,7H(0J),8H")]
    [InlineData("5H,7H,0J", "5H,6H(0J),7H")]
    [InlineData("AS,QS,0J", "QS,KS(0J),AS")]
    [InlineData("9C,9D,9H,0J", "9C,9D,9H 9C,9D,9H,9S(0J)")]
    [InlineData("9H,0J,1J", "7H(1J),8H(0J),9H 9H,10H(0J),JH(1J) 8H(0J),9H,10H(1J) 9H,0J,1J")]
    public void MeldsAreListedRunsFirst(string hand, string melds)
    {
        var board = Given.Turn(hand);

        Assert.Equal(melds, board.CurrentHand.ComputePossibleMelds(board).Codes());
        // Searching must leave the hand in the order the player sees.
        Assert.Equal(hand, board.CurrentHand.ToShortString());
    }

    /// <summary>
    /// Under Double a joker joins only cards that already form a meld, so 9C,9D,1J is not listed.
    /// Persian jokers meld with each other and need three.
    /// </summary>
    [Theory]
    [InlineData(GameMode.DealerGambit, JokerType.DiscardSplit, "5H,6H,7H,9C,9D,1J", "5H,6H,7H")]
    [InlineData(GameMode.DealerGambit, JokerType.Double, "5H,6H,7H,9C,9D,1J", "5H,6H,7H 1J,5H,6H,7H")]
    [InlineData(GameMode.DealerGambit, JokerType.Double, "9C,9D,9S,9H,1J", "9C,9D,9S,9H")]
    [InlineData(GameMode.Persian, JokerType.Wild, "5H,6H,0J,1J", "")]
    [InlineData(GameMode.Persian, JokerType.Wild, "5H,6H,0J,1J,2J", "0J,1J,2J")]
    public void TheModeDecidesWhatJokersMayDo(GameMode mode, JokerType rule, string hand, string melds)
    {
        var board = Given.Turn(hand, mode: mode, rule: rule);

        Assert.Equal(melds, board.CurrentHand.ComputePossibleMelds(board).Codes());
    }

    /// <summary>
    /// 9H does not touch the run by itself but follows 8H, so both go down in one layoff. A 7H that
    /// fits a set and a run is still listed once.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Regular, "9H,8H", "5H,6H,7H", "8H,9H")]
    [InlineData(GameMode.Regular, "7H", "7C,7D,7S 4H,5H,6H", "7H")]
    [InlineData(GameMode.Regular, "8H,10H,0J", "5H,6H,7H", "8H 8H,0J,10H")]
    [InlineData(GameMode.Persian, "3J,8H", "5H,6H,7H 0J,1J,2J", "3J 8H")]
    public void LayoffsTakeEveryCardThatFollowsAndAreListedOnce(GameMode mode, string hand, string table, string layoffs)
    {
        var board = Given.Turn(hand, table: table, mode: mode);

        Assert.Equal(layoffs, board.CurrentHand.ComputePossibleLayoffs(board).Select(move => move.Meld).Codes());
    }

    [Fact]
    public void ALayoffNeverAsksMoreOfItsJokersThanTheyCanBridge()
    {
        // 2H needs both jokers, as 3H and 4H, and 9H needs one as 8H. Laying off at both ends
        // would take three.
        var board = Given.Turn("2H,9H,0J,1J", table: "5H,6H,7H");

        var layoffs = board.CurrentHand.ComputePossibleLayoffs(board);

        // Assert.All passes on an empty list, so this check gives the next one its meaning.
        Assert.NotEmpty(layoffs);
        Assert.All(layoffs, move => Assert.True(board.IsValidLayoff(move.Meld), $"{move}"));
    }

    [Fact]
    public void ADeepCardIsOfferedOnceForMeldingAndOnceForLayingOff()
    {
        var board = Given.Turn("8C,2S", pile: "8H,3D,8D,KD", table: "5H,6H,7H");

        // KD is listed for being the top card, useful or not. 8H appears twice: it completes the
        // eights and also extends the run.
        Assert.Equal("KD,8H,8H", board.CurrentHand.ComputeDiscardMelds(board.DiscardPile, board).Codes());
    }

    [Theory]
    [InlineData(GameMode.Regular, JokerType.Wild)]
    [InlineData(GameMode.Persian, JokerType.Wild)]
    [InlineData(GameMode.DealerGambit, JokerType.Double)]
    public void ThePileOffersExactlyWhatTheWholeHandCouldUse(GameMode mode, JokerType rule)
    {
        const string table = "5H,6H,7H 9C,9D,9S";
        for (var trial = 0; trial < 60; trial++)
        {
            var cards = Deck.NewStandardJokerDeck(1);
            cards.Cards.RemoveAll(card => table.Contains(card.ToShortString()));
            cards.Shuffle();
            var board = Given.Turn(cards.Take(8).Codes(), cards.Skip(8).Take(20).Codes(), table, mode, rule);
            // This has to come before the loop, which empties the pile and moves its cards into
            // the hand.
            var offered = board.CurrentHand.ComputeDiscardMelds(board.DiscardPile, board);

            List<PlayingCard> expected = [board.DiscardPile.DealCard()!];
            board.CurrentHand.AppendCard(expected[0]);
            while (board.DiscardPile.DealCard() is { } card)
            {
                // Taking a deep card brings along those above it, so the hand keeps growing, and a
                // card counts only if a meld or layoff found at that moment contains it.
                board.CurrentHand.AppendCard(card);
                if (board.CurrentHand.ComputePossibleMelds(board).Exists(meld => meld.ContainsCard(card)))
                    expected.Add(card);
                if (board.CurrentHand.ComputePossibleLayoffs(board).Exists(move => move.Meld.ContainsCard(card)))
                    expected.Add(card);
            }

            Assert.Equal(expected.Codes(), offered.Codes());
        }
    }
}
