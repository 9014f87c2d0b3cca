using System.Text;

namespace Corvane.Shell.Tests;

/// <summary>
/// Whatever a start finds, a start and two closes later every version of a stored file that held something the game did not
/// take is still on the disk, byte for byte, and the game holds what a readable version held.
/// </summary>
public sealed class KeptVersionsTests
{
    private static readonly Dictionary<string, Func<string, byte[], byte[]?>> Damages = new()
    {
        ["intact"] = (_, bytes) => bytes,
        ["missing"] = (_, _) => null,
        ["empty"] = (_, _) => [],
        ["four zero bytes"] = (_, _) => [0, 0, 0, 0],
        ["damaged in one value"] = (store, bytes) => store == "settings.json"
            ? Replace(bytes, "\"isAcceptPrivateKey\": 1", "\"isAcceptPrivateKey\": 1@")
            : Replace(bytes, "\"Name\":\"Ada\"", "\"Name\":{Ada\""),
        ["damaged beyond reading"] = (_, bytes) => bytes[..2],
        ["a balance that does not read, beside another change"] = (_, bytes) =>
            Replace(Replace(bytes, "coinBalance\\\":123456", "coinBalance\\\":\\\"abc\\\""), "chipsBalance\\\":200", "chipsBalance\\\":201"),
    };

    public static TheoryData<string, string, string, int, string, string> Starts
    {
        get
        {
            var starts = new TheoryData<string, string, string, int, string, string>();
            foreach (var store in new[] { "settings.json", "gameData.gb" })
            {
                // Beside an intact file, a previous version that its store reads whole is older than the file and held by it.
                var isStoreDamage = (string damage) => damage != "missing" && damage != "empty"
                    && (store == "settings.json" || damage == "damaged beyond reading");
                foreach (var damage in Damages.Keys.Where(name => name is not ("intact" or "a balance that does not read, beside another change")))
                {
                    var isKept = damage is not ("missing" or "empty") && (store == "settings.json" || damage != "four zero bytes");
                    starts.Add(store, damage, "intact", 123456, "Ada", isKept ? "file" : "neither");
                    starts.Add(store, "intact", damage, 123456, "Ada", isStoreDamage(damage) ? "previous" : "neither");
                }

                // The previous version is read as forgivingly as the file; a record that reads in neither starts anew.
                starts.Add(store, "missing", "damaged in one value", 123456, store == "settings.json" ? "Ada" : "guest", "previous");
            }

            // "Differs in nothing else" does not hold, so neither version's balance is taken: both stay on the disk.
            starts.Add("settings.json", "a balance that does not read, beside another change", "intact", 3000, "Ada", "both");
            return starts;
        }
    }

    [Theory]
    [MemberData(nameof(Starts))]
    public void EveryVersionThatHeldWhatTheGameDidNotTakeStaysOnTheDisk(
        string store, string fileDamage, string previousDamage, int coins, string name, string kept)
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

        for (var start = 0; start < 2; start++)
        {
            game.Start();
            game.ReachLevelMap();
            game.Quit();
        }

        Assert.Equal((coins, name), (PlayerGD.r.CoinCount, PlayerData.r.Name));
        var onDisk = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Select(File.ReadAllBytes).ToList();
        foreach (var (version, which) in new[] { (file, "file"), (previous, "previous") })
        {
            if (kept == which || kept == "both")
                Assert.Contains(onDisk, bytes => bytes.AsSpan().SequenceEqual(version));
        }
    }

    private static byte[]? Damage(string store, string path, string damage)
    {
        var damaged = Damages[damage](store, File.ReadAllBytes(path));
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
