using System.Security.Cryptography;

namespace ClientServerLib;

/// <summary>MD5 digests as lower-case hexadecimal text, for telling whether content has changed.</summary>
public static class EncryptHelper
{
    public static string FileMD5(string filePath)
    {
        using var file = File.OpenRead(filePath);
        return Convert.ToHexStringLower(MD5.HashData(file));
    }

    /// <returns>The empty text when there are no bytes.</returns>
    public static string MD5Bytes(byte[]? datas) => datas.IsEmpty() ? "" : Convert.ToHexStringLower(MD5.HashData(datas));
}
