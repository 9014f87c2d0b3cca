using Rummy500;
using RummyGame.Classic;

namespace Corvane.Gallery;

internal static class ClassicChallengesPages
{
    [Page("challenge-banner")]
    public static void Banner(Album album)
    {
        using var game = HeadlessGame.ReadyToPlay();
        var challenge = (CountingChallenge)HeadlessGame.RunChallenge(ChallengeType.MeldSeries, 3, ("length", "4"));
        challenge.description = "Meld 3 runs of 4 or more cards.";
        challenge.Count = 1;
        game.OpenTable();
        game.ChooseBet();
        game.RunUntil(() => game.ChallengeBanner is { IsWaiting: true });
        game.Run(1.5f);
        album.Take(game);
    }
}
