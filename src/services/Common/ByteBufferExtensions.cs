using System.Text;

namespace CFramework;

internal static class ByteBufferExtensions
{
    /// <summary>Reads a text behind its 16-bit length; null when the buffer ends before the text does.</summary>
    public static string? ReadWholeString(this ByteBuffer buffer)
    {
        if (buffer.Remaining() < sizeof(ushort))
            return null;

        var bytes = new byte[buffer.ReadShort()];
        if (buffer.Remaining() < bytes.Length)
            return null;

        for (var i = 0; i < bytes.Length; i++)
            bytes[i] = buffer.ReadByte();
        return Encoding.UTF8.GetString(bytes);
    }

    public static int Remaining(this ByteBuffer buffer) => buffer.dataLength - buffer.readPos;
}
