/*
 * Plays against the guides that lead a newcomer through a turn: when each opens, which taps it
 * lets through, where its arrows point and whether it is remembered as finished. Most tests start
 * a headless game from a fixed hand, wait for a guide, act through clicks, and then read the
 * board, the open guide and the stored state of each index. That state outlives a guide and
 * decides whether it is shown again, so tests check it after closing as well. The last tests call
 * the guide manager directly, with a host that records its calls.
 */
using static TouristGuideManager;

namespace Corvane.Rummy.Table.Tests;

public sealed class GuideTests
{
    [Fact]
    public void ANewcomerIsLedThroughDrawMeldJokerAndDiscardOnceOnly()
    {
        using var game = AtGuide(GuideIndex.Draw, "2C,2D,2S,9H,10H,0J,4S,7D,5C", GameStage.Draw);
        // A click on the highlighted spot alone does not end the guide; the card has to be drawn.
        game.Click(game.Find("Spot").Transform.Position.Flat());
        Assert.Equal(GuideIndex.Draw, game.OpenGuide);
        game.ClickCards("KD");

        game.WaitForGuide(GuideIndex.Meld);
        Tap(game, "2C");
        // 2C is part of a set in this hand, yet the guide asks for the run with the joker, so the
        // tap is refused.
        Assert.Empty(game.View.meldFan.cards);
        // The index counts the cards already picked, so the arrows go 3, 2, 1, and the accept
        // button may not show before the third tap.
        foreach (var (picked, code) in ((string[])["9H", "10H", "0J"]).Index())
        {
            Assert.Equal(3 - picked, game.GuideArrows.Count);
            Assert.Null(game.TryFind("TipAccept"));
            Tap(game, code);
        }

        game.Run(3);
        Assert.Contains("Hi! Click ACCEPT to create a meld.", game.Texts());
        game.Click("TipAccept");

        game.WaitForGuide(GuideIndex.Joker);
        game.Click(game.View.possibilitiesFanController.LastCard!.Transform.Position.Flat());

        game.WaitForGuide(GuideIndex.Discard);
        Assert.Equal(3, Assert.Single(game.Board.Melds).CardsCount);
        Assert.Null(game.TryFind("DisCard"));
        Tap(game, "5C");
        // The later tap must not replace the first choice: 5C is what ends up on the pile.
        Tap(game, "7D");
        game.Click("DisCard");
        Assert.Equal(("5C", PlayerId.Two), (game.Board.DiscardPile[^1].ToShortString(), game.Board.CurrentPlayer));

        // Starting again from the saved game shows that the finished guides are stored and do not
        // come back.
        game.Restart();
        game.ResumeSavedGame();
        game.WaitForTurn();
        game.Run(1);
        Assert.Null(game.OpenGuide);
        Assert.All([1, 2, 3, 4], index => Assert.Equal(TouristGuideCode.FinishTorist, GetTouristGuideState(index)));
    }

    [Fact]
    public void ATableThatWaitsUnderAGuideComesToRest()
    {
        using var game = AtGuide(GuideIndex.Draw, "2C,2D,2S,9H,10H,0J,4S,7D,5C", GameStage.Draw);
        game.Run(5);
        // Whatever the open guide animates has to settle within the five seconds; endless movement
        // would fail here.
        Assert.True(Runtime.IsResting);
    }

    [Theory]
    [InlineData(1, GameMode.Regular)]
    [InlineData(2, GameMode.Regular)]
    [InlineData(3, GameMode.ThreePlayers)]
    [InlineData(4, GameMode.Partnership)]
    public void AFirstGameIsPlayedToItsEndWithEachGuideShownOnce(int seed, GameMode mode)
    {
        using var game = HeadlessGame.AtTable(mode, seed, guides: true);
        List<int> shown = [];
        // The wait for the next turn also runs after continue, so both branches end in it.
        for (; !game.Table.hasGameOver; game.WaitForTurn())
        {
            // A few frames let a guide open before the loop decides that there is none and plays a
            // move.
            game.Step(3);
            if (game.OpenGuide is not { } guide)
            {
                game.PlayMove();
                continue;
            }

            shown.Add(guide);
            game.FollowGuide();
        }

        Assert.Equal(GuideIndex.Draw, shown[0]);
        // The expected guides stand in the order of their index values, not in the order shown.
        // The joker guide is left out because not every game brings up a joker choice.
        Assert.Equal(
            [GuideIndex.Meld, GuideIndex.Draw, GuideIndex.Discard],
            shown.Where(guide => guide != GuideIndex.Joker).Order());
    }

    [Fact]
    public void WithoutAMeldDiscardingComesFirstAndTheCardJustTakenIsRefused()
    {
        // No three of these cards make a meld, even with KD, so the meld guide is passed over and
        // stays unfinished.
        using var game = AtGuide(GuideIndex.Draw, "2C,5C,9C,3D,8D,4S,10S,AH,6H", GameStage.Draw);
        game.ClickCards("KD");

        game.WaitForGuide(GuideIndex.Discard);
        Tap(game, "KD");
        Assert.Null(game.TryFind("DisCard"));
        Tap(game, "2C");
        game.Click("DisCard");

        Assert.Equal("2C", game.Board.DiscardPile.ToShortString());
        Assert.Equal(TouristGuideCode.UnFinishTorist, GetTouristGuideState(GuideIndex.Meld));
    }

    [Fact]
    public void TheArrowsFollowTheirCardsThroughSortingAndBackIntoTheHand()
    {
        using var game = AtMeldGuide();
        // Kept to show that sorting really moved the arrows; otherwise the next comparison could
        // pass with nothing changed.
        var before = game.GuideArrows;
        game.Click(game.Find("btnSort").Transform.Position.Flat());
        game.Run(1.5f);

        Assert.NotEqual(before, game.GuideArrows);
        Assert.Equal(ArrowsOver(game, "7C", "7D", "7S"), game.GuideArrows);

        // The last card and a change of mind come before the guide has looked again.
        Tap(game, "7C");
        Tap(game, "7D");
        // Plain clicks are used here because Tap would run the game for 0.6 seconds in between.
        game.Click(HeadlessGame.PointOn(game.Card("7S")));
        game.Click(HeadlessGame.PointOn(game.Card("7C")));
        game.Run(2);
        Assert.Equal(ArrowsOver(game, "7C"), game.GuideArrows);
        Assert.Null(game.TryFind("TipAccept"));
    }

    [Fact]
    public void TheArrowsStayOverTheirCardsWhenAWindowOfAnotherShapeMovesTheHand()
    {
        using var game = AtMeldGuide();

        Display.PixelSize = new Vector2(900, 600);
        // One frame has to be enough for the arrows to follow the hand to its new place.
        game.Step();

        Assert.Equal(ArrowsOver(game, "7C", "7D", "7S"), game.GuideArrows);
    }

    [Theory]
    [InlineData(GuideIndex.Meld, "7C,7D,7S,7H,KS")]
    [InlineData(GuideIndex.Discard, "7C,9D,QS,2H,KS")]
    public void AGuideLetsNoTapThroughToThePileOrTheDealersJoker(int guide, string hand)
    {
        // JC lies on top of the pile and 0J is the dealer's joker. A tap let through would open
        // the pile's inspection or put the joker among the picked cards.
        var position = new TablePosition(hand, "8D,2C,3S,5D,JC", Mode: GameMode.DealerGambit)
        {
            Dealer = PlayerId.One,
            JokerType = JokerType.Double,
        };
        using var game = HeadlessGame.AtTable(position, guides: true);
        game.WaitForGuide(guide);

        game.ClickCards("0J", "JC");

        Assert.Null(game.TryFind("DiscardInspect"));
        Assert.Empty(game.View.meldFan.cards);
    }

    [Fact]
    public void AGuideThatIsOvertakenByAnAutomaticDiscardLeavesNoCardLocked()
    {
        using var game = AtGuide(GuideIndex.Meld, "7C,7D,7S,4H,KS", GameStage.Meld);

        // The move goes to the table directly, not through the guide, which then has to clear up
        // after itself.
        game.Table.MakeMove(this, new DiscardMove(PlayerId.One, game.Card("4H").Card));
        game.Step(2);

        Assert.Null(game.OpenGuide);
        // Inactive cards are included, so that one which has gone out of sight is checked too.
        Assert.All(Scene.FindAll<CardController>(includeInactive: true), card => Assert.True(card.userCanSelect));
    }

    [Fact]
    public void TheJokerGuideStaysAwayFromAPickerThatOffersNothing()
    {
        using var game = HeadlessGame.AtTable(new TablePosition("5H,6H,0J,1J,2J,KS", "8D"));
        game.ClickCards("5H", "6H", "0J", "1J", "2J");
        // Guides were not asked for at this table. Only this one is marked unfinished, just before
        // the commit that opens the joker picker.
        SetTouristGuideState(JumpTouristGuideIndex, TouristGuideCode.UnFinishTorist);

        game.ClickTableButton("btnCommit");

        Assert.Equal((GameView.GameViewMode.Joker, null), (game.View.mode, game.OpenGuide));
    }

    [Theory]
    [InlineData(GameMode.Regular, PlayerId.Two)]
    [InlineData(GameMode.ThreePlayers, PlayerId.Three)]
    public void TheGuideLeavesEveryMeldInView(GameMode mode, PlayerId lastSeat)
    {
        var position = new TablePosition("2C,5C,8C,3D,7D,JD,4S,8S,QS,3H,9H,10H,0J", "2D", GameStage.Draw, mode)
        {
            Melds = [(PlayerId.One, "AS,2S,3S"), (PlayerId.Two, "4C,5C,6C"), (lastSeat, "JH,QH,KH"), (lastSeat, "9S,9D,9C")],
        };
        using var game = HeadlessGame.AtTable(position, guides: true);
        game.WaitForGuide(GuideIndex.Draw);

        var covers = new[] { "TextPart", "WoMain" }.Select(name => game.Find(name).Transform.WorldBounds).ToList();
        var melds = game.View.meldTables.SelectMany(table => table.meldViews).SelectMany(view => view.cardFan.cards).ToList();

        // Four melds of three cards. Without this count, the overlap check below would also pass
        // if no meld were shown at all.
        Assert.Equal(12, melds.Count);
        Assert.DoesNotContain(melds, card => covers.Exists(card.Transform.WorldBounds.Overlaps));
    }

    [Fact]
    public void AGuideWaitsForTheSettingsThatWereOpenedDuringTheDeal()
    {
        using var game = HeadlessGame.ReadyToPlay(guides: true);
        game.OpenTable();
        game.Run(0.6f);
        game.AnswerTableDialog();
        game.ChooseBet();
        // Opens the settings while the cards are still being dealt, so they are already up when
        // the user's turn comes.
        game.PressKey(Key.Back);
        game.RunUntil(() => game.IsUsersTurn);
        // Extra time in which a guide that ignored the settings would have opened.
        game.Run(3);
        Assert.Null(game.OpenGuide);

        game.Click("GameSetUI/Content/Close");
        game.Run(1);

        Assert.Null(game.TryFind("GameSetUI"));
        Assert.Equal(GuideIndex.Draw, game.OpenGuide);
    }

    [Theory]
    [InlineData("Home")]
    [InlineData("Forfeit")]
    public void LeavingTheGameTakesAnOpenGuideAwayUnfinished(string button)
    {
        using var game = AtMeldGuide();
        game.Click(game.Table.m_menuButton.Transform.Position.Flat());
        game.Run(0.5f);
        game.ClickAndWait(button);
        // Forfeiting asks for confirmation first, while going home does not.
        if (button == "Forfeit")
            game.Answer("Yes");
        game.Run(1);

        Assert.Null(game.OpenGuide);
        Assert.Equal(TouristGuideCode.UnFinishTorist, GetTouristGuideState(GuideIndex.Meld));
    }

    /// <summary>
    /// Yes finishes the prompt alone. No also finishes guides 1 to 4 and reports -1 instead of 7.
    /// Guides 10 to 12 stay as they were either way.
    /// </summary>
    [Theory]
    [InlineData("Yes", 7, new[] { 7 })]
    [InlineData("No", -1, new[] { 1, 2, 3, 4, 7 })]
    public void NoAtTheStartPromptSkipsEveryGuideThatMayBeSkipped(string answer, int reported, int[] finished)
    {
        using var game = HeadlessGame.AtLevelMap();
        var host = new RecordingHost();
        ToristGuide(GuideIndex.StartPrompt, host);
        game.Run(0.5f);
        game.ClickAndWait($"7/{answer}");
        // The prompt is finished by now, so this second request must neither open it nor call the
        // host again.
        ToristGuide(GuideIndex.StartPrompt, host);
        game.Step();

        Assert.Null(game.OpenGuide);
        Assert.Equal(["start 7", $"end {reported}"], host.Calls);
        Assert.Equal(finished, ((int[])[1, 2, 3, 4, 7, 10, 11, 12]).Where(index => GetTouristGuideState(index) == 1));
    }

    [Theory]
    [InlineData(ToristAutoFinish.AutoFinishType.Time)]
    [InlineData(ToristAutoFinish.AutoFinishType.AnyClick)]
    public void AGuideThatFinishesByItselfMarksItsCompanionsAndDoesNotTellItsHost(ToristAutoFinish.AutoFinishType type)
    {
        using var game = HeadlessGame.AtLevelMap();
        var guide = new CoomTouristGuidUICtrl();
        var timer = new ToristAutoFinish { FinishType = type, autoFinish = [11], finishEvent = () => guide.AutoClose(0.1f) };
        // Registered under the path for index 10, so that asking for guide 10 brings up the one
        // built here.
        Templates.Register(TouristGuidePrefabsPath + 10, () => new SceneObject("10", guide, timer));
        var host = new RecordingHost();
        ToristGuide(10, host);

        game.Click(new Vector2(0, -370));
        game.Run(2);
        // The timed guide has closed within the two seconds. The other is still open, so the early
        // click did not count, and it takes the second click to close it.
        Assert.Equal(type == ToristAutoFinish.AutoFinishType.AnyClick, guide.IsAlive);
        game.Click(new Vector2(0, -370));
        game.Run(0.2f);

        Assert.False(guide.IsAlive);
        Assert.Equal(["start 10"], host.Calls);
        // 11 is listed in autoFinish and is marked together with 10; 12 is not listed and keeps
        // its state.
        Assert.Equal([1, 1, -1], ((int[])[10, 11, 12]).Select(GetTouristGuideState));
    }

    /// <summary>
    /// An arrow stands 20 to the left of its card's centre and 130 above it: for a card at (100,
    /// -200) that is (80, -70).
    /// </summary>
    private static List<Vector2> ArrowsOver(HeadlessGame game, params string[] codes) =>
        [.. codes.Select(code => game.Card(code).Transform.Position.Flat() + new Vector2(-20, 130))];

    private static HeadlessGame AtGuide(int index, string hand, GameStage stage)
    {
        var game = HeadlessGame.AtTable(new TablePosition(hand, Pile: "KD", stage), guides: true);
        game.WaitForGuide(index);
        return game;
    }

    /// <summary>
    /// The three sevens are the only meld in this hand, so the arrows can point at nothing else.
    /// </summary>
    private static HeadlessGame AtMeldGuide() => AtGuide(GuideIndex.Meld, "2C,7C,9C,7D,QD,4S,7S,AH", GameStage.Meld);

    private static void Tap(HeadlessGame game, string code)
    {
        game.ClickCards(code);
        // Lets the guide notice the tap before the test goes on.
        game.Run(0.6f);
    }

    /// <summary>
    /// Keeps the calls in the order they came, so a missing, extra or misplaced one shows up in a
    /// single comparison.
    /// </summary>
    private sealed class RecordingHost : ITouristGuide
    {
        public List<string> Calls { get; } = [];

        public void StartGuide(int index, TouristGuideUICtrl ui) => Calls.Add($"start {index}");

        public void EndGuide(int index, TouristGuideUICtrl ui) => Calls.Add($"end {index}");
    }
}
