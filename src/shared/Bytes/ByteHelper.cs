using System.Text;

namespace ClientServerLib;

/// <summary>Bytes as text, and little-endian integers at fixed positions of an array.</summary>
public static class ByteHelper
{
    public static string ToHex(this byte b) => b.ToString("X2");

    public static string ToHex(this byte[] bytes) => Convert.ToHexString(bytes);

    public static string ToHex(this byte[] bytes, string format) => string.Concat(bytes.Select(b => b.ToString(format)));

    public static string ToHex(this byte[] bytes, int offset, int count) =>
        count <= 0 ? "" : Convert.ToHexString(bytes, offset, count);

    public static string ToStr(this byte[] bytes) => bytes.Utf8ToStr();

    public static string ToStr(this byte[] bytes, int index, int count) => bytes.Utf8ToStr(index, count);

    public static string Utf8ToStr(this byte[] bytes) => Encoding.UTF8.GetString(bytes);

    public static string Utf8ToStr(this byte[] bytes, int index, int count) => Encoding.UTF8.GetString(bytes, index, count);

    /// <summary>Stores as many bytes as the number's type has, the lowest first.</summary>
    public static void WriteTo<T>(this byte[] bytes, int offset, T num) where T : IBinaryInteger<T>
    {
        for (var i = 0; i < num.GetByteCount(); i++)
            bytes[offset + i] = byte.CreateTruncating(num >> (8 * i));
    }
}
