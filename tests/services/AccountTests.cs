/*
 * Checks how accounts are opened, registered, linked, logged in and synchronised. ServicesHost
 * runs the services against scripted web replies and records the requests, messages and log, while
 * GameServer plays the other end of the socket. Await starts an operation and returns what its
 * callback reports. Restarting the host shows what was really stored, since the data is then read
 * again. Several tests also check that account ids stay out of the log.
 */
using Newtonsoft.Json.Linq;

namespace Corvane.Services.Tests;

public sealed class AccountTests : IDisposable
{
    private const string Registered = """{"SC":1,"A":{"GameId":"42","Name":"G_1","InviteCode":"inv"}}""";

    private readonly ServicesHost host = new(GameChannel.Google);

    private static LoginManager Login => LoginManager.I;

    /// <summary>
    /// The folder of the open account bears its id, or "Guest".
    /// </summary>
    private static string OpenAccount => new DirectoryInfo(AccountDataManager.fileDir).Name;

    private string LastBody => host.Web.Requests[^1].Text;

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("""{"UniqueId":"abc"}""", "abc")]
    [InlineData("""{"UniqueId":"abc","UserType":1}""", "Guest")]
    [InlineData("""{"UniqueId":"../abc","UserType":2}""", "Guest")]
    [InlineData("""{"UniqueId":"","UserType":2}""", "Guest")]
    [InlineData("{oops", "Guest")]
    [InlineData("", "Guest")]
    public void StartUpOpensTheSavedAccountOrElseTheGuests(string saved, string account)
    {
        // Written before the restart, because the account is chosen at start-up.
        Settings.SetString("datakey_51", saved);

        host.Restart();

        Assert.Equal(account, OpenAccount);
        Assert.False(Login.DoCheckAutoLogin(null));
    }

    [Fact]
    public void RegisteringSendsTheDeviceAndKeepsTheGameIdOnceThereIsOne()
    {
        (PlayerData.w.GameId, PlayerData.w.Name) = ("", "");
        // Only the last reply has both SC 1 and an account in A. The others must fail without
        // ending the attempts, so that registering can be tried again.
        foreach (var reply in new[] { ServerReply.Error(500), "garbled", """{"SC":0}""", """{"SC":1}""", Registered })
        {
            host.Web.On("/Player/Register", reply);
            host.Await<bool>(UserManager.I.Register);
        }

        Assert.Equal(["false", "false", "false", "false", "true"], host.Messages(ProjectMessage.RegistFinish));
        var request = JsonHelper.DecodeJosn<Register_C2S>(LastBody)!;
        // The name was emptied above, so the request carries a made-up one: G_ and six digits.
        Assert.Matches(@"^G_\d{6}$", request.Name);
        Assert.Equal((SDKManager.I.GetMacAddr(), "Google", 1), (request.FromUniqueId, request.RegChannel, request.UserType));
        Assert.False(host.Logged(request.UniqueId!));

        host.Restart();
        Assert.Equal(("42", "inv"), (PlayerData.r.GameId, PlayerData.r.InviteCode));
        Assert.True(host.Await<bool>(UserManager.I.Register));
        // With a game id stored, registering succeeds without a sixth request.
        Assert.Equal(5, host.Web.Requests.Count);
    }

    [Fact]
    public void ProfileChangesReportTheServersVerdict()
    {
        const string Renaming = """{"A":"guest","B":1,"C":"Ana"}""";
        // Only the exact text of the renaming gets SC 1. The picture change sends another text,
        // gets SC 0 and must report false.
        host.Web.On("/Player/ChangeBaseInfo", request => request.Text == Renaming ? """{"SC":1}""" : """{"SC":0}""");

        Assert.True(host.Await<bool>(done => UserManager.I.ChangeName("Ana", done)));
        Assert.False(host.Await<bool>(done => UserManager.I.ChangeHeadPic("Ana", done)));
    }

    [Fact]
    public void ProfileLookupsShareARequestAndAreCached()
    {
        // The null between the profiles stands for an entry that must be skipped without losing
        // Bo.
        host.Web.On("/Player/GetPlayersBaseInfo",
            """{"SC":1,"A":[{"GameId":"1","Name":"Ana"},null,{"GameId":"2","Name":"Bo"}]}""");
        List<string?> names = [];
        void LookUp(string id) => UserManager.I.BaseInfo(id, profile => names.Add(profile.Name));

        LookUp("1");
        host.Step();
        // One step after the first lookup the request has not gone out yet, so this id still joins
        // it.
        LookUp("2");
        LookUp("1");
        host.RunUntilReal(() => names.Count > 0);
        // Answered from the cache within the call, as no step follows before the names are
        // compared.
        LookUp("2");

        Assert.Equal(["Ana", "Ana", "Bo", "Bo"], names);
        Assert.Equal("""["1","2"]""", Assert.Single(host.Web.Requests).Text);
    }

    [Fact]
    public void APlayerLinksLogsInAndLogsOutAgain()
    {
        List<bool> indicator = [];
        LoginManager.ShowLoading = (show, _) => indicator.Add(show);
        PlayerGD.w.VipLevel = 3;
        PDM.ChangeCoin(900);
        // Linking replaces the account's folder with a copy of the guest's data, so this leftover
        // must disappear.
        var stale = Directory.CreateDirectory(AccountDataManager.AccountDataDir + "social-7/stale");

        Assert.True(Link("social-7"));
        Assert.Equal(("social-7", "77", 3), (OpenAccount, PlayerData.r.GameId, PlayerGD.r.VipLevel));
        Assert.False(Directory.Exists(stale.FullName));

        // The automatic login goes by the saved login info, so that is written first.
        LoginSaveInfo.Save();
        using var server = new GameServer(host);
        var (loggedIn, _) = host.Await<bool, string>(done =>
        {
            Assert.True(Login.DoCheckAutoLogin(done));
            Assert.Equal($$"""{"UniqueId":"social-7","GameId":"77","Version":{{PlayerGD.r.Version}}}""", server.Receive().Text);
            server.Send(GameServer.Frame(NetMessage.Login, """
                {"SC":1,"A":{"UniqueId":"social-7","GameId":"78","UserType":2},"B":{"VipLevel":5,"LGSBT":"2026-01-02T03:04:05.6"}}
                """));
        });
        // The reply holds only a level and a time, so the coins keep their local value: the 100 of
        // a new player + 900.
        Assert.Equal((true, 5, 1000L, "78"), (loggedIn, PlayerGD.r.VipLevel, PlayerGD.r.CoinCount, LoginSaveInfo.Get()?.GameId));
        // The fraction of a second is dropped, and the time is taken as UTC.
        Assert.Equal("2026-01-02T03:04:05.0000000Z", PlayerGD.r.LGSBT.ToString("o"));
        Assert.Equal(NetMessage.GetConfigFiles, server.Receive().Code);
        Assert.False(host.Logged("social-7"));

        Assert.True(host.Await<bool>(Login.LogoutFB));
        // Gathered since the start of the test, so the indicator was shown and hidden once in all.
        Assert.Equal([true, false], indicator);
        Assert.Single(host.Messages(ProjectMessage.FBLogout));
        NetworkManager.Close(false);
        host.Restart();
        // The guest still has level 3 from before the link, untouched by the level 5 that the
        // linked account received.
        Assert.Equal(("Guest", 3, ""), (OpenAccount, PlayerGD.r.VipLevel, PlayerData.r.GameId));
    }

    /// <summary>
    /// The ids would leave the folder of accounts, name the guest's own or make no valid folder
    /// name. On Windows "gUEST." is the same folder as "Guest", and 128 times "é" takes 256 bytes
    /// in UTF-8, one more than many file systems allow in a name.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(".")]
    [InlineData("..")]
    [InlineData("a/../Guest")]
    [InlineData("Guest")]
    [InlineData("gUEST.")]
    [InlineData("who?")]
    [InlineData("é", 128)]
    public void ALinkToAnUnfitIdFailsAndTouchesNothing(string part, int times = 1)
    {
        var id = string.Concat(Enumerable.Repeat(part, times));
        PlayerData.w.Name = "Ana";

        // Link scripts a successful reply, so the refusal comes from the client.
        Assert.False(Link(id));
        Assert.False(Login.DoDataCopy(id));

        host.Restart();
        Assert.Equal("Ana", PlayerData.r.Name);
        // Only the guest's folder is there: the failed links left none behind.
        Assert.Single(Directory.GetFileSystemEntries(AccountDataManager.AccountDataDir));
    }

    /// <summary>
    /// Replacing an account's data with the guest's deletes nothing past a link on the way, such as one put in place of the
    /// folder of all accounts: the copy is refused, and what the link names stays.
    /// </summary>
    [Fact]
    public void ACopyOfTheGuestsDataDeletesNothingPastALink()
    {
        using var elsewhere = new TempFolder();
        // Without its last separator the path names the link itself, not the folder behind it.
        var accounts = Path.TrimEndingDirectorySeparator(AccountDataManager.AccountDataDir);
        var theirs = elsewhere.Combine("accounts");
        // The game is stopped while its folder is moved, and started again once the link is in
        // place.
        host.Quit();
        Directory.Move(accounts, theirs);
        Directory.CreateSymbolicLink(accounts, theirs);
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(Path.Combine(theirs, "social-7")).FullName, "notes.txt"), "the player's own");
        host.Start();
        host.Expect($"a link stands at {accounts}");

        Assert.False(Login.DoDataCopy("social-7"));
        Assert.Equal("the player's own", File.ReadAllText(Path.Combine(theirs, "social-7", "notes.txt")));
    }

    /// <summary>
    /// The last reply reports success, but 24:00 on the last day of the year 9999 lies past the
    /// largest DateTime, so it cannot be read either.
    /// </summary>
    [Theory]
    [InlineData("""{"SC":0}""")]
    [InlineData("garbled")]
    [InlineData("""{"SC":1,"B":{"LGSBT":"9999-12-31T24:00:00"}}""")]
    public void AGuestHearsOfARefusedConnectionAndOfARefusedLogin(string reply)
    {
        host.Expect("SocketException");
        // Disposed at once, so nothing listens and the connection is refused. That gives an empty
        // message, unlike the refused login below.
        new GameServer(host).Dispose();
        Assert.Equal((false, ""), host.Await<bool, string>(Login.DoGustLogin));

        using var server = new GameServer(host);
        Assert.Equal((false, "Login error!"), host.Await<bool, string>(done =>
        {
            Login.DoGustLogin(done);
            Assert.Contains(SDKManager.I.GetMacAddr(), server.Receive().Text);
            server.Send(GameServer.Frame(NetMessage.Login, reply));
        }));
        Assert.Null(LoginSaveInfo.Get());
    }

    [Fact]
    public void ANewerCopyOnTheServerIsDownloadedAndStoredWithItsVersion()
    {
        HaveVersions(local: 5, server: 7);
        // The data says version 1 and the message around it says 7. The message's version must be
        // the one stored.
        var newer = new PlayerGD { VipLevel = 4, Version = 1, IsInit = true };
        host.Web.On("/Player/DownloadPlayerGameDatas", JsonHelper.ToJson(MessageItem.Create(1, newer.GetSyncData(), 7)));

        Assert.True(host.Await<bool>(Login.CheckSyncData));

        Assert.Equal(("""{"A":"42","B":"device-1"}""", true), (LastBody, Login.StartCheckSyncFinish));
        Assert.Single(host.Messages(ProjectMessage.SyncDataFinish_S2C));
        host.Restart();
        Assert.Equal((4, 7L), (PlayerGD.r.VipLevel, PlayerGD.r.Version));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void ANewerLocalCopyIsUploadedWithoutLoggingTheAccountId(int verdict)
    {
        // The local version 5 is above the server's 3, so the data goes up instead of down.
        HaveVersions(local: 5, server: 3);
        host.Web.On("/Player/UploadPlayerGameDatas", JsonHelper.ToJson(MessageItem.Create(verdict)));

        Assert.Equal(verdict == 1, host.Await<bool>(Login.CheckSyncData));

        var body = JObject.Parse(LastBody);
        Assert.Equal("device-1 100 5", $"{body["B"]} {body["C"]?["CoinCount"]} {body["D"]}");
        // The verdict doubles as the expected count: one message after a success, none after a
        // refusal.
        Assert.Equal(verdict, host.Messages(ProjectMessage.SyncDataFinish_C2S).Count);
        Assert.False(host.Logged("device-1"));
    }

    [Theory]
    [InlineData("")]
    [InlineData(null)]
    public void ASyncWithoutAnAccountIdFailsAndLeavesLaterRequestsAlone(string? uniqueId)
    {
        PlayerData.w.UniqueId = uniqueId!;
        host.Web.On("/Player/ChangeBaseInfo", """{"SC":1}""");

        Assert.False(host.Await<bool>(Login.Do_S2C_Aync));

        Assert.True(host.Await<bool>(done => UserManager.I.ChangeName("", done)));
        // The log keeps ids out, and a missing id must not disturb that: the text of this later
        // request still appears whole.
        Assert.True(host.Logged("""{"A":"guest","B":1,"C":""}"""));
    }

    [Fact]
    public void NamedDataTravelsOverTheSocketAndARequestGivesUpAfterTenSeconds()
    {
        using var server = GameServer.Connected(host);
        NetSyncFunction.Sync_C2S("gems", 3);
        Assert.True(server.Receive() is (10, """{"SC":"gems","SD":3}""", _));

        Assert.Equal((true, 8), host.Await<bool, int>(done =>
        {
            NetSyncFunction.Sync_S2C("gems", done);
            var (code, text, requestId) = server.Receive();
            Assert.Equal((11, """{"A":"gems"}"""), (code, text));
            // The reply repeats the id of the request, which ties it to the waiting callback.
            server.Send(GameServer.Frame(code, """{"SC":1,"A":8}""", requestId));
        }));

        // Null until the callback runs, which tells "no answer yet" from "failed". It is still
        // null after 9.9 seconds and false after 10.1.
        bool? outcome = null;
        NetSyncFunction.Sync_S2C<int>("gems", (ok, _) => outcome = ok);
        host.Run(9.9f);
        Assert.Null(outcome);
        host.Run(0.2f);
        Assert.False(outcome);
    }

    /// <summary>
    /// Links the guest to the given id, with a server that agrees. False therefore means that the
    /// client refused or failed.
    /// </summary>
    private bool Link(string id)
    {
        var linked = new UserBaseInfo { UniqueId = id, GameId = "77", Name = "Bo", UserType = NetDefine.FBUserType };
        host.Web.On("/Player/ConnectFacebook", JsonHelper.ToJson(MessageItem.Create(1, linked, true)));
        return host.Await<bool>(done => Login.DoConnectFacebook(linked, done));
    }

    /// <summary>
    /// Sets the two versions that CheckSyncData compares: a higher one on the server leads to a
    /// download, a higher local one to an upload.
    /// </summary>
    private void HaveVersions(long local, long server)
    {
        (PlayerData.w.GameId, PlayerData.w.UniqueId) = ("42", "device-1");
        PlayerGD.w.Version = local;
        host.Web.On("/Player/GetServerPlayerDataVersion", JsonHelper.ToJson(MessageItem.Create(1, server)));
    }
}
