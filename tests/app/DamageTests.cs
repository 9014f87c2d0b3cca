/*
 * Spoils what a closed game left on disk, starts the game again and checks that it can be played
 * and what the player has kept. xUnit makes a new instance for each test case, so the
 * constructor's play comes before each one and leaves a saved game and the coin count to compare
 * with. The tests damage whole files, single settings values or account records, or block the
 * writing of new files.
 */
using System.Runtime.InteropServices;
using System.Text.Json.Nodes;
using CFramework;
using Rummy500;

namespace Corvane.App.Tests;

public sealed class DamageTests : IDisposable
{
    /// <summary>
    /// Garbling XORs each byte with its place times 37 plus 1, cut to eight bits: the first byte
    /// with 1, the second with 38. The length stays the same, so only the content can give the
    /// damage away.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> FileDamage = new()
    {
        ["emptied"] = _ => [],
        ["truncated"] = bytes => bytes[..(bytes.Length / 2)],
        ["garbled"] = bytes => [.. bytes.Select((value, place) => (byte)(value ^ place * 37 + 1))],
    };

    /// <summary>
    /// Each entry gets the value as text and returns its replacement. The first three return a JSON
    /// string even for a number: 1250 becomes "12" when truncated and "0521" when garbled. The last
    /// two return real numbers.
    /// </summary>
    private static readonly Dictionary<string, Func<string, JsonNode>> ValueDamage = new()
    {
        ["emptied"] = _ => "",
        ["truncated"] = text => text[..(text.Length / 2)],
        ["garbled"] = text => string.Concat(text.Reverse()),
        ["another shape"] = _ => """{"coinBalance":{},"flags":7,"statistics":[1],"playerXP":"much"}""",
        ["too high"] = _ => 999,
        ["negative"] = _ => -7,
    };

    private readonly HeadlessGame game = HeadlessGame.AtTable(GameMode.Speed);
    private readonly long coins;

    /// <summary>A player with one game behind them and one in progress.</summary>
    public DamageTests()
    {
        game.FinishGameAndGoHome();
        game.StartGame(GameMode.Regular);
        game.PlayMove();
        // Read while the game still runs and after the move, so it is the count that the next
        // start has to show.
        coins = PlayerGD.r.CoinCount;
        game.Quit();
    }

    public static TheoryData<string> FileDamages => [.. FileDamage.Keys];

    public static TheoryData<string> ValueDamages => [.. ValueDamage.Keys];

    private string SettingsPath => Path.Combine(game.DataFolder, Settings.FileName);

    /// <summary>
    /// Single throws unless exactly one such file exists, so a test that deletes the file must take
    /// the path first.
    /// </summary>
    private string StorePath => Directory.GetFiles(game.DataFolder, "gameData.gb", SearchOption.AllDirectories).Single();

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(FileDamages))]
    public void DamagedSettingsAreSetAsideAndTheGameCanBePlayed(string damage)
    {
        var bytes = Damage(SettingsPath, damage);

        StartAndPlay();

        // The copy set aside must hold the damaged bytes unchanged, even when there are none.
        Assert.Equal(bytes, File.ReadAllBytes(SettingsPath + ".damaged"));
    }

    [Theory]
    [MemberData(nameof(FileDamages))]
    public void ADamagedAccountStoreIsSetAsideAndCoinsAndGameStay(string damage)
    {
        var path = StorePath;
        var bytes = Damage(path, damage);
        game.Expect("damaged");

        game.Start();
        game.ReachLevelMap();

        // The 100 is the stake of the game that the constructor left in progress.
        Assert.Equal((coins, 100), (PlayerGD.r.CoinCount, StorageManager.SavedGame?.BetCount));
        // An emptied store has nothing worth keeping, so no copy is demanded for it.
        if (bytes.Length > 0)
            Assert.Equal(bytes, File.ReadAllBytes(path + ".damaged"));
    }

    [Theory]
    [InlineData("settings", "a link to /dev/zero")]
    [InlineData("settings", "a link to /dev/urandom")]
    [InlineData("settings", "a pipe")]
    [InlineData("settings", "1 GiB")]
    [InlineData("store", "1 GiB")]
    [InlineData("store", "a pipe")]
    public void AHostileFileIsSetAsideAndTheGameStarts(string file, string kind)
    {
        var path = file == "settings" ? SettingsPath : StorePath;
        File.Delete(path);
        switch (kind)
        {
            case "a pipe":
                // Octal 600 lets only the owner read and write. mkfifo returns 0 on success, so a
                // pipe that could not be made fails the test here.
                Assert.Equal(0, mkfifo(path, Convert.ToInt32("600", 8)));
                break;
            case "1 GiB":
                // Sets the length to 1,073,741,824 bytes without writing any content.
                using (var huge = File.Create(path))
                    huge.SetLength(1L << 30);
                break;
            default:
                // Cuts off the words before the path: "a link to /dev/zero" leaves "/dev/zero".
                File.CreateSymbolicLink(path, kind["a link to ".Length..]);
                break;
        }

        game.Expect("damaged");
        var clock = System.Diagnostics.Stopwatch.StartNew();

        game.Start();
        game.ReachLevelMap();

        // Reading /dev/zero never comes to an end, and opening a pipe that has no writer waits for
        // one. The limit covers the start and the way to the map.
        Assert.InRange(clock.Elapsed.TotalSeconds, 0, 20);
        // The coins are compared only when the settings file was left intact.
        if (file == "store")
            Assert.Equal(coins, PlayerGD.r.CoinCount);

        // Quitting waits for the new file's write.
        game.Quit();
        // A link that was moved aside counts by its own target, whatever File.Exists makes of the
        // device behind it.
        Assert.True(File.Exists(path + ".damaged") || new FileInfo(path + ".damaged").LinkTarget is not null);
        // In the old place there must now be a plain file below the size limit, not the link or
        // the huge file.
        Assert.True(new FileInfo(path) is { Exists: true, LinkTarget: null, Length: < StoredFile.MaxBytes });
    }

    [Theory]
    [MemberData(nameof(ValueDamages))]
    public void OneDamagedValueCostsNoOther(string damage)
    {
        var intact = File.ReadAllText(SettingsPath);
        game.Expect("StorageManager");
        foreach (var (key, value) in JsonNode.Parse(intact)!.AsObject())
        {
            // Each round begins with the intact text, so exactly one value is damaged at a time.
            // Only the settings are put back; the account store carries over from round to round.
            var settings = JsonNode.Parse(intact)!;
            settings[key] = ValueDamage[damage]($"{value}");
            File.WriteAllText(SettingsPath, settings.ToJsonString());

            game.Start();
            game.ReachLevelMap();
            // A key may cost only what it holds itself: localSettings is excused from the coins
            // check and localSavedGame from the one below.
            Assert.True(key == "localSettings" || PlayerGD.r.CoinCount >= coins, $"{key} cost the coins");
            Assert.True(key == "localSavedGame" || StorageManager.SavedGame is not null, $"{key} cost the saved game");
            game.ClickAndWait("TopBar/PlayerHeadPic/Head");
            game.ClickAndWait("Content/Close");
            Play();
            game.Quit();
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Name\":\"gue")]
    [InlineData("[1]")]
    [InlineData("null")]
    public void DamagedPlayerRecordsCostNeitherCoinsNorGame(string text)
    {
        game.Start();
        game.ReachLevelMap();
        foreach (var key in (string[])["datakey_1", "datakey_3", "datakey_4", "datakey_207"])
            AccountDataManager.SetString(key, text);
        // The records have to be on disk before the kill, which gives the game no orderly end to
        // write them in.
        AccountDataManager.SaveData(immediately: true);
        game.Kill();

        game.Start();
        game.ReachLevelMap();

        Assert.Equal((coins, 100), (PlayerGD.r.CoinCount, StorageManager.SavedGame?.BetCount));
        // Works both ways: the three damaged texts must log one of these warnings, and an empty
        // text must log neither.
        Assert.Equal(text != "", game.Log.Any(entry => entry is
        {
            Severity: Severity.Warning,
            Message: "The record datakey_1 of the account's data is damaged as a whole; it starts anew."
                or "The record datakey_1 of the account's data is damaged at Name; it starts anew.",
        }));
    }

    [Fact]
    public void WithNoRoomToWriteTheGamePlaysOnAndTheOldFilesStayWhole()
    {
        string[] files = [SettingsPath, StorePath];
        var before = Array.ConvertAll(files, File.ReadAllBytes);
        // A folder cannot be opened as a file, so a write that goes through the .tmp name fails
        // while the old file stays readable.
        foreach (var file in files)
            Directory.CreateDirectory(file + ".tmp");
        game.Expect(".tmp");

        StartAndPlay();
        PlayerGD.w.GameRateSate = 2;
        game.Run(1);
        game.Quit();

        Assert.True(game.Logged("could not be saved"));
        Assert.Equal(before, Array.ConvertAll(files, File.ReadAllBytes));
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int mkfifo([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mode);

    /// <summary>
    /// Overwrites the file and returns the damaged bytes, for comparison with the copy set aside.
    /// </summary>
    private static byte[] Damage(string path, string damage)
    {
        var bytes = FileDamage[damage](File.ReadAllBytes(path));
        File.WriteAllBytes(path, bytes);
        return bytes;
    }

    private void StartAndPlay()
    {
        game.Start();
        game.ReachLevelMap();
        Play();
    }

    private void Play()
    {
        // Some kinds of damage cost the saved game, so both ways into a game are needed.
        if (StorageManager.SavedGame is null)
            game.StartGame(GameMode.Regular);
        else
            game.ResumeSavedGame();

        game.WaitForTurn();
        game.PlayMove();
        // Waiting for the next turn shows that play goes on after the move.
        game.WaitForTurn();
    }
}
