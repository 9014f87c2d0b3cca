namespace CFramework;

/// <summary>
/// Turns messages into packets and back. A packet is, little-endian: code (2 bytes), type (1), flags (1), request id (2),
/// time (8), payload length (2), payload. The packer holds no state, so threads may share it.
/// </summary>
public class MsgPackerBase : DObject
{
    public const byte COMPRESS_MASK = 0x80;
    public const byte NOCOMPRESS_MASK = 0;
    public const int HeaderLength = 16;

    /// <summary>The whole packet has to fit the 16-bit length of its frame.</summary>
    public const int MaxPayloadLength = ushort.MaxValue - HeaderLength;

    /// <exception cref="ArgumentException">The payload is too long even when compressed.</exception>
    public virtual byte[] Pack(MsgBase msg)
    {
        var payload = msg.Data ?? [];
        var compress = CompressHelper.NeedCompress(payload.Length);
        if (compress)
            payload = CompressHelper.CompressBytes(payload);
        if (payload.Length > MaxPayloadLength)
            throw new ArgumentException($"Message {msg.Code} does not fit a packet: {payload.Length} bytes.", nameof(msg));

        var packet = new byte[HeaderLength + payload.Length];
        using var writer = new BinaryWriter(new MemoryStream(packet));
        writer.Write((ushort)msg.Code);
        writer.Write((byte)msg.Type);
        writer.Write(compress ? COMPRESS_MASK : NOCOMPRESS_MASK);
        writer.Write((ushort)msg.MsgId);
        writer.Write(msg.Time);
        writer.Write((ushort)payload.Length);
        writer.Write(payload);
        return packet;
    }

    /// <exception cref="InvalidDataException">The packet is cut short, or its payload does not inflate.</exception>
    public virtual MsgBase UnPack(byte[] data)
    {
        if (data.Length < HeaderLength)
            throw new InvalidDataException($"A packet of {data.Length} bytes is shorter than its header.");

        using var reader = new BinaryReader(new MemoryStream(data));
        var (code, type, flags) = (reader.ReadUInt16(), reader.ReadByte(), reader.ReadByte());
        var (requestId, time, length) = (reader.ReadUInt16(), reader.ReadInt64(), reader.ReadUInt16());
        var payload = reader.ReadBytes(length);
        if (payload.Length < length)
            throw new InvalidDataException($"Packet {code} holds {payload.Length} of its {length} bytes.");

        return new(code, type, requestId, time, (flags & COMPRESS_MASK) != 0 ? Inflate(payload) : payload);
    }

    private static byte[] Inflate(byte[] payload)
    {
        try
        {
            return CompressHelper.DeCompressBytes(payload);
        }
        catch (Exception error)
        {
            throw new InvalidDataException("A packet's payload is not valid gzip.", error);
        }
    }
}
