/*
 * Exercises the tip layer of a game brought to the level map: windows, waiting indicators, flying
 * objects, floating texts and the cloud transition. A test makes a request through Tips, moves
 * time on with Run, and then compares what the callbacks wrote to the calls list or what is left
 * under TempObj. xUnit builds a new instance for each case, so neither the game nor the list
 * carries over.
 */
using static RummyGame.Common.TipUIManagerCtrl;

namespace Corvane.Shell.Tests;

public sealed class TipLayerTests : IDisposable
{
    private readonly HeadlessGame game = HeadlessGame.AtLevelMap();
    private readonly List<string> calls = [];

    private static TipUIManagerCtrl Tips => I;

    private static IReadOnlyList<SceneObject> InTheAir => Tips.SceneObject.Child("TempObj").Children;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWindowTakesOneRequestAndOneAnswer()
    {
        // The second request comes while the first window is open. It is dropped, not queued:
        // FIRST stays on screen and no "second" answer is recorded.
        Tips.ShowAskWindow("FIRST", "?", answer => calls.Add($"first {answer}"));
        Tips.ShowAskWindow("SECOND", "?", answer => calls.Add($"second {answer}"));
        game.Run(0.5f);
        Assert.Contains("FIRST", game.Texts());

        // Yes is clicked after No has already answered, so only No counts. The callback gets -1
        // for No, and not before the window has closed, which is why the list is still empty after
        // 0.3 s.
        game.Click("Buttons/No");
        game.Click("Buttons/Yes");
        game.Run(0.3f);
        Assert.Empty(calls);
        game.Run(1);
        Assert.Equal(["first -1"], calls);

        Tips.ShowErrorTip("!", answer => calls.Add($"error {answer}"));
        // The ?? yields null only if both lookups do, so this one check proves that an error tip
        // has neither No nor Close.
        Assert.Null(game.TryFind("Buttons/No") ?? game.TryFind("ErrorTip/Content/Close"));
        game.Answer("Yes");
        Assert.Equal(["first -1", "error 1"], calls);
    }

    [Fact]
    public void HidingAnIndicatorVoidsItsTimeOut()
    {
        Tips.ShowWait(true, "Wait", () => calls.Add("first"), 5);
        Tips.ShowLoading(true, () => calls.Add("loading"), 3);
        game.Run(2);
        Tips.ShowWait(false);
        Tips.ShowWait(true, "Wait", () => calls.Add("second"), 5);

        // This reaches 6.5 s. The first wait would have run out at 5 s but was hidden at 2 s, so
        // it stays silent; the second, begun at 2 s, is due at 7 s. Loading ran out at 3 s,
        // untouched by the hiding of the wait.
        game.Run(4.5f);
        Assert.NotNull(game.TryFind("WaitTip"));
        game.Run(1);

        Assert.Equal(["loading", "second"], calls);
        Assert.Null(game.TryFind("WaitTip"));
    }

    /// <summary>
    /// The times fit 1 s plus 0.2 s for each object flown: 7 give 2.4 s, 5 give 2 s. A count of -1
    /// flies none, yet finish is still called after 1 s.
    /// </summary>
    [Theory]
    [InlineData(10, 7, 2.4f)]
    [InlineData(5, 5, 2f)]
    [InlineData(-1, 0, 1f)]
    public void ARunFliesAtMostSevenAndFinishesOnTime(int count, int flown, float seconds)
    {
        var (start, finishedAfter) = (Clock.Time, 0.0);
        var target = new Vector3(300, 100, 0);
        List<Vector3> arrivals = [];

        Tips.MultipleFlyObj(new MultipleFlyData
        {
            objType = FlyObjType.Coin,
            count = count,
            endPos = target,
            perFinish = (_, coin) => arrivals.Add(coin.Transform.Position),
            finish = () => finishedAfter = Clock.Time - start,
        });
        game.Run(3);

        Assert.Equal(Enumerable.Repeat(target, flown), arrivals);
        Assert.Equal(seconds, finishedAfter, tolerance: 0.03);
        Assert.Empty(InTheAir);
    }

    /// <summary>
    /// The midpoint is one of time, not distance. Measured from the origin, Line has covered three
    /// quarters of both axes after 0.5 s (150 of 200, 75 of 100), while Curve has done so only in x
    /// and is halfway in y. The Bezier to (0, 300) passes 50 to the side of the straight line's
    /// middle, (0, 150).
    /// </summary>
    [Theory]
    [InlineData(FlyMoveType.Bezier, 0, 300, 50, 150)]
    [InlineData(FlyMoveType.Bezier, -300, -200, -150, -150)]
    [InlineData(FlyMoveType.Curve, 200, 200, 150, 100)]
    [InlineData(FlyMoveType.Line, 200, 100, 150, 75)]
    public void AFlightPassesThroughItsMidpoint(FlyMoveType path, float x, float y, float midX, float midY)
    {
        var flyer = Scene.Create("Flyer");
        var flight = new MultipleFlyData { moveType = path, endPos = new Vector3(x, y, 0) };

        Tips.DoFlyObjFly(flyer, flight, () => calls.Add("arrived"));
        game.Run(0.5f);
        Assert.True(Vector2.Distance(new(midX, midY), flyer.Transform.Position.Flat()) < 0.1f, $"{flyer.Transform.Position}");

        game.Run(0.6f);
        Assert.Equal(new Vector3(x, y, 0), flyer.Transform.Position);
        Assert.Equal(["arrived"], calls);
    }

    [Fact]
    public void FloatingTextsRiseFadeAndGo()
    {
        Tips.ShowFlyText(new Vector3(10, 20, 0), "+5");
        Tips.ShowFlyIconText(new Vector3(10, 20, 0), Icons.Coin, "+7");
        Tips.ShowFlyIconText(new Vector3(10, 20, 0), null, "+9");

        game.Run(1);
        Assert.Superset(new HashSet<string> { "+5", "+7", "+9" }, game.Texts().ToHashSet());
        // In order of creation: a plain text has no Icon child, a text with a sprite shows it, and
        // a null sprite leaves the child there but inactive.
        Assert.Equal([null, true, false], InTheAir.Select(floater => floater.Find("Icon")?.Active));
        Assert.All(InTheAir, floater => Assert.Equal(1, floater.Require<FadeGroup>().Alpha));
        Assert.All(InTheAir, floater => Assert.InRange(floater.Transform.Position.Y, 65, 70));

        game.Run(0.6f);
        Assert.Empty(InTheAir);
    }

    [Fact]
    public void TheCloudsCoverTheScreenUntilTheyPart()
    {
        var tile = game.Find("BigItem/Regular");

        // Reachability is read inside the callbacks, so it tells whether the tile is covered at
        // the very moment each one reports.
        Tips.SenceSwapAniShow(() => calls.Add($"closed {game.CanReach(tile)}"));
        game.Run(1);
        Tips.SenceSwapAniHidden(() => calls.Add($"parted {game.CanReach(tile)}"));
        game.Run(1);

        Assert.Equal(["closed False", "parted True"], calls);
    }
}
