namespace ClientServerLib;

/// <summary>Reads, in place, what a <see cref="ByteWriter"/> wrote.</summary>
public class ByteReader(byte[] data) : IDisposable
{
    private readonly BinaryReader reader = new(new MemoryStream(data, writable: false));

    public int DataLength { get; protected set; } = data.Length;

    public int ReadPos => (int)reader.BaseStream.Position;

    private int Remaining => (int)reader.BaseStream.Length - ReadPos;

    public byte ReadByte() => reader.ReadByte();

    public short ReadShort() => reader.ReadInt16();

    public int ReadInt() => reader.ReadInt32();

    public long ReadLong() => reader.ReadInt64();

    public float ReadFloat() => reader.ReadSingle();

    public double ReadDouble() => reader.ReadDouble();

    public string ReadString() => ReadBytes().Utf8ToStr();

    /// <summary>A counted block; shorter than its count when the data ends first.</summary>
    public byte[] ReadBytes() => reader.ReadBytes(Math.Min(ReadInt(), Remaining));

    /// <summary>Everything not read yet.</summary>
    public byte[] ReadAllBytes() => reader.ReadBytes(Remaining);

    public void Reset() => reader.BaseStream.Position = 0;

    public void Close() => reader.Close();

    public void Dispose() => Close();
}
