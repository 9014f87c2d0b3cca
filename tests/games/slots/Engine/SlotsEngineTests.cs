/*
 * Checks the engine's reels, locks, cells, pay lines, match types and spin results on two strips
 * of five symbols with three rows visible. Each test gets its own engine from `Symbols`, stopped
 * at the start of both strips, so the expected letters can be read off "ABCDE FGHIJ".
 */
namespace Corvane.Slots.Tests;

public class SlotsEngineTests
{
    private readonly Symbols symbols = new();
    private readonly SlotsEngine<ReelItem> engine;

    public SlotsEngineTests() => engine = symbols.Engine("ABCDE FGHIJ", rows: 3);

    [Fact]
    public void TheWindowWrapsRoundTheStripAndLinesFollowItsCells()
    {
        var reel = engine.Reels[0];
        // Both lines have id 7, so the second replaces the first. It is added before the spin and
        // must still show the cells as they are afterwards: A from row 1 and H from row 2.
        engine.AddPayLines([new SlotsPayLine<ReelItem>(7, [0, 0]), new SlotsPayLine<ReelItem>(7, [1, 2])]);

        reel.SpinReel(4);
        reel.SetReelItems([]);
        // With an empty strip a spin changes nothing: the stop stays at 4 and the window at E A B.
        reel.SpinReel(1);

        Assert.Equal((4, "EAB"), (reel.StopIndex, Symbols.Letters(reel.ResultItems)));
        Assert.Equal("AH", Symbols.Letters(Assert.Single(engine.PayLines).Value.Items));
        Assert.Null(reel.RandomGetItem());
        // Indexes wrap both ways on a strip of five: -1 is the last symbol and 7 is position 2.
        Assert.Equal((symbols['J'], symbols['H']), (engine.Reels[1].GetReelItem(-1), engine.Reels[1].GetReelItem(7)));
    }

    [Fact]
    public void ARandomStopReachesEveryPositionOfTheStrip()
    {
        HashSet<int> stops = [];
        for (var spin = 0; spin < 500; spin++)
        {
            engine.Reels[0].SpinReel();
            stops.Add(engine.Reels[0].StopIndex);
        }

        Assert.Equal([0, 1, 2, 3, 4], stops.Order());
    }

    [Fact]
    public void LocksAddUpUntilAnEmptyListReleasesThem()
    {
        engine.SetLockMap(0, [CTuple.Create(1, 2, symbols['W'])]);
        engine.SetLockMap(0, [CTuple.Create(0, 0, symbols['X'])]);
        // Stop 1 alone would show BCD and GHI. The first lock must survive the second call for W
        // to appear on reel 1.
        Assert.Equal(["XCD", "GHW"], Spin());

        engine.SetLockMap(0, []);
        Assert.Equal(["BCD", "GHI"], Spin());

        List<string> Spin()
        {
            engine.Reels.ForEach(reel => reel.SpinReel(engine.ItemLockMap, 1));
            return engine.Reels.ConvertAll(reel => Symbols.Letters(reel.ResultItems));
        }
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(0, 3)]
    [InlineData(-1, 0)]
    [InlineData(0, -1)]
    public void OutsideTheWindowThereIsNoCell(int reel, int row)
    {
        MatchItem<ReelItem> cell = new(9, 9);

        engine.SetItem(reel, row, cell);

        Assert.Null(engine.GetItem(reel, row));
        // The cell keeps its own position, so the refused call has not touched it.
        Assert.True(cell.PosIsSame(new(9, 9)));
    }

    [Fact]
    public void AKeyThatIsTakenStopsTheEntriesAfterIt()
    {
        // The first entry builds the key 3_A from its symbol and count, so the second collides
        // with it and "x" is never reached.
        IMatchType[] entries =
            [new LineMatchType<ReelItem>(symbols['A'], 3, 5), new BaseMatchType("3_A", 9), new BaseMatchType("x", 1)];

        Assert.Throws<ArgumentException>(() => engine.AddMatchTypes(entries));

        Assert.Same(entries[0], Assert.Single(engine.MatchTypes).Value);
    }

    [Fact]
    public void AWalkEndsAtTheFirstRefusal()
    {
        List<MatchItem<ReelItem>?> seen = [];

        engine.Foreach((reel, _, cell) =>
        {
            seen.Add(cell);
            return reel == 0;
        });

        // The walk goes down each reel before the next, and the refused cell F has already been
        // seen.
        Assert.Equal("ABCF", Symbols.Letters(seen));
    }

    [Fact]
    public void AResultKeepsItsSumAndDataUntilCleared()
    {
        SpinResult<ReelItem> result = new(new SpinInput(SlotSpinType.Cost, 1), new SlotsMachine<ReelItem>("Bare"));

        result.AddMatch([new ItemMatchResult<ReelItem>("a", 50, []), null, new ItemMatchResult<ReelItem>("b", 25, [])]);
        result.AddData("bonus", 3);
        result.AddData("none", null);
        result.AddData("", 1);

        Assert.Equal((2, 75), (result.AllMatch.Count, result.PayOutSum));
        // A stored null counts as a value, so "none" gives null and not the default.
        Assert.Equal((3, null, 9), (result.GetData("bonus", 9), result.GetData("none", "default"), result.GetData("", 9)));
        Assert.Throws<InvalidCastException>(() => result.GetData<string>("bonus"));
        result.Clearn();
        Assert.Equal((0, 0, false), (result.AllMatch.Count, result.PayOutSum, result.HaskKey("bonus")));
    }
}
