namespace ClientServerCodes;

public static partial class BlackJackPukerDataManager
{
    /// <summary>The side bets on offer. The first is also the smallest stake and the last the largest.</summary>
    public static readonly int[] blackJackJackpotBetList = [10, 20, 50, 100, 200, 500, 1000, 2000, 5000, 10000];

    /// <summary>The values of the chips, in the order of their buttons.</summary>
    public static readonly int[] betSelectValue = [10, 25, 100, 200, 500, 1000];

    private const int CoinsPerOpeningBet = 40;

    public static int[] betsList => blackJackJackpotBetList;

    internal static int MinStake => betsList[0];

    internal static int MaxStake => betsList[^1];

    internal static long Coins => PlayerGD.r.CoinCount;

    /// <summary>The preset nearest to a fortieth of the coins; of two equally near, the smaller.</summary>
    internal static int OpeningBet => betsList.MinBy(preset => Math.Abs(preset - Coins / CoinsPerOpeningBet));

    /// <summary>Whether the coins cover the hand's stake and the side bet.</summary>
    public static bool CheckCanDeal(BlackJackPlayerCtrl? hand = null) =>
        (hand ?? player) is { } staked && Coins >= staked.sumBet + nowBreauBlackjackBet;

    /// <summary>Whether the coins cover the hand's stake once more. If they do not, the shop opens.</summary>
    public static bool CoinIsEnoughForBet(BlackJackPlayerCtrl? hand = null) =>
        (hand ?? player) is { } staked && Affords(staked.sumBet);

    /// <summary>The sum as chips, largest first. What is left over is dropped, but there is always one chip.</summary>
    public static List<int> GetBetBySum(int sum, int maxCount)
    {
        List<int> chips = [];
        while (sum >= betSelectValue[0] && (chips is [] || chips.Count != maxCount))
        {
            chips.Add(betSelectValue.Last(value => value <= sum));
            sum -= chips[^1];
        }

        return chips is [] ? [betSelectValue[0]] : chips;
    }

    /// <summary>Whether the coins cover the cost. If they do not, the shop opens.</summary>
    internal static bool Affords(int cost)
    {
        if (Coins >= cost)
            return true;

        BlackJackCF.ShowCharge();
        return false;
    }
}
