using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace CFramework;

/// <summary>A UDP socket for one server. A thread takes in a datagram every 100 ms; <see cref="Update"/> hands them on.</summary>
public sealed class MyUdpClient
{
    private const int PollMilliseconds = 100;
    private const int IdLength = sizeof(ushort);

    private readonly ConcurrentQueue<RecevePkg> receveMessageQue = new();
    private UdpClient? udpClient;
    private IPEndPoint? server;
    private BackgroundLoop? readThread;

    /// <summary>Takes a datagram's id, and its bytes positioned after the id.</summary>
    public Action<int, ByteBuffer>? onReceveData { get; set; }

    /// <param name="ip">A numeric address; names are not looked up.</param>
    public void Init(string ip, int serverPort, int loclProt)
    {
        Release();
        server = new IPEndPoint(IPAddress.Parse(ip), serverPort);
        var socket = udpClient = new UdpClient(loclProt, server.AddressFamily);
        readThread = new BackgroundLoop("UDP receive", PollMilliseconds, () => Receive(socket));
    }

    public void SendMessage(ByteBuffer? buffer)
    {
        if (buffer?.ToBytes() is { Length: > 0 } datagram)
            Callbacks.Guard(() => udpClient?.Send(datagram, server));
    }

    /// <summary>Handles the datagrams that have come. Call it each frame.</summary>
    public void Update()
    {
        while (receveMessageQue.TryDequeue(out var pkg))
            Callbacks.Guard(() => HandleMessage(pkg));
    }

    public void HandleMessage(RecevePkg pkg)
    {
        var buffer = new ByteBuffer(pkg.data);
        var id = buffer.ReadShort();
        Util.LogWarning($"recve message message <<<<----- [id:{id}] [length:{pkg.data.Length}]");
        onReceveData?.Invoke(id, buffer);
    }

    /// <summary>Ends the thread and closes the socket. Nothing is delivered afterwards.</summary>
    public void Release()
    {
        readThread?.Stop();
        udpClient?.Dispose();
        (readThread, udpClient) = (null, null);
        receveMessageQue.Clear();
    }

    private bool Receive(UdpClient socket)
    {
        // Poll rather than Available, which is 0 while an empty datagram blocks the way.
        if (!socket.Client.Poll(0, SelectMode.SelectRead))
            return true;

        IPEndPoint? sender = null;
        var data = socket.Receive(ref sender);
        if (sender.Equals(server) && data.Length >= IdLength)
            receveMessageQue.Enqueue(new RecevePkg(sender, data));
        return true;
    }

    /// <summary>A datagram and its sender.</summary>
    public sealed record RecevePkg(IPEndPoint romte, byte[] data);
}
