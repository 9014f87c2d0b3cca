/*
 * Pictures a classic challenge as a banner at the table, as a dialog and as a menu card. The pages
 * start a challenge through HeadlessGame.RunChallenge and write its description, count or state
 * directly instead of playing hands to reach them. The banner and dialog pages then drive one game
 * through its screens, while the card page builds a new challenge for each picture.
 */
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
        // The pattern is false while the banner is null, so the wait also covers the steps before
        // one exists.
        game.RunUntil(() => game.ChallengeBanner is { IsWaiting: true });
        game.Run(1.5f);
        album.Take(game);
    }

    [Page("challenge-dialog")]
    public static void Dialog(Album album)
    {
        using var game = HeadlessGame.ReadyToPlay();
        var challenge = (CountingChallenge)HeadlessGame.RunChallenge(ChallengeType.MeldSuit, 10, ("suit", "Hearts"));
        challenge.description = "Lay down 10 hearts in your melds and lay-offs. Jokers do not count.";
        challenge.Count = 4;
        // The clock moves before the dialog opens, so the first picture already shows the
        // challenge 5.5 hours on.
        game.Time.Advance(TimeSpan.FromHours(5.5));
        game.OpenChallengeAlert();
        album.Take(game, "progress");

        game.Click("Progress/btnGetNew");
        album.Take(game, "get-new");
        game.Click("GetNew/btnNoThanks");

        // The state changes under a dialog that is already open, so it is told to update itself
        // before the picture is taken.
        challenge.State = ChallengeState.Completed;
        game.Step();
        game.Find("ChallengeAlert").Require<ChallengeAlert>().UpdateChallenge();
        album.Take(game, "completed");

        game.Click("Completed/btnClaim");
        game.Run(0.4f);
        album.Take(game, "claimed");
        game.Run(2);
        album.Take(game, "loading");
    }

    [Page("challenge-card")]
    public static void Card(Album album)
    {
        foreach (var state in (ChallengeState[])[ChallengeState.Active, ChallengeState.Completed, ChallengeState.Loading])
        {
            album.Take(() =>
            {
                var challenge = (CountingChallenge)HeadlessGame.RunChallenge(ChallengeType.MeldSeries, 3, ("length", "4"));
                (challenge.description, challenge.Count) = ("Meld 3 runs of 4 or more cards.", 1);
                // Loading is entered by starting its timer; the other two states are simply
                // assigned.
                if (state == ChallengeState.Loading)
                    challenge.StartLoadingTimer();
                else
                    challenge.State = state;
                return [ChallengeTemplates.Card()];
            }, state.ToString().ToLowerInvariant());
        }
    }
}
