/*
 * Tests a single reel: how its cells are laid out, wrap round, speed up, stop on a row and return
 * to the pool. The constructor only makes an empty spinner. Create gives it a size, a cell model
 * and a draw callback that notes in drawn which strip position each cell shows. Layout and
 * AssertRestsOn join those notes with the real positions of the cells, so a test fails if either
 * the content or the place is wrong.
 */
namespace Corvane.Slots.Tests;

public class SlotReelSpinnerTests : HostedTest
{
    private const int Horizontal = 0;
    private const int Vertical = 1;

    private readonly Dictionary<SceneObject, int> drawn = [];
    private readonly SlotReelSpinner spinner;

    public SlotReelSpinnerTests() => spinner = Scene.Create("Reel").Add<SlotReelSpinner>();

    /// <summary>
    /// Only active children count as cells, which leaves out those put away in the pool.
    /// </summary>
    private IEnumerable<SceneObject> Cells => spinner.SceneObject.Children.Where(cell => cell.Active);

    [Fact]
    public void CellsFillTheWindowFromTheTopAndComeRoundInBothDirections()
    {
        Create();
        // A window of three rows has four cells. The spare one waits below the window, ready to
        // cover the gap that opens once the reel moves.
        Assert.Equal([(10, 100), (11, 0), (12, -100), (13, -200)], Layout());

        spinner.DoMove(-30);
        // Moving down by 30 would put position 13 at -230, out of the window, so that cell returns
        // at the top as position 9, at 170.
        Assert.Equal([(9, 170), (10, 70), (11, -30), (12, -130)], Layout());
        // Position 9 is partly visible above the first row and 13 is no longer drawn. Both give
        // -1, as neither belongs to one of the three rows.
        Assert.Equal([-1, 0, 2, -1], ((int[])[9, 10, 12, 13]).Select(spinner.DataIndexToViewIndex));
        Assert.Equal((false, -1), (spinner.ViewIndexToDataIndex(3).A, spinner.ViewIndexToDataIndex(3).B));
        Assert.Equal(1, spinner.ItemObjToViewIndex(spinner.ViewIndexToItemObj(1)));

        spinner.DoMove(150);
        Assert.Equal([(11, 120), (12, 20), (13, -80), (14, -180)], Layout());
        // Position 11 stands at 120, so aligning moves the reel back by 20 to the nearest row.
        spinner.AlignAtGrid();
        AssertRestsOn(11);
    }

    [Theory]
    [InlineData(-1030, -1, 170)]
    [InlineData(1030, 20, 130)]
    public void AMoveLongerThanAllCellsStillLeavesTheWindowCovered(float distance, int first, float top)
    {
        Create();

        // The four cells span 400, so each comes round more than once in a single move. After
        // -1030, position 10 would be at -930, and position -1, eleven cells higher, is at 170.
        spinner.DoMove(distance);

        Assert.Equal(Enumerable.Range(0, 4).Select(place => (first + place, top - 100 * place)), Layout());
    }

    [Theory]
    [InlineData(Vertical, 3, 100, 2345, 0.02f)]
    [InlineData(Vertical, 3, 100, -2345, 0.02f)]
    [InlineData(Vertical, 3, 100, 5000, Clock.MaxFrameTime)]
    [InlineData(Vertical, 3, 110.1f, 2345, 0.013f)]
    [InlineData(Vertical, 1, 100, 2345, 0.02f)]
    [InlineData(Vertical, 12, 30, 2345, 0.02f)]
    [InlineData(Horizontal, 3, 100, 2345, 0.02f)]
    [InlineData(Horizontal, 4, 90, -2345, 0.1f)]
    public void AStopRestsOnTheAskedRowHoweverFarTheReelHasMoved(
        int direction, int rows, float size, float speed, float frameTime)
    {
        Create(direction, rows, size);
        Host.FrameTime = frameTime;
        for (var spin = 0; spin < 30; spin++)
        {
            spinner.StartSpin(speed);
            // Zero to four frames pass before the stop, so it begins at different offsets within a
            // cell, and in some rounds before the reel has moved at all.
            Host.Step(spin % 5);
            spinner.StopSpin(7 * spin, 0);
            Assert.False(spinner.IsAtRest);
            Host.Run(0.3f);

            AssertRestsOn(7 * spin, size);
        }
    }

    [Fact]
    public void ASpinStartedDuringAStopTakesOver()
    {
        Create();
        spinner.StartSpin(1000);
        spinner.StopSpin(3, 1);
        Host.Run(0.1f);

        // Starting again must cancel the earlier stop. If that lived on, the reel would come to
        // rest on 3 instead of 40.
        spinner.StartSpin(1000);
        Host.Run(0.1f);
        spinner.StopSpin(40, 0);
        Host.Run(1);

        AssertRestsOn(40);
    }

    [Fact]
    public void ARandomStopRestsOnTheNextRowsAndAStillReelIgnoresStops()
    {
        Create();
        // The reel has not started yet, so both stops must leave it at rest. If one were
        // remembered, it could disturb the spin below.
        spinner.StopSpin(3, 0);
        spinner.RandomStop(0);
        Assert.True(spinner.IsAtRest);

        spinner.StartSpin(1500);
        Host.Step();
        spinner.RandomStop(0);
        Host.Run(0.05f);

        // A positive speed moves the cells down and brings in lower strip positions, so from 10
        // the reel comes to rest on 8.
        AssertRestsOn(8);
    }

    [Fact]
    public void TheReelAcceleratesAndANewSpeedReplacesTheOld()
    {
        Create();
        List<float> speeds = [];
        spinner.OnSpinerMove = (_, distance) => speeds.Add(MathF.Round(-distance / Clock.Delta));
        Host.FrameTime = 0.125f;

        // From 1000 to 3000 in 0.5 seconds is 500 more per frame of 0.125 seconds. The first frame
        // already runs at 1500, and the speed stays at 3000 once reached.
        spinner.StartSpin(1000, 3000, 0.5f);
        Host.Step(5);
        spinner.StartSpin(400);
        Host.Step();
        // At speed zero no move is reported, so the list gets no further entries, although the
        // reel still counts as spinning.
        spinner.StartSpin(0);
        Host.Step(3);

        Assert.Equal([1500, 2000, 2500, 3000, 3000, 400], speeds);
        Assert.True(spinner.isSpining);
    }

    [Fact]
    public void ADestroyedReelStopsMoving()
    {
        Create();
        spinner.StartSpin(1000);
        spinner.OnSpinerMove = (_, _) => Calls.Add("moved");

        spinner.SceneObject.DestroyNow();
        Host.Step(2);

        Assert.Empty(Calls);
    }

    [Fact]
    public void RemovedCellsWaitInThePoolUntilTheyAreCellsAgain()
    {
        Create();
        var cells = Cells.ToList();

        spinner.RemoveAllItems();
        Assert.Empty(Cells);
        // Asking the pool does not take the cell out: CreateItems below uses this one again, in
        // the same order as before.
        Assert.Same(cells[0], spinner.GetItemFromPool());

        spinner.CreateItems(0);
        Assert.Equal(cells, Cells);
        Assert.DoesNotContain(spinner.GetItemFromPool(), cells);
    }

    [Fact]
    public void AReelThatIsNotSetUpStaysEmptyAndHarmless()
    {
        AppConfigs.logLevel = MyLogLevel.Warning;

        spinner.CreateItems(0);
        spinner.StartSpin(1000);
        Host.Step();
        spinner.StopSpin(1, 0);

        Assert.True(Host.Logged("SlotReelSpinner Dont Init!!!"));
        Assert.Null(spinner.ViewIndexToItemObj(0));
    }

    private void Create(int direction = Vertical, int rows = 3, float size = 100)
    {
        SceneObject model = new("Cell") { Transform = { Size = new Vector2(size) } };
        spinner.Transform.Size = direction == Vertical ? new Vector2(size, rows * size) : new Vector2(rows * size, size);
        spinner.ScrollDirection = direction;
        // Drawing only notes the strip position for each cell. When a cell comes round it is drawn
        // again, which replaces its old note.
        spinner.Init(0, rows, (_, cell) => drawn[cell.Obj] = cell.LayoutIndex, null, model);
        spinner.CreateItems(10);
    }

    private List<(int StripPosition, float Y)> Layout() =>
        [.. Cells.Select(cell => (drawn[cell], cell.Transform.LocalPosition.Y)).Order()];

    private void AssertRestsOn(int stripPosition, float size = 100)
    {
        Assert.True(spinner.IsAtRest);
        for (var row = 0; row < spinner.RowCount; row++)
        {
            // Distance of the row from the middle of the window. Three rows of 100 give -100, 0
            // and 100; with an even count the middle falls between two rows. It counts downwards,
            // so the sign is turned for the vertical axis.
            var fromMiddle = (row - (spinner.RowCount - 1) / 2f) * size;
            var place = spinner.ScrollDirection == Vertical ? new Vector3(0, -fromMiddle, 0) : new Vector3(fromMiddle, 0, 0);
            var cell = Assert.Single(Cells, cell => Vector3.Distance(cell.Transform.LocalPosition, place) < 0.01f);
            Assert.Equal((stripPosition + row, cell), (drawn[cell], spinner.ViewIndexToItemObj(row)));
        }
    }
}
