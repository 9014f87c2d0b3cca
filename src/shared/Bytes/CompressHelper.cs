using System.Diagnostics.CodeAnalysis;
using System.IO.Compression;
using ICSharpCode.SharpZipLib.GZip;

namespace ClientServerLib;

/// <summary>Gzip and zip. Null or empty bytes are handed back as they are.</summary>
public static partial class CompressHelper
{
    public const int needCompressSize = 1024;

    public static bool NeedCompress(int length) => length > needCompressSize;

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? CompressBytes(byte[]? data)
    {
        if (data.IsEmpty())
            return data;

        var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(data);
        return packed.ToArray();
    }

    [return: NotNullIfNotNull(nameof(data))]
    public static byte[]? DeCompressBytes(byte[]? data)
    {
        if (data.IsEmpty())
            return data;

        // GZipStream would take a stream that was cut short for a whole one.
        using var gzip = new GZipInputStream(new MemoryStream(data));
        return gzip.ReadToEnd();
    }

    public static byte[] CompressString(string mes) => CompressBytes(mes.ToUtf8());

    public static string DeCompressString(byte[]? data) => DeCompressBytes(data).Utf8ToString();
}
