/*
 * Checks what StorageManager keeps across a restart: local values, flags, unlocks and queued
 * events. Tests write through the static members, call Restart to rebuild the managers from the
 * stored settings, and compare what is read back. One test restarts only the host, to show how
 * storage behaves before the managers have loaded it.
 */
namespace Corvane.Rummy.Engine.Tests;

public sealed class StorageManagerTests : StoredStateTest
{
    [Fact]
    public void ValuesFlagsAndSectionsSurviveARestart()
    {
        // JSON readers may turn text of this shape into a date, so it must come back as the very
        // same string.
        const string dateLike = "2031-05-06T07:08:09Z";
        StorageManager.SetLocalValue("count", 7);
        StorageManager.SetLocalValue("on", true);
        StorageManager.SetLocalValue("text", dateLike);
        StorageManager.SetLocalValue("gone", 1);
        StorageManager.SetLocalValue("gone", null);
        StorageManager.SetLocalFlag("seen", true);
        StorageManager.SetLocalFlag("declined", false);
        StorageManager.UnlocksObject["Persian"] = true;
        StorageManager.UnlocksUpdated();

        Restart();

        // The integer 7 returns as the long 7L, so callers cannot cast a reloaded number straight
        // to int. A value set to null reads as null, as if it had been removed.
        Assert.Equal([7L, true, dateLike, null], new[] { "count", "on", "text", "gone" }.Select(StorageManager.LocalValue));
        string[] flags = ["seen", "declined", "unknown"];
        Assert.Equal([true, false, false], flags.Select(StorageManager.LocalFlag));
        // HasLocalFlag tells a flag stored as false from one never set, which LocalFlag reports
        // alike: "declined" exists, "unknown" does not.
        Assert.Equal([true, true, false], flags.Select(StorageManager.HasLocalFlag));
        Assert.Equal(["Persian"], StorageManager.UnlocksObject.Keys);
    }

    [Fact]
    public void EventsAreQueuedByTypeAndStoredUntilCleared()
    {
        foreach (var type in new[] { "Unlock", "Won", "Lost" })
            StorageManager.AddAppEvent(new AppEvent { type = type });

        Restart();
        // Removal runs after the restart, so it works on the reloaded queues. "Unlock" went to the
        // inventory queue and the other two to the game queue, where only "Lost" is left.
        StorageManager.RemoveAppEvents(appEvent => appEvent.type == "Won");

        Assert.Equal("Unlock", Assert.Single(StorageManager.PendingInventoryEvents).type);
        Assert.Equal("Lost", Assert.Single(StorageManager.PendingGameEvents).type);
        StorageManager.ClearPendingGameEvents();
        Assert.Equal("", Settings.GetString("pendingGameEvents"));
        Assert.NotEqual("", Settings.GetString("pendingInventoryEvents"));
    }

    [Fact]
    public void BeforeLoadingNothingIsReadOrOverwritten()
    {
        CurrencyManager.SetCurrency(900);

        // Calls the host's restart, not the inherited Restart, so no manager has been created yet.
        // Writing 1 at this stage must be ignored, or it would replace the stored 900.
        Host.Restart();
        Assert.Null(StorageManager.LocalValue("coinBalance"));
        CurrencyManager.SetCurrency(1);
        StatisticsAccessLayer.RecordGameStatistics(GameMode.Regular, Difficulty.Easy, won: true, 500);

        Restart();
        Assert.Equal(900, CurrencyManager.CurrentBalance);
    }

    [Fact]
    public void ResettingTheProgressForgetsBalancesAndUnlocks()
    {
        CurrencyManager.SetCurrency(9000);
        CurrencyManager.UnlockPurchase(UnlockType.Persian);

        StorageManager.ResetGameProgress();
        // The setting is emptied at once; the restart then shows that nothing else brings the
        // balance or the unlock back.
        Assert.Equal("", Settings.GetString("localSettings"));
        Restart();

        Assert.Equal(0, CurrencyManager.CurrentBalance);
        Assert.False(CurrencyManager.IsPurchaseUnlocked(UnlockType.Persian));
    }
}
