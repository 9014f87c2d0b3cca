namespace Corvane.Platform;

/// <summary>What a store reads in the bytes of its file.</summary>
/// <param name="Entries">The entries that could be read, by name.</param>
/// <param name="Damage">Why the file as a whole does not read, in a sentence; null where it does.</param>
/// <param name="DamagedValues">The names of the values that could not be read, or of where they were.</param>
public sealed record StoredEntries<TEntry>(
    Dictionary<string, TEntry> Entries, string? Damage = null, IReadOnlyCollection<string>? DamagedValues = null)
{
    public bool IsWhole => Damage is null && DamagedValues is not { Count: > 0 };
}
