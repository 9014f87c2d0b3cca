/*
 * Checks that leaving the table in the middle of a round settles it once and leaves nothing
 * behind. The rounds in the table are each played three times, once per way of leaving, and must
 * give the same gain. Later tests of the same visit rely on the next table starting from clean
 * static state.
 */
using static ClientServerCodes.BlackJackPukerDataManager;

namespace Corvane.Blackjack.Tests;

public class LeavingTests
{
    private const int Opening = 4000, SideBet = 100;

    /// <summary>A round, the seconds after its last click at which the player leaves, and the coins gained.</summary>
    public static TheoryData<string, string, string, string, float, int> Rounds => new()
    {
        { "A K", "9 7", "", "", 0.1f, -100 },
        { "A K", "9 7", "", "", 2, 150 + 10 * SideBet },
        { "10 K", "10 9", "", "", 2, -100 },
        { "10 K", "10 9", "", "Stand", 0.2f, 100 },
        { "10 K", "10 9", "", "Stand", 3, 100 },
        { "10 K", "10 6", "K", "Stand", 0.2f, -100 },
        { "10 K", "10 6", "K", "Stand", 1.7f, 100 },
        { "10 K", "K A", "", "Stand", 0.2f, -150 },
        { "10 K", "A K", "", "Yes", 0.1f, -50 },
        { "9 9", "10 7", "K K", "Split Hit Stand Hit Stand", 0.2f, 200 },
        { "9 9", "10 7", "K K", "Split Hit Stand Hit Stand", 2, 200 },
        { "A A", "10 6", "K", "Split Hit", 2, 150 + 10 * SideBet - 100 },
        { "A A", "10 6", "K 5", "Split Hit Hit Stand", 0.2f, 150 + 10 * SideBet - 100 },
    };

    [Theory]
    [MemberData(nameof(Rounds))]
    public void GoingBackClosingTheWindowOrAKillPaysWhatIsDecidedOnce(
        string player, string dealer, string draws, string buttons, float seconds, int gain)
    {
        foreach (var leave in new Action<HeadlessGame>[] { GoBack, game => game.Restart(), Kill })
        {
            using var game = HeadlessGame.AtBlackjack(Opening);
            game.DealBlackjack(player, dealer, draws);
            game.PlayBlackjack(buttons);
            game.Run(seconds);
            leave(game);
            // Gives a late or repeated payment time to show up before the coins are compared.
            game.Run(6);

            Assert.Equal(gain, Coins - Opening + SideBet);
        }
    }

    [Fact]
    public void ATableOpenedAfterLeavingMidSplitStartsCleanAndTheMusicEndsWithTheVisit()
    {
        using var game = HeadlessGame.AtBlackjack(Opening);
        var music = BlackJackCF.SoundPath + game.Blackjack.musicName;
        Assert.True(SoundManager.I.MusicIsPlaying(music));
        game.DealBlackjack("8 8", "10 7");
        game.PlayBlackjack("Split");
        GoBack(game);
        Assert.False(SoundManager.I.MusicIsPlaying(music));

        game.WaitForLevelMap();
        game.OpenBlackjack();
        game.DealBlackjack("10 K", "10 9");
        game.PlayBlackjack("Stand");
        game.FinishBlackjackRound();

        Assert.Contains("You Win", game.Texts());
        // The abandoned split costs two stakes and a side bet, 300; in the second round the win of
        // 100 covers the side bet.
        Assert.Equal(Opening - 300, Coins);
    }

    private static void Kill(HeadlessGame game)
    {
        game.Kill();
        game.Start();
    }

    private static void GoBack(HeadlessGame game) => game.Click(RummyGame.Common.TopBarCtrl.I!.BackButton!.SceneObject);
}
