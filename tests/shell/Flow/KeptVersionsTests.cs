using System.Security.Cryptography;
using System.Text;

namespace Corvane.Shell.Tests;

/// <summary>
/// Whatever a start finds, and wherever it is killed, a start and two closes later every version of a stored file that held
/// something the game did not take is still on the disk, byte for byte, and the game holds what a readable version held.
/// </summary>
public sealed class KeptVersionsTests : IDisposable
{
    /// <summary>The balances as the game stored them.</summary>
    private const string Whole = "123456 coins, 200 chips";

    /// <summary>Room on the disk for every write.</summary>
    private const string Room = "room";

    /// <summary>Nothing can be written in the first start, and everything in the second.</summary>
    private const string FullAtFirst = "full at the first start";

    /// <summary>No link to the previous version can be made, nor a copy, as where that name is too long.</summary>
    private const string NoNameForThePrevious = "no name for a damaged previous version";

    /// <summary>A top-level setting that the game does not know.</summary>
    private const string PlayersOwn = "playersOwn";

    /// <summary>Ends a damage: the file is moved out of the data folder, and a symbolic link to it stands at its name.</summary>
    private const string AtALinkElsewhere = ", at a symbolic link to a file elsewhere";

    private static readonly Dictionary<string, Func<string, string, byte[], byte[]?>> Damages = new()
    {
        ["intact"] = (_, _, bytes) => bytes,
        ["missing"] = (_, _, _) => null,
        ["empty"] = (_, _, _) => [],
        ["four zero bytes"] = (_, _, _) => [0, 0, 0, 0],
        ["damaged in one value"] = (store, _, bytes) => store == "settings.json"
            ? Replace(bytes, "\"isAcceptPrivateKey\": 1", "\"isAcceptPrivateKey\": 1@")
            : Replace(bytes, "\"Name\":\"Ada\"", "\"Name\":{Ada\""),
        ["damaged beyond reading"] = (_, _, bytes) => bytes[..2],
        ["a balance that does not read, beside another change"] = (_, _, bytes) =>
            Replace(Replace(bytes, "coinBalance\\\":123456", "coinBalance\\\":\\\"abc\\\""), "chipsBalance\\\":200", "chipsBalance\\\":201"),
        ["a balance that does not read, beside a value of the player's own"] = (_, _, bytes) =>
            Replace(Replace(bytes, "coinBalance\\\":123456", "coinBalance\\\":\\\"abc\\\""), "{\n", $"{{\n  \"{PlayersOwn}\": \"kept\",\n"),
        ["larger than is read"] = (_, _, bytes) => [.. bytes, .. Enumerable.Repeat((byte)' ', StoredFile.MaxBytes)],

        // The first name for a damaged copy is taken by a link to the file itself, which the next write replaces. As long
        // as the file, the link looks like a copy of it by its size too.
        ["damaged beyond reading, with a link to it where its copy goes"] = (_, path, bytes) =>
        {
            var name = Path.GetFileName(path);
            File.CreateSymbolicLink(path + ".damaged", name);
            return bytes[..name.Length];
        },
    };

    private readonly TempFolder elsewhere = new();

    public void Dispose() => elsewhere.Dispose();

    public static TheoryData<string, string, string, string, string, string, string> Starts
    {
        get
        {
            var starts = new TheoryData<string, string, string, string, string, string, string>();
            foreach (var store in new[] { "settings.json", "gameData.gb" })
            {
                // Beside an intact file, a previous version that its store reads whole is older than the file and held by it.
                var isStoreDamage = (string damage) => damage != "missing" && damage != "empty"
                    && (store == "settings.json" || damage == "damaged beyond reading");
                foreach (var damage in new[] { "missing", "empty", "four zero bytes", "damaged in one value", "damaged beyond reading" })
                {
                    var isKept = damage is not ("missing" or "empty") && (store == "settings.json" || damage != "four zero bytes");
                    starts.Add(store, damage, "intact", Room, Whole, "Ada", isKept ? "file" : "neither");
                    starts.Add(store, "intact", damage, Room, Whole, "Ada", isStoreDamage(damage) ? "previous" : "neither");
                }

                // The previous version is read as forgivingly as the file; a record that reads in neither starts anew.
                starts.Add(store, "missing", "damaged in one value", Room, Whole, store == "settings.json" ? "Ada" : "guest", "previous");

                // A version that cannot be read at all is no version to stand in, and none to replace either.
                starts.Add(store, "intact", "larger than is read", Room, Whole, "Ada", "previous");
                starts.Add(store, "damaged beyond reading, with a link to it where its copy goes", "intact", Room, Whole, "Ada", "file");
                starts.Add(store, "intact", "damaged beyond reading", NoNameForThePrevious, Whole, "Ada", "previous");
                starts.Add(store, "damaged beyond reading" + AtALinkElsewhere, "intact", Room, Whole, "Ada", "file");
            }

            // "Differs in nothing else" does not hold, so neither version's balance is taken: both stay on the disk. A start
            // that can write nothing leaves them where the next start finds them, which then does as on a disk with room.
            foreach (var disk in new[] { Room, FullAtFirst })
            {
                starts.Add("settings.json", "a balance that does not read, beside another change", "intact", disk, "3000 coins, 201 chips", "Ada", "both");
                starts.Add("settings.json", "a balance that does not read, beside a value of the player's own", "missing", disk, "3000 coins, 200 chips", "Ada", "file");
            }

            starts.Add("settings.json", "a balance that does not read, beside a value of the player's own" + AtALinkElsewhere, "missing", Room, "3000 coins, 200 chips", "Ada", "file");

            return starts;
        }
    }

    /// <summary>The starts above on a disk with room that keep a version aside, on that disk and on one that is full at first.</summary>
    public static TheoryData<string, string, string, string, string, string, string> KilledStarts
    {
        get
        {
            var starts = new TheoryData<string, string, string, string, string, string, string>();
            foreach (var row in Starts.Select(row => row.Cast<string>().ToArray()))
            {
                if (row is [var store, var file, var previous, Room, var balances, var name, not "neither" and var kept])
                {
                    foreach (var disk in new[] { Room, FullAtFirst })
                        starts.Add(store, file, previous, disk, balances, name, kept);
                }
            }

            return starts;
        }
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void EveryVersionThatHeldWhatTheGameDidNotTakeStaysOnTheDisk(
        string store, string fileDamage, string previousDamage, string disk, string balances, string name, string kept)
    {
        using var game = Stored(store, fileDamage, previousDamage, out _, out var file, out var previous);
        try
        {
            for (var start = 0; start < 2; start++)
            {
                DiskFault.Current = Fault(disk, start);
                game.Start();
                game.ReachLevelMap();
                game.Quit();
            }
        }
        finally
        {
            (DiskFault.Current, SafeFile.Fault) = (null, null);
        }

        AssertHeld(game, fileDamage, balances, name, kept, file, previous);
    }

    /// <summary>
    /// A kill just before and just after each rename and link of a start, and of its first writes where the disk has room,
    /// leaves each version at its own name or at one that a start reads: the next start, with room, holds what the start
    /// without a kill would have held, and tells of each damaged version that it finds at its name.
    /// </summary>
    [Theory]
    [MemberData(nameof(KilledStarts))]
    public void AKillAtAnyRenameOrLinkLeavesEveryVersionToTheNextStart(
        string store, string fileDamage, string previousDamage, string disk, string balances, string name, string kept)
    {
        // Past the last step, the kill comes as the start has written what it can.
        for (int step = 1, steps = 1; step <= steps; step++)
        {
            foreach (var isBefore in new[] { true, false })
            {
                using var game = Stored(store, fileDamage, previousDamage, out var path, out var file, out var previous);
                var kill = new DiskKill(step, isBefore);
                try
                {
                    DiskFault.Current = kill.On(Fault(disk, start: 0));
                    game.Start();
                    game.ReachLevelMap();
                    game.Run(3);
                }
                catch (Exception) when (kill.HasKilled)
                {
                    // The moment has come.
                }
                finally
                {
                    (DiskFault.Current, SafeFile.Fault) = (null, null);
                }

                game.Kill();
                steps = Math.Max(steps, kill.Steps.Count + 1);
                var isDamageAtItsName = fileDamage != "intact" && Holds(path, file);
                var logged = game.Log.Count;
                game.Start();
                game.ReachLevelMap();
                game.Quit();

                var told = game.Log.Skip(logged).Any(entry => entry.Severity == Severity.Warning && entry.Message.Contains(path));
                Assert.True(told || !isDamageAtItsName, $"Nothing was told, {kill}");
                AssertHeld(game, fileDamage, balances, name, kept, file, previous, $"{kill}");
            }
        }
    }

    /// <summary>A game that stored its balances and name and quit, with its store's file and previous version damaged.</summary>
    private HeadlessGame Stored(
        string store, string fileDamage, string previousDamage, out string path, out byte[]? file, out byte[]? previous)
    {
        var game = HeadlessGame.AtLevelMap();
        PDM.ChangeCoin(123456 - PlayerGD.r.CoinCount);
        PlayerData.w.Name = "Ada";
        game.Restart();
        game.WaitForLevelMap();
        game.Quit();
        path = Directory.GetFiles(game.DataFolder, store, SearchOption.AllDirectories).Single();
        file = Damage(store, path, fileDamage);
        previous = Damage(store, path + ".previous", previousDamage);
        return game;
    }

    private void AssertHeld(
        HeadlessGame game, string fileDamage, string balances, string name, string kept, byte[]? file, byte[]? previous, string when = "")
    {
        Assert.Equal((balances, name, when), ($"{PlayerGD.r.CoinCount} coins, {CurrencyManager.CurrentChipsBalance} chips", PlayerData.r.Name, when));
        if (fileDamage.Contains("the player's own", StringComparison.Ordinal))
            Assert.Equal(("kept", when), (Settings.GetString(PlayersOwn), when));
        // Kept as a plain file: a symbolic link reads whatever the file that it names comes to hold, which the game never writes.
        var onDisk = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories)
            .Where(path => new FileInfo(path).LinkTarget is null)
            .Select(File.ReadAllBytes)
            .ToList();
        foreach (var theirs in Directory.GetFiles(elsewhere.Path))
            Assert.True(File.ReadAllBytes(theirs).AsSpan().SequenceEqual(file), $"The file elsewhere was written, {when}");
        foreach (var (version, which) in new[] { (file, "file"), (previous, "previous") })
        {
            if (kept == which || kept == "both")
                Assert.True(onDisk.Any(bytes => bytes.AsSpan().SequenceEqual(version)), $"The {which} is lost, {when}");
        }

        // Once beside its name, however many starts find it: a link that a start made counts as kept, a symbolic link never.
        var keptAside = Directory.GetFiles(game.DataFolder, "*.damaged*", SearchOption.AllDirectories)
            .Where(path => new FileInfo(path).LinkTarget is null)
            .Select(path => path[..path.LastIndexOf(".damaged", StringComparison.Ordinal)] + Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(path))))
            .ToList();
        Assert.True(keptAside.Distinct().Count() == keptAside.Count, $"A version is kept aside twice, {when}");
    }

    private static bool Holds(string path, byte[]? bytes) => bytes is not null && File.Exists(path) && File.ReadAllBytes(path).AsSpan().SequenceEqual(bytes);

    private static Func<string, string, Exception?>? Fault(string disk, int start) => disk switch
    {
        FullAtFirst when start == 0 => (_, call) => call == "write" ? new IOException("No space left on device", 28) : null,
        NoNameForThePrevious => (path, _) =>
            path.Contains(".previous.damaged", StringComparison.Ordinal) ? new PathTooLongException("File name too long") : null,
        _ => null,
    };

    private byte[]? Damage(string store, string path, string damage)
    {
        if (damage.EndsWith(AtALinkElsewhere, StringComparison.Ordinal))
        {
            var theirs = elsewhere.Combine(Path.GetFileName(path));
            File.Move(path, theirs, overwrite: true);
            File.CreateSymbolicLink(path, theirs);
            damage = damage[..^AtALinkElsewhere.Length];
            path = theirs;
        }

        var damaged = Damages[damage](store, path, File.ReadAllBytes(path));
        if (damaged is null)
            File.Delete(path);
        else
            File.WriteAllBytes(path, damaged);
        return damaged;
    }

    private static byte[] Replace(byte[] bytes, string text, string with)
    {
        var content = Encoding.Latin1.GetString(bytes);
        Assert.Contains(text, content);
        return Encoding.Latin1.GetBytes(content.Replace(text, with));
    }
}
