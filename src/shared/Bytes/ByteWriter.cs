/*
 * Builds a message by appending each value to a growing memory stream. No type marks are stored,
 * so ByteReader has to read the values back in the same order and widths.
 */
namespace ClientServerLib;

/// <summary>Writes little-endian values, with a 32-bit count before each string and block.</summary>
public class ByteWriter : IDisposable
{
    private readonly MemoryStream stream = new();
    private readonly BinaryWriter writer;

    public ByteWriter() => writer = new BinaryWriter(stream);

    /// <summary>The number of bytes written.</summary>
    public int DataLength => (int)stream.Position;

    public void WriteByte(byte v) => writer.Write(v);

    public void WriteShort(short v) => writer.Write(v);

    public void WriteInt(int v) => writer.Write(v);

    public void WriteUInt(uint v) => writer.Write(v);

    public void WriteLong(long v) => writer.Write(v);

    public void WriteFloat(float v) => writer.Write(v);

    public void WriteDouble(double v) => writer.Write(v);

    /// <summary>
    /// The count is of UTF-8 bytes, not characters: "é" takes a count of 2 and two bytes, six in
    /// all.
    /// </summary>
    public void WriteString(string v) => WriteBytes(v.ToUtf8());

    public void WriteBytes(byte[] v)
    {
        // The count goes first because the reader needs it to find the block's end. An empty array
        // is stored as four zero bytes.
        writer.Write(v.Length);
        writer.Write(v);
    }

    public void Flush() => writer.Flush();

    /// <summary>A copy of everything written.</summary>
    public byte[] ToBytes()
    {
        Flush();
        return stream.ToArray();
    }

    public void Close() => writer.Close();

    public void Dispose() => Close();
}
