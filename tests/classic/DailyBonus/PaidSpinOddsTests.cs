/*
 * Simulates 10,000 rounds of the "daily" machine, each with one daily spin and one paid spin, and
 * checks the totals against wide statistical ranges. Both spins of a round are prepared on the
 * same configuration, and the nested Return class sums up what each kind gave. The seed is set
 * before anything is drawn, so that a run can be repeated with the same totals.
 */
using Xunit.Abstractions;

namespace Corvane.Classic.Tests;

/// <summary>What the daily machine gives back over many spins: the free daily spin always wins, a paid spin is a gamble.</summary>
public sealed class PaidSpinOddsTests(ITestOutputHelper output)
{
    private const int Spins = 10_000;

    [Fact]
    public void APaidSpinReturnsLessThanItCostsAndOftenNothingWhileTheDailySpinAlwaysPays()
    {
        Chance.Seed(30);
        var selector = SlotSelector.Load();
        var (paid, daily) = (new Return(), new Return());
        for (var spin = 0; spin < Spins; spin++)
        {
            var configuration = selector.GetConfiguration("daily", 1)!;
            configuration.PrepareSpin();
            // The daily result has to be summed here, because the next two lines change the
            // multiplier and prepare the same object again, and Add reads whatever state it holds
            // at that moment.
            daily.Add(configuration);
            configuration.multiplier = SlotMachineController.PaidSpinMultiplier;
            configuration.PreparePaidSpin();
            paid.Add(configuration);
        }

        var coinReturn = paid.Coins / Spins / SlotMachineController.PaidSpinCost;
        output.WriteLine($"{Spins} paid spins: {coinReturn:P1} of their coins back, {paid.Blank} paid nothing; " +
            $"per spin {paid.Coins / Spins:F2} coins, {paid.Chips / Spins:F1} chips, {paid.Experience / Spins:F2} experience " +
            $"(a daily spin: {daily.Coins / Spins:F2}, {daily.Chips / Spins:F1}, {daily.Experience / Spins:F2})");

        Assert.InRange(coinReturn, 0.6, 0.8);
        // Between 2,500 and 7,500 of the 10,000 paid spins may be blank.
        Assert.InRange(paid.Blank, Spins / 4, Spins * 3 / 4);
        Assert.Equal(0, daily.Blank);
        Assert.True(daily.Coins > 2 * paid.Coins);
        // Chips and experience shrink with the coins.
        Assert.InRange(paid.Chips / daily.Chips, 0.5 * paid.Coins / daily.Coins, 1.5 * paid.Coins / daily.Coins);
        // If paid coins came to 0.3 of the daily ones, this ratio would have to lie between 0.15
        // and 0.45.
        Assert.InRange(paid.Experience / daily.Experience, 0.5 * paid.Coins / daily.Coins, 1.5 * paid.Coins / daily.Coins);
    }

    /// <summary>The sums over the spins, at each spin's multiplier, and the spins that paid nothing.</summary>
    private sealed class Return
    {
        public double Coins { get; private set; }

        public double Chips { get; private set; }

        public double Experience { get; private set; }

        public int Blank { get; private set; }

        public void Add(SlotConfiguration configuration)
        {
            Coins += configuration.GetTotalRewardOfType(SlotItemType.Coins);
            Chips += configuration.GetTotalRewardOfType(SlotItemType.Chips);
            Experience += configuration.GetTotalRewardOfType(SlotItemType.Experience);
            // A blank is told by the empty reward list, not by totals of zero.
            Blank += configuration.rewards.Count == 0 ? 1 : 0;
        }
    }
}
