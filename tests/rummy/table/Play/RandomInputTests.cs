/*
 * Plays random input against a headless table, then checks that the coins add up. The seed sets
 * the mode, speed, frame time and guides, and drives the monkey too. Each new view gets the move
 * and card checks before the monkey touches it. The coin sum comes last, after a restart.
 */
namespace Corvane.Rummy.Table.Tests;

public sealed class RandomInputTests
{
    private const int Actions = 500;
    private const int Bet = 200;

    /// <summary>One seed for each mode. CORVANE_MONKEY_SEEDS=300 runs that many.</summary>
    public static TheoryData<int> Seeds =>
        [.. Enumerable.Range(0, int.Parse(Environment.GetEnvironmentVariable("CORVANE_MONKEY_SEEDS") ?? "6"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void RandomInputNeverBreaksTheGameOrLosesACardOrACoin(int seed)
    {
        // The added seed / 6 shifts the speed on each round of modes: seeds 0, 6 and 12 all play
        // mode 0, at speeds 0, 1 and 2.
        var (mode, speed) = ((GameMode)(seed % 6), (GameSpeed)((seed + seed / 6) % 3));
        using var game = HeadlessGame.ReadyToPlay(seed, speed, guides: seed % 5 == 0);
        game.FrameTime = seed % 2 == 0 ? 0.02f : 0.07f;
        CurrencyManager.IsJokerUnlocked = true;
        var coins = CurrencyManager.CurrentBalance - Bet;
        game.StartGame(mode, Bet);

        var monkey = new Monkey(game, seed);
        GameView? watched = null;
        for (var action = 0; action < Actions && !game.Table.hasGameOver; action++)
        {
            // Once per view, or the handlers would pile up.
            if (watched != game.View)
                game.CheckAfterEveryMove();
            watched = game.View;
            monkey.Act();
        }

        if (!game.Table.hasGameOver)
            monkey.ReturnToPlay();
        if (!game.Table.hasGameOver)
            game.PlayMove();

        game.Restart();
        game.Step();
        // Level 1 gives an empty range and 0 coins; level 3 sums levels 2 and 3.
        var levelCoins = Enumerable.Range(2, PlayerManager.GetCurrentLevel() - 1).Sum(PlayerManager.GetCoinsForLevel);
        var winnings = watched!.board.Winner == PlayerId.One ? 2 * Bet : 0;
        Assert.Equal(coins + winnings + levelCoins, CurrencyManager.CurrentBalance);
    }
}
