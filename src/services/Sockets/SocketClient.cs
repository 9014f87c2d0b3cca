using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace CFramework;

/// <summary>Why a connection ended.</summary>
public enum DisType
{
    Exception,
    Disconnect,
}

/// <summary>
/// The TCP connection to the game server. Each packet travels behind its 16-bit length. Packets and connection events go to
/// <see cref="NetworkManager.AddMessage"/>. Any thread may call any member.
/// </summary>
public sealed class SocketClient
{
    public const int MAX_READ = 8192;

    private const int LengthSize = sizeof(ushort);
    private const int TimeoutMilliseconds = 3000;

    private readonly Lock gate = new();
    private readonly MemoryStream memStream = new();
    private byte[] byteBuffer = new byte[MAX_READ];
    private TcpClient? client;
    private NetworkStream? outStream;

    // Cancelled under the gate when its connection is given up, so that late completions cannot touch the next one.
    private CancellationTokenSource? attempt;

    public bool Connected
    {
        get
        {
            lock (gate)
                return client is { Connected: true };
        }
    }

    /// <summary>Empties the receive buffer for a new connection.</summary>
    public void OnRegister()
    {
        lock (gate)
            memStream.SetLength(0);
    }

    /// <summary>Closes the connection without telling anybody.</summary>
    public void OnRemove()
    {
        lock (gate)
        {
            attempt?.Cancel();
            client?.Dispose();
            (attempt, client, outStream) = (null, null, null);
            memStream.SetLength(0);
        }
    }

    /// <summary>
    /// Closes the connection, which is reported as a disconnect, or gives up connecting, which is reported as failed.
    /// </summary>
    public void Close()
    {
        lock (gate)
        {
            if (attempt is not null)
                NetworkManager.AddMessage(client is null ? NetWorkProtocal.ConnectError : NetWorkProtocal.Disconnect, null);
            OnRemove();
        }
    }

    public void SendConnect(string addr, int port) => ConnectServer(addr, port);

    public void ConnectServer(string host, int port)
    {
        lock (gate)
        {
            Close();
            attempt = new CancellationTokenSource();
            var abandoned = attempt.Token;
            _ = Task.Run(() => ConnectAndRead(host, port, abandoned));
        }
    }

    public void SendMessage(byte[] data) => WriteMessage(data);

    public void SessionSend(byte[] bytes) => WriteMessage(bytes);

    public void WriteMessage(byte[] message) => _ = Write(Frame(message), wait: false);

    /// <summary>Returns when the packet has been handed to the network.</summary>
    public void SendMessageSync(byte[] message) => _ = Write(Frame(message), wait: true);

    public void PrintBytes() => Util.LogError(Convert.ToHexString(byteBuffer));

    /// <summary>Adds received bytes to those kept from earlier reads and queues every frame that is now whole.</summary>
    internal void OnReceive(byte[] bytes, int length)
    {
        memStream.Write(bytes, 0, length);
        var unread = memStream.GetBuffer().AsSpan(0, (int)memStream.Length);
        while (BinaryPrimitives.TryReadUInt16LittleEndian(unread, out var size) && unread.Length >= LengthSize + size)
        {
            NetworkManager.AddMessage(NetWorkProtocal.NetMessage, unread.Slice(LengthSize, size).ToArray());
            unread = unread[(LengthSize + size)..];
        }

        unread.CopyTo(memStream.GetBuffer());
        memStream.SetLength(unread.Length);
    }

    private static byte[] Frame(byte[] packet)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(packet.Length, ushort.MaxValue);
        return [(byte)packet.Length, (byte)(packet.Length >> 8), .. packet];
    }

    private async Task Write(byte[] frame, bool wait)
    {
        NetworkStream? stream;
        lock (gate)
            stream = Connected ? outStream : null;

        try
        {
            if (stream is null)
                Util.LogWarning("client.connected----->>false");
            else if (wait)
                stream.Write(frame);
            else
                await stream.WriteAsync(frame).ConfigureAwait(false);
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException)
        {
            Util.LogException(error);
        }
    }

    private async Task ConnectAndRead(string host, int port, CancellationToken abandoned)
    {
        TcpClient? connection = null;
        NetworkStream stream;
        var buffer = new byte[MAX_READ];
        try
        {
            var addresses = string.IsNullOrEmpty(host) ? [] : await Dns.GetHostAddressesAsync(host, abandoned);
            if (addresses is not [var first, ..])
                throw new IOException("host invalid");

            connection = new TcpClient(first.AddressFamily)
            {
                SendTimeout = TimeoutMilliseconds,
                ReceiveTimeout = TimeoutMilliseconds,
                NoDelay = true,
            };
            await connection.ConnectAsync(addresses, port, abandoned);
            stream = connection.GetStream();
            lock (gate)
            {
                abandoned.ThrowIfCancellationRequested();
                (client, outStream, byteBuffer) = (connection, stream, buffer);
                NetworkManager.AddMessage(NetWorkProtocal.Connect, null);
            }
        }
        catch (Exception error)
        {
            connection?.Dispose();
            End(NetWorkProtocal.ConnectError, error, abandoned);
            return;
        }

        await Read(stream, buffer, abandoned);
    }

    private async Task Read(NetworkStream stream, byte[] buffer, CancellationToken abandoned)
    {
        try
        {
            while (await stream.ReadAsync(buffer, abandoned) is var count and > 0)
            {
                lock (gate)
                {
                    abandoned.ThrowIfCancellationRequested();
                    OnReceive(buffer, count);
                }
            }
            OnDisconnected(DisType.Disconnect, new EndOfStreamException("bytesRead < 1"), abandoned);
        }
        catch (Exception error)
        {
            OnDisconnected(DisType.Exception, error, abandoned);
        }
    }

    private void OnDisconnected(DisType dis, Exception error, CancellationToken abandoned) =>
        End(dis == DisType.Disconnect ? NetWorkProtocal.Disconnect : NetWorkProtocal.Exception, error, abandoned);

    private void End(int connectionEvent, Exception error, CancellationToken abandoned)
    {
        lock (gate)
        {
            if (abandoned.IsCancellationRequested)
                return;

            OnRemove();
            Util.LogException(error);
            NetworkManager.AddMessage(connectionEvent, null);
        }
    }
}
