namespace Corvane.Shell.Tests;

public class StartUpTests
{
    [Theory]
    [InlineData(ServerIP.Remote, "remote", "127.0.0.1", 0)]
    [InlineData(ServerIP.LocalStab, "stub", "stub", 10_000)]
    [InlineData(ServerIP.LocalDevelop, "develop", "develop", 0)]
    public void TheServerChoiceSetsHostsAndPorts(ServerIP choice, string host, string resourceHost, int portShift)
    {
        using var game = new HeadlessGame(configure: start => start.serverIp = choice);
        ((string[])["remote", "stub", "develop"]).CopyTo(AppConst.ServersIps, 0);
        var ports = Ports();

        game.Step();

        Assert.Equal((host, host, resourceHost), (AppConst.ServerIp, AppConst.WebServerIp, AppConst.ResServerIp));
        Assert.Equal(ports.Select(port => port + portShift), Ports());

        static int[] Ports() => [AppConst.ServerPort, AppConst.WebServerPort, AppConst.ResServerPort];
    }

    [Fact]
    public void BalancesAreSeededOnceUnlessTheDataIsCleared()
    {
        using var game = HeadlessGame.AtLevelMap();
        Assert.Equal((3000, 200), (PlayerGD.r.CoinCount, PlayerGD.r.DiamonCount));
        PDM.ChangeCoin(-3000);
        PlayerData.w.Name = "Ada";

        game.Restart();
        game.WaitForLevelMap();
        Assert.Equal((0, "Ada"), (PlayerGD.r.CoinCount, PlayerData.r.Name));
        Assert.Null(game.TryFind("WelcomeUI"));

        game.Configure = start => start.isClearnData = true;
        game.Restart();
        game.WaitForLevelMap();
        Assert.Equal((3000, "guest"), (PlayerGD.r.CoinCount, PlayerData.r.Name));
        Assert.NotNull(game.TryFind("WelcomeUI"));
    }

    /// <summary>
    /// A start that clears the data deletes each stored file with its previous version and the copies set aside, so that
    /// nothing brings the old account back, even where the game is killed once it is up.
    /// </summary>
    [Fact]
    public void ClearingTheDataLeavesNoOldCoinsAnywhereThoughTheGameIsKilled()
    {
        using var game = HeadlessGame.AtLevelMap();
        PDM.ChangeCoin(123456 - PlayerGD.r.CoinCount);
        game.Restart();
        game.WaitForLevelMap();
        game.Quit();
        var settings = Path.Combine(game.DataFolder, Settings.FileName);
        File.Copy(settings, settings + ".damaged");
        File.Copy(settings, settings + ".damaged.tmp");
        Assert.NotEmpty(FilesHolding(game.DataFolder, "123456"));

        game.Configure = start => start.isClearnData = true;
        game.Start();
        game.WaitForLevelMap();
        game.Kill();

        Assert.Empty(FilesHolding(game.DataFolder, "123456"));
        Assert.Equal(3000, PlayerGD.r.CoinCount);
    }

    /// <summary>A balance that does not read comes back from the whole previous version rather than as a new player's.</summary>
    [Theory]
    [InlineData("\\\"abc\\\"", 123456)]
    [InlineData("null", 123456)]
    [InlineData("\\\"abc\\\" and no previous version", 3000)]
    public void ABalanceThatDoesNotReadIsTakenFromThePreviousVersion(string damage, int coins)
    {
        using var game = HeadlessGame.AtLevelMap();
        PDM.ChangeCoin(123456 - PlayerGD.r.CoinCount);
        game.Restart();
        game.WaitForLevelMap();
        game.Quit();
        var settings = Path.Combine(game.DataFolder, Settings.FileName);
        var text = File.ReadAllText(settings);
        Assert.Contains("coinBalance\\\":123456", text);
        File.WriteAllText(settings, text.Replace("coinBalance\\\":123456", $"coinBalance\\\":{damage.Split(' ')[0]}"));
        if (damage.EndsWith("no previous version", StringComparison.Ordinal))
            File.Delete(settings + ".previous");

        game.Start();
        game.WaitForLevelMap();

        Assert.Equal(coins, PlayerGD.r.CoinCount);
        Assert.Single(game.Log, entry => entry.Message.Contains("\"localSettings: coinBalance\" could not be read"));
    }

    /// <summary>
    /// A kill part way through clearing the data, after its mark is on the disk, leaves some of the old files: the next
    /// start, an ordinary one, finishes the clearing, so that the player meets a wholly new account and not a mix.
    /// </summary>
    [Theory]
    [InlineData("settings.json")]
    [InlineData("settings.json settings.json.previous")]
    [InlineData("settings.json settings.json.previous gameData.gb")]
    [InlineData("")]
    public void AClearingThatAKillCutsShortIsFinishedByTheNextStart(string deleted)
    {
        using var game = HeadlessGame.AtLevelMap();
        PDM.ChangeCoin(123456 - PlayerGD.r.CoinCount);
        PlayerData.w.Name = "Ada";
        game.Restart();
        game.WaitForLevelMap();
        game.Quit();
        File.WriteAllText(Path.Combine(game.DataFolder, Settings.ClearingMarkName), Settings.ClearingMarkWord);
        foreach (var name in deleted.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            File.Delete(Directory.GetFiles(game.DataFolder, name, SearchOption.AllDirectories).Single());

        game.Start();
        game.WaitForLevelMap();
        game.Kill();

        Assert.Equal((3000, "guest"), (PlayerGD.r.CoinCount, PlayerData.r.Name));
        Assert.Empty(FilesHolding(game.DataFolder, "123456"));
        Assert.False(File.Exists(Path.Combine(game.DataFolder, Settings.ClearingMarkName)));
        Assert.Single(game.Log, entry => entry.Message.Contains("was cut short; it is finished now"));
    }

    /// <summary>
    /// A clearing that the disk refuses stops the start and hands its host one line that says what to remove, in place of
    /// a logged exception and a start that goes on; the mark stays, and once the obstacle is gone an ordinary start
    /// finishes the clearing.
    /// </summary>
    [Fact]
    public void AClearingThatCannotFinishStopsTheStartUntilTheObstacleIsGone()
    {
        using var game = HeadlessGame.AtLevelMap();
        PDM.ChangeCoin(123456 - PlayerGD.r.CoinCount);
        game.Restart();
        game.WaitForLevelMap();
        game.Quit();
        var stuck = Directory.CreateDirectory(Path.Combine(GameDataBaseManger.DataBaseDir, "stuck", "record")).FullName;
        Exception? failure = null;
        game.Configure = start => (start.isClearnData, start.startFailed) = (true, error => failure = error);

        game.Start();
        Settings.DeletionFault = path => path == stuck ? new UnauthorizedAccessException() : null;
        game.Step();
        game.Kill();

        Assert.Equal(
            $"{stuck} could not be deleted: permission denied. Remove it, then start again; the clearing is finished then.",
            Assert.IsType<StartException>(failure).Message);
        Assert.True(File.Exists(Path.Combine(game.DataFolder, Settings.ClearingMarkName)));

        game.Configure = null;
        game.Start();
        game.WaitForLevelMap();
        game.Quit();
        Assert.Equal(3000, PlayerGD.r.CoinCount);
        Assert.Empty(FilesHolding(game.DataFolder, "123456"));
    }

    /// <summary>
    /// A clearing deletes whatever stands at the game's names, also on the way to a folder: a link anywhere in what it
    /// deletes, never what the link names, a folder where a file belongs and a file where a folder belongs. The game then
    /// starts as a new player's and saves, at that start and the next. The data folder that the player names is the one name
    /// taken as it is: what it holds is cleared, though it be a link.
    /// </summary>
    [Theory]
    [InlineData("corvane", "a link to it")]
    [InlineData("corvane/GameData", "a link to it")]
    [InlineData("corvane/GameData/DataBase", "a link to it")]
    [InlineData("corvane/GameData/AccountData", "a link to it")]
    [InlineData("corvane/GameData/AccountData/Guest", "a link to it")]
    [InlineData("corvane/GameData/AccountData/Guest/gameData.gb", "a link to it")]
    [InlineData("", "a link to it")]
    [InlineData("settings.json", "a link to a folder")]
    [InlineData("settings.json.damaged", "a link to a folder")]
    [InlineData("settings.json", "a folder")]
    [InlineData("corvane/GameData", "a file")]
    [InlineData("corvane/GameData/AccountData", "a file")]
    public void AClearingDeletesWhateverStandsAtTheGamesNamesAndNothingThatALinkNames(string place, string standing)
    {
        using var game = HeadlessGame.AtLevelMap();
        using var outside = new TempFolder();
        PDM.ChangeCoin(123456 - PlayerGD.r.CoinCount);
        game.Restart();
        game.WaitForLevelMap();
        game.Quit();
        var at = Path.TrimEndingDirectorySeparator(Path.Combine(game.DataFolder, place));
        var moved = outside.Combine("moved");
        var isFolder = Directory.Exists(at);
        if (isFolder)
            Directory.Move(at, moved);
        else if (File.Exists(at))
            File.Move(at, moved);
        var theirs = Directory.CreateDirectory(outside.Combine("theirs")).FullName;
        File.WriteAllText(Path.Combine(theirs, "notes.txt"), "the player's own");
        _ = standing switch
        {
            "a link to it" => isFolder ? Directory.CreateSymbolicLink(at, moved) : File.CreateSymbolicLink(at, moved),
            "a link to a folder" => Directory.CreateSymbolicLink(at, theirs),
            "a folder" => Touch(Path.Combine(Directory.CreateDirectory(at).FullName, "notes.txt")),
            _ => Touch(at),
        };
        File.WriteAllText(outside.Combine("notes.txt"), "the player's own");
        File.WriteAllText(Path.Combine(game.DataFolder, "notes.txt"), "the player's own");
        var before = Contents(outside.Path);

        game.Configure = start => start.isClearnData = true;
        game.Start();
        game.WaitForLevelMap();
        game.Quit();

        Assert.Equal(3000, PlayerGD.r.CoinCount);
        Assert.Empty(FilesHolding(game.DataFolder, "123456"));
        Assert.Equal("the player's own", File.ReadAllText(Path.Combine(game.DataFolder, "notes.txt")));
        if (place == "")
        {
            Assert.NotNull(new DirectoryInfo(at).LinkTarget);
            Assert.Empty(FilesHolding(moved, "123456"));
        }
        else
        {
            Assert.Null(new FileInfo(at).LinkTarget);
            Assert.Equal(before, Contents(outside.Path));
        }

        var cleared = game.Log.Count;
        game.Configure = null;
        game.Start();
        game.WaitForLevelMap();
        game.Quit();
        Assert.Equal(3000, PlayerGD.r.CoinCount);
        Assert.DoesNotContain(game.Log, entry => entry.Message.Contains("could not be saved"));
        Assert.DoesNotContain(game.Log.Skip(cleared), entry => entry.Severity >= Severity.Warning);
        Assert.True(File.Exists(Path.Combine(AccountDataManager.fileDir, "gameData.gb")));

        static Dictionary<string, string> Contents(string folder) => Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetRelativePath(folder, file), file => Convert.ToHexString(File.ReadAllBytes(file)));

        static FileSystemInfo Touch(string path)
        {
            File.WriteAllText(path, "the player's own");
            return new FileInfo(path);
        }
    }

    /// <summary>
    /// Outside a clearing, a file where the game keeps a folder is left, and told of once, by its name: the account plays on
    /// from memory where its own folder cannot be made, and the start ends where the records' folder cannot.
    /// </summary>
    [Theory]
    [InlineData("corvane/GameData/AccountData")]
    [InlineData("corvane/GameData/DataBase")]
    public void AFileWhereTheGameKeepsAFolderIsToldOnceByItsName(string place)
    {
        using var game = HeadlessGame.AtLevelMap();
        game.Quit();
        var at = Path.Combine(game.DataFolder, place);
        Directory.Delete(at, recursive: true);
        File.WriteAllText(at, "the player's own");
        Exception? failure = null;
        game.Configure = start => start.startFailed = error => failure = error;

        game.Start();
        game.Run(10);
        game.Quit();

        var told = $"a file stands at {at}, where the game keeps a folder";
        if (place.EndsWith("AccountData", StringComparison.Ordinal))
        {
            Assert.Null(failure);
            Assert.StartsWith($"The account's data could not be saved: {told}.", Assert.Single(game.Log, entry => entry.Severity >= Severity.Warning).Message);
        }
        else
        {
            Assert.Equal(told, Assert.IsType<IOException>(failure).Message);
        }

        Assert.Equal("the player's own", File.ReadAllText(at));
    }

    private static IEnumerable<string> FilesHolding(string folder, string text) =>
        Directory.GetFiles(folder, "*", SearchOption.AllDirectories)
            .Where(file => System.Text.Encoding.Latin1.GetString(File.ReadAllBytes(file)).Contains(text, StringComparison.Ordinal));

    [Fact]
    public void TheMapAndTheBackKeyWaitForTheLoadingScreen()
    {
        using var game = new HeadlessGame();
        game.Run(0.4f);
        game.PressKey(Key.Back);
        game.Run(0.4f);

        Assert.False(game.IsAsking);
        Assert.False(game.CanReach(game.Find("BigItem/Regular")));
        Assert.InRange(game.Find("LoadPart/Progress").Require<Slider>().Value, 0.7f, 0.9f);

        game.Run(0.3f);
        Assert.Null(game.TryFind("LoadingUI"));
        Assert.True(game.CanReach(game.Find("BigItem/Regular")));
        Assert.Contains(game.Sounds, voice => voice.Loops);
    }

    [Fact]
    public void ALoadingScreenThatWaitsFinishesOneSecondAfterItsCondition()
    {
        using var game = HeadlessGame.AtLevelMap();
        var (isReady, finishes) = (false, 0);
        LoadUICtrl.ShowLoading(8, () => isReady, () => finishes++);
        game.Step(2);
        Assert.Equal("1%", game.Read("LoadPart/Percent"));

        game.Run(2);
        isReady = true;
        game.Run(0.9f);
        Assert.Equal(0, finishes);

        game.Run(1);
        Assert.Equal(1, finishes);
        Assert.Equal("100%", game.Read("LoadPart/Percent"));
    }

    [Fact]
    public void TheTermsPromptOpensShippedPagesAndQuitsWhenDeclined()
    {
        using var game = new HeadlessGame();
        game.WaitForLevelMap();

        game.Click("Content/Terms");
        game.Click("Content/privacy");
        game.Click("WelcomeUI/Content/Close");

        Assert.Collection(
            game.OpenedLinks.Select(link => File.ReadAllText(new Uri(link).LocalPath)),
            page => Assert.Contains("Terms of use", page),
            page => Assert.Contains("Privacy notice", page));
        Assert.True(Application.QuitRequested);
        Assert.False(WelcomeUICtrl.isAcceptPrivate);
    }

    // Without an opener, the system says at once that nothing opened the page. The desktop's opener says so only when it
    // ends, after it has started and found no browser.
    [Theory]
    [InlineData("Content/Terms", "terms", null)]
    [InlineData("Content/privacy", "privacy", null)]
    [InlineData("Content/Terms", "terms", "exit 3")]
    public void WithoutABrowserTheTermsPromptGivesTheAddress(string button, string page, string? opener)
    {
        using var folder = new TempFolder();
        using var game = new HeadlessGame { LinksOpen = false };
        if (opener is not null)
            game.LinkAnswer = new LinkOpener(folder.Script("opener", opener)).Open;
        game.WaitForLevelMap();
        Assert.False(game.Sees("LinkNotice"));

        game.Click(button);
        game.RunUntilReal(() => game.Sees("LinkNotice"), 10);

        var address = Assert.Single(game.OpenedLinks);
        Assert.Contains(page, address);
        Assert.Equal($"No browser opened the page. Its address: {address}", game.Find("LinkNotice").Require<Label>().Text);
    }

    [Fact]
    public void AnAcceptedPromptGoesOnOnceAndIgnoresItsButtons()
    {
        using var game = HeadlessGame.AtLevelMap();
        var answers = 0;
        WelcomeUICtrl.isAcceptPrivate = false;
        WelcomeUICtrl.Show(UIManager.UIRoot, _ => answers++);
        game.Run(0.5f);

        // Both clicks land, and both waits would end in the same frame.
        var accept = game.Find("Content/Accept").Require<Button>();
        accept.Click();
        accept.Click();
        game.Run(0.3f);
        game.Click("WelcomeUI/Content/Close");
        game.Run(1);

        Assert.Equal(1, answers);
        Assert.False(Application.QuitRequested);
        Assert.Null(game.TryFind("WelcomeUI"));
    }

    [Theory]
    [InlineData(72, 150, 0, true)]
    [InlineData(71.9, 150, 0, false)]
    [InlineData(72, 149, 0, false)]
    [InlineData(72, 150, 2, false)]
    public void ARatingIsAskedForAfterThreeDaysFromLevelThree(double hours, int experience, int answer, bool isAsked)
    {
        using var game = HeadlessGame.AtLevelMap();
        StatisticsAccessLayer.RecordExperience(experience);
        PlayerGD.w.GameRateSate = answer;
        game.Time.Advance(TimeSpan.FromHours(hours));

        game.Restart();
        game.WaitForLevelMap();

        Assert.Equal(isAsked, game.TryFind("RateGameUI") is not null);
        if (isAsked)
        {
            Assert.False(PCF.TaskIsFinish(LevelMapCommonLogic.LevelMapTask));
            game.ClickAndWait("RateGameUI/Content/No");
        }

        Assert.True(PCF.TaskIsFinish(LevelMapCommonLogic.LevelMapTask));
    }
}
