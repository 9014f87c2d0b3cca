/*
 * Checks the record files of an account: their exact bytes, the list kept in memory in front of
 * them, purging by age, and the separation of accounts. The host's start action opens the Guest
 * account, and a restart opens it again with nothing in memory, so a read after it has to come
 * from disk. Score is the smallest useful row, a two-byte head and one byte per record, which
 * keeps the expected hex short.
 */
namespace Corvane.Framework.Tests;

public sealed class GameDataBaseMangerTests : IDisposable
{
    private const string Name = "Scores";

    private readonly HeadlessHost host = new(() => Files.Init("Guest"));

    private static GameDataBaseManger Files => GameDataBaseManger.I;

    private static string OnDisk => File.ReadAllBytes(Files.DataBaseFileDir + "Scores1").ToHex();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANewFileGetsItsHeadOnceAndKeepsItWhenEmptied()
    {
        Assert.Null(Files.ReadData<Score>(Name));
        foreach (var points in new byte[] { 1, 2, 3 })
            Files.InsertData(Name, new Score { Points = points });
        Assert.Equal("CAFE010203", OnDisk);

        host.Restart();
        Assert.Equal([2, 3], Files.ReadData<Score>(Name, score => score.Points > 1)!.Select(score => (int)score.Points));

        // Deleting by predicate rewrites the remaining rows behind the head; without a predicate
        // all rows go and the head alone stays.
        Files.DeleteData<Score>(Name, score => score.Points == 1);
        Assert.Equal("CAFE0203", OnDisk);
        Files.DeleteData<Score>(Name);
        Assert.Equal("CAFE", OnDisk);
    }

    [Fact]
    public void ReadsServeTheListInMemoryUntilItIsDropped()
    {
        Files.InsertData(Name, new Score { Points = 1 }, isSave: false);
        // SaveData writes 9 to the file but leaves the list in memory at 1, so reads return 1
        // until the cache is dropped.
        Files.SaveData(Name, [new Score { Points = 9 }]);
        Assert.Equal(1, Files.ReadData<Score>(Name)!.Single().Points);

        Files.ClearnCache(Name);
        Assert.Equal(9, Files.ReadData<Score>(Name)!.Single().Points);

        Files.CleranDB(Name);
        Assert.Null(Files.ReadData<Score>(Name));
    }

    [Fact]
    public void RecordsAreStoredAsDecimalTicksAndPurgedByAge()
    {
        Files.InsertData(Name, new RecordBase());
        // 1200 is the little-endian length 18, the number of decimal digits in the ticks, which
        // follow as one UTF-8 byte each. It is built before the clock moves, so it matches the
        // stamp of the insertion.
        var row = "1200" + Clock.Now.Ticks.ToString().ToUtf8().ToHex();
        host.Restart();
        host.Time.Advance(TimeSpan.FromDays(3.5));

        // The record is 3.5 days old: a limit of 4 days keeps it, a limit of 3 removes it. No head
        // is left, as this type writes none.
        RecordBase.DeleteData<RecordBase>(Name, 4);
        Assert.Equal(row, OnDisk);
        RecordBase.DeleteData<RecordBase>(Name, 3);
        Assert.Equal("", OnDisk);
    }

    [Fact]
    public void EachAccountHasItsOwnFilesInsideTheFolder()
    {
        Files.InsertData(Name, new Score());
        Files.Close();

        Assert.Throws<ArgumentException>(() => Files.Init(".."));
        Files.Init("42");

        Assert.Null(Files.ReadData<Score>(Name));
    }

    private sealed class Score : IGameDataBase
    {
        public byte Points { get; set; }

        public static void ReadHead(ByteBuffer buffer) => buffer.ReadShort();

        /// <summary>
        /// Written low byte first, so 0xFECA appears on disk as CAFE. ReadHead has to consume the
        /// same two bytes, or the first row would be read from the head.
        /// </summary>
        public static void WriteHead(ByteBuffer buffer) => buffer.WriteShort(0xFECA);

        public void ReadLine(ByteBuffer buffer) => Points = buffer.ReadByte();

        public void WriteLine(ByteBuffer buffer) => buffer.WriteByte(Points);
    }
}
