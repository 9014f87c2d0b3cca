/*
 * Pins the behaviour of single cards, card collections and layout rectangles, with no board in
 * play. Tests describe cards by code: rank then suit letter, and for a joker in a role, the role
 * followed by the joker in brackets, so 5C(1J) is joker 1J standing in as the five of clubs. Each
 * test builds its own objects and compares the codes they give back.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class CardTests : RulesTest
{
    [Theory]
    [InlineData("QH", 12, CardSuit.Hearts, CardType.Regular)]
    [InlineData("10S", 10, CardSuit.Spades, CardType.Regular)]
    [InlineData("1J", 1, CardSuit.Jokers, CardType.Regular)]
    [InlineData("JC(0J)", 11, CardSuit.Clubs, CardType.Wild)]
    [InlineData("10D(1J)", 10, CardSuit.Diamonds, CardType.Wild)]
    public void ACodeReadsBackAsItWasWritten(string code, int rank, CardSuit suit, CardType type)
    {
        var card = new PlayingCard(code);

        Assert.Equal((rank, suit, type, code), (card.Rank, card.Suit, card.Type, card.ToShortString()));
    }

    [Fact]
    public void ACommittedJokerKeepsItsRoleUntilTheCommitmentIsUndone()
    {
        var joker = new PlayingCard("5C(1J)");
        joker.CommitWildTransform();
        joker.RevertWildTransform();
        // Reverting after a commit has no effect; the commit must be undone first, as the copy
        // below does.
        Assert.Equal(("5C", "1J"), (joker.ToShortString(), joker.PreviousState()?.ToShortString()));

        var copy = joker.Copy();
        copy.UndoWildTransformCommit();
        copy.RevertWildTransform();

        Assert.Equal("1J", copy.ToShortString());
        Assert.Empty(copy.Data);
        Assert.Equal(2, joker.Data.Count);
    }

    [Fact]
    public void CardsAreHeldByIdAndFoundByTheirOwnFace()
    {
        // The mapped joker comes first so that a search for 7H must pass over its borrowed face
        // and return index 1.
        var cards = new CardCollection("7H(0J),7H,2C");

        Assert.True(cards.Copy().ContainsCard(cards[2]));
        Assert.False(cards.ContainsCard(new PlayingCard("2C")));
        Assert.Same(cards[1], cards.FindCard(new PlayingCard("7H")));
        Assert.Same(cards[0], cards.FindCard(new PlayingCard("0J")));

        // An index past the end puts the card last.
        cards.MoveCardToIndex(cards[0], 99);
        Assert.Equal("7H,2C,7H(0J)", cards.ToShortString());
    }

    [Fact]
    public void AShuffleCanGiveEveryOrder()
    {
        var orders = Enumerable.Range(0, 600).CountBy(_ =>
        {
            var cards = new CardCollection("AC,2C,3C");
            cards.Shuffle();
            return cards.ToShortString();
        }).ToList();

        Assert.Equal(6, orders.Count);
        // 600 shuffles over 6 orders average 100 each, with a standard deviation near 9.
        Assert.All(orders, order => Assert.InRange(order.Value, 70, 130));
    }

    [Fact]
    public void RectanglesTouchOverlapAndMerge()
    {
        var (large, corner, frame) = (new Rectangle(0, 0, 2, 2), new Rectangle(2, 2, 1, 1), new Rectangle());

        Assert.True(large.OverlapsRectangle(corner));
        // The shared area is 0.5: half of the 1 by 1 argument, but an eighth of the 2 by 2 one
        // below.
        Assert.True(large.OverlapsRectangle(new Rectangle(1.5, 0, 1, 1), 0.5f));
        Assert.False(new Rectangle(1.5, 0, 1, 1).OverlapsRectangle(large, 0.5f));

        frame.MergeWith(corner);
        frame.MergeWith(new Rectangle(-1, 1, 0, 0));
        Assert.Equal("[Rectangle: X=-1, Y=1, Width=4, Height=2]", frame.ToString());
    }
}
