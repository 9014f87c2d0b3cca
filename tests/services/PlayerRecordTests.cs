/*
 * Tests the player's stored data: the records PlayerData, PlayerGD and PlayerGOD, and the PDM
 * functions for balances, power items, the daily streak and data per level. Records are read
 * through r and changed through w. Changes wait in memory and are written some frames later or on
 * quitting, so tests either step the host or restart it. AccountDataManager keeps the resulting
 * texts by key and account, and several tests compare them literally, because existing
 * installations must stay readable.
 */
using System.Text;
using Bingo;

namespace Corvane.Services.Tests;

public sealed class PlayerRecordTests
{
    /// <summary>
    /// Shows the text as the store has it; a missing key gives an empty text.
    /// </summary>
    private static string Stored(string key) => AccountDataManager.GetString(key, "") ?? "";

    [Fact]
    public void AFreshGameRecordIsStoredInItsEstablishedFormWithoutBalances()
    {
        using var host = new ServicesHost();
        // Reading the record is enough to create it and have it stored. Its own time is used
        // below, since LGSBT and InstallTime hold the same moment.
        var now = JsonHelper.ToJson(PlayerGD.r.InstallTime);
        host.Step(2);

        // Order and spelling of the fields are part of the format. The coin balance does not
        // appear here, so it must be kept elsewhere.
        Assert.Equal(
            $$"""
            {"LevelUpPalyTimes":0,"VipLevel":0,"NowVipPoint":0,"GameRateSate":0,"LGSBT":{{now}},"HouriBounsCount":500,
            "IsBuyRemoveAd":false,"Version":1,"InstallTime":{{now}},"TotalBingoCount":0,"TotalCardPlay":0,"ServerPuzzleVersion":0,
            "IsInit":true,"UnlockLevels":[1],"PassedLevels":[],"TouritstGuideData":{},"LGVBT":"0001-01-01T00:00:00","TaskInfo":"",
            "UnLockCardCounts":[1,2],"PowerData":null}
            """.ReplaceLineEndings(""),
            Stored("datakey_3"));
    }

    [Fact]
    public void ChangesOfTheLastFrameSurviveQuittingAndStoredListsReplaceTheDefaults()
    {
        using var host = new ServicesHost();
        PlayerData.w.Name = "Ana";
        PlayerGOD.w.CountDownInIndex = 0;
        PlayerGD.w.UnLockCardCounts = [4];
        PlayerGD.w.UnlockLevels = [7];
        PlayerGD.w.TouritstGuideData[3] = -1;
        PDM.SetLevelData("stars", 2, 3);

        // No frame runs after the changes, so it is the quitting that has to write them.
        host.Restart();

        // Each of the three uses of PlayerGD.w raises Version by one, from 1 to 4.
        Assert.Equal(("Ana", 0, 4L), (PlayerData.r.Name, PlayerGOD.r.CountDownInIndex, PlayerGD.r.Version));
        // A reader that appends to the lists a new record starts with would give 1, 2, 4 here.
        Assert.Equal([4], PlayerGD.r.UnLockCardCounts);
        Assert.Equal([7], PlayerGD.r.UnlockLevels);
        Assert.Equal((-1, 3), (PlayerGD.r.TouritstGuideData[3], PDM.GetLevelData<int>("stars", 2)));
    }

    [Fact]
    public void ANameWithALoneSurrogateKeepsAllItsOtherCharactersOverARestart()
    {
        using var host = new ServicesHost();
        PlayerData.w.Name = "a\ud800b";
        PlayerData.w.Email = "c@d.e";

        host.Restart();

        // A lone surrogate has no UTF-8 form and is stored as the replacement character; neither
        // its neighbours nor the other fields are lost.
        Assert.Equal(("a\ufffdb", "c@d.e"), (PlayerData.r.Name, PlayerData.r.Email));
    }

    [Fact]
    public void AWriteThatIsStillDueNeitherHidesNorUndoesNewerData()
    {
        using var host = new ServicesHost();
        PlayerData.w.Name = "first";
        // Drops the record from memory while its write is still due. Reading it again must find
        // the waiting data and not the older text in the store.
        PlayerData.Clearn(false);
        Assert.Equal("first", PlayerData.w.Name);

        PlayerData.Set(new PlayerData { Name = "second" });
        PlayerData.Save(true);
        // Enough frames for the first write to fall due; if it were still carried out, it would
        // put "first" back over "second".
        host.Step(3);

        Assert.Contains("\"second\"", Stored("datakey_1"));
    }

    [Fact]
    public void DamagedTextsCountAsAbsent()
    {
        using var host = new ServicesHost();
        // The text breaks off inside Age. Each kind of reader has its own way to start anew: a
        // default record, an empty list, or the default that the caller passes.
        foreach (var key in new[] { "datakey_1", "datakey_207", "stars" })
            AccountDataManager.SetString(key, "{\"Age\":[", true);

        Assert.Equal("guest", PlayerData.r.Name);
        Assert.Empty(PDM.GetCollectRecord());
        Assert.Equal(9, PDM.GetLevelData("stars", 1, 9, false));
        Assert.Contains(host.Log, entry => entry is
        {
            Severity: Severity.Warning, Message: "The record datakey_1 of the account's data is damaged at Age; it starts anew.",
        });
    }

    [Fact]
    public void ARecordDamagedOnDiskIsTakenFromThePreviousVersionAndSaysSoInWords()
    {
        using var host = new ServicesHost();
        PlayerGD.w.PassedLevels.Add(4);
        host.Restart();
        host.Quit();
        var store = Directory.GetFiles(host.DataFolder, "gameData.gb", SearchOption.AllDirectories).Single();
        // Latin-1 maps each byte to one character and back, so the rest of the store survives the
        // edit. The replacement has the same length, so nothing moves.
        var bytes = Encoding.Latin1.GetString(File.ReadAllBytes(store));
        File.WriteAllBytes(store, Encoding.Latin1.GetBytes(bytes.Replace("\"PassedLevels\":[4]", "\"PassedLevels\":{4]")));

        host.Start();

        Assert.Equal([4], PlayerGD.r.PassedLevels);
        // One message has to tell everything: which record, where the damage is, where the data
        // came from and where the faulty file was kept.
        var told = Assert.Single(host.Log, entry => entry.Message.Contains("account's data"));
        Assert.Equal(
            (Severity.Warning, "The record datakey_3 of the account's data is damaged at PassedLevels; it is taken from the previous"
                + $" version, and the file as it was is kept as {store}.damaged."),
            (told.Severity, told.Message));
    }

    [Fact]
    public void ChangingAccountLeavesPendingDataWithTheOldOneAndCarriesTheBalancesOver()
    {
        using var host = new ServicesHost();
        PlayerData.w.Name = "the guest";
        PDM.SetLevelData("stars", 1, 3);
        PDM.ChangeCoin(900);

        // The name and the stars are still unwritten at this point; they must go to the old
        // account and not to the new one.
        PDM.ChangeAccount("other");
        host.Step(3);

        Assert.Equal(("guest", 0, ""), (PlayerData.r.Name, PDM.GetLevelData<int>("stars", 1), Stored("stars")));
        // The 100 coins at the start plus 900 move along to the new account, unlike the name and
        // the level data.
        Assert.Equal(1000, PlayerGD.r.CoinCount);
        PDM.ChangeAccount("Guest");
        Assert.Equal(("the guest", 3), (PlayerData.r.Name, PDM.GetLevelData<int>("stars", 1)));
    }

    [Theory]
    [InlineData(BalanceKind.Coins, 100, ProjectMessage.CoinCountChange)]
    [InlineData(BalanceKind.Chips, 50, ProjectMessage.DiamonCountChange)]
    [InlineData(BalanceKind.Jokers, 0, ProjectMessage.PowerDataChange)]
    public void BalanceChangesAreAnnouncedAndMirroredButNeverOverdraw(BalanceKind kind, long start, int message)
    {
        using var host = new ServicesHost();
        List<(BalanceKind, long)> mirrored = [];
        PDM.MirrorBalance = (which, amount) => mirrored.Add((which, amount));
        // The enumeration's value is the index, so the order of these three functions has to match
        // BalanceKind.
        var change = new Func<long, bool, bool>[] { PDM.ChangeCoin, PDM.ChangeDiamon, PDM.ChangeJoker }[(int)kind];

        Assert.True(change(0, true));
        Assert.False(change(-start - 1, true));
        Assert.True(change(5, false));
        Assert.True(change(-start - 5, true));

        // The change by 5 was made with false and is not mirrored, though it is announced. The
        // change by 0 succeeds without either, and the refused one leaves no trace. Coins go from
        // 100 to 105 to 0, and the mirror hears the amount of the change, -105.
        Assert.Equal([(kind, -start - 5)], mirrored);
        Assert.Equal([$$"""{"A":{{start}},"B":{{start + 5}}}""", $$"""{"A":{{start + 5}},"B":0}"""], host.Messages(message));
    }

    [Fact]
    public void PowerItemsAreKeptOncePerKindAndCannotGoBelowZero()
    {
        using var host = new ServicesHost();

        Assert.False(PDM.ChangePower(ToolsItem.Get(ItemType.Key, -1)));
        Assert.True(PDM.ChangePower(ToolsItem.Get(ItemType.Key, 2), false));
        Assert.False(PDM.ChangePower(ToolsItem.Get(ItemType.Key, -3)));
        Assert.False(PDM.ChangePower(ToolsItem.Get(ItemType.Key)));
        // Made from the name, this item has to find the entry made from the enumeration: 2 - 1 =
        // 1, in a single entry.
        Assert.True(PDM.ChangePower(new ToolsItem("Key", -1)));

        Assert.Equal("""[{"Type":3,"Count":1}]""", JsonHelper.ToJson(PlayerGD.r.PowerData));
        // A is the item's type, B the count before and C the count after. The silent change and
        // the refused ones do not appear.
        Assert.Equal(["""{"A":3,"B":2,"C":1}"""], host.Messages(ProjectMessage.PowerDataChange));
    }

    /// <summary>
    /// A streak of exactly 30 is cleared the day after it is filled, while 31 is kept. A gap of 2
    /// days is allowed and 2.1 is not, both since the last entry and between entries. A last entry
    /// in the future clears it as well.
    /// </summary>
    [Theory]
    [InlineData(30, 0, 1, true)]
    [InlineData(30, 1, 1, false)]
    [InlineData(31, 1, 1, true)]
    [InlineData(3, 2, 2, true)]
    [InlineData(3, 2.1, 1, false)]
    [InlineData(3, 1, 2.1, false)]
    [InlineData(3, -1, 1, false)]
    public void TheDailyStreakEndsWhenFullBrokenOrInTheFuture(int length, double daysSinceLast, double daysApart, bool kept)
    {
        using var host = new ServicesHost();
        var last = Clock.Now.AddDays(-daysSinceLast);
        // The dates end at the last one: a length of 3 gives the offsets -2, -1 and 0, each times
        // daysApart.
        PDM.SaveCollectRecord([.. Enumerable.Range(1 - length, length).Select(day => last.AddDays(day * daysApart))]);

        Assert.Equal(daysSinceLast != 0, PDM.TodayHaveRewward());
        Assert.Equal(kept ? length : 0, PDM.GetCollectRecord().Count);

        // Without an argument the call enters today, after which the day's reward is no longer
        // open.
        PDM.SaveCollectRecord();
        Assert.False(PDM.TodayHaveRewward());
    }

    [Fact]
    public void LevelDataStoresDefaultsOnlyOnRequestAndKeepsOneTypePerKey()
    {
        using var host = new ServicesHost();

        Assert.Equal(5, PDM.GetLevelData("stars", 6, 5, noIsSet: false));
        Assert.Equal(3, PDM.GetLevelData("stars", 7, 3, noIsSet: true));
        // With nothing stored for level 8, the update starts from the default: 10 + 1 = 11.
        Assert.Equal(11, PDM.UpdateLevelData("stars", 8, stars => stars + 1, 10));
        // The key already holds whole numbers: asking for texts gives null, and a dictionary of
        // another type is refused.
        Assert.Null(PDM.GetCacheLevelData<string>("stars"));
        Assert.False(PDM.SetCacheLevelData("stars", new Dictionary<int, int>()));
        host.Step(2);

        // Level 6 is missing because its default was returned without being stored.
        Assert.Equal("""{"7":3,"8":11}""", Stored("stars"));
    }

    [Fact]
    public void ASyncBodyCarriesTheRecordAndMayComeWithoutItsSecondHalf()
    {
        using var host = new ServicesHost();
        var source = new PlayerGD { VipLevel = 2, IsBuyRemoveAd = true, UnlockLevels = [3], PowerData = [new(ItemType.Box, 4)] };
        var copy = new PlayerGD();

        copy.SetFromSyncData(JsonHelper.Clone(source.GetSyncData()));
        // The stored form leaves out the balances, so this comparison covers the other fields;
        // coins are checked below.
        Assert.Equal(JsonHelper.ToJson(source), JsonHelper.ToJson(copy));

        // An empty second half leaves the fields it would carry as they were, while the balance is
        // still taken over.
        copy.SetFromSyncData(new SyncData { CoinCount = 9, OtherDatas = "" });
        Assert.Equal((9L, true, 4), (copy.CoinCount, copy.IsBuyRemoveAd, copy.GetPowerCount()));
    }
}
