/*
 * Checks the statistics dialog on a headless host: the wheel of game variants, the pager of
 * difficulty cards, and how the dialog closes. xUnit builds a new instance of the class for each
 * test case, so the host starts before a case and is disposed after it. A test that needs figures
 * records them through the access layers first, then calls Open, which instantiates the dialog and
 * lets its motion pass. From there it clicks, drags or presses keys through the host, and reads
 * the result from the dialog's own components through Card and Texts.
 */
namespace Corvane.Classic.Tests.Statistics;

public sealed class StatisticsDialogTests : IDisposable
{
    private readonly HeadlessHost host = ClassicDialogHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ItOpensOnTheCurrentVariantAndShowsItsCounts()
    {
        GameAccessLayer.UpdateCurrentGameMode(GameMode.Persian);
        // Hands 0 to 9 score 0, 10, up to 90, and only 0 to 3 are won: 10 played, 4 won, 6 lost,
        // best hand 90. The games below add 1 win at 320 and 3 losses, so 4 played and high score
        // 320.
        for (var hand = 0; hand < 10; hand++)
            StatisticsAccessLayer.RecordHandStatistics(GameMode.Persian, Difficulty.Hard, won: hand < 4, score: hand * 10);
        StatisticsAccessLayer.RecordGameStatistics(GameMode.Persian, Difficulty.Hard, won: true, score: 320);
        for (var game = 0; game < 3; game++)
            StatisticsAccessLayer.RecordGameStatistics(GameMode.Persian, Difficulty.Hard, won: false, score: 100);
        var dialog = Open();

        var wheel = dialog.gameTypeSelector!;
        // The wheel's cards are indexed by game mode. Persian sits at 3 and takes the middle, with
        // its neighbours 4 above and 2 below.
        Assert.Equal(
            (StatisticsGameTypeSelector.Mid, StatisticsGameTypeSelector.Top, StatisticsGameTypeSelector.Bot),
            (wheel.card[3].Cycle, wheel.card[4].Cycle, wheel.card[2].Cycle));
        var hard = Card(dialog, Difficulty.Hard);
        Assert.Equal(["4", "1", "3", "10", "4", "6", "320", "90"], Texts(hard));
        // 1 win in 4 games gives 25 and 75; 4 wins in 10 hands give 40 and 60.
        Assert.Equal([25f, 75f], hard.gamesChart!.data!.Select(slice => slice.percent));
        Assert.Equal([40f, 60f], hard.handsChart!.data!.Select(slice => slice.percent));

        var easy = Card(dialog, Difficulty.Easy);
        Assert.All(Texts(easy), text => Assert.Equal("0", text));
        // With nothing played there is no ratio to show, so the chart is expected to split evenly
        // while the labels read 0.
        Assert.Equal([50f, 50f], easy.gamesChart!.data!.Select(slice => slice.percent));
    }

    [Fact]
    public void ATapOnTheWheelTurnsFromTheLastVariantToTheFirst()
    {
        GameAccessLayer.UpdateCurrentGameMode(GameMode.Speed);
        // The single win belongs to Regular, so the "1" at the end proves that the cards were
        // refilled for the variant turned to, not just that the wheel moved.
        StatisticsAccessLayer.RecordGameStatistics(GameMode.Regular, Difficulty.Easy, won: true, score: 10);
        var dialog = Open();

        host.Click("GameTypes");
        host.Run(1.5f);

        var wheel = dialog.gameTypeSelector!;
        Assert.Equal(0, wheel.current);
        // The slot is checked only once every entry is at rest; the tile must also have been moved
        // under the box of the middle slot.
        Assert.All(wheel.card, entry => Assert.False(entry.Moving));
        Assert.Equal(StatisticsGameTypeSelector.Mid, wheel.card[0].Cycle);
        Assert.Equal(wheel.boxes[StatisticsGameTypeSelector.Mid], wheel.card[0].Obj!.Parent);
        Assert.Equal("1", Card(dialog, Difficulty.Easy).gamesWonLabel!.Text);
    }

    /// <summary>
    /// From Persian (3) the lower tile is Partnership (2) and the upper one DealerGambit (4); the
    /// middle tile, already shown, moves on to 4 as well.
    /// </summary>
    [Theory]
    [InlineData("the lower", GameMode.Partnership)]
    [InlineData("the upper", GameMode.DealerGambit)]
    [InlineData("the middle", GameMode.DealerGambit)]
    public void ATapOnATileOfTheWheelShowsThatTileOrForTheMiddleTheNext(string tile, GameMode shown)
    {
        GameAccessLayer.UpdateCurrentGameMode(GameMode.Persian);
        StatisticsAccessLayer.RecordGameStatistics(shown, Difficulty.Easy, won: true, score: 10);
        StatisticsAccessLayer.UpdateOnlineGameStatistics(shown, won: true);
        StatisticsAccessLayer.UpdateOnlineGameStatistics(shown, won: false);
        StatisticsAccessLayer.UpdateOnlineGameStatistics(shown, won: true);
        var dialog = Open();
        // The three online results were recorded for another variant, so Persian must still read
        // zero here; after the turn they show as 3 played, 2 won, 1 lost.
        Assert.Equal("Chip games: 0 played, 0 won, 0 lost", dialog.chipGamesLabel!.Text);

        var wheel = dialog.gameTypeSelector!;
        var slot = tile switch
        {
            "the lower" => StatisticsGameTypeSelector.Bot,
            "the upper" => StatisticsGameTypeSelector.Top,
            _ => StatisticsGameTypeSelector.Mid,
        };
        // The click goes to a point on screen rather than to an object, so the wheel itself has to
        // work out which tile was hit.
        host.Click(wheel.card.Single(entry => entry.Cycle == slot).Obj!.Transform.WorldBounds.Center);
        host.Run(1.5f);

        Assert.Equal(shown, (GameMode)wheel.current);
        Assert.Equal(StatisticsGameTypeSelector.Mid, wheel.card[(int)shown].Cycle);
        Assert.All(wheel.card, entry => Assert.False(entry.Moving));
        Assert.Equal("1", Card(dialog, Difficulty.Easy).gamesWonLabel!.Text);
        Assert.Equal("Chip games: 3 played, 2 won, 1 lost", dialog.chipGamesLabel.Text);
    }

    [Fact]
    public void ThePagerSnapsToTheNearestCardAfterADrag()
    {
        var dialog = Open();
        var pager = dialog.cardView!;
        var view = pager.scrollRect!.Viewport.Transform.WorldBounds;

        // The position is set without a gesture, so the end of the drag is reported by hand. 0.45
        // lies 0.07 from 0.38 and 0.16 from 0.61, hence 0.38.
        pager.scrollRect.Position = new Vector2(0.45f, 0);
        pager.OnEndDrag();
        host.Run(0.16f);
        Assert.Equal(0.38f, pager.scrollRect.Position.X, 0.001f);

        var middle = view.Center;
        // A real drag to the left moves on to later cards. How far it carries is left open: either
        // of the last two snap places will do.
        host.Drag(middle, middle + new Vector2(-700, 0), frames: 20);
        host.Run(2.5f);
        Assert.Contains(pager.scrollRect.Position.X, new[] { 0.61f, 0.8f });
    }

    [Fact]
    public void EverySnapPlaceShowsItsCardWhole()
    {
        var dialog = Open();
        var pager = dialog.cardView!;
        var view = pager.scrollRect!.Viewport.Transform.WorldBounds;
        // These are the four-card places that SnapPlaces expects; if they change there, change
        // them here too.
        foreach (var (difficulty, place) in new[]
                 { (Difficulty.Easy, 0.15f), (Difficulty.Medium, 0.38f), (Difficulty.Hard, 0.61f), (Difficulty.Expert, 0.8f) })
        {
            pager.scrollRect.Position = new Vector2(place, 0);
            host.Step();
            var card = Card(dialog, difficulty).Transform.WorldBounds;
            Assert.True(card.Left >= view.Left && card.Right <= view.Right, $"{difficulty} at {place}: {card} in {view}");
        }
    }

    /// <summary>
    /// The places are 0.19, 0.5 and 0.79 for three cards, and 0.15, 0.38, 0.61 and 0.8 for four.
    /// The choice is not plain nearest distance: 0.28 is 0.10 from 0.38 and 0.13 from 0.15, yet it
    /// goes to 0.15.
    /// </summary>
    [Theory]
    [InlineData(0.71f, 3, 0.79f)]
    [InlineData(0.3f, 3, 0.19f)]
    [InlineData(0.5f, 3, 0.5f)]
    [InlineData(0.28f, 4, 0.15f)]
    [InlineData(0.45f, 4, 0.38f)]
    [InlineData(0.6f, 4, 0.61f)]
    [InlineData(0.73f, 4, 0.8f)]
    public void SnapPlaces(float position, int cards, float target) =>
        Assert.Equal(target, StatisticsCardView.SnapTarget(position, cards));

    [Fact]
    public void TheBackKeyClosesAtOnceAndTheCloseButtonAfterItsMotion()
    {
        var dialog = Open();
        var done = 0;
        dialog.DialogDone += () => done++;

        host.PressKey(Key.Back);
        Assert.Equal(1, done);

        // The event does not remove the dialog, so the same instance can be closed a second time.
        // The count stays at 1 until the motion has run.
        host.Click("StatisticsDialog/Content/Close");
        Assert.Equal(1, done);
        host.Run(0.8f);
        Assert.Equal(2, done);
    }

    private StatisticsDialog Open()
    {
        var dialog = StatisticsTemplates.Dialog.Instantiate().Require<StatisticsDialog>();
        host.Run(0.8f);
        return dialog;
    }

    private static StatisticsCard Card(StatisticsDialog dialog, Difficulty difficulty) =>
        dialog.cardView!.cards.Single(card => card.difficulty == difficulty);

    /// <summary>
    /// The order here fixes the order of the expected array: games played, won and lost, the same
    /// for hands, then high score and best hand.
    /// </summary>
    private static string[] Texts(StatisticsCard card) =>
    [
        .. new[]
        {
            card.gamesPlayedLabel, card.gamesWonLabel, card.gamesLostLabel, card.handsPlayedLabel, card.handsWonLabel,
            card.handsLostLabel, card.highScoreLabel, card.bestHandLabel,
        }.Select(label => label!.Text),
    ];
}
