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

    [Fact]
    public void AKillKeepsWholeFramesOnly()
    {
        Settings.SetInt("coins", 1);
        host.Step();
        Settings.SetInt("coins", 2);

        host.Kill();
        host.Start();

        Assert.Equal(1, Settings.GetInt("coins"));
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
}
