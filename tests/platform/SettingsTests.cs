namespace Corvane.Platform.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private string FilePath => Path.Combine(host.DataFolder, Settings.FileName);

    public void Dispose() => host.Dispose();

    [Fact]
    public void EveryKindComesBackAsItsOwnKind()
    {
        Settings.SetInt("int", -7);
        Settings.SetFloat("float", 2);
        Settings.SetString("text", "\"é\n");

        host.Restart();

        Assert.Equal((-7, 2f, "\"é\n"), (Settings.GetInt("int"), Settings.GetFloat("float"), Settings.GetString("text")));
        Assert.Equal(9, Settings.GetInt("float", 9));
    }

    /// <summary>
    /// A kill leaves the write under way to end and no other, and the previous version one write older than the file: a
    /// plain file, also where a symbolic link to a file elsewhere stood at the name, which is never written.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AKillKeepsWholeFramesOnly(bool isLinkedElsewhere)
    {
        using var elsewhere = new TempFolder();
        Settings.SetInt("coins", 1);
        host.Restart();
        var theirs = elsewhere.Combine(Settings.FileName);
        if (isLinkedElsewhere)
        {
            host.Kill();
            File.Move(FilePath, theirs);
            File.CreateSymbolicLink(FilePath, theirs);
            host.Start();
        }

        Settings.SetInt("coins", 2);
        host.Step();
        Settings.SetInt("coins", 3);

        host.Kill();
        host.Start();

        Assert.Equal(2, Settings.GetInt("coins"));
        Assert.Contains("\"coins\": 1", File.ReadAllText(FilePath + ".previous"));
        Assert.Null(new FileInfo(FilePath + ".previous").LinkTarget);
        if (isLinkedElsewhere)
            Assert.Contains("\"coins\": 1", File.ReadAllText(theirs));
    }

    /// <summary>
    /// A kill after a damaged file was set aside and before its replacement, by a rename, was written leaves the file where
    /// it was; either way, a missing file, or a folder at its name, gives way to its whole previous version, with one line.
    /// </summary>
    [Theory]
    [InlineData("removed")]
    [InlineData("a folder")]
    [InlineData("damaged, and the game killed before it was replaced")]
    public void TheWholePreviousVersionStandsInForAFileThatIsMissingNoFileOrDamaged(string what)
    {
        Settings.SetInt("coins", 123456);
        host.Restart();
        host.Quit();
        var previous = File.ReadAllBytes(FilePath + ".previous");
        if (what.StartsWith("damaged", StringComparison.Ordinal))
        {
            File.WriteAllText(FilePath, "{\"coins\": 12");
            host.Start();
            host.Kill();
            Assert.Equal("{\"coins\": 12", File.ReadAllText(FilePath));
        }
        else
        {
            File.Delete(FilePath);
            if (what == "a folder")
                Directory.CreateDirectory(FilePath);
        }

        var logged = host.Log.Count;
        host.Start();

        Assert.Equal(123456, Settings.GetInt("coins"));
        Assert.Single(host.Log.Skip(logged), entry => entry.Severity == Severity.Warning && entry.Message.Contains(".previous"));
        Settings.SetInt("coins", 7);
        host.Quit();
        if (what == "a folder")
        {
            Assert.True(Directory.Exists(FilePath) && host.Logged("could not be saved"));
            Assert.Equal(previous, File.ReadAllBytes(FilePath + ".previous"));
        }
        else
        {
            host.Start();
            Assert.Equal(7, Settings.GetInt("coins"));
        }
    }

    /// <summary>
    /// A value that its owner finds damaged is taken from the previous version only where the file differs from it in
    /// nothing else; a kill leaves that version one write older, with the other values of that write in it too.
    /// </summary>
    [Theory]
    [InlineData("nothing", "older")]
    [InlineData("changed", null)]
    [InlineData("added", null)]
    public void AValueIsTakenFromThePreviousVersionOnlyWhereNothingElseDiffers(string other, string? taken)
    {
        Settings.SetString("game", "older");
        Settings.SetInt("coins", 1);
        host.Restart();
        Settings.SetString("game", "newer");
        if (other == "changed")
            Settings.SetInt("coins", 2);
        if (other == "added")
            Settings.SetInt("chips", 2);
        host.Step();

        host.Kill();
        host.Start();

        Assert.Equal(taken, Settings.PreviousText("game"));
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("\u0001garbage", 0)]
    [InlineData("""{"coins": 5, "game": "abc""", 5)]
    [InlineData("""{"coins": 5, "game": {}}""", 5)]
    [InlineData("""{"game": ["x"], "level": 1.5, "coins": 5}""", 5)]
    public void ADamagedFileIsSetAsideAndWhatIsIntactIsKept(string content, int coins)
    {
        host.Quit();
        File.WriteAllText(FilePath, content);

        host.Start();
        host.Restart();

        Assert.Equal(coins, Settings.GetInt("coins"));
        Assert.Equal(content, File.ReadAllText(FilePath + ".damaged"));
    }

    /// <summary>
    /// A damaged version, of the file or of its previous version, is kept aside before anything can replace it, once however
    /// many starts find it; and a damaged file never becomes the previous version, though a kill follows its replacement.
    /// </summary>
    [Theory]
    [InlineData("the file", false)]
    [InlineData("both versions", false)]
    [InlineData("the previous version of a missing file", false)]
    [InlineData("the file", true)]
    public void EachDamagedVersionIsKeptOnceAndNeverBecomesThePreviousVersion(string damaged, bool isSavingRefused)
    {
        Settings.SetInt("coins", 123456);
        host.Restart();
        host.Quit();
        var whole = File.ReadAllBytes(FilePath);
        byte[] damage = [.. whole[..^12], .. new byte[12]];
        if (damaged != "the previous version of a missing file")
            File.WriteAllBytes(FilePath, damage);
        else
            File.Delete(FilePath);
        if (damaged != "the file")
            File.WriteAllBytes(FilePath + ".previous", damage);
        if (isSavingRefused)
            Directory.CreateDirectory(FilePath + ".tmp");

        for (var start = 0; start < 2; start++)
        {
            host.Start();
            host.Step();
            host.Kill();
        }

        var kept = Directory.GetFiles(host.DataFolder, Settings.FileName + "*.damaged*").Select(Path.GetFileName).Order();
        string[] expected = damaged switch
        {
            "the file" => ["settings.json.damaged"],
            "both versions" => ["settings.json.damaged", "settings.json.previous.damaged"],
            _ => ["settings.json.previous.damaged"],
        };
        Assert.Equal(expected, kept);
        Assert.All(kept, name => Assert.Equal(damage, File.ReadAllBytes(Path.Combine(host.DataFolder, name!))));
        Assert.Equal(damaged == "the file" ? whole : damage, File.ReadAllBytes(FilePath + ".previous"));
        Assert.Contains(host.Log, entry => entry.Message.Contains(damaged == "the file" ? ".previous, is used" : ".previous.damaged"));
    }

    /// <summary>
    /// A damaged file is kept aside by a link, which needs no room on the disk and leaves it at its name, and is then
    /// replaced; where the file system refuses links, by a copy; and where neither can be made, it is not written over.
    /// </summary>
    [Theory]
    [InlineData("", "link", true)]
    [InlineData("link", "link open write write sync rename sync folder", true)]
    [InlineData("link open", "link open", false)]
    public void ADamagedFileIsKeptAsideByALinkOrElseACopyBeforeItIsReplaced(string refused, string callsAside, bool isReplaced)
    {
        Settings.SetInt("coins", 123456);
        host.Restart();
        host.Quit();
        File.WriteAllText(FilePath, "{\"coins\": 12");
        List<string> calls = [];
        DiskFault.Current = (path, call) =>
        {
            if (!path.EndsWith(".damaged", StringComparison.Ordinal))
                return null;
            lock (calls)
                calls.Add(call);
            return refused.Split(' ').Contains(call) ? new IOException("No space left on device", 28) : null;
        };

        try
        {
            host.Start();
            host.Quit();
        }
        finally
        {
            (DiskFault.Current, SafeFile.Fault) = (null, null);
        }

        Assert.Equal(123456, Settings.GetInt("coins"));
        Assert.Equal(callsAside, string.Join(" ", calls));
        Assert.Equal(isReplaced ? "{\"coins\": 12" : null, File.Exists(FilePath + ".damaged") ? File.ReadAllText(FilePath + ".damaged") : null);
        Assert.Equal(isReplaced, File.ReadAllText(FilePath).Contains("123456"));
    }

    /// <summary>A whole previous version that holds nothing does not stand in for what could be read, and is not called damaged.</summary>
    [Fact]
    public void ADamagedFileBesideAnEmptyPreviousVersionKeepsWhatCouldBeRead()
    {
        host.Quit();
        File.WriteAllText(FilePath, "{\"coins\": 12, \"name\": \"Ada\", x");
        File.WriteAllText(FilePath + ".previous", "{}");

        host.Start();

        Assert.Equal(12, Settings.GetInt("coins"));
        Assert.Single(host.Log, entry => entry.Message.EndsWith(
            $"Its previous version, {FilePath}.previous, holds nothing, so what could be read of the file is used.", StringComparison.Ordinal));
    }

    /// <summary>A file with no item in place of one whose previous version has some, as a crash leaves it, is damage too.</summary>
    [Fact]
    public void AFileThatHoldsNothingGivesWayToAPreviousVersionThatHoldsSomething()
    {
        Settings.SetInt("coins", 123456);
        host.Restart();
        host.Quit();
        File.WriteAllBytes(FilePath, []);

        host.Start();
        host.Quit();

        Assert.Equal(123456, Settings.GetInt("coins"));
        Assert.Empty(File.ReadAllBytes(FilePath + ".damaged"));
        Assert.Contains("123456", File.ReadAllText(FilePath + ".previous"));
    }

    /// <summary>
    /// A write that keeps failing for the same reason is told of once, in the game's words, and tried less and less often;
    /// where a folder stands at the file's name, no temporary file is written in vain.
    /// </summary>
    [Theory]
    [InlineData("the disk is full")]
    [InlineData("a folder stands at")]
    public void ASaveThatKeepsFailingIsToldOnceAndTriedLessOften(string why)
    {
        host.Quit();
        if (why != "the disk is full")
        {
            File.Delete(FilePath);
            Directory.CreateDirectory(FilePath);
        }

        host.Start();
        List<string> calls = [];
        SafeFile.Fault = (_, call) =>
        {
            lock (calls)
                calls.Add(call);
            return why == "the disk is full" ? new IOException("No space left on device : 'settings.json.tmp'", 28) : null;
        };
        Settings.SetInt("coins", 1);
        host.Run(60);

        Assert.Single(host.Log, entry => entry.Message.Contains("could not be saved"));
        Assert.Contains(host.Log, entry => entry.Message.Contains($"The settings could not be saved: {why}"));
        lock (calls)
        {
            Assert.InRange(calls.Count(call => call == "open"), 3, 6);
            Assert.DoesNotContain("write", calls.Where(_ => why != "the disk is full"));
        }
    }

    /// <summary>Values changed while a write is under way are written after it, not dropped.</summary>
    [Fact]
    public void AChangeMadeWhileAWriteIsUnderWayIsWrittenNext()
    {
        using var writing = new SemaphoreSlim(0);
        using var release = new SemaphoreSlim(0);
        var isHeld = 1;
        SafeFile.Fault = (_, call) =>
        {
            if (call == "write" && Interlocked.Exchange(ref isHeld, 0) == 1)
            {
                writing.Release();
                release.Wait(TimeSpan.FromSeconds(30));
            }

            return null;
        };

        Settings.SetInt("coins", 1);
        host.RunFrame(host.FrameTime);
        Assert.True(writing.Wait(TimeSpan.FromSeconds(30)));
        Settings.SetInt("coins", 2);
        host.RunFrame(host.FrameTime);
        release.Release();
        host.Step(2);
        host.Kill();
        host.Start();

        Assert.Equal(2, Settings.GetInt("coins"));
    }

    [Fact]
    public void AFailedWriteLeavesTheOldFileAndIsTriedAgain()
    {
        Settings.SetString("state", "old");
        host.Restart();
        var obstacle = Directory.CreateDirectory(FilePath + ".tmp");

        Settings.SetString("state", "new");
        host.RunUntilReal(() => host.Logged("could not be saved"));
        Assert.Contains("old", File.ReadAllText(FilePath));

        obstacle.Delete();
        host.RunUntilReal(() => File.ReadAllText(FilePath).Contains("new"));
    }

    [Fact]
    public void AFolderWhereThePreviousVersionGoesDoesNotStopTheSaving()
    {
        Settings.SetInt("coins", 1);
        host.Restart();
        File.Delete(FilePath + ".previous");
        Directory.CreateDirectory(FilePath + ".previous");

        Settings.SetInt("coins", 2);
        host.Restart();

        Assert.Equal(2, Settings.GetInt("coins"));
    }

    public static TheoryData<string, bool> RawDamages =>
        new() { { "flip", true }, { "flip", false }, { "invalid UTF-8", false }, { "quote", true }, { "quote", false },
            { "backslash", false } };

    /// <summary>
    /// Each damage at each place in turn: without the previous version, every value whose line it misses is kept, and a JSON
    /// text keeps its other entries; with the previous version, which a quit leaves as a copy of the file, nothing is lost.
    /// </summary>
    [Theory]
    [MemberData(nameof(RawDamages))]
    public void ARawDamageCostsOnlyTheValueItLiesIn(string damage, bool hasPrevious)
    {
        Dictionary<string, string> texts = new()
        {
            ["state"] = """{"first":1,"name":"a \"b\" é","last":[1,2]}""",
            ["name"] = "Ann",
        };
        foreach (var (key, text) in texts)
            Settings.SetString(key, text);
        Settings.SetInt("coins", 123456);
        Settings.SetFloat("level", 1.5f);
        host.Quit();
        var whole = File.ReadAllBytes(FilePath);
        Assert.Equal(whole, File.ReadAllBytes(FilePath + ".previous"));

        for (var place = 2; place < whole.Length - 1; place++)
        {
            File.WriteAllBytes(FilePath, Damage(whole, place, damage));
            if (!hasPrevious)
                File.Delete(FilePath + ".previous");
            var logged = host.Log.Count;
            host.Start();

            // A damage that leaves a file which reads whole, such as a name damaged into another, is not known as such.
            var line = EntryAt(whole, place);
            var isKnown = host.Log.Skip(logged).Any(entry => entry.Message.Contains("damaged") || entry.Message.Contains("could not"));
            bool MayLose(string key) => line.Contains($"\"{key}\"") && !(hasPrevious && isKnown);
            Assert.True(MayLose("coins") || Settings.GetInt("coins") == 123456, $"{damage} at {place} cost the coins");
            Assert.True(MayLose("level") || Settings.GetFloat("level") == 1.5f, $"{damage} at {place} cost the level");
            foreach (var (key, text) in texts)
            {
                var read = Settings.GetString(key);
                Assert.True(read == text || MayLose(key), $"{damage} at {place} cost {key}: {read}");
                if (key == "state" && read.Length > 0)
                    Assert.True(read.Contains("\"first\":1") || read.Contains("\"last\":[1,2]"), $"{damage} at {place}: {read}");
            }

            host.Kill();
            foreach (var file in Directory.GetFiles(host.DataFolder, Settings.FileName + "*"))
                File.Delete(file);
            File.WriteAllBytes(FilePath + ".previous", whole);
        }
    }

    private static byte[] Damage(byte[] whole, int place, string damage) => damage switch
    {
        "flip" => [.. whole[..place], (byte)(whole[place] ^ 0x21), .. whole[(place + 1)..]],
        "invalid UTF-8" => [.. whole[..place], 0xFF, .. whole[place..]],
        "quote" => [.. whole[..place], (byte)'"', .. whole[place..]],
        _ => [.. whole[..place], (byte)'\\', .. whole[place..]],
    };

    /// <summary>The text of the entry that the place lies in, from the line that starts it.</summary>
    private static string EntryAt(byte[] whole, int place)
    {
        var text = System.Text.Encoding.Latin1.GetString(whole);
        var start = text.LastIndexOf("\n  \"", Math.Max(place - 1, 0), StringComparison.Ordinal);
        var end = text.IndexOf("\n  \"", place, StringComparison.Ordinal);
        return text[Math.Max(start, 0)..(end < 0 ? text.Length : end)];
    }
}
