namespace ClientServerLib;

/// <summary>
/// Little-endian values, with a 16-bit count before each string and block. A buffer made over an array reads it in place;
/// any other writes.
/// </summary>
public class ByteBuffer
{
    /// <summary>The most bytes that one string or block can have.</summary>
    public const int MaxBlockLength = ushort.MaxValue;

    private readonly MemoryStream stream;
    private readonly BinaryWriter? writer;
    private readonly BinaryReader? reader;

    public ByteBuffer(byte[]? data = null)
    {
        if (data is null)
        {
            stream = new MemoryStream();
            writer = new BinaryWriter(stream);
        }
        else
        {
            stream = new MemoryStream(data, writable: false);
            reader = new BinaryReader(stream);
            dataLength = data.Length;
        }
    }

    /// <summary>The length of the array being read; 0 when writing.</summary>
    public int dataLength { get; }

    public int readPos => (int)stream.Position;

    private BinaryWriter Writer => writer ?? throw new InvalidOperationException("This buffer was made for reading.");

    private BinaryReader Reader => reader ?? throw new InvalidOperationException("This buffer was made for writing.");

    public void WriteByte(byte v) => Writer.Write(v);

    public void WriteShort(ushort v) => Writer.Write(v);

    public void WriteInt(int v) => Writer.Write(v);

    public void WriteUInt(uint v) => Writer.Write(v);

    public void WriteLong(long v) => Writer.Write(v);

    public void WriteFloat(float v) => Writer.Write(v);

    public void WriteDouble(double v) => Writer.Write(v);

    /// <inheritdoc cref="WriteBytes"/>
    public void WriteString(string v) => WriteBytes(v.ToUtf8());

    /// <exception cref="ArgumentOutOfRangeException">Over <see cref="MaxBlockLength"/> bytes. Nothing is written.</exception>
    public void WriteBytes(byte[] v)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(v.Length, MaxBlockLength);
        Writer.Write((ushort)v.Length);
        Writer.Write(v);
    }

    public byte ReadByte() => Reader.ReadByte();

    public ushort ReadShort() => Reader.ReadUInt16();

    public int ReadInt() => Reader.ReadInt32();

    public long ReadLong() => Reader.ReadInt64();

    public float ReadFloat() => Reader.ReadSingle();

    public double ReadDouble() => Reader.ReadDouble();

    public string ReadString() => ReadBytes().Utf8ToStr();

    /// <summary>A counted block; shorter than its count when the data ends first.</summary>
    public byte[] ReadBytes() => Reader.ReadBytes(ReadShort());

    /// <summary>The body of a packet whose 4-byte head has been read.</summary>
    public byte[] ReadAllBytes() => Reader.ReadBytes(dataLength - sizeof(int));

    public void Reset() => stream.Position = 0;

    public void Flush() => Writer.Flush();

    /// <summary>A copy of everything written.</summary>
    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    public void Close() => stream.Close();
}
