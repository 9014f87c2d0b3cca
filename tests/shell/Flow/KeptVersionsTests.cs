using System.Text;

namespace Corvane.Shell.Tests;

/// <summary>
/// Whatever a start finds, a start and two closes later every version of a stored file that held something the game did not
/// take is still on the disk, byte for byte, and the game holds what a readable version held.
/// </summary>
public sealed class KeptVersionsTests
{
    /// <summary>The balances as the game stored them.</summary>
    private const string Whole = "123456 coins, 200 chips";

    /// <summary>Room on the disk for every write.</summary>
    private const string Room = "room";

    /// <summary>Nothing can be written in the first start, and everything in the second.</summary>
    private const string FullAtFirst = "full at the first start";

    /// <summary>No copy of the previous version can be made, nor can it be renamed aside, as where that name is too long.</summary>
    private const string NoNameForThePrevious = "no name for a damaged previous version";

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
            }

            // "Differs in nothing else" does not hold, so neither version's balance is taken: both stay on the disk. A start
            // that can write nothing leaves them where the next start finds them, which then does as on a disk with room.
            foreach (var disk in new[] { Room, FullAtFirst })
                starts.Add("settings.json", "a balance that does not read, beside another change", "intact", disk, "3000 coins, 201 chips", "Ada", "both");
            return starts;
        }
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void EveryVersionThatHeldWhatTheGameDidNotTakeStaysOnTheDisk(
        string store, string fileDamage, string previousDamage, string disk, string balances, string name, string kept)
    {
        using var game = HeadlessGame.AtLevelMap();
        PDM.ChangeCoin(123456 - PlayerGD.r.CoinCount);
        PlayerData.w.Name = "Ada";
        game.Restart();
        game.WaitForLevelMap();
        game.Quit();
        var path = Directory.GetFiles(game.DataFolder, store, SearchOption.AllDirectories).Single();
        var file = Damage(store, path, fileDamage);
        var previous = Damage(store, path + ".previous", previousDamage);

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

        Assert.Equal((balances, name), ($"{PlayerGD.r.CoinCount} coins, {CurrencyManager.CurrentChipsBalance} chips", PlayerData.r.Name));
        var onDisk = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();
        foreach (var (version, which) in new[] { (file, "file"), (previous, "previous") })
        {
            if (kept == which || kept == "both")
                Assert.Contains(onDisk, bytes => bytes.AsSpan().SequenceEqual(version));
        }
    }

    private static Func<string, string, Exception?>? Fault(string disk, int start) => disk switch
    {
        FullAtFirst when start == 0 => (_, call) => call == "write" ? new IOException("No space left on device", 28) : null,
        NoNameForThePrevious => (path, _) =>
            path.Contains(".previous.damaged", StringComparison.Ordinal) ? new PathTooLongException("File name too long") : null,
        _ => null,
    };

    private static byte[]? Damage(string store, string path, string damage)
    {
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
