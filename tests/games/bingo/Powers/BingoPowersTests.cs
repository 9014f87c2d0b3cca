/*
 * Drives the power meter by itself through charging, spending and cooling. Owned powers come from
 * the account through Give, and Host.Run advances the time, so a cooldown can be probed just
 * before and just after its end.
 */
namespace Corvane.Bingo.Tests;

public class BingoPowersTests : BingoTest
{
    [Fact]
    public void ANewAccountHasNothingToChargeOrSpend()
    {
        var meter = new BingoPowers();

        Assert.Equal((PowerState.NoPower, false, false), (meter.NowState, meter.DoCharge(), meter.UsePower()));
    }

    [Theory]
    [InlineData(PowerCoolType.Normal, 6, 2, PowerState.Charging)]
    [InlineData(PowerCoolType.Rapid, 3, 1, PowerState.NoPower)]
    public void FourChargesOfferAPowerThatIsSpentOnceAndCools(PowerCoolType cooling, float seconds, int owned, PowerState after)
    {
        Give(ItemType.CoinTool, owned);
        List<PowerState> states = [];
        var progress = 0f;
        var meter = new BingoPowers { OnStateUpdate = (_, state) => states.Add(state), OnCoolUpdate = share => progress = share };

        // The fourth charge fills the meter and the fifth is refused because a power is already
        // waiting.
        Assert.Equal([false, false, false, true, false], Enumerable.Range(0, 5).Select(_ => meter.DoCharge()).ToList());
        Assert.Equal((4, true, false), (meter.NowCharge, meter.UsePower(), meter.UsePower()));
        Assert.Equal(owned - 1, PDM.GetPowerCount(ItemType.CoinTool));

        meter.StartCool();
        // Changed after cooling has begun, so the new length must apply to a cooldown that is
        // already running.
        meter.ChangeCoolType(cooling);
        Host.Run(seconds - 0.1f);
        Assert.InRange(progress, 0.9f, 1);
        Host.Run(0.2f);
        Assert.Equal([PowerState.PowerUp, PowerState.Cooling, after], states);
        Assert.Equal((0, false), (meter.NowCharge, meter.NowIsUse));
    }
}
