namespace CFramework;

/// <summary>
/// Where a text that does not read is damaged, for the log in the player's words: the readers' own messages name the
/// types that they wanted.
/// </summary>
internal static class JsonDamage
{
    /// <summary>"at Levels[2]" for a reader's path to the value that failed, and words of its own where there is none.</summary>
    public static string At(string? path) => path?.TrimStart('$', '.') switch
    {
        null => "in one of its values",
        "" => "as a whole",
        var place => $"at {place}",
    };
}
