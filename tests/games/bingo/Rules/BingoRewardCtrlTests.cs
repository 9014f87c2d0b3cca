/*
 * Checks the plan that decides how many bingos each dealt card gets. The plan is kept per level,
 * in tables of 20 cards, and is stored as JSON in the account data, which lets a new controller
 * carry on where the last one stopped.
 */
namespace Corvane.Bingo.Tests;

public class BingoRewardCtrlTests : BingoTest
{
    private static string? Stored => AccountDataManager.GetString(BingoRewardCtrl.SAVEKEY);

    /// <summary>
    /// In each pattern a winner follows one to three zeros, and up to three zeros may end the
    /// table. Special tables allow only single bingos.
    /// </summary>
    [Theory]
    [InlineData(false, "^(0{1,3}[1-4])+0{0,3}$")]
    [InlineData(true, "^(0{1,3}1)+0{0,3}$")]
    public void EveryTableHasOneToThreeLosingCardsBeforeEachWinner(bool isSpecil, string form)
    {
        var counts = new BingoRewardCtrl().GetCardBingoCount(1, 50 * 20, isSpecil);
        var tables = counts.Chunk(20).Select(table => string.Concat(table));

        Assert.All(tables, table => Assert.Matches(form, table));
        Assert.True(tables.Distinct().Count() > 1);
    }

    [Fact]
    public void ThePlanRunsOnAfterARestart()
    {
        var plan = new BingoRewardCtrl();
        List<int> counts = [.. plan.GetCardBingoCount(7, 2), .. plan.GetCardBingoCount(7, 3)];
        Host.Step(2);
        Restart();
        var stored = Stored;

        // Two and three cards are already taken, so these 15 finish the stored table of 20, whose
        // index is 5.
        counts.AddRange(new BingoRewardCtrl().GetCardBingoCount(7, 15));

        Assert.Equal($$$"""{"7":{"index":5,"data":[{{{string.Join(',', counts)}}}],"getTimes":12}}""", stored);
    }

    [Fact]
    public void AProtectedLevelWinsOnEveryCard()
    {
        AccountDataManager.SetString(BingoRewardCtrl.SAVEKEY, """{"1":{"index":0,"data":null,"getTimes":1}}""");

        Assert.Equal([1, 2], new BingoRewardCtrl().GetCardBingoCount(1, 40).Distinct().Order());
    }

    [Fact]
    public void AnUnreadablePlanStartsOver()
    {
        AccountDataManager.SetString(BingoRewardCtrl.SAVEKEY, "{broken");

        Assert.Equal([0], new BingoRewardCtrl().GetCardBingoCount(1, 1));
    }
}
