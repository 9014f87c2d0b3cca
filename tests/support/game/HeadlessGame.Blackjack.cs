using CFramework;
using ClientServerCodes;

namespace Corvane.Testing;

// Cards are written as ranks with spaces between them: "A 10 K".
public sealed partial class HeadlessGame
{
    private static readonly string[] RankNames = ["A", "2", "3", "4", "5", "6", "7", "8", "9", "10", "J", "Q", "K"];

    public BlackJackGameUICtrl Blackjack =>
        BlackJackGameUICtrl.instance.IfAlive() ?? throw new InvalidOperationException("No table is open.");

    /// <summary>A player with that many coins who has gone from the level map to the blackjack table.</summary>
    public static HeadlessGame AtBlackjack(long coins = 4000, int seed = 1)
    {
        var game = AtLevelMap(seed);
        PDM.ChangeCoin(coins - PlayerGD.r.CoinCount);
        game.OpenBlackjack();
        return game;
    }

    public static int[] BlackjackCards(string ranks) =>
    [
        .. ranks.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select((rank, place) => (Array.IndexOf(RankNames, rank) + 1) * 10 + place * 3 / 2 % 4 + 1),
    ];

    public void OpenBlackjack()
    {
        Click("SmallItem/BlackJack");
        RunUntil(() => TryFind("Deal") is { } deal && deal.Require<Button>().IsUsable);
    }

    /// <summary>Takes the stake back to 10 and adds the chips.</summary>
    public void StakeTenAnd(params int[] chips)
    {
        Click("NowBet/Cancel");
        foreach (var chip in chips)
            Click($"Chip{chip}");
    }

    /// <summary>Clicks Deal with the deck stacked: two cards for each side, then the cards that are drawn.</summary>
    public void DealBlackjack(string player, string dealer, string draws = "")
    {
        var cards = BlackjackCards($"{player} {dealer} {draws}");
        (cards[1], cards[2]) = (cards[2], cards[1]);
        Blackjack.onStartPukerDeal += Stack;
        PlayBlackjack("Deal");
        Blackjack.onStartPukerDeal -= Stack;

        void Stack(BlackJackPlayerCtrl hand) => BlackJackPukerDataManager.s_NowCanUsePukers = [.. cards];
    }

    /// <summary>Clicks the named buttons of the table, each as soon as it can be pressed.</summary>
    public void PlayBlackjack(string buttons)
    {
        foreach (var name in buttons.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            RunUntil(() => TryFind(name) is { } button && button.Require<Button>().IsUsable && CanReach(button), 10, name);
            Click(name);
        }
    }

    /// <summary>Waits until the round is paid and the next may start.</summary>
    public void FinishBlackjackRound() => RunUntil(() => Blackjack.CanBet);
}
