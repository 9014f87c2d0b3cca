/*
 * Kills the game at chosen frames, starts it again and checks that the coins on disk fit what had
 * happened by then. RunUntilKilled does the killing: it counts frames and throws out of the
 * running play. Each test notes the balances first, plays until the kill, restarts and works out
 * which balances the outcome allows. Wealth adds the stake on the table to the purse, so placing a
 * bet does not change it.
 */
using CFramework;
using Rummy500;
using RummyGame.Classic;
using RummyGame.Corvane;
using Xunit.Abstractions;

namespace Corvane.App.Tests;

public sealed class KillTests(ITestOutputHelper output)
{
    private const int Bet = 100;
    /// <summary>
    /// In frames, and exclusive: the random moments run from 1 to 2499.
    /// </summary>
    private const int LongestRun = 2500;
    private const float Transition = 0.6f;

    /// <summary>CORVANE_KILLS asks for a longer run.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("CORVANE_KILLS"), out var kills) ? kills : 15;

    private static int Level => PlayerManager.GetCurrentLevel();

    [Fact]
    public void AfterAKillAtAnyMomentCoinsAndSavedGameAgreeAndPlayGoesOn()
    {
        // The fixed seed gives the same moments and modes in each run, so a failure can be
        // repeated.
        var moments = new Random(1);
        var outcomes = new[] { "a game to resume", "no game", "won", "lost", "levels gained" }.ToDictionary(name => name, _ => 0);
        using var game = HeadlessGame.ReadyToPlay();
        game.Run(1);

        for (var kill = 0; kill < Kills; kill++)
        {
            var (wealth, level, mode) = (Wealth(), Level, (GameMode)moments.Next(6));
            // Null stands for a game without a winner so far, which is neither a win nor a loss.
            var (hadGame, hasWon) = (StorageManager.SavedGame is not null, (bool?)null);
            RunUntilKilled(game, moments.Next(1, LongestRun), () =>
            {
                // A game that survived the last kill is played on, so kills also hit resumed
                // games. Otherwise even rounds play Speed and odd ones the random mode.
                if (hadGame)
                    Resume(game);
                else
                    game.StartGame(kill % 2 == 0 ? GameMode.Speed : mode, Bet);

                // Taken before play goes on, because the finally block needs this game's card even
                // after the board has gone.
                var score = game.Board.ScoreCard;
                try
                {
                    game.FinishGameAndGoHome();
                }
                finally
                {
                    // The kill passes through here as an exception, so the winner is noted even
                    // when the game dies between the scoring and the way home.
                    hasWon = score.Winner == PlayerId.None ? null : score.Winner == PlayerId.One;
                }
            });
            game.Start();
            game.ReachLevelMap();

            // A game still on disk comes first: it has not been settled, whatever the card said.
            // With 1000 coins and no game, a bet of 100 leaves 900 and 100 on the table, so still
            // 1000; a win makes it 1100 and a loss 900.
            var result = StorageManager.SavedGame is not null || hasWon is null ? 0 : hasWon.Value ? Bet : -Bet;
            // Rising from level 3 to 5 adds the rewards of levels 4 and 5; without a rise the
            // range is empty and the sum is 0.
            var levelCoins = Enumerable.Range(level + 1, Level - level).Sum(PlayerManager.GetCoinsForLevel);
            outcomes[StorageManager.SavedGame is not null ? "a game to resume" : hasWon is null ? "no game" : hasWon.Value ? "won" : "lost"]++;
            outcomes["levels gained"] += Level - level;
            Assert.Equal(wealth + result + levelCoins, Wealth());
            Assert.Equal(CurrencyManager.CurrentBalance, PlayerGD.r.CoinCount);
        }

        output.WriteLine($"{Kills} kills: " + string.Join(", ", outcomes.Select(pair => $"{pair.Key} {pair.Value}")));
    }

    /// <summary>
    /// Kills timed from a click, while the cards and coins move: the deal after the bet, a card flying from the deck, and
    /// the coins of a won game. What is on disk afterwards is the state before the click or after it, never a mixture.
    /// </summary>
    [Theory]
    [InlineData("deal", 1, 61, 6)]
    [InlineData("draw", 1, 61, 6)]
    [InlineData("win", 100, 320, 10)]
    public void AKillTimedFromAClickLeavesCoinsThatWhatHappenedExplains(string moment, int first, int last, int step)
    {
        // The deal and the draw are killed after 1, 7, 13 and so on up to 61 frames, the win after
        // 100 to 320 in tens.
        for (var frames = first; frames <= last; frames += step)
        {
            using var game = HeadlessGame.ReadyToPlay();
            // These helpers only prepare the table and return the click, so that the frames count
            // from the click and not from the way there.
            var click = moment switch
            {
                "deal" => BetPanel(game),
                "draw" => ReadyToDraw(game),
                _ => GameAboutToBeWon(game),
            };
            var (wealth, level, coins) = (Wealth(), Level, CurrencyManager.CurrentBalance);

            RunUntilKilled(game, frames, () =>
            {
                click();
                game.Run(10);
            });
            game.Start();
            game.ReachLevelMap();

            var levelCoins = Enumerable.Range(level + 1, Level - level).Sum(PlayerManager.GetCoinsForLevel);
            // A won game that has left the disk must have paid the stake back and as much again: a
            // purse of 900 becomes 1100, plus level rewards. Otherwise neither wealth nor level
            // may have moved.
            var explained = StorageManager.SavedGame is null && moment == "win"
                ? coins + 2 * Bet + levelCoins == CurrencyManager.CurrentBalance
                : wealth == Wealth() && levelCoins == 0;
            Assert.True(explained, $"{moment}, {frames} frames: {wealth} became {Wealth()}");
            Assert.Equal(CurrencyManager.CurrentBalance, PlayerGD.r.CoinCount);
        }
    }

    /// <summary>
    /// A chips game killed while it deals or while its win is paid: the coins never move, and the chips on disk are the
    /// stake lost, with the next start saying so, or the winnings paid.
    /// </summary>
    [Theory]
    [InlineData("deal")]
    [InlineData("win")]
    public void AChipsGameKilledAtAnyMomentLeavesCoinsAndChipsThatWhatHappenedExplains(string moment)
    {
        // With 0 the very first frame after the table is ready is already refused.
        for (var frames = 0; frames <= 60; frames += 6)
        {
            using var game = AtChipsTable();
            var (coins, staked) = (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance);

            RunUntilKilled(game, frames, () =>
            {
                // Player two gives up, so the user's side wins.
                if (moment == "win")
                    GameSceneScript.I!.board.ForfeitForPlayer(PlayerId.Two, allowExperience: false);
                game.Run(10);
            });
            game.Start();
            game.WaitForClassicMenu();

            var isLost = game.Texts().Contains(ClassicHost.LeftChipsGameNotice);
            // The balance was read with the stake already on the table, so a lost game leaves it
            // as it is and a won one adds the winnings.
            var chips = staked + (isLost ? 0 : CurrencyManager.ChipsWinningsForLevel(0));
            // Only a win may pass without the notice; a kill during the deal must always count as
            // a loss.
            Assert.True(isLost || moment == "win", $"{moment}, {frames} frames: the chips game was not counted as lost");
            Assert.Equal((coins, chips), (CurrencyManager.CurrentBalance, CurrencyManager.CurrentChipsBalance));
            Assert.Equal((coins, chips), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        }
    }

    /// <summary>From a first classic start to the chips table, which tells before its deal that leaving loses the game.</summary>
    private static HeadlessGame AtChipsTable()
    {
        // The clicks follow the screens of a first start, each of which leads to the next, so
        // their order matters.
        var game = HeadlessGame.Classic();
        game.ClickAndWait("TutorialOptions/Content/Skip");
        game.TapCard<GameTypeMenuCard>();
        game.ClickAndWait("OnlineSlotTutorial/Content/Spin");
        game.SpinDailyBonus("DailySpin");
        game.ClickAndWait("DailyBonusAlert/Content/Done");
        game.Run(0.3f);
        game.ClickAndWait("OnlineBetTutorial/Content/Bet");
        game.ClickAndWait("OnlineVariantTutorial/Content/Play");
        game.RunUntil(() => game.IsAsking);
        game.Answer("Yes");
        return game;
    }

    private static Action BetPanel(HeadlessGame game)
    {
        game.OpenTable();
        game.Run(Transition);
        game.AnswerTableDialog();
        game.RunUntil(() => game.TryFind("BetSelectUI/Mask") is not null);
        game.Run(Transition);
        return () => game.Click($"BetLists/Bet{Bet}");
    }

    private static Action ReadyToDraw(HeadlessGame game)
    {
        game.StartGame(GameMode.Regular, Bet);
        return game.ClickDeck;
    }

    /// <summary>The hand is over, and the user's side wins the game as soon as the table scores it.</summary>
    private static Action GameAboutToBeWon(HeadlessGame game)
    {
        var board = new TablePosition(Hand: "", Pile: "4C,9D", GameStage.HandOver).ToBoard();
        board.BetCount = Bet;
        // The first side leads by 480 to 0, and with the 40 meld points set below it passes its
        // goal once the hand is scored.
        board.ScoreCard.RecordHandScore(new HandScore(2) { MeldPoints = [480, 0] });
        Array.Fill(board.HandPoints, 0);
        Array.Fill(board.MeldPoints, 40, 0, 2);
        board.SaveGame();
        // The board was written straight to disk with a stake that nobody paid. Taking it from the
        // purse keeps the coins consistent with the saved game.
        CurrencyManager.AddCurrency(-Bet);
        game.Restart();
        game.ReachLevelMap();
        return game.ResumeSavedGame;
    }

    /// <summary>The coins in the purse and on the table.</summary>
    private static long Wealth() => CurrencyManager.CurrentBalance + (StorageManager.SavedGame?.BetCount ?? 0);

    private static void Resume(HeadlessGame game)
    {
        game.ResumeSavedGame();
        // A kill can come before the bet was chosen. Without this, the game would not be played
        // for the stake that the caller reckons with.
        if (game.Board.BetCount == 0)
            game.ChooseBet(Bet);
    }

    private static void RunUntilKilled(HeadlessGame game, int frames, Action play)
    {
        // With 1, one frame runs and the second throws. If the play ends earlier, nothing is
        // thrown and the kill follows its end.
        game.RunFrame = seconds => Runtime.RunFrame(--frames < 0 ? throw new OperationCanceledException() : seconds);
        try
        {
            play();
        }
        catch (OperationCanceledException)
        {
            // The moment has come.
        }

        game.Kill();
        // Must be put back before the next start, whose first frame would otherwise throw again.
        game.RunFrame = Runtime.RunFrame;
    }
}
