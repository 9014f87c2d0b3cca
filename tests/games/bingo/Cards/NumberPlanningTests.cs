/*
 * Checks how a card gets its numbers once the numbers to be called are known. The planner decides
 * how many called numbers a card may hold and keeps them off the cells that would complete a shape
 * without being planned. Plan builds a real card around the planner, so the tests inspect finished
 * cards. The first test draws at random and repeats 200 times to cover the spread of outcomes.
 */
namespace Corvane.Bingo.Tests;

public class NumberPlanningTests : BingoTest
{
    private readonly PanelNumberCreater planner = new();

    [Fact]
    public void CallsAloneCompleteNothingThatWasNotPlanned()
    {
        HashSet<int> calledCounts = [];
        for (var round = 0; round < 200; round++)
        {
            Caller.RandomInitCallNumber(1, 75, 30, 15);
            var card = Plan(Caller.WillCallNumbers, card => card.ShapeManager[2, 2]!.IsAvoidCallNode = true);
            var called = card.FindAllNodes(cell => Caller.WillCallNumbers.Contains(cell.Number));
            calledCounts.Add(called.Count);

            Assert.Equal(25, card.NumberToNodeMap.Count);
            // Each column owns fifteen numbers: 1 to 15 give index 0, 16 to 30 give index 1.
            Assert.All(card.AllNodes, cell => Assert.Equal(cell.HoriIndex, (cell.Number - 1) / 15));
            Assert.DoesNotContain(called, cell => cell.ToShapeNode() is { IsClassKeyNode: true } or { IsAvoidCallNode: true });
        }

        // Each count from 10 to 17 must occur at least once, so the upper limit of 18 is
        // exclusive.
        Assert.Equal(Enumerable.Range(10, 8), calledCounts.Order());
    }

    [Fact]
    public void OnlyMustCallCellsGetCalledNumbersWhenAskedAndAPresetNumberStays()
    {
        // The first five calls belong to column 0, whose five cells are all marked as must-call.
        // The calls for other columns must then stay off the card, and the preset 3 must not be
        // dealt a second time.
        int[] calls = [1, 2, 3, 4, 5, 16, 17, 31, 46, 61];
        var card = Plan(calls, isOnlySpecil: true, prepare: card =>
        {
            card.GetVertNodes(0)!.ForEach(cell => cell.ToShapeNode()!.IsMustCallNode = true);
            card.GetNode(0, 4)!.Number = 3;
        });

        Assert.Equal(3, card.GetNode(0, 4)!.Number);
        Assert.Equal([1, 2, 3, 4, 5], Numbers(card.AllNodes).Where(calls.Contains).Order());
    }

    [Fact]
    public void AColumnWithoutUncalledNumbersTakesCalledOnes() =>
        Assert.Equal(25, Plan([.. Enumerable.Range(1, 75)], _ => { }).NumberToNodeMap.Count);

    [Theory]
    [InlineData(5, 5, 5)]
    [InlineData(12, 10, 12)]
    [InlineData(75, 10, 18)]
    public void ThePlannedCountIsLimitedByTheCalls(int calls, int low, int high) =>
        Assert.Equal((low, high), planner.GetWillCallCountRange(Deal().Card, calls));

    [Theory]
    [InlineData(1, 16, 15)]
    [InlineData(-50, 50, 20)]
    public void RandomNumbersAreDistinctAndInRange(int min, int max, int count)
    {
        // Intersect drops duplicates, so the count matches only if the numbers are distinct and
        // below max. From 1 to 16 there are 15 numbers, and asking for a sixteenth gives null.
        Assert.Equal(count, BCCDAF.RandomCreateNumbers(min, max, count)!.Intersect(Enumerable.Range(min, max - min)).Count());
        Assert.Null(BCCDAF.RandomCreateNumbers(min, max, max - min + 1));
    }

    private BingoPanel Plan(IReadOnlyList<int> calls, Action<BingoPanel> prepare, bool isOnlySpecil = false)
    {
        var card = new BingoPanel(null, new(5, 5));
        card.NumberCreater = _ =>
        {
            // The cells to be marked exist only once InitPanel runs, so they are prepared inside
            // the callback, just before the numbers are planned.
            prepare(card);
            return planner.CreatePanelNumbers(card, calls, isOnlySpecil);
        };
        card.InitPanel();
        return card;
    }
}
