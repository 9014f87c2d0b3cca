/*
 * Deals a game at the table while a challenge is in place and watches the banner that appears over
 * it. Most of the checks first wait until the banner stands still (IsWaiting), since it also takes
 * time to come and go. They cover its pause, a tap that cuts the pause short, the cases without a
 * banner and a change of state while it shows.
 */
namespace Corvane.Classic.Tests.Challenges;

/// <summary>The banner that a deal brings over the table while a challenge runs.</summary>
public sealed class ChallengeBannerTests
{
    [Fact]
    public void ADealShowsTheChallengeUntilItsPauseEnds()
    {
        using var game = HeadlessGame.ReadyToPlay();
        var challenge = HeadlessGame.RunChallenge(ChallengeType.PlayGames, 3);
        game.OpenTable();
        game.ChooseBet();
        game.RunUntil(() => game.ChallengeBanner is { IsWaiting: true });

        Assert.Contains("0 / 3", game.Texts());
        Assert.Contains("Games", game.Texts());
        Assert.Contains(challenge.description, game.Texts());
        // Still there after two seconds and gone within two more, so the rest of its stay lasts
        // between two and four seconds.
        game.Run(2);
        Assert.NotNull(game.ChallengeBanner);
        game.RunUntil(() => game.ChallengeBanner is null, seconds: 2);
    }

    [Fact]
    public void ATapSendsItAwayAndThePauseNeverEnds()
    {
        using var game = HeadlessGame.ReadyToPlay();
        HeadlessGame.RunChallenge(ChallengeType.WinHands, 2);
        game.OpenTable();
        game.ChooseBet();
        game.RunUntil(() => game.ChallengeBanner is { IsWaiting: true });

        game.Click("Banner/Progress");
        // The tap ends the pause at once, while the banner itself is still present and needs a
        // moment to leave.
        Assert.False(game.ChallengeBanner!.IsWaiting);
        game.RunUntil(() => game.ChallengeBanner is null, seconds: 0.6f);
        // Reaching the player's turn proves that the deal goes on although the pause was cut
        // short.
        game.WaitForTurn();
    }

    [Theory]
    [InlineData(false, ChallengeState.Active)]
    [InlineData(true, ChallengeState.Loading)]
    [InlineData(true, ChallengeState.Completed)]
    public void NoBannerUnlessChallengesAreOpenAndOneRuns(bool unlocked, ChallengeState state)
    {
        using var game = HeadlessGame.ReadyToPlay();
        // The first case has a running challenge but locked challenges; the other two are
        // unlocked, with a challenge that is waiting or already completed.
        HeadlessGame.RunChallenge(ChallengeType.PlayGames, 3).State = state;
        ChallengeManager.ChallengesUnlocked = unlocked;
        game.StartGame(GameMode.Regular);

        Assert.Null(game.ChallengeBanner);
    }

    [Theory]
    [InlineData(ChallengeState.Completed, true, false, true)]
    [InlineData(ChallengeState.Loading, false, false, false)]
    public void ABannerFollowsTheChallengesState(ChallengeState state, bool shown, bool progress, bool completed)
    {
        using var game = HeadlessGame.ReadyToPlay();
        var challenge = HeadlessGame.RunChallenge(ChallengeType.HandScore, 60);
        game.OpenTable();
        game.ChooseBet();
        game.RunUntil(() => game.ChallengeBanner is { IsWaiting: true });

        challenge.State = state;
        var banner = game.ChallengeBanner!;
        // The state is changed behind the banner's back, so it must be told to read it again.
        banner.UpdateChallenge();

        // The inner pages are judged by whether they are active in the scene, so a page under a
        // hidden parent counts as hidden, as in the Loading case.
        Assert.Equal((shown, progress, completed),
            (banner.challengeTransform.Active, banner.progressTransform.IsActiveInScene, banner.completedTransform.IsActiveInScene));
    }
}
