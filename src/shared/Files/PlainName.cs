using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;

namespace ClientServerLib;

/// <summary>The test for outside text that is about to become the name of a file or folder.</summary>
public static class PlainName
{
    /// <summary>
    /// Whether the name, joined to a folder, names something directly inside that folder on every system: it has no separator,
    /// drive or control character, and is more than dots and spaces.
    /// </summary>
    public static bool IsValid([NotNullWhen(true)] string? name) =>
        name is not null && name.Any(c => c is not ('.' or ' ')) && !name.Any(c => c is '/' or '\\' or ':' || char.IsControl(c));

    /// <summary>The name itself, once it has passed <see cref="IsValid"/>.</summary>
    public static string Require(string? name, [CallerArgumentExpression(nameof(name))] string? paramName = null) =>
        IsValid(name) ? name : throw new ArgumentException($"\"{name}\" cannot be the name of a file or folder.", paramName);
}
