/*
 * Plays scripted blackjack hands on a headless table and pictures them at chosen moments. Each
 * page opens its own game and disposes it at the end; within a page the stakes, dealt cards and
 * plays build on one another, so their order matters. The private Take helper runs the game for
 * some seconds and then takes the picture, which makes its delays add up.
 */
using CFramework;
using RummyGame.Common;

namespace Corvane.Gallery;

internal static class BlackjackPages
{
    [Page("blackjack-betting")]
    public static void Betting(Album album)
    {
        using var game = HeadlessGame.AtBlackjack(24_500);
        game.Run(1);
        album.Take(game);

        // The listed chips alone come to 9 × 1000 + 500 + 100 + 25 = 9,625.
        game.StakeTenAnd([.. Enumerable.Repeat(1000, 9), 500, 100, 25]);
        game.Click("Question");
        game.Run(1);
        album.Take(game, "limit");

        UIManager.I.OpenUI(UITypeDefine.BlackJackRulerUI);
        game.Run(1);
        album.Take(game, "rules");
    }

    [Page("blackjack-round")]
    public static void Round(Album album)
    {
        using var game = HeadlessGame.AtBlackjack(seed: 2);
        game.StakeTenAnd(200, 100, 25);
        game.DealBlackjack("8 8", "Q 7", "3 K 6 J");
        Take(game, album, 0.45f, "dealing");
        // Time carries on from the last picture, so this one falls 0.45 + 2.5 = 2.95 seconds after
        // the deal.
        Take(game, album, 2.5f, "choosing");
        game.PlayBlackjack("Split Hit Hit Hit");
        Take(game, album, 1, "split");
        game.PlayBlackjack("Hit");
        Take(game, album, 1.2f, "bust");
    }

    [Page("blackjack-result")]
    public static void Results(Album album)
    {
        using var game = HeadlessGame.AtBlackjack(seed: 3);
        game.DealBlackjack("K 9", "A 6", "2");
        Take(game, album, 2.6f, "insurance");
        game.PlayBlackjack("Yes Stand");
        Take(game, album, 3, "push");
        game.DealBlackjack("A J", "9 7");
        Take(game, album, 3.5f, "blackjack");
    }

    private static void Take(HeadlessGame game, Album album, float seconds, string state)
    {
        game.Run(seconds);
        album.Take(game, state);
    }
}
