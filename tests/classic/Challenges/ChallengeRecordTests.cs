/*
 * Plays hands, melds and whole games at a headless table and checks what they add to the active
 * challenge and whether they complete it. RunChallenge sets the kind and target before the play,
 * so that the events which follow are counted, and the count is read afterwards from static state.
 * Play goes through the table's own buttons and cards, apart from one test that hands made-up
 * scores straight to RecordHandEvent to fix the exact sums.
 */
namespace Corvane.Classic.Tests.Challenges;

/// <summary>What real games count toward each kind of challenge.</summary>
public sealed class ChallengeRecordTests
{
    /// <summary>
    /// Earlier hands per side; the hand that ends is worth 40 to every side. "forfeit" gives the game up at the first turn.
    /// </summary>
    public static TheoryData<string, ChallengeType, int, int[], int, ChallengeState> Games => new()
    {
        { "a forfeit is no game played", ChallengeType.PlayGames, 1, [], 0, ChallengeState.Active },
        { "a forfeit is no win", ChallengeType.WinGames, 1, [], 0, ChallengeState.Active },
        { "a game lost counts as played", ChallengeType.PlayGames, 1, [0, 470], 1, ChallengeState.Completed },
        { "a game won by another seat is no win", ChallengeType.WinGames, 1, [0, 470], 0, ChallengeState.Active },
        { "a game won counts as a win", ChallengeType.WinGames, 1, [470, 0], 1, ChallengeState.Completed },
        { "a game score shows the running total", ChallengeType.GameScore, 200, [300, 0], 340, ChallengeState.Active },
        { "a game score is decided at the end", ChallengeType.GameScore, 200, [470, 0], 510, ChallengeState.Completed },
        { "a hand score is this hand's alone", ChallengeType.HandScore, 100, [300, 0], 40, ChallengeState.Active },
        { "a hand score of the target completes", ChallengeType.HandScore, 40, [300, 0], 40, ChallengeState.Completed },
        { "a tied hand is no hand won", ChallengeType.WinHands, 1, [300, 0], 0, ChallengeState.Active },
    };

    /// <summary>
    /// An empty list of earlier hands stands for a forfeit. Otherwise one hand is ended on top of
    /// those scores: 300 and 40 make 340 and the game goes on, while 470 and 40 make 510 and it is
    /// over.
    /// </summary>
    [Theory]
    [MemberData(nameof(Games))]
    public void GamesAndHandsCount(string what, ChallengeType type, int target, int[] earlier, int count, ChallengeState state)
    {
        using var game = HeadlessGame.ReadyToPlay();
        HeadlessGame.RunChallenge(type, target);
        if (earlier.Length == 0)
        {
            game.StartGame(GameMode.Regular);
            game.Table.DoForfeit();
        }
        else
        {
            game.EndHandAfter(GameMode.Regular, [earlier]);
            // The board reaches one of these stages whether the game is over or goes on to another
            // hand. While there is no scene or board the pattern does not match, and the wait
            // continues.
            game.RunUntil(() => GameSceneScript.I?.board is { Stage: GameStage.Deal or GameStage.GameOver or GameStage.Draw });
        }

        // Compared inside Assert.True so that a failure shows the row's description.
        Assert.True((count, state) == (HeadlessGame.ChallengeCount, ChallengeManager.ActiveChallenge!.State), what);
    }

    [Fact]
    public void AGamesHeadStartIsNoPointsOfItsScoreNorOfTheHighScore()
    {
        // The tutorial's game starts ahead; giving it up at once scores nothing, in the challenge and the records.
        using var game = HeadlessGame.Classic();
        // The target equals the user's head start of 300, so a head start counted as points would
        // complete the challenge at once.
        HeadlessGame.RunChallenge(ChallengeType.GameScore, 300);
        game.ClickAndWait("TutorialOptions/Content/Play");
        game.RunUntil(() => GameSceneScript.I is not null);
        game.ChooseBet();
        game.WaitForTurn();
        Assert.Equal([300, 100], game.Board.PlayerScores);

        game.Table.DoForfeit();
        Assert.Equal((0, ChallengeState.Active), (HeadlessGame.ChallengeCount, ChallengeManager.ActiveChallenge!.State));
        Assert.Equal(0, StatisticsAccessLayer.GetStatistic(GameMode.Regular, StatisticType.HighScore, Difficulty.Easy));
    }

    [Fact]
    public void AHandWonCountsWithoutTheOthersBonus()
    {
        var hand = new HandScore(2) { MeldPoints = [30, 60], HandPoints = [0, 20], BonusPoints = [25, 0] };
        // Build picks the kind by type and reads the target from the text in "n"; the cast fails
        // if it picks another.
        var challenge = (HandChallenge)ChallengeManager.Build(new Challenge
        {
            type = ChallengeType.WinHands,
            parameters = { ["n"] = "2" },
        });

        // The user is the first entry. 30 and the user's own bonus of 25 make 55, which beats the
        // other's 60 less the 20 left in hand. Without that bonus, 30 would lose to 40.
        challenge.RecordHandEvent(new RummyBoard(), hand);
        // The user's 30 beats the other's 25, though that side's going-out bonus would bring it to 50.
        (hand.MeldPoints, hand.BonusPoints) = ([30, 45], [0, 25]);
        challenge.RecordHandEvent(new RummyBoard(), hand);

        // Both hands count as won, so the user's bonus is included and the other side's is not.
        Assert.Equal(2, challenge.Count);
    }

    /// <summary>The user's melds in one turn, each laid by click; a joker takes the first card that it is offered.</summary>
    [Theory]
    [InlineData(ChallengeType.MeldSuit, "suit", "Hearts", "5H,6H,0J", 2)]
    [InlineData(ChallengeType.MeldRank, "rank", "7", "7C,7D,0J", 2)]
    [InlineData(ChallengeType.MeldRank, "rank", "7", "7C,7D,7S|7H", 4)]
    [InlineData(ChallengeType.MeldSeries, "length", "5", "3C,4C,5C,6C|9S,9H,9C|8D,9D,10D,JD,QD", 1)]
    public void MeldsCountTheirCards(ChallengeType type, string key, string value, string melds, int count)
    {
        var cards = melds.Replace('|', ',');
        // The king belongs to none of the melds, so the user still holds a card after the last
        // one.
        using var game = HeadlessGame.AtTable(new TablePosition($"{cards},KS", "2D") { Melds = [(PlayerId.Two, "4H,4S,4D")] });
        // The target of 10 is above all expected counts, so no row completes. "length" is passed
        // for every kind, as 0 where the row is about another key; for MeldSeries the pair is
        // there twice with the same value.
        HeadlessGame.RunChallenge(type, 10, (key, value), ("length", key == "length" ? value : "0"));

        foreach (var meld in melds.Split('|'))
        {
            // A single card such as 7H joins the sevens already laid and counts as the fourth. For
            // a series of 5, the run of four and the nines count nothing, and the run from 8 to Q
            // counts one.
            game.ClickCards(meld.Split(','));
            game.ClickTableButton("btnCommit");
            // The table asks what the joker stands for only in this mode. The joker itself adds
            // nothing: 5H, 6H and a joker count 2 hearts.
            if (game.View.mode == GameView.GameViewMode.Joker)
                game.ClickCards(HeadlessGame.Codes(game.View.possibilitiesFanController).Take(1));
            // The next meld can be clicked only once the table takes the user's input again.
            game.WaitForTurn();
        }

        Assert.Equal(count, HeadlessGame.ChallengeCount);
    }
}
