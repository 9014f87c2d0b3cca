/*
 * Exercises the TCP client, from raw bytes through framing, dispatch and replies to connecting and
 * losing the server. A Listener registered in the constructor writes what it is handed into heard,
 * which the tests compare with what was sent. Bytes come either straight from a test or through a
 * GameServer on a loopback port. Delivery happens in the host's frames, so a test steps or runs
 * the host before it looks.
 */
namespace Corvane.Services.Tests;

public sealed class SocketTests : IDisposable
{
    private const int Chat = NetMessage.PlayerChatMessage;

    private readonly ServicesHost host = new();
    private readonly List<string> heard = [];
    private readonly Listener listener;

    public SocketTests()
    {
        listener = new Listener("", heard);
        NetworkManager.AddEvent<Listener>(listener);
        _ = NetworkManager.I;
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void FramesAreReassembledWhereverAReadEnds()
    {
        // The cut passes through each position, so it falls inside length prefixes, inside packets
        // and between frames. The same socket serves all rounds, so bytes left over from one would
        // spoil the next.
        byte[] stream = [.. GameServer.Frame(Chat, "one"), .. GameServer.Frame(Chat, ""), .. GameServer.Frame(Chat, "three")];
        var socket = new SocketClient();

        for (var cut = 0; cut <= stream.Length; cut++)
        {
            heard.Clear();
            // At the first and last cut one of the two reads is empty, which must do no harm.
            socket.OnReceive(stream[..cut], cut);
            socket.OnReceive(stream[cut..], stream.Length - cut);
            host.Step();
            Assert.Equal(["one", "", "three"], heard);
        }
    }

    [Fact]
    public void FramesComeThroughARealSocketByteByByteOrLargerThanARead()
    {
        using var server = GameServer.Connected(host);
        // 30,000 bytes become 40,000 Base64 characters, more than one read is meant to hold but
        // within the 65,535 bytes that a frame's length can express. The fixed seed keeps the run
        // repeatable.
        var noise = new byte[30_000];
        new Random(1).NextBytes(noise);

        foreach (var part in GameServer.Frame(Chat, "slow"))
            server.Send(part);
        server.Send(GameServer.Frame(Chat, Convert.ToBase64String(noise)));
        host.RunUntilReal(() => heard.Count == 2);

        Assert.Equal(["slow", Convert.ToBase64String(noise)], heard);
    }

    [Fact]
    public void AtMostTenPacketsAreDeliveredInAFrame()
    {
        // AddMessage takes a packet without its frame, so the two length bytes are cut off.
        for (var i = 0; i < 25; i++)
            NetworkManager.AddMessage(NetWorkProtocal.NetMessage, GameServer.Frame(Chat, "x")[2..]);

        // 25 packets need three frames: ten, ten and the remaining five.
        foreach (var delivered in new[] { 10, 20, 25 })
        {
            host.Step();
            Assert.Equal(delivered, heard.Count);
        }
    }

    [Fact]
    public void BadPacketsAreLoggedAndTheConnectionGoesOn()
    {
        using var server = GameServer.Connected(host);
        host.Expect("InvalidDataException");
        var badGzip = GameServer.Frame(Chat, "this is not gzip at all");
        // Index 5 is the packet's fourth byte, after the two length bytes. Setting it to 0x80
        // makes the client unpack plain text as gzip.
        badGzip[5] = 0x80;
        // Takes the packet out of its frame, drops its last byte and frames it anew, so the frame
        // is whole but the packet in it is not.
        var cutShort = GameServer.Frame(GameServer.Frame(Chat, "cut")[2..^1]);

        // Four bad frames go out together: an empty one, one of three bytes, the shortened packet
        // and the false gzip. Each accounts for one of the four exceptions counted below.
        server.Send([0, 0, .. GameServer.Frame([1, 2, 3]), .. cutShort, .. badGzip]);
        server.Send(GameServer.Frame(Chat, "fine"));
        host.RunUntilReal(() => heard.Count > 0);

        Assert.Equal(["fine"], heard);
        Assert.Equal(4, host.Log.Count(entry => entry.Exception is InvalidDataException));
    }

    [Fact]
    public void HandlersRunNewestFirstWhateverOneOfThemDoes()
    {
        using var server = GameServer.Connected(host);
        host.Expect("Networkmanager Execute Message 36 Error");
        NetworkManager.AddEvent<Listener>(new Listener("second ", heard));
        // Its list is null, so it throws on each message. Being the newest it runs first, which
        // shows that the older handlers still get their turn.
        NetworkManager.AddEvent<Listener>(new Listener("third ", null!));

        // The beat sets the server clock but does not reach the listeners, although they register
        // for its code: heard holds no "beat".
        server.Send(GameServer.Frame(NetWorkProtocal.HeartBet, "beat", time: 5000));
        host.RunUntilReal(() => ServerTime.LongTime == 5000);
        server.Send(GameServer.Frame(Chat, "a"));
        host.RunUntilReal(() => heard.Count > 0);
        NetworkManager.RemoveEvent<Listener>(listener);
        server.Send(GameServer.Frame(Chat, "b"));
        host.RunUntilReal(() => heard.Count > 2);

        Assert.Equal(["second a", "a", "second b"], heard);
    }

    [Fact]
    public void ARequestIsAnsweredOnceByItsReplyOrByItsTimeOut()
    {
        List<string> answers = [];
        void Ask(float seconds) =>
            NetworkManager.I.SendStringMessage(Chat, "?", (code, text) => answers.Add($"{code} {text}"), seconds);

        // There is no connection yet, so this request is refused at once and sends nothing for the
        // server to receive.
        Ask(1);
        using var server = GameServer.Connected(host);
        Ask(100);
        Ask(1000);
        var (first, second) = (server.Receive().RequestId, server.Receive().RequestId);
        // Raw bytes carrying the second request's id go to the listener but do not answer the
        // request; the text after them does.
        server.Send(GameServer.Frame(new MsgPackerBase().Pack(new MsgBase(Chat, 1, second, 0, [7]))));
        server.Send(GameServer.Frame(Chat, "reply", second));
        host.RunUntilReal(() => answers.Count == 2);
        // Passes the first request's limit of 100 seconds, which gives it the reply with zero
        // codes.
        host.Run(101);
        // Both requests are settled by now, so these texts reach the listener without adding to
        // answers.
        server.Send([.. GameServer.Frame(Chat, "late", first), .. GameServer.Frame(Chat, "again", second)]);
        host.RunUntilReal(() => heard.Count == 4);

        Assert.Equal(
            ["""36 {"SC":0,"EC":10000,"EM":"dont connect!"}""", "36 reply", """36 {"SC":0,"EC":0,"EM":null}"""],
            answers);
        Assert.Equal(["bytes 07", "reply", "late", "again"], heard);
    }

    [Fact]
    public void CallersShareAnAttemptAndOneWhoIsRefusedCanTryAgainAtOnce()
    {
        host.Expect("SocketException");
        // Creating the server points the client at its port, and disposing of it leaves that port
        // closed, so the first attempt is refused.
        new GameServer(host).Dispose();
        List<bool> outcomes = [];
        GameServer? server = null;

        NetworkManager.I.SendConnect(outcomes.Add);
        // Reconnecting from inside the callback works only if the failed attempt is already over
        // by then. The new server has to exist first, since its constructor sets the port.
        NetworkManager.I.SendConnect(connected =>
        {
            outcomes.Add(connected);
            server = new GameServer(host);
            NetworkManager.I.SendConnect(outcomes.Add);
        });
        host.RunUntilReal(() => outcomes.Count == 3);

        using (server)
        {
            Assert.Equal([false, false, true], outcomes);
            // Two callers were refused but one error was announced, so they shared a single
            // attempt.
            Assert.Equal(["true"], host.Messages(ProjectMessage.OnConnectServerError));
        }
    }

    [Fact]
    public void AFailedConnectIsRetriedAsOftenAsAllowed()
    {
        host.Expect("host invalid");
        (AppConst.ServerIp, NetworkManager.I.reconnectMaxTimes) = ("", 2);

        Assert.False(host.Await<bool>(answer => NetworkManager.I.SendConnect(answer)));
        // One first attempt and two retries make three.
        Assert.Equal(3, host.Log.Count(entry => entry.Message.Contains("host invalid")));
    }

    [Theory]
    [InlineData(false, "disconect server")]
    [InlineData(true, "receive exception")]
    public void AServerThatVanishesMidFrameIsReportedAndLeavesNothingBehind(bool abruptly, string logged)
    {
        using var server = GameServer.Connected(host);
        host.Expect(abruptly ? "IOException" : "bytesRead < 1");

        // Nine bytes are a frame's beginning only. If they outlived the connection, the next frame
        // would be read as their continuation.
        server.Send(GameServer.Frame(Chat, "half")[..9]);
        server.HangUp(abruptly);
        host.RunUntilReal(() => host.Logged(logged));
        Assert.True(host.Await<bool>(answer => NetworkManager.I.SendConnect(answer)));
        server.Send(GameServer.Frame(Chat, "whole"));
        host.RunUntilReal(() => heard.Count > 0);

        Assert.Equal(["whole"], heard);
        Assert.Equal(["true", "false", "true"], host.Messages(ProjectMessage.OnNetConnectStateChange));
    }

    [Fact]
    public void ClosingAnswersAWaitingCaller()
    {
        using var server = new GameServer(host);

        // Await fails unless exactly one answer comes, so Close may not drop the caller. Which
        // answer it is does not matter here.
        host.Await<bool>(answer =>
        {
            NetworkManager.I.SendConnect(answer);
            NetworkManager.Close(false);
        });

        Assert.False(NetworkManager.Connected);
    }

    [Fact]
    public void TheHeartBeatsUntilARunningServerClockShowsSilence()
    {
        (AppConfigs.OpenHeartBet, HeartBet.I.heartBetInterval) = (true, 10);
        using var server = GameServer.Connected(host);

        for (var beat = 0; beat < 3; beat++)
            Assert.True(server.Receive() is (NetMessage.HeartBet, "", _));

        // The three beats went unanswered without ending the connection. Only once the server
        // clock has a time and runs is the silence noticed.
        ServerTime.I.UpdateSeverTime(8000);
        ServerTime.I.OutInit(1);
        host.RunUntilReal(() => !NetworkManager.Connected);
    }

    /// <summary>
    /// Notes text as it is and bytes as hexadecimal, after a name that tells several listeners
    /// apart.
    /// </summary>
    private sealed class Listener(string name, List<string> heard)
    {
        [NetMsgHandler([Chat, NetWorkProtocal.HeartBet])]
        private void OnMessage(int _, object payload) =>
            heard.Add(name + (payload is byte[] bytes ? $"bytes {Convert.ToHexString(bytes)}" : payload));
    }
}
