/*
 * Plays a whole slot game on a simulated host and checks that the symbols a player sees are the
 * ones paid for. Open builds the screen from the template, lets a test alter it, adds it to the
 * scene and keeps the screen and game fields that the helpers read, so it has to run first.
 * AssertScreenShowsResult finds the labels by their position, prices them with its own small pay
 * rule and compares that with the engine's result, the win total, the lit lines and the animated
 * cells. The tests advance time themselves through Host.
 */
namespace Corvane.Slots.Tests;

public class FruitGameTests : HostedTest
{
    private const long StartCoins = 10_000;

    private SceneObject screen = null!;
    private FruitGame game = null!;

    public FruitGameTests() => FruitWorkbook.Install(FruitWorkbook.Build());

    /// <summary>
    /// Waiting for a spin is not enough to be idle: between the spins of a group the state can be
    /// ReadingSpin too, so the three group conditions must hold as well.
    /// </summary>
    private bool IsIdle => game is { GameMainState: SGMState.ReadingSpin, IsAutoSpin: false, FreeSpinCount: 0, ReSpinCount: 0 };

    [Theory]
    [InlineData(0.02f)]
    [InlineData(0.007f)]
    [InlineData(Clock.MaxFrameTime)]
    public void ThroughPaidAutoFreeAndReSpinsTheSymbolsShownAreTheSymbolsPaid(float frameTime)
    {
        Open();
        Host.FrameTime = frameTime;
        // Counted before the first spin and again at the end, so scene objects left behind by
        // spins or win effects show up as a difference.
        var objects = screen.Descendants().Count();
        var coins = StartCoins;
        List<ISpinInput> spins = [];

        Host.Click("SpinButton");
        Watch(() => IsIdle);
        game.StartAutoSpin(40);
        // StartAutoSpin opens the group and this call buys its first spin. Together with the click
        // above that makes 41 bought spins, 40 of them automatic.
        game.Spin(game.GetSpinInput(SlotSpinType.Cost));
        Watch(() => IsIdle);

        var bought = spins.FindAll(spin => spin is { SpinType: SlotSpinType.Cost, IsReSpin: false });
        Assert.Equal((41, 40), (bought.Count, bought.Count(spin => spin.IsAuto)));
        Assert.Contains(spins, spin => spin.IsReSpin);
        Assert.Contains(spins, spin => spin.SpinType == SlotSpinType.Free);
        // A remainder of zero means that the free spins were played out in full groups of
        // FreeSpinsWon.
        Assert.Equal(0, spins.Count(spin => spin.SpinType == SlotSpinType.Free) % FruitGame.FreeSpinsWon);
        Assert.True(coins > StartCoins, "Nothing was won.");
        // The local coins hold the start sum plus the wins priced from the screen. Only bought
        // spins cost a bet, so free spins and re-spins are left out of the deduction.
        Assert.Equal(coins - bought.Sum(spin => spin.BetCount), game.Coins);
        Assert.Equal(objects, screen.Descendants().Count());

        // The condition doubles as an observer: it runs again and again while the host advances.
        // SpinTask can last for several looks, so a spin is priced only if its input is not in the
        // list yet, which keeps a win from being added twice.
        void Watch(Func<bool> isOver) => Host.RunUntil(seconds: 600, condition: () =>
        {
            if (game.GameMainState == SGMState.SpinTask && !spins.Contains(game.LastSpinInput!))
            {
                spins.Add(game.LastSpinInput!);
                coins += AssertScreenShowsResult() * game.LineBetCount;
            }

            return isOver();
        });
    }

    [Fact]
    public void StoppingAtOnceStillShowsWhatIsPaid()
    {
        Open();
        for (var spin = 0; spin < 20; spin++)
        {
            game.OnSpinButtonClick();
            // No frame passes between the two clicks, so the stop arrives before the reels have
            // moved, and the state has to change within the click itself.
            game.StopSpinButton!.Click();
            Assert.Equal(SGMState.Stoping, game.GameMainState);

            Host.RunUntil(() => game.GameMainState == SGMState.SpinTask);
            AssertScreenShowsResult();
            Host.RunUntil(() => IsIdle);
            Host.Step();
        }
    }

    [Fact]
    public void TheBetButtonsChangeTheBetButNotDuringASpin()
    {
        Open();
        Assert.Equal(("20", "100"), (game.LineBetText!.Text, game.TotalBetText!.Text));

        Host.Click("BetReduce");
        Assert.Equal((0, false, true), (game.LineBetIndex, game.BetReduceButton!.Interactable, game.MaxBetButton!.Interactable));
        Host.Click("MaxBet");
        Assert.Equal(("5,000", false), (game.TotalBetText.Text, game.BetAddButton!.Interactable));
        // From the top index 3, two steps down and one up give index 2. Its total bet of 250 is
        // what the spin below takes from the coins.
        Host.Click("BetReduce");
        Host.Click("BetReduce");
        Host.Click("BetAdd");
        Host.Click("SpinButton");
        // These clicks come while the reels turn. A changed index or a second deduction would
        // break the assertion that follows.
        foreach (var button in (string[])["BetAdd", "BetReduce", "MaxBet", "SpinButton"])
            Host.Click(button);

        Assert.Equal((2, StartCoins - 250), (game.LineBetIndex, game.Coins));
        Assert.Equal(Color.Gray, screen.Child<Image>("SpinButton").Color);
    }

    [Fact]
    public void HoldingTheSpinButtonSpinsUntilAutoSpinIsStopped()
    {
        Open();
        var middle = screen.Child("SpinButton").Transform.WorldBounds.Center;
        Assert.Null(Host.TryFind("StopAuto"));

        Host.Press(middle);
        Host.RunUntil(() => game.IsAutoSpin, seconds: 2.1f);
        Host.Release(middle);
        Assert.Equal((1_000_000, SGMState.Spining), (game.AutoSpinCount, game.GameMainState));
        Assert.Null(Host.TryFind("SpinButton"));

        // Starting from 1,000,000, the count must fall to 999,997 or lower, so the group has gone
        // on by itself for several spins before it is stopped.
        Host.RunUntil(() => game.AutoSpinCount < 999_998);
        Host.Click("StopAuto");
        Assert.Equal((false, 0), (game.IsAutoSpin, game.AutoSpinCount));
        // Stopping clears the count at once, but the spin under way still has to run to its end
        // before the game is idle.
        Host.RunUntil(() => IsIdle);
        Host.Step();
        Assert.True(game.SpinButton!.IsUsable);
    }

    [Fact]
    public void ReelsStartWhereAskedAndAreDrawnBlurredOnlyWhileTheySpin()
    {
        Open();
        Assert.Equal([3, 0, 0, 0, 0], game.ReelSpinners.Cast<SlotReelSpinner>().Select(view => view.ViewIndexToDataIndex(0).B));
        Assert.Equal(["A", "Scatter", "B"], Shown(0));
        Assert.Equal([false], Blurs());

        Host.Click("SpinButton");
        Host.Run(0.5f);
        Assert.Equal([true], Blurs());
        Host.RunUntil(() => game.GameMainState == SGMState.SpinTask);
        Assert.Equal([false], Blurs());

        // Distinct reduces the flags of the cells to the values that occur, so a single element
        // means that all cells agree.
        IEnumerable<bool> Blurs() => game.SpinerReelItems.SelectMany(rows => rows)
            .Select(cell => cell.GetData<bool>(game.Host, SlotsCF.IsBlurIconKey))
            .Distinct();
    }

    [Fact]
    public void ReelsWithoutAViewAreLeftOutOfTheWinDisplay()
    {
        // Reel4 is missing altogether, while a blank object takes the place of Reel1. Without the
        // blank, Reel2 and Reel3 would move up one place and the expected cells (2, 0) and (3, 0)
        // would not fit.
        Open(template =>
        {
            template.Child("Reels/Reel4").DestroyNow();
            template.Child("Reels/Reel1").DestroyNow();
            var blank = new SceneObject("Blank");
            blank.SetParent(template.Child("Reels"));
            blank.SiblingIndex = 1;
        });
        // The result is put together by hand, so the win display can be tested without waiting for
        // a spin that happens to win on this line.
        SpinResult<ReelItem> result = new(game.GetSpinInput(SlotSpinType.Cost), game.Machine!);
        result.AddMatch(new LineMatchResult<ReelItem>(game.Machine!.Engine.PayLines[2], 1));

        game.SpinFinishShowIconWinAni(result);
        Assert.Equal([(0, 0), (2, 0), (3, 0)], Animated());
        // Besides the two reels without a view, this asks for a reel and a row just past the end
        // and for a negative reel. Each lookup must give null and not throw.
        Assert.All([(1, 0), (4, 0), (5, 0), (0, 3), (-1, 0)], at => Assert.Null(game.GetSpinnerItem(at.Item1, at.Item2)));

        Host.Run(0.3f);
        game.StopWinAniAndHiddenLine();
        Assert.Empty(Animated());
        Assert.Equal(Vector3.One, game.GetSpinnerItem(0, 0)!.Child("Icon").Transform.LocalScale);
    }

    /// <summary>
    /// The change is applied before the template joins the scene, so the game is created from the
    /// altered tree.
    /// </summary>
    private void Open(Action<SceneObject>? change = null)
    {
        screen = FruitTemplate.Build(StartCoins);
        change?.Invoke(screen);
        game = Scene.Add(screen).Require<FruitScreen>().Game;
        Host.Step();
    }

    /// <summary>Prices the screen from where its labels are, and answers what it is worth per line bet.</summary>
    private long AssertScreenShowsResult()
    {
        var shown = Enumerable.Range(0, 5).Select(Shown).ToArray();
        // Compares reel by reel and from the top row down. If this fails, the prices below would
        // be worked out from the wrong symbols.
        Assert.Equal(game.Machine!.Engine.Reels.Select(reel => reel.ResultItems.Select(cell => cell!.Id!.GetStringKey())), shown);

        // A line gives one row per reel. Price counts the run from the left that equals the first
        // symbol or is Wild: A, Wild, A, B, A has length 3 and earns pays[0], the entry for three.
        // Shorter runs and symbols without an entry earn 0.
        var pays = FruitWorkbook.Lines.Select(rows => Price([.. rows.Select((row, reel) => shown[reel][row])])).ToArray();
        var winners = game.SpinResult!.AllMatch.SelectMany(win => win.Items).Select(cell => (cell.ReelIndex, cell.RowIndex));
        Assert.Equal(pays.Sum() * game.LineBetCount, game.TotalWinCount);
        Assert.Equal(pays.Select(pay => pay > 0), game.WinLineEffects.Values.Select(line => line.Active));
        // Two lines can share a cell, hence Distinct. The sorted order also requires
        // ForeachSpinnerItem to go reel by reel with rows ascending.
        Assert.Equal(winners.Distinct().Order(), Animated());
        return pays.Sum();

        // The first reel has no wild.
        static int Price(string[] line) =>
            line.TakeWhile(symbol => symbol == line[0] || symbol == "Wild").Count() is >= 3 and var length
            && FruitWorkbook.Pays.TryGetValue(line[0], out var pays) ? pays[length - 3] : 0;
    }

    private string[] Shown(int reel) => [.. Enumerable.Range(0, 3).Select(row => CellAt(reel, row).Child<Label>("Icon").Text)];

    private SceneObject CellAt(int reel, int row)
    {
        // Row 0 lies one cell above the middle, row 1 at height 0 and row 2 one cell below. Single
        // fails if no cell, or more than one, is within 0.1 of that height, so a reel at rest off
        // its grid is caught here.
        var height = (1 - row) * FruitTemplate.CellSize;
        var cell = screen.Child($"Reels/Reel{reel}").Children
            .Single(cell => Math.Abs(cell.Transform.LocalPosition.Y - height) < 0.1f);
        // Ties the place on the screen to the game's own lookup, which must return the very same
        // object.
        Assert.Same(cell, game.GetSpinnerItem(reel, row));
        return cell;
    }

    private List<(int, int)> Animated()
    {
        List<(int, int)> cells = [];
        game.ForeachSpinnerItem((reel, row, cell) =>
        {
            if (cell.Require<ClipPlayer>().IsPlaying)
                cells.Add((reel, row));
        });
        return cells;
    }
}
