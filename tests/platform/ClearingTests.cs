namespace Corvane.Platform.Tests;

/// <summary>The deletion of all that is kept, which a mark beside the settings makes all or nothing.</summary>
public sealed class ClearingTests : IDisposable
{
    private const string Finished = "A clearing of all that is saved was cut short; it is finished now.";

    private readonly HeadlessHost host = new();

    public ClearingTests()
    {
        Settings.SetInt("coins", 123456);
        host.Restart();
        Records = Directory.CreateDirectory(Path.Combine(host.DataFolder, "records")).FullName;
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(Records, "player")).FullName, "record"), "123456");
    }

    private string Mark => Path.Combine(host.DataFolder, Settings.ClearingMarkName);

    /// <summary>A folder of a store other than the settings, which the deletion is given.</summary>
    private string Records { get; }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A deletion that a kill cuts short is finished by the next start, and the start says so: from the mark on, nothing of
    /// the old settings is read, not even a previous version that was not deleted yet, and the mark stands until the last
    /// deletion is done. A link in a folder goes, and what it names stays.
    /// </summary>
    [Fact]
    public void ADeletionThatAKillCutsShortIsFinishedByTheNextStart()
    {
        var elsewhere = Directory.CreateDirectory(Path.Combine(host.DataFolder, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(elsewhere, "keep"), "");
        Directory.CreateSymbolicLink(Path.Combine(Records, "player", "link"), elsewhere);
        host.Quit();
        File.Delete(Path.Combine(host.DataFolder, Settings.FileName));
        File.WriteAllText(Mark, Settings.ClearingMarkWord);

        host.Start();
        Assert.True(Settings.IsClearing);
        Assert.Equal(0, Settings.GetInt("coins"));
        Assert.DoesNotContain(host.Log, entry => entry.Severity >= Severity.Warning);
        var isMarkedThroughout = true;
        Settings.DeletionFault = path =>
        {
            isMarkedThroughout &= path == Mark || File.Exists(Mark);
            return null;
        };
        Settings.DeleteEverything(Records);
        host.Quit();

        Assert.True(isMarkedThroughout);
        Assert.False(Settings.IsClearing);
        Assert.Single(host.Log, entry => entry.Message == Finished);
        Assert.True(File.Exists(Path.Combine(elsewhere, "keep")));
        Assert.DoesNotContain(Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories), HoldsTheOldCoins);
        Assert.False(Path.Exists(Mark));
    }

    /// <summary>
    /// A run that the host starts with a clearing reads nothing that it deletes: a damaged file, or a folder where the settings
    /// belong, is neither told of nor kept aside, and the next start saves.
    /// </summary>
    [Theory]
    [InlineData("damaged settings")]
    [InlineData("a folder at the settings")]
    public void AClearingThatTheHostAsksForReadsNothingThatItDeletes(string found)
    {
        var settings = Path.Combine(host.DataFolder, Settings.FileName);
        host.Quit();
        if (found == "damaged settings")
        {
            File.WriteAllText(settings, "{\"coins\": 123456@");
        }
        else
        {
            File.Delete(settings);
            Directory.CreateDirectory(Path.Combine(settings, "inside"));
        }

        host.Options = host.Options with { ClearsData = true };
        host.Start();
        Assert.True(Settings.IsClearing);
        Assert.Equal(0, Settings.GetInt("coins"));
        Settings.DeleteEverything(Records);
        Settings.SetInt("coins", 3000);
        host.Quit();

        Assert.DoesNotContain(host.Log, entry => entry.Severity >= Severity.Warning);
        Assert.Empty(Directory.GetFileSystemEntries(host.DataFolder, "*.damaged*"));
        host.Options = host.Options with { ClearsData = false };
        host.Start();
        Assert.False(Settings.IsClearing);
        Assert.Equal(3000, Settings.GetInt("coins"));
        host.Quit();
        Assert.DoesNotContain(host.Log, entry => entry.Severity >= Severity.Warning);
    }

    /// <summary>
    /// A deletion that the disk refuses ends the start with the one name that must be mended, why and what to do: the name
    /// itself, or the folder that holds it where that may not be changed. The mark stays, so that no start takes the half
    /// that is left for an account, nothing more is written in that run, and once the obstacle is gone a start finishes it.
    /// </summary>
    [Theory]
    [InlineData("records/player/record", "records/player/record could not be deleted: permission denied. Remove it")]
    [InlineData("settings.json.previous", "settings.json.previous could not be deleted: permission denied. Remove it")]
    [InlineData("records/player/record records/player",
        "records/player may not be changed (permission denied), so what it holds cannot be deleted. Allow changes to it")]
    public void ADeletionThatIsRefusedSaysWhatToMendAndKeepsTheMark(string refusing, string told)
    {
        var settings = Path.Combine(host.DataFolder, Settings.FileName);
        Assert.True(File.Exists(settings + ".previous"));
        var refused = refusing.Split(' ').Select(name => Path.Combine(host.DataFolder, name)).ToHashSet();
        Settings.DeletionFault = path => refused.Contains(path) ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.") : null;

        var refusal = Assert.Throws<StartException>(() => Settings.DeleteEverything(Records));
        host.Quit();

        Assert.Equal($"{host.DataFolder}/{told}, then start again; the clearing is finished then.", refusal.Message);
        Assert.Equal(Settings.ClearingMarkWord, File.ReadAllText(Mark));
        Assert.False(File.Exists(settings));

        host.Start();
        Assert.True(Settings.IsClearing);
        Settings.DeleteEverything(Records);
        host.Quit();
        Assert.Single(host.Log, entry => entry.Message == Finished);
        Assert.False(Path.Exists(Records));
        Assert.DoesNotContain(Directory.GetFiles(host.DataFolder), HoldsTheOldCoins);
    }

    /// <summary>
    /// Where the mark cannot be written, nothing is deleted, and no later start deletes anything for it: a mark that stands
    /// all the same, as where its folder cannot be synced after the rename, is taken away again; where that is refused too,
    /// the line says that the next start finishes the clearing, and that start does.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMarkThatCannotBeWrittenLeavesNoClearingThatTheStartDidNotTellOf(bool isTakingAwayRefused)
    {
        SafeFile.Fault = (path, call) => path == Mark && call == "sync folder" ? new IOException("the disk failed") : null;
        if (isTakingAwayRefused)
            Settings.DeletionFault = path => path == Mark ? new UnauthorizedAccessException() : null;

        var refusal = Assert.Throws<StartException>(() => Settings.DeleteEverything(Records));
        host.Quit();

        Assert.Equal(isTakingAwayRefused
            ? $"The mark of a clearing of all that is saved could not be written whole at {Mark} (the disk failed), nor taken away " +
                "again (permission denied), so nothing is deleted now. The next start that can delete it all finishes the clearing."
            : $"The mark of a clearing of all that is saved could not be written at {Mark} (the disk failed), so nothing is deleted. " +
                "Ask for the clearing again once it can be written.",
            refusal.Message);
        Assert.Equal(isTakingAwayRefused, File.Exists(Mark));
        Assert.Contains(Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories), HoldsTheOldCoins);

        host.Start();
        Assert.Equal(isTakingAwayRefused, Settings.IsClearing);
        if (Settings.IsClearing)
            Settings.DeleteEverything(Records);
        host.Quit();
        Assert.Equal(isTakingAwayRefused ? 0 : 123456, Settings.GetInt("coins"));
        Assert.Equal(!isTakingAwayRefused, Directory.GetFiles(host.DataFolder, "*", SearchOption.AllDirectories).Any(HoldsTheOldCoins));
    }

    /// <summary>
    /// Only what a deletion writes is its mark: anything else of that name, such as a link that names nothing or a file that
    /// names a copy of the mark elsewhere, is left as it is, and nothing is deleted. A clearing asked for then is refused
    /// before it deletes anything, for without its mark a kill could leave a mix of old and new. That is told in one line:
    /// the refusal, where a clearing is asked for, else one warning in the same words.
    /// </summary>
    [Theory]
    [InlineData("a link to nothing")]
    [InlineData("a link to a mark")]
    [InlineData("a file of no bytes")]
    [InlineData("a file of other words")]
    [InlineData("a folder")]
    public void AnythingElseNamedLikeTheMarkIsLeftAlone(string what)
    {
        var elsewhere = Path.Combine(host.DataFolder, "elsewhere");
        File.WriteAllText(elsewhere, Settings.ClearingMarkWord);
        host.Quit();
        _ = what switch
        {
            "a link to nothing" => File.CreateSymbolicLink(Mark, Path.Combine(host.DataFolder, "nothing")),
            "a link to a mark" => File.CreateSymbolicLink(Mark, elsewhere),
            "a folder" => Directory.CreateDirectory(Mark),
            _ => Touch(Mark, what == "a file of no bytes" ? "" : "clearing"),
        };
        var before = Describe(Mark);

        host.Start();
        var refusal = Assert.Throws<StartException>(() => Settings.DeleteEverything(Records));
        host.Quit();

        Assert.StartsWith($"{Mark} is ", refusal.Message);
        Assert.EndsWith("so nothing is deleted. Remove it, then ask for the clearing again.", refusal.Message);
        Assert.False(Settings.IsClearing);
        Assert.Equal(123456, Settings.GetInt("coins"));
        Assert.True(HoldsTheOldCoins(Path.Combine(host.DataFolder, Settings.FileName)));
        Assert.Contains(Directory.GetFiles(Records, "*", SearchOption.AllDirectories), HoldsTheOldCoins);
        Assert.Equal(before, Describe(Mark));
        Assert.DoesNotContain(host.Log, entry => entry.Severity >= Severity.Warning);

        host.Start();
        Settings.StartWithoutClearing();
        Settings.StartWithoutClearing();
        host.Quit();
        var told = refusal.Message[..refusal.Message.IndexOf(", so nothing is deleted", StringComparison.Ordinal)];
        Assert.Equal($"{told}, so it is left alone.", Assert.Single(host.Log, entry => entry.Severity >= Severity.Warning).Message);
    }

    private static FileSystemInfo Touch(string path, string text)
    {
        File.WriteAllText(path, text);
        return new FileInfo(path);
    }

    private static string Describe(string path) => new FileInfo(path) is { LinkTarget: { } target }
        ? $"link to {target}"
        : Directory.Exists(path) ? "folder" : $"file of {File.ReadAllText(path)}";

    private static bool HoldsTheOldCoins(string file) => File.ReadAllText(file).Contains("123456");
}
