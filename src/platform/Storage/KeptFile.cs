namespace Corvane.Platform;

/// <summary>
/// A file that a store keeps whole, with the version before its last write beside it, which stands in for the file where
/// that is missing, no file or damaged. Only a file that was read whole or written here ever becomes the previous version,
/// so a new or partly read state never replaces a whole one. The store says how its bytes read and when entries are
/// the same; this decides which version is used, and says so in one line. Writes may come from another thread, one at a
/// time, while nothing else is called.
/// </summary>
public sealed class KeptFile<TEntry>(
    string path, Func<byte[], StoredEntries<TEntry>> read, Func<TEntry, TEntry, bool> isSame)
    where TEntry : class
{
    private readonly string previousPath = SafeFile.PreviousPath(path);

    /// <summary>Whether the file on disk was read whole or written here, so that a write may keep it as the previous version.</summary>
    private bool isKnownGood;
    private bool hasFailed;

    /// <summary>The file as it was read, until a copy of it is kept aside.</summary>
    private byte[]? original;

    /// <summary>The entries of a file read whole, and its previous version as it was then, for one value found damaged later.</summary>
    private Dictionary<string, TEntry>? asRead;
    private byte[]? previousAsRead;

    public KeptFileState State { get; private set; }

    /// <summary>The names of the values that could not be read, where the entries are what could be read of the file.</summary>
    public IReadOnlyCollection<string> DamagedValues { get; private set; } = [];

    public bool IsReadOnly => State == KeptFileState.ReadOnly;

    /// <summary>The entries of the file, or else of its whole previous version; see <see cref="State"/>.</summary>
    public Dictionary<string, TEntry> Open()
    {
        Forget();
        if (Directory.Exists(path))
            return Instead(KeptFileState.New, $"{path} is a folder, so nothing can be saved there while it stands.");
        if (!File.Exists(path))
            return File.Exists(previousPath) ? Instead(KeptFileState.New, $"{path} is missing.") : [];

        byte[] content;
        try
        {
            content = StoredFile.Read(path);
        }
        catch (InvalidDataException error)
        {
            // What cannot be read cannot be copied either. It is renamed: a kill before the replacement is written leaves no
            // file, and the previous version stands in for that as well.
            var aside = SafeFile.SetAside(path);
            return Instead(KeptFileState.New, $"{path} cannot be read as a file, and is set aside as {aside}. {error.Message}");
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return Instead(KeptFileState.ReadOnly, $"{path} could not be read, so nothing is saved to it in this run. {error.Message}");
        }

        var reading = read(content);
        original = content;
        if (reading.IsWhole)
        {
            (State, isKnownGood, asRead, previousAsRead) =
                (KeptFileState.Whole, true, new(reading.Entries), StoredFile.TryRead(previousPath));
            return reading.Entries;
        }

        // Where the file reads as a whole and the previous version does not, each damaged value is told of as its owner
        // finds it, and the file is copied aside with the first.
        DamagedValues = reading.DamagedValues ?? [];
        var previous = ReadPrevious();
        if (reading.Damage is null && previous is null)
        {
            State = KeptFileState.Damaged;
            return reading.Entries;
        }

        var what = reading.Damage is null
            ? $"The stored values {string.Join(", ", DamagedValues.Select(name => $"\"{name}\""))} in {path} could not be read, and"
                + $" the file is kept as {CopyAside()}."
            : $"{path} is damaged, and is kept as {CopyAside()}. {reading.Damage}";
        return Instead(KeptFileState.Damaged, what, reading.Entries, previous);
    }

    /// <summary>
    /// The entries of the whole previous version, or else those given, with one line that says which are used. The previous
    /// version stays as it is: it becomes the file at the next write, and does not become its own previous version.
    /// </summary>
    private Dictionary<string, TEntry> Instead(
        KeptFileState otherwise, string what, Dictionary<string, TEntry>? entries = null, Dictionary<string, TEntry>? previous = null)
    {
        entries ??= [];
        previous ??= ReadPrevious();
        var then = previous is not null ? $"The previous version, {previousPath}, is used instead."
            : entries.Count > 0 ? "What could be read of it is used."
            : File.Exists(previousPath) ? $"Its previous version, {previousPath}, is damaged too, so it starts empty."
            : "There is no previous version, so it starts empty.";
        Journal.Warning($"{what} {then}");
        State = previous is null || otherwise == KeptFileState.ReadOnly ? otherwise : KeptFileState.Previous;
        if (previous is not null)
            DamagedValues = [];
        return previous ?? entries;
    }

    private Dictionary<string, TEntry>? ReadPrevious() =>
        StoredFile.TryRead(previousPath) is { } content && read(content) is { IsWhole: true } reading ? reading.Entries : null;

    /// <summary>
    /// For a value that its owner finds damaged, in a file read whole: that value in the previous version, only where the
    /// file differs from that version in nothing else, so that taking it gives that version itself and no mix of two writes.
    /// </summary>
    public TEntry? PreviousEntry(string key)
    {
        if (asRead is null || previousAsRead is null || read(previousAsRead) is not { IsWhole: true, Entries: var older })
            return null;

        var isSameElsewhere = older.Count == asRead.Count && asRead.ContainsKey(key) && older.All(entry =>
            entry.Key == key || (asRead.TryGetValue(entry.Key, out var other) && isSame(entry.Value, other)));
        return isSameElsewhere ? older.GetValueOrDefault(key) : null;
    }

    /// <summary>
    /// Keeps the file as it was read, whose owner finds it damaged, aside under a name of its own, once; null where nothing
    /// was read or it is kept already.
    /// </summary>
    public string? CopyAside()
    {
        if (original is null)
            return null;

        var aside = SafeFile.FreeAsidePath(path);
        try
        {
            SafeFile.Write(aside, original);
            return aside;
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            return $"nowhere ({error.Message})";
        }
        finally
        {
            original = null;
        }
    }

    /// <summary>
    /// Replaces the file, and keeps the one replaced as the previous version where that one was read whole or written here.
    /// Bytes that the file holds already are not written again. Not for a read-only file.
    /// </summary>
    /// <exception cref="IOException">The file system refused; the file is as it was.</exception>
    public void Write(byte[] content)
    {
        try
        {
            if (!Holds(path, content))
                SafeFile.Write(path, content, isKnownGood ? previousPath : null);
            (isKnownGood, hasFailed) = (true, false);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error))
        {
            hasFailed = true;
            throw;
        }
    }

    /// <summary>
    /// As the store closes: makes the previous version a copy of the file as it now is, so that a value lost to damage before
    /// the next start comes back as it was and not one write older, where a grant's record would allow the grant again.
    /// </summary>
    public void KeepPrevious()
    {
        if (!isKnownGood || hasFailed)
            return;

        try
        {
            var content = StoredFile.Read(path);
            if (!Holds(previousPath, content))
                SafeFile.Write(previousPath, content);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is InvalidDataException)
        {
            Journal.Warning($"The previous version of {path} could not be kept. {error.Message}");
        }
    }

    /// <summary>
    /// Deletes the file with its previous version, its temporary files and the copies set aside, so that nothing of it comes
    /// back. A folder at its name is left.
    /// </summary>
    public void Delete()
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var name = Path.GetFileName(path);
        if (Directory.Exists(folder))
        {
            foreach (var file in Directory.EnumerateFiles(folder, name + "*"))
            {
                if (IsKeptBeside(Path.GetFileName(file)[name.Length..]))
                    File.Delete(file);
            }
        }

        Forget();
    }

    private void Forget() => (State, isKnownGood, hasFailed, original, asRead, previousAsRead, DamagedValues) =
        (KeptFileState.New, false, false, null, null, null, []);

    // Many starts ask for a write of what the file holds already; its syncs alone can hold a frame for long on a busy disk.
    private static bool Holds(string path, byte[] content)
    {
        try
        {
            return new FileInfo(path) is { Exists: true } file && file.Length == content.Length
                && StoredFile.Read(path).AsSpan().SequenceEqual(content);
        }
        catch (Exception error) when (SafeFile.IsRefusal(error) || error is InvalidDataException)
        {
            return false;
        }
    }

    /// <summary>Whether what follows the file's name is that of a file kept beside it: the file itself, too.</summary>
    private static bool IsKeptBeside(string suffix)
    {
        var kept = suffix.EndsWith(".tmp", StringComparison.Ordinal) ? suffix[..^".tmp".Length] : suffix;
        return kept is "" or ".previous"
            || (kept.StartsWith(".damaged", StringComparison.Ordinal) && kept[".damaged".Length..].All(char.IsAsciiDigit));
    }
}
