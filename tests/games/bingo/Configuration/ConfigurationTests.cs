/*
 * Checks the bingo settings that come from the player, from debug mode and from the configuration
 * sheet, along with the rules that classify item kinds. Most values are read through static
 * members, so a test first sets the player's index, the debug flag or the workbook and then reads
 * the result. Sheet values need two steps: InitConfig makes the workbook known, and
 * InitBingoConfig loads the sheet from it.
 */
using ExcelReader;

namespace Corvane.Bingo.Tests;

public class ConfigurationTests : BingoTest
{
    [Theory]
    [InlineData(2, 5, 30)]
    [InlineData(7, 4, 45)]
    [InlineData(-1, 7, 10)]
    public void ThePlayersChoiceOfPaceIsClamped(int index, float callSeconds, int countdown)
    {
        // One index drives both lists. 7 falls back to the last entry of each and -1 to the first,
        // so a stored index out of range cannot fail.
        PlayerGOD.w.NumberCallSpeedIndex = PlayerGOD.w.CountDownInIndex = index;

        Assert.Equal((callSeconds, countdown), (BingoPCD.NumberCallSpeedValue, BingoPCD.CountDownInValue));
    }

    [Fact]
    public void DebugModeCallsFastAndUnlocksEveryCardCount()
    {
        // Without debug mode two cards are open and four are still locked.
        Assert.Equal((true, false), (BingoPCF.CardCountIsUnlock(2), BingoPCF.CardCountIsUnlock(4)));

        AppConst.DebugMode = true;

        Assert.Equal((2, true), (BingoPCD.NumberCallSpeedValue, BingoPCF.CardCountIsUnlock(4)));
    }

    [Fact]
    public void DefaultsApplyOnlyOnceTheSheetIsLoaded()
    {
        var workbook = new Workbook().Entries("BingoConfigs", ("Bet", 8), (BingoPCD.CardCountValues, "[1,2,4]")).ToBytes();
        TableDataMannager.I.InitConfig("""<config><table name="BingoConfigs" direction="vert"/></config>""", _ => workbook);
        // Before loading, the result is 0 and not the default 5 passed in, so a caller that reads
        // too early gets neither the sheet's value nor its own default.
        Assert.Equal(0, BingoPCD.GetSampleConfig("Bet", 5));

        BingoPCD.InitBingoConfig();

        Assert.Equal((8, 5), (BingoPCD.GetSampleConfig("Bet", 5), BingoPCD.GetSampleConfig("Other", 5)));
        Assert.Equal([1, 2, 4], BingoPCD.GetMultiple<int[]>(BingoPCD.CardCountValues)!);
    }

    [Theory]
    [InlineData(ItemType.XpTool, ItemType.Xp, true, 0)]
    [InlineData(ItemType.AutoSelect2, ItemType.AutoSelect2, true, 2)]
    [InlineData(ItemType.AutoSelect4, ItemType.AutoSelect4, false, 4)]
    [InlineData(ItemType.PreventBadBingo, ItemType.PreventBadBingo, false, 0)]
    [InlineData(ItemType.OtherPower, ItemType.OtherPower, true, 0)]
    public void KindsAreToldApart(ItemType kind, ItemType reward, bool isPower, int daubs) => Assert.Equal(
        (reward, isPower, daubs), (BingoPCF.ExchangeToolType(kind), BingoPCF.IsPower(kind), BingoPCF.GetAutoSelectCount(kind)));

    [Fact]
    public void PowersAreDrawnEvenlyFromTheirGroup()
    {
        // Five items over the two kinds of the group give 3 and 2: the counts differ by at most
        // one and each kind appears once. A kind that is not a group throws.
        var drawn = BingoPCF.CreateGatherItems(ItemType.RarePower, 5);

        Assert.Equal([3, 2], drawn.Select(item => item.Count));
        Assert.Equal(BingoPCD.RarePower, drawn.Select(item => item.Type).Order());
        Assert.Throws<ArgumentException>(() => BingoPCF.CreateGatherItems(ItemType.Coin, 1));
    }
}
