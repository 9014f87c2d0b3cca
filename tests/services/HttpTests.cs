/*
 * Runs the game's HTTP clients against a real local server, host.Web, which records each request
 * and gives the reply set for its path. WWWResouceMannager does posts, uploads, downloads and
 * pictures; HttpNetWorkMananger exchanges numbered messages; PCF asks for the latest version and
 * reports an installation. Replies come through callbacks while the host runs frames, so
 * host.Await or RunUntilReal has to pump them. Most tests check both what the caller hears and
 * what went over the wire.
 */
namespace Corvane.Services.Tests;

public sealed class HttpTests
{
    /// <summary>
    /// Asks for the instance at each use, so none is carried over from one test's host to the next.
    /// </summary>
    private static WWWResouceMannager Client => WWWResouceMannager.I;

    [Fact]
    public void ATextIsPostedFormEncodedAndTheReplyComesBackUnchanged()
    {
        using var host = new ServicesHost();
        host.Web.On("/echo", "naïve {");

        var answer = host.Await<bool, string>(done => Client.PostRequest(host.Web.Url("/echo"), "{\"a\":\"b +é\"}", done));

        Assert.Equal((true, "naïve {"), answer);
        var request = Assert.Single(host.Web.Requests);
        Assert.Equal(("POST", "application/x-www-form-urlencoded"), (request.Method, request.Headers["Content-Type"]));
        // The whole text is escaped without a field name: a blank becomes +, a plus sign %2B, and
        // é its two UTF-8 bytes C3 A9.
        Assert.Equal("%7B%22a%22%3A%22b+%2B%C3%A9%22%7D", request.RawText);
    }

    [Fact]
    public void AnErrorStatusAndARefusedConnectionAreAnsweredAsFailures()
    {
        using var host = new ServicesHost();
        host.Web.On("/a", ServerReply.Error(500));
        (bool Ok, string Error) Post() => host.Await<bool, string>(done => Client.PostRequest(host.Web.Url("/a"), "x", done));

        Assert.Equal((false, "HTTP 500 InternalServerError"), Post());
        host.Web.Dispose();
        // Once the server is gone the wording comes from the platform, so the test asks just for a
        // failure with some text.
        Assert.True(Post() is (false, { Length: > 0 }));
    }

    [Fact]
    public void AFileGoesUpAsAMultipartFormAndAnEmptyOneNotAtAll()
    {
        using var host = new ServicesHost();
        host.Web.On("/up", "ok");
        var url = host.Web.Url("/up");

        // Empty content is answered at once as a failure with no text; that no request was made
        // shows in the single one recorded below.
        Assert.Equal((false, ""), host.Await<bool, string>(done => Client.UpLoadPic(url, [], done)));
        Assert.Equal((true, "ok"), host.Await<bool, string>(done => Client.UpLoadFile(url, [0, 255, 1], "7_Puzzle\r\n", done)));

        var request = Assert.Single(host.Web.Requests);
        Assert.StartsWith("multipart/form-data; boundary=", request.Headers["Content-Type"]);
        // The line break in the field name has to arrive escaped, or it would end the header line
        // early. The bytes 0, 255 and 1 must pass through unchanged.
        Assert.Matches("name=\"7_Puzzle%0D%0A\"; filename=[^\r]+\r\n\r\n\0\u00ff\u0001\r\n", request.RawText);
        Assert.Contains("name=\"GameName\"\r\n\r\nCorvane\r\n", request.RawText);
    }

    [Fact]
    public void CallersOfOneAddressShareADownloadEvenWhenOneOfThemThrows()
    {
        using var host = new ServicesHost();
        host.Expect("a faulty caller");
        var url = host.Web.Url("/file");
        // Nothing is registered for the path yet, so this download fails. The failure must not
        // stick to the address: the calls below start a new request.
        Assert.Equal((false, null), host.Await<bool, byte[]?>(done => Client.RequestWebServer(url, done)));

        host.Web.On("/file", "data");
        List<string> answers = [];
        Client.RequestWebServer(url, (ok, data) => answers.Add($"1 {ok} {data.Utf8ToString()}"));
        // The faulty caller stands between two good ones, so the third answer proves that its
        // exception does not stop the round.
        Client.RequestWebServer(url, (_, _) => throw new InvalidOperationException("a faulty caller"));
        Client.RequestWebServer(url, (ok, data) => answers.Add($"3 {ok} {data.Utf8ToString()}"));
        host.RunUntilReal(() => answers.Count > 0);

        Assert.Equal(["1 True data", "3 True data"], answers);
        Assert.Equal(2, host.Web.Requests.Count);
    }

    [Fact]
    public void APictureIsCachedOnceItHasLoadedButAFailureIsNot()
    {
        using var host = new ServicesHost();
        var url = host.Web.Url("/pic");
        Sprite? Load() => host.Await<Sprite?>(done => Client.LoadSprite(url, done));

        Assert.Null(Load());
        host.Web.On("/pic", "not a picture");
        Assert.Null(Load());
        host.Web.On("/pic", FakeDevice.Picture(9).EncodePng());
        Assert.Equal(9, Load()?.Size.X);

        var icon = Scene.Create("Icon").Add<Image>();
        Client.SetIcon(url, icon);
        Assert.Same(Load(), icon.Sprite);
        // The three requests are the missing picture, the unreadable one and the good one. The
        // icon and the last load share the cached sprite.
        Assert.Equal(3, host.Web.Requests.Count);
    }

    /// <summary>
    /// A reply holds a two-byte id, a status byte, a two-byte length and the text, low byte first:
    /// 0900 01 0200 6869 is id 9, status 1, "hi". Status 2 reaches nobody. A reply cut short, or
    /// one that claims 5 bytes and has 2, is reported under the id that was sent, with code 0 and
    /// no text.
    /// </summary>
    [Theory]
    [InlineData("0900 01 0200 6869", "9 new: 9 1 hi|9 old: 9 1 hi|caller: 9 1 hi")]
    [InlineData("0900 02 0200 6869", "")]
    [InlineData("0900 01 02", "7: 7 0 |caller: 7 0 ")]
    [InlineData("0900 01 0500 6869", "7: 7 0 |caller: 7 0 ")]
    public void AMessagesReplyGoesToTheHandlersOfItsIdAndThenToTheCaller(string reply, string calls)
    {
        using var host = new ServicesHost();
        host.Web.On("/msg", Convert.FromHexString(reply.Replace(" ", "")));
        List<string> heard = [];
        HttpResqustCallBack Handler(string name) => (id, code, text) => heard.Add($"{name}: {id} {code} {text}");
        // Kept in a variable because removal needs the same delegate; a second call to Handler
        // would create a different one.
        var (client, removed) = (HttpNetWorkMananger.I, Handler("removed"));
        client.Init(host.Web.Url("/msg"));
        foreach (var (id, handler) in new[] { (7, Handler("7")), (9, Handler("9 old")), (9, removed), (9, Handler("9 new")) })
            client.AddStringEvent(id, handler);
        client.RemoveStringEvent(9, removed);

        client.SendStringMessage(7, "{a b}", Handler("caller"));
        // The log entry ends the wait in the case where no handler is called, which would
        // otherwise run on without end.
        host.RunUntilReal(() => host.Logged("http respone") || heard.Count > 0);

        Assert.Equal(calls, string.Join('|', heard));
        Assert.Equal("msgId=7&json=%7Ba+b%7D", host.Web.Requests[0].RawText);
        Assert.Matches(@"^/msg\?tt=\d{18}$", host.Web.Requests[0].Target);
    }

    /// <summary>
    /// ForceUp counts only together with a newer version: 0.9.9 is reported as not forced although
    /// the server says so. Replies that cannot be read give an empty version, so the caller is not
    /// left waiting.
    /// </summary>
    [Theory]
    [InlineData("""{"Version":"1.0.1","ForceUp":true}""", "1.0.1 True True")]
    [InlineData("""{"Version":"2"}""", "2 True False")]
    [InlineData("""{"Version":"0.9.9","ForceUp":true}""", "0.9.9 False False")]
    [InlineData("{}", " False False")]
    [InlineData("<html>", " False False")]
    [InlineData(null, " False False")]
    public void TheVersionCheckAlwaysAnswers(string? reply, string answer)
    {
        using var host = new ServicesHost(GameChannel.Amazon);
        host.Web.On("/Info/ApkLastVersion", reply ?? ServerReply.Error(503));

        var heard = host.Await<string>(done => PCF.CheckVesion((version, newer, forced) => done($"{version} {newer} {forced}")));

        Assert.Equal(answer, heard);
        Assert.Equal("/Info/ApkLastVersion?chanel=Amazon", host.Web.Requests[0].Target);
    }

    [Fact]
    public void AnInstallationIsReportedUntilConfirmedAndItsIdIsNotLogged()
    {
        using var host = new ServicesHost(GameChannel.Google);
        ProjectDefine.Links = new() { TrackingHost = $"127.0.0.1:{host.Web.Port}" };
        // The request is counted before its reply is made, so the first one sees a count of 1 and
        // is refused, and the next is confirmed.
        host.Web.On("/Tracking/Postback", _ => host.Web.Requests.Count == 1 ? """{"status":false}""" : """{"status":true}""");

        host.RunUntilReal(() =>
        {
            // Called on every pass of the wait, yet two requests go out in all: calls made while
            // one is under way add none.
            PCF.SendInstallTrack("secret&id");
            return !PCF.CheckNeedSendInstallTrack();
        });

        Assert.Equal(2, host.Web.Requests.Count);
        Assert.Contains("?appId=org.corvane.rummy&ifa=secret%26id&os=", host.Web.Requests[0].Target);
        Assert.True(host.Logged("ifa=***&os"));
        Assert.False(host.Logged("secret"));
    }
}
