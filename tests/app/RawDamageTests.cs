/*
 * Damages the bytes of the settings file and the account store, starts the game on them and
 * compares what it kept with a snapshot. The constructor plays a game to obtain real files, takes
 * the snapshot and quits, so each test begins with the game stopped. The tests write a damaged
 * copy, start the game, read the balances through Tracked, and where they loop they kill the game
 * and call Restore before the next place. Damage makes the broken bytes, and TrackedAt names the
 * values that a place in the settings may cost.
 */
using System.Text;
using CFramework;
using Rummy500;
using RummyGame.Classic;

namespace Corvane.App.Tests;

/// <summary>Raw bytes damaged in the stored files, by a flip or an insertion anywhere, as a disk or an editor leaves them.</summary>
public sealed class RawDamageTests : IDisposable
{
    private const long Coins = 123456;

    /// <summary>
    /// xUnit builds a new instance for each theory case, so each case has its own game and files.
    /// </summary>
    private readonly HeadlessGame game = HeadlessGame.AtTable(GameMode.Speed);
    private readonly (long Coins, long Chips, long Jokers, int? Stake) tracked;
    private readonly (int, int) records;

    /// <summary>A player with a balance of their own, a record that is theirs and a game in progress.</summary>
    public RawDamageTests()
    {
        game.FinishGameAndGoHome();
        // ChangeCoin takes a difference, so subtracting the present count lands exactly on Coins.
        PDM.ChangeCoin(Coins - PlayerGD.r.CoinCount);
        (PlayerGD.w.GameRateSate, PlayerGD.w.VipLevel) = (2, 3);
        // Playing a move and quitting in mid-game leaves a saved game with a stake. The snapshot
        // is taken before the quit, while that game is still open.
        game.StartGame(GameMode.Regular);
        game.PlayMove();
        (tracked, records) = (Tracked(), (2, 3));
        game.Quit();
        game.Expect("damaged");
        game.Expect("could not be read");
    }

    public static TheoryData<string, bool> Damages => new()
    {
        { "flip", true }, { "flip", false }, { "invalid UTF-8", true }, { "invalid UTF-8", false },
        { "quote", true }, { "quote", false }, { "backslash", true }, { "backslash", false },
    };

    /// <summary>
    /// Five of the damages replace the flag's value and "key" misspells its name; each runs once
    /// per front end, which makes twelve cases.
    /// </summary>
    public static TheoryData<string, bool> FlagDamages
    {
        get
        {
            var cases = new TheoryData<string, bool>();
            foreach (var damage in (string[])["tru", "1", "\"x\"", "fals", "trUe", "key"])
            {
                cases.Add(damage, false);
                cases.Add(damage, true);
            }

            return cases;
        }
    }

    private string SettingsPath => Path.Combine(game.DataFolder, Settings.FileName);

    /// <summary>
    /// Single throws unless exactly one store lies below the data folder, so the file must exist
    /// whenever this is read.
    /// </summary>
    private string StorePath => Directory.GetFiles(game.DataFolder, "gameData.gb", SearchOption.AllDirectories).Single();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Without the previous version, each damage costs at most the tracked value whose entry it lies in; with it, nothing
    /// that the damage makes known as such.
    /// </summary>
    [Theory]
    [MemberData(nameof(Damages))]
    public void ARawDamageInTheSettingsCostsOnlyTheValueItLiesIn(string damage, bool hasPrevious)
    {
        var whole = File.ReadAllBytes(SettingsPath);
        // Latin-1 turns each byte into one character, so an index into the text is also an offset
        // into the bytes, whatever they hold.
        var text = Encoding.Latin1.GetString(whole);
        var inner = text.IndexOf("\"localSettings\"", StringComparison.Ordinal);
        var innerEnd = text.IndexOf('\n', inner);
        // Nine places lie at the tenths of the line holding the inner settings, five more at the
        // sixths of the whole file. With a line from 100 to 1100 the nine are 200, 300 and so on
        // up to 1000.
        var places = Enumerable.Range(1, 9).Select(part => inner + (innerEnd - inner) * part / 10)
            .Concat(Enumerable.Range(1, 5).Select(part => whole.Length * part / 6)).Order();

        foreach (var place in places)
        {
            File.WriteAllBytes(SettingsPath, Damage(whole, place, damage));
            if (!hasPrevious)
                File.Delete(SettingsPath + ".previous");
            // The log goes on across restarts, so only entries after this count can tell whether
            // this damage was noticed.
            var logged = game.Log.Count;
            game.Start();
            game.ReachLevelMap();

            var isKnown = game.Log.Skip(logged).Any(entry => entry.Message.Contains("damaged") || entry.Message.Contains("could not"));
            // With a previous version and a noticed damage nothing may be lost. Otherwise, also
            // when a changed byte still reads as valid and goes unnoticed, the entry around the
            // place may differ.
            var mayLose = hasPrevious && isKnown ? [] : TrackedAt(text, place);
            // A game that cannot be resumed gives its stake back.
            var (expected, kept) = (tracked, Tracked());
            // The tuple is a copy, so adding the stake here leaves the snapshot alone for the next
            // place. With 100 coins and a stake of 20, a dropped game must leave 120 coins.
            if (kept.Stake is null && expected.Stake is { } stake)
                expected.Coins += stake;
            foreach (var (name, was, now) in new[] { ("coins", expected.Coins, kept.Coins), ("chips", expected.Chips, kept.Chips),
                ("jokers", expected.Jokers, kept.Jokers), ("game", expected.Stake ?? 0, kept.Stake ?? 0) })
            {
                // The message is built even when the check passes, so a place needs at least
                // twelve characters on either side.
                Assert.True(was == now || mayLose.Contains(name), $"{damage} at {place} ({text[(place - 12)..(place + 12)]}) cost the {name}");
            }

            game.Kill();
            Restore(SettingsPath, whole);
        }
    }

    /// <summary>Also a tail of zeros, which a crash can leave where a file grew and its blocks were never written.</summary>
    [Theory]
    [InlineData("flip")]
    [InlineData("invalid UTF-8")]
    [InlineData("quote")]
    [InlineData("backslash")]
    [InlineData("zeros")]
    public void ARawDamageInTheAccountStoreTakesItsPreviousVersion(string damage)
    {
        var whole = File.ReadAllBytes(StorePath);
        // Offset 0 and the last eighth are included, so both the start and the later part of the
        // store are hit. At offset 0 "zeros" blanks the whole file.
        foreach (var place in Enumerable.Range(0, 8).Select(part => whole.Length * part / 8).Append(whole.Length / 5).Append(83))
        {
            File.WriteAllBytes(StorePath, Damage(whole, place, damage));
            game.Start();
            game.ReachLevelMap();

            // No loss is allowed here, unlike in the settings: the previous version holds the same
            // state, so balances, stake and records must all match.
            Assert.Equal(tracked, Tracked());
            Assert.Equal(records, (PlayerGD.r.GameRateSate, PlayerGD.r.VipLevel));
            game.Kill();
            Restore(StorePath, whole);
        }
    }

    [Theory]
    [MemberData(nameof(FlagDamages))]
    public void ADamagedUnlockFlagKeepsTheBalancesInBothFrontEnds(string damage, bool isClassic)
    {
        var text = File.ReadAllText(SettingsPath);
        // Only the flag is spoiled: "tru" gives "currencyUnlocked":tru, while "key" keeps the
        // value and changes the last letter of the name.
        var flag = damage == "key" ? "\"currencyUnlockeb\":true" : "\"currencyUnlocked\":" + damage;
        // The inner settings are a JSON string within JSON, so their quotes are stored with a
        // backslash and the replacement must be escaped alike.
        File.WriteAllText(SettingsPath, text.Replace(
            "\\\"currencyUnlocked\\\":true", flag.Replace("\"", "\\\""), StringComparison.Ordinal));
        // With the previous version gone, the balances can only come from the damaged file itself.
        File.Delete(SettingsPath + ".previous");

        if (isClassic)
        {
            game.Configure = start => start.frontEnd = ClassicHost.Open;
            game.Start();
            game.WaitForClassicMenu();
        }
        else
        {
            game.Start();
            game.ReachLevelMap();
        }

        var (coins, chips, _, _) = tracked;
        // Coins are read through both the classic manager and the player data, which must agree
        // whichever front end opened the file.
        Assert.Equal((coins, coins, chips), (CurrencyManager.coinBalance, PlayerGD.r.CoinCount, CurrencyManager.chipsBalance));
        Assert.True(CurrencyManager.IsCurrencyUnlocked);
    }

    [Theory]
    [InlineData("settings.json.tmp")]
    [InlineData("settings.json.damaged.tmp")]
    [InlineData("settings.json.damaged")]
    [InlineData("settings.json.previous.tmp")]
    [InlineData("gameData.gb.tmp")]
    [InlineData("gameData.gb.previous.tmp")]
    public void APlantedLinkIsNeverWrittenThrough(string name)
    {
        var victim = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());
        File.WriteAllText(victim, "not the game's");
        // Each link goes beside the file whose name it extends, as the store lies in a folder of
        // its own choosing below the data folder.
        var folder = name.StartsWith("settings", StringComparison.Ordinal) ? game.DataFolder : Path.GetDirectoryName(StorePath)!;
        File.CreateSymbolicLink(Path.Combine(folder, name), victim);
        // NaN is no JSON number, so the start meets damaged settings with no previous version, the
        // situation in which the ".damaged" names matter.
        File.WriteAllText(SettingsPath, File.ReadAllText(SettingsPath).Replace(
            "\\\"jokerBalance\\\":5", "\\\"jokerBalance\\\":NaN", StringComparison.Ordinal));
        File.Delete(SettingsPath + ".previous");
        try
        {
            game.Start();
            game.ReachLevelMap();
            // Changing the level gives the account store something new to save, and the resumed
            // game does the same for the settings.
            PlayerGD.w.VipLevel = 4;
            game.ResumeSavedGame();
            game.WaitForTurn();
            game.PlayMove();
            game.Quit();

            Assert.Equal("not the game's", File.ReadAllText(victim));
            // An untouched victim is not enough: the four real files must exist and must not
            // themselves have become links.
            foreach (var file in (string[])[SettingsPath, SettingsPath + ".previous", StorePath, StorePath + ".previous"])
                Assert.True(new FileInfo(file) is { Exists: true, LinkTarget: null }, $"{file} is not a plain file");
        }
        finally
        {
            File.Delete(victim);
        }
    }

    private static (long Coins, long Chips, long Jokers, int? Stake) Tracked() =>
        (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount, PlayerGD.r.JokerCount, StorageManager.SavedGame?.BetCount);

    /// <summary>The tracked values whose entries the place lies in or touches.</summary>
    private static List<string> TrackedAt(string text, int place)
    {
        // "game" has two keys and can be listed twice, which does no harm as callers only ask
        // whether a name is contained.
        List<string> names = [];
        foreach (var (name, key) in new[] { ("coins", "coinBalance"), ("chips", "chipsBalance"), ("jokers", "jokerBalance"),
            ("game", "SavedGameStake"), ("game", "\"localSavedGame\"") })
        {
            var start = text.IndexOf(key, StringComparison.Ordinal);
            var end = text.IndexOfAny([',', '\n'], start);
            // The margins also catch damage to the quotes and separators around an entry. A key at
            // 100 whose entry ends at 120 covers the places 76 to 122.
            if (start >= 0 && place >= start - 24 && place <= end + 2)
                names.Add(name);
        }

        return names;
    }

    /// <summary>
    /// A flip changes two bits and keeps the length, so 'd' (0x64) becomes 'E' (0x45); "zeros"
    /// keeps the length too. The others insert one byte: 0xFF occurs nowhere in valid UTF-8, and a
    /// quote or backslash upsets JSON strings.
    /// </summary>
    private static byte[] Damage(byte[] whole, int place, string damage) => damage switch
    {
        "flip" => [.. whole[..place], (byte)(whole[place] ^ 0x21), .. whole[(place + 1)..]],
        "invalid UTF-8" => [.. whole[..place], 0xFF, .. whole[place..]],
        "quote" => [.. whole[..place], (byte)'"', .. whole[place..]],
        "zeros" => [.. whole[..place], .. new byte[whole.Length - place]],
        _ => [.. whole[..place], (byte)'\\', .. whole[place..]],
    };

    private static void Restore(string path, byte[] whole)
    {
        // The pattern also matches the temporary, damaged and previous files, so nothing from one
        // round can help or hinder the next.
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path) + "*"))
            File.Delete(file);
        File.WriteAllBytes(path, whole);
        File.WriteAllBytes(path + ".previous", whole);
    }
}
