/*
 * Checks when two symbols are equal and when a wild may stand in for another symbol. Equality and
 * hash follow the id object, so two symbols of the same type with separate ids differ.
 */
namespace Corvane.Slots.Tests;

public class ReelItemTests
{
    [Fact]
    public void SymbolsAreEqualByTheIdentityOfTheirId()
    {
        ReelItem symbol = new(ReelItemType.A), twin = new(symbol.Id), lookalike = new(ReelItemType.A);

        Assert.True(symbol == twin && symbol.Matches(twin));
        Assert.False(symbol == lookalike || symbol.Matches(lookalike) || symbol == null || symbol!.Matches(null));
        Assert.Equal(2, new HashSet<ReelItem> { symbol, twin, lookalike }.Count);
    }

    [Theory]
    [InlineData(WildMask.Wild1, WildMask.AllWilds, false, true)]
    [InlineData(WildMask.Wild1, WildMask.Wild2, false, false)]
    [InlineData(WildMask.None, WildMask.AllWilds, false, false)]
    [InlineData(WildMask.AllWilds, WildMask.None, false, false)]
    [InlineData(WildMask.Wild1, WildMask.Wild2, true, false)]
    [InlineData(WildMask.Wild1, WildMask.Wild1 | WildMask.Wild2, true, true)]
    [InlineData(WildMask.None, WildMask.Wild2, true, true)]
    public void AWildMatchesByMaskInBothDirections(WildMask wildMask, WildMask otherMask, bool otherIsWild, bool matches)
    {
        // An ordinary symbol matches only if its mask shares a bit with the wild's, so None on
        // either side fails. Between two wilds None matches, while two masks without a common bit
        // still fail.
        ReelItem wild = new("wild", wildMask, isWild: true), other = new("other", otherMask, otherIsWild);

        Assert.Equal((matches, matches), (wild.Matches(other), other.Matches(wild)));
    }
}
