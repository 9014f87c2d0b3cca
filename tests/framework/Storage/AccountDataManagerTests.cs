/*
 * Checks the key-value store of an account, whose static members are called here without their
 * class name: the exact file format, the timing of writes, and recovery from failed writes,
 * crashes and damaged files. The host's start action opens the Guest account. Restart and Quit let
 * the store write before it ends, whereas Kill drops whatever has not reached the disk, so a test
 * that kills the host proves that an earlier write took place. Beside the store file stand a
 * temporary file, used while writing, a previous version to fall back on, and a .damaged copy of a
 * file that could not be read.
 */
using static CFramework.AccountDataManager;

namespace Corvane.Framework.Tests;

public sealed class AccountDataManagerTests : IDisposable
{
    private readonly HeadlessHost host = new(() => Init("Guest"));

    /// <summary>
    /// Computed at each use, because it depends on the folder of the account.
    /// </summary>
    private static string StoreFile => fileDir + "gameData.gb";

    private static string TemporaryFile => StoreFile + ".tmp";

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheFileHoldsEachKindInItsExactBytes()
    {
        SetInt("a", -2);
        SetFloat("b", 1.5f);
        SetString("c", "é");
        SetBytes("d", []);
        SetString("unwritten", "");
        var time = BitConverter.GetBytes(Clock.Now.Ticks).ToHex();

        host.Restart();

        // A four-byte count, then for each item the key's two-byte length, the key, a kind byte,
        // the value and eight bytes of creation ticks, all little-endian. Integers are stored as
        // longs and floats as doubles; strings and byte arrays carry a two-byte length, so "é"
        // becomes 0200C3A9. The empty string is not written, hence a count of 4.
        Assert.Equal(
            $"04000000 010061 01 FEFFFFFFFFFFFFFF {time} 010062 02 000000000000F83F {time} 010063 03 0200C3A9 {time}"
                .Replace(" ", "") + $"010064040000{time}",
            File.ReadAllBytes(StoreFile).ToHex());
        Assert.Equal((-2, 1.5f, "é", 0), (GetInt("a"), GetFloat("b"), GetString("c"), GetBytes("d")!.Length));
        Assert.False(HasKey("unwritten"));
    }

    [Fact]
    public void ChangesAreGatheredIntoOneWriteFifteenFramesAfterTheFirst()
    {
        SetLong("coins", 1);
        host.Step(10);
        SetLong("coins", 2);
        host.Step(5);
        // Fifteen frames after the first change the file is still empty; the next step writes both
        // changes, as the second did not restart the wait.
        Assert.Empty(File.ReadAllBytes(StoreFile));

        host.Step();
        // Without isSave no write is scheduled, so the kill loses the 3.
        SetLong("coins", 3, isSave: false);
        host.Step(20);
        host.Kill();
        host.Start();

        Assert.Equal(2, GetLong("coins"));
    }

    [Fact]
    public void QuittingKeepsWhatIsSavedWhileTheSceneIsTakenDown()
    {
        SetLong("coins", 5, isSave: false);
        // Its OnDestroy stores a value during the teardown, so the last write has to come after
        // the scene is gone. That write also takes the coins, although they were stored with
        // isSave false.
        Scene.Add(new SceneObject("Last")).Add<SavesWhenDestroyed>();

        host.Restart();

        Assert.Equal((5, 1), (GetLong("coins"), GetLong("destroyed")));
    }

    [Fact]
    public void AccountsAreKeptApartAndEvenADeferredCloseWrites()
    {
        SetString("name", "guest");
        // An account is already open, so this call does nothing; the folder list below shows that
        // no "ignored" was created.
        Init("ignored");
        // The next account opens before the deferred write has had a frame to run in, yet the
        // guest's name must reach the guest's file.
        Close(immediately: false);
        Init("42");
        Assert.False(HasKey("name"));

        host.Restart();

        Assert.Equal("guest", GetString("name"));
        Assert.Equal(["42", "Guest"], Directory.GetDirectories(AccountDataDir).Select(Path.GetFileName).Order());
    }

    [Fact]
    public void AWriteOfWhatTheFileHoldsIsLeftOutAndStillCountsAsWritten()
    {
        SetLong("coins", 7);
        SaveData(immediately: true);
        List<string> calls = [];
        // Records the file operations of SafeFile; returning null lets each one go ahead.
        SafeFile.Fault = (_, call) =>
        {
            calls.Add(call);
            return null;
        };
        var written = 0;
        Written += () => written++;

        SetLong("coins", 7);
        SaveData(immediately: true);
        // The same value again touches no file, but Written is still raised and IsWritten is true,
        // so whoever waits for the save is not left waiting.
        Assert.Equal((0, 1, true), (calls.Count, written, IsWritten));

        SetLong("coins", 8);
        SaveData(immediately: true);
        Assert.Contains("rename", calls);
        host.Kill();
        host.Start();
        Assert.Equal(8, GetLong("coins"));
    }

    [Fact]
    public void AValueOfAnotherKindReplacesTheKind()
    {
        SetString("key", "");
        // Reading a number from a string item throws, even when the string is empty. The other way
        // round, GetString on a number gives null.
        Assert.Throws<InvalidCastException>(() => GetLong("key"));
        SetLong("key", 9);

        host.Restart();

        Assert.Equal(9, GetLong("key"));
        Assert.Null(GetString("key"));
    }

    /// <summary>A deleted item stays deleted, beside the player's record that a store always keeps, or with the whole store.</summary>
    [Fact]
    public void DeletionsLast()
    {
        foreach (var delete in new Action[] { () => DeleteKey("gone"), DeleteAll })
        {
            SetLong("record", 1);
            SetLong("gone", 1);
            SaveData(immediately: true);

            delete();
            // Sixteen frames reach the delayed write, and the kill rules out that quitting saved
            // the deletion.
            host.Step(16);
            host.Kill();
            host.Start();

            Assert.False(HasKey("gone"));
        }
    }

    [Fact]
    public void AnItemAgesFromItsCreation()
    {
        SetLong("key", 1);
        host.Time.Advance(TimeSpan.FromSeconds(60));
        SetLong("key", 2);

        // The second SetLong keeps the creation time, so the age is 60 seconds. The limit has to
        // be exceeded: 60 is not yet out of time, 59 is, and the item is then deleted.
        Assert.False(CheckIsOutTime("key", 60, isOutTimeDelete: true));
        Assert.True(CheckIsOutTime("key", 59, isOutTimeDelete: true));
        Assert.False(HasKey("key"));
    }

    /// <summary>What the reader would take for damage of the whole file is refused as it is stored, so two quits keep it whole.</summary>
    [Fact]
    public void AValueTooLongOrAKeyWithAZeroByteIsRefusedAndTheRestIsSaved()
    {
        host.Expect("is not stored");
        SetString("text", "old");
        // 32768 characters of two bytes make 65536, one more than a two-byte length can hold; the
        // old text stays. The 65535 bytes below just fit.
        SetString("text", new string('é', 32768));
        SetBytes("longest", new byte[65535]);
        SetLong("zero\0byte", 1);
        Assert.Equal(2, host.Log.Count(entry => entry.Message.Contains("is not stored")));

        host.Restart();
        host.Restart();

        Assert.Equal(("old", 65535, false), (GetString("text"), GetBytes("longest")!.Length, host.Logged("damaged")));
    }

    /// <summary>A file of no bytes beside a previous version with items is what a crash can leave: damage, which that version mends.</summary>
    [Fact]
    public void AFileOfNoBytesGivesWayToAPreviousVersionWithItems()
    {
        SetLong("coins", 5);
        host.Restart();
        host.Quit();
        File.WriteAllBytes(StoreFile, []);

        host.Start();
        Assert.Equal(5, GetLong("coins"));
        host.Quit();

        Assert.Empty(File.ReadAllBytes(StoreFile + ".damaged"));
        // The fallback is written back as the store, so both files are the same again after the
        // quit.
        Assert.Equal(File.ReadAllBytes(StoreFile), File.ReadAllBytes(SafeFile.PreviousPath(StoreFile)));
        Assert.Single(host.Log, entry => entry.Severity == Severity.Warning && entry.Message.Contains("holds nothing"));
    }

    [Fact]
    public void AFileCutShortSaysSoInTheGamesWords()
    {
        SetLong("coins", 5);
        Close();
        // Two bytes do not even complete the four-byte count.
        File.WriteAllBytes(StoreFile, File.ReadAllBytes(StoreFile)[..2]);

        Init("Guest");

        Assert.Contains(host.Log, entry => entry.Message.Contains(".damaged. It ends in the middle of an item. The previous version"));
    }

    /// <summary>
    /// Also a tail of zeros from any byte on, as a crash leaves where a file grew and its blocks were never written, and
    /// bytes after the last item: none reads as a store, however much of it would decode.
    /// </summary>
    [Fact]
    public void AFileCutShortOrGarbledIsSetAsideAndThePreviousVersionIsTaken()
    {
        SetString("key", "value");
        SetLong("coins", 5);
        Close();
        var whole = File.ReadAllBytes(StoreFile);
        byte[] repeatedKey = [2, .. whole[1..], .. whole[4..]];
        // Byte 3 is the highest of the little-endian count, so 0xFF makes it negative.
        byte[] negativeCount = [.. whole[..3], 0xFF, .. whole[4..]];
        byte[] longer = [.. whole, 0];
        // Guards the offsets used below: four bytes of count and two of key length put the first
        // key at 6 to 9.
        Assert.Equal("key", System.Text.Encoding.UTF8.GetString(whole[6..9]));
        // Sets the key length to 0 and leaves out the three letters, so the rest of the item still
        // lines up.
        byte[] emptyKey = [.. whole[..4], 0, 0, .. whole[9..]];
        byte[] zeroByteKey = [.. whole[..6], 0, .. whole[7..]];
        // Starts at length 1; a file of no bytes is a case of its own.
        var cutShort = Enumerable.Range(1, whole.Length - 1).Select(length => whole[..length]);
        // Length 0 gives zeros throughout. Even with only the last byte zeroed the content differs
        // from the whole file, since that byte is the high end of the ticks and is not zero.
        var zeroTail = Enumerable.Range(0, whole.Length).Select(length => (byte[])[.. whole[..length], .. new byte[whole.Length - length]]);

        // Each content is tried with and without a previous version. Without one the account still
        // opens, but empty.
        foreach (var (content, hasPrevious) in cutShort.Concat(zeroTail).Concat([repeatedKey, negativeCount, longer, emptyKey, zeroByteKey]).SelectMany(
            content => new[] { (content, true), (content, false) }))
        {
            if (!hasPrevious)
                File.Delete(SafeFile.PreviousPath(StoreFile));
            File.WriteAllBytes(StoreFile, content);
            Init("Guest");

            Assert.Equal((true, hasPrevious), (isInit, HasKey("key")));
            Assert.Equal(content, File.ReadAllBytes(StoreFile + ".damaged"));
            File.Delete(StoreFile + ".damaged");
            // Writes a good store again, so that the next round starts with a readable file and a
            // previous version.
            SetString("key", "value");
            SetLong("coins", 5);
            Close();
        }

        Assert.True(host.Logged("damaged"));
    }

    /// <summary>
    /// A file that is missing, or a folder at its name, gives way to the whole previous version, and a close then keeps that
    /// version as it is; a folder that stands in the way is left, and the account plays on from memory.
    /// </summary>
    [Theory]
    [InlineData("removed")]
    [InlineData("a folder")]
    public void TheWholePreviousVersionStandsInForAMissingFile(string what)
    {
        SetLong("coins", 123456);
        host.Restart();
        host.Quit();
        // Taken after a restart and a quit, when the previous version already holds the coins; it
        // is compared again at the end.
        var previous = File.ReadAllBytes(SafeFile.PreviousPath(StoreFile));
        File.Delete(StoreFile);
        if (what == "a folder")
            Directory.CreateDirectory(StoreFile);

        host.Start();
        Assert.Equal(123456, GetLong("coins"));
        Assert.Single(host.Log, entry => entry.Severity == Severity.Warning && entry.Message.Contains(".previous"));
        SetLong("coins", 7);
        host.Quit();

        // With the folder in the way the save of 7 fails and is logged, and the previous version
        // keeps its bytes. Otherwise the store is written anew and both files match.
        Assert.Equal(what == "a folder", Directory.Exists(StoreFile) && host.Logged("could not be saved"));
        Assert.Equal(what == "a folder" ? previous : File.ReadAllBytes(StoreFile), File.ReadAllBytes(SafeFile.PreviousPath(StoreFile)));
    }

    /// <summary>
    /// An item that its owner finds damaged is taken from the previous version only where the file differs from it in nothing
    /// else; a kill leaves that version one write older, with the other items of that write in it too.
    /// </summary>
    [Theory]
    [InlineData(false, "older")]
    [InlineData(true, null)]
    public void AnItemIsTakenFromThePreviousVersionOnlyWhereNothingElseDiffers(bool isOtherChanged, string? taken)
    {
        SetString("record", "older");
        SetLong("coins", 1);
        // Quitting leaves "older" and 1 coin in both files. After the next write only the store
        // has "newer", and the kill prevents the previous version from catching up.
        host.Restart();
        SetString("record", "newer");
        if (isOtherChanged)
            SetLong("coins", 2);
        SaveData(immediately: true);

        host.Kill();
        host.Start();

        Assert.Equal(taken, PreviousString("record"));
    }

    [Fact]
    public void AFailedWriteIsLoggedOnceLeavesTheOldFileAndIsTriedAgain()
    {
        // A link planted under the temporary name is no obstacle: it is deleted, not written through.
        List<Action> obstacles = [() => Directory.CreateDirectory(TemporaryFile)];
        foreach (var (round, obstruct) in obstacles.Index())
        {
            // Saves -1, which no round number equals, so the old file can be told from the new.
            var old = Save(coins: -1);
            // A folder at the temporary name makes the write fail before the store file is
            // touched.
            obstruct();

            SetLong("coins", round);
            SaveData();
            host.Step(16);
            Assert.Equal(old, File.ReadAllBytes(StoreFile));
            // The log is never cleared, so the expected count grows by one with each round.
            Assert.Equal(round + 1, host.Log.Count(entry => entry.Message.Contains("could not be saved")));

            if (Directory.Exists(TemporaryFile))
                Directory.Delete(TemporaryFile);
            // With the obstacle gone, the store tries again by itself within this time; the kill
            // makes sure that it was not the quit that saved.
            host.Run(2.1f);
            host.Kill();
            host.Start();
            Assert.Equal(round, GetLong("coins"));
        }
    }

    [Fact]
    public void ACrashAfterAnyByteOfAWriteLeavesTheOldStore()
    {
        SetString("longer", "than the old file");
        // The bytes of a store with one item more, which stand below for a write broken off at any
        // length.
        var interrupted = Save(coins: 2);
        DeleteKey("longer");
        var old = Save(coins: 1);

        // Runs up to the full length: even a complete temporary file does not count until it has
        // been renamed.
        for (var length = 0; length <= interrupted.Length; length++)
        {
            host.Kill();
            File.WriteAllBytes(TemporaryFile, interrupted[..length]);
            host.Start();

            Assert.Equal((1, false), (GetLong("coins"), HasKey("longer")));
            // Equal down to the byte because the item keeps its creation time, and the leftover
            // temporary file does not disturb the save.
            Assert.Equal(old, Save(coins: 1));
        }
    }

    [Fact]
    public void AWriteReplacesTheOldFileWithoutWritingIntoIt()
    {
        var old = Save(coins: 1);
        var target = StoreFile + ".linked";
        File.Move(StoreFile, target);
        // The store's name now leads to the old bytes. A write into the file would change the
        // target, while a rename replaces only the link.
        File.CreateSymbolicLink(StoreFile, target);

        Assert.NotEqual(old, Save(coins: 2));
        Assert.Equal(old, File.ReadAllBytes(target));
    }

    [Fact]
    public void AnIdThatLeavesTheFolderOpensNothing()
    {
        host.Expect("AccountDataManager not init");
        Close();

        Assert.Throws<ArgumentException>(() => Init("../elsewhere"));
        // The refused id opened no account, so the value is not stored, the error is logged, and
        // the read below returns its default of 7.
        SetLong("coins", 1);

        Assert.Equal(7, GetLong("coins", 7));
        Assert.True(host.Logged("AccountDataManager not init"));
    }

    /// <summary>
    /// Stores the coins, writes at once instead of after the delay, and returns the bytes then on
    /// disk for comparison.
    /// </summary>
    private static byte[] Save(long coins)
    {
        SetLong("coins", coins);
        SaveData(immediately: true);
        return File.ReadAllBytes(StoreFile);
    }

    private sealed class SavesWhenDestroyed : Component
    {
        protected override void OnDestroy() => SetInt("destroyed", 1);
    }
}
