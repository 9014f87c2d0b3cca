/*
 * Follows the special offer and the daily bonus through their waiting, running and resting times.
 * The tests move a simulated clock with Pass and read the state just before and just after each
 * limit. An offer's start time is stored, so it goes on counting across a restart.
 */
using static Rummy500.CurrencyManager;

namespace Corvane.Rummy.Engine.Tests;

public sealed class OfferTimerTests : StoredStateTest
{
    [Fact]
    public void AnOfferComesAfterAShortWaitRunsTwoDaysAndReturnsAWeekLater()
    {
        IsCurrencyUnlocked = true;
        // Owning this already makes iap_special_small the current offer.
        PurchaseManager.UnlockPurchase(UnlockType.ThreePlayers);
        Assert.False(ShouldDisplaySpecialOffer());
        Pass(TimeSpan.FromSeconds(172));
        Assert.False(ShouldDisplaySpecialOffer());
        // The wait ends at 173 seconds, so 172 is still too early.
        Pass(TimeSpan.FromSeconds(1));
        Assert.True(ShouldDisplaySpecialOffer());

        StartSpecialOfferCountDown();
        Pass(TimeSpan.FromDays(2) - new TimeSpan(1, 2, 3, 4));
        // Starting again while the offer runs must not extend it: 1 day, 2:03:04 remains, shown as
        // 26:03:04.
        StartSpecialOfferCountDown();
        Assert.Equal(("iap_special_small", "26:03:04"), (GetCurrentSpecialOffer()?.id, TimeLeftForSpecialOffer()));
        Assert.False(ShouldDisplaySpecialOffer());

        Restart();
        Assert.True(IsSpecialOfferAvailable());
        Pass(new TimeSpan(1, 2, 3, 4));
        Assert.Equal((null, "00:00:00"), (GetCurrentSpecialOffer(), TimeLeftForSpecialOffer()));
        Pass(TimeSpan.FromDays(6));
        Assert.False(ShouldDisplaySpecialOffer());
        // Seven days after the end, not six, the next offer is due.
        Pass(TimeSpan.FromDays(1));
        Assert.True(ShouldDisplaySpecialOffer());
    }

    [Theory]
    [InlineData("iap_special_initial", false)]
    [InlineData("iap_special_large", true)]
    public void BuyingThreePlayersEndsOnlyTheOfferThatIncludesIt(string offer, bool stillRuns)
    {
        StorageManager.SetLocalValue("CurrencyManager.CurrentOffer", offer);
        StartSpecialOfferCountDown();

        PurchaseManager.UnlockPurchase(UnlockType.ThreePlayers);

        Assert.Equal(stillRuns, IsSpecialOfferAvailable());
    }

    [Fact]
    public void TheDailyBonusIsDueAgainAfter22Hours()
    {
        IsChipsCurrencyUnlocked = true;
        StorageManager.SetLocalFlag("MainMenu.DisplayedSlotFTUE", true);
        Assert.True(ShouldDisplayDailyBonus());

        StartDailyBonusCountDown();
        Pass(new TimeSpan(21, 59, 59));
        Assert.Equal((false, "00:00:01"), (ShouldDisplayDailyBonus(), TimeLeftForDailyBonus()));

        // At exactly 22 hours the bonus is due.
        Pass(TimeSpan.FromSeconds(1));
        Assert.Equal((true, "00:00:00"), (ShouldDisplayDailyBonus(), TimeLeftForDailyBonus()));
    }
}
