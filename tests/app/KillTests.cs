using CFramework;
using Rummy500;

namespace Corvane.App.Tests;

public sealed class KillTests
{
    private const int Bet = 100;
    private const int LongestRun = 2500;

    /// <summary>CORVANE_KILLS asks for a longer run.</summary>
    private static int Kills => int.TryParse(Environment.GetEnvironmentVariable("CORVANE_KILLS"), out var kills) ? kills : 15;

    private static int Level => PlayerManager.GetCurrentLevel();

    [Fact]
    public void AfterAKillAtAnyMomentCoinsAndSavedGameAgreeAndPlayGoesOn()
    {
        var moments = new Random(1);
        using var game = HeadlessGame.ReadyToPlay();
        game.Run(1);

        for (var kill = 0; kill < Kills; kill++)
        {
            var (wealth, level, mode) = (Wealth(), Level, (GameMode)moments.Next(6));
            var (hadGame, hasWon) = (StorageManager.SavedGame is not null, (bool?)null);
            RunUntilKilled(game, moments.Next(1, LongestRun), () =>
            {
                if (hadGame)
                    Resume(game);
                else
                    game.StartGame(kill % 2 == 0 ? GameMode.Speed : mode, Bet);

                var score = game.Board.ScoreCard;
                try
                {
                    game.FinishGameAndGoHome();
                }
                finally
                {
                    hasWon = score.Winner == PlayerId.None ? null : score.Winner == PlayerId.One;
                }
            });
            game.Start();
            game.ReachLevelMap();

            var result = StorageManager.SavedGame is not null || hasWon is null ? 0 : hasWon.Value ? Bet : -Bet;
            var levelCoins = Enumerable.Range(level + 1, Level - level).Sum(PlayerManager.GetCoinsForLevel);
            Assert.Equal(wealth + result + levelCoins, Wealth());
            Assert.Equal(CurrencyManager.CurrentBalance, PlayerGD.r.CoinCount);
        }
    }

    /// <summary>The coins in the purse and on the table.</summary>
    private static long Wealth() => CurrencyManager.CurrentBalance + (StorageManager.SavedGame?.BetCount ?? 0);

    private static void Resume(HeadlessGame game)
    {
        game.ResumeSavedGame();
        if (game.Board.BetCount == 0)
            game.ChooseBet(Bet);
    }

    private static void RunUntilKilled(HeadlessGame game, int frames, Action play)
    {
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
        game.RunFrame = Runtime.RunFrame;
    }
}
