/*
 * Tests UdpNetWorkManager against a plain UdpClient acting as the server on a free loopback port.
 * The constructor points the manager at that port. Receive returns a datagram as hexadecimal and
 * records the sender in client, so a test must receive once before it can reply.
 */
using System.Net;
using System.Net.Sockets;

namespace Corvane.Services.Tests;

public sealed class UdpTests : IDisposable
{
    private readonly ServicesHost host = new();
    /// <summary>
    /// The timeout turns a missing datagram into a failure after ten seconds instead of a hang.
    /// </summary>
    private readonly UdpClient server = new(new IPEndPoint(IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 10_000 } };
    private IPEndPoint? client;

    public UdpTests() => Manager.Init("127.0.0.1", ((IPEndPoint)server.Client.LocalEndPoint!).Port, 0);

    private static UdpNetWorkManager Manager => UdpNetWorkManager.I;

    public void Dispose()
    {
        server.Dispose();
        host.Dispose();
    }

    [Fact]
    public void TheDatagramLayoutIsFixedAndNothingGoesOutWhileTheNetworkIsOff()
    {
        Manager.networkEnable = false;
        Manager.SendMessage(1, "lost");
        Manager.networkEnable = true;
        Manager.SendMessage(0xFF02, "é");
        Manager.SendMessage(3, [9]);

        // Code and length are little-endian around a kind byte, 01 for text and 02 for bytes. "é"
        // counts as two because the length is in UTF-8 bytes.
        Assert.Equal(["02FF" + "01" + "0200" + "C3A9", "0300" + "02" + "0100" + "09"], [Receive(), Receive()]);
    }

    [Fact]
    public void OnlyWholeTextsFromTheServerReachTheFirstHandler()
    {
        host.Expect("cut short");
        List<string> heard = [];
        Manager.AddStringEvent(7, heard.Add);
        Manager.AddStringEvent(7, _ => Assert.Fail("The first handler stays."));
        Manager.SendMessage(1, "hello");
        Receive();

        using var stranger = new UdpClient();
        // A well-formed text, refused only because it comes from another port.
        stranger.Send(Convert.FromHexString("070001010078"), client);
        // Only the last is a whole text: code 7, kind 01, length 2, "ok". The fourth promises five
        // bytes and brings one.
        foreach (var datagram in new[] { "", "07", "0700", "070001050078", "070002010078", "07000102006F6B" })
            server.Send(Convert.FromHexString(datagram), client);
        host.RunUntilReal(() => heard.Count > 0);

        Assert.Equal(["ok"], heard);
        Assert.Equal(2, host.Log.Count(entry => entry.Message.Contains("cut short")));
    }

    [Fact]
    public void QuittingFreesThePort()
    {
        Manager.SendMessage(1, "hello");
        Receive();

        host.Quit();

        // Binding the same endpoint throws if the manager still holds it.
        new UdpClient(client!).Dispose();
    }

    private string Receive() => Convert.ToHexString(server.Receive(ref client));
}
