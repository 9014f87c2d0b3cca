namespace CFramework;

/// <summary>Messages by id over UDP. A datagram is, little-endian: id (2 bytes), kind (1), length (2), content.</summary>
public sealed class UdpNetWorkManager : SingleObject<UdpNetWorkManager>
{
    private const byte TextKind = 1;
    private const byte BytesKind = 2;

    private readonly Dictionary<int, Action<string>?> stringMesageEvent = [];

    public MyUdpClient? client { get; private set; }

    /// <summary>While this is false, nothing is sent.</summary>
    public bool networkEnable { get; set; } = true;

    public void Init(string ip, int serverPort, int localPort)
    {
        client ??= new MyUdpClient { onReceveData = OnReveMessage };
        client.Init(ip, serverPort, localPort);
    }

    public void InitNetworkState() => networkEnable = Util.NetAvailable;

    /// <summary>Sets the handler of an id's texts, unless it has one.</summary>
    public void AddStringEvent(int id, Action<string>? action) => stringMesageEvent.TryAdd(id, action);

    public void RemoveStringEvent(int id) => stringMesageEvent.Remove(id);

    public void BoradCastStringMessage(int id, string data)
    {
        if (stringMesageEvent.GetValueOrDefault(id) is { } handler)
            handler(data);
        else
            RemoveStringEvent(id);
    }

    public void SendMessage(int id, string data) =>
        Send(id, TextKind, data.ToUtf8(), $" ----->>>>send data to server id:{id} length:{data.Length}  content:{data}");

    public void SendMessage(int id, byte[] data) =>
        Send(id, BytesKind, data, $"----->>>>send binary data to server id:{id} length:{data.Length}");

    protected override void OnFrame() => client?.Update();

    protected override void OnDestroy()
    {
        client?.Release();
        base.OnDestroy();
    }

    private void Send(int id, byte kind, byte[] content, string logLine)
    {
        if (client is null || !networkEnable)
            return;

        if (content.Length > ByteBuffer.MaxBlockLength)
        {
            Util.LogError($"Message {id} does not fit a datagram: {content.Length} bytes.");
            return;
        }

        var buffer = new ByteBuffer();
        buffer.WriteShort((ushort)id);
        buffer.WriteByte(kind);
        buffer.WriteBytes(content);
        NetLog.Warn(logLine);
        client.SendMessage(buffer);
    }

    private void OnReveMessage(int id, ByteBuffer buffer)
    {
        if (buffer.Remaining() > 0 && buffer.ReadByte() != TextKind)
            return;

        if (buffer.ReadWholeString() is not { } text)
        {
            Util.LogError($"Datagram {id} is cut short.");
            return;
        }

        NetLog.Warn($"recive string message <<<<<<------- id:{id}  content:{text}");
        BoradCastStringMessage(id, text);
    }
}
