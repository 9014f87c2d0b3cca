/*
 * Checks how a slot machine is built from workbook sheets and how the text of a symbol is read.
 * Init installs a workbook and then runs InitMachine, which reads it, so the order matters. Most
 * tests look at the resulting symbols, reels, pay lines and payouts or at the error raised, while
 * the parsing tests call ParseReelItem directly and need no workbook.
 */
namespace Corvane.Slots.Tests;

public class BaseSlotsMachineTests : HostedTest
{
    private readonly BaseSlotsMachine<ReelItem> machine = new(FruitWorkbook.MachineId);

    [Fact]
    public void AMachineIsSetUpFromItsWorkbook()
    {
        Init(new Workbook()
            .Entries("MachineConfig", ("Reels", "[3, 4, 3]"), ("ReeItems", "A|Wild1|Group2, 2, Wild, Scatter"))
            .Rows("SlotsPayLine", [1, 2, new[] { 2, 3, 0 }], [2, 5, new[] { 0, 1, 2 }])
            .Rows("LineWinConfigs", ["A", "3:5, 4:20"], ["B", "3 : 2"]));
        var engine = machine.Engine;

        // The number 2 in the symbol list is read as the symbol B, and the cache keeps the order
        // of the list.
        Assert.Equal([3, 4, 3], engine.Reels.Select(reel => reel.ResultCount));
        Assert.Equal(["A", "B", "Wild", "Scatter"], machine.ItemCaches.Keys);
        Assert.Equal([false, false, true, false], machine.ItemCaches.Values.Select(symbol => symbol.IsWild));
        Assert.Equal(WildMask.AllWilds, machine.GetReelItem("A")!.WildMask);
        Assert.Equal([("3_A", 5), ("4_A", 20), ("3_B", 2d)], engine.MatchTypes.Select(entry => (entry.Key, entry.Value.PayOut)));
        Assert.Equal([(0, 2), (1, 3)], engine.PayLines[1].Items.Select(cell => (cell!.ReelIndex, cell.RowIndex)));
        Assert.Equal([engine.GetItem(0, 0), engine.GetItem(1, 1), engine.GetItem(2, 2)], engine.PayLines[2].Items);
        Assert.Empty(engine.Matchers["LineMatcher"].DoMatch(engine, null));
    }

    [Fact]
    public void MissingSheetsReadAsEmpty()
    {
        Init(new Workbook());

        Assert.Equal((0, 0, 0), (machine.Engine.Reels.Count, machine.ItemCaches.Count, machine.Engine.PayLines.Count));
    }

    /// <summary>
    /// In order: a symbol named twice (1 stands for A, as 2 does for B), a payout for a symbol that
    /// is not on the reels, two payouts for the same count, a count without a payout, and a payout
    /// that is not a whole number.
    /// </summary>
    [Theory]
    [InlineData("A, 1", "A", "3:5", typeof(InvalidDataException))]
    [InlineData("A", "B", "", typeof(InvalidDataException))]
    [InlineData("A", "A", "3:5,3:6", typeof(ArgumentException))]
    [InlineData("A", "A", "3", typeof(FormatException))]
    [InlineData("A", "A", "3:1.5", typeof(FormatException))]
    public void AFaultyWorkbookStopsTheInitialisation(string symbols, string paid, string rewards, Type error) =>
        Assert.Throws(error, () => Init(WithSymbols(symbols).Rows("LineWinConfigs", [[paid, rewards]])));

    [Fact]
    public void ACustomSymbolMustBeInTheCacheBeforehand()
    {
        AppConfigs.logLevel = MyLogLevel.Warning;
        Assert.Throws<InvalidDataException>(() => Init(WithSymbols("Bonus, A")));
        Assert.True(Host.Logged("GetCustomReelItem:Bonus"));

        // The same machine is initialised again after the failure. The symbol placed in the cache
        // is then used as it is and keeps its place ahead of A.
        var bonus = machine.ItemCaches["Bonus"] = new ReelItem("Bonus");
        machine.InitMachine();

        Assert.Equal([bonus, machine.GetReelItem("A")], machine.ItemCaches.Values);
    }

    [Theory]
    [InlineData("", ReelItemType.None, WildMask.AllWilds, GroupMask.None, false)]
    [InlineData("A|Wild1|Group2", ReelItemType.A, WildMask.Wild1, GroupMask.Group2, false)]
    [InlineData("Wild4|Group1|junk|Wild2", ReelItemType.Wild4, WildMask.AllWilds, GroupMask.Group1, true)]
    [InlineData("109|4", (ReelItemType)109, WildMask.Wild3, GroupMask.Group3, true)]
    public void ASymbolIsParsedWithItsMasks(string text, ReelItemType kind, WildMask wilds, GroupMask groups, bool isWild)
    {
        // The first part names the symbol by name or number and the others set masks. Without a
        // mask part, all wilds and no group apply. The number 4 is read into both masks, as Wild3
        // and Group3, and an unknown word does not make parsing fail.
        var symbol = machine.ParseReelItem(text)!;

        Assert.Equal((kind, wilds, groups, isWild), ((ReelItemType)symbol.Id, symbol.WildMask, symbol.GroupMask, symbol.IsWild));
    }

    [Theory]
    [InlineData("wild|Wild1")]
    [InlineData("A,B")]
    public void AnyOtherTextIsACustomKey(string text) =>
        Assert.Equal(text, machine.ParseReelItem(text, key => new ReelItem(key))!.Id);

    private static Workbook WithSymbols(string symbols) => new Workbook().Entries("MachineConfig", ("ReeItems", symbols));

    private void Init(Workbook workbook)
    {
        FruitWorkbook.Install(workbook);
        machine.InitMachine();
    }
}
