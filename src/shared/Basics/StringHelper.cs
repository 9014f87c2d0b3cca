/*
 * Tests text and converts it between strings, UTF-8 bytes, hexadecimal digits and escapes, holding
 * no state that changes. The string encoders meet in ToUtf8, which also feeds ByteBuffer,
 * ByteWriter and the compression helpers, so its encoding must match the decoding in
 * ByteHelper.Utf8ToStr.
 */
using System.Collections.Frozen;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace ClientServerLib;

/// <summary>Tests and conversions of text.</summary>
public static partial class StringHelper
{
    /// <summary>
    /// Matched by exact, case-sensitive text: "int" is found, "Int" and "int[]" are not.
    /// </summary>
    public static IReadOnlySet<string> BaseComnonTypes { get; } = FrozenSet.Create(
        "bool", "char", "byte", "sbyte", "short", "ushort", "int", "uint",
        "float", "long", "double", "string", "decimal", "enum");

    [GeneratedRegex(@"\\[uU]([0-9a-fA-F]{4})")]
    private static partial Regex UnicodeEscape { get; }

    public static bool IsEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);

    public static bool IsBaseType([NotNullWhen(true)] this string? typeString) =>
        typeString is not null && BaseComnonTypes.Contains(typeString);

    /// <summary>
    /// Compares the count of distinct UTF-16 units with the length: "abca" gives 3 &lt; 4, hence
    /// true. Null and empty text give false.
    /// </summary>
    public static bool HaveRepeat(this string? src) => src is not null && src.Distinct().Count() < src.Length;

    public static IEnumerable<byte> ToBytes(this string str) => str.ToUtf8();

    public static byte[] ToByteArray(this string str) => str.ToUtf8();

    public static byte[] ToUtf8(this string str) => Encoding.UTF8.GetBytes(str);

    public static string Utf8ToString(this byte[]? src) => src is null ? "" : src.Utf8ToStr();

    /// <summary>
    /// Two digits make one byte, so "0AFF" gives 10 and 255. An even length with a non-hexadecimal
    /// character fails in FromHexString with a FormatException.
    /// </summary>
    public static byte[] HexToBytes(this string hexString) => hexString.Length % 2 == 0
        ? Convert.FromHexString(hexString)
        : throw new ArgumentException($"The binary key cannot have an odd number of digits: {hexString}");

    /// <summary>Replaces each escape of a backslash, "u" and four hexadecimal digits by its character.</summary>
    public static string Unicode2String(this string source) =>
        UnicodeEscape.Replace(source, escape => Convert.ToChar(Convert.ToUInt16(escape.Groups[1].Value, 16)).ToString());

    /// <summary>A key of the value's type and text, so that the integer 4 and an enumeration value 4 never meet.</summary>
    public static string GetObjectKey<T>(this T obj) => obj is null ? "" : $"{obj.GetType().FullName}_{obj}";
}
