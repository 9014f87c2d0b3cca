/*
 * Checks that a change made through CurrencyManager, a purchase, a server update or the record
 * itself ends up in both copies and is announced by message. The constructor gives both copies the
 * same starting balances and subscribes the test, whose handler collects message ids. Each case
 * then makes one kind of change, steps the host and compares balances, record and ids. The last
 * tests cover refused spending and the deliberate exception, StoredOnly.
 */
using CFramework;
using ClientServerLib;
using static Rummy500.CurrencyManager;

namespace Corvane.Rummy.Engine.Tests;

/// <summary>The player record, which the level map and the table count with, against the stored balances.</summary>
public sealed class PlayerRecordFollowTests : StoredStateTest
{
    private readonly List<(int Id, object? Payload)> messages = [];

    public PlayerRecordFollowTests()
    {
        (coinBalance, chipsBalance, jokerBalance) = (5000, 400, 5);
        // The record is filled from the balances because the cases compare absolute totals in both
        // copies, which only works from an equal start.
        var record = PlayerGD.r;
        (record.CoinCount, record.DiamonCount, record.JokerCount) = (CurrentBalance, CurrentChipsBalance, CurrentJokerBalance);
        MessageManger.I.AddEvent(this);
    }

    /// <summary>
    /// Expected coins, chips and jokers, then the messages in order. From 400 chips, adding 300 and
    /// spending 200 gives 500 and two messages, while a refused spend gives none. Jokers are
    /// announced as PowerDataChange.
    /// </summary>
    public static TheoryData<string, long, long, long, int[]> Changes => new()
    {
        { "coins added", 5500, 400, 5, [ProjectMessage.CoinCountChange] },
        { "coins spent", 4000, 400, 5, [ProjectMessage.CoinCountChange] },
        { "coins not covered", 5000, 400, 5, [] },
        { "unlock bought", 3000, 400, 5, [ProjectMessage.CoinCountChange] },
        { "chips added and spent", 5000, 500, 5, [ProjectMessage.DiamonCountChange, ProjectMessage.DiamonCountChange] },
        { "jokers added and one used", 5000, 400, 24, [ProjectMessage.PowerDataChange, ProjectMessage.PowerDataChange] },
        { "offer purchased", 8000, 400, 10, [ProjectMessage.CoinCountChange, ProjectMessage.PowerDataChange, ProjectMessage.CoinCountChange, ProjectMessage.CoinCountChange] },
        { "server balances", 70, 90, 2, [ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange, ProjectMessage.PowerDataChange] },
        { "through the record", 5100, 400, 6, [ProjectMessage.CoinCountChange, ProjectMessage.PowerDataChange] },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void EveryChangeReachesBothCopiesOnceAndIsAnnounced(string change, long coins, long chips, long jokers, int[] ids)
    {
        // The row's name selects the action, so a new row needs a case here; an unmatched name
        // changes nothing.
        switch (change)
        {
            case "coins added":
                AddCurrency(500);
                break;
            case "coins spent":
                SpendCurrency(1000);
                break;
            case "coins not covered":
                SpendCurrency(5001);
                break;
            case "unlock bought":
                UnlockPurchase(UnlockType.Expert);
                break;
            case "chips added and spent":
                (_, _) = (AddChips(300), SpendChips(200));
                break;
            case "jokers added and one used":
                (_, _) = (AddJokers(20), SpendJokers(1));
                break;
            case "offer purchased":
                StartSpecialOfferCountDown();
                PurchaseManager.PurchaseCompleted(PurchaseManager.GetIAP("iap_special_initial")!);
                break;
            case "server balances":
                // Marks the first synchronisation as done. Otherwise the larger local balances
                // would win and 5000 coins would not drop to 70.
                StorageManager.SetLocalFlag("CurrencyManager.CurrenciesSynchronized", true);
                CurrencySynchronized(new Dictionary<string, int> { ["CO"] = 70, ["CH"] = 90, ["JK"] = 2 });
                break;
            case "through the record":
                (_, _) = (PDM.ChangeCoin(100), PDM.ChangeJoker(1));
                break;
        }

        // Stepping first lets any announcement that waits for the next frame be counted.
        Host.Step();

        Assert.Equal((coins, chips, jokers), (CurrentBalance, CurrentChipsBalance, CurrentJokerBalance));
        Assert.Equal((coins, chips, jokers), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.JokerCount));
        Assert.Equal(ids, messages.Select(message => message.Id));
    }

    [Fact]
    public void TheRecordCanNoLongerSpendWhatAClassicScreenHasSpent()
    {
        SpendCurrency(4900);

        // The record must already be down to 100 for this to be refused; with its old 5000 it
        // would have allowed the spend.
        Assert.False(PDM.ChangeCoin(-200));
        Assert.Equal((100, 100), (CurrentBalance, PlayerGD.r.CoinCount));
        Assert.True(PDM.ChangeCoin(-100));
        Assert.Equal((0, 0), (CurrentBalance, PlayerGD.r.CoinCount));
    }

    [Fact]
    public void ACallerThatShowsTheChangeItselfKeepsTheRecordBack()
    {
        StoredOnly(() => AddCurrency(700));
        Assert.Equal((5700, 5000), (CurrentBalance, PlayerGD.r.CoinCount));

        // The caller now adds the 700 to the record itself. With changeSrc set, the stored balance
        // would receive them twice.
        PDM.ChangeCoin(700, changeSrc: false);
        // Following resumes once the callback has ended, so this coin reaches both copies.
        AddCurrency(1);

        Assert.Equal((5701, 5701), (CurrentBalance, PlayerGD.r.CoinCount));
    }

    [LocalMsgHander(ProjectMessage.CoinCountChange, ProjectMessage.DiamonCountChange, ProjectMessage.PowerDataChange)]
    private void OnBalanceChanged(int id, object? message) => messages.Add((id, message));
}
