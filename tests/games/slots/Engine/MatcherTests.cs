/*
 * Checks how line, all-ways and pattern matchers turn the visible cells into wins. `Priced`
 * registers the keys that pay, made of run length and symbol, and a run whose key is missing pays
 * nothing. The test symbols come from `Symbols`, where W is wild.
 */
namespace Corvane.Slots.Tests;

public class MatcherTests
{
    private readonly Symbols symbols = new();

    [Theory]
    [InlineData("A A A B A", "3_A")]
    [InlineData("W A A B B", "3_A")]
    [InlineData("W W B A A", "3_B")]
    [InlineData("A W B B B", "2_A")]
    [InlineData("W W W W W", "5_W")]
    [InlineData("A A A A A", null)]
    [InlineData("B A A A A", null)]
    public void ALinePaysForTheWholeRunThatStartsIt(string reels, string? key)
    {
        // There is no 5_A, so five A pay nothing although 4_A is registered: a run is never cut
        // down to a shorter win. W W B counts as three B, not as 2_W.
        var engine = Priced(symbols.Engine(reels, rows: 1), "2_A", "3_A", "4_A", "3_B", "2_W", "5_W");
        engine.AddPayLines([new SlotsPayLine<ReelItem>(1, new int[5])]);

        var win = new LineMatcher<ReelItem>().DoMatch(engine, null).SingleOrDefault();

        Assert.Equal((key, key?[0] - '0'), (win?.MatchType?.Key, win?.Items.Count));
    }

    [Theory]
    [InlineData("ABC AAD AXY", "3_A:000 3_A:010 1_C:2")]
    [InlineData("WXY BAZ ZZA", "2_B:00 3_A:012")]
    [InlineData("AXY ZWZ BAZ", "3_A:011")]
    public void AllWaysPaysEveryPathAtItsFullLength(string reels, string wins)
    {
        var engine = Priced(symbols.Engine(reels, rows: 3), "2_A", "3_A", "2_B", "1_C");
        var matcher = new NoLineMatcher();
        matcher.DoMatch(engine, null);

        // The second call must give the same wins, so a matcher may carry nothing over from the
        // first.
        var found = matcher.DoMatch(engine, null);

        Assert.Equal(
            wins.Split(' '),
            found.Select(win => $"{win.MatchType!.Key}:{string.Concat(win.Items.Select(cell => cell.RowIndex))}"));
    }

    [Fact]
    public void PatternsCollectTheirCellsAndThePredicateDecides()
    {
        var engine = symbols.Engine("SAB ABS BSA", rows: 2);
        // -1 leaves the reel or the row open. S on reel 2, row 1 fits the first two patterns and
        // counts twice, which brings the hits to the required 4. After the spin that reel shows A
        // B, and only 3 are left.
        MatchItem<ReelItem>[] patterns = [new(-1, -1, symbols['S']), new(2, -1, symbols['S']), new(-1, 0, symbols['A'])];
        ItemsMatcher<ReelItem> matcher = new("Scatter", 30, patterns, self => self.MatcheHit.Count >= 4);

        var win = Assert.Single(matcher.DoMatch(engine, null));
        engine.Reels[2].SpinReel(2);

        Assert.Empty(matcher.DoMatch(engine, null));
        Assert.Equal(("Scatter", 30), (win.Key, win.PayOut));
        Assert.Equal([(0, 0), (1, 0), (2, 1), (2, 1)], win.Items.Select(cell => (cell.ReelIndex, cell.RowIndex)));
    }

    [Fact]
    public void AFaultySetUpIsAnError()
    {
        SlotsEngine<ReelItem> engine = new();
        engine.AddPayLines([new SlotsPayLine<ReelItem>(1, [])]);

        Assert.Throws<InvalidOperationException>(() => new LineMatcher<ReelItem>().DoMatch(engine, null));
        Assert.Throws<InvalidOperationException>(() => new NoLineMatcher().DoMatch(engine, null));
    }

    private static SlotsEngine<ReelItem> Priced(SlotsEngine<ReelItem> engine, params string[] keys)
    {
        engine.AddMatchTypes(keys.Select(key => new BaseMatchType(key, 1)));
        return engine;
    }
}
