using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using System.Text;

namespace ClientServerLib;

/// <summary>The test for outside text that is about to become the name of a file or folder.</summary>
public static class PlainName
{
    private const int MaxBytes = 255;
    private const string Forbidden = "/\\:*?\"<>|";

    /// <summary>
    /// Whether the name, joined to a folder, names something directly inside that folder on every system: it has no separator,
    /// drive, wildcard or control character, is more than dots and spaces, and is short enough for a file system.
    /// </summary>
    public static bool IsValid([NotNullWhen(true)] string? name) =>
        name is not null
        && Encoding.UTF8.GetByteCount(name) <= MaxBytes
        && name.Any(c => c is not ('.' or ' '))
        && !name.Any(c => Forbidden.Contains(c) || char.IsControl(c));

    /// <summary>The name itself, once it has passed <see cref="IsValid"/>.</summary>
    public static string Require(string? name, [CallerArgumentExpression(nameof(name))] string? paramName = null) =>
        IsValid(name) ? name : throw new ArgumentException($"\"{name}\" cannot be the name of a file or folder.", paramName);
}
