/*
 * Plays the server for the client under test, over a real loopback socket. The constructor listens
 * and publishes its port in AppConst, so it must run before the client connects. Send, Receive and
 * HangUp all go through Peer, which runs the host until the client's connection can be accepted
 * and keeps it until HangUp.
 */
using System.Net;
using System.Net.Sockets;

namespace Corvane.Services.Tests;

/// <summary>The far end of the TCP connection, on a free loopback port. The test plays the server's part.</summary>
internal sealed class GameServer : IDisposable
{
    private static readonly MsgPackerBase Packer = new();

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly HeadlessHost host;
    private TcpClient? accepted;

    public GameServer(HeadlessHost host)
    {
        this.host = host;
        listener.Start();
        AppConst.ServerPort = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public bool HasInput => Peer.Available > 0;

    private TcpClient Peer
    {
        get
        {
            host.RunUntilReal(() => accepted is not null || listener.Pending());
            accepted ??= listener.AcceptTcpClient();
            accepted.NoDelay = true;
            return accepted;
        }
    }

    public static GameServer Connected(ServicesHost host)
    {
        var server = new GameServer(host);
        Assert.True(host.Await<bool>(answer => NetworkManager.I.SendConnect(answer)));
        return server;
    }

    /// <summary>
    /// The prefix counts the packet without itself: three bytes 1, 2, 3 travel as 03 00 01 02 03 on
    /// a little-endian machine. A packet above 65,535 bytes would wrap the length.
    /// </summary>
    public static byte[] Frame(byte[] packet) => [.. BitConverter.GetBytes((ushort)packet.Length), .. packet];

    public static byte[] Frame(int code, string text, int requestId = 0, long time = 0) =>
        Frame(Packer.Pack(new MsgBase(code, requestId, time, text.ToUtf8())));

    public void Send(params byte[] bytes) => Peer.GetStream().Write(bytes);

    /// <summary>Runs the client until its next message has come.</summary>
    public (int Code, string Text, int RequestId) Receive()
    {
        host.RunUntilReal(() => HasInput);
        // The wait ends at the first byte and the reader blocks for the rest. It is not disposed,
        // as that would close the connection's stream.
        var reader = new BinaryReader(Peer.GetStream());
        var message = Packer.UnPack(reader.ReadBytes(reader.ReadUInt16()));
        return (message.Code, message.Data.Utf8ToString(), message.MsgId);
    }

    /// <param name="abruptly">Resets the connection instead of ending it.</param>
    public void HangUp(bool abruptly = false)
    {
        using var peer = Peer;
        if (abruptly)
            peer.Client.Close(0);
        // Forgetting the old connection lets the next use of Peer accept the client's new one.
        accepted = null;
    }

    public void Dispose()
    {
        // The client closes first, so it does not see its server vanish.
        NetworkManager.Close(false);
        accepted?.Dispose();
        listener.Dispose();
    }
}
