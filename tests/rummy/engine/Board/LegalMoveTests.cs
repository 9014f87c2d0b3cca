/*
 * Checks which moves a board accepts as legal, and when a joker has to be given a value first.
 * Given.Turn sets up seat One's hand, the discard pile with its top card last, and the melds on
 * the table. The tests then ask about discards, melds, layoffs and pickups without making the
 * moves they ask about.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class LegalMoveTests : RulesTest
{
    [Fact]
    public void OnlyTheSeatToMoveDiscardsAndNotTheTopCardThatItHasJustTaken()
    {
        var board = Given.Turn("8C,8D,5S", pile: "2S,KD");
        // Nothing has been drawn yet, so a discard comes too early.
        Assert.False(board.IsLegalMove(new DiscardMove(PlayerId.One, board.Held("5S"))));

        board.ApplyMove(board.DrawOf("KD"));

        Assert.False(board.CanDiscard(board.Held("KD")));
        Assert.True(board.IsLegalMove(new DiscardMove(PlayerId.One, board.Held("5S"))));
        Assert.False(board.IsLegalMove(new DiscardMove(PlayerId.Two, board.HandOf(PlayerId.Two)[0])));
    }

    [Theory]
    [InlineData("8C,8D,8H", true)]
    [InlineData("KD", true)]
    [InlineData("8C", false)]
    public void AfterADeepPickUpNoMoveMayStrandThePickedCard(string played, bool isLegal)
    {
        var board = Given.Turn("8C,8D", pile: "2S,8H,KD", table: "9C,10C,JC KS,KH,KC");
        board.ApplyMove(board.DrawOf("8H"));

        Assert.False(board.CanDiscard(board.Held("KD")));
        // The eights meld the picked 8H at once, and KD joins the kings and leaves the eights
        // whole, but 8C on the clubs run would leave 8D and 8H without a third card.
        Assert.Equal(isLegal, board.IsLegalMove(board.MeldOf(played)));
    }

    [Theory]
    [InlineData(GameMode.Regular, JokerType.Wild, "5H,6H,0J", true)]
    [InlineData(GameMode.DealerGambit, JokerType.Double, "5H,6H,7H,0J", false)]
    [InlineData(GameMode.Persian, JokerType.Wild, "0J,1J,2J", false)]
    public void AJokerIsToldWhatItStandsForOnlyWhereJokersAreWild(GameMode mode, JokerType rule, string cards, bool asks)
    {
        var board = Given.Turn(cards, mode: mode, rule: rule);
        board.ApplyMove(board.DrawOf("QD"));
        var move = board.MeldOf(cards);

        // A wild joker in 5H, 6H, 0J has to be named first; a doubling one leaves the run 5H to 7H
        // complete without it, and three jokers in Persian meld as themselves.
        Assert.Equal(asks, board.NeedsJokerChoice(move.Meld));
        Assert.Equal(!asks, board.IsLegalMove(move));
        if (asks)
        {
            move.Meld.ApplyWildTransform(move.Meld.Cards.Find(card => card.IsJoker)!, 7, CardSuit.Hearts);
            Assert.True(board.IsLegalMove(move));
        }
    }

    [Fact]
    public void AJokerJoinsARunAsACardWhereJokersAreWildAndDoublesItWhereTheyDouble()
    {
        var board = Given.Turn("0J,9D", table: "5S,6S,7S", mode: GameMode.DealerGambit);
        board.ApplyMove(board.DrawOf("QD"));
        var layoff = board.MeldOf("0J");

        // The joker passes as a layoff at once, but the move becomes legal only when it stands for
        // a card that fits, here 8S after 5S to 7S.
        Assert.True(board.IsValidLayoff(layoff.Meld));
        Assert.False(board.IsLegalMove(layoff));
        layoff.Meld.ApplyWildTransform(layoff.Meld[0], 8, CardSuit.Spades);
        Assert.True(board.IsLegalMove(layoff));

        // A doubling joker is not offered for the meld area, but dragged onto a meld it joins it.
        (board.JokerType, layoff) = (JokerType.Double, board.MeldOf("0J"));
        Assert.False(board.IsValidLayoff(layoff.Meld));
        Assert.True(board.IsLegalMove(layoff) && board.CanLayOff(layoff.Meld[0], board.Melds[0]));

        // The dealer's own joker joins no meld on the table unless jokers are wild.
        (board.Dealer, board.DealerJoker) = (PlayerId.One, new CardCollection("1J"));
        Assert.False(board.CanLayOff(board.DealerJoker[0], board.Melds[0]));
        board.JokerType = JokerType.Wild;
        Assert.True(board.CanLayOff(board.DealerJoker[0], board.Melds[0]));
    }

    [Fact]
    public void ADrawIsOneOnOfferAndASplitGivesUpAJokerThatTheSeatMaySpare()
    {
        var board = Given.Turn("8C,8D,1J", pile: "2S,4S,8H,KD", mode: GameMode.DealerGambit, rule: JokerType.DiscardSplit);
        // DiscardPile[1] is 4S, which makes no meld with 8C and 8D.
        Assert.False(board.IsLegalMove(new DrawMove(PlayerId.One, DrawType.MeldDiscard, board.DiscardPile[1])));

        var draw = board.DrawOf("8H");
        Assert.True(board.IsLegalMove(draw));

        (draw.IsSplitDiscard, draw.Joker) = (true, board.Held("1J"));
        Assert.True(board.IsLegalMove(draw));
        // The dealer flag does not match 1J, which comes from the seat's own hand; the joker tried
        // after it is one that the seat does not hold.
        draw.IsDealerJoker = true;
        Assert.False(board.IsLegalMove(draw));
        (draw.IsDealerJoker, draw.Joker) = (false, new PlayingCard(0, CardSuit.Jokers));
        Assert.False(board.IsLegalMove(draw));

        // The dealer gives up the joker set aside for it, while it lies there.
        (board.Dealer, board.DealerJoker) = (PlayerId.One, new CardCollection("0J"));
        Assert.Equal("0J", board.GetSplitJokers(PlayerId.One).Codes());
        board.JokerType = JokerType.Wild;
        Assert.Empty(board.GetSplitJokers(PlayerId.One));
    }
}
